/*
 * Builds the bedroom of case 7 by tying drawings and spots, looked up by name, to steps of the
 * Case07 script. Compose runs a method per corner of the room, and these pass drops, taps and
 * motions on to numbered props and items. A drawing can gain behaviour in more than one place: the
 * flowerpot, mouse, bulb and yarn are set up in their own corners and again in Scenery, which
 * makes them drift. UpsideDown, Rime and Drifts are components that work late in the frame, the
 * first and last from the room's gravity, Rime from a hold on the fridge door.
 */
namespace Tessaly.Cases;

sealed class Case07Scene() : CaseScene<Case07>(7)
{
    /// <summary>
    /// The position in this list is the part's number: head is 0, right-arm is 4. Loose and fitted
    /// pieces are both built from it, so a new order changes what prop_38 receives and which slot
    /// of prop 38 holds a piece.
    /// </summary>
    static readonly string[] RobotParts = ["head", "body", "legs", "left-arm", "right-arm"];

    protected override void Compose()
    {
        BinAndCactus();
        Computer();
        Phone();
        Hamper();
        Lamp();
        Dog();
        Robot();
        Skateboard();
        Fridge();
        LightTiles();
        Scenery();
    }

    void BinAndCactus()
    {
        var splash = Replay(new Motion().On(Art("splash").Hidden()).Show().Shift(0, 0.9f, 0.5f, Ease.Out).And.Fade(0, 0.5f, Ease.In).Hide());

        Prop(32,
            Art("bin-upright").Rocks(angle: 4).OnTap(Script.prop_32_0),
            Art("bin-falling").Enters(new Motion().Turn(-86, 0.5f, Ease.OutBounce)),
            Art("bin-fallen").Wobbles(Foley.Knock, angle: 2),
            Art("bottle").DropOn(Art("flowerpot"), splash + Script.prop_32_1).PopsIn());
        Art("flowerpot").Wobbles(Foley.Clink, angle: 2);
        Item(66, Art("cactus")).Enters(new Motion().On(Art("seedling")).Hide()).Twitches(every: 4, angle: 4);
    }

    void Computer()
    {
        // Added delegates run from left to right, so on a drop the tray motion starts before the
        // script's prop_33_0.
        var shutTray = Reveal(() => Script.Prop(33).State > 0, new Motion().On(Art("tray")).Wait(0.25f).Stretch(0.8f, 0.1f, 0.4f).Hide());
        Prop(33,
            Art("cd").DropOn(Spot("drive"), shutTray + Script.prop_33_0),
            Art("disc-in-tray").Enters(new Motion().Wait(0.25f).Shift(0, 0.24f, 0.4f).And.Stretch(0.8f, 0.1f, 0.4f).Fade(0, 0)),
            Art("title-screen").Holding(Art("play-sign").Idles(new Motion().Scale(1.15f, 0.3f).Scale(1, 0.3f).Wait(0.8f)))
                .OnTap(Script.play_mouse_sound).OnTap(Script.prop_33_1).Enters(new Motion().Stretch(1, 0.05f, 0).Scale(1, 0.25f)),
            Group("winnings", Art("win-screen").Solid(), Art("loose-right-arm").PopsIn()).Enters(new Motion().On(Art("play-sign")).Hide()));
        Art("mouse").OnTap(Script.play_mouse_sound).Reacts(new Motion().Shift(0.12f, 0, 0.1f).Shift(0, 0, 0.2f));

        // The script's field is filled here and read back on the next line, so the two keep their
        // order. A win returns through MiniGame1 to the script's prop_33_1_1.
        Script.mini_game_obj = Arcade.Build<MiniGame1Missile>(new MiniGame1(Script), Look("arcade-prize"), Script.hideMiniGame);
        Group("game", Script.mini_game_obj);
    }

    void Phone()
    {
        Prop(34,
            Group("uncharged", Art("flat-phone").Wobbles(Foley.Click), Art("power-pack").DropOn(Art("flat-phone"), Script.prop_34_0)),
            Art("plugged-pack").MeltsIn());
        Item(63, Art("phone")).Enters(new Motion().Wiggle(7, 0.8f, swings: 8));
    }

    void Hamper()
    {
        Prop(35, [.. Enumerable.Range(0, Case07.YarnBalls).Select(ball => Art($"yarn-{ball}")
            .FadesOut(0.4f, rising: 2.5f).OnTap(() => Script.prop_35_0(ball)).Wobbles(Foley.Pop, angle: 25))]);
        Art("hamper").Wobbles(Foley.Meow, angle: 2);

        var cat = Item(59, Art("space-cat")).Off<OnClickEvent>().Animates(new Motion()
            .Shift(0, 2.6f, 0.4f, Ease.In).Hop(Spot("orbit"), height: 1.5f, 1.3f, Ease.Out).And.Turn(-380, 1.3f, Ease.Out));
        cat.Idles(new Motion().Wait(2.5f).Stretch(0.96f, 1.05f, 0.4f).Scale(1, 0.4f));

        // A click on the basket reaches him. Until the room is turned over he cannot leave: he shakes his head and dreams of the room upside down.
        var grounded = Wish("cat-wish", Foley.Meow) + Replay(new Motion().On(cat).Wiggle(6, 0.5f));
        var stirs = Replay(new Motion().On(Art("hamper")).Play(Foley.Meow).Wiggle(2, 0.6f));
        Spot("hamper-mouth").OnTap(() =>
        {
            // The cat starts with his click switched off. State 1 with the click still off
            // therefore means that the wool is gone but he cannot leave yet; in other cases the
            // basket just stirs.
            if (Script.Prop(35).State == 1 && !cat.Get<OnClickEvent>().Enabled) grounded();
            else stirs();
        });

        // The moment the last ball is gone he says what he wants, once a visit, without waiting for a click.
        When(() => Script.Prop(35).State == 1 && !Script.Found(59) && !cat.Get<OnClickEvent>().Enabled, grounded);

        // Turned over while wool still weighs him down, he heaves under it: the balls bob and the basket shakes.
        var heave = Replay(new Motion().On(Art("hamper")).Play(Foley.Meow).Wiggle(3, 0.6f));
        // Ball n waits 0.06 × n, so yarn-3 bobs 0.18 s after yarn-0 and the heave passes through
        // the heap as a wave. Adding to a delegate makes a new one, so the loop must finish before
        // heave goes to UpsideDown.
        for (var ball = 0; ball < Case07.YarnBalls; ball++)
            heave += Replay(new Motion().On(Art($"yarn-{ball}")).Wait(0.06f * ball).Shift(0, 0.12f, 0.15f).Shift(0, 0, 0.35f, Ease.OutBounce));
        Group("heaving").With(new UpsideDown(() => Script.Prop(35).State == 0, heave));
        OnEntry(() =>
        {
            if (Script.Found(59)) cat.Get<Animator>().Skip();
        });
    }

    void Lamp()
    {
        const float Thread = 0.14f;
        var bulb = Art("bulb");
        // One height per count of turns, 0 to ScrewSteps, hence the extra entry. A turn adds 0.14:
        // at 0 the bulb sits where it was placed, after 3 turns it is 0.42 higher. The heights
        // start from the bulb's place at this moment, so nothing may move it earlier.
        Script.light_pos = [.. Enumerable.Range(0, Case07.ScrewSteps + 1).Select(turns => bulb.Place.Y + turns * Thread)];
        var twist = Replay(new Motion().On(bulb).Stretch(0.6f, 1, 0.1f).Scale(1, 0.15f));
        Prop(36,
            bulb.Reacts(new Motion().Play(Foley.Clink).Wiggle(14, 1, swings: 2)).Twitches(every: 4, angle: 8).OnSwipe(SwipeEnum.Left, twist + Script.prop_36_0, or: SwipeEnum.Right),
            Art("lit-bulb").Holding(Art("lamplight").MeltsIn()).Enters(new Motion().On(Art("lemur-eyes")).Hide()));
        bulb.Reaching(0.3f);
        Art("lemur-eyes").Wobbles(Foley.Squeak, angle: 12).Idles(new Motion().Wait(2.4f).Stretch(1, 0.1f, 0.08f).Scale(1, 0.08f));
        Item(65, Art("lemur")).PopsIn().Twitches(every: 3, angle: 4);
    }

    void Dog()
    {
        Script.dog_bone = Art("bone").DropOn(Spot("dog-zone"), Script.prop_37_0);
        Prop(37,
            Spot("dog-zone"),
            Art("guard-dog").Holding(Art("dog-wish")).Wobbles(new("case07_dog_growl"), angle: 2).MeltsOut(0.2f),
            Art("glad-dog").PopsIn().Twitches(every: 3, angle: 3),
            Group("let go", Art("loose-head").Enters(new Motion().Wiggle(25, 0.8f))));
    }

    void Robot()
    {
        Script.robot_parts = [.. RobotParts.Select((name, part) => Art($"loose-{name}").DropOn(Spot("robot-zone"), () => Script.prop_38(part)))];
        var fitted = RobotParts.Select(name => Art($"fitted-{name}").PopsIn()).ToArray();
        Prop(38, fitted);

        // Awake, it is one drawing that stands in for its parts.
        var wake = new Motion();
        // The results of these calls are dropped, so the loop counts on On and Fade adding their
        // steps to wake itself. Parts and plan vanish in no time, before the robot hops.
        foreach (var part in fitted.Append(Art("robot-plan"))) wake.On(part).Fade(0, 0);
        Item(60, Art("robot")).Enters(wake.On(Art("robot")).Shift(0, 0.6f, 0.2f, Ease.Out).Shift(0, 0, 0.4f, Ease.OutBounce)).Twitches(every: 3.5f, angle: 4);
    }

    void Skateboard()
    {
        Script.item61_dest_tr = HomeOf("joystick").At(Spot("joystick-end"));
        Item(61, Art("joystick"), icon: "joystick-icon").Off<HitBox>();
        // A click rolls it a little way out towards the left and back, which is the way the room wants tipping.
        Spot("skateboard-tip").Cues(GestureCue.Look.Tilt(left: true), () => !Script.Found(61)).OnTap(Replay(new Motion().On(Art("joystick")).Play(Foley.Squeak).Shift(-0.22f, 0, 0.18f, Ease.Out).Shift(0, 0, 0.4f, Ease.OutBounce)));
        Art("joystick").TipsWith(-Vector2.UnitX, 0.35f, over: () => Script.Found(61));
        OnTilt(-Vector2.UnitX, Reveal(61, new Motion().Play(new("case07_skateboard"))));
    }

    void Fridge()
    {
        var door = Art("fridge-door");
        // Frost, scarf and rime go and the snowman appears before the door moves, so he is already
        // in place when it opens. The door stops taking touches first, so a press cannot disturb
        // its swing.
        var open = Reveal(62, new Motion()
            .On(Art("frost").Wafts()).Hide().On(Art("scarf-end").Twitches()).Hide().On(Art("rime")).Hide().On(Art("snowman")).Show()
            .On(door).Touchable(false).Play(new("case07_fridge_open")).Stretch(-0.2f, 1, 0.4f, Ease.Out)
            .On(Art("snowman")).Wiggle(7, 0.8f));
        door.Reacts(new Motion().Play(Foley.Creak).Stretch(0.93f, 1, 0.15f).Scale(1, 0.3f, Ease.OutBounce)).OnHold(1, open);
        Art("rime").With(new Rime(door.Get<OnHoldingDownEvent>()));
        Art("fridge").Solid();
        Item(62, Art("snowman")).Hidden();
    }

    void LightTiles()
    {
        // The knob's own move is disabled first, since a drag would compete with the motion that
        // snaps it to the end. The cyan tiles turn transparent before they are shown, so they fade
        // in without a flash.
        var recolour = Reveal(64, new Motion()
            .On(Art("knob")).Set(knob => knob.Disable<HorizontalMove>()).MoveTo(Spot("knob-end"), 0.05f).Play(Foley.Sparkle)
            .On(Art("mimic")).Hide().On(Art("chameleon")).Show()
            .On(Art("cyan-tiles").Hidden()).Fade(0, 0).Show().Fade(1, 0.4f)
            .On(Art("chameleon")).Wiggle(6, 0.7f));
        Art("knob").SlidesTo(Spot("knob-end"), full: recolour);
        Art("mimic").Twitches(every: 5, angle: 3).OnTap(Replay(new Motion().On(Art("knob")).Play(Foley.Click).Scale(1.3f, 0.15f).Scale(1, 0.3f)));
        Item(64, Art("chameleon")).Hidden();
    }

    void Scenery()
    {
        // What stands loose drifts the way the room is turned, so that a turn shows at once.
        foreach (var (name, reach) in new[] { ("trophy", 0.7f), ("lava-lamp", 0.4f), ("snores", 1.2f), ("flowerpot", 0.2f), ("mouse", 0.45f), ("bulb", 0.5f) })
            Art(name).With(new Drifts(reach));
        for (var ball = 0; ball < Case07.YarnBalls; ball++) Art($"yarn-{ball}").With(new Drifts(0.3f + 0.05f * ball));
        Art("snores").Wafts();
        Art("trophy").Wobbles(Foley.Clink);
        Art("lava-lamp").Holding(Art("lava").Idles(new Motion().Shift(0, 0.5f, 2).Wait(1).Shift(0, 0, 2).Wait(1))).Wobbles(Foley.Splash);
    }
}

/// <summary>Calls each time the room is turned upside down while a condition holds.</summary>
sealed class UpsideDown(Func<bool> condition, Action call) : Component
{
    bool over;

    protected override void OnLateFrame()
    {
        var was = over;
        over = Stage.Physics.Gravity.Y > CaseP.FullTilt;
        // Acts on the frame that crosses the limit. If the condition fails just then, that turn is
        // spent: the room has to come back and go over again to get another check.
        if (over && !was && condition()) call();
    }
}

/// <summary>
/// Frosts its drawing over as a hold goes on. Presses add up, so the frost stays where a press left it: a still picture shows how far
/// the hold has come.
/// </summary>
sealed class Rime(OnHoldingDownEvent hold) : Component
{
    /// <summary>
    /// Starts below any real progress, so that the first frame writes the alpha even when the hold
    /// stands at 0.
    /// </summary>
    float frost = -1;

    protected override void OnLateFrame()
    {
        var was = frost;
        frost = hold.Progress;
        if (frost != was) Node.Get<Graphic>().Alpha = frost;
    }
}
/// <summary>Lets a loose thing slide and shudder towards wherever the room's down has gone, more the further it is turned.</summary>
sealed class Drifts(float reach) : Component
{
    const float Shudder = 2;

    /// <summary>
    /// Remembers that a lean was applied, so the first frame back at rest still gets past the early
    /// return and clears it.
    /// </summary>
    bool drifting;

    protected override void OnLateFrame()
    {
        // Down at rest is (0, -1): upright, the pull is nothing.
        var pull = (Stage.Physics.Gravity + Vector2.UnitY) / 2;
        // Upside down, gravity (0, 1) gives a pull of (0, 1), length 1. On its side, (1, 0) gives
        // (0.5, 0.5), length about 0.71.
        var amount = Math.Clamp(pull.Length(), 0, 1);
        if (amount < 0.01f && !drifting) return;
        drifting = amount >= 0.01f;
        var nudge = Nudge.Of(Node);
        nudge.Lean = drifting ? pull * reach : Vector2.Zero;
        // The shudder peaks half-way and dies out at both ends: an amount of 0.5 gives 2 × 0.5 ×
        // 0.5 × 4 = 2, while 0 and 1 give 0. The 4 makes Shudder the peak.
        nudge.Quiver = drifting ? Shudder * amount * (1 - amount) * 4 : 0;
    }
}
