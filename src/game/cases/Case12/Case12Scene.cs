namespace Tessaly.Cases;

sealed class Case12Scene() : CaseScene<Case12>(12)
{
    // Seconds from a tap on the axe or the spear until it lands.
    const float Swing = 0.6f;

    static Sound Crack => new("case12_egg_crack");
    static Sound Eruption => new("case12_eruption");
    static Sound Giggle => new("case12_yeti_giggle");
    static Sound Snort => new("case12_guard_snort");
    static Sound Trundle => new("case12_frame_trundle");

    protected override void Compose()
    {
        Skeleton();
        Egg();
        Volcano();
        Coffin();
        IceAge();
        Map();
        SmallFrame();
        Pterosaur();
        Fossil();
        Photos();
        Scenery();
    }

    void Skeleton()
    {
        var (lever, top) = (Script.static119_obj = Spot("lever"), Spot("lever-top"));
        var handle = Art("handle").Idles(new Motion().Wait(3.4f).Shift(0, 0.14f, 0.25f).Shift(0, 0, 0.35f, Ease.OutBounce));
        // The jolt moves a holder of its own, so that the handle's idle bob does not swallow it.
        var jolted = Group("handle jolt", handle);
        lever.Holding(jolted).Solid().Add(new Onside_lay_case10
        {
            minY = lever.Place.Y,
            maxY = top.Place.Y,
            ro_target_tr = Art("jaw"),
            max_Ro = -30,
            max_event = Script.cat_slide,
            down_event = Replay(new Motion().Play(Foley.Creak)).Invoke,
        });
        OnEntry(() =>
        {
            if (Script.Found(107)) lever.At(top);
        });

        var cat = Item(107, Art("explorer")).Off<SpriteView>().Off<HitBox>();
        cat.Animates(new Motion()
            .On(Art("mouth-tail").Twitches(every: 2.6f)).Hide()
            .On(Art("mouth-eyes")).Hide()
            .On(cat).MoveTo(Spot("tongue"), 0).Scale(0.6f, 0).Set(node => node.Enable<SpriteView>())
            .MoveTo(Spot("chin"), 0.6f, Ease.In).And.Turn(-30, 0.3f).And.Scale(1, 0.6f)
            .Hop(HomeOf("explorer"), height: 0.9f, 0.55f).And.Turn(-360, 0.55f, Ease.Linear)
            .Touchable().Stretch(1.15f, 0.85f, 0).Scale(1, 0.3f, Ease.OutBack));
        // A click on the lever or the jaw jolts the handle upward, which is the way it goes.
        var jolt = Replay(new Motion().Play(Foley.Creak)) + (() => Nudge.Of(jolted).Kick(new(0, 0.3f), 0, 0.5f, swings: 1));
        // A tap or a hold on the red handle jolts it and shows the drag up its tube.
        lever.Answers(() =>
        {
            if (Lever().Enabled) jolt();
        }).Cues(GestureCue.Look.Drag(Vector2.UnitY), () => Lever().Enabled);
        // The gear under his chin only passes the pull up its chain: a tap there jolts the handle, which is what works it.
        Spot("gear").OnTap(() =>
        {
            if (Lever().Enabled) jolt();
        });
        Art("skull").OnTap(Replay(new Motion().On(Art("mouth-eyes")).Play(Foley.Meow).Scale(1.25f, 0.15f).Scale(1, 0.3f)) + (() =>
        {
            if (Lever().Enabled) jolt();
        }));
        Onside_lay_case10 Lever() => lever.Get<Onside_lay_case10>();
    }

    void Egg()
    {
        Node Height(int step) => HomeOf("hatchling").At(Spot($"height-{step}"));

        var crack = Replay(new Motion().Play(Crack));
        var hatchling = Item(108, Art("hatchling")).Twitches(every: 3.1f, angle: 3);
        // Each knock leaves a crack of its own in the shell, so that what is done stays seen and the shell asks for more.
        var cracks = Enumerable.Range(1, Case12.EggKnocks).Select(knock => Art($"crack-{knock}").Hidden()).ToArray();
        Prop(63, hatchling, Height(1), Height(2), Height(3));
        hatchling.OnTap(Knock);
        Art("egg").OnTap(Knock).Cues(GestureCue.Look.QuickClicks, () => !Script.Found(108) && Script.Prop(63).State < Case12.EggKnocks);
        OnEntry(ShowCracks);

        void Knock()
        {
            var before = Script.Prop(63).State;
            Script.prop_63();
            if (Script.Prop(63).State <= before) return;
            crack();
            ShowCracks();
            Nudge.Of(cracks[before]).Kick(new(0, 0.04f), 0, 0.3f);
        }

        void ShowCracks()
        {
            var knocks = Script.Found(108) ? Case12.EggKnocks : Math.Min(Script.Prop(63).State, Case12.EggKnocks);
            for (var knock = 0; knock < cracks.Length; knock++) cracks[knock].Active = knock < knocks;
        }
    }

    void Volcano()
    {
        // The paws light up one by one as the right keys go in, and all go dark at a wrong one: the placard is read in order.
        var paws = Enumerable.Range(1, Case12.CodeLength).Select(paw => Art($"lit-{paw}").Hidden()).ToArray();
        foreach (var number in Enumerable.Range(2, 4))
            // Each press sinks the button and holds it down a moment, so that it is seen to have counted.
            Art($"key-{number}").OnTap(() =>
            {
                Script.open_top(number);
                LightPaws();
            }).Reacts(new Motion().Scale(0.78f, 0.05f).Wait(0.2f).Scale(1, 0.2f, Ease.OutBack));
        OnEntry(LightPaws);

        void LightPaws()
        {
            var lit = Script.CodeEntered;
            for (var paw = 0; paw < paws.Length; paw++) paws[paw].Active = paw < lit;
        }

        var summit = Script.static130_obj = Art("summit").Holding(Art("smoke").Wafts(height: 0.5f)).Wobbles(Foley.Knock)
            .Leaves(new Motion().Shift(0.4f, 3, 0.7f, Ease.Out).And.Turn(-200, 0.7f, Ease.Linear).And.Fade(0, 0.7f, Ease.In));
        var salamander = Item(109, Art("salamander"));
        salamander.Enters(new Motion().Play(Eruption).Touchable(false).Scale(0, 0)
            .On(summit).Wiggle(9, 0.5f, swings: 6).Call(Script.close_top)
            .On(salamander).Scale(1, 0.4f, Ease.OutBack).Touchable());
    }

    void Coffin()
    {
        var lid = Art("coffin-lid").Holding(Art("bandage").Twitches(every: 3.9f, angle: 14));
        var mummy = Item(110, Art("mummy")).Off<HitBox>();
        var opening = new Motion().Wiggle(7, 1, swings: 5).And.On(lid).Wait(0.2f).Shift(1.5f, 0, 0.7f).And.Turn(-4, 0.7f);
        // Each shake leaves the lid plainly further ajar, and it stays so until the next: what is done stays seen.
        Motion Rattle(float gap, float tilt) => new Motion().Wiggle(5, 0.9f, swings: 4).And.On(lid).Shift(gap, 0, 0.9f).And.Turn(tilt, 0.9f);
        Prop(65, Art("coffin").Holding(mummy, lid).With(new Animator(new Motion())
            .Add("rattle", Rattle(gap: 0.45f, tilt: -1.5f))
            .Add("loosen", Rattle(gap: 0.9f, tilt: -3))
            .Add("open", opening)
            .On("tr", "open", when: animator => animator.Integer("state") == Case12.CoffinLoose)
            .On("tr", "loosen", when: animator => animator.Integer("state") > 0)
            .On("tr", "rattle")));
        // Come back after one shake and the lid is still as far ajar as that shake left it.
        OnEntry(() =>
        {
            if (Script.Prop(65).State == 1 && !Script.Found(110)) Art("coffin").Get<Animator>().Skip("rattle");
        });
        var knock = Replay(new Motion().On(Art("coffin")).Play(Foley.Knock).Shift(0.05f, 0, 0.06f).Shift(-0.05f, 0, 0.1f).Shift(0.05f, 0, 0.1f).Shift(0, 0, 0.06f));
        // A knock, or a tug at the loose bandage, only rattles the lid: the chip beside it says the room must be shaken.
        bool Shut() => !mummy.Get<HitBox>().Enabled;
        var tug = knock + (() => Nudge.Of(Art("bandage")).Kick(new(0.1f, -0.04f), -12, 0.45f, swings: 2));
        lid.Answers(knock).Cues(GestureCue.Look.Shake, Shut);
        Art("coffin").Answers(knock).Cues(GestureCue.Look.Shake, Shut);
        Art("bandage").Answers(tug).Cues(GestureCue.Look.Shake, Shut).OnAnySwipe(tug);
        // A shake before the coffin has settled from the last one only makes it shudder, so that the player waits for the next.
        OnShake(() =>
        {
            if (!Script.CoffinSettled) Nudge.Of(Art("coffin")).Kick(new(0.06f, 0), 2, 0.35f, swings: 3);
            Script.prop_65();
        });
    }

    void IceAge()
    {
        Motion Strike(float windUp, float blow, string bite) => new Motion().Turn(windUp, Swing - 0.2f)
            .MoveTo(Spot(bite), 0.2f, Ease.In).And.Turn(blow, 0.2f, Ease.In).Wait(0.2f).Fade(0, 0.3f).Hide();
        static Motion Crumble() => new Motion().Wait(Swing).Wiggle(5, 0.2f).Stretch(1.25f, 0.1f, 0.3f, Ease.In).And.Fade(0, 0.3f, Ease.In);

        Prop(64,
            Art("axe").Animates(Strike(windUp: 35, blow: -70, "axe-bite")).OnTap(Script.prop_64_0),
            Art("spear").Animates(Strike(windUp: -80, blow: -90, "spear-bite")).OnTap(Script.prop_64_1).Off<HitBox>()
                .Enters(new Motion().Scale(0, 0).Wait(Swing + 0.2f).Scale(1, 0.4f, Ease.OutBack)),
            Art("boulder").Wobbles(Foley.Thud, angle: 2).Leaves(Crumble()),
            Art("ice").Wobbles(Foley.Clink, angle: 2).Leaves(Crumble()));
        // The rock and the ice answer a tap by nudging the tool that will break them, which is the one to click.
        void PointAtTool() => Nudge.Of(Script.Prop(64).State == 0 ? Art("axe") : Art("spear")).Kick(new(0, 0.08f), 8, 0.4f, swings: 2);
        Art("boulder").OnTap(PointAtTool);
        Art("ice").OnTap(() =>
        {
            if (Script.Prop(64).State < 2) PointAtTool();
        });
        Item(111, Art("mammoth")).Off<HitBox>().Enters(new Motion().Wait(Swing + 0.5f)
            .Wiggle(7, 0.7f, swings: 5).And.On(Art("glad-caveman").Hidden()).Show());
    }

    void Map()
    {
        var serpent = Item(112, Art("serpent")).Off<HitBox>().Scaled(0.45f).Twitches(every: 4.4f, angle: 12);
        var surface = Reveal(112, new Motion().On(serpent).Scale(1, 0.5f, Ease.OutBack));
        var chart = Art("chart").Holding(serpent);
        // The pinch holds the chart's own scale, so a tap swells it from outside.
        var sheet = Group("map sheet", chart);
        var swell = Replay(new Motion().On(sheet).Play(Foley.Rustle).Scale(1.15f, 0.25f).Scale(1, 0.35f));
        Script.static122_obj = Spot("map").With(new Clipper()).Holding(sheet)
            .OnPinch(Script.complete_zoom_map + surface, Case12.MapZoom, grows: chart).OnTap(swell);
        // Three notches of the wheel are enough to bring the serpent close.
        Script.static122_obj.Get<PinchTargetEvent>().sensitivity = 2.5f;
    }

    void SmallFrame()
    {
        var tail = Art("dodo-tail").Twitches(every: 3.3f, angle: 16);
        // Pulled by hand, it leans the way the room has to, and rolls back.
        // Pushed sideways, it does the same: the frame will not be dragged, only tipped with the room.
        var frame = Art("small-frame");
        var lean = Replay(new Motion().On(frame).Play(Foley.Squeak)
            .Turn(8, 0.2f).And.Shift(-0.4f, 0, 0.35f).Shift(0, 0, 0.4f, Ease.OutBounce).And.Turn(0, 0.4f));
        // The frame itself sways under a dragging finger, so a drag rocks the carriage it hangs in.
        var shove = Replay(new Motion().Play(Foley.Squeak)) + (() => Nudge.Of(Script.static123_obj).Kick(new(-0.4f, 0), 8, 0.8f, swings: 1));
        // A click shows the room tilting, which is what moves it; a drag along the rail leans it that way as well.
        Script.static123_obj = Group("carriage", frame.Answers(lean).Cues(GestureCue.Look.Tilt(left: true), () => !Script.Found(113)).OnAnySwipe(shove));
        frame.Reaching(0.4f);
        Script.static124_tr = HomeOf("small-frame").At(Spot("rail-end"));
        Item(113, Art("dodo")).Off<HitBox>();
        OnTilt(-Vector2.UnitX, Reveal(113, new Motion().Play(Trundle).On(tail).Hide().On(Art("dodo")).Wait(0.3f).Wiggle(8, 0.8f)));
    }

    void Pterosaur()
    {
        var rock = Replay(new Motion().On(Art("pterosaur")).Play(Foley.Creak).Wiggle(6, 1.4f));
        Prop(67, Art("perched-cat").Holding(Art("perched-tail").Twitches(every: 2.9f)).OnTap(Script.prop_67_0 + rock));
        Art("pterosaur").OnTap(rock);
        Item(114, Art("black-cat")).Animates(new Motion().Touchable(false).MoveTo(HomeOf("perched-cat"), 0)
            .Hop(Spot("tail-bounce"), height: 0.8f, 0.5f).And.Turn(180, 0.5f, Ease.Linear)
            .Hop(HomeOf("black-cat"), height: 1.6f, 0.6f).And.Turn(360, 0.6f, Ease.Linear)
            .Touchable().Stretch(1.2f, 0.75f, 0).Scale(1, 0.3f, Ease.OutBack));
    }

    void Fossil()
    {
        var gap = Script.static121_obj = Spot("gap").Holding(Art("hollow"));
        // Once the piece is in, the dashes that outlined its place go.
        Script.static120_obj = Art("shard").Turned(10).DropOn(gap, () =>
        {
            Script.item115_active();
            Art("hollow").Hide();
        });
        var ammonite = Item(115, Art("ammonite")).FadesIn(0.6f, delay: 0.4f);
        // A tap on the broken fossil makes the missing piece by the dinosaur's feet jump, to say what it lacks.
        Art("cabinet").OnTap(() =>
        {
            if (!ammonite.Active) Nudge.Of(Script.static120_obj).Kick(new(0, 0.12f), -10, 0.5f, swings: 2);
        });
    }

    void Photos()
    {
        var shy = Art("shy-yeti").Holding(Art("yeti-wish"));
        Node Picture(string id) => Art(id).MeltsOut().Enters(new Motion()
            .MoveTo(Spot("camera-slot"), 0).Scale(0.3f, 0).Hop(HomeOf(id), height: 0.9f, 0.5f).And.Scale(1, 0.5f));

        shy.Reacts(new Motion().Play(Giggle).Shift(0.3f, 0, 0.15f).Wait(0.4f).Shift(0, 0, 0.4f));
        Prop(66,
            Art("camera-bag").OnTap(Script.prop_66_0).MeltsOut(0.2f),
            // Clicked again before the last picture is out, it shakes its head: each picture wants its pause.
            Art("camera").OnTap(() =>
            {
                if (!Script.CameraReady) NotYet.Answer(Art("camera"));
                Script.prop_66_1();
            }).MeltsOut().Enters(new Motion().Play(Foley.Pop).Stretch(0.6f, 0.2f, 0).Scale(1, 0.4f, Ease.OutBack)),
            Picture("photo-1"), Picture("photo-2"), Picture("photo-3"));
        Item(116, Art("yeti")).Enters(new Motion().Play(Giggle).MoveTo(HomeOf("shy-yeti"), 0).Scale(0.7f, 0)
            .Hop(HomeOf("yeti"), height: 1.2f, 0.5f).And.Scale(1, 0.5f).And.On(shy).Hide());
    }

    void Scenery()
    {
        Art("guard").Wobbles(Snort, angle: 3);
        Art("snore").Wafts();
        Art("flask").Wobbles(Foley.Splash);
        Art("urn").Wobbles(Foley.Clink);
    }
}
