namespace Tessaly.Cases;

sealed class Case16Scene() : CaseScene<Case16>(16)
{
    // Degrees by which an unaimed lamp stands turned away from the stage.
    const float AwayFromStage = 8;

    // Seconds for which one squeeze of the coral pushes. Timed, not counted in frames, so that it lifts alike on every display.
    const float Push = 0.045f;

    static Sound Blub => new("case16_blub");
    static Sound Squeeze => new("case16_squeeze");
    static Sound Ping => new("case16_sonar");
    static Sound Ding => new("case16_ships_bell");

    // The lamps' leans towards the stage, which the stage's eyes can set off.
    readonly List<Habit> leans = [];

    protected override void Compose()
    {
        Coral();
        Stone();
        Cannon();
        Theatre();
        Boot();
        Chest();
        Clam();
        Cave();
        Scenery();
    }

    void Coral()
    {
        var coral = Script.sanho_obj = Art("coral").Holding(Art("coral-mouth"));
        Script.maimizal_ori_pos_tr = HomeOf("jellyfish");
        Script.malmizal_y_dest_tr = Spot("coral-top");
        Script.malmizal_final_dest_tr = Spot("open-water");

        var squeeze = Replay(new Motion().On(coral).Play(Squeeze).Call(() => Script.StartRoutine(PushJellyfish()))
            .Stretch(0.9f, 1.05f, 0.1f).Scale(1, 0.22f));
        var kneading = coral.Add(new Habit(new Motion().Call(squeeze).Wait(0.05f)) { Enabled = false });
        coral.OnPress(down: () => kneading.Enabled = true, up: () => kneading.Enabled = false).Cues(GestureCue.Look.HoldDown, () => !Script.Found(139));
        Item(139, Art("jellyfish")).Off<HitBox>().Twitches(every: 2.6f, angle: 7);
    }

    IEnumerable<Wait> PushJellyfish()
    {
        for (var left = Push; left > 0; left -= Script.Stage.Time.Delta)
        {
            Script.touch_sanho();
            yield return Wait.NextFrame;
        }
    }

    void Stone()
    {
        var shell = Art("turtle-shell").Holding(Art("turtle-tail").Twitches(every: 4.1f, angle: 16), Art("snores").Wafts());
        Prop(83, shell.Wobbles(Foley.Knock, angle: 3).OnDoubleTap(Script.prop_83_0), Art("hollow").MeltsIn());
        Item(138, Art("turtle")).Animates(new Motion().MoveTo(Spot("asleep"), 0)
            .MoveTo(HomeOf("turtle"), 0.9f, Ease.Out).And.Wiggle(12, 1.4f));
    }

    void Cannon()
    {
        var cork = Art("cork").SlidesTo(Spot("cork-out"), full: Script.prop_84_0)
            .Idles(new Motion().Wait(2.3f).Stretch(1.14f, 1, 0.12f).Scale(1, 0.3f))
            .Leaves(new Motion().Shift(5, 2.5f, 0.7f, Ease.Out).And.Turn(400, 0.7f).And.Fade(0, 0.7f, Ease.In));
        var fire = new Motion().Turn(7, 0.08f).Turn(0, 0.4f, Ease.OutBounce);
        var blast = Art("blast").Enters(new Motion().Scale(0.2f, 0).Scale(1.2f, 0.9f, Ease.OutExpo).And.Fade(0, 0.9f, Ease.In));

        Prop(84,
            cork,
            Art("bulging-cannon").Holding(Art("stuck-tail").Twitches(every: 3.1f, angle: 14)).Wobbles(Blub, angle: 2),
            Group("fired", Art("spent-cannon").Enters(fire), blast, Art("muzzle-fizz").Wafts()));
        Item(143, Art("pufferfish")).FadesIn(0.3f).Enters(From(Spot("cork-out"), to: "pufferfish", height: 0.5f, 0.5f).And.Turn(-360, 0.5f, Ease.Out));
    }

    void Theatre()
    {
        Script.l_light_on_sp = Look("left-lamp-lit");
        Script.r_light_on_sp = Look("right-lamp-lit");
        var burst = new Motion().Play(Foley.Clink).Wiggle(4, 0.3f).Look(Look("cracked-glass")).Stretch(1.14f, 1.06f, 0.4f).And.Wiggle(3, 0.4f, swings: 5);
        var splinters = Art("splinters").Enters(new Motion().Scale(2, 0.5f, Ease.Out).And.Fade(0, 0.5f, Ease.In));

        Prop(85,
            Lamp("left-lamp", "left-beam", SwipeEnum.Right, Script.l_light_on_sp, Script.prop_85_0_click, Script.prop_85_0_swipe),
            Lamp("right-lamp", "right-beam", SwipeEnum.Left, Script.r_light_on_sp, Script.prop_85_1_click, Script.prop_85_1_swipe),
            Art("lit-stage").FadesIn(1.4f, delay: 0.3f),
            Item(140, Art("diva").Holding(Art("song").Wafts())).PopsIn(),
            Art("glass").OnTap(Script.prop_85_1).Animates(burst, atEnd: Script.prop_85_1_1).MeltsIn(),
            StageEyes(),
            ShutPorthole(),
            Art("gripped-cover").Holding(StuckOctopus()),
            Art("shards").Holding(splinters),
            Art("proud-octopus").Enters(From(Spot("under-the-porthole"), to: "proud-octopus", height: 0.4f, 0.4f).Wiggle(6, 0.6f)).Wobbles(Blub));
        Item(142, Art("eel")).PopsIn();
    }

    // Until it is aimed, it stands turned a little away from the stage and now and then leans towards it, and the more so when it
    // is touched. Once lit, its beam can be touched too: the head leans, and a push on the beam turns it as well as one on the head.
    Node Lamp(string id, string beamId, SwipeEnum inward, Sprite lit, Action switchOn, Action aim)
    {
        var away = inward == SwipeEnum.Right ? AwayFromStage : -AwayFromStage;
        var beam = Spot(beamId);
        var lamp = Art(id).Holding(beam).Turned(away);
        var lean = lamp.Add(new Habit(new Motion().Turn(-away, 0.3f).Turn(away, 0.4f, Ease.OutBack).Wait(3.4f)));
        leans.Add(lean);
        var aimed = false;
        void Beam() => beam.Get<HitBox>().Enabled = lamp.Get<SpriteView>().Sprite == lit && !aimed && Script.Prop(85).State == 0;
        OnEntry(() =>
        {
            aimed = MathF.Abs(Angles.Between(away, lamp.Angle)) > 3 * AwayFromStage;
            lean.Enabled = Script.Prop(85).State == 0 && !aimed;
            Beam();
        });

        void Aimed()
        {
            aimed = true;
            lean.Enabled = false;
            Beam();
        }

        var aimIt = aim + Aimed;
        beam.Answers(() => lean.Play()).OnSwipe(inward, aimIt);
        lamp.OnTap(switchOn + (() => lean.Play()) + Beam).OnSwipe(inward, aimIt);
        // A full swipe is longer than the lamp is wide, and nobody pushes a lamp that far.
        lamp.Reaching(0.4f);
        return lamp;
    }

    // The company will not come out in the dark: the eyes shake their heads at a click, and the lamps lean in to show why.
    Node StageEyes()
    {
        var eyes = Art("stage-eyes").Idles(Blink(every: 2.7f));
        return eyes.NotYetUntil(() => false).OnTap(() =>
        {
            foreach (var lean in leans)
                if (lean.Enabled) lean.Play();
        });
    }

    // It has no handle: a knock on it gets a hollow sound and a shake, until someone with suckers turns up.
    Node ShutPorthole()
    {
        var cover = Art("shut-cover").Holding(Art("porthole-fizz").Wafts());
        return cover.NotYetUntil(() => false).OnTap(Replay(new Motion().Play(Foley.Knock)));
    }

    // Clinging to the porthole with one arm dangling below the rim, it sags downwards now and then; a click tugs it down a little
    // and it snaps back onto the glass: it wants pulling off, downwards. A pull any other way does it too.
    Node StuckOctopus()
    {
        var octopus = Art("stuck-octopus")
            .Enters(From(Spot("in-the-glass"), to: "stuck-octopus", height: 1.2f, 0.35f).And.Turn(-360, 0.35f, Ease.Linear))
            .Idles(new Motion().Wait(1.5f).Stretch(0.94f, 1.22f, 0.5f).Scale(1, 0.5f, Ease.OutElastic))
            .OnSwipe(SwipeEnum.Down, Script.prop_85_2)
            .Reacts(new Motion().Play(Squeeze).Stretch(0.9f, 1.25f, 0.16f, Ease.Out).Scale(1, 0.5f, Ease.OutElastic));
        // Its place is the script's and its home's, so the tug is a nudge on top of wherever it clings; it comes just after the
        // click, once the swipe's own sway has sprung back from the lifted finger.
        octopus.Answers(() => Script.After(0.02f, () => Nudge.Of(octopus).Kick(new(0, -0.4f), 0, 0.6f, swings: 0.5f)));
        octopus.With(new OnSwipeEvent { swipe_type = SwipeEnum.Left, swipe_type2 = SwipeEnum.Right, targetEvent = Script.prop_85_2 });
        return octopus.With(new OnSwipeEvent { swipe_type = SwipeEnum.Up, swipe_type2 = SwipeEnum.Up, targetEvent = Script.prop_85_2 });
    }

    void Boot()
    {
        var eyes = Art("crab-eyes").Idles(new Motion().Wait(2.9f).Shift(0, -0.6f, 0.15f).Wait(0.7f).Shift(0, 0, 0.4f));
        var wish = Replay(new Motion().On(Art("hat-wish")).Play(Blub).Scale(1.2f, 0.15f).Scale(1, 0.3f));
        var intoTheBoot = new Motion().MoveTo(Spot("over-the-boot"), 0.25f).DepthOf(Spot("in-the-boot"))
            .MoveTo(Spot("in-the-boot"), 0.3f, Ease.In).And.Scale(0.6f, 0.3f);

        Prop(86,
            Art("hat-stand").MeltsIn(),
            Art("top-hat").DropOn(Art("full-boot"), Script.prop_86_0).MeltsIn().Leaves(intoTheBoot),
            Art("full-boot").Holding(eyes, Art("hat-wish")).OnTap(wish),
            Art("empty-boot").Enters(new Motion().Wait(0.5f).Wiggle(7, 0.6f, swings: 4)));
        Item(141, Art("crab")).Animates(new Motion().Scale(0, 0).MoveTo(Spot("in-the-boot"), 0).Wait(1)
            .Hop(HomeOf("crab"), height: 1.6f, 0.5f).And.Scale(1, 0.3f).Wiggle(10, 0.9f, swings: 4));
    }

    void Chest()
    {
        var lid = Art("chest-lid");
        var turn = new Motion().MoveTo(Spot("keyhole"), 0.1f).Turn(-90, 0.2f).Fade(0, 0.2f);
        // The tail in the lid belongs to whoever is locked in: pulled, it meows, and the key on the coral answers.
        lid.Holding(Art("chest-tail").Twitches(every: 3.7f)
            .Reacts(new Motion().Play(Foley.Meow).Wiggle(16, 0.6f).On(lid).Wiggle(2, 0.4f).On(Art("key")).Wiggle(10, 0.6f)));

        Prop(87,
            Art("key").DropOn(lid, Script.prop_87_0).Twitches(every: 4.7f).Leaves(turn),
            lid.Wobbles(Foley.Meow, angle: 2),
            Group("open chest", Art("raised-lid").Enters(Gape()), Art("hoard").MeltsIn()));
        Item(144, Art("ships-cat")).Animates(new Motion().Scale(0.4f, 0).Shift(0, -1.2f, 0).Wait(0.2f)
            .Shift(0, 0, 0.45f, Ease.OutBack).And.Scale(1, 0.3f).Wiggle(5, 0.8f));
    }

    void Clam()
    {
        var lift = new Motion().Wait(3.3f).Shift(0, 0.22f, 0.35f).Wait(0.3f).Shift(0, 0, 0.12f, Ease.In);
        var peep = Replay(new Motion().On(Art("clam-lid")).Play(Blub).Stretch(1.05f, 0.9f, 0.1f).Scale(1, 0.2f));
        Prop(88,
            Art("clam-lid").Idles(lift).OnTap(peep).OnSwipe(SwipeEnum.Up, Script.prop_88_0),
            Art("gaping-lid").Enters(Gape()));
        Item(137, Art("pearl")).PopsIn();
    }

    void Cave()
    {
        var lurker = Art("lurker").Holding(Art("cave-eye").Idles(Blink(every: 3.9f))).Wobbles(Blub, angle: 4);
        // The empty tip of the lure is where the pearl will go: until it is there, a click on the tip gets a shake of the head.
        var tip = Art("lure").NotYetUntil(() => false);
        When(() => Script.Prop(89).State > 0, tip.Disable<HitBox>);
        var glimmer = new Motion().Play(Foley.Clink).Scale(1.25f, 0.5f).Scale(1, 0.3f);
        var dull = Art("dull-pearl").Enters(From(HomeOf("pearl"), to: "dull-pearl", height: 1.6f, 0.8f).Play(Foley.Clink))
            .Reacts(glimmer).OnHold(0.8f, Script.prop_89_1);
        dull.Add(new Warmth(dull.Get<OnHoldingDownEvent>()));
        Prop(89,
            dull,
            Art("lit-pearl").Enters(new Motion().Play(Foley.Sparkle).Scale(1.5f, 0.2f).Scale(1, 0.5f)),
            Art("lit-cave").Enters(new Motion().Fade(0, 0).Fade(1, 0.6f).On(lurker).Hide()));
        Item(136, Art("anglerfish"), icon: "angler-portrait").FadesIn(0.7f);
    }

    void Scenery()
    {
        Art("submarine").Wobbles(Ping);
        Art("wake").Wafts();
        Art("bell").Wobbles(Ding, angle: 22);
        Art("loose-plank").Wobbles(Foley.Creak, angle: 12);
        Art("shoal").Reacts(new Motion().Play(Foley.Whoosh).Shift(-0.6f, 0.2f, 0.25f, Ease.Out).Shift(0, 0, 1.2f));
        Art("dowager").Wobbles(Blub, angle: 10);
        Art("dandy").Wobbles(Blub, angle: 10);
        Art("critic").Wobbles(Foley.Boing, angle: 14);
        Art("back-row").Wobbles(Blub, angle: 5);
    }

    /// <summary>A leap from somewhere else to where a group is drawn.</summary>
    Motion From(Node start, string to, float height, float time) => new Motion().MoveTo(start, 0).Hop(HomeOf(to), height, time);

    static Motion Gape() => new Motion().Stretch(1, 0.4f, 0).Scale(1, 0.35f, Ease.OutBack);

    static Motion Blink(float every) => new Motion().Wait(every).Fade(0, 0.08f).Wait(0.15f).Fade(1, 0.08f);
}

/// <summary>
/// Warms the lure's pearl to gold while it is held, the more the longer the hold, and lets it cool when let go; when nobody holds
/// it, it flickers now and then, as a light that is nearly there.
/// </summary>
sealed class Warmth(OnHoldingDownEvent hold) : Component
{
    // Per second: how fast it warms and cools. Seconds between flickers.
    const float Cooling = 1.5f, FlickerEvery = 2.4f;

    static readonly Colour Gold = new(1, 0.88f, 0.42f);

    float warmth;

    protected override void OnLateFrame()
    {
        warmth = hold.IsCounting ? MathF.Max(warmth, 0.3f + 0.7f * hold.Progress) : MathF.Max(0, warmth - Cooling * Stage.Time.Delta);
        var flicker = MathF.Max(0, MathF.Sin((float)Stage.Time.Now * MathF.Tau / FlickerEvery)) * 0.5f;
        Node.Get<SpriteView>().Colour = Colour.Lerp(Colour.White, Gold, MathF.Max(warmth, flicker * flicker));
    }
}
