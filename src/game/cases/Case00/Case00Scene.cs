/*
 * Lays out the parlour's art, ties input to the methods of Case00 and gives the art its motions.
 * Compose runs one helper for each corner of the room. Where a tap or drop needs both a motion and
 * a change of state, the two are joined with a plus, the motion first. The order of the nodes
 * given to Prop, and of those they hold, fixes the indexes Case00 uses.
 */
namespace Tessaly.Cases;

sealed class Case00Scene() : CaseScene<Case00>(0)
{
    // The tutorial starts with the clock, so it takes the bar's first slot.
    protected override IEnumerable<int> ItemOrder => [127, 0, 1, 2, 3, 4, 5, 128];

    protected override void Compose()
    {
        DeskAndWardrobe();
        SafeAndBowl();
        CurtainAndBlanket();
        Lamp();
        Basket();
        Item(127, Art("clock"));
        Item(128, Art("portrait-cat").Holding(Art("portrait-lids").Blinks(every: 2.6f)));
        Scenery();
    }

    void DeskAndWardrobe()
    {
        // Case00 indexes these in order: shut drawer, open drawer, toy, waiting place. Inside the
        // shut drawer, 0 is the cat's place and 1 the toy's.
        Prop(0,
            Art("drawer").Holding(HomeOf("jumper").At(Spot("jumper-hideout")), HomeOf("cat-toy"), Art("wish-asked")).OnTap(Script.prop_0_0),
            Art("open-drawer").Holding(Art("drawer-front").Enters(new Motion().Shift(0, 0.45f, 0).Shift(0, 0, 0.3f, Ease.OutBack))),
            Art("cat-toy").DropOn(Spot("toy-zone"), Script.prop_0_1).PopsIn(),
            HomeOf("cat-toy").Holding(Art("wish").PopsIn().MeltsOut()),
            HomeOf("landing"));

        // Whoever peeps from the top of the wardrobe only shifts; the drawer, and what it holds, wiggle to say what would bring it down.
        Art("wardrobe").WishOnClick(Art("wish-asked")).Reacts(new Motion().Play(Foley.Creak).Wiggle(1, 0.4f).On(Art("drawer")).Wiggle(3, 0.4f).On(Art("cat-toy")).Wiggle(6, 0.5f));
        Art("quill").Reacts(new Motion().Play(Foley.Rustle).Wiggle(12, 0.5f).On(Art("drawer")).Wiggle(3, 0.4f).On(Art("cat-toy")).Wiggle(6, 0.5f));
        // refreshCase puts the cat here when the desk is at state 2 or more, so it must be set
        // before then.
        Script.item0_complete_pos = Spot("landing").Position;
        // Asked while the drawer is still shut, the cat on the wardrobe says what would bring it down.
        Item(0, Art("jumper")).WishOnClick(Art("wish-asked")).Animates(new Motion()
            .Shift(0, 1.1f, 0.2f, Ease.Out).DepthOf(Spot("landing")).Play(Foley.Meow)
            .Hop(Spot("landing"), height: 2, 0.7f).Play(Foley.Thud)
            .Stretch(1.15f, 0.8f, 0.08f).Scale(1, 0.3f, Ease.OutBack));
    }

    void SafeAndBowl()
    {
        // Plays as the full bowl appears, when prop_1_1 has left the food tilted by -36 degrees:
        // it hops home while turning back to 0.
        var putFoodAway = new Motion().On(Art("pet-food")).Wait(0.3f)
            .Hop(HomeOf("pet-food"), height: 1.5f, 0.6f).And.Turn(0, 0.4f).DepthOf(HomeOf("pet-food"))
            .On(Art("hungry-eyes")).Hide()
            .On(Art("diner")).Play(Foley.Meow).Wiggle(5, 1.3f, swings: 5);

        Prop(1,
            Art("open-safe").MeltsIn(0.2f),
            Art("pet-food").DropOn(Art("bowl"), Script.prop_1_1).PopsIn(),
            Art("bowl").Holding(HomeOf("pet-food").At(Spot("pouring-spot"))).Wobbles(Foley.Clink),
            Art("full-bowl").Holding(Spot("dining-spot")).Enters(putFoodAway),
            HomeOf("key"),
            Art("safe").Wobbles(Foley.Clink, angle: 1));

        // The condition turns true when prop_1_0 sets state 1. The motion hides the key itself;
        // Case00 handles only its home mark.
        var turnKey = Reveal(() => Script.Prop(1).State > 0, new Motion().On(Art("key")).Touchable(false)
            .MoveTo(Art("safe"), 0.12f).Turn(-90, 0.2f).And.Fade(0, 0.3f).Hide());
        Art("key").DropOn(Art("safe"), turnKey + Script.prop_1_0);

        Item(1, Art("diner"));
        Art("couch").Solid();
        Art("hungry-eyes").Idles(new Motion().Wait(2.2f).Stretch(1, 0.1f, 0.08f).Scale(1, 0.08f));
    }

    void CurtainAndBlanket()
    {
        // Squeezing takes 0.4 seconds and fading 0.1 after it, so the cat behind, waiting 0.3,
        // stirs before the curtain is gone.
        Prop(2, Art("curtain").Holding(Art("curtain-tail").Twitches()).OnTap(Script.prop_2_0)
            .Leaves(new Motion().Stretch(0.25f, 1, 0.4f).Fade(0, 0.1f)));
        Item(2, Art("curtain-cat")).Enters(new Motion().Wait(0.3f).Wiggle(6, 0.7f));

        Prop(3, Art("blanket").Holding(Art("snores").Wafts()).OnTap(Script.prop_3_0)
            .Leaves(new Motion().Shift(1.2f, 1.4f, 0.45f, Ease.Out).And.Turn(-25, 0.45f).And.Fade(0, 0.45f, Ease.In)));
        // Case00 neither shows nor hides this item; taking the blanket away is what uncovers it.
        Item(3, Art("sleeper"));
    }

    void Lamp()
    {
        // The lit parts start hidden and this motion shows them; refreshCase handles just the cat.
        var light = Reveal(() => Script.Prop(4).State > 0, new Motion()
            .On(Art("lit-shade").Hidden()).Show().On(Art("lamplight").Hidden()).Show().On(Art("lamp-tail").Twitches(every: 4)).Hide());
        var switchOn = light + Script.prop_4_0;
        var tug = Replay(new Motion().On(Art("lamp-cord")).Stretch(1, 1.3f, 0.1f).Scale(1, 0.3f, Ease.OutBack));
        // Tapping the cord adds a tug; both ways end in prop_4_0, whose Advance guards the rest of
        // the step.
        Prop(4, Art("lamp").OnTap(switchOn), Art("lamp-cord").OnTap(tug + switchOn));
        Item(4, Art("lamp-cat")).Enters(new Motion().Stretch(1, 0.1f, 0).Scale(1, 0.35f, Ease.OutBack).Wiggle(14, 1.4f));
    }

    void Basket()
    {
        var lid = Script.static7_obj = Art("basket-lid");
        // Tied to item 5 rather than to a prop's state. The knitter is dropped by 1.1 in no time,
        // shown, then raised over 0.4 seconds, so it seems to climb out.
        var open = Reveal(5, new Motion()
            .On(lid).Touchable(false).Play(Foley.Pop).Turn(70, 0.25f, Ease.Out).And.Shift(-0.3f, 0.6f, 0.25f).And.Fade(0, 0.3f, Ease.In).Hide()
            .On(Art("knitter")).Shift(0, -1.1f, 0).Show().Play(Foley.Squeak).Shift(0, 0, 0.4f, Ease.OutBack));
        lid.Wobbles(Foley.Rustle).OnDoubleTap(open).OnAnySwipe(open);
        // Tugging the yarn only rocks it, and the lid with it: whoever knits is under there.
        Art("yarn").Reacts(new Motion().Play(Foley.Boing).Wiggle(14, 0.6f).On(lid).Wiggle(5, 0.5f));
        Art("basket").Wobbles(Foley.Rustle, angle: 2).OnDoubleTap(open);
        Item(5, Art("knitter")).Hidden();
    }

    void Scenery()
    {
        // The cycle lasts 1.1 seconds and ends at scale 1, so it can repeat without a jump.
        Art("fire").Idles(new Motion().Stretch(0.96f, 1.1f, 0.45f).Stretch(1.03f, 0.95f, 0.35f).Scale(1, 0.3f));
        Art("steam").Wafts();
        Art("teapot").Wobbles(Foley.Clink);
        Art("tea-bell").Wobbles(Foley.Clink, angle: 16);
        Art("vase").Wobbles(Foley.Clink);
        Art("fern").Wobbles(Foley.Rustle);
        Art("clockwork-mouse").Reacts(new Motion().Play(Foley.Squeak).Shift(-0.9f, 0, 0.4f, Ease.Out).Shift(0, 0, 0.7f));
    }
}
