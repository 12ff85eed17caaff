/*
 * Puts the campsite on screen and connects its gestures to Case10. Each builder lists a prop's
 * nodes in the order in which Case10 indexes them, and some also store nodes in Script's fields,
 * such as the spoon, the two cats and the star. Case10 then shows and hides nodes, while the
 * motions set here with Enters and Leaves supply the movement. Pictures are shared across
 * builders: Soup makes Fire's flames jump, and feeding the cat in SpoonAndCat puts the star cat
 * into the view that Telescope opens.
 */
namespace Tessaly.Cases;

sealed class Case10Scene() : CaseScene<Case10>(10)
{
    // Seconds: the cat's take-off after its helping, and the star's fall to the lake.
    const float TakeOff = 1.5f, StarFall = 0.6f;

    static Sound Growl => new("case10_lamb_growl");
    static Sound Snore => new("case10_bear_snore");
    static Sound Strum => new("case10_strum");
    static Sound Sigh => new("case10_serpent_sigh");

    protected override void Compose()
    {
        Magpie();
        Tent();
        Portrait();
        Fire();
        Soup();
        SpoonAndCat();
        Telescope();
        Canoe();
        Marshmallow();
        Lamp();
        ShootingStar();
        Scenery();
    }

    /// <summary>
    /// The pause comes on top of 0.6 seconds of movement, so an every of 1.2 gives a round of 1.8
    /// seconds.
    /// </summary>
    static Motion Swelling(float scale, float every) => new Motion().Wait(every).Scale(scale, 0.25f).Scale(1, 0.35f);

    /// <summary>
    /// Needed for pieces that are used again: DropInPot shows a fruit once more when the pot is
    /// cold, and it should then lie in its old place.
    /// </summary>
    static void ReturnsHome(DraggableTrigerEvent drag) => drag.force_ori_pos_flag = true;

    void Magpie()
    {
        // Shared by the birdhouse and the feathers, so either one gives the bird away. Being first
        // in the sum, it hides the feathers before prop_51_0 brings out the magpie.
        var leaveHome = Reveal(() => Script.Prop(51).State > 0, new Motion().On(Art("tail-feathers").Twitches(every: 2.7f)).Hide());
        Art("birdhouse").Wobbles(Foley.Knock).OnDoubleTap(leaveHome + Script.prop_51_0);
        Art("tail-feathers").Wobbles(Foley.Rustle, angle: 14).OnDoubleTap(leaveHome + Script.prop_51_0);
        // Starts the bird small and away from its place, at -2.7, 0.7, lifts it through -1.2, 1.2
        // while it grows, and lands it at 0, 0 after 0.6 seconds.
        var flyOut = new Motion().Shift(-2.7f, 0.7f, 0).Scale(0.3f, 0)
            .Shift(-1.2f, 1.2f, 0.3f, Ease.Out).And.Scale(1, 0.3f).Shift(0, 0, 0.3f, Ease.In).Wiggle(8, 0.5f);
        var mouthful = Art("held-cheese").Enters(new Motion().On(Art("cheese-wish")).Hide().Play(Foley.Clink));

        // The two lids play as one: the shut lid flattens in 0.15 seconds while the open one waits
        // just as long at no height, and then springs up.
        Prop(51,
            Art("magpie").Holding(Art("held-key"), mouthful, Art("cheese-wish")).Animates(flyOut),
            Art("key").DropOn(Art("trunk-lid"), Script.prop_51_2).Enters(new Motion().Wiggle(25, 0.6f)),
            Art("trunk-lid").Holding(Art("trunk-snores").Wafts()).Wobbles(Snore, angle: 1.5f).Leaves(new Motion().Stretch(1, 0, 0.15f, Ease.In)),
            Art("open-lid").Enters(new Motion().Stretch(1, 0, 0).Wait(0.15f).Scale(1, 0.3f, Ease.OutBack)),
            Art("cheese").DropOn(Art("magpie"), Script.prop_51_1));
        Item(91, Art("bear")).PopsIn();
    }

    void Tent()
    {
        var zip = Art("zip");
        // The tent opens when the zip meets "zip-stop" on its way to the top. A tap on the door
        // makes the wolf growl and the zip wiggle, which shows what to pull.
        Prop(52,
            Art("tent-door").Holding(Art("zip-teeth")).MeltsOut().OnTap(Replay(new Motion()
                .On(Art("wolf")).Play(Growl).Scale(1.12f, 0.15f).Scale(1, 0.5f).And.On(zip).Wiggle(25, 0.5f))),
            zip.SlidesUpTo(Spot("zip-top")).OnOverlap(Spot("zip-stop"), Script.prop_52_0).Twitches(every: 4.1f, angle: 16).MeltsOut(),
            Art("wolf").Leaves(new Motion().Scale(0.4f, 0.35f).And.Fade(0, 0.35f)));
        Item(92, Art("lamb")).Enters(new Motion().Wiggle(6, 0.9f));
    }

    void Portrait()
    {
        var lurker = Art("lurker").Holding(Art("hat-wish")).Reacts(new Motion().Play(Sigh).Stretch(1, 0.8f, 0.2f).Scale(1, 0.5f));
        // RefreshPortrait in Case10 sets places 0, 2 and 3 of this prop but not the lurker at 1,
        // so this is what removes it once the state is above 0.
        var surface = Reveal(() => Script.Prop(53).State > 0, new Motion().On(lurker).Hide());
        Prop(53,
            Art("hat").DropOn(lurker, surface + Script.prop_53_0),
            lurker,
            Art("model").Enters(new Motion().Stretch(1, 0.2f, 0).Scale(1, 0.6f, Ease.OutBack)).Wobbles(Foley.Splash, angle: 2),
            Group("pose", Art("viewfinder").MeltsIn(), Art("camera-wish").Idles(Swelling(1.15f, every: 1.2f))));
        Item(87, Art("serpent")).Enters(new Motion().Wiggle(4, 1));
    }

    void Fire()
    {
        // Flames and blaze get different times, 0.3 and 0.37, so they drift out of step and don't
        // pulse as one.
        static Motion Flicker(float time) => new Motion().Stretch(0.95f, 1.1f, time).Stretch(1.03f, 0.95f, time);
        var flare = Replay(new Motion().On(Art("flames")).Wiggle(12, 0.6f));
        // The log adrift on the lake bobs now and then, so that it reads as a thing to fish out and not as a reflection.
        Node Adrift(int log) => log == 0 ? Art("log-0").Twitches(every: 2.3f, angle: 7) : Art($"log-{log}");
        // The number handed to prop_54 is the log's bit in the fire's state and also its place in
        // the "logs" group, so picture names, numbers and order must agree.
        Node Log(int log) => Adrift(log).DropOn(Spot("fire"), flare + (() => Script.prop_54(log)))
            .Leaves(new Motion().Hop(Spot("hearth"), height: 0.5f, 0.3f).And.Scale(0.5f, 0.3f).Fade(0, 0.1f));

        // The hearth and not the flames is the first node, because refresh_fire scales that node
        // to 0.7 or 1 while the flicker stretches the flames inside it; on a single node the two
        // would fight.
        Prop(54,
            Spot("hearth").Holding(Art("flames").Idles(Flicker(0.3f))),
            Group("big fire", Art("blaze").Idles(Flicker(0.37f)), Art("blaze-light").MeltsIn(0.6f)),
            Group("boiling", Art("boil").PopsIn(), Art("steam").Wafts()),
            Group("logs", [.. Enumerable.Range(0, Case10.Logs).Select(Log)]));
        // The egg wants a hotter fire, not a hand: a click on it makes the flames jump, which is where its warmth must come from.
        Art("egg").Idles(new Motion().Wait(3.4f).Wiggle(5, 0.7f, swings: 7)).Wobbles(Foley.Squeak, angle: 10).OnTap(flare);
        Item(90, Art("dragon")).Enters(new Motion().On(Art("egg")).Hide()).PopsIn();
    }

    void Soup()
    {
        var wish = Wish("wood-wish", Foley.Pop);
        // A cold pot shakes its head and the flames under it jump: the fire is what it is waiting for.
        var stir = Replay(new Motion().On(Art("flames")).Wait(0.15f).Wiggle(14, 0.7f));
        // Runs on a tap on the pot and after each fruit drop. The drop goes first, so a cold pot
        // has already given the fruit back when it asks for wood; a boiling one stays quiet.
        void AskForWood()
        {
            if (Script.PotBoils) return;
            wish();
            stir();
            NotYet.Answer(Art("pot"));
        }
        Node Stewing(string fruit) => Art(fruit).Enters(new Motion().Shift(0, 0.7f, 0).Shift(0, 0, 0.4f, Ease.OutBounce)).MeltsOut();
        Node Fruit(string fruit, Action drop) => Art(fruit).DropOn(Art("pot"), drop + AskForWood, tune: ReturnsHome).FadesIn();

        // DropInPot finds a loose fruit two places after its stewing picture, so both pairs must
        // keep the order apple, berries.
        Prop(55,
            Art("pot").Wobbles(Foley.Clink, angle: 2).OnTap(AskForWood),
            Stewing("stewing-apple"),
            Stewing("stewing-berries"),
            Fruit("apple-fruit", Script.prop_55_0),
            Fruit("berries", Script.prop_55_1));
        // The genie starts low and at 0.3 of its size, then rises to its place in 0.6 seconds, as
        // if out of the pot. The magic soup stays hidden until that entrance shows it.
        Item(89, Art("genie")).FadesIn(0.6f).Enters(new Motion()
            .On(Art("magic-soup").Hidden().MeltsIn()).Show()
            .On(Art("genie")).Shift(-0.5f, -1, 0).Scale(0.3f, 0).Shift(0, 0, 0.6f, Ease.Out).And.Scale(1, 0.6f, Ease.OutBack));
        Art("pot").Holding(Art("magic-soup"));
    }

    void SpoonAndCat()
    {
        var hungry = Script.static_129_obj = Art("hungry-cat").Holding(Art("soup-wish")).Wobbles(Foley.Meow, angle: 3);
        // The cat rises by 0.7 during TakeOff, then leaps to the zenith and shrinks to nothing in
        // another 1.2 seconds. The star cat is shown after the same TakeOff, so the two times
        // belong together.
        Script.static_130_obj = Art("flying-cat").Enters(new Motion()
            .On(Art("helping").Hidden()).Show().And.On(Art("flying-cat")).Shift(0, 0.7f, TakeOff).And.Wiggle(10, TakeOff)
            .Hop(Spot("zenith"), height: 1.5f, 1.2f, Ease.In).And.Scale(0, 1.2f, Ease.In));
        // Once the cat is up among the stars, the telescope on the jetty turns to look and its lens glints.
        var reachTheStars = Reveal(94, new Motion().Wait(TakeOff).On(Art("star-cat")).Show().On(Art("glint")).Show()
            .Wait(0.9f).On(Art("telescope")).Play(Foley.Creak).Wiggle(9, 1.2f, swings: 4));

        // The spoon fills when the soup is cooked and the hungry cat is still there. Feeding hides
        // that cat, so the spoon can't be filled again afterwards.
        Script.static_127_obj = Art("spoon").Turned(Case10.SpoonAtRest)
            .DropOn(Art("pot"), Script.fill_spoon, when: () => Script.SoupIsReady && hungry.Active, tune: drag =>
            {
                ReturnsHome(drag);
                (drag.downEvent, drag.upEvent) = (Script.static127_down, Script.static127_up);
            });
        Script.static_128_obj = Art("full-spoon").DropOn(Art("bowl"), reachTheStars + Script.fill_bowl).Twitches(every: 1.5f);
    }

    void Telescope()
    {
        var glint = Art("glint").Hidden().Idles(Swelling(1.35f, every: 0.7f));
        // Once the star cat is found there is nothing left to look for, so the lens stops
        // glinting.
        When(() => Script.Found(94), Reveal(94, new Motion().On(glint).Hide()));
        Art("telescope").Wobbles(Foley.Creak, angle: 2).OnTap(Script.show_universe);
        // The star cat sits inside this group, so it can be found just while the telescope view is
        // open. A tap on the night around the eyepiece closes the view, as the button does.
        Script.universe_group_obj = Group("universe",
            Spot("night").With(new Picture { Colour = new(0.01f, 0.06f, 0.09f, 0.85f) }).OnTap(Script.hide_universe),
            Art("eyepiece").Solid(),
            Item(94, Art("star-cat")).Hidden().PopsIn(),
            Art("close").OnTap(Script.hide_universe)).Hidden().With(new OpacityGroup()).With(new SceneCover()).MeltsIn(0.2f);
    }

    void Canoe()
    {
        var upturned = Art("upturned-canoe").Holding(Art("beaver-tail").Twitches(every: 3.1f));
        upturned.Reacts(new Motion().Play(Foley.Knock).Turn(-5, 0.2f, Ease.Out).Turn(0, 0.35f, Ease.OutBounce));
        // The hull flattens in 0.12 seconds while the canoe springs up from no height, so the two
        // pictures read as one boat turning over.
        Prop(56,
            upturned.OnSwipe(SwipeEnum.Up, Script.prop_56_0).Leaves(new Motion().Stretch(1, 0, 0.12f)),
            Art("canoe").Enters(new Motion().Play(Foley.Thud).Stretch(1, 0, 0).Scale(1, 0.3f, Ease.OutBack).Wiggle(4, 0.8f)));
        // A short flick up is enough; a shorter one lifts the hull a little and lets it drop back.
        upturned.Reaching(0.45f);
        Item(96, Art("beaver")).PopsIn();
    }

    void Marshmallow()
    {
        // The drop spot is the one the logs use. The fade below must stay shorter than the 1.09
        // seconds after which Case10 makes the roasted one touchable.
        Script.static_126_obj = Art("marshmallow").DropOn(Spot("fire"), Script.mellow_fire_event);
        Item(95, Art("roasted")).FadesIn(1);
    }

    void Lamp()
    {
        var hover = new Motion().Shift(0.2f, 0.15f, 0.7f).Shift(-0.1f, 0.25f, 0.7f).Shift(0, 0, 0.7f).Wait(0.6f);
        // The hovering is done by the look inside the spot, so it doesn't pull against the drag,
        // which moves the spot itself.
        Script.static_131_obj = Spot("firefly").Holding(Art("firefly-look").Idles(hover)).DropOn(Art("dark-lamp"), Script.bandi_in).MeltsOut(0.2f);
        Script.static_132_obj = Art("dark-lamp").Wobbles(Foley.Creak, angle: 10).MeltsOut(0.6f);
        Item(88, Art("lit-lamp").Holding(Art("lamp-glow").MeltsIn(0.8f))).FadesIn();
    }

    void ShootingStar()
    {
        // The star covers 9.4 in 4.7 seconds and another 0.6 in 0.3, a steady 2 per second. It can
        // be caught for those 5 seconds, then rests untouchable for 2, which makes a round of 7.
        var cross = new Motion().Shift(0, 0, 0).Fade(0, 0).Touchable()
            .Shift(9.4f, 0, 4.7f, Ease.Linear).And.Fade(1, 0.3f)
            .Shift(10, 0, 0.3f, Ease.Linear).And.Fade(0, 0.3f).Touchable(false).Wait(2);
        Script.horizontal_move_star_obj = Art("shooting-star").OnTap(Script.item93_active).Idles(cross)
            .Leaves(new Motion().Hop(Art("otter"), height: 1, StarFall));
        Art("otter-head").Reacts(new Motion().Stretch(0.95f, 1.25f, 0.15f).Scale(1, 0.3f)).OnTap(Wish("star-wish", Foley.Squeak));
        // The otter stays at scale 0 for StarFall, the time the caught star needs to drop to it,
        // and then takes the place of the peeping head at once.
        Item(93, Art("otter")).Enters(new Motion().Scale(0, 0).Wait(StarFall)
            .On(Art("otter-head")).Hide().On(Art("otter")).Scale(1, 0).Wiggle(10, 1));
    }

    /// <summary>
    /// Nothing here calls Script, so these answers can change without touching the progress of the
    /// case.
    /// </summary>
    void Scenery()
    {
        Art("camper").Wobbles(Strum, angle: 2);
        Art("snores").Wafts(time: 2.6f);
        Art("mug").Wobbles(Foley.Clink, angle: 10);
        Art("humps").Wobbles(Foley.Splash, angle: 3);
        Art("bush").Wobbles(Foley.Rustle);
        Art("cookbook").Wobbles(Foley.Rustle, angle: 3);
    }
}
