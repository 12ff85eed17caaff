namespace Tessaly.Cases;

sealed class Case14Scene() : CaseScene<Case14>(14)
{
    protected override void Compose()
    {
        Prop(74, ShutSafe(), OpenSafe(), CatOnDuct(), CatInWardrobe(), Clothes(), Gamer(), FallingBox(), ShutBox(), OpenBox(), LastSlice());
        Runaway();
        Monitor();
        Cage();
        Chair();
        Litter();
        Scenery();
    }

    Node ShutSafe() => Art("safe").Holding(Art("safe-tail").Twitches(every: 1.2f, angle: 18)).OnTap(Script.showLockPuzzle);

    // The tins and the fish bone in the safe rattle at a click, so that they are seen to be only the cat's stores.
    Node OpenSafe() => Art("open-safe").Holding(Art("safe-stock").Reacts(Rattle()), Art("safe-door")).Enters(new Motion().On(Art("safe-door")).Stretch(-3, 0.85f, 0).Scale(1, 0.4f, Ease.Out));

    // Unlike an event, the last step is also taken when the case opens with the cat already up there.
    Node CatOnDuct() => Art("perched").Holding(Wish("toy-wish")).Wobbles(Foley.Meow, angle: 2)
        .Enters(Arrival("perched", Run("in-safe", wait: 0.4f, Spot("on-sofa"), HomeOf("perched"))).Set(_ => Script.prop_74_1()));

    Node CatInWardrobe() => Art("ajar").Holding(Art("wardrobe-tail").Twitches(every: 1.5f)).OnTap(Script.prop_74_3)
        .Enters(Arrival("ajar", Run("perched", wait: 0, Spot("toy-end"), Spot("in-wardrobe"))));

    Node Clothes()
    {
        var (left, right) = (Art("left-door").Wobbles(Foley.Knock, angle: 1), Art("right-door").Wobbles(Foley.Knock, angle: 1));
        var swingDoors = Reveal(() => Script.Prop(74).State >= Case14.UnderClothes, new Motion()
            .On(left).Stretch(-0.3f, 1, 0.3f, Ease.Out).And.On(right).Stretch(-0.15f, 1, 0.3f, Ease.Out));
        return Group("clothes", [.. Enumerable.Range(0, Case14.PiecesOfClothing).Select(Garment)]).Enters(new Motion().Call(swingDoors));
    }

    // Each garment is flung onto the heap on the floor, which keeps count of how many are out.
    Node Garment(int index)
    {
        const float Flight = 0.45f;
        var (piece, side) = (Art($"clothes-{index}"), index % 2 == 0 ? 1 : -1);
        var heaped = Art($"heap-{index}").Enters(new Motion().Fade(0, 0).Wait(Flight).Fade(1, 0).Play(Foley.Rustle)
            .Stretch(1.15f, 0.8f, 0).Scale(1, 0.3f, Ease.OutBounce));
        OnEntry(() => heaped.Active = Script.Prop(74).State >= Case14.Gaming);
        // Those still on the cat stir now and then as it fidgets under them, so that they read as the pile to clear, not a backdrop.
        return piece.OnTap(Script.prop_74_4).OnTap(heaped.Show).OnTap(piece.Hide).Twitches(every: 2.2f + 0.35f * index, angle: 4)
            .Enters(new Motion().Shift(0, 0.15f * index, 0).Shift(0, 0, 0.5f, Ease.OutBounce))
            .Leaves(new Motion().Hop(heaped, height: 1.2f, Flight).And.Turn(side * -200, Flight).And.Scale(0.55f, Flight));
    }

    Node Gamer()
    {
        Script.mini_game_obj = Arcade.Build<MiniGame2Missile>(new MiniGame2(Script), Look("prize"), Script.hideMiniGame);
        Group("game", Script.mini_game_obj);

        var (cat, challenge) = (Art("gamer"), Wish("challenge").Hidden());
        OnEntry(() => challenge.Active = Script.Prop(74).State == Case14.Gaming);
        return cat.Holding(challenge, ConsoleNudge(cat)).OnTap(Script.prop_74_5).Animates(new Motion()
            .Wait(0.3f).Shift(0, 0.5f, 0.15f, Ease.Out).Shift(0, 0, 0.35f, Ease.OutBounce).Touchable().On(challenge).Show(), atEnd: Script.prop_74_4_1);
    }

    // Under the clothes the game will not start: a click on it gets a shake of the head, and the pile it waits for shivers.
    Node ConsoleNudge(Node cat)
    {
        var shiver = new Motion().Play(Foley.Rustle).On(cat).Wiggle(4, 0.45f);
        for (var index = 0; index < Case14.PiecesOfClothing; index++) shiver.And.On(Art($"clothes-{index}")).Wiggle(6, 0.45f);
        return Spot("console-nudge").OnTap(Replay(shiver));
    }

    Node FallingBox() => Art("falling-box").Enters(new Motion().Call(Replay(Run("in-wardrobe", wait: 0.45f, Spot("in-box")))));

    Node ShutBox() => Art("pizza-box").Holding(Art("box-tail").Twitches(every: 1.5f).PopsIn()).OnTap(Script.prop_74_8)
        .Idles(new Motion().Stretch(0.97f, 1.15f, 0.12f).Scale(1, 0.3f, Ease.OutBounce).Wait(2));

    Node OpenBox() => Art("opened-box")
        .Holding(Art("caught").PopsIn(), Art("lurker").Holding(Art("bin-tail").Twitches(every: 2), Wish("slice-wish")).Wobbles(Foley.Meow).Hidden())
        .Enters(new Motion().Stretch(1, 0.4f, 0).Scale(1, 0.2f, Ease.OutBack));

    Node LastSlice()
    {
        var run = Run("in-box", wait: 0, Spot("in-bin")).Play(Foley.Thud).On(Art("bin")).Wiggle(3, 0.3f);
        return Art("last-slice").DropOn(Spot("bin-zone"), Script.prop_74_9).Reacts(new Motion().Wiggle(10, 0.5f))
            .Enters(new Motion().Call(Replay(run)).Wait(run.Length).On(Art("lurker")).Show());
    }

    void Runaway() => Item(126, Art("runaway"), icon: "runaway-icon")
        .Enters(new Motion().On(Art("empty-box").Hidden()).Show().On(Art("last-slice")).Touchable(false)
            .On(Art("runaway")).Play(new("case14_munch")).Shift(0, -0.8f, 0).Shift(0, 0, 0.4f, Ease.OutBack))
        .Idles(new Motion().Wait(1.2f).Stretch(1.03f, 0.96f, 0.15f).Scale(1, 0.15f).Stretch(1.03f, 0.96f, 0.15f).Scale(1, 0.15f));

    void Monitor()
    {
        const float WholeRoom = 13;
        var screen = Group("screen", Art("close-up"), Text("monitor-text", "", size: 58, Colour.White));
        Script.static142_obj = Group("monitor view", Art("dim").OnSwipe(SwipeEnum.None, Script.hideMonitor).Scaled(WholeRoom), Group("set", screen).Enters(new Motion().Shift(0, -0.5f, 0).Shift(0, 0, 0.2f, Ease.Out))).With(new SceneCover()).Hidden();
        Art("monitor").OnTap(Script.showMonitor).Wobbles(Foley.Click, angle: 1).Twitches(every: 5, angle: 1.5f);
    }

    void Cage()
    {
        var feather = Replay(new Motion().On(Art("feather").Hidden()).Play(Foley.Rustle).Show()
            .Shift(-0.7f, -2.2f, 2, Ease.Linear).And.Wiggle(40, 2).And.Fade(0, 2, Ease.In).Hide());
        Art("cage").Wobbles(Foley.Creak, angle: 3);
        Prop(75, Art("cage-cloth").OnTap(feather + Script.show_ads_prop75).Twitches(every: 6, angle: 2)
            .Leaves(new Motion().Shift(-0.9f, 1, 0.45f, Ease.Out).And.Turn(-40, 0.45f).And.Fade(0, 0.45f, Ease.In)));
    }

    void Chair()
    {
        var (chair, parking, toyHome) = (Art("chair"), HomeOf("chair").At(Spot("chair-end")), HomeOf("toy"));
        toyHome.Place += parking.Place - chair.Place;
        // The wand sways when touched, and as the chair's roll frees it: it wants to be carried off. The chair rolls only once,
        // so every click on it is the roll.
        Script.cattoy = Art("toy").DropOn(Spot("duct-zone"), Script.prop_74_2, when: () => Script.Prop(74).State == Case14.OnDuct)
            .Reacts(new Motion().Play(Foley.Rustle).Wiggle(14, 0.7f)).Off<HitBox>();
        var freed = Replay(new Motion().Wait(0.55f).Call(Script.cattoy.Get<Flourish>().Begin));
        // Its roll leaves wheel marks and ends in a puff of dust, so that a look a moment later still shows where it went.
        var (tracks, dust) = (Art("chair-tracks").Hidden(), Art("chair-dust").Hidden());
        var rolled = Replay(new Motion().On(tracks).Fade(0, 0).Show().Fade(1, 0.45f)
            .On(dust).Scale(0.4f, 0).Fade(1, 0).Show().Scale(1.15f, 0.7f, Ease.Out).And.Fade(0, 0.7f, Ease.In).Hide()
            .On(tracks).Wait(3).Fade(0, 2).Hide());
        var rolling = () => { if (!Script.cattoy.Get<HitBox>().Enabled) rolled(); };
        Script.static145_obj = chair.Holding(Script.cattoy).OnTap(rolling).OnTap(Script.move_static145).OnTap(freed);
        Script.static147_tr = parking.Holding(toyHome, Spot("toy-end").Turned(28));
    }

    void Litter()
    {
        var binned = Art("binned-snack");
        Prop(76,
            Art("snack").OnTap(Script.prop_76_0).Leaves(new Motion().Hop(binned, height: 2, 0.45f).And.Turn(-340, 0.45f).And.Scale(0.7f, 0.45f)),
            Art("crumbs"),
            binned.Enters(new Motion().Fade(0, 0).Wait(0.45f).Fade(1, 0).Wiggle(8, 0.4f)).Reacts(new Motion().Play(Foley.Rustle).Wiggle(8, 0.4f)));
    }

    void Scenery()
    {
        Art("runner").Hidden();
        Art("snores").Wafts();
        Art("blanket").Idles(new Motion().Stretch(1, 1.04f, 1.5f).Wait(0.3f).Stretch(1, 1, 1.7f).Wait(0.6f));
        Art("moth").Idles(new Motion().Shift(0.5f, 0.25f, 0.5f).And.Wiggle(30, 0.5f).Shift(0.9f, 0.05f, 0.45f).And.Wiggle(30, 0.45f)
            .Shift(0.4f, -0.2f, 0.45f).And.Wiggle(30, 0.45f).Shift(0, 0, 0.5f).And.Wiggle(30, 0.5f).Wait(0.7f));
        Spot("sleeper").OnTap(Replay(new Motion().On(Art("feet")).Play(new("case14_snore")).Wiggle(4, 1.2f, swings: 2)));
        Art("carrier").Wobbles(Foley.Creak, angle: 3);
        Art("net").Reacts(new Motion().Play(Foley.Whoosh).Turn(-14, 0.18f, Ease.Out).Turn(0, 0.5f, Ease.OutBounce));
        Art("feet").Wobbles(new("case14_tickle"), angle: 10);
        Art("front-door").Reacts(new Motion().Call(Script.sound_play_door_knock).Wiggle(0.6f, 0.6f));
        Art("front-wheel").Reacts(new Motion().Play(new("case14_freewheel")).Turn(0, 0).Turn(720, 1.4f, Ease.Out));
        // Only a snapshot of the slice the cat dreams of: it swings on its pin at a touch or a tug, and stays pinned.
        Art("pizza-photo").Wobbles(Foley.Rustle, angle: 9);
        Art("wall-guitar").Wobbles(new("case14_strum"), angle: 4);
        Art("floor-guitar").Wobbles(new("case14_twang"), angle: 2);
        Art("sill-cactus").Wobbles(Foley.Boing);
        Art("goldfish").Idles(new Motion().Shift(0.16f, 0.03f, 1.8f).Wait(0.4f).Stretch(-1, 1, 0).Shift(-0.16f, -0.02f, 3.2f).Wait(0.4f).Stretch(1, 1, 0).Shift(0, 0, 1.6f))
            .Wobbles(Foley.Splash, angle: 12);
        Art("steam").Wafts(height: 0.3f);
        Art("alarm").Wobbles(Foley.Clink, angle: 9);
        Art("skateboard").Reacts(new Motion().Play(Foley.Slide).Shift(0.35f, -0.04f, 0.35f, Ease.Out).Shift(0, 0, 0.6f));
        Art("spider").Idles(new Motion().Wait(2.5f).Shift(0, 0.3f, 0.8f).Wait(1.2f).Shift(0, 0, 0.8f)).Wobbles(Foley.Boing, angle: 8);
        Art("desk-cactus").Wobbles(Foley.Boing);
    }

    static Motion Rattle() => new Motion().Play(Foley.Clink).Shift(0, 0.06f, 0.07f, Ease.Out).Shift(0, 0, 0.25f, Ease.OutBounce);

    Node Wish(string bubble) => Art(bubble).Idles(new Motion().Scale(1.08f, 0.3f).Scale(1, 0.3f).Wait(1.6f));

    /// <summary>The cat crouches for a moment, then bounds from stop to stop, facing the way it goes.</summary>
    Motion Run(string start, float wait, params Node[] stops)
    {
        var from = HomeOf(start);
        var run = new Motion().On(Art("runner")).MoveTo(from, 0).Scale(0.7f, 0).Show().Wait(wait);
        foreach (var stop in stops)
        {
            run.Stretch(stop.Place.X < from.Place.X ? 1 : -1, 1, 0).Hop(stop, height: 1.4f, 0.5f);
            from = stop;
        }
        return run.Hide();
    }

    /// <summary>Keeps a hiding place empty until the cat has run there.</summary>
    Motion Arrival(string place, Motion run) => new Motion().On(Art(place).With(new OpacityGroup()))
        .Fade(0, 0).Touchable(false).Call(Replay(run)).Wait(run.Length).Fade(1, 0).Touchable();
}
