namespace Tessaly.Cases;

sealed class Case19Scene() : CaseScene<Case19>(19)
{
    static Sound Thunder => new("case19_thunder");
    static Sound FarThunder => new("case19_far_thunder");
    static Sound Snore => new("case19_snore");
    static Sound Sigh => new("case19_sigh");
    static Sound Pluck => new("case19_web_pluck");
    static Sound Fizz => new("case19_switch_blows");
    static Sound Clank => new("case19_armour");

    // How much bigger the moth's feelers grow with each flick.
    const float FeelerGrowth = 0.12f;

    protected override void Compose()
    {
        Window();
        Armchair();
        Bride();
        Statue();
        Nursery();
        Web();
        Safe();
        LightSwitch();
        Pumpkin();
        Storm();
        Scenery();
    }

    void Window()
    {
        var (left, right, cloud) = (Art("left-drape"), Art("right-drape"), Art("cloud"));
        Motion Gather(float width) => new Motion().On(left).Stretch(width, 1, 0.4f, Ease.Out).And.On(right).Stretch(width, 1, 0.4f, Ease.Out);

        var tugs = Group("tugs").Add(new Animator().Add("shut", new Motion()).Add("ajar", Gather(0.72f))
            .Add("open", Gather(0.15f).Hide().On(left).Hide()));
        var curtains = Spot("curtains").Holding(left);
        curtains.OnTap(() =>
        {
            Script.prop_101_0();
            var open = Script.Prop(101).State > 0;
            tugs.Play(open ? "open" : "ajar");
            if (open) curtains.Disable<HitBox>();
        });

        var clear = Reveal(() => Script.Prop(101).State == 2, new Motion()
            .On(cloud).Touchable(false).Shift(0.9f, 0.3f, 0.5f, Ease.Out).And.Scale(0.4f, 0.5f).And.Fade(0, 0.5f).Hide());
        cloud.OnSwipe(SwipeEnum.Right, clear + Script.prop_101_1, or: SwipeEnum.Left).Off<HitBox>()
            .Reacts(new Motion().Play(Foley.Whoosh).Turn(-7, 0.15f).Turn(0, 0.4f, Ease.OutBack));

        Prop(101, curtains, right, Art("moon").Holding(cloud));
        Item(162, Art("werecat")).FadesIn(0.6f, delay: 0.2f).Twitches(every: 4.5f, angle: 4);
    }

    void Armchair()
    {
        Script.static159_obj = Art("dust-sheet").Holding(Art("snores").Wafts())
            .OnSwipe(SwipeEnum.Left, Script.on_swipe_static_159, or: SwipeEnum.Right)
            .OnSwipe(SwipeEnum.Up, Script.on_swipe_static_159, or: SwipeEnum.Down)
            .Reacts(new Motion().Play(Snore).Stretch(1.03f, 1.05f, 0.3f).Scale(1, 0.4f))
            .Leaves(new Motion().Shift(1.6f, 1.6f, 0.5f, Ease.Out).And.Turn(-35, 0.5f).And.Fade(0, 0.5f, Ease.In));
        Item(163, Art("grandpa")).FadesIn(0.7f);
    }

    void Bride()
    {
        var (veil, wish, bride) = (Art("veil"), Art("veil-wish"), Item(164, Art("bride")));
        var gown = Script.ghost2_obj = Art("empty-gown").Holding(wish).MeltsOut(0.6f).OnTap(Plead(wish, Sigh));
        var dress = Reveal(164, new Motion()
            .On(veil).Hide().On(gown).Hide().Call(Script.ghost_showing_sound_play)
            .On(Art("lamp-light").Hidden().MeltsIn()).Show()
            .On(bride).Show().Fade(0, 0).Fade(1, 0.6f).Wiggle(6, 1, swings: 2));
        veil.MeltsOut().DropOn(gown, dress, tune: drag => drag.downEvent = Script.light_veil_uncover_sound_play);
    }

    void Statue()
    {
        // It turns rather than shifts, since the script may be moving it.
        Script.maneking_obj = Art("statue").Reacts(new Motion().Play(Foley.Creak).Turn(5, 0.25f).Turn(0, 0.35f, Ease.OutBounce))
            .TipsWith(-Vector2.UnitX, 0.3f, over: () => Script.Found(165));
        // Now and then the cart rolls a little way down the floor's slope and back, as though the house leant that way.
        Group("slope").Idles(new Motion().Wait(4.5f).Call(() =>
        {
            if (!Script.Found(165)) Nudge.Of(Script.maneking_obj).Kick(new(-0.08f, 0), 0, 1.1f, swings: 0.5f);
        }));
        Script.maneking_dest_tr = HomeOf("statue").At(Spot("rail-end"));
        Script.mirror_with_skull_obj = Art("mirror").FadesIn(0.4f);
        Item(165, Art("vampire")).FadesIn(0.7f);
    }

    void Nursery()
    {
        var (door, wish) = (Art("door"), Art("milk-wish"));
        var unhinge = Replay(new Motion().On(door).Touchable(false).Turn(0, 0).Turn(36, 0.8f, Ease.Out).And.Scale(0.6f, 0.8f));
        var mother = Art("mother").Holding(wish).MeltsOut().OnTap(Plead(wish, Sigh))
            .Animates(new Motion().On(wish).Scale(0, 0)
                .On(Art("mother")).Scale(0.4f, 0).Fade(0, 0).Scale(1, 0.5f, Ease.OutBack).And.Fade(1, 0.4f)
                .On(wish).Scale(1, 0.3f, Ease.OutBack));

        Prop(102,
            Art("door-light").Holding(door.OnTap(Script.prop_102_0 + unhinge)).FadesOut(0.7f, delay: 0.1f),
            mother,
            Art("bottle").DropOn(mother, Script.prop_102_1, when: () => mother.Active),
            Art("nursery-puff").Enters(new Motion().Scale(0.6f, 0).Scale(1.4f, 0.6f, Ease.Out).And.Fade(0, 0.6f, Ease.In)));
        Item(166, Art("baby")).PopsIn().Twitches(every: 3.4f, angle: 8);
    }

    void Web()
    {
        var web = Art("web").OnTap(Sounding(Pluck) + Script.prop_99_0).BuildsUp(() => Script.SpiderCoaxed);
        // The key stays wrapped until the spider is coaxed out: the cocoon shakes its head, its thread plucks the web, the web
        // trembles and the spider peeps out of it for a moment, which is where to knock.
        var cocoon = Art("cocoon").NotYetUntil(() => false)
            .OnTap(Sounding(Pluck) + Script.peek_spider + (() => Nudge.Of(web).Kick(new(0, 0.08f), 4, 0.7f)))
            .Leaves(new Motion().Shift(0, -1.2f, 0.5f, Ease.In).And.Fade(0, 0.5f));
        Prop(99,
            web,
            Art("spider"),
            cocoon,
            Art("silk-shreds").PopsIn(),
            Art("key").DropOn(Art("safe"), Script.prop_100_1).Off<HitBox>());
    }

    void Safe()
    {
        var glance = new Motion().Wait(2.5f).Shift(-0.06f, 0, 0.2f).Wait(1.2f).Shift(0.06f, 0, 0.3f).Wait(1.2f).Shift(0, 0, 0.2f);
        var skeleton = Item(167, Art("skeleton")).Enters(new Motion().Scale(0.3f, 0).Scale(1, 0.4f, Ease.OutBack).Wiggle(9, 0.9f, swings: 6));
        Prop(100,
            Art("portrait").OnTap(Script.prop_100_0).Animates(new Motion().Stretch(0.03f, 1.1f, 0.45f, Ease.In).Hide()),
            Art("portrait-eyes").Idles(glance).FadesOut(0.1f),
            Art("safe").MeltsOut(0.2f).OnTap(Sounding(Foley.Knock)),
            Art("open-safe").Holding(skeleton));
    }

    void LightSwitch()
    {
        var (feelers, plate) = (Art("moth-feelers").Twitches(every: 2.6f), Art("loose-switch").Hidden());
        // Each flick draws the moth's feelers further out of the plate, so that the flicks are seen to add up.
        void Feelers() => Nudge.Of(feelers).Swell = FeelerGrowth * Script.Flicks;
        OnEntry(Feelers);
        var flick = Sounding(Foley.Click) + Script.on_click_static_156 + Feelers + (() => Nudge.Of(feelers).Kick(new(0, 0.05f), 8, 0.4f));
        Script.static156_obj = Art("switch-off").OnTap(flick);
        Script.static157_obj = Art("switch-on").Holding(Art("sconce-light")).OnTap(flick);
        Item(168, Art("moth")).Enters(new Motion()
            .Play(Fizz).Shift(-0.14f, -1.2f, 0).Scale(0.3f, 0).Touchable(false)
            .On(feelers).Hide()
            .On(plate).Show().Shift(0.6f, -1.6f, 0.45f, Ease.In).And.Turn(-140, 0.45f).And.Fade(0, 0.45f, Ease.In)
            .And.On(Art("moth")).Shift(0, 0, 0.5f, Ease.Out).And.Scale(1, 0.5f, Ease.OutBack)
            .Touchable().On(plate).Hide().On(Art("moth")).Wiggle(10, 0.8f));
    }

    void Pumpkin()
    {
        var wish = Art("candy-wish");
        var pumpkin = Art("pumpkin").Holding(wish, Art("pumpkin-tail").Twitches(every: 3.1f)).OnTap(Plead(wish, Foley.Meow));
        Prop(98,
            Art("candy").DropOn(pumpkin, Script.prop_98_0),
            pumpkin.MeltsOut(0.15f),
            Art("open-pumpkin").Enters(new Motion().Stretch(1.12f, 0.85f, 0).Scale(1, 0.4f, Ease.OutBack)));
        Item(169, Art("candy-cat")).Enters(new Motion().Shift(0, -1, 0).Scale(0.5f, 0).Shift(0, 0, 0.4f, Ease.OutBack).And.Scale(1, 0.3f));
    }

    void Storm()
    {
        var lightning = Art("lightning").Hidden();
        Motion Flash(Motion lead, float brightness) => lead.On(lightning).Fade(brightness, 0).Show().Wait(0.1f).Fade(0, 0.5f).Hide();

        // The storm stays far off and faint, so that it reads as weather and not as a clue; a tap on the windows brings it close.
        Group("storm").Idles(Flash(new Motion().Wait(14), brightness: 0.45f).Play(FarThunder).Wait(16));
        Spot("windows").OnTap(Replay(Flash(new Motion().Play(Thunder), brightness: 1).Wait(1)));
        Art("drip").Idles(new Motion().Shift(0, 0, 0).Fade(0, 0).Wait(2.2f).Shift(0, -1.4f, 0.4f, Ease.In).And.Fade(1, 0.2f));
    }

    void Scenery()
    {
        // Five to midnight, and it keeps good time: a touch sets the pendulum swinging hard and the clock chiming.
        var pendulum = Art("pendulum").Idles(new Motion().Turn(5, 1).Turn(-5, 1));
        Spot("clock").Reacts(new Motion().Play(Foley.Clink).On(pendulum).Wiggle(14, 1.2f, swings: 4).Play(Foley.Clink));
        Art("chandelier").Reacts(new Motion().Play(Foley.Sparkle).Wiggle(6, 1.8f));
        Art("armour").Wobbles(Clank, angle: 2);
        Art("teapot").Reacts(new Motion().Play(Sigh).Shift(0, 0.6f, 0.5f).Wiggle(14, 0.7f, swings: 2).Shift(0, 0, 0.4f).Play(Foley.Clink));
        Art("pail").Wobbles(Foley.Splash);
        Art("umbrella-stand").Wobbles(Foley.Knock, angle: 2);
        Art("ghost-portrait").Wobbles(Foley.Knock, angle: 9);
        Art("gourds").Wobbles(Foley.Knock, angle: 8);
        Art("tea-table").Wobbles(Foley.Clink, angle: 1.5f);
        // The slippers poking out under the sheet twitch, and the sleeper snores: it is the sheet that wants moving.
        Art("slippers").Reacts(new Motion().Play(Snore).Wiggle(6, 0.5f));
        // The candles on the books gutter and the toadstools by them puff up: scenery, and it says so at once.
        Art("books").Reacts(new Motion().Play(Foley.Sparkle).Stretch(1.03f, 1.06f, 0.12f).Scale(1, 0.35f, Ease.OutBack));
    }

    Action Sounding(Sound clip) => () => Script.PlayCaseAudio(clip);

    Action Plead(Node wish, Sound voice) => Replay(new Motion().On(wish).Play(voice).Scale(1.2f, 0.15f).Scale(1, 0.3f));
}
