/*
 * Builds the party's nodes and their motions, fills Case05's public fields and wires gestures to
 * its handlers. Some guests are brought out by a Reveal that carries the whole motion here,
 * calling Case05 along the way for sound or state; the mayor, fan, mirror ball, cloth and tile
 * leave the lead to Case05, which shows nodes or enables animators prepared here. Props 23 and 24
 * are read there by index, so their parts must keep this order. The balloon pump keeps its own
 * count and tells Case05 nothing.
 */
namespace Tessaly.Cases;

sealed class Case05Scene() : CaseScene<Case05>(5)
{
    static Sound Bang => new("case05_bang");
    static Sound Breath => new("case05_breath");
    static Sound Croon => new("case05_croon");
    static Sound Giggle => new("case05_giggle");
    static Sound Mumble => new("case05_mumble");
    static Sound Snore => new("case05_snore");
    static Sound Whack => new("case05_whack");

    protected override void Compose()
    {
        Mayor();
        Fan();
        MirrorBall();
        PlantAndHatch();
        Cake();
        Curtain();
        Tablecloth();
        BigBalloon();
        BunchOfBalloons();
        Candle();
        Pinata();
        LooseTile();
        Scenery();
    }

    /// <summary>
    /// Works on the node the given motion was last turned to, so callers must end with On for the
    /// guest. It squashes that node before showing it, so the full size never flashes up first.
    /// </summary>
    static Motion SpringUp(Motion motion) => motion.Stretch(0.6f, 0.1f, 0).Show().Scale(1, 0.35f, Ease.OutBack);

    void Mayor()
    {
        // Shared by both wigs, so that the landed one appears just as the flying one reaches it
        // and hides.
        const float Flight = 0.9f;
        var head = Art("hungry-head").Holding(Art("napkin")).MeltsOut(0.3f);
        var chew = Replay(new Motion().On(head).Stretch(1.06f, 0.94f, 0.08f).Scale(1, 0.14f));
        // The drawn steak is entry 0 because steak_click counts up before it looks; the three
        // further looks make four clicks in total.
        Script.sp_steak = [Art("steak").Get<SpriteView>().Sprite!, Look("steak-1"), Look("steak-2"), Look("steak-3")];

        Prop(23,
            Art("mayor").OnTap(Replay(new Motion().Play(Mumble).On(Art("napkin")).Stretch(1.05f, 1, 0.1f).Scale(1, 0.3f))),
            Art("steak").Holding(head).OnTap(chew + Script.steak_click),
            Art("dozing-head"),
            Art("dining-arms"),
            Group("after dinner",
                // Whoever peeps from the wig glances at the plate, then at the fan: dinner first, then a draught.
                Art("wig-in-place").Reacts(new Motion().Play(Foley.Squeak).Wiggle(4, 0.4f).On(Art("steak")).Wiggle(8, 0.5f).On(Art("fan")).Wiggle(4, 0.5f)),
                Art("flying-wig").Animates(new Motion().Hop(Art("landed-wig"), height: 2.2f, Flight).And.Turn(370, Flight).And.Scale(1.28f, Flight).Hide()),
                Art("landed-wig").Hidden().Enters(new Motion().Fade(0, 0).Wait(Flight).Fade(1, 0).Play(Snore).Wiggle(6, 0.5f)),
                Item(37, Art("guinea-pig")).Hidden().PopsIn()),
            Art("startled-head").Hidden(),
            Art("startled-arms").Hidden().Enters(new Motion().Wiggle(7, 0.8f)));
        // Visible from the start; whether it can be touched is up to Case05, which waits for the
        // end of the meal.
        Item(45, Art("crab"));
    }

    void Fan()
    {
        // The gust and blades are reset first because the fan can be run again: without that the
        // gust would stay faded and shifted, and the blades would already stand at 1440 degrees.
        // One run is four turns in 2 s.
        var run = new Motion()
            .On(Art("gust").Hidden()).Shift(0, 0, 0).Fade(1, 0).Show()
            .On(Art("blades")).Turn(0, 0).Turn(1440, 2)
            .And.On(Art("gust")).Shift(1.2f, 0, 2, Ease.Linear).And.Fade(0, 2, Ease.In)
            .And.On(Art("hungry-head")).Wiggle(4, 2, swings: 7);
        Script.fan_anim = Art("fan").Animates(run).OnTap(Script.fan_operate).Get<Animator>();
        // The blades are the part that asks to be set going, so they work the fan as its switch does.
        Art("blades").OnTap(Script.fan_operate);
    }

    void MirrorBall()
    {
        var ball = Art("spinning-ball");
        // Swaps two looks every quarter second to give the impression of turning.
        var spin = new Motion().Look(Look("turned-ball")).Wait(0.25f).Look(ball.Get<SpriteView>().Sprite!).Wait(0.25f);
        // A small sideways sway after each 1.4 s rest hints at the swipe that spins the ball.
        var nudge = new Motion().Wait(1.4f).Shift(0.12f, 0, 0.15f).Shift(-0.08f, 0, 0.25f).Shift(0, 0, 0.2f);
        var koala = Item(41, Art("dancing-koala")).Enters(new Motion().Scale(0.4f, 0).Play(Foley.Boing).Scale(1, 0.4f, Ease.OutBack).Wiggle(12, 1.2f));

        // A swipe across the ball's own width is enough to spin it.
        var lit = Art("lit-ball").MeltsIn().OnSwipe(SwipeEnum.Left, Script.mirrorball_swipe, or: SwipeEnum.Right).Wobbles(Foley.Clink, angle: 10).Idles(nudge);
        lit.Reaching(0.6f);
        // Parts 0 to 4 as Case05 names them. The koala sits inside the last group, so its entrance
        // plays when the disco is shown.
        Prop(24,
            Art("dull-ball").OnTap(Script.mirrorball_click).MeltsOut(),
            lit,
            ball.Idles(spin),
            Art("sleeping-koala").Twitches(every: 3.4f, angle: 4).MeltsOut(0.15f),
            Group("disco", Art("beams").MeltsIn(), koala));
    }

    void PlantAndHatch()
    {
        // Once a visit, or every tap would push the plant further; the rebuild makes its own push.
        Script.static_60_obj = Art("plant").OnTap(Reveal(38, new Motion().Call(Script.move_plant))).Wobbles(Foley.Rustle, angle: 3);
        Script.static_64_obj = Art("open-hatch").Hidden();
        // The second way to the same guest. Case05 needs both hatch nodes to show the open one on
        // a rebuild.
        Script.static_63_obj = Art("hatch").OnTap(Reveal(38, new Motion()
            .On(Art("hatch")).Play(Foley.Creak).Hide().On(Art("open-hatch")).Show().Call(Script.item_38_event)
            .On(Item(38, Art("skunk-guest")).Hidden()).Shift(-0.4f, 0.85f, 0).Scale(0.5f, 0).Show().Shift(0, 0, 0.5f).And.Scale(1, 0.5f)));
    }

    void Cake()
    {
        var top = Art("cake-top");
        // SpringUp gets the motion that ends on the cat, so the cat springs up after the top tier
        // has flown off; the meow and wiggle added outside follow on the same cat.
        var burst = Reveal(39, SpringUp(new Motion()
            .On(Art("cake-tail").Twitches(every: 2.7f)).Hide().Call(Script.open_sound_play)
            .On(top).Touchable(false).Shift(-0.3f, 2, 0.25f, Ease.Out).And.Turn(40, 0.25f).And.Fade(0, 0.25f, Ease.In).Hide()
            .On(Item(39, Art("cake-cat")).Hidden())).Play(Foley.Meow).Wiggle(8, 0.8f));
        // One knock only makes the top tier jump and the tail lash: something inside wants a second knock, quickly.
        top.Reacts(new Motion().Play(Foley.Knock).Shift(0, 0.12f, 0.08f, Ease.Out).Shift(0, 0, 0.2f, Ease.OutBounce)
            .And.On(Art("cake-tail")).Wiggle(18, 0.5f, swings: 3)).OnDoubleTap(burst);
        // Needs the Reacts call above to have run, as that gives the top tier the Flourish fetched
        // here.
        Art("cake").OnTap(top.Get<Flourish>().Begin).OnDoubleTap(burst);
    }

    void Curtain()
    {
        var rope = Art("rope").Reacts(new Motion().Play(Foley.Creak).Stretch(1, 1.12f, 0.15f).Scale(1, 0.4f, Ease.OutBack));
        // A tap on the curtain moves the rope instead, to point out what has to be pulled.
        Art("curtain").OnTap(rope.Get<Flourish>().Begin);
        // The curtain gathers up to 0.16 of its height and stops taking touches, so it no longer
        // covers the singer behind it.
        rope.OnSwipe(SwipeEnum.Down, Reveal(40, new Motion().Call(Script.curtain_sound_play)
            .On(Art("curtain")).Stretch(1, 0.16f, 0.6f).Touchable(false)
            .On(Item(40, Art("peacock-singer"))).Play(Croon).Wiggle(7, 1.2f)));
        // A short tug on the tassel is enough: the rope hangs low and a player pulls it only a little way.
        rope.Reaching(0.5f);
    }

    void Tablecloth()
    {
        // The tail is the cloth's child and leaves with it. Hiding the cloth in table_open is what
        // sets off the Leaves motion.
        Script.static_66_obj = Art("cloth").Holding(Art("wagging-tail").Twitches(every: 1.9f, angle: 14)).OnTap(Script.table_open)
            .Leaves(new Motion().Stretch(1, 0.1f, 0.25f).And.Fade(0, 0.25f));
        Script.static_67_obj = Art("open-cloth").Hidden().MeltsIn(0.15f);
        Item(42, Art("poodle-guest")).Hidden().PopsIn();
    }

    void BigBalloon()
    {
        const int StrokesToBurst = 4;
        const float SwellPerStroke = 0.12f;
        var balloon = Art("big-balloon");
        // The pumped-up size goes on this outer group, so the balloon's own squash, wobble and
        // pinch don't overwrite it.
        var air = Group("air", balloon);
        var pop = Reveal(43, SpringUp(new Motion().On(balloon).Play(Bang).Hide().On(Item(43, Art("elephant-guest")).Hidden())));
        // Lives as long as this build of the scene, so a new build starts from an unpumped
        // balloon.
        var strokes = 0;
        balloon.OnPinch(pop, scale: 1.4f, grows: balloon).Wobbles(Foley.Squeak);
        var pump = Art("pump");
        var push = Replay(new Motion().Play(Breath).On(Art("pump-handle")).Shift(0, -0.36f, 0.1f).Shift(0, 0, 0.12f)
            .And.On(balloon).Stretch(1.06f, 0.96f, 0.08f).Scale(1, 0.2f, Ease.OutBack));
        // A click is one stroke, and so is each push down within one drag on the handle, as a real pump goes.
        pump.OnTap(Stroke).OnSwipe(SwipeEnum.Down, Stroke);
        pump.Reaching(0.4f);

        void Stroke()
        {
            if (strokes >= StrokesToBurst || Script.Found(43)) return;
            push();
            // The first three strokes swell the balloon to 1.12, 1.24 and 1.36 times its size; the
            // fourth bursts it in place of a further swell.
            if (++strokes < StrokesToBurst) air.LocalScale = new(1 + SwellPerStroke * strokes);
            else pop();
        }
    }

    void BunchOfBalloons()
    {
        Art("balloons").Wobbles(Foley.Squeak, angle: 2);
        Item(47, Art("hippo-balloon")).Twitches(every: 5, angle: 4);
    }

    void Candle()
    {
        var cheeks = Art("puffed-cheeks").Hidden();
        var blow = Reveal(44, SpringUp(new Motion()
            .On(Art("breath").Hidden()).Show().Play(Breath).Shift(0.3f, 0.1f, 0.3f).And.Fade(0, 0.3f, Ease.In).Call(Script.off_candle)
            .On(Item(44, Art("phoenix-guest")).Off<HitBox>().Hidden())).Wiggle(6, 1));
        var girl = Art("girl").Holding(cheeks).OnHold(1, blow);
        // A mere tap puffs her cheeks for 1.3 s and leaves the flame alone, hinting that a longer
        // hold is wanted.
        var puff = Replay(new Motion().On(cheeks).Show().Play(Breath).Wait(1.3f).Hide());
        girl.OnTap(puff);
        // A finger held on the flame does as well as one on the girl: she takes her deep breath and blows it out.
        Script.candle_fire_obj = Art("flame").OnTap(puff).OnHold(1, blow).MeltsOut(0.15f)
            .Idles(new Motion().Stretch(0.94f, 1.08f, 0.4f).Scale(1, 0.3f).Wait(0.5f));
    }

    void Pinata()
    {
        var pinata = Script.static_69_obj = Art("pinata").Holding(Art("monkey-tail").Twitches(every: 4.3f)).Wobbles(Foley.Rustle, angle: 12);
        var stick = Art("stick").Wobbles(Foley.Whoosh, angle: 8);
        // The stick swings back and strikes before the pinata is swapped for the broken one. The
        // sweets start 4.5 above their place and drop into it, while the stick returns to its home
        // angle and depth.
        stick.DropOn(pinata, Reveal(46, new Motion()
            .On(stick).Touchable(false).Turn(-40, 0.15f).Turn(70, 0.1f).Play(Whack)
            .On(pinata).Hide().On(Art("broken-pinata").Hidden()).Show()
            .On(Art("sweets").Hidden()).Shift(0, 4.5f, 0).Show()
            .On(Item(46, Art("monkey-guest")).Hidden()).Shift(1.8f, 1.4f, 0).Show().Shift(0, 0, 0.4f, Ease.In)
            .And.On(Art("sweets")).Shift(0, 0, 0.5f, Ease.In)
            .And.On(stick).MoveTo(HomeOf("stick"), 0.5f).And.Turn(0, 0.5f).DepthOf(HomeOf("stick")).Play(Giggle)));
        Art("boy").Reacts(new Motion().Play(Foley.Whoosh).Wiggle(3, 0.5f));
    }

    void LooseTile()
    {
        // The hole marks where the tile was drawn and stays put while the tile is dragged, so
        // distance can be measured from it.
        var (tile, hole, rest) = (Art("loose-tile").Wobbles(Foley.Knock, angle: 3), HomeOf("loose-tile"), Spot("tile-rest"));
        var meerkat = Item(48, Art("meerkat-guest")).Off<HitBox>().Hidden();
        Script.static72_obj = Art("darkness").FadesOut(0.3f);
        // Where the tile lands doesn't matter so long as it clears the hole: 0.5 away is refused,
        // 0.9 opens it.
        tile.DropOn(Spot("anywhere"), Script.open_tile, when: () => Vector2.Distance(tile.Place, hole.Place) > 0.8f);
        // Waits for open_tile to enable it. The tile takes 0.3 s to reach its rest, as long as the
        // darkness takes to fade, and then the meerkat springs up.
        Script.static71_anim = tile.Animates(SpringUp(new Motion().Touchable(false).MoveTo(rest, 0.3f).DepthOf(rest).On(meerkat))).Get<Animator>();
    }

    void Scenery()
    {
        // Size and opacity are reset at the start, so that each 3.6 s round of burst, fade and
        // pause looks alike.
        Art("firework").Idles(new Motion().Scale(0.2f, 0).Fade(1, 0).Scale(1, 0.6f, Ease.Out).Fade(0, 0.5f).Wait(2.5f));
        Art("snores").Wafts();
        Art("granny").Wobbles(Snore, angle: 2);
        Art("baby").Wobbles(Giggle, angle: 8);
        Art("spare-balloons").Wobbles(Foley.Squeak, angle: 3);
        Art("presents").Wobbles(Foley.Rustle, angle: 2);
    }
}
