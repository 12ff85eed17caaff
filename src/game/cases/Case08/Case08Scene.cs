/*
 * Lays out the backstage of case 8 and connects its drawings to the Case08 script. Compose runs a
 * method per puzzle and ends with Scenery, for things that merely wobble. Drops, swipes, holds and
 * tilts lead to script steps, and the motions attached here play as the script shows, hides or
 * enables the nodes. The order of nodes passed to Prop is a contract, because Case08 fetches them
 * by index. The booth curtain, its open position, the horns and the wand are also stored in script
 * fields, which refreshCase uses.
 */
namespace Tessaly.Cases;

sealed class Case08Scene() : CaseScene<Case08>(8)
{
    /// <summary>
    /// The position is the piece number the script uses: hat 0, cape 1, boots 2, sword 3. Loose
    /// pieces take slots 0 to 3 of prop 40, and worn ones are the actor's first four children, with
    /// the wish after them so that it does not shift the numbers.
    /// </summary>
    static readonly string[] Pieces = ["hat", "cape", "boots", "sword"];

    static Sound Aria => new("case08_aria");
    static Sound Conjuring => new("case08_conjuring");
    static Sound Drumbeat => new("case08_drumbeat");
    static Sound Organ => new("case08_trap_organ");
    static Sound Ovation => new("case08_ovation");
    static Sound Pulley => new("case08_pulley");
    static Sound Ratchet => new("case08_ratchet");
    static Sound Snore => new("case08_snore");
    static Sound Squawk => new("case08_squawk");
    static Sound SwanSong => new("case08_swan_song");
    static Sound Trundle => new("case08_trundle");

    protected override void Compose()
    {
        Spotlight();
        Costume();
        PuppetBooth();
        Moon();
        Mirror();
        ChangingBooth();
        MagicHat();
        Thief();
        Safe();
        Trapdoor();
        Scenery();
    }

    void Spotlight()
    {
        var eyes = Art("eyes-in-the-dark").Idles(new Motion().Wait(2.6f).Stretch(1, 0.1f, 0.08f).Scale(1, 0.08f));
        var silhouette = Art("silhouette").Holding(eyes).MeltsOut()
            .OnTap(Replay(new Motion().On(Art("spotlight")).Play(Foley.Meow).Wiggle(6, 0.6f)));
        // Case08 reads these by position: slot 0 is the dark lamp, slot 1 the lit one, whose first
        // child must be the beam, and slot 2 the pool.
        Prop(39,
            Group("dark lamp", Art("spotlight").OnTap(Script.prop_39_0), silhouette),
            Art("lit-spotlight").Holding(Art("beam").FadesIn(0.3f)),
            Art("pool").FadesIn(0.3f));
    }

    void Costume()
    {
        // Offered to the cat while the stage is dark, a piece goes home, and the cat's meow sends the player to the spotlight.
        bool Lit() => Script.Prop(39).State > 0;
        var askForLight = Replay(new Motion().On(Art("spotlight")).Play(Foley.Meow).Wiggle(6, 0.6f));
        // Select hands over the index as piece, so the boots call prop_40(2). Lit is a method and
        // not a stored value, because the lamp can come on after the scene is built.
        Node Loose(string id, int piece) => Art(id).DropOn(Spot("centre-stage"), () => Script.prop_40(piece), when: Lit, tune: drag => drag.upEvent = () =>
        {
            if (!Lit()) askForLight();
        });

        var cat = Art("actor").Holding([.. Pieces.Select(id => Art($"worn-{id}").PopsIn()), Art("costume-wish").PopsIn()])
            .MeltsIn(0.3f).Wobbles(Foley.Meow, angle: 3);
        Prop(40, [.. Pieces.Select(Loose), cat]);
        // The dressed cat is hidden as the star takes the stage. The roses are lifted by 1.5 while
        // still hidden and then shown, so they are first seen in the air and fall into place.
        Item(67, Art("star")).Enters(new Motion().On(cat).Hide()
            .On(Art("star")).Play(Ovation).Shift(0, 0.6f, 0.25f, Ease.Out).Shift(0, 0, 0.25f, Ease.In)
            .On(Art("roses").Hidden()).Shift(0, 1.5f, 0).Show().Shift(0, 0, 0.35f, Ease.In));
    }

    void PuppetBooth()
    {
        var (crank, curtain) = (Art("crank"), Art("puppet-curtain"));
        var budge = Replay(new Motion().On(crank).Play(Ratchet).Turn(-50, 0.25f).And.On(curtain).Stretch(1, 0.85f, 0.25f)
            .Scale(1, 0.2f).And.On(crank).Turn(0, 0.2f));
        // The script's step is called from inside the motion, so the curtain begins to leave as
        // the crank starts its two full turns (720 degrees).
        var windUp = Reveal(() => Script.Prop(42).State > 0, new Motion().On(crank).Call(Script.prop_42_0).Turn(-720, 0.6f));
        // Held, or turned round and round either way, it winds the curtain up; the arrow beside it shows the usual way.
        crank.OnHold(0.8f, windUp).OnAnySwipe(windUp).OnTap(budge);
        // A turn of the handle is a small circle: a short stroke of it counts.
        crank.Reaching(0.35f);
        Prop(42, curtain.Holding(Art("sausages").Twitches(every: 3.4f)).OnTap(budge).Leaves(new Motion().Stretch(1, 0, 0.4f)));
        Item(68, Art("crocodile")).Enters(new Motion().Stretch(1, 0, 0).Wait(0.2f).Scale(1, 0.3f, Ease.OutBack).Wiggle(7, 0.8f));
    }

    void Moon()
    {
        var sandbag = Art("sandbag").Wobbles(Foley.Creak);
        var moon = Item(69, Art("moon"), icon: "moon-icon").At(Spot("flies")).Off<HitBox>();
        // Sandbag and moon move together for the same time, one to its high spot and the other
        // home, like two ends of a rope. The moon's hit box is off until Touchable at the end.
        var lower = Reveal(69, new Motion()
            .On(Spot("dangling-arm").Holding(Art("snores").Wafts(0.3f))).Hide()
            .On(sandbag).Play(Pulley).MoveTo(Spot("sandbag-aloft"), 1)
            .And.On(moon).MoveTo(HomeOf("moon"), 1).Touchable());
        sandbag.OnSwipe(SwipeEnum.Up, lower, or: SwipeEnum.Down);
        Spot("dangling-arm").OnTap(Replay(new Motion().On(sandbag).Play(Snore).Stretch(1.12f, 0.85f, 0.3f).Scale(1, 0.4f, Ease.OutBack)));
    }

    void Mirror()
    {
        // Plays when prop_41_0 enables the duster's Animator, by which time the mirror's state is
        // 1. LookAgain relies on that: at state 0, Reflect would bring the reflection without the
        // swan.
        var wipe = new Motion().Touchable(false)
            .MoveTo(Spot("glass-left"), 0.15f).Hop(Spot("glass-right"), 0.8f, 0.25f).Hop(Spot("glass-left"), -0.8f, 0.25f)
            .MoveTo(Spot("glass-right"), 0.2f).And.Fade(0, 0.2f).Call(LookAgain).Hide();
        // Hovering before the mirror previews the reflection and leaving takes it away; letting go
        // there puts the duckling on the table. The hover uses Reflect and not the script's step
        // itself, which would move her.
        var duckling = Art("duckling").Twitches(every: 4.1f, angle: 6).DropOn(Spot("before-the-mirror"), Script.prop_41_1,
            tune: drag => (drag.in_hoverEvent, drag.out_hoverEvent) = (Reflect, Script.prop_41_1_out));

        // A finger on the dusty glass only smudges it: the duster on the stool waves, as the one for the job.
        var beckon = Replay(new Motion().On(Art("duster")).Play(Foley.Rustle).Wiggle(12, 0.7f, swings: 3));
        Prop(41,
            Art("duster").DragAlong([Spot("glass-left"), Spot("glass-right")], Script.prop_41_0).Animates(wipe),
            Art("dust").FadesOut(0.7f, delay: 0.1f).OnTap(beckon),
            Spot("on-the-table"),
            Art("reflection").MeltsIn().MeltsOut(),
            duckling);
        Item(70, Art("swan")).Enters(new Motion().Play(SwanSong).Fade(0, 0).Fade(1, 0.4f)).MeltsOut();
        var wish = Art("mirror-wish").Hidden().PopsIn();
        Spot("drum-head").OnOverlap(duckling, enter: wish.Show, exit: wish.Hide);
        OnEntry(() =>
        {
            if (Script.Found(70)) Script.prop_41_1();
        });
    }

    // The step puts the duckling on the table, which would jerk her out of the player's hand for a frame.
    void Reflect()
    {
        var held = Art("duckling").Position;
        Script.prop_41_1_in();
        Art("duckling").Position = held;
    }

    // A duckling that was there before the duster should not have to step away and come back.
    void LookAgain()
    {
        // An active reflection means the duckling is before the glass, so running Reflect again
        // now adds the swan that the dust had kept back.
        if (Art("reflection").Active) Reflect();
    }

    void ChangingBooth()
    {
        var curtain = Script.static102_obj = Art("booth-curtain");
        Script.static102_moved_tr = Spot("curtain-drawn");
        var gather = Reveal(71, new Motion()
            .On(curtain).Stretch(0.16f, 1, 0.6f, Ease.Out)
            .On(Art("diva")).Play(Aria).Wiggle(2, 1.2f, swings: 8));
        curtain.OnSwipe(SwipeEnum.Right, gather + Script.static_102_swipe, or: SwipeEnum.Left).Wobbles(Foley.Rustle, angle: 1.5f);
        // Light cloth: half the usual length of swipe draws it.
        curtain.Reaching(0.5f);
        Art("high-notes").Wafts(0.3f);
        // The hit box must start switched off: static_102_swipe takes an enabled box to mean that
        // the curtain is open and returns without doing anything.
        Item(71, Art("diva")).Off<HitBox>();
    }

    void MagicHat()
    {
        var horns = Script.static112_obj = Art("horns");
        var wand = Script.static113_obj = Art("wand").Idles(new Motion().Wait(2.7f).Turn(-14, 0.2f).Turn(0, 0.08f).Turn(-14, 0.12f).Turn(0, 0.08f));
        // The giraffe is squashed to a fifth of its height while hidden, so that it grows out of
        // the hat once shown.
        var conjure = Reveal(72, new Motion()
            .On(wand.MeltsOut()).Play(Conjuring).Hide().On(horns).Hide()
            .On(Art("giraffe")).Stretch(0.8f, 0.2f, 0).Show().Scale(1, 0.6f, Ease.OutBack));
        var knock = Replay(new Motion().On(horns).Play(Foley.Knock).Stretch(1, 1.4f, 0.1f).Scale(1, 0.2f));
        Art("magic-hat").OnDoubleTap(conjure).OnTap(knock);
        wand.OnDoubleTap(conjure).OnTap(knock);
        Item(72, Art("giraffe"), icon: "giraffe-icon").Hidden();
    }

    void Thief()
    {
        var (chicken, thief) = (Art("rubber-chicken"), Art("thief"));
        var dazed = Art("dazed-thief").Holding(Art("dizzy-stars").Twitches(every: 1.5f, angle: 14)).Wobbles(Foley.Boing, angle: 3)
            .Enters(new Motion().Stretch(1.15f, 0.8f, 0).Scale(1, 0.3f, Ease.OutBack));
        var swing = Replay(new Motion().On(chicken).Touchable(false).MoveTo(Spot("swing"), 0.15f).And.Turn(270, 0.15f, Ease.In));
        // The wait of 0.15 equals the time of the chicken's swing, so the thief is struck as it
        // lands. The steps add up to 0.15 + 0.08 + 0.3 + 0.9 = 1.43 s, just inside the 1.5 s after
        // which the script shows the key and trophy. Change these times together.
        var reel = new Motion().Touchable(false).Wait(0.15f).Look(Look("struck-thief"))
            .Stretch(1.2f, 0.7f, 0.08f).Scale(1, 0.3f, Ease.OutBack).Wiggle(12, 0.9f)
            .On(dazed).Show().On(thief).Hide();
        var squeeze = Replay(new Motion().Play(Squawk));

        Prop(43,
            chicken.FadesOut(0.3f, delay: 0.4f).DropOn(thief, Script.prop43_0 + swing,
                tune: drag => (drag.downEvent, drag.upEvent) = (Script.prop43_down, Script.prop43_up)).OnTap(squeeze),
            thief.Animates(reel).OnTap(Replay(new Motion().On(chicken).Play(Squawk).Stretch(1.2f, 0.9f, 0.1f).Scale(1, 0.2f))),
            Art("key").DropOn(Art("safe-door"), Script.prop44_0).PopsIn());
        Item(75, Art("trophy")).Enters(new Motion().Shift(-1, 1, 0).Hop(HomeOf("trophy"), 0.8f, 0.4f).Play(Foley.Clink).Wiggle(8, 0.5f));
        // The dazed thief is not among the nodes of prop 43, so the script's refresh does not
        // reach him and his visibility is set from the state here.
        OnEntry(() => dazed.Active = Script.Prop(43).State > 0);
    }

    void Safe()
    {
        var tail = Art("curly-tail").Twitches(every: 3.9f, angle: 16);
        var shower = Art("coin-shower").Enters(new Motion().Scale(0.3f, 0).Scale(1.5f, 0.7f, Ease.Out).And.Fade(0, 0.7f, Ease.In).Hide());
        Prop(44,
            Art("safe-door").Holding(tail).Wobbles(Foley.Knock, angle: 1.5f).Leaves(new Motion().Stretch(0, 1, 0.2f)),
            Art("open-safe").Holding(shower).MeltsIn(0.2f));
        Item(73, Art("piggy-bank")).PopsIn();
    }

    void Trapdoor()
    {
        var (back, front) = (Art("back-wheel"), Art("front-wheel"));
        var cannon = Art("cannon").Holding(back, front);
        // A click rolls it a little way to the right and back, wheels and all, as though the stage sloped that way.
        var rock = Replay(new Motion().On(cannon).Play(Foley.Creak).Shift(0.3f, 0, 0.35f).And.On(back).Turn(-40, 0.35f).And.On(front).Turn(-40, 0.35f)
            .On(cannon).Shift(0, 0, 0.4f, Ease.OutBounce).And.On(back).Turn(0, 0.4f).And.On(front).Turn(0, 0.4f));
        // The wheels in rock match the long roll below: there 2.7 to the right goes with 360
        // degrees, so 0.3 takes 0.3 / 2.7 × 360 = 40. Change distance and angle together, or the
        // wheels will seem to slip.
        cannon.OnTap(rock);
        Art("trapdoor").OnTap(rock);
        // Tipping and the final roll move this outer group, while taps and idle nudges move the
        // cannon inside it, so neither has to undo the other's offset.
        var carriage = Group("carriage", cannon).TipsWith(Vector2.UnitX, 0.3f, over: () => Script.Found(74));
        // Now and then it edges towards the right on its own, and rolls back.
        carriage.Idles(new Motion().Wait(5.5f).Call(() =>
        {
            if (!Script.Found(74)) Nudge.Of(cannon).Kick(new(0.08f, 0), 0, 1.1f, swings: 0.5f);
        }));
        // The cannon rolls clear before the trapdoor changes. The shut door is then swapped for
        // the hole, the lid starts mirrored at -0.9 of its height and flips open, and the mole
        // rises last.
        OnTilt(Vector2.UnitX, Reveal(74, new Motion()
            .On(carriage).Play(Trundle).Shift(2.7f, 0.1f, 0.9f).And.On(back).Turn(-360, 0.9f).And.On(front).Turn(-360, 0.9f)
            .On(Art("claws").Twitches(every: 2.9f, angle: 4)).Hide().On(Art("trapdoor").Holding(Art("chock"))).Hide()
            .On(Art("trap-hole").Hidden()).Play(Organ).Show()
            .On(Art("open-lid").Hidden()).Stretch(1, -0.9f, 0).Show().Scale(1, 0.2f, Ease.OutBack)
            .On(Art("mole")).Stretch(1, 0.1f, 0).Show().Scale(1, 0.5f, Ease.OutBack)));
        Item(74, Art("mole")).Hidden();
    }

    void Scenery()
    {
        Art("drum").Wobbles(Drumbeat, angle: 3);
        Art("powder-puff").Wobbles(Foley.Pop, angle: 8);
        Art("stool").Wobbles(Foley.Squeak, angle: 3);
    }
}
