/*
 * Builds the playground out of its drawings and ties gestures to the script. Compose sets up one
 * toy after another: taps, drops and swipes call the script's handlers, which advance props and
 * show or hide nodes, and the motions given here play as nodes enter, leave or have their animator
 * enabled. Some motions call back into the script midway, at the splash, the cat's fall and the
 * swing's full turn. The slide and the conkers reveal their finds from here, without a handler in
 * the script.
 */
namespace Tessaly.Cases;

sealed class Case17Scene() : CaseScene<Case17>(17)
{
    static Sound Squeeze => new("case17_slide_squeeze");
    static Sound Uncork => new("case17_slide_pop");
    static Sound ConkerFall => new("case17_conker_fall");
    static Sound TurnOut => new("case17_castle");
    static Sound VaneSpin => new("case17_vane_spin");
    static Sound Snore => new("case17_snore");
    static Sound Babble => new("case17_babble");
    static Sound Trill => new("case17_wren");

    protected override void Compose()
    {
        HelterSkelter();
        Conkers();
        Fishing();
        Seesaw();
        Sandpit();
        RockingHorse();
        Swingboat();
        Rainbow();
        Scenery();
    }

    /// <summary>
    /// The motion runs on the wish, though it is the one wishing that gets tapped: the wish swells
    /// to 1.2 and back in 0.45 seconds.
    /// </summary>
    Action Insists(string wish, Sound voice) => Replay(new Motion().On(Art(wish)).Play(voice).Scale(1.2f, 0.15f).Scale(1, 0.3f));

    void HelterSkelter()
    {
        var piglet = Item(145, Art("piglet"));
        // The end of each bend shows what comes next: bulge-2, bulge-3, then the piglet. The later
        // bulges start hidden, so that a single lump is seen in the slide.
        PushAlong(1, Art("bulge-2").Hidden().Show);
        PushAlong(2, Art("bulge-3").Hidden().Show);
        PushAlong(3, piglet.Show);
        piglet.Enters(new Motion().Play(Uncork).Touchable(false).MoveTo(Spot("slide-mouth"), 0).Scale(0.3f, 0)
            .Hop(HomeOf("piglet"), height: 1.4f, 0.55f).And.Scale(1, 0.25f).And.Turn(360, 0.55f, Ease.Linear)
            .Stretch(1.2f, 0.8f, 0).Touchable().Scale(1, 0.35f, Ease.OutBack));
        // The script's refresh leaves the slide alone, so it is set here: either the piglet is out
        // or the first bulge is waiting, never both.
        OnEntry(() =>
        {
            piglet.Active = Script.Found(145);
            Art("bulge-1").Active = !piglet.Active;
        });
    }

    /// <summary>
    /// At the end of its bend the bulge hides first and then runs the next step. The next bulge's
    /// HorizontalMove is looked up only when asked for, because turn 1 is set up before bulge-2 has
    /// been given one; after turn 3 there is no further bend and the lookup gives null.
    /// </summary>
    void PushAlong(int turn, Action next)
    {
        var bulge = Art($"bulge-{turn}");
        bulge.SlidesTo(Spot($"bend-{turn}"), full: bulge.Hide + next).PopsIn().MeltsOut(0.15f)
            .With(new CarriesOn(() => turn < 3 ? Art($"bulge-{turn + 1}").Get<HorizontalMove>() : null))
            .Idles(new Motion().Wait(2.2f).Stretch(1, 1.12f, 0.15f).Scale(1, 0.15f).Stretch(1, 1.12f, 0.15f).Scale(1, 0.15f))
            .OnTap(Replay(new Motion().Play(Squeeze).Wait(0.4f)));
    }

    void Conkers()
    {
        // The script's refresh shows this burr for as long as item 146 is not found, so it needs
        // the node before it first runs.
        var burr = Script.static153_obj = Art("odd-burr").Twitches(every: 3.4f, angle: 7);
        var hedgehog = Item(146, Art("hedgehog"));
        // One action serves the pull, the sideways swipe and the shake. The burr cannot be touched
        // during its 0.45 second fall, and it is hidden just as the hedgehog appears squashed, so
        // that one seems to become the other.
        var drop = Reveal(146, new Motion()
            .On(Art("burrs").Wobbles(Foley.Rustle, angle: 2)).Play(ConkerFall).Wiggle(3, 0.5f)
            .On(burr).Touchable(false).MoveTo(Spot("above-leaves"), 0.45f, Ease.In).Hide()
            .On(hedgehog).Show().Stretch(1.2f, 0.6f, 0).Scale(1, 0.35f, Ease.OutBack).Wiggle(7, 0.8f));
        // A click rattles it on its stalk, as a shake would; pulled down, or shaken to and fro by the pointer, it falls.
        burr.Reacts(new Motion().Play(Foley.Squeak).Shift(-0.08f, 0, 0.05f).Shift(0.08f, 0, 0.07f).Shift(-0.06f, 0, 0.07f)
            .Shift(0.05f, 0, 0.06f).Shift(0, 0, 0.05f).And.Wiggle(12, 0.4f, swings: 3))
            .OnSwipe(SwipeEnum.Down, drop).OnSwipe(SwipeEnum.Left, drop, or: SwipeEnum.Right);
        burr.Reaching(0.5f);
        OnShake(drop);
    }

    /// <summary>
    /// The script reads the prop's children by index: rod, fish-shadow (its Glint), tackle, fish
    /// and fish-outline (its EmptyVane), from 0 to 4.
    /// </summary>
    void Fishing()
    {
        var prize = Item(147, Art("golden-fish")).Turned(Case17.VaneAngle).MeltsIn(0.5f);
        // Stretching the width to -1 and back mirrors the fish for a moment, which looks like a
        // turn about the vane's pole; the second turn is slower, as if running down.
        var spin = new Motion().Play(VaneSpin).MoveTo(prize, 0.2f).And.On(Art("weed")).Shift(0, -1.5f, 0.5f, Ease.In).And.Fade(0, 0.5f)
            .On(Art("fish")).Stretch(-1, 1, 0.15f).Scale(1, 0.15f).Stretch(-1, 1, 0.22f).Scale(1, 0.3f).And.Turn(Case17.VaneAngle, 0.3f);

        // The script sets the fish down by an offset from its prop, which has to put it just behind the prize.
        var prop = Prop(92);
        // For a prize at P the prop goes to P + (0.05, -2.89, 2.005); adding Vane then puts the
        // fish at P + (0, 0, 0.005). This comes before the prop takes its children, which would be
        // carried along by a later move.
        prop.Position = prize.Position + new Vector3(0, 0, 0.005f) - Case17.Vane;
        prop.Holding(
            Art("rod").DropOn(Spot("pond"), Script.prop_92_0).MeltsOut(0.15f),
            Art("fish-shadow").Wobbles(Foley.Splash).Idles(new Motion().Wait(2).Shift(-0.3f, 0, 1).Wait(1.5f).Shift(0, 0, 1)),
            Tackle(),
            Art("fish").Holding(Art("weed")).DropOn(Art("fish-outline"), Script.prop_92_1).Animates(spin, atEnd: Script.prop_92_1_0)
                .Enters(new Motion().Wiggle(20, 1.2f, swings: 4)),
            Art("fish-outline").Wobbles(Foley.Creak).MeltsOut());
    }

    Node Tackle()
    {
        var (rod, line) = (Art("set-rod").Hidden(), Art("line"));
        // Dropping the rod enables this cast. The shadow is hidden before the splash, and the
        // splash calls the script to show the real fish, so the two are not seen together.
        var cast = new Motion()
            .On(rod.Holding(line)).Show().Turn(-30, 0).Turn(0, 0.4f, Ease.OutBack)
            .On(Art("fish-shadow")).Touchable(false).Wiggle(10, 0.9f).And.On(rod).Wiggle(3, 0.9f, swings: 4)
            .On(Art("fish-shadow")).Hide()
            .On(line).Look(Look("short-line"))
            .On(Art("splash").Hidden()).Show().Call(Script.prop_92_0_1).Scale(1.6f, 0.45f, Ease.Out).And.Fade(0, 0.45f).Hide();
        var tackle = Group("tackle", rod).Animates(cast);
        // With the rod already set, the cast jumps to its end instead of playing again on entry.
        OnEntry(() =>
        {
            if (Script.Prop(92).State > 0) tackle.Get<Animator>().Skip();
        });
        return tackle;
    }

    void Seesaw()
    {
        var rocket = Art("rocket").Holding(Art("rocket-tail").Twitches(every: 2.7f)).OnTap(Insists("stone-wish", Foley.Meow));
        var (plank, stone, cat) = (Art("plank"), Art("landed-stone").Hidden(), Item(148, Art("flying-cat")).Hidden());
        // The stone lands at 0.12 seconds, the plank tips from 0.58 to 0.7, and the rocket flies
        // until 1.4. After a pause the cat is moved 9.6 up while still hidden, so that it does not
        // flash at its landing place, and floats down from 1.7 to 3.2.
        var launch = new Motion()
            .On(stone).Show().Shift(0, 0.6f, 0).Shift(0, 0, 0.12f, Ease.In)
            .On(plank).Wiggle(2, 0.46f).Turn(-28, 0.12f, Ease.In)
            .On(rocket).Shift(-2.6f, 10.5f, 0.7f, Ease.Out).Hide().Wait(0.3f)
            .On(cat).Call(Script.cat_going_down_sound_play).Shift(0, 9.6f, 0).Show().Shift(0, 0, 1.5f, Ease.Out).And.Wiggle(16, 1.5f);

        // The script's refresh and its drop handler address these by index, with the plank last;
        // the plank's animator is the launch, which the drop enables.
        Prop(91,
            Art("stone").DropOn(Spot("high-seat"), Script.prop_91_0),
            Art("stone-wish").MeltsOut(),
            plank.Holding(rocket, stone).Animates(launch));
    }

    void Sandpit()
    {
        // The two spadefuls share these helpers: an empty spade is dropped on the digging spot, a
        // full one on the bucket, and only the full one tips over as it leaves.
        Node Digs(string spade, Action step) => Art(spade).DropOn(Spot("digging"), step);
        Node Pours(string spade, Action step) => Art(spade).DropOn(Art("bucket"), step)
            .Enters(new Motion().Turn(35, 0).Turn(0, 0.4f, Ease.OutBack)).Leaves(new Motion().Turn(60, 0.25f).Fade(0, 0.15f));

        // The order is the script's Sand[0] to Sand[7]; each drop advances the prop by one state,
        // from 0 to 4.
        Prop(90,
            Digs("spade", Script.prop_90_0),
            Art("heap").MeltsOut(),
            Pours("full-spade", Script.prop_90_1),
            Art("half-heap").MeltsOut(),
            Art("half-bucket").PopsIn(),
            // Back by the heap it nods at what is left, so that the first bucketful is not taken for the last.
            Digs("second-spade", Script.prop_90_2).PopsIn().Twitches(every: 1.6f, angle: 12),
            Pours("second-full-spade", Script.prop_90_3),
            Art("castle").Enters(TurnOutCastle()));
        // The script shows the mole together with the castle. Its wait of 1.5 seconds is the
        // bucket's 0.5 hop, 0.3 pause and 0.7 hop, so it pops up as the bucket lands on the
        // toddler's head; until then it is invisible and must not take a touch.
        Item(149, Art("mole")).Enters(new Motion().Touchable(false).Scale(0, 0).Wait(1.5f).Touchable().Scale(1, 0.35f, Ease.OutBack));
        Art("bucket").Wobbles(Foley.Knock);
        Art("toddler").OnTap(Insists("castle-wish", Babble));
    }

    /// <summary>
    /// The castle is already shown when this starts, so it is scaled to nothing until the upturned
    /// bucket lifts off at 0.8 seconds and uncovers it.
    /// </summary>
    Motion TurnOutCastle() => new Motion().Scale(0, 0).Play(TurnOut)
        .On(Art("bucket")).Touchable(false).Hop(Spot("castle-site"), height: 1.2f, 0.5f).And.Turn(180, 0.5f).Wait(0.3f)
        .Hop(Spot("toddler-head"), height: 2, 0.7f).And.Turn(530, 0.7f, Ease.Linear)
        .And.On(Art("castle")).Scale(1, 0.4f, Ease.OutBack)
        .And.On(Art("castle-wish")).Fade(0, 0.3f)
        .And.On(Art("molehill").Twitches(every: 4.6f)).Hide()
        .On(Art("glad-toddler").Hidden()).Show();

    void RockingHorse()
    {
        var horse = Art("horse").Holding(Art("bag-tail").Twitches(every: 3.1f)).OnTap(Script.static152_click);
        // The script's OnFrame moves this group, not the horse inside it, so it has to be assigned
        // before a tap gives any speed.
        horse.Add(new Rockers(Script.static152_tr = Group("rocking horse", horse), () => Script.static_152_speed > 0));
        // One tap on a still horse gives 1.4 / 7 = 0.2 of the way. It is over once the squirrel
        // has been thrown, even if it has not been found yet.
        horse.BuildsUp(() => Script.static_152_speed / Case17.Gallop, over: () => Script.Found(150) || Art("squirrel").Active);
        // The tail in the saddlebag is hidden first, as the squirrel leaps out of there; it can be
        // touched only after landing.
        Item(150, Art("squirrel")).Enters(new Motion()
            .On(Art("bag-tail")).Hide()
            .On(Art("squirrel")).Play(Foley.Boing).Touchable(false).MoveTo(Spot("saddlebag"), 0).Scale(0.4f, 0)
            .Hop(HomeOf("squirrel"), height: 2.6f, 0.8f).And.Scale(1, 0.3f).And.Turn(720, 0.8f, Ease.Linear)
            .Stretch(1.15f, 0.8f, 0).Touchable().Scale(1, 0.3f, Ease.OutBack));
    }

    void Swingboat()
    {
        var (boat, wish, laughter) = (Art("swingboat"), Art("two-fingers").Hidden().PopsIn().MeltsOut(), Art("laughing-twins").Hidden());
        var fallShort = new Motion().Turn(28, 0.45f).Turn(-20, 0.7f).Turn(10, 0.65f).Turn(0, 0.6f);
        // The full turn ends 2.15 seconds in. Setting the angle from 360 to 0 in no time looks the
        // same, but lets the last swings start from 0 instead of unwinding the whole turn. The
        // script's call there brings out the unicorn.
        var overTheTop = new Motion().Touchable(false).Call(wish.Hide).Call(laughter.Show)
            .Turn(45, 0.4f).Turn(-85, 0.65f).Turn(360, 1.1f, Ease.In).Turn(0, 0).Call(Script.static156_anim_end)
            .Turn(50, 0.3f, Ease.Out).Turn(-25, 0.7f).Turn(10, 0.65f).Turn(0, 0.6f);
        // A one-finger push returns to the idle sway when it is spent, and is refused while the
        // boat goes over the top, which it would cut short. The two-finger push has no such
        // condition, so it can break into a weaker swing.
        var swing = new Animator(new Motion().Wait(3).Turn(3, 0.6f).Turn(-3, 0.9f).Turn(0, 0.6f).Looping())
            .Add("fall short", fallShort.Then("main")).On("finger1", "fall short", when: animator => animator.CurrentState != "over the top")
            .Add("over the top", overTheTop).On("finger2", "over the top");

        Script.static156_obj = boat.Holding(laughter).With(swing).Answers(wish.Show)
            .OnSwipe(SwipeEnum.Right, PushWithOneFinger, or: SwipeEnum.Left)
            .OnSwipe(SwipeEnum.Right, Script.static156_finger2_swipe, or: SwipeEnum.Left, twoFingers: true)
            // One finger only rocks it: the cue asks for the two that send it over the top.
            .Cues(GestureCue.Look.Drag(Vector2.UnitX, -Vector2.UnitX, twoFingers: true), () => !Script.Found(151));
        // Once the unicorn is found, the twins are laughing and the boat takes no more pushes.
        OnEntry(() =>
        {
            laughter.Active = Script.Found(151);
            boat.Get<HitBox>().Enabled = !laughter.Active;
        });
    }

    // A swipe of two fingers is heard as a swipe of one as well.
    void PushWithOneFinger()
    {
        // With two fingers down, only the other handler reaches the script, so one push does not
        // set off two triggers and two sounds.
        if (Script.Stage.Input.TouchCount < 2) Script.static156_finger1_swipe();
    }

    void Rainbow()
    {
        // The rainbow fades in alongside the unicorn and is complete after 0.7 seconds, before the
        // script shows the pot at one second.
        Item(151, Art("unicorn")).Enters(new Motion().Scale(0, 0).Scale(1, 0.5f, Ease.OutBack)
            .And.On(Art("rainbow").Hidden()).Show().And.Fade(0, 0).And.Fade(1, 0.7f));
        // The pot slides off the top of the rainbow, so it relies on the rainbow being visible by
        // then.
        Item(152, Art("pot-kitten")).Enters(new Motion().MoveTo(Spot("rainbow-top"), 0).Scale(0.2f, 0)
            .Hop(HomeOf("pot-kitten"), height: 0.8f, 0.7f).And.Scale(1, 0.4f).Wiggle(10, 0.7f));
    }

    void Scenery()
    {
        Art("keeper").Wobbles(Snore, angle: 3);
        Art("snores").Wafts();
        Art("toy-boat").Wobbles(Foley.Splash, angle: 12);
        Art("wren").Reacts(new Motion().Play(Trill).Stretch(0.9f, 1.2f, 0.15f).Wiggle(10, 0.5f).Scale(1, 0.15f));
        Art("ball").Reacts(new Motion().Play(Foley.Boing).Shift(0, 0.9f, 0.25f, Ease.Out).Shift(0, 0, 0.6f, Ease.OutBounce));
        // One round takes 4 + 0.3 + 3.5 + 0.3 = 8.1 seconds. The leaf fades out where it lands, so
        // its jump back to the start of the next round goes unseen.
        Art("falling-leaf").Idles(new Motion().Shift(0, 0, 0).Fade(0, 0).Wait(4).Fade(1, 0.3f)
            .Shift(1.2f, -2.6f, 3.5f, Ease.Linear).And.Wiggle(70, 3.5f).Fade(0, 0.3f));
    }
}
