namespace Tessaly.Cases;

sealed class Case11Scene() : CaseScene<Case11>(11)
{
    // Seconds that the magpie takes from the roof to the earring.
    const float Dive = 0.55f;

    // Seconds after a press by which a finger that is still down is dragging, not clicking.
    const float AClick = 0.15f;

    static Sound Ahem => new("case11_ahem");
    static Sound Bloom => new("case11_bloom");
    static Sound Chatter => new("case11_chatter");
    static Sound Clank => new("case11_clank");
    static Sound Giggle => new("case11_giggle");
    static Sound Sniff => new("case11_sniff");

    protected override void Compose()
    {
        Couple();
        Spectacles();
        Violets();
        Armour();
        Dandelion();
        Duchess();
        Seascape();
        AudioGuide();
        Showcase();
        Magpie();
        Scenery();
    }

    void Couple()
    {
        Node man = Art("man"), woman = Art("woman");
        // Either may have been pushed back since reaching the end of the slider.
        var clearView = Replay(new Motion().On(man).MoveTo(Spot("man-aside"), 0.3f).And.On(woman).MoveTo(Spot("woman-aside"), 0.3f)
            .On(Art("sloth")).Wiggle(4, 1.2f, swings: 2));
        // One moved aside is not enough: the other sways, to say that they go together.
        void StepBack()
        {
            if (Script.CoupleParted) clearView();
            else
            {
                Sway(man, Spot("man-aside"));
                Sway(woman, Spot("woman-aside"));
            }
        }

        // His slider runs from the side to the middle, so he starts at its full end.
        man.At(Spot("man-aside")).SlidesTo(HomeOf("man"), empty: Script.man_min + (Action)StepBack).At(HomeOf("man")).Get<HorizontalMove>().value = 1;
        woman.SlidesTo(Spot("woman-aside"), full: Script.woman_max + (Action)StepBack);
        // A click sways each a little towards the side they can be moved to.
        man.Reacts(new Motion().Play(Ahem).Turn(4, 0.15f).Turn(0, 0.3f)).Answers(() => SwayUnlessDragged(man, Spot("man-aside")));
        woman.Reacts(new Motion().Play(Giggle).Turn(-4, 0.15f).Turn(0, 0.3f)).Answers(() => SwayUnlessDragged(woman, Spot("woman-aside")));
        void SwayUnlessDragged(Node who, Node aside) => Script.After(AClick, () =>
        {
            if (!who.Get<HorizontalMove>().Held) Sway(who, aside);
        });
        static void Sway(Node who, Node aside)
        {
            var way = aside.Place.X - who.Place.X;
            if (who.Get<HorizontalMove>().Running && Math.Abs(way) > 0.05f) Nudge.Of(who).Kick(new(Math.Sign(way) * 0.25f, 0), 0, 0.6f, swings: 1);
        }

        (Script.static133_horizontal, Script.man_col) = (man.Get<HorizontalMove>(), man.Get<HitBox>());
        (Script.static134_horizontal, Script.woman_col) = (woman.Get<HorizontalMove>(), woman.Get<HitBox>());
        Item(97, Art("sloth")).Off<HitBox>();
        Art("snores").Wafts();
    }

    void Spectacles()
    {
        var squint = Wish("spectacles-wish", Ahem, until: () => Art("dalmatian").Active);
        Prop(57,
            Art("spectacles-up").OnTap(Script.prop_57_0).Twitches(every: 4.6f, angle: 5).Leaves(new Motion().Shift(-0.1f, -0.5f, 0.2f, Ease.In)),
            Art("blur").OnTap(squint).MeltsOut(0.9f),
            Art("granny-seeing").Enters(new Motion().Fade(0, 0).Wait(0.15f).Fade(1, 0.08f)));
        Art("granny").OnTap(squint);
        Item(98, Art("dalmatian")).FadesIn();
    }

    void Violets()
    {
        var stir = Reveal(99, new Motion().On(Art("violet-ears").Twitches(every: 4.1f, angle: 5)).Hide().On(Art("violet-tail").Twitches(every: 2.6f)).Hide());
        // Whatever the tail and ears are tried with, the cat thinks of fish, and the sardine on the table twitches.
        var fishWish = Wish("fish-wish", Foley.Meow, until: () => Art("violet-cat").Active) + Replay(new Motion().On(Art("sardine")).Wiggle(10, 0.6f));
        Spot("violets").OnTap(fishWish);
        Art("violet-tail").OnTap(fishWish).OnAnySwipe(fishWish);
        Art("violet-ears").OnTap(fishWish);
        Art("violet-basket").OnTap(fishWish);
        HeldOver(Art("sardine"), Spot("violets"), Script.static35_hover + stir);
        Item(99, Art("violet-cat"), icon: "violet-cat-icon").FadesIn(0.25f).Enters(new Motion().Scale(0.6f, 0).Scale(1, 0.35f, Ease.OutBack).Wiggle(6, 0.9f));
    }

    void Armour()
    {
        var helmet = Art("helmet");
        var lift = Replay(new Motion().On(helmet).Play(Clank).Shift(0, 0.22f, 0.12f, Ease.Out).Shift(0, 0, 0.15f, Ease.In));
        var thrown = new Motion().On(Art("armour-tail")).Hide()
            .On(helmet).Touchable(false).Hop(Spot("helmet-rest"), height: 4.5f, 0.9f).And.Turn(450, 0.9f, Ease.Linear).Fade(0, 0.15f).Hide();
        Prop(58, helmet.Holding(Art("armour-tail").Twitches(every: 3.3f)).OnSwipe(SwipeEnum.Up, Script.prop_58_0).OnTap(lift).Animates(thrown));
        // The helmet is small, and so is the flick that lifts a visor.
        helmet.Reaching(0.5f);
        Art("armour").OnTap(lift);
        Item(100, Art("armadillo")).PopsIn();
    }

    void Dandelion()
    {
        var flower = Item(101, Art("dandelion"), icon: "dandelion-icon");
        var grow = Reveal(101, new Motion()
            .On(Art("wilted-bud")).Play(Bloom).Wiggle(12, 0.5f).Hide()
            .On(flower).Scale(0.3f, 0).Shift(0, -0.85f, 0).Show().Scale(1, 0.5f, Ease.OutBack).And.Shift(0, 0, 0.5f, Ease.OutBack));
        var thirsty = Wish("water-wish", Foley.Rustle, until: () => flower.Active);
        Spot("dry-picture").OnTap(thirsty);
        Art("painted-pot").OnTap(thirsty);
        Script.static135_obj = Pours(Art("watering-can"), Art("sprinkle"), Spot("dry-picture"), grow, Script.static135_down, Script.static135_up);
    }

    void Duchess()
    {
        Node wig = Art("wig"), wince = Art("duchess-wincing").Hidden(), dormouse = Item(102, Art("dormouse")).Hidden();
        var sneeze = new Motion()
            .On(wince).Show().Stretch(1, 1.1f, 0.9f).And.On(wig).Shift(0, 0.12f, 0.9f)
            .On(wince).Hide().On(Art("duchess-startled").Hidden()).Show()
            .On(Art("wig-tail").Twitches(every: 3.9f)).Hide().On(dormouse).Show()
            .On(Art("sneeze-cloud").Hidden()).Show().Scale(1.7f, 0.6f, Ease.Out).And.Fade(0, 0.6f, Ease.In)
            .And.On(wig).Hop(Spot("bald-pate"), height: 1.6f, 0.7f).And.Turn(-368, 0.7f, Ease.Linear).And.Scale(0.62f, 0.7f)
            .On(Art("sneeze-cloud")).Hide().On(Art("admiral-pleased").Hidden()).Show();

        var pepperWish = Wish("pepper-wish", Sniff, until: () => Script.Prop(61).State > 0);
        Prop(61,
            Pours(Art("pepper"), Art("pepper-dust"), Art("duchess"), Script.prop_61_0, Script.prop_61_0_down, Script.prop_61_0_up),
            Art("duchess").Animates(sneeze).OnTap(pepperWish));
        // The tail in her wig and the wig itself make her think of pepper too.
        Art("wig-tail").OnTap(pepperWish);
        wig.OnTap(pepperWish);
        // The bald gentleman across the wall clears his throat and eyes her wig, which wriggles: it may yet come his way.
        Spot("admiral").OnTap(Replay(new Motion().Play(Ahem))
            + (() => Nudge.Of(wig).Kick(new(0.06f, 0.04f), -6, 0.6f)));
        Art("nose").Idles(new Motion().Wait(2.9f).Scale(1.4f, 0.12f).Scale(1, 0.12f).Scale(1.4f, 0.12f).Scale(1, 0.12f));
    }

    void Seascape()
    {
        var iceberg = Art("iceberg");
        Prop(59, iceberg.OnTap(Script.prop_59_0).Twitches(every: 5.2f, angle: 3), Spot("open-sea"));
        // The golden tip behind the ice twitches at a touch, and the iceberg rocks: the rest of it is under there.
        Art("tusk-tip").Reacts(new Motion().Play(Foley.Splash).Wiggle(8, 0.5f))
            .OnTap(() => Nudge.Of(iceberg).Kick(new(0.05f, 0), -3, 0.6f));
        Item(103, Art("narwhal"), icon: "narwhal-icon").MeltsIn(0.15f);
    }

    void AudioGuide()
    {
        Prop(60,
            Art("guide-off").Holding(Art("guide-feather").Twitches(every: 3.6f).OnTap(Script.prop_60_0)).OnTap(Script.prop_60_0).MeltsOut(0.2f),
            Art("guide-on").Holding(Art("guide-notes").Wafts()));
        Item(105, Art("parrot")).FadesIn().PopsIn();
    }

    void Showcase()
    {
        var shatter = Reveal(() => !Art("glass").Active, new Motion()
            .On(Art("jagged-edges").Hidden()).Show()
            .On(Art("shards").Hidden()).Show().Scale(1.4f, 0.5f, Ease.Out).And.Shift(0, -1.3f, 0.5f, Ease.In).And.Fade(0, 0.5f, Ease.In).Hide());
        void Strike()
        {
            Script.prop_62_0();
            if (!Art("glass").Active) shatter();
        }

        Prop(62,
            Art("glass").OnTap(Strike),
            Art("first-crack").PopsIn(),
            Art("second-crack").PopsIn(),
            Art("earring").OnTap(Script.prop_62_3).Off<HitBox>().Leaves(new Motion().Wiggle(20, Dive)));
        Item(104, Art("tortoise")).Off<HitBox>().Twitches(every: 5.5f, angle: 3);
    }

    void Magpie()
    {
        Node magpie = Art("magpie"), onRoof = Art("roof-magpie"), loot = Art("stolen-earring").Hidden();
        onRoof.Twitches(every: 4.4f, angle: 8).OnTap(Wish("earring-wish", Chatter, until: () => magpie.Active));
        Item(106, magpie.Holding(loot), icon: "magpie-icon").Enters(new Motion().On(onRoof).Hide()
            .On(magpie).Shift(1.4f, 6.6f, 0).Scale(0.7f, 0).Shift(1.5f, -2, Dive, Ease.In).And.Scale(1, Dive)
            .On(loot).Show()
            .On(magpie).Shift(0, 0, 0.3f, Ease.Out).Wiggle(8, 0.6f));
    }

    void Scenery()
    {
        Art("child").Wobbles(Giggle, angle: 3);
        Art("goblets").Wobbles(Foley.Clink);
        Art("knitting-bag").Wobbles(Foley.Boing);
        Art("mobile").Wobbles(Foley.Sparkle);
        Art("palette").Wobbles(Foley.Clink, angle: 3);
        Art("pot-plant").Wobbles(Foley.Rustle, angle: 2);
        // The furniture and the things lying about answer a touch too, so that nothing in view looks like a prop and stays dead.
        Art("sketch").Wobbles(Foley.Rustle, angle: 3);
        Art("bench").Reacts(new Motion().Play(Foley.Creak).Stretch(1.01f, 0.97f, 0.1f).Scale(1, 0.3f, Ease.OutBack));
        Art("table").Reacts(new Motion().Play(Foley.Clink).Stretch(1.01f, 0.98f, 0.08f).Scale(1, 0.3f, Ease.OutBack));
        Art("guide-stand").Wobbles(Foley.Knock, angle: 2);
        Art("showcase").Reacts(new Motion().Play(Foley.Knock).Stretch(1.01f, 0.98f, 0.08f).Scale(1, 0.3f, Ease.OutBack));
        Art("plinth").Reacts(new Motion().Play(Foley.Knock).Stretch(1.02f, 0.97f, 0.08f).Scale(1, 0.3f, Ease.OutBack));
    }

    /// <summary>An action that shows a thought bubble for a moment, until the wish has come true.</summary>
    Action Wish(string bubble, Sound voice, Func<bool> until)
    {
        var think = Wish(bubble, voice);
        return () =>
        {
            if (!until()) think();
        };
    }

    /// <summary>A vessel that tips and spills for as long as it is carried.</summary>
    static Node Pours(Node vessel, Node spill, Node over, Action call, Action tip, Action right) =>
        HeldOver(vessel.Holding(spill.Hidden().Idles(new Motion().Fade(0.4f, 0.15f).Fade(1, 0.15f))), over, call, tip + spill.Show, right + spill.Hide);

    /// <summary>A thing that works as soon as it is brought over its target, and always goes home afterwards.</summary>
    static Node HeldOver(Node thing, Node target, Action call, Action? taken = null, Action? putBack = null) => thing.DropOn(target, putBack, tune: drag =>
        (drag.force_ori_pos_flag, drag.in_hoverEvent, drag.downEvent, drag.upEvent) = (true, call.Invoke, () => taken?.Invoke(), drag.targetEvent));
}
