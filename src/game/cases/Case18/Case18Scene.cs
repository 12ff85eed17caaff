/*
 * Builds the gymnasium's nodes and ties them to the rules in Case18. Compose calls one method for
 * each corner of the room, and these hand nodes to the script as props, items or public fields,
 * and pass its handlers to taps, swipes, holds and drops. Motions that only hint or decorate stay
 * here, while progress is read back from the script's Prop states. The order of nodes within a
 * Prop call is a contract, since Case18 picks them out by index. The shower is the exception: its
 * whole puzzle is played out here, with no handler in Case18.
 */
namespace Tessaly.Cases;

sealed class Case18Scene() : CaseScene<Case18>(18)
{
    static Sound Plink => new("case18_plink");
    static Sound Snore => new("case18_snore");
    static Sound Groan => new("case18_groan");
    static Sound Grunt => new("case18_grunt");
    static Sound Cheer => new("case18_cheer");
    static Sound Humming => new("case18_humming");
    static Sound ColdShower => new("case18_cold_shower");
    static Sound RingBell => new("case18_ring_bell");
    static Sound Coo => new("case18_coo");

    protected override void Compose()
    {
        // No gesture here starts the slide: the script does that on a tilt to the left, or on a
        // refresh once item 153 is found.
        Yogi();
        Piano();
        Treadmill();
        Locker();
        Boxer();
        Squats();
        Chest();
        Shower();
        Scenery();
    }

    void Yogi()
    {
        // The box is nudged inside the object that the script slides, so that the two movements add up.
        var box = Art("vaulting-box").Holding(Art("yogi").Idles(new Motion().Wait(3).Turn(7, 0.7f).Wait(0.4f).Turn(0, 0.6f)));
        Script.static_152_obj = Group("castors", box.Reacts(new Motion().Play(Foley.Squeak).Shift(-0.22f, 0, 0.25f).Shift(0, 0, 0.5f)));
        Item(153, Art("flamingo"));
    }

    void Piano()
    {
        // The ripple jumps back to its start while it is invisible, then runs 2.3 to the right to
        // hint at the swipe. One round takes 3 + 0.15 + 0.9 + 0.2 = 4.25 seconds.
        var ripple = Art("ripple").Idles(new Motion().Fade(0, 0).Shift(0, 0, 0).Wait(3).Fade(1, 0.15f).Shift(2.3f, 0, 0.9f).Fade(0, 0.2f));
        var legWarmers = Art("leg-warmers").Twitches(every: 4.1f, angle: 6).MeltsOut();
        Prop(97,
            Art("keys").Holding(ripple, legWarmers).OnSwipe(SwipeEnum.Right, Script.prop_97_0, or: SwipeEnum.Left)
                .OnTap(Replay(new Motion().On(legWarmers).Play(Plink).Stretch(1, 1.3f, 0.1f).Scale(1, 0.15f))),
            Art("playing-keys").Holding(Art("music").Wafts()));
        // The stretch to -1 mirrors her for the second wiggle, and the scale to 1 turns her back
        // before the pause.
        Item(154, Art("dancer")).FadesIn().Idles(new Motion()
            .Wiggle(9, 0.9f, swings: 2).Stretch(-1, 1, 0).Wiggle(9, 0.9f, swings: 2).Scale(1, 0).Wait(1));
    }

    void Treadmill()
    {
        var sleeper = Art("sleeper").Holding(Art("sleeper-tail").Twitches(), Art("snores").Wafts());
        // The flywheel is given its endless turn at once but with the Habit off, so it stands
        // still until the last step of this motion enables it.
        var start = Reveal(() => Script.Prop(93).State > 0, new Motion()
            .On(Art("pushed-lever").Hidden()).Show()
            .On(Art("speed").Hidden().Idles(new Motion().Shift(0, 0, 0).Fade(1, 0).Shift(0.3f, 0, 0.4f).And.Fade(0, 0.4f))).Show()
            .On(Art("flywheel").Idles(new Motion().Turn(0, 0).Turn(-360, 0.9f, Ease.Linear)).Off<Habit>()).Set(wheel => wheel.Enable<Habit>()));

        var lever = Art("lever");
        // The slide runs start before prop_93_0, which sets State to 1 and swaps sleeper and lever
        // for the runner.
        Prop(93,
            sleeper.Wobbles(Snore, angle: 2).Leaves(new Motion().Shift(1.8f, 1.4f, 0.45f, Ease.Out).And.Turn(-50, 0.45f).And.Fade(0, 0.45f, Ease.In)),
            lever.SlidesTo(Art("pushed-lever"), full: start + Script.prop_93_0).Wobbles(Foley.Click, angle: 14));

        // The speed signs above the track lean the knob their way, to show that it slides between them.
        var towardsHare = Replay(new Motion().On(lever).Play(Foley.Click).Shift(0.35f, 0, 0.2f, Ease.Out).Shift(0, 0, 0.45f, Ease.OutBack));
        Art("hare-sign").OnTap(() =>
        {
            // State is read at the tap, not while building: once the treadmill runs, the script
            // has switched the lever off and there is nothing left to lean.
            if (Script.Prop(93).State == 0) towardsHare();
        });
        Art("snail-sign").Reacts(new Motion().On(lever).Play(Foley.Click).Wiggle(14, 0.4f));
        Item(155, Art("runner")).Idles(new Motion().Shift(0, 0.12f, 0.16f, Ease.Out).And.Turn(-5, 0.16f).Shift(0, 0, 0.16f, Ease.In).And.Turn(3, 0.16f));
    }

    void Locker()
    {
        var craving = Art("craving").PopsIn().MeltsOut(0.15f);
        var eyes = Art("locker-eyes").Idles(new Motion().Wait(2.9f).Stretch(1, 0.1f, 0.08f).Scale(1, 0.08f));
        var cat = Item(156, Art("locker-cat")).PopsIn().Leaves(new Motion().Scale(0.4f, 0.15f).And.Fade(0, 0.15f));
        // Eyes and craving share one group so that the script can remove both with a single switch
        // once item 156 is found.
        Script.static_154_obj = Group("hungry", eyes, craving);
        eyes.OnTap(Replay(new Motion().On(eyes).Play(Foley.Meow).Wiggle(10, 0.5f)));

        // The plate lies within the zone, so the cat stays out while the pointer is free to pick it.
        var drumstick = Art("drumstick").Holding(Art("aroma").Wafts(0.25f));
        var plate = Spot("plate");
        // Dropping the drumstick solves nothing by itself and only sends it to the plate; it is
        // the hover that brings the cat out.
        drumstick.DropOn(Spot("locker-front"), () => drumstick.MoveTo(plate.Position, time: 0.25f), tune: drag =>
        {
            drag.in_hoverEvent = Lure(Script.static154_hover_in);
            drag.out_hoverEvent = Lure(Script.static154_hover_out);
        });

        // The craving is set after the step because it depends on what the script did to the cat.
        // Hovering in shows her and hides the craving; hovering out reverses both, unless she has
        // been found, when she stays and the craving stays away.
        LinkEvent Lure(Action step) => () =>
        {
            step();
            craving.Active = !cat.Active;
        };
    }

    void Boxer()
    {
        var boxer = Art("slumped-boxer").Holding(Art("stars").Twitches(every: 1.2f, angle: 14), Art("kangaroo-tail").Twitches(every: 3.4f));
        // The bucket stops taking touches first, so it can't be picked up again while it tips.
        var douse = Replay(new Motion()
            .On(Art("bucket")).Touchable(false).MoveTo(Spot("over-boxer"), 0.15f).And.Turn(-110, 0.2f)
            .On(Art("splash").Hidden()).Play(Foley.Splash).Scale(0.3f, 0).Show().Scale(1.1f, 0.3f, Ease.Out).Fade(0, 0.25f).Hide());

        // The bucket's fade is timed to the script's pause: a delay of 0.3 plus 0.2 of fading
        // makes the 0.5 seconds after which RefreshBoxer switches it off. A longer fade would be
        // cut short.
        Prop(94,
            boxer.Wobbles(Groan, angle: 2).MeltsOut(0.15f),
            Art("bucket").DropOn(boxer, douse + Script.prop_94_0).FadesOut(0.2f, delay: 0.3f),
            Art("standing-boxer").Enters(new Motion().Shift(1.6f, 0, 0).Stretch(1, 0.7f, 0).Shift(0, 0, 0.35f, Ease.Out).And.Scale(1, 0.35f, Ease.OutBack)));
        Item(157, Art("kangaroo")).Enters(new Motion().Stretch(1.3f, 0.2f, 0).Shift(0, -1, 0).Wait(0.25f)
            .Scale(1, 0.5f, Ease.OutBack).And.Shift(0, 0, 0.5f, Ease.OutBack));
    }

    void Squats()
    {
        // Being a method, it gives each caller a Motion of its own, and only the proud lifter's
        // has the cheer added.
        static Motion Springing() => new Motion().Stretch(1.04f, 0.88f, 0).Scale(1, 0.25f, Ease.OutBack);

        // The tally text must stay first in its group, because the script writes the count into
        // the group's first child. The entrances of 0.25 and 0.2 seconds fit within the half
        // second for which a squat is held.
        Prop(95,
            Art("lifter").OnTap(Script.prop_95_0).Enters(Springing()),
            Group("count", Text("tally", "0", size: 66, Colour.White), Art("goal")),
            Art("squatting-lifter").Enters(new Motion().Stretch(0.97f, 1.14f, 0).Scale(1, 0.2f, Ease.Out)),
            Group("triumph", Art("proud-lifter").Enters(Springing().Play(Cheer)), Art("gold-star").PopsIn()));
        Item(158, Art("pangolin")).Enters(new Motion().Shift(0, 1.8f, 0).Scale(0.6f, 0).Shift(0, 0, 0.6f, Ease.OutBounce).And.Scale(1, 0.4f));
        Item(159, Art("panda")).Enters(new Motion().Scale(0.5f, 0).Scale(1, 0.35f, Ease.OutBack).And.Wiggle(16, 1.8f));
    }

    void Chest()
    {
        // The belt goes inside the opened group below, so it appears with the open chest; the
        // script switches that group and not the belt.
        var belt = Item(160, Art("belt")).Enters(new Motion().Scale(0.4f, 0).Shift(0, 0.6f, 0.3f, Ease.Out).And.Scale(1, 0.3f).Shift(0, 0, 0.4f, Ease.OutBounce));
        // Chest and strongman share this, so holding either for 1.2 seconds opens the chest, while
        // a tap gives only that node's own answer.
        Node Heaves(Node node, Motion answer) => node.OnHold(1.2f, Script.prop_96_0).OnTap(Replay(answer));
        var (chest, strongman) = (Art("chest"), Art("strongman"));

        // A tap on the chest only rattles it, and it leans towards the one who can lift it.
        Prop(96,
            Heaves(chest, new Motion().On(chest).Play(Foley.Knock).Wiggle(4, 0.4f).Turn(5, 0.2f).Wait(0.35f).Turn(0, 0.25f).And.On(strongman).Play(Grunt)).Holding(Art("glint").Idles(new Motion().Scale(0, 0).Wait(2.6f).Scale(1, 0.25f).Scale(0, 0.35f))),
            Heaves(strongman, new Motion().Play(Grunt)).Idles(new Motion().Wait(3.5f).Shift(-0.06f, 0, 0.2f).Wait(1).Shift(0, 0, 0.3f)),
            Group("opened",
                Art("open-chest").Enters(new Motion().Stretch(1, 0.7f, 0).Scale(1, 0.3f, Ease.OutBack)),
                Art("flexing-strongman").Enters(new Motion().Turn(14, 0).Turn(0, 0.5f, Ease.OutBack)),
                belt));
    }

    void Shower()
    {
        var curtain = Art("curtain");
        var flippers = Art("flipper").Twitches(every: 2.7f, angle: 6);
        var steam = Art("fog").Holding(Art("wisp").Wafts(0.7f, 3));
        // Case18 does nothing about item 161, so showing the walrus rests on this motion. It also
        // stops the curtain taking touches, which ends the humming that a tap would set off.
        var runCold = Reveal(161, new Motion()
            .On(Art("cold-water").Hidden()).Play(ColdShower).Show()
            .On(steam.With(new OpacityGroup())).Shift(0, 0.6f, 0.6f).And.Fade(0, 0.6f).Hide()
            .On(flippers).Hide().On(Art("walrus")).Show()
            .On(curtain).Touchable(false).Stretch(0.16f, 1, 0.35f, Ease.Out)
            .On(Art("walrus")).Wiggle(6, 1));

        var chain = Art("chain");
        var (rest, pulled) = (chain.Place, Spot("chain-pulled"));
        // Grabbing the chain stops its tweens first, or a return still under way would pull
        // against the hand.
        chain.SlidesUpTo(pulled, down: chain.StopTweens + Replay(new Motion().Play(Foley.Clink)), up: () =>
        {
            // Only a release below the halfway height counts. With rest at 2 and pulled at 0 the
            // mark is 1: letting go at 0.8 runs the cold water, letting go at 1.3 or exactly 1
            // just lets the chain spring back.
            if (chain.Place.Y < (rest.Y + pulled.Place.Y) / 2) runCold();
            chain.MoveTo(rest, time: 0.4f, ease: Ease.OutBack);
        });
        curtain.OnTap(Replay(new Motion().On(flippers).Play(Humming).Scale(1.2f, 0.15f).Scale(1, 0.2f).On(Art("cistern")).Wiggle(4, 0.5f)));
        Item(161, Art("walrus")).Hidden();
    }

    void Scenery()
    {
        // These only move and sound when touched; none of them reaches the script's state.
        Art("punch-bag").Reacts(new Motion().Play(Foley.Thud).Wiggle(12, 1.4f, swings: 2));
        Art("rings").Reacts(new Motion().Play(Foley.Creak).Wiggle(7, 1.8f, swings: 2));
        Art("climbing-rope").Reacts(new Motion().Play(Foley.Whoosh).Wiggle(6, 1.6f, swings: 2));
        Art("pigeon").Wobbles(Coo, angle: 12);
        Art("bell").Reacts(new Motion().Play(RingBell).Wiggle(12, 0.9f, swings: 7));
    }
}
