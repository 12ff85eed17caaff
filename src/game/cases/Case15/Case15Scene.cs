/*
 * Builds the greenhouse: it places the art, gives it idle, entrance and exit motions, and binds
 * gestures to the methods of Case15. Compose calls one builder for each corner of the room, and
 * most of them register a Prop whose node order Case15 reads by index. Motions run on their own
 * clock while Case15 waits on fixed timers, so a changed duration here may need a changed After
 * delay there. Art found by the same name in several builders, such as the wrench, is how the
 * corners reach one another.
 */
namespace Tessaly.Cases;

sealed class Case15Scene() : CaseScene<Case15>(15)
{
    static Sound Growl => new("case15_flytrap_growl");
    static Sound Dig => new("case15_dig");
    static Sound Trundle => new("case15_trolley");
    static Sound Roar => new("case15_small_roar");
    static Sound Croak => new("case15_croak");
    static Sound Hmm => new("case15_botanist");

    protected override void Compose()
    {
        Dandelion();
        Terrarium();
        Flytrap();
        Molehill();
        Gallery();
        Shower();
        OrangeTree();
        FlyingFrog();
        Scenery();
    }

    void Dandelion()
    {
        var water = Art("pouring-water").Hidden().Idles(new Motion().Scale(0.85f, 0).Scale(1.05f, 0.15f, Ease.Linear));
        // The can's shadow goes while the can is carried and returns when it is let go.
        var lift = Replay(new Motion().On(Art("can-shadow")).Hide());
        var setDown = Replay(new Motion().On(Art("can-shadow")).Show());

        // The can is accepted only once the planted seed is showing, which keeps the player from
        // watering while the seed is still falling. The stalk's entrance hides the shadow for
        // good, since letting go of the can has just brought it back.
        Prop(77,
            Art("seed-packet").Holding(Art("seed")).DropOn(Spot("pot"), Script.prop_77_0).MeltsOut(),
            Spot("pouring-place").Turned(45),
            Art("planted-seed").Holding(Art("water-wish").PopsIn()).FadesOut(0.4f, delay: 0.9f),
            Art("watering-can").Holding(water).MeltsOut().DropOn(Spot("pot"), Script.prop_77_1, when: () => Art("planted-seed").Active,
                tune: drag => (drag.downEvent, drag.upEvent) = (lift.Invoke, setDown.Invoke)),
            Art("stalk").FadesIn(0.2f).Enters(new Motion().On(Art("can-shadow")).Hide()));
        Item(129, Art("lion")).Enters(new Motion().Scale(0.2f, 0).Turn(-120, 0)
            .Scale(1, 0.7f, Ease.OutBack).And.Turn(0, 0.7f, Ease.OutBack).Play(Roar).Wiggle(9, 0.7f));
    }

    void Terrarium()
    {
        Prop(78, Art("steam").MeltsOut(), Art("wipe").OnTap(Script.prop_78_0).Off<SpriteView>().FadesOut(0.6f));
        Art("vapour").Wafts();
        Item(132, Art("toadstool")).FadesIn();
    }

    void Flytrap()
    {
        // Both jaws hang on one spot, so that the snap can scale, shake and move them as a single
        // trap.
        Node upper = Art("upper-jaw"), lower = Art("lower-jaw"), trap = Spot("flytrap").Holding(upper, lower);
        var snap = new Motion().On(trap).Play(Growl).Scale(1.12f, 0.3f).Wiggle(6, 0.55f, swings: 4)
            .MoveTo(Art("flytrap-shut"), 0.15f, Ease.In).And.Stretch(0.9f, 0.35f, 0.15f, Ease.In);
        lower.Idles(new Motion().Wait(2.6f).Stretch(1, 1.1f, 0.4f).Scale(1, 0.4f));

        // The group "snap" has no art: showing it is what starts the closing motion, which acts on
        // the open trap. The shut trap then hides the toucan behind it as the real one fades in.
        Prop(79,
            trap.OnTap(Script.prop_79_0),
            Group("snap").Enters(snap),
            Art("flytrap-shut").Wobbles(Growl).Enters(new Motion().Stretch(1.2f, 0.7f, 0).Scale(1, 0.5f, Ease.OutElastic).On(Art("toucan-behind")).Hide()));
        Item(130, Art("toucan")).FadesIn(0.3f);
    }

    void Molehill()
    {
        Node trowel = Art("trowel"), hill = Art("molehill"), clods = Art("clods").Hidden();
        var nose = Art("mole-nose").Idles(new Motion().Wait(1.6f).Wiggle(12, 0.9f).Shift(0, -0.45f, 0.15f).Wait(1).Shift(0, 0, 0.3f));
        var dig = new Motion().MoveTo(Spot("dig-high"), 0.3f).DepthOf(nose).On(nose).Hide();
        // Each scoop takes 0.8 s, 0.25 down and 0.55 for the clods to fly while the trowel lifts.
        // With the first 0.3 s that makes 3.5 s, inside the 3.6 s Case15 waits. The hill sinks to
        // 0.9, 0.8, 0.7 and 0.6 of its height.
        for (var scoop = 1; scoop <= 4; scoop++)
        {
            dig.On(trowel).MoveTo(Spot("dig-deep"), 0.25f, Ease.In).And.Turn(0, 0.25f).Play(Dig)
                .On(clods).Scale(0.5f, 0).Fade(1, 0).Show().Scale(1.5f, 0.55f, Ease.Out).And.Fade(0, 0.55f, Ease.In)
                .And.On(trowel).MoveTo(Spot("dig-high"), 0.45f).And.Turn(-45, 0.45f)
                .And.On(hill).Stretch(1, 1 - 0.1f * scoop, 0.2f);
        }

        Prop(80,
            trowel.DropOn(hill, Script.prop_80_0).Animates(dig).MeltsOut(),
            hill.Holding(nose).OnTap(Wish("dig-wish", Foley.Squeak)));
        // The mole's entrance is what removes the hill during play; prop_80_1 hides only the
        // trowel.
        Item(131, Art("mole")).Enters(new Motion().On(hill).Hide().On(Art("mole")).Stretch(1, 0.3f, 0).Scale(1, 0.4f, Ease.OutBack));
    }

    void Gallery()
    {
        Node trolley = Art("trolley"), wrench = Art("wrench");
        // The trolley takes 1 s to the same spot and in the same time as the wrench, which Case15
        // moves separately on the same tilt. Change both or they part company.
        var roll = Reveal(() => Script.Prop(81).State > 0, new Motion()
            .On(Art("railing")).Touchable(false).Play(Trundle).On(trolley).MoveTo(Spot("gallery-end"), 1, Ease.OutExpo));
        OnTilt(-Vector2.UnitX, roll);
        trolley.TipsWith(-Vector2.UnitX, 0.3f, over: () => Script.Prop(81).State > 0);
        // A touch on the railing makes the trolley and wrench shake, a hint that they can be
        // moved. The roll switches the railing off, as the hint is then spent.
        Art("railing").OnTap(Replay(new Motion().Play(Foley.Creak).On(trolley).Wiggle(3, 0.5f).And.On(wrench).Wiggle(5, 0.5f)));
    }

    void Shower()
    {
        Node wrench = Art("wrench"), nut = Art("nut"), bud = Art("bud");
        var unscrew = new Motion().MoveTo(nut, 0.3f);
        // Each pull lasts 1.1 s, so with the first 0.3 s the three fill the 3.6 s that prop_81_1
        // waits. Angles are absolute: the nut stands at -60, -120 and -180 while the wrench swings
        // back to 35 before each pull.
        for (var pull = 1; pull <= 3; pull++)
            unscrew.On(wrench).Turn(35, 0.35f).Turn(-40, 0.75f).And.On(nut).Turn(-60 * pull, 0.75f);
        // The zero-length steps put the drop back at the top, shrunk to nothing, before it swells
        // and falls again.
        var drip = Art("drip").Idles(new Motion().Shift(0, 0, 0).Scale(0, 0).Wait(2).Scale(1, 0.7f).Shift(0, -2.2f, 0.45f, Ease.In));
        var rain = Art("rain").Idles(new Motion().Shift(0, 0, 0).Shift(0, -0.5f, 0.2f, Ease.Linear));
        var lily = Group("lily", Art("lily-front"), Art("lily-back")).Hidden();
        // The bud swells for 2.3 s, the same delay after which Case15 shows the axolotl, so the
        // two appear together as the lily opens.
        var blossom = new Motion().On(bud).Scale(1.2f, 2.3f).And.Wiggle(7, 2.3f, swings: 6).Hide()
            .On(lily).Stretch(0.4f, 1.1f, 0).Show().Scale(1, 0.4f, Ease.OutBack);

        // The wrench starts without a hit box, as it is out of reach; prop_81_0_1 gives it one
        // when the trolley has arrived.
        Prop(81,
            wrench.DropOn(nut, Script.prop_81_1).Off<HitBox>().Animates(unscrew).MeltsOut(),
            Spot("gallery-end"),
            Group("dry-shower", drip, Art("shower-wish").MeltsOut()),
            Group("running-shower", Art("spray").MeltsIn(), rain).Enters(blossom));
        // The valve will not turn by hand: it shakes its head and the wrench up on the gallery twitches, the tool it is waiting for.
        nut.NotYetUntil(() => false).OnTap(Wish("wrench-wish", Foley.Clink) + Replay(new Motion().On(wrench).Wait(0.3f).Wiggle(8, 0.5f)));
        bud.Wobbles(Foley.Squeak).WishOnClick(Art("shower-wish"));
        Item(135, Art("axolotl")).PopsIn();
    }

    void OrangeTree()
    {
        Node parasol = Art("parasol"), cat = Art("marmalade-cat"), orange = Art("big-orange");
        var tree = Art("orange-tree").Holding(orange.Holding(Art("orange-tail").Twitches(every: 1.6f, angle: 18)));
        // The cat jumps to the orange's place at no time and at 0.7 size as the orange vanishes,
        // so the fruit seems to turn into the cat before it somersaults to its home.
        var fall = new Motion().On(orange).Hide()
            .On(cat).MoveTo(orange, 0).Scale(0.7f, 0).Hop(HomeOf("marmalade-cat"), height: 1.2f, 0.5f).And.Turn(-360, 0.5f, Ease.Linear)
            .On(Art("cat-shadow").Hidden()).Show().On(cat).Stretch(1.2f, 0.75f, 0).Scale(1, 0.4f, Ease.OutBack);
        parasol.OnAnySwipe(Script.prop_82_0).Wobbles(Foley.Whoosh, angle: 8)
            .Leaves(new Motion().Shift(-1, 1.2f, 0.45f, Ease.Out).And.Turn(50, 0.45f).And.Stretch(0.2f, 1, 0.45f).And.Fade(0, 0.45f, Ease.In));

        // The tree starts at 0.36 size and cannot be tapped; Case15 grows it to 1 and only then
        // enables its hit box. The cat is both item 134 and the fourth node here, which Case15
        // calls Windfall.
        Prop(82,
            parasol,
            Art("parasol-shadow").Holding(Art("sun-wish")).MeltsOut(),
            tree.Scaled(0.36f).Rocks(angle: 1.5f).OnTap(Jolt).Off<HitBox>(),
            Item(134, cat).Enters(fall),
            Art("sunshine").Holding(Art("folded-parasol").MeltsIn(0.7f)).MeltsIn());
        OnShake(Replay(Tremor(tree)));
    }

    // Shaking the room is as good as a run of quick taps, once the tree is grown.
    Motion Tremor(Node tree)
    {
        var tremor = new Motion();
        // Five jolts 0.2 s apart are just enough from rest: four raise the intensity to about 7.4,
        // and the fifth finds it above the threshold of 6.
        for (var jolt = 0; jolt < 5; jolt++)
        {
            tremor.Call(() =>
            {
                // Tested as each jolt comes due, not when the motion is built, so jolts do nothing
                // before the tree is grown or after the fruit is loosened.
                if (tree.Get<HitBox>().Enabled) Jolt();
            }).Wait(0.2f);
        }
        return tremor;
    }

    void Jolt()
    {
        Script.prop_82_1();
        Script.PlayCaseAudio(Foley.Rustle);
    }

    void FlyingFrog()
    {
        Node flier = Script.static_155_obj = Spot("flier"), body = Art("flying-frog"), frog = Art("frog");
        var landing = Script.static_156_obj = HomeOf("frog");
        // The flight roams between the two corner spots and moves the flier, which carries the
        // body and its wish along.
        var flight = flier.Add(new RandomFlyInScreen { left_top_tr = Spot("air-top-left"), right_bot_tr = Spot("air-bottom-right"), target_speed = 1.3f });
        // The fade is added switched off, and frog_jump switches it on. It is pointed at the
        // body's graphic because the flier itself is only a spot.
        flier.Holding(body.Idles(new Motion().Turn(6, 0.5f).Turn(-6, 0.5f)), Art("pad-wish"))
            .With(new SpriteFadeOut { mySp = body.Get<Graphic>(), targetTime = 0.2f, Enabled = false })
            .DropOn(Art("lily-pad"), Script.frog_jump, tune: drag =>
            {
                // The flight would go on steering him in the hand, and after he has landed.
                drag.downEvent = (flight.StopMove + Wish("pad-wish", Croak)).Invoke;
                // Let go anywhere but on the lily pad, he simply flies on.
                drag.upEvent = flight.StartMove;
                drag.no_ori_pos_flag = true;
            });
        // The real frog waits in the wings, untouchable, until frog_jump enables its Animator. It
        // arrives after 0.15 s, while the flier is still in its 0.2 s fade, and can be touched
        // only at the end of its hop.
        Item(133, frog).At(Spot("wings")).Off<HitBox>().Animates(new Motion().Wait(0.15f).MoveTo(landing, 0)
            .Stretch(1.2f, 0.7f, 0).Scale(1, 0.2f).And.Hop(landing, height: 0.7f, 0.4f).Touchable());
        Art("windsock").Twitches(every: 2, angle: 14);
    }

    /// <summary>
    /// Nothing here calls Script, so these touches and idle motions do not affect the progress of
    /// the case.
    /// </summary>
    void Scenery()
    {
        Art("botanist").Wobbles(Hmm, angle: 3);
        Art("basket").Wobbles(Foley.Creak, angle: 4);
        Art("cactus").Wobbles(Foley.Boing);
        Art("koi").Reacts(new Motion().Play(Foley.Splash).Shift(0, 0.9f, 0.3f, Ease.Out).And.Turn(-50, 0.1f).Turn(50, 0.1f).And.Shift(0, 0, 0.3f, Ease.In).Turn(0, 0.1f));
        Art("butterfly").Idles(new Motion().Wait(2.4f).Stretch(0.3f, 1, 0.15f).Scale(1, 0.15f)).Wobbles(Foley.Sparkle, angle: 25);
    }
}
