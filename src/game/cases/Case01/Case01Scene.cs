/*
 * Composes the scene of case 1: it names pieces of art, registers them as props and findable
 * items, and ties taps, drags, presses and shakes to the case script or to motions. Compose calls
 * one method per puzzle, then Scenery, which touches neither props nor items. A motion is a chain
 * of steps, with And running a step alongside the one before it. Shift and Turn are measured from
 * rest, not from the last step, so a chain brings a thing home by ending on 0. Handlers read
 * Script when they run, not while the scene is being composed.
 */
namespace Tessaly.Cases;

sealed class Case01Scene() : CaseScene<Case01>(1)
{
    // World units short of the loft at which the ladder hooks on by itself.
    const float LadderSlack = 0.9f;

    // Seconds, the same up as down: a ladder caught as it falls back still ends at the top.
    const float LadderTravel = 0.35f;

    static Sound Gramophone => new("case01_gramophone");
    static Sound IceBreaks => new("case01_ice_breaks");
    static Sound Moo => new("case01_moo");
    static Sound Boo => new("case01_boo");
    static Sound Yawn => new("case01_yawn");

    protected override void Compose()
    {
        Skylight();
        FrozenTap();
        Fishbowl();
        Easel();
        TeaChest();
        Loft();
        Horn();
        Washing();
        Scenery();
    }

    void Skylight()
    {
        var pane = Art("pane");
        // Shared by the pane and its latch, so a tap on either opens the skylight. Combined
        // delegates run in the order they were added: prop_5_0 first, then the pane is hidden.
        var open = (Action)Script.prop_5_0 + pane.Hide;
        // Dropping the cheese calls this ahead of prop_5_1. The timed steps before the moo add up
        // to 4.9 seconds (0.3 + 0.15 + 0.3 + 0.75 + 1.5 + 1.4 + 0.5), and only then does the cow
        // become touchable.
        var serve = Reveal(() => Script.Prop(5).State >= 2, new Motion()
            .On(Art("mouse")).Play(Foley.Clink).Wait(0.3f).Stretch(0.85f, 1.3f, 0.15f).Scale(1, 0.3f, Ease.OutBounce).Wait(0.75f).Wiggle(8, 1.5f, swings: 8)
            .Wait(1.4f).Play(Foley.Whoosh).Wait(0.5f).On(Art("moon-cow")).Play(Moo).Touchable());

        Prop(5,
            pane.Holding(HomeOf("cheese"), HomeOf("moon-cow").At(Art("moon")), HomeOf("moon-cow"), HomeOf("serving"), HomeOf("mouse"), Spot("dining-spot"))
                .Holding(Art("latch").Twitches().OnTap(open)).OnTap(open)
                .Leaves(new Motion().Wiggle(1, 0.25f).Shift(1.6f, 1.55f, 0.7f, Ease.In).And.Fade(0, 0.7f, Ease.In)),
            Art("moon").MeltsIn(),
            Art("cheese").DropOn(Spot("supper"), serve + Script.prop_5_1)
                .Enters(new Motion().Wait(1.5f).Scale(1.3f, 0.2f, Ease.Out).Scale(1, 0.3f).And.Wiggle(14, 1)),
            Art("mouse").Reacts(new Motion().Play(Foley.Squeak).Turn(-35, 0.25f).Wait(0.7f).Turn(0, 0.25f)),
            Spot("serving"));
        // The cow starts with its hit box off; the last step of serve is what makes it touchable.
        Item(7, Art("moon-cow")).Off<HitBox>();
    }

    void FrozenTap()
    {
        // The four moving steps run as one group. The icicles take 0.45 seconds against 0.35 for
        // the ice, so both Hide steps wait until the two have faded.
        var shatter = new Motion().Play(IceBreaks)
            .On(Art("ice")).Scale(1.3f, 0.35f, Ease.Out).And.Fade(0, 0.35f)
            .And.On(Art("icicles")).Shift(0, -1.6f, 0.45f, Ease.In).And.Fade(0, 0.45f, Ease.In).Hide().On(Art("ice")).Hide();
        // The steps of zero length put the drop back at the spout, small and opaque, before it
        // swells again. Call sits between the fall and the splash, so the script hears of a drop
        // as it lands. One round takes 0.7 + 0.4 + 0.15 + 0.3 = 1.55 seconds.
        var drip = new Motion().Shift(0, 0, 0).Scale(0.2f, 0).Fade(1, 0).Scale(1, 0.7f)
            .Shift(0, -2.2f, 0.4f, Ease.In).Call(Script.water_drop_event).Stretch(2.2f, 0.4f, 0.15f).And.Fade(0, 0.15f).Wait(0.3f);

        Prop(6,
            Group("tap", Spot("striking-spot"), Art("ice").Wobbles(Foley.Clink, angle: 2), Art("icicles"), Art("drop").Idles(drip)).Animates(shatter),
            Art("hammer").DropOn(Art("ice"), Script.prop_6_0).MeltsOut());
    }

    void Fishbowl()
    {
        var (bowl, octopus) = (Art("bowl"), Art("octopus"));
        Prop(7,
            bowl.Holding([.. Enumerable.Range(0, 4).Select(level => Art($"water-{level}").Hidden())]).DropOn(Spot("stool"), Script.prop_7_0),
            Spot("stool").Holding(HomeOf("bowl")));
        Item(8, octopus).Enters(new Motion().Play(Foley.Splash).Scale(0.2f, 0).Scale(1, 0.7f, Ease.OutElastic));
        // The octopus is seen through the glass, so a click anywhere on the bowl finds it; an empty bowl on its stool waits for water.
        bowl.OnTap(() =>
        {
            // A live octopus wins over everything else. Without one, a bowl whose prop state is
            // above 0 gives the "not yet" answer, and in state 0 the tap does nothing.
            if (octopus.Live) Script.item_click(8);
            else if (Script.Prop(7).State > 0) NotYet.Answer(bowl);
        });
    }

    void Easel()
    {
        Prop(8,
            Art("brush").DropOn(Spot("canvas"), Script.prop_8_0).MeltsOut(),
            Spot("canvas").Holding(Art("sketch").Wobbles(Foley.Rustle, angle: 2).Leaves(new Motion().Wait(0.5f).Fade(0.6f, 1.5f).Fade(0, 0.4f))));
        Item(12, Art("fox")).MeltsIn(0.6f);
    }

    void TeaChest()
    {
        var bat = Item(6, Art("bat")).Off<HitBox>().Animates(new Motion().Play(Foley.Whoosh)
            .MoveTo(Spot("perch"), 0.45f, Ease.In).Play(Foley.Squeak).Wiggle(12, 1).And.On(Art("snores").Wafts()).Hide());
        var rattle = Replay(new Motion().On(Art("tea-chest")).Play(Foley.Knock).Wiggle(2, 0.6f));
        // The bat inside comes out only when the room is turned over, which a click on the chest cues.
        Art("tea-chest").Answers(rattle).Cues(GestureCue.Look.TurnOver, () => !Script.Found(6));
        OnShake(rattle);
        OnEntry(() =>
        {
            // With item 6 already found, the bat's flight is skipped instead of being played again
            // on entry.
            if (Script.Found(6)) bat.Get<Animator>().Skip();
        });
    }

    void Loft()
    {
        var (ladder, top) = (Art("ladder"), Spot("ladder-top"));
        // Runs when the ladder is let go too low; it hops back to its own starting place.
        var fallBack = Replay(new Motion().On(ladder).Hop(HomeOf("ladder"), height: 0.5f, LadderTravel));
        var rescue = Reveal(9, new Motion()
            .On(ladder).Touchable(false).MoveTo(top, LadderTravel).On(Art("tail").Twitches(every: 2)).Hide().On(Art("ears").Twitches(angle: 5)).Hide()
            .On(Art("kitten")).Show().Play(Foley.Meow).Shift(0, 0.9f, 0.25f, Ease.Out).DepthOf(Spot("trunk-lid")).Hop(Spot("top-rung"), height: 0.6f, 0.4f)
            .Play(Foley.Slide).MoveTo(Spot("low-rung"), 0.6f, Ease.In).Hop(Spot("trunk-lid"), height: 0.6f, 0.3f).Play(Foley.Thud));

        Script.static13_vertical = ladder.SlidesUpTo(top, down: Script.ladder_sound_play, up: LetGo).Get<VerticalMove>();
        Item(9, Art("kitten")).Hidden();
        // Whoever is stuck on the shelf meows at a touch, and the ladder below gives a hop towards the shelf: that is the way down.
        Motion Beckon(float angle) => new Motion().Play(Foley.Meow).Wiggle(angle, 0.6f).On(ladder).Hop(HomeOf("ladder"), height: 0.3f, LadderTravel);
        Art("suitcase").Reacts(Beckon(2));
        Art("tail").Reacts(Beckon(12));
        Art("ears").Reacts(Beckon(5));

        void LetGo()
        {
            Script.ladder_sound_stop();
            // The gap shrinks as the ladder rises. Let go 0.8 short of the loft, it hooks on and
            // the rescue plays; at exactly 0.9 or more it falls back. A ladder level with the top
            // has a gap of 0 and also counts as hooked.
            if (top.Place.Y - ladder.Place.Y < LadderSlack) rescue();
            else fallBack();
        }
    }

    void Horn()
    {
        var play = Reveal(11, new Motion().Play(Gramophone)
            .On(Art("tail-feathers").Twitches()).Hide().On(Art("tune").Hidden().Wafts()).Show()
            .On(Art("songbird")).Scale(0.3f, 0).Show().Scale(1, 0.3f, Ease.OutBack).And.Hop(Spot("horn-rim"), height: 1.2f, 0.6f));
        // Two full turns in one second, the same figure OnHold waits for, so the crank comes to
        // rest as the tune is due. The closing Turn(0, 0) looks the same as -720 but resets the
        // angle, so the next press winds the whole way again.
        var wind = Replay(new Motion().On(Art("crank")).Play(Foley.Creak).Turn(-720, 1).Turn(0, 0));
        var ruffle = Replay(new Motion().On(Art("tail-feathers")).Scale(1.5f, 0.15f, Ease.Out).Scale(1, 0.6f));

        // Release ruffles the feathers whether or not the hold lasted long enough for play.
        Art("gramophone").Holding(Art("crank"), Art("tail-feathers")).OnPress(down: wind, up: ruffle).OnHold(1, play);
        Item(11, Art("songbird")).Hidden();
    }

    void Washing()
    {
        // Unseen for 6 seconds, then open for 0.7: the only hint until the ghost is tapped and
        // wake hides the eye.
        var eye = Art("ghost-eye").Idles(new Motion().Fade(0, 0).Wait(6).Fade(1, 0).Wait(0.7f));
        var wake = Reveal(10, new Motion().On(eye).Hide().On(Art("ghost")).Look(Look("ghost-awake")).Play(Boo).Wiggle(10, 0.8f));

        // The icon uses the same look that wake switches the ghost to.
        Item(10, Art("ghost"), icon: "ghost-awake").OnTap(wake);
        foreach (var linen in (string[])["long-johns", "nightshirt", "pillowcase", "socks", "dust-sheet"]) Art(linen).Wobbles(Foley.Rustle);
    }

    void Scenery()
    {
        Art("thistle").Reacts(new Motion().Play(Yawn).Stretch(0.97f, 1.08f, 0.6f).Scale(1, 0.5f));
        Art("teddy").Wobbles(Foley.Squeak);
        Art("lamp").Wobbles(Foley.Clink, angle: 12);
        Art("spider").Idles(new Motion().Wait(4).Shift(0, -0.5f, 1).Wait(2).Shift(0, 0, 1.2f));
    }
}
