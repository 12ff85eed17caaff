/*
 * Builds the office that Case06 runs: Compose calls one method per puzzle, and each gathers its
 * art, attaches motions and wires taps, swipes, holds and drops to methods of Script. Case06 finds
 * the nodes again by prop or item number and child index, so the order of arguments to Prop, Group
 * and Holding is a contract between the two classes. Asking twice for the same art name refers to
 * the same node, which lets one method decorate what another expression has placed. The ferret and
 * the giraffe are revealed by motions here, without a Script method of their own.
 */
namespace Tessaly.Cases;

sealed class Case06Scene() : CaseScene<Case06>(6)
{
    // Degrees between two stops of the lift's needle.
    const float NeedleStep = 65;

    static readonly Colour Phosphor = Colour.Rgb(0xb8ffdc);

    static Sound Wheeze => new("case06_bulb_wheeze");
    static Sound Delivery => new("case06_tube_post");
    static Sound GateRattle => new("case06_lift_gate");
    static Sound Beep => new("case06_monitor_beep");
    static Sound Glug => new("case06_glug");

    protected override void Compose()
    {
        DeskDrawer();
        FilingCabinet();
        PostTube();
        Safe();
        Monitor();
        Birdcage();
        Printer();
        Chair();
        Lift();
        Watering();
        Blind();
        Tea();
        Scenery();
    }

    void DeskDrawer()
    {
        // Starts at 0.2 of its size; open_drawer later grows it to 1 as it rises.
        var clown = Item(49, Art("clown"), icon: "clown-icon").At(Art("open-drawer")).Scaled(0.2f).Enters(new Motion().Wait(0.4f).Wiggle(9, 1.4f, swings: 4));
        Script.static75_obj = Art("open-drawer").Holding(clown, Art("open-drawer-front").Solid()).Hidden();
        // The closed drawer and the open one exclude each other: once item 49 is found,
        // refreshCase shows the open one, so this one has to stay away.
        OnEntry(() => Art("drawer").Active = !Script.Found(49));
        // The cast gives the sum a delegate type, and the order matters to the eye: the closed
        // drawer goes before the open one appears.
        Art("drawer").Twitches(every: 4.1f, angle: 2).OnTap(Art("drawer").Hide + (Action)Script.open_drawer);
    }

    void FilingCabinet()
    {
        var drawers = Group("drawers",
            Art("upper-drawer"), Art("upper-drawer-back"), Art("lower-drawer"), Item(50, Art("cat")).Off<HitBox>(), Art("cat-tail"));
        Script.static79_obj = Spot("drawers-in").Holding(drawers);
        Script.static79_dest_tr = HomeOf("drawers-in").At(Spot("drawers-out"));

        var mime = Wish("tilt-wish", Foley.Knock) + Replay(new Motion().On(drawers).Shift(-0.16f, 0, 0.3f).Shift(0, 0, 0.3f));
        var cat = Art("cat");
        // The cat's hit box starts off and move_desk_drawer enables it, so it doubles as the open
        // flag and no second one has to be kept in step.
        bool IsOpen() => cat.Get<HitBox>().Enabled;
        void Knock()
        {
            // Once the drawers are out, a knock has nothing left to hint at.
            if (IsOpen()) return;
            mime();
            NotYet.Answer(drawers);
        }
        // A tilt to the left slides the drawers out, which a click on the cabinet cues.
        Art("cabinet").Answers(Knock).Cues(GestureCue.Look.Tilt(left: true), () => !IsOpen());
        drawers.TipsWith(-Vector2.UnitX, 0.16f, over: IsOpen);
        var tail = Art("cat-tail").Twitches(every: 2.7f).OnTap(Knock);
        // Waits on the flag, so the reveal follows whether the drawers came out by a tilt or
        // through refreshCase.
        When(IsOpen, Reveal(50, new Motion().On(tail).Scale(0, 0.25f, Ease.In).Hide()));
    }

    void PostTube()
    {
        var (stuck, ferret) = (Art("stuck-ferret"), Item(51, Art("ferret")).Hidden());
        // Bulb and needle end where they began, at scale 1 and 0 degrees, so the squeeze can be
        // replayed from a clean start.
        var squeeze = Replay(new Motion().Play(Wheeze)
            .On(Art("bulb")).Stretch(0.65f, 1.05f, 0.7f, Ease.Out).And.On(Art("gauge-needle")).Turn(-110, 0.7f)
            .On(Art("bulb")).Scale(1, 0.3f, Ease.OutBack).And.On(Art("gauge-needle")).Turn(0, 0.5f));
        // The stuck ferret is hidden before the letters burst out, and the findable one, hidden
        // until now, appears squashed to 0.4 by 1.2 and springs back to full size.
        var deliver = Reveal(51, new Motion()
            .On(stuck).Play(Delivery).Shift(-0.3f, 0, 0.12f, Ease.In).Hide().Wait(0.3f)
            .On(Art("letters").Hidden()).Show().Scale(1.6f, 0.5f, Ease.Out).And.Fade(0, 0.5f, Ease.In)
            .And.On(ferret).Show().And.Stretch(0.4f, 1.2f, 0).And.Scale(1, 0.4f, Ease.OutBack)
            .On(Art("letters")).Hide());

        // The hold is on a zone of its own, since a hit box would shrink from under the finger with the bulb.
        Spot("pump").Holding(Art("bulb")).OnHold(0.9f, deliver).OnTap(squeeze);
        stuck.Twitches(every: 3.2f, angle: 4).OnTap(Replay(new Motion().On(Art("bulb")).Play(Foley.Squeak).Wiggle(16, 0.9f)));
    }

    void Safe()
    {
        Prop(25,
            Group("strongbox"),
            Art("safe-door").OnTap(Script.showLockPuzzle).Leaves(new Motion().Stretch(0.05f, 1, 0.35f, Ease.In)));
        // The open safe hangs under the pig, so RefreshSafe shows both by activating the pig
        // alone.
        Item(52, Art("pig")).Holding(Art("open-safe").Enters(new Motion().Stretch(0, 1, 0).Wait(0.3f).Scale(1, 0.25f, Ease.OutBack)));
    }

    void Monitor()
    {
        // The message must stay the second child, since MonitorText reads it by index; it is empty
        // until showMonitor fills it.
        var screen = Art("screen").Holding(Art("pictures"), Text("message", "", 62, Phosphor));
        Script.monitor_obj = Group("close-up",
            Art("veil").OnTap(Script.hideMonitor),
            Art("terminal").Holding(screen).Enters(new Motion().Play(Beep).Shift(0, -0.5f, 0).Shift(0, 0, 0.2f, Ease.Out))).With(new SceneCover()).Hidden();
        Art("monitor").OnTap(Script.showMonitor);
        Art("screen-lock").Idles(new Motion().Wait(1.6f).Fade(0.3f, 0.15f).Fade(1, 0.15f));
    }

    void Birdcage()
    {
        Prop(31, Art("cage-cloth").OnTap(Script.show_ads_prop31)
            .Leaves(new Motion().Play(Foley.Whoosh).Shift(0.5f, 1.1f, 0.45f, Ease.Out).And.Turn(35, 0.45f).And.Fade(0, 0.45f, Ease.In)));
        Art("cage").Wobbles(Foley.Creak, angle: 3);
    }

    void Printer()
    {
        var printout = Art("printout").Enters(new Motion().Wait(0.2f).And.On(Art("printer")).Wiggle(1.5f, 1, swings: 9));
        // Button, paper and feed are read as children 0, 1 and 2. Within the feed the printout is
        // child 0 and the spot child 1, whose height ends the slide in prop_27_0.
        Prop(27,
            Art("print-button").OnTap(Script.prop_27_0).Idles(new Motion().Wait(2.2f).Scale(1.2f, 0.15f).Scale(1, 0.2f)),
            Art("blank-paper").Leaves(new Motion().Play(Foley.Click).Shift(0, -0.8f, 0.2f)),
            Group("paper feed", printout.Leaves(new Motion().Stretch(0, 1, 0.15f)), Spot("printed")));
        Item(53, Art("zebra")).Enters(new Motion().Play(Foley.Rustle).Stretch(0.05f, 1, 0).Scale(1, 0.5f, Ease.OutBack));
    }

    void Chair()
    {
        var (frame, tape) = (Art("chair-frame"), Art("paper-tape"));
        var nudge = Replay(new Motion().On(frame).Play(Foley.Squeak).Turn(5, 0.2f, Ease.Out).Turn(0, 0.3f, Ease.OutBack));
        // Adds to the script's own move: the chair goes 1 to the left while its frame shifts 0.7
        // further inside it. Touch goes off so that the nudge can't disturb a chair already rolled
        // away.
        var coast = Reveal(54, new Motion().On(Spot("chair")).Touchable(false).On(frame).Shift(-0.7f, 0, 0.7f, Ease.Out)
            .And.On(tape.OnTap(nudge)).Scale(0, 0.4f, Ease.In).Hide());
        Script.static78_obj = Spot("chair").Holding(frame).OnSwipe(SwipeEnum.Left, Script.move_desk_chair + coast, or: SwipeEnum.Right).OnTap(nudge);
        // Can't be tapped until move_desk_chair enables its hit box.
        Item(54, Art("mole")).Off<HitBox>();
    }

    void Lift()
    {
        // Each stop has a needle of its own. It enters turned by 65 degrees and swings to 0, so
        // swapping one for the next looks like a single needle moving.
        Node Needle(string id) => Art(id).Enters(new Motion().Turn(NeedleStep, 0).Turn(0, 0.8f, Ease.OutBack));
        Node Door(string id) => Art(id).Enters(new Motion().Stretch(0.04f, 1, 0.7f).Fade(0, 0));

        // The receiver hops for 0.4 s before prop_29_0 sets State to 1, so the call starts only
        // when it is off the hook. The condition reads that same State to tell whether this has
        // been done.
        var pickUp = Reveal(() => Script.Prop(29).State > 0, new Motion().Call(Script.play_phone_up_sound)
            .On(Art("receiver")).Hop(Spot("off-the-hook"), height: 0.9f, 0.4f).Call(Script.prop_29_0));
        // Case06 reads these as children 0 to 4, and the three needles in the order Downstairs,
        // Midway, ThisFloor.
        Prop(29,
            Art("receiver").OnTap(pickUp),
            Art("dial"),
            Group("call",
                Art("hanging-receiver").Enters(new Motion().Wiggle(16, 2.5f, swings: 4)),
                Art("spinning-dial").Enters(new Motion().Turn(-200, 0.25f).Turn(0, 0.25f).Turn(-120, 0.2f).Turn(0, 0.25f))),
            Group("indicator", Art("needle-low"), Needle("needle-midway"), Needle("needle-here")),
            Art("lift-car").Solid().Holding(Item(55, Art("giraffe"), icon: "giraffe-icon"), Gate(), Door("left-door"), Door("right-door")));
        Art("phone").OnTap(pickUp);
        var ringForIt = Wish("phone-wish", Foley.Knock);
        Art("lift-doors").OnTap(ringForIt);
        Art("needle-low").OnTap(ringForIt);
    }

    /// <summary>
    /// Returns the bars for Lift to place in the car in front of the giraffe. A swipe turns off
    /// touch before folding, so the gate can't be folded twice; a tap only rattles it.
    /// </summary>
    Node Gate()
    {
        var gate = Art("gate");
        var bars = Spot("gateway").Holding(gate);
        var fold = Reveal(55, new Motion().On(bars).Play(GateRattle).Touchable(false).Stretch(0.14f, 1, 0.5f).And.Shift(1.08f, 0, 0.5f).Hide()
            .On(Art("folded-gate").Hidden()).Show()
            .On(Art("giraffe")).Wiggle(3, 0.8f));
        // It folds away to the right, but a push either way across it gets it going.
        return bars.OnSwipe(SwipeEnum.Right, fold, or: SwipeEnum.Left)
            .OnTap(Replay(new Motion().On(gate).Play(Foley.Clink).Stretch(0.85f, 1, 0.15f).Scale(1, 0.3f)));
    }

    void Watering()
    {
        // Moving, tipping and showering take 0.25 + 0.25 + 0.6 = 1.1 s, so the flower that
        // prop_30_1 brings after 1 s arrives as the water ends. The glass then hides itself, which
        // the script's callback doesn't do.
        var pour = new Motion().Touchable(false).MoveTo(Spot("over-plant"), 0.25f).Turn(105, 0.25f)
            .On(Art("shower").Hidden()).Show().Shift(-0.2f, -0.5f, 0.6f, Ease.In).Hide()
            .On(Art("full-glass")).Fade(0, 0.25f).Hide();
        var jet = Art("filling").Enters(new Motion().Wait(0.4f).Stretch(0, 1, 0.2f));

        Prop(30,
            Art("empty-glass").OnTap(Script.prop_30_0).MeltsOut(0.6f),
            Art("drip").Idles(new Motion().Shift(0, 0, 0).Scale(0, 0).Wait(1.5f).Scale(1, 0.6f).Shift(0, -0.5f, 0.25f, Ease.In)),
            Art("full-glass").Holding(jet).DropOn(Art("wilted-plant"), Script.prop_30_1).Animates(pour).MeltsIn(0.6f),
            Art("wilted-plant").OnTap(Wish("water-wish", Foley.Rustle)).MeltsOut(0.2f));
        Item(56, Art("flower"), icon: "flower-icon")
            .Enters(new Motion().Play(Foley.Sparkle).Scale(0.5f, 0).Scale(1, 0.4f, Ease.OutBack).Wiggle(7, 1.2f));
    }

    void Blind()
    {
        Prop(26,
            Art("blind").OnSwipe(SwipeEnum.Up, Script.prop_26_0, or: SwipeEnum.Down)
                .Reacts(new Motion().Play(Foley.Rustle).Stretch(1, 0.86f, 0.2f, Ease.Out).Scale(1, 0.35f))
                .Leaves(new Motion().Stretch(1, 0.12f, 0.45f, Ease.Out)),
            Art("raised-blind"));
        Item(57, Art("sloth")).Holding(Art("ropes"));
    }

    void Tea()
    {
        Prop(28,
            Art("teabag").DropOn(Art("hot-water"), Script.prop_28_0),
            Art("hot-water").Holding(Spot("steeping"), Art("steam").Wafts(0.25f)).OnTap(Wish("tea-wish", Glug)).MeltsOut());
        Item(58, Art("capybara"), icon: "capybara-icon").Enters(new Motion().Scale(0.3f, 0).Scale(1, 0.6f, Ease.OutBack));
    }

    /// <summary>
    /// Decoration only: nothing here calls Script or changes a prop's State, so pieces can be added
    /// or dropped without touching a puzzle.
    /// </summary>
    void Scenery()
    {
        Art("raindrops").Wafts(-1.2f, time: 2.4f);
        Art("cooler-bubbles").Wafts(0.4f, time: 1.4f);
        // A stretch of -1 mirrors the swimmer to face the other way, and scaling back to 1 turns
        // it round again.
        Art("swimmer").Idles(new Motion().Wait(1.5f).Stretch(-1, 1, 0.2f).Wait(2).Scale(1, 0.2f));
        Art("fishbowl").Wobbles(Foley.Splash, angle: 3);
        Art("cooler").Wobbles(Glug, angle: 1);
        Art("teapot").Wobbles(Foley.Clink);
        Art("wastebasket").Wobbles(Foley.Rustle);
        Art("umbrellas").Wobbles(Foley.Rustle, angle: 3);
        Art("open-umbrella").Wobbles(Foley.Boing, angle: 8);
        Art("lamp").OnTap(Replay(new Motion().On(Art("lamp-light")).Play(Foley.Click).Hide().Wait(0.4f).Show()));
    }
}
