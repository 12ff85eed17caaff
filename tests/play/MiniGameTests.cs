/*
 * Plays the missile game on a hand-built scene with a single missile in its pool. Game supplies
 * the sounds and notes each win; the base class fires, counts hits and runs the finale while the
 * host's clock advances. Shots leave about one second apart, which sets the waits in the tests.
 */
namespace Tessaly.Tests;

public sealed class MiniGameTests : SmallScene
{
    const string Shot = "common_pop", Hit = "common_knock", Explosion = "common_thud", Zoom = "common_whoosh";

    sealed class Game(Action won) : MiniGame
    {
        protected override Sound LaserShoot => new(Shot);
        protected override Sound HitDamage => new(Hit);
        protected override Sound BossExplosion => new(Explosion);
        protected override Sound RobotArmZoomIn => new(Zoom);

        protected override void Win()
        {
            // Win hides the game, and hiding during the finale counts as a win in turn, so a
            // finale played to its end is noted twice.
            won();
            Node.Hide();
        }
    }

    sealed class Missile : MiniGameMissile;

    readonly Game game;
    readonly Missile missile;
    readonly Node enemy;

    public MiniGameTests()
    {
        Put("sounds", default, new SoundManager());
        // The root stays inactive until everything is wired up, so that no component starts with
        // its fields still unset; Show at the end sets it all going.
        var root = Stage.Root.Add(new Node { Active = false });
        root.Add(Make(MiniGameMissile.TopName, new(0, 20, 0), Box(28)));
        enemy = root.Add(Make(MiniGameMissile.EnemyName, new(0, 3, 0), Box(3), new Animator(new Motion())));
        enemy.Add(new Node("arm"));
        game = root.Add(new Game(Notes("won"))
        {
            enemy_anim = enemy.Get<Animator>(),
            player_obj = root.Add(Make("ship", new(0, -4, 0))),
            hp_tr = root.Add(new Node()),
            missile_group_tr = root.Add(new Node()),
            enemy_move_min = -1,
            enemy_move_max = 1,
        });
        game.player_obj.Add(Make("muzzle", new(0, 1, 0)));
        missile = new Missile { miniGame = game, speed = 15 };
        game.missile_group_tr.Add(Make("missile", default, Box(0.2f), missile)).Hide();
        root.Show();
    }

    [Fact]
    public void The_tenth_hit_wins_once_the_finale_has_played()
    {
        Host.Wait(9.9f);
        // Nine hits have each taken a tenth off the bar.
        Assert.Equal(new(0.1f, 1), game.hp_tr.LocalScale);
        Host.Wait(3.6f);
        AssertHeard("");
        Host.Wait(0.5f);

        AssertHeard("won won");
        Assert.Equal((Vector2.Zero, new Vector2(2)), (enemy.Place, enemy[0].LocalScale));
        // The tenth hit starts the finale in place of the usual hit sound.
        Assert.Equal([.. Enumerable.Repeat(Hit, 9), Zoom, Explosion], Host.Played.Where(clip => clip is Hit or Zoom or Explosion));
    }

    [Theory]
    [InlineData(5, "")]
    [InlineData(11, "won")]
    public void Leaving_wins_only_during_the_finale_and_coming_back_starts_afresh(float after, string heard)
    {
        Host.Wait(after);
        game.Node.Hide();
        AssertHeard(heard);

        game.Node.Show();
        Assert.Equal(10, game.enemy_hp);
        // Long enough for the finale that was cut short to have ended, so a win left pending would
        // be heard.
        Host.Wait(5);
        AssertHeard("");
    }

    [Theory]
    [InlineData(-11, -5.6f)]
    [InlineData(11, 6.5f)]
    public void The_ship_follows_a_held_pointer_to_its_limits_and_misses_return_to_the_pool(float pointer, float ship)
    {
        Tap(new(pointer, 2));
        Point(default);
        Host.Wait(3.5f);
        AssertNear(new(ship, -4), game.player_obj.Place);
        // Three shots from a pool of one mean that the missile came back after each miss.
        Assert.Equal((10, 3), (game.enemy_hp, Host.Played.Count(clip => clip == Shot)));
    }

    [Fact]
    public void With_every_missile_in_flight_nothing_is_fired()
    {
        // At speed 1 the missile climbs no more than 3.5 units from Y -3 in this time, so it
        // neither reaches the enemy nor returns.
        missile.speed = 1;
        Host.Wait(3.5f);
        Assert.Single(Host.Played, Shot);
    }
}
