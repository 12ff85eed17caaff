/*
 * Builds the shop of case 9: Compose calls one builder for each corner, and each builder ties
 * pictures, found by name, to motions and to the Script methods that move a numbered prop from
 * state to state. A Prop call lists the nodes of one puzzle, and an Item call sets up a hidden
 * animal. Small puzzles hand a gesture straight to Script, while others pass it through Reveal
 * with a motion of their own. Builders lean on each other's pictures: Shelf asks the baby's prop
 * 45 whether the box is free, Chiller's duel moves parts that Knight sets up, and Stockroom and
 * Roof work on pictures that Monitor places inside its set.
 */
namespace Tessaly.Cases;

sealed class Case09Scene() : CaseScene<Case09>(9)
{
    // Seconds from the sword's drop until it meets the egg.
    const float Swing = 0.55f;

    /// <summary>
    /// Each read of one of these properties builds a new Sound from its name, so no sound object is
    /// kept here between plays.
    /// </summary>
    static Sound Wail => new("case09_wail");
    static Sound Puzzled => new("case09_puzzled");
    static Sound Vend => new("case09_vend");
    static Sound Squawk => new("case09_squawk");
    static Sound Bleat => new("case09_bleat");
    static Sound Tumble => new("case09_rolls_tumble");
    static Sound Honk => new("case09_seal");
    static Sound Ding => new("case09_ding");
    static Sound SwitchOn => new("case09_monitor_on");
    static Sound Crackle => new("case09_static");
    static Sound TuneIn => new("case09_tune_in");
    static Sound ZoomIn => new("case09_zoom_in");

    /// <summary>
    /// The builders share pictures by name, so renaming one means searching them all: "sword-wish",
    /// for example, is placed by Knight but hidden by Duel, and "lamb-from-behind" sits in Monitor
    /// but is hidden by PaperRolls.
    /// </summary>
    protected override void Compose()
    {
        Baby();
        Granny();
        CapsuleMachine();
        Shelf();
        Chiller();
        Knight();
        Supper();
        Bananas();
        Freezer();
        PaperRolls();
        Monitor();
        Stockroom();
        Roof();
        Scenery();
    }

    /// <summary>
    /// Squashes at once to 1.12 wide and 0.8 high, as the time is 0, then springs to full size in
    /// 0.4 seconds, going slightly past it on the way. Each call makes a fresh Motion, so a caller
    /// may add steps, as the tortoise does with its wiggle, without changing the others.
    /// </summary>
    static Motion Bounce() => new Motion().Stretch(1.12f, 0.8f, 0).Scale(1, 0.4f, Ease.OutBack);

    void Baby()
    {
        // A round of tears lasts 1.4 seconds: 0.5 growing from 0.8 to 1.15, 0.2 fading out and 0.7
        // unseen. The two steps of zero time put size and opacity back before the next round.
        var crying = Art("crying-baby").Wobbles(Wail, angle: 3)
            .Holding(Art("tears").Idles(new Motion().Scale(0.8f, 0).Fade(1, 0).Scale(1.15f, 0.5f, Ease.Out).Fade(0, 0.2f).Wait(0.7f)));
        // The group makes the baby, its wish and the melon shell a single node of prop 45, so they
        // come and go together. Shelf reads state 0 of this prop as the baby still holding the
        // cereal box.
        Prop(45,
            Group("tantrum", crying, Art("lolly-wish").MeltsOut(), Art("melon-shell").Wobbles(Foley.Knock).Twitches(every: 4.1f, angle: 4)),
            Art("lollipop").DropOn(crying, Script.prop_45_0),
            Art("happy-baby").Enters(Bounce()).Wobbles(Foley.Squeak));
        Item(77, Art("tortoise")).Enters(Bounce().Wiggle(6, 0.8f));
    }

    void Granny()
    {
        Prop(46,
            Art("squinting-granny").Holding(Art("glasses-wish").MeltsOut()).Wobbles(Puzzled, angle: 2),
            Art("glasses").DropOn(Art("squinting-granny"), Script.prop_46_0),
            Art("smiling-granny").Enters(Bounce()),
            Art("pineapple").Wobbles(Foley.Squeak).Twitches(every: 5.3f, angle: 4),
            Art("hearts").Wafts());
        Item(83, Art("pangolin")).PopsIn();
    }

    void CapsuleMachine()
    {
        // A tap without the coin cannot work the machine, so the crank jiggles while the
        // wished-for coin swells to 1.2 and back, which shows what is lacking.
        var machine = Art("capsule-machine").OnTap(Replay(new Motion().On(Art("crank")).Play(Foley.Click).Wiggle(25, 0.5f)
            .And.On(Art("coin-wish")).Scale(1.2f, 0.15f).Scale(1, 0.2f))).WishOnClick(Art("coin-wish"));
        var glint = Art("glint").Idles(new Motion().Scale(0, 0).Wait(2.6f).Scale(1, 0.2f).Scale(0, 0.3f));
        Prop(47,
            Art("coin").Holding(glint).DropOn(machine, Script.prop_47_0),
            Art("full-capsule").Holding(Art("coin-wish")).MeltsOut());
        // The hamster is shrunk to nothing and put in the chute before the crank turns, so it
        // stays out of sight for those 0.45 seconds. Then it hops home in 0.5 seconds, reaching
        // full size after 0.4.
        Item(85, Art("hamster")).Enters(new Motion().Play(Vend).Scale(0, 0).MoveTo(Spot("chute"), 0)
            .On(Art("crank")).Turn(-360, 0.45f)
            .On(Art("hamster")).Hop(HomeOf("hamster"), height: 0.7f, 0.5f).And.Scale(1, 0.4f).And.Turn(360, 0.5f, Ease.Out));
    }

    void Shelf()
    {
        // The box gives a little inside its holder, which is what the script slides. A push either way moves it; it always
        // slides to the free side, away from the baby. While the baby still clings to it, it will not budge and the baby wails.
        bool Clung() => Script.Prop(45).State == 0;
        var box = Art("cereal");
        // The last shift goes back to 0, 0 inside the holder, so the box ends up in its right
        // place wherever the holder has been slid to.
        var rustle = Replay(new Motion().On(box).Play(Foley.Rustle).Shift(-0.14f, 0, 0.12f).Shift(0, 0, 0.2f));
        var clings = Replay(new Motion().On(Art("crying-baby")).Play(Wail).Wiggle(4, 0.9f, swings: 4));
        // A refused push and a refused tap both end here, so the box and the baby answer together
        // and the player sees who is holding on.
        void Refuse()
        {
            NotYet.Answer(box);
            clings();
        }
        // Clung is asked at the moment of the gesture and not while the scene is built, so the
        // same two handlers serve before and after the baby lets go.
        box.OnSwipe(SwipeEnum.Left, () => { if (Clung()) Refuse(); else Script.prop_48_0(); }, or: SwipeEnum.Right)
            .OnTap(() => { if (Clung()) Refuse(); else rustle(); });
        box.Reaching(0.6f);
        // Once the baby lets go, the box shuffles in its holder by itself: it is free now.
        When(() => !Clung() && Script.Prop(48).State == 0, Replay(new Motion().On(box).Wait(0.9f).Play(Foley.Rustle)
            .Shift(-0.22f, 0, 0.18f).Shift(0.06f, 0, 0.14f).Shift(-0.16f, 0, 0.14f).Shift(0, 0, 0.3f, Ease.OutBack)));
        // He ducks a little now and then, but stays in reach: the first tap on him or on his crate catches him.
        var peekaboo = new Motion().Wait(1.6f).Shift(0, -0.18f, 0.15f).And.Scale(0.92f, 0.15f)
            .Wait(0.5f).Shift(0, 0, 0.2f, Ease.OutBack).And.Scale(1, 0.2f);
        // The crate can be touched at any time, so it checks the state itself: in state 0 the box
        // still stands in front, and past state 1 the otter has already been caught.
        Art("sardine-box").OnTap(() => { if (Script.Prop(48).State == 1) Script.prop_48_1(); });
        Prop(48,
            Group("cereal holder", box),
            Art("otter-head").OnTap(Script.prop_48_1).Idles(peekaboo),
            Art("otter-tail").Twitches(every: 2.9f).Wobbles(Foley.Squeak, angle: 14),
            Art("fishbones").Enters(new Motion().Shift(0, 3, 0).Shift(0, 0, 0.7f, Ease.OutBounce)));
        // Caught: he springs up out of the crate with his fish, so the tap plainly did something.
        Item(76, Art("otter")).Enters(new Motion().Play(Foley.Squeak).Shift(0, -0.5f, 0).And.Scale(0.5f, 0)
            .Shift(0, 0.25f, 0.2f, Ease.Out).And.Scale(1.1f, 0.2f).Shift(0, 0, 0.25f, Ease.OutBounce).And.Scale(1, 0.25f).Wiggle(8, 0.6f));
    }

    void Chiller()
    {
        // The test is a lambda, so the state is read when it is needed and not once during
        // building. Joined with +, duel runs after prop_49_0 has returned.
        var duel = Reveal(() => Script.Prop(49).State > 0, Duel());
        Prop(49,
            Art("chiller-glow"),
            Art("chiller-dark").Off<SpriteView>().MeltsOut(0.8f),
            Art("sword").DropOn(Art("knight"), Script.prop_49_0 + duel, tune: drag => (drag.downEvent, drag.upEvent) = (Script.prop49_down, Script.prop49_up)));
    }

    /// <summary>
    /// The blow lands exactly Swing after the start: the arm draws back to -25 for 0.43 seconds and
    /// sweeps to 42 in 0.12, which makes 0.55. The egg vanishes at that moment, and the dragon in
    /// Knight waits the same Swing, so the timing of one must not change without the other. The
    /// shards then grow and fade while the arm comes back to 0.
    /// </summary>
    Motion Duel() => new Motion()
        .On(Art("sword-wish")).Hide().On(Art("glad-knight")).Show().On(Art("held-sword")).Show()
        .On(Art("sword-arm")).Turn(-25, Swing - 0.12f).Turn(42, 0.12f, Ease.In)
        .On(Art("egg")).Hide()
        .On(Art("shards")).Show().Scale(1.9f, 0.45f, Ease.Out).And.Fade(0, 0.45f, Ease.In)
        .And.On(Art("sword-arm")).Turn(0, 0.45f).On(Art("shards")).Hide();

    void Knight()
    {
        // The sword hangs from the arm, so turning the arm swings both. Sword and glad face start
        // hidden, and the first steps of Duel show them.
        Art("knight").Holding(Art("sword-arm").Holding(Art("held-sword").Hidden()), Art("glad-knight").Hidden()).Wobbles(Foley.Clink, angle: 2).WishOnClick(Art("sword-wish"));
        Art("egg").Holding(Art("smoke").Wafts(height: 0.3f)).Wobbles(Foley.Knock);
        Art("shards").Hidden();
        // Scale 0 keeps the dragon unseen until the egg breaks; it then starts at 0.6 and springs
        // to full size.
        Item(84, Art("dragon")).Enters(new Motion().Scale(0, 0).Wait(Swing).Scale(0.6f, 0).Scale(1, 0.35f, Ease.OutBack));
    }

    void Supper()
    {
        // The tin's place takes both drops of this prop. Just its picture is switched off, not the
        // node, so that something is there to drop on before the tin is served.
        var saucer = Art("served-tin").Off<SpriteView>();
        var eyes = Art("cat-eyes").Idles(new Motion().Wait(3.1f).Stretch(1, 0.1f, 0.1f).Scale(1, 0.1f)).Wobbles(Foley.Meow).WishOnClick(Art("tuna-wish"));
        // The opener's condition is read at the drop: with the prop in state 0 there is no tin to
        // open, and the opener is not accepted.
        Prop(50,
            Group("lurking cat", eyes, Art("tuna-wish")),
            saucer,
            Art("cat-face").MeltsIn(),
            Art("tuna-tin").DropOn(saucer, Script.prop_50_0),
            Art("opener").DropOn(saucer, Script.prop_50_1, when: () => Script.Prop(50).State > 0));
        Item(80, Art("shop-cat")).PopsIn();
    }

    void Bananas()
    {
        // The tap is on the toucan, but it is the bananas that move, 0.62 to the left. No step
        // brings them back, so the toucan stays uncovered.
        var part = Reveal(82, new Motion().On(Art("bananas")).Play(Squawk).Shift(-0.62f, 0.07f, 0.3f).Wiggle(8, 0.8f));
        Item(82, Art("toucan")).Twitches(every: 6, angle: 3).OnTap(part);
    }

    void Freezer()
    {
        // The face under the frost is inside the freezer: it stays put while the lid slides over it, and shows plainer as it opens.
        var lid = Art("freezer-lid");
        Art("frost-face").Twitches(every: 2.4f, angle: 4);
        // The lid is locked first, so that it can't be dragged shut again, and then finishes its
        // way in 0.15 seconds, which gives one end position however the slide was done. The
        // frosted face gives way to the real seal in the same run.
        var open = Reveal(81, new Motion()
            .On(lid).Touchable(false).MoveTo(Spot("lid-open"), 0.15f).On(Art("frost-face")).Hide()
            .On(Art("seal")).Play(Honk).Show().Scale(0.5f, 0).Scale(1, 0.35f, Ease.OutBack).Wiggle(6, 0.7f));
        lid.SlidesTo(Spot("lid-open"), full: open);
        Item(81, Art("seal")).Hidden();
    }

    void PaperRolls()
    {
        var rolls = Enumerable.Range(0, 6).Select(i => Art($"roll-{i}")).ToArray();
        var tower = Spot("roll-tower").Holding([.. rolls, Art("lamb-ear")]).Reacts(Totter())
            .Idles(new Motion().Wait(3.4f).Shift(0.05f, 0, 0.06f).Shift(-0.05f, 0, 0.1f).Shift(0.05f, 0, 0.1f).Shift(0, 0, 0.06f));
        // The lamb is drawn in three places: its ear in the tower, its back on the monitor and the
        // whole animal. The first two go as the third appears, so that the shop and the camera
        // picture agree.
        var fall = new Motion().Play(Tumble).On(tower).Touchable(false)
            .On(Art("lamb-ear")).Hide().On(Art("lamb-from-behind")).Hide().On(Art("lamb")).Show();
        // The results of these chains are dropped, so the loop relies on each step adding to the
        // same Motion. The rolls fan out by number: roll 0 lands 1.5 to the left after 0.6
        // seconds, turned by -200, and roll 5 lands 1.5 to the right after 0.9 seconds, turned by
        // 150.
        foreach (var (i, roll) in rolls.Index())
            fall.And.On(roll).Shift(0.6f * i - 1.5f, -5, 0.6f + 0.06f * i, Ease.In).And.Turn(70 * i - 200, 0.9f).And.Fade(0, 0.9f, Ease.In);
        // The tower holds the rolls, so it is hidden as the last step; hiding it sooner would take
        // the falling rolls out of sight with it.
        fall.And.On(Art("streamer").Hidden()).Show().And.Fade(0, 0).And.Fade(1, 0.6f).On(tower).Hide();
        OnShake(Reveal(86, fall));
        Item(86, Art("lamb")).Hidden();
    }

    // The stack sways back and forth, near to falling, as if asking for the shake that brings it down.
    static Motion Totter() => new Motion().Play(Bleat).Wiggle(7, 1.1f, swings: 4);

    void Monitor()
    {
        // The set holds the pictures that Stockroom and Roof work on, so both puzzles open and
        // close with the monitor.
        var set = Art("big-monitor").Solid().Holding(
            Art("close-button").OnTap(Script.hide_cctv),
            Art("pip").Reacts(new Motion().Play(Foley.Squeak).Hop(HomeOf("pip"), height: 0.5f, 0.5f).And.Wiggle(10, 0.9f, swings: 4)),
            Art("lamb-from-behind").Reacts(Totter()),
            Spot("stockroom"), Art("lens-mark"), Art("close-up"), Art("snail"),
            Art("static"), Art("tuner"), Art("gull"), Knob("knob-1", -40), Knob("knob-2", 40));
        // A small square of shade, stretched over the whole shop.
        Script.cctv_group_obj = Group("cameras", Art("dimmer").OnTap(Script.hide_cctv), set).With(new SceneCover()).Enters(new Motion().Play(SwitchOn));
        Art("dimmer").Scaled(70);
        Art("monitor").OnTap(Script.show_cctv);
        // One round takes 7.6 seconds: 3 of rest and 0.8 of turning, each way.
        Art("camera").OnTap(Script.show_cctv).Idles(new Motion().Wait(3).Turn(14, 0.8f).Wait(3).Turn(0, 0.8f));
        Art("record-light").Idles(new Motion().Fade(1, 0).Wait(0.8f).Fade(0.2f, 0).Wait(0.8f));
    }

    // The set's knobs click round to the other stop and stay there, a plain answer that tunes nothing: only the slider below
    // the pictures does that.
    Node Knob(string id, float angle)
    {
        var knob = Art(id);
        // The tap handler captures this flag, so each knob has its own. It flips before the choice
        // is made: the first tap turns the knob to its angle, the second back to 0.
        var turned = false;
        var there = Replay(new Motion().On(knob).Play(Foley.Click).Turn(angle, 0.15f, Ease.OutBack));
        var back = Replay(new Motion().On(knob).Play(Foley.Click).Turn(0, 0.15f, Ease.OutBack));
        return knob.OnTap(() => ((turned = !turned) ? there : back)());
    }

    void Stockroom()
    {
        // The close-up is shrunk to 0.12 while still hidden and shown after that, so it grows out
        // of the lens mark with no flash at full size. The snail comes last, once the picture
        // stands.
        var zoom = Reveal(79, new Motion()
            .On(Art("lens-mark")).Play(ZoomIn).Hide()
            .On(Art("close-up").Hidden()).Scale(0.12f, 0).Show().Scale(1, 0.4f, Ease.Out)
            .On(Art("snail")).Scale(0.6f, 0).Show().Scale(1, 0.25f, Ease.OutBack));
        // The pinch solves this picture; a tap makes the lens mark swell to 1.6 and back, pointing
        // to where to zoom.
        Spot("stockroom").OnPinch(zoom).OnTap(Replay(new Motion().On(Art("lens-mark")).Play(Foley.Click).Scale(1.6f, 0.2f).Scale(1, 0.25f)));
        Item(79, Art("snail")).Hidden();
    }

    void Roof()
    {
        var tuner = Art("tuner");
        // The gull is shown before the static fades, so it emerges through the noise. Hiding the
        // static afterwards also ends its own tap answer, which an invisible but active picture
        // could still give.
        var clear = Reveal(78, new Motion()
            .On(tuner).Play(TuneIn).Touchable(false).MoveTo(Spot("tuned"), 0)
            .On(Art("roof-picture").Hidden()).Show()
            .On(Art("gull")).Show().On(Art("static")).Fade(0, 0.5f).Hide()
            .On(Art("gull")).Wiggle(5, 0.7f));
        tuner.SlidesTo(Spot("tuned"), full: clear);
        Art("static").OnTap(Replay(new Motion().On(tuner).Play(Crackle).Wiggle(12, 0.6f)));
        Item(78, Art("gull")).Hidden();
    }

    void Scenery()
    {
        // The bells ring on for a while, so that a ding is seen as well as heard.
        Art("door-bell").Reacts(new Motion().Play(Ding).Wiggle(24, 1.6f, swings: 6));
        Art("desk-bell").Reacts(new Motion().Play(Ding).Stretch(1.12f, 0.82f, 0.08f).Scale(1, 0.5f, Ease.OutBack).And.Wiggle(6, 1.2f, swings: 5));
        // After the full turn the hands are set from -360 to 0 in no time, which looks the same
        // and lets the next tap turn them all the way again.
        Art("clock-hands").Reacts(new Motion().Play(Foley.Click).Turn(-360, 1.4f, Ease.Smooth).Turn(0, 0));
        Art("far-bananas").Wobbles(Foley.Rustle);
        Art("onions").Wobbles(Foley.Rustle);
        Art("trolley").Wobbles(Foley.Creak, angle: 1);
        Art("scales").Wobbles(Foley.Boing, angle: 2);
        Art("sausages").Reacts(new Motion().Play(Foley.Boing).Wiggle(12, 0.9f, swings: 3));
    }
}
