namespace Tessaly.Cases;

/// <summary>The cabinet in which a case plays the shooting game. It covers the scene and takes every touch.</summary>
sealed class Arcade
{
    const int Missiles = 3, Streaks = 6;
    const float GoalScale = 0.42f, MissileSpeed = 11, WanderFrom = -4.6f, WanderTo = 5.5f, LayerDepth = 0.01f;

    readonly Sheet sheet = Sheet.Load("art/arcade.svg");

    static Sound arcade_start => Sound.Named();

    /// <param name="game">The case's own copy of the game, which is given its objects here.</param>
    /// <param name="prize">What the saucer carries, about 140 px across. It doubles in size in the finale.</param>
    /// <param name="close">What the close button does.</param>
    /// <returns>The game's object, hidden. Showing it starts a game.</returns>
    public static Node Build<TMissile>(MiniGame game, Sprite prize, Action close) where TMissile : MiniGameMissile, new()
    {
        var arcade = new Arcade();
        game.missile_group_tr = new Node("missiles").Holding([.. Enumerable.Range(0, Missiles).Select(_ =>
            arcade.Piece("shot").Zone().With(new TMissile { miniGame = game, speed = MissileSpeed }).Hidden())]);
        game.enemy_anim = arcade.Enemy(prize, game.missile_group_tr);
        game.player_obj = arcade.Ship();
        game.hp_tr = arcade.Piece("health");
        (game.enemy_move_min, game.enemy_move_max) = (WanderFrom, WanderTo);
        var (knob, fire, glow) = (arcade.Piece("deck-knob"), arcade.Piece("fire-button"), arcade.Piece("fire-glow").Hidden());
        // The prize waits at the far end of the saucer's health, so that emptying the bar reads as winning it.
        var goal = arcade.Piece("goal").With(new SpriteView(prize));
        goal.LocalScale = new(GoalScale, GoalScale);
        var (hand, ring) = (arcade.Piece("coach-hand"), arcade.Piece("coach-ring").Idles(new Motion().Scale(0.6f, 0).Fade(1, 0).Scale(1.5f, 0.7f, Ease.Out).And.Fade(0, 0.7f).Wait(0.2f)));
        return arcade.Cabinet(close).Holding(game.missile_group_tr, game.enemy_anim.Node, game.player_obj, game.hp_tr, arcade.Piece("goal-frame"), goal, knob, glow, fire, ring, hand)
            .With(game).With(new Coach(game, knob, fire, glow, hand, ring, goal));
    }

    Node Cabinet(Action close) => new Node("arcade").Hidden()
        .With(new OpacityGroup()).With(new SceneCover()).Enters(new Motion().Play(arcade_start).Fade(0, 0).Fade(1, 0.2f))
        .Holding(Piece("cabinet").Solid(), Piece("health-notches"), Piece(MiniGameMissile.TopName).Zone(), Piece("close").OnTap(close))
        .Holding([.. Enumerable.Range(0, Streaks).Select(Streak)]);

    // Each has its own pace, so that they never fall into step.
    Node Streak(int index) => Piece($"streak-{index}").Idles(new Motion()
        .Shift(0, 0, 0).Fade(1, 0).Shift(0, -7, 0.9f + index * 5 % Streaks * 0.23f, Ease.Linear).Fade(0, 0).Wait(0.2f));

    Node Ship() => Piece("ship").Holding(Piece("muzzle"), Piece("flame").Idles(new Motion().Stretch(1, 1.35f, 0.08f).Stretch(1, 0.8f, 0.08f)));

    Animator Enemy(Sprite prizeLook, Node missiles)
    {
        var (saucer, spark, blast) = (Piece("saucer"), Piece("spark"), Piece("blast").Hidden());
        var prize = Piece("prize").With(new SpriteView(prizeLook)).Holding(Piece("halo").Idles(new Motion().Turn(0, 0).Turn(360, 8, Ease.Linear)));
        var enemy = Piece(MiniGameMissile.EnemyName).Zone().Holding(prize, saucer, spark, blast);

        // A game that was closed may have left a shot in the air or a hit half shown.
        var ready = new Motion().On(spark).Hide().On(saucer).Fade(1, 0).Scale(1, 0);
        foreach (var missile in missiles.Children) ready.On(missile).Hide();

        var hurt = new Motion().On(spark).Scale(0.4f, 0).Show().Scale(1.3f, 0.15f, Ease.Out)
            .And.On(saucer).Stretch(1.15f, 0.8f, 0.08f).On(spark).Hide()
            .On(saucer).Fade(0.3f, 0).Scale(1, 0.1f).Fade(1, 0).Wiggle(12, 0.4f);

        var wreck = new Motion().On(blast).Show();
        for (var i = 1; i <= 3; i++) wreck.On(blast).Scale(0.3f, 0).Scale(0.5f * i, 0.25f, Ease.Out).And.On(saucer).Wiggle(20, 0.25f);
        wreck.Hide().On(blast).Scale(2, 0.5f, Ease.Out).And.Fade(0, 0.5f).On(prize).Shift(0, -prize.LocalPosition.Y, 0.3f);

        return enemy.Add(new Animator(ready.Then("hover"))
            .Add("hover", new Motion().On(saucer).Turn(3, 0.6f).Turn(-3, 0.6f).Looping())
            .Add("hurt", hurt.Then("hover"))
            .Add("wreck", wreck)
            .On(MiniGame.DamageTrigger, "hurt", when: animator => animator.Integer(MiniGame.HealthParameter) > 0)
            .On(MiniGame.DamageTrigger, "wreck"));
    }

    // In front of depth 0, and so of all that the scene has.
    Node Piece(string id)
    {
        var layer = sheet.LayerOf(id);
        var node = new Node(id) { LocalPosition = new(sheet.ToWorld(layer.Sprite?.Pivot ?? layer.Box.Centre), -(1 + layer.Order) * LayerDepth) };
        if (layer.Sprite is null) node.Size = layer.Box.Size;
        else node.Add(new SpriteView(layer.Sprite));
        return node;
    }
}

/// <summary>
/// Teaches the cabinet without words. Until the player presses, and again whenever they leave it alone for a while, a hand on the
/// screen slides the ship from side to side, until the first hit. The knob on the deck follows the ship, and the fire button goes down by itself with each
/// shot, so that the player sees that the ship shoots on its own and only wants steering.
/// </summary>
sealed class Coach(MiniGame game, Node knob, Node fire, Node glow, Node hand, Node ring, Node goal) : Component
{
    // Seconds of leaving it alone before the hand comes back; the reach and pace of its sweep in world units.
    const float ComesBackAfter = 3, Reach = 3.6f, Sweep = 1.7f, ShipPace = 7, Flash = 0.16f, Cheer = 0.35f;

    float idle, phase, flash, cheer;
    int health, full;
    bool carried;
    readonly HashSet<Node> flying = [];

    protected override void OnEnable()
    {
        (idle, phase, flash, cheer, health, full) = (ComesBackAfter, 0, 0, 0, game.enemy_hp, game.enemy_hp);
        // The click that started the game is not yet the player taking the ship.
        carried = Stage.Input.PointerHeld;
        flying.Clear();
        ShowHand(true);
    }

    protected override void OnFrame()
    {
        var delta = Stage.Time.Delta;
        carried &= Stage.Input.PointerHeld;
        if (Stage.Input.PointerHeld && !carried) idle = 0;
        else idle += delta;
        // Only until the first hit: after that the player has seen what to do, and the hand must not win the game for them.
        var coaching = idle >= ComesBackAfter && game.enemy_hp > 0 && health == full;
        ShowHand(coaching);
        if (coaching)
        {
            phase += delta;
            var ship = game.player_obj.Position;
            var wanted = Reach * MathF.Sin(phase * Sweep);
            ship.X += Math.Clamp(wanted - ship.X, -ShipPace * delta, ShipPace * delta);
            game.player_obj.Position = ship;
        }
        FollowShip(hand);
        FollowShip(ring);
        FollowShip(knob);

        foreach (var missile in game.missile_group_tr.Children)
            if (!missile.Active) flying.Remove(missile);
            else if (flying.Add(missile)) flash = Flash;
        flash = MathF.Max(0, flash - delta);
        glow.Active = flash > 0;
        fire.LocalScale = flash > 0 ? new(1.06f, 0.8f) : Vector2.One;

        // Each hit brings the prize a hop nearer.
        if (game.enemy_hp < health) cheer = 1;
        health = game.enemy_hp;
        cheer = MathF.Max(0, cheer - delta / Cheer);
        Nudge.Of(goal).Swell = 0.5f * MathF.Sin(cheer * MathF.PI);
    }

    void ShowHand(bool shown)
    {
        if (hand.Active != shown) hand.Active = ring.Active = shown;
    }

    void FollowShip(Node node)
    {
        var place = node.Position;
        place.X = game.player_obj.Position.X;
        node.Position = place;
    }
}
