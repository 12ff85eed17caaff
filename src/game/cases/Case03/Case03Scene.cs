/*
 * Builds the garden of case 3 and connects its gestures to the case script. Drops, swipes and
 * double taps call the script's prop handlers; the script then shows nodes or enables animators,
 * and the motions attached here play in answer. In the pond the call also goes the other way, as a
 * motion tells the script when to hand over the key. Child and argument order supplies the
 * script's indexes, and the lengths of the pouring and cutting motions are matched to its delays.
 */
namespace Tessaly.Cases;

sealed class Case03Scene() : CaseScene<Case03>(3)
{
    static Sound case03_pond_bubbles => Sound.Named();
    static Sound case03_munch => Sound.Named();
    static Sound case03_croak => Sound.Named();
    static Sound case03_quack => Sound.Named();
    static Sound case03_chirp => Sound.Named();
    static Sound case03_hostess => Sound.Named();

    protected override void Compose()
    {
        PondAndSafe();
        BirdHouse();
        Burrow();
        TeaTable();
        Vase();
        Wheelbarrow();
        Topiary();
        Scenery();
    }

    void PondAndSafe()
    {
        var god = Art("pond-god").Holding(Spot("gods-hand")).Hidden();
        // Played three times in one visit, so it first goes back to small and opaque and hides
        // itself at the end.
        var splash = Replay(new Motion().On(Art("splash").Hidden()).Scale(0.3f, 0).Fade(1, 0).Show().Scale(1.2f, 0.3f, Ease.Out).Fade(0, 0.25f).Hide());
        // Begins when the script enables the animator of the "depths" group. The crown tip wiggles
        // for 1.6 seconds, the god rises for 0.6, and only then is prop_12_0_2 called, as it
        // places the key at his hand. He stays up for 1.4 + 0.9 seconds before he sinks.
        var visit = new Motion().Call(splash).Play(case03_pond_bubbles)
            .On(Art("coin-wish")).Hide()
            .On(Art("crown-tip")).Wiggle(9, 1.6f, swings: 6).Hide().Call(splash)
            .On(god).Stretch(0.6f, 0.1f, 0).Show().Scale(1, 0.6f, Ease.OutBack).Call(Script.prop_12_0_2)
            .Wait(1.4f).Wiggle(4, 0.9f, swings: 2).Stretch(0.6f, 0.1f, 0.35f, Ease.In).Hide().Call(splash).Play(Foley.Splash)
            // The crown is the god's own: it rose on his hat and sinks back with him, its tip showing where it was.
            .On(Art("crown-tip")).Wait(0.3f).Scale(0.3f, 0).Show().Scale(1, 0.35f, Ease.OutBack);

        // The script reads these by position, from the coin at 0 to the open safe at 5. The key
        // cannot be touched for its first 2 seconds (0.35 + 1.65), which covers the second it
        // waits in the god's hand.
        Prop(12,
            Art("coin").Holding(Art("glint").Blinks(every: 1.6f)).DropOn(Spot("pond"), Script.prop_12_0).FadesOut(delay: 0.2f),
            Group("depths", god, Art("crown-tip").Wobbles(case03_pond_bubbles), Art("coin-wish").MeltsOut()).Animates(visit),
            // Out of reach until the god has let go of it.
            Art("shell-key").DropOn(Art("safe"), Script.prop_12_1).MeltsOut()
                .Enters(new Motion().Touchable(false).Scale(0.3f, 0).Scale(1, 0.35f, Ease.OutBack).Wait(1.65f).Touchable()),
            Spot("lily-pad"),
            Art("safe").Wobbles(Foley.Knock, angle: 2),
            Art("open-safe").MeltsIn(0.2f));
        Guest(21, "peacock").Enters(new Motion().Wait(0.4f).Play(case03_chirp).Wiggle(6, 0.7f));
    }

    void BirdHouse()
    {
        var front = Art("bird-house-front");
        Prop(13, front.Wobbles(Foley.Knock, angle: 6).OnDoubleTap(Script.prop_13_0).FadesOut());
        // The tail hanging from the doorway flicks when touched, and the house knocks: someone is in there.
        var tail = Art("lodger-tail").Twitches().Reacts(new Motion().Play(Foley.Meow).Wiggle(22, 0.5f, swings: 3)
            .And.On(front).Play(Foley.Knock).Wiggle(5, 0.5f));
        Guest(22, "lodger").Enters(new Motion().On(tail).Hide()
            .On(Art("lodger")).Stretch(1.15f, 0.85f, 0.3f).Play(Foley.Meow).Scale(1, 0.4f, Ease.OutBack));
    }

    void Burrow()
    {
        // The script turns the carrot to the spot's angle as it lays it down, so -60 is the tilt
        // it is eaten at.
        Prop(14, Art("carrot").DropOn(Art("burrow"), Script.prop_14_0).FadesOut(delay: 0.4f), Spot("nibbling-spot").Turned(-60));
        Item(23, Art("rabbit")).Enters(new Motion().Play(case03_munch)
            .On(Art("ears").Wobbles(Foley.Squeak).Twitches(every: 2.3f, angle: 7)).Hide()
            .On(Art("rabbit")).Scale(0.5f, 0).Shift(0, 0.7f, 0.25f, Ease.Out).And.Scale(1, 0.25f).Shift(0, 0, 0.45f, Ease.OutBounce));
    }

    void TeaTable()
    {
        // The script hides the teapot in mid-air, so its double is set down in its stead.
        var pour = new Motion().On(Art("tea-wish").MeltsOut()).Hide()
            .On(Art("stream").Hidden()).Stretch(1, 0.1f, 0).Show().Scale(1, 0.2f, Ease.In)
            .On(Art("peeker")).Wiggle(8, 1.1f, swings: 5).On(Art("stream")).Fade(0, 0.2f).Hide().On(Art("peeker")).Hide()
            .On(Art("spent-teapot").Hidden()).MoveTo(Spot("pouring-spot"), 0).Turn(40, 0).Show().Shift(0, 0, 0.5f).And.Turn(0, 0.5f);

        // A teapot let go anywhere but on the cup, the hostess included, has her nod at the cup, which rattles for it.
        var toTheCup = Replay(new Motion().On(Art("hostess")).Play(case03_hostess).Wiggle(4, 0.4f)
            .And.On(Art("teacup")).Wait(0.2f).Play(Foley.Clink).Wiggle(8, 0.6f, swings: 4));
        Prop(15,
            Art("teapot").DropOn(Art("teacup"), Script.prop_15_0, tune: drag => drag.upEvent = toTheCup.Invoke),
            Spot("pouring-spot").Turned(40),
            Art("teacup").Wobbles(case03_croak, angle: 2),
            Art("tea").Enters(pour));
        Guest(24, "frog").Enters(new Motion().Play(case03_croak).Shift(0, -0.4f, 0).Shift(0, 0, 0.5f, Ease.OutBack));
    }

    void Vase()
    {
        var vase = Art("vase").Wobbles(Foley.Clink, angle: 3);
        // The order is shared three ways: the loose flowers, their twins in the bouquet and the
        // numbers of the prop_16 handlers. The bouquet itself must stay fourth, at index 3.
        Prop(16,
            Art("tulip").DropOn(vase, Script.prop_16_0),
            Art("daffodil").DropOn(vase, Script.prop_16_1),
            Art("cornflower").DropOn(vase, Script.prop_16_2),
            Group("bouquet", Art("vase-tulip").PopsIn(), Art("vase-daffodil").PopsIn(), Art("vase-cornflower").PopsIn()));
        // The zero-length Shift and Fade place the butterfly up and to the side, unseen, before it
        // flies in. The hostess smiles only after it has landed.
        Item(25, Art("butterfly"))
            .Enters(new Motion().Play(Foley.Sparkle).Shift(-1.5f, 3, 0).Fade(0, 0).Shift(0, 0, 0.9f, Ease.Out).And.Fade(1, 0.3f).And.Wiggle(20, 0.9f)
                .On(Art("smile").Hidden()).Show())
            .Idles(new Motion().Stretch(0.6f, 1, 0.15f).Scale(1, 0.15f).Stretch(0.6f, 1, 0.15f).Scale(1, 0.15f).Wait(2));
    }

    void Wheelbarrow()
    {
        // A tap shows which way to sweep; the marks are held by the leaf heap and hide themselves
        // again after each hint. A swipe to either side then clears the heap.
        var showTheWay = new Motion().Play(Foley.Rustle).Wiggle(3, 0.5f)
            .And.On(Art("sweep-marks").Hidden()).Show().And.Fade(1, 0.15f).Wait(0.4f).Fade(0, 0.3f).Hide();
        Prop(17,
            Art("leaf-heap").Holding(Art("sweep-marks")).Reacts(showTheWay).OnSwipe(SwipeEnum.Left, Script.prop_17_0, or: SwipeEnum.Right)
                .Leaves(new Motion().Play(Foley.Whoosh).Shift(-1.6f, 1.2f, 0.5f, Ease.Out).And.Turn(40, 0.5f).And.Fade(0, 0.5f, Ease.In)),
            Art("snores").Wafts());
        Item(26, Art("badger")).Enters(new Motion().Wait(0.2f).Play(Foley.Boing).Shift(0, 0.5f, 0.18f, Ease.Out).Shift(0, 0, 0.4f, Ease.OutBounce));
    }

    void Topiary()
    {
        var cut = new Motion().On(Art("bush")).Touchable(false);
        // The chain's result is not assigned: the steps are added to cut itself. Each snip takes
        // 0.14 + 0.2 seconds, 1.36 for the four. The upper blade is held by the scissors, so its
        // 36 degrees against their -18 leave it open 18 the other way. The shift is counted from
        // the start, so the scissors advance to -0.5, -1, -1.5 and -2.
        for (var snip = 1; snip <= 4; snip++)
            cut.On(Art("scissors")).Turn(-18, 0.14f).And.On(Art("upper-blade")).Turn(36, 0.14f)
                .Turn(0, 0.2f).And.On(Art("scissors")).Turn(0, 0.2f).And.Shift(-0.5f * snip, 0, 0.2f);

        Prop(18,
            Art("scissors").Holding(Art("upper-blade")).DropOn(Art("bush"), Script.prop_18_0).Animates(cut).MeltsOut(),
            Art("bush").Holding(Spot("cutting-spot"), Art("brush").Twitches(every: 2.7f)).Wobbles(Foley.Rustle, angle: 2).FadesOut(0.7f, delay: 0.3f));
        // The fox is shown while the bush is still fading, so it cannot be touched for the first
        // 0.7 seconds.
        Item(27, Art("fox")).Enters(new Motion().Touchable(false).Wait(0.7f).Touchable()
            .On(Art("clippings").Hidden()).Shift(0, 1.2f, 0).Show().Shift(0, 0, 0.5f, Ease.In).On(Art("fox")).Wiggle(6, 0.6f));
    }

    void Scenery()
    {
        // The can itself stays put; a tug on it makes the tulip in it bob up, the thing to carry away.
        var bob = Replay(new Motion().On(Art("watering-can")).Play(Foley.Clink).Wiggle(6, 0.45f)
            .And.On(Art("tulip")).Shift(0, 0.5f, 0.18f, Ease.Out).Shift(0, 0, 0.35f, Ease.OutBounce));
        // Two swipe events with two directions each cover all four, and a tap plays the same bob.
        Art("watering-can").Reacts(new Motion().Call(bob))
            .With(new OnSwipeEvent { swipe_type = SwipeEnum.Left, swipe_type2 = SwipeEnum.Right, targetEvent = bob.Invoke })
            .With(new OnSwipeEvent { swipe_type = SwipeEnum.Up, swipe_type2 = SwipeEnum.Down, targetEvent = bob.Invoke });
        Art("hostess").Holding(Art("smile")).Wobbles(case03_hostess, angle: 2);
        Art("gnome").Wobbles(Foley.Clink, angle: 3);
        Art("reeds").Wobbles(Foley.Rustle);
        Art("duck").Wobbles(case03_quack, angle: 10);
        Art("songbird").Reacts(new Motion().Play(case03_chirp).Shift(0, 0.4f, 0.15f, Ease.Out).Shift(0, 0, 0.15f, Ease.In));
        Art("snail").Reacts(new Motion().Play(Foley.Squeak).Stretch(0.7f, 1, 0.1f).Wait(0.5f).Scale(1, 0.8f));
        Art("song").Wafts();
        // A horizontal stretch of -1 mirrors the fish, so it faces the way it swims back; the last
        // Scale turns it round again for the next lap.
        Art("goldfish").Idles(new Motion().Shift(0.6f, 0, 2).Wait(1.5f).Stretch(-1, 1, 0.2f).Shift(0, 0, 2).Wait(1.5f).Scale(1, 0.2f));
        // The petal goes back to its start while still faded out from the round before, so the
        // jump is not seen.
        Art("petal").Idles(new Motion().Shift(0, 0, 0).Turn(0, 0).Fade(1, 0.2f).Shift(1.2f, -2, 3, Ease.Linear).And.Turn(300, 3).Fade(0, 0.2f).Wait(3));
    }

    /// <summary>An item that fades in whenever it is shown, unless the rebuild has switched that off.</summary>
    Node Guest(int item, string id) => Item(item, Art(id)).With(new SpriteFadeIn { target_time = 0.4f });
}
