/*
 * Builds the laboratory's nodes, motions and gestures, and wires them to the Case13 script.
 * Compose runs one builder per puzzle and then the scenery; the puzzle builders take art by id,
 * attach gestures and motions, and register nodes with Prop or Item under the numbers the script
 * uses. The order of children in a Prop call is a contract, as Case13 finds them by index.
 * Progress is kept by the script: gestures here call its handlers, and motions given to Enters
 * play when it shows a node. The speck and the beam reach it through public fields.
 */
namespace Tessaly.Cases;

sealed class Case13Scene() : CaseScene<Case13>(13)
{
    static readonly Colour AcidGreen = Colour.Rgb(0xb6f23c), Magenta = Colour.Rgb(0xf04fc0), Unlit = Colour.Rgb(0x808cad);

    static Sound Swell => new("case13_swell");
    static Sound PowerUp => new("case13_power_up");
    static Sound Hiss => new("case13_valve_hiss");
    static Sound Ahem => new("case13_ahem");
    static Sound Slosh => new("case13_slosh");

    protected override void Compose()
    {
        Magnifier();
        Dynamo();
        BalloonCat();
        Assistants();
        Flasks();
        Ray();
        Monster();
        SteelBox();
        Scenery();
    }

    void Magnifier()
    {
        var speck = Script.static138_obj = Group("under-the-lens",
            Art("speck").Idles(new Motion().Wait(2.2f).Scale(1.7f, 0.7f).Scale(1, 0.4f)));
        var tardigrade = Item(117, Art("tardigrade"));
        // The tardigrade is put on the speck at 0.4 size and swells to full size there. Shifts are
        // measured from a node's home, so Shift(0, 0) then drops it into its own place.
        var grow = Reveal(117, new Motion()
            .On(speck).Hide()
            .On(tardigrade).Play(Swell).MoveTo(speck, 0).Scale(0.4f, 0).Show().Scale(1, 0.35f, Ease.OutBack)
            .Shift(0, 0, 0.45f, Ease.OutBounce));
        Spot("lens").OnPinch(grow, scale: 1.6f, grows: speck).OnTap(Replay(new Motion().On(Art("speck")).Play(Foley.Squeak).Wiggle(25, 0.6f)));
    }

    void Dynamo()
    {
        var slot = Art("empty-slot").Idles(new Motion().Wait(1.4f).Fade(0.25f, 0.15f).Fade(1, 0.15f))
            .Reacts(new Motion().Play(Foley.Click).Scale(1.15f, 0.1f).Scale(1, 0.2f));
        // The gauge looks full one press early, so the button keeps asking until the bulb is lit.
        var button = Art("charge-button").Twitches(every: 0.8f, angle: 18).PopsIn().MeltsOut().OnTap(Script.prop_68_1).Reacts(Pressed());
        var lightUp = new Motion().Play(PowerUp).Fade(0.3f, 0).Fade(1, 0.1f).Fade(0.5f, 0.1f).Fade(1, 0.2f)
            .And.On(Art("eel-asleep").Holding(Art("snores").Wafts(0.2f))).Hide();
        var hatch = Art("hatch").Wobbles(Foley.Knock, angle: 2);

        // Indices must match Case13: 0 unpowered, 1 button, 2 powered, 3 to 7 the charge segments,
        // 8 lit bulb, 9 open hatch. A node inserted before the segments would shift the gauge,
        // bulb and hatch.
        Prop(68,
        [
            Group("unpowered", slot, Art("battery").DropOn(slot, Script.prop_68_0)),
            button,
            Art("powered").Enters(new Motion().Play(Foley.Thud).Fade(0, 0).Fade(1, 0.2f)),
            .. Enumerable.Range(1, 5).Select(number => Art($"charge-{number}").PopsIn()),
            Art("lit-bulb").Enters(lightUp),
            Art("open-hatch").Enters(new Motion().Fade(0, 0).On(hatch).Stretch(0.05f, 1, 0.2f, Ease.In).Hide().On(Art("open-hatch")).Fade(1, 0.1f)),
        ]);
        Item(118, Art("eel")).PopsIn().Twitches(every: 4, angle: 5);
    }

    void BalloonCat()
    {
        var cat = Art("big-cat").Holding(Art("tether"), Art("big-tail").Twitches(every: 3.4f));
        // Lasts 0.5 seconds, the delay after which prop_69_1 swaps the big cat for the kitten;
        // change both together.
        var shrink = Replay(new Motion().On(cat).Scale(0.3f, 0.5f, Ease.In));
        var padlock = Art("padlock").OnPress(Script.prop_69_3_down, Script.prop_69_3_up).Wobbles(Foley.Clink, angle: 14)
            .Leaves(new Motion().Turn(30, 0.2f).Shift(0.4f, -3, 0.5f, Ease.In).And.Fade(0, 0.5f, Ease.In));
        var sigh = Replay(new Motion().Play(Hiss).Wait(0.3f));

        Prop(69,
            Art("key").DropOn(padlock, Script.prop_69_0).PopsIn(),
            padlock,
            cat.OnPress(Script.prop_69_3_down + sigh, Script.prop_69_3_up).OnHold(0.8f, Script.prop_69_1 + shrink).Off<HitBox>(),
            Art("valve"),
            Art("air").Enters(new Motion().Scale(0.3f, 0).Scale(1.5f, 0.7f, Ease.Out).And.Fade(0, 0.7f, Ease.In)));
        // Touch is off during the three hops and returns on landing. Turn angles are totals, so
        // 360, 720 and 1080 give one full spin per hop and leave the kitten upright.
        Item(119, Art("kitten")).Enters(new Motion().Touchable(false).MoveTo(cat, 0)
            .Hop(Spot("loop-high"), height: 1, 0.4f).And.Turn(360, 0.4f, Ease.Linear)
            .Hop(Spot("loop-low"), height: -1.5f, 0.35f).And.Turn(720, 0.35f, Ease.Linear)
            .Hop(HomeOf("kitten"), height: 2, 0.5f).And.Turn(1080, 0.5f, Ease.Out)
            .Touchable().Stretch(1.2f, 0.8f, 0).Scale(1, 0.3f, Ease.OutBack));
    }

    void Assistants()
    {
        // The figure starts at the offset and slides to its own place at zero; the opposite signs,
        // 1.1 and -1.1, make the two move apart in opposite directions.
        Node StepsAside(string id, float from) => Art(id).Enters(new Motion().Shift(from, 0, 0).Shift(0, 0, 0.45f, Ease.OutBack).And.Wiggle(5, 0.6f, swings: 2));

        var peeper = Art("peeper").Wobbles(Foley.Squeak).Idles(new Motion().Wait(1.8f).Shift(-0.6f, 0, 0.2f).Wait(1.6f).Shift(0, 0, 0.4f));
        Prop(70,
            Art("huddle").Holding(peeper, Art("whistle").Wafts())
                .OnSwipe(SwipeEnum.Left, Script.prop_70_0, or: SwipeEnum.Right)
                .Reacts(new Motion().Play(Ahem).Shift(-0.2f, 0, 0.15f).Shift(0.2f, 0, 0.25f).Shift(0, 0, 0.15f)),
            Group("apart", StepsAside("she-aside", from: 1.1f), StepsAside("he-aside", from: -1.1f)));

        var run = new Motion().On(Art("wheel")).Turn(0, 0).Turn(-1080, 2.4f).And.On(Art("hamster")).Wiggle(10, 2.4f, swings: 10).Wait(3).Looping();
        Item(120, Art("hamster")).Animates(run);
    }

    void Flasks()
    {
        var beaker = Art("beaker").Reacts(new Motion().Play(Foley.Clink).Stretch(1.04f, 0.97f, 0.06f).Scale(1, 0.15f));
        var stream = Art("stream").Hidden();

        // The potion must stay the flask's first child, because Drain enables the fade on
        // Flasks[flask][0]. Its 0.8 seconds fit inside the one second Drain waits before hiding
        // the flask.
        Node Flask(string colour, Action pour) =>
            Art($"{colour}-flask").Holding(Art($"{colour}-potion").FadesOut(0.8f)).DropOn(beaker, pour).MeltsOut();

        // The four layers share one stream, so it is tinted anew for each pour, shown while the
        // layer grows from a tenth of its height, and hidden after 0.8 seconds.
        Node Layer(string id, Colour colour) => Art(id).Enters(new Motion()
            .On(stream).Tint(colour, 0).Show().On(Art(id)).Stretch(1, 0.1f, 0).Scale(1, 0.8f).On(stream).Hide());

        var mixture = Group("mixture",
            Layer("green-below", AcidGreen), Layer("pink-below", Magenta), Layer("green-above", AcidGreen), Layer("pink-above", Magenta), stream);
        // Given to the two upper layers alone: one of them appears only with the second pour, so
        // the beaker does not ask for a shake before prop_71_3 would accept one.
        var askForAShake = new Motion().Wait(2).On(mixture).Wiggle(6, 0.7f, swings: 4).And.On(beaker).Wiggle(6, 0.7f, swings: 4);
        Art("green-above").Idles(askForAShake);
        Art("pink-above").Idles(askForAShake);

        // Pour reads this spot's position and its -110 turn, and brings the flask to both.
        Prop(71, Flask("green", Script.prop_71_0), Flask("pink", Script.prop_71_1), mixture, Spot("pouring-place").Turned(-110));
        OnShake(Script.prop_71_3);
        Item(125, Art("axolotl").Holding(Art("brew"))).Enters(new Motion()
            .On(beaker).Touchable(false).Turn(0, 0).Play(Slosh)
            .On(Art("foam").Hidden()).Show().Scale(1.7f, 0.7f, Ease.Out).And.Fade(0, 0.7f, Ease.In)
            .And.On(Art("axolotl")).Wiggle(6, 0.7f).On(Art("foam")).Hide());
    }

    void Ray()
    {
        // The steps before the fade add up to 0.52 seconds, so the 0.5 second callback in Shoot
        // swaps the creature while the beam is near its widest.
        Script.lightening_effect = Art("beam").Hidden().Enters(new Motion()
            .Fade(1, 0).Stretch(0.1f, 0.2f, 0).Stretch(0.3f, 1, 0.12f).Scale(1, 0.15f).Stretch(0.85f, 1, 0.1f).Stretch(1.1f, 1, 0.15f)
            .Fade(0, 0.3f).Hide());
        Prop(72,
            Art("egg").DropOn(Spot("platform"), Script.prop_72_0).Twitches(every: 4.6f, angle: 7),
            Art("egg-mark").MeltsOut(),
            Art("lever-up"),
            Art("lever-down"));

        var lightButtons = Reveal(() => Script.HasFired, new Motion().Wait(0.6f)
            .On(AgeButton("younger", Script.prev_monster)).Tint(Colour.White, 0.3f)
            .And.On(AgeButton("older", Script.next_monster)).Tint(Colour.White, 0.3f));
        // The script goes first, as it sets HasFired; a pull before the egg is loaded leaves the
        // buttons unlit. The 0.6 second wait above lets the egg hatch, at 0.5 seconds, before they
        // light.
        Spot("lever").OnTap(() =>
        {
            Script.prop_72_1();
            if (Script.HasFired) lightButtons();
        });
    }

    Node AgeButton(string id, Action age)
    {
        // Runs while the scene is built. Taps on an unlit button still reach the script, where
        // AgeTo refuses them until the ray has fired.
        Art(id).Get<SpriteView>().Colour = Unlit;
        return Art(id).OnTap(age).Reacts(Pressed());
    }

    /// <summary>
    /// The teenager is the prop's one child, index 0; the other forms are items with their own
    /// numbers, which refresh_monster switches alongside it.
    /// </summary>
    void Monster()
    {
        Item(121, Art("hatchling")).PopsIn();
        Prop(73, Art("teenager").PopsIn().Wobbles(Ahem, angle: 3));
        Item(122, Art("grandpa")).PopsIn();
        Item(123, Art("cake")).FadesIn(0.4f, delay: 0.3f);
    }

    void SteelBox()
    {
        var eyes = Art("box-eyes").Idles(new Motion().Wait(2.4f).Fade(0, 0.4f).Wait(1.2f).Fade(1, 0.4f));
        // The box opens as part of the cat's entrance: when the script shows the cat, the door
        // folds away with the eyes it holds, and the open door takes its place before the meow.
        Item(124, Art("box-cat")).Enters(new Motion()
            .On(Art("box-door").Holding(eyes).OnTap(Script.showPuzzlePanel)).Play(Foley.Creak).Stretch(0.05f, 1, 0.35f, Ease.In).Hide()
            .On(Art("open-box-door").Hidden()).Stretch(0.1f, 1, 0).Show().Scale(1, 0.25f, Ease.OutBack)
            .On(Art("box-cat")).Play(Foley.Meow).Wiggle(5, 0.7f));
    }

    void Scenery()
    {
        Art("sock").Wobbles(Slosh, angle: 16);
        Art("tank-bubbles").Wafts();
        Art("arc").Blinks(every: 2.9f);
        Art("kettle").Wobbles(Hiss);
        Art("gas-bottle").Wobbles(Hiss, angle: 3);
        Art("steam").Wafts(0.3f);
        Art("mug").Wobbles(Foley.Clink);
    }

    static Motion Pressed() => new Motion().Scale(0.85f, 0.04f).Scale(1, 0.08f);
}
