/*
 * Builds the kitchen's nodes, gives them their gestures and motions, and hands the ones Case04
 * needs to its public fields. A gesture either calls a Case04 handler, plays a Reveal that brings
 * out a hidden guest, or just replays a small hint. Case04 addresses the parts of props 19 to 22
 * and some of their children by index, so the order in which they are listed here is a contract
 * with it. Several delays here are matched to those in Case04, so change the two together.
 */
namespace Tessaly.Cases;

sealed class Case04Scene() : CaseScene<Case04>(4)
{
    // Seconds from the fork's drop until the grille gives way.
    const float Prising = 1.23f;

    static Sound Crackle => new("case04_crackle");
    static Sound Sneeze => new("case04_flour_sneeze");
    static Sound Clang => new("case04_bin_lid");

    protected override void Compose()
    {
        Item(28, Art("chick")).Twitches(every: 5, angle: 6);
        Fridge();
        Sink();
        Pans();
        StoveAndCook();
        CopperPot();
        Vent();
        Mixer();
        Bin();
        FlourSack();
        Scenery();
    }

    void Fridge()
    {
        // Case04 hides this door on a rebuild when item 29 has been found, and the scarf end goes
        // with it as its child.
        var door = Script.static_48_obj = Art("fridge-door").Holding(Art("scarf-end").Twitches(every: 3.7f));
        var open = Reveal(29, new Motion()
            .On(Art("penguin")).Call(Script.open_refrigerator_sound).Show()
            .On(door).Stretch(0.05f, 1, 0.3f, Ease.In).Hide()
            .On(Art("open-door").Hidden()).Stretch(0.1f, 1, 0).Show().Scale(1, 0.25f, Ease.OutBack)
            .On(Art("penguin")).Wiggle(7, 0.8f));
        // A swipe either way opens the door; a tap just knocks and tugs the scarf, as a hint.
        door.OnSwipe(SwipeEnum.Right, open, or: SwipeEnum.Left)
            .OnTap(Replay(new Motion().On(Art("scarf-end")).Play(Foley.Knock).Scale(1.3f, 0.1f).Scale(1, 0.2f)
                .And.On(door).Stretch(0.94f, 1, 0.1f).Scale(1, 0.2f)));
        Item(29, Art("penguin")).Hidden();
    }

    void Sink()
    {
        var drip = Art("drip").Idles(new Motion().Shift(0, 0, 0).Scale(0, 0).Wait(1.2f).Scale(1, 0.7f).Shift(0, -1.2f, 0.35f, Ease.In));
        // The tap's first two children are the lobster's markers: index 0 is where it waits, index
        // 1 where it ends. RefreshSink picks between them by index, so new children belong after
        // them.
        Prop(19,
            Art("tap").Holding(HomeOf("lobster").At(Spot("sink-start")), HomeOf("lobster"), drip, Art("stowaway").Twitches(every: 3.1f, angle: 4)).OnTap(Script.prop_19_0),
            Art("running-water").Holding(Art("soap-bubbles").Wafts()).MeltsIn());
        Item(30, Art("lobster")).Enters(new Motion().Wiggle(8, 3, swings: 4));
        Art("dishes").Wobbles(Foley.Clink, angle: 3);
    }

    void Pans()
    {
        // Child 0 marks the place on the burner that the loose pan slides to, and child 1 the
        // pan's drawn place, to which refresh_pan returns it.
        Node OnStove(string look, string pan) => Art(look).Holding(HomeOf(look), HomeOf(pan));

        // Loose pans first, then their stove pictures in the same order, as Case04 finds the
        // second by adding 2 to the first.
        Prop(20,
            Art("pasta-pot").DropOn(Spot("hob"), Script.prop_20_0 + Clatter()).FadesOut(0.15f),
            Art("frying-pan").DropOn(Spot("hob"), Script.prop_20_1 + Clatter()).FadesOut(0.15f),
            OnStove("pot-on-stove", "pasta-pot"),
            OnStove("pan-on-stove", "frying-pan"));
    }

    /// <summary>
    /// The 0.4 s wait is the length of the slide in PutOnStove, so the clink falls as the pan
    /// reaches the burner.
    /// </summary>
    Action Clatter() => Replay(new Motion().Wait(0.4f).Play(Foley.Clink));

    void StoveAndCook()
    {
        var knob = Script.prop_fire = Art("knob");
        // The rebuild reports a full slider too, but by then it has retired the knob.
        knob.SlidesTo(Spot("full-flame"), full: () =>
        {
            if (knob.Get<HorizontalMove>().Enabled) Script.fire_on_off();
        }).With(new SpringsBack());
        // A click jolts the knob a little way along its slot towards the flame, to show which way it goes.
        var towards = Spot("full-flame").Place - knob.Place;
        var click = Replay(new Motion().Play(Foley.Click));
        var slider = knob.Get<HorizontalMove>();
        // Only once the finger is up again, so as not to shake a knob that is being dragged.
        knob.OnTap(() => Script.After(0.15f, () =>
        {
            // The checks come after the delay, since in those 0.15 s the knob may have been picked
            // up or retired.
            if (!slider.Running || slider.Held) return;
            click();
            Nudge.Of(knob).Kick(Vector2.Normalize(towards) * 0.25f, 0, 0.5f, swings: 1);
        }));
        // RelightStove sets the slider's value; this puts the knob itself at the full flame to
        // match.
        OnEntry(() =>
        {
            if (Script.fire_obj.Active) knob.At(Spot("full-flame"));
        });

        Script.fire_obj = Art("fire").Hidden().MeltsIn(0.2f).Idles(new Motion().Stretch(1, 1.2f, 0.25f).Scale(1, 0.3f));
        Script.static_55_obj = Art("recipe").Hidden().PopsIn().MeltsOut();
        Script.static_56_obj = Art("simmer").Holding(Art("steam").Wafts(), Art("glad-cook")).Hidden().MeltsIn();
        Art("cook").OnTap(Script.static_54);
        Art("chopping-arm").Idles(new Motion().Wait(1.4f).Wiggle(5, 1.3f, swings: 5));
        Item(31, Art("alpaca").Holding(Art("alpaca-shadow").MeltsIn(0.8f))).FadesIn(0.8f);
    }

    void CopperPot()
    {
        var pot = Art("copper-pot").Holding(Art("copper-tail").Twitches(every: 2.3f));
        // The cat is a separate node from the pot and stays hidden until the pot has tumbled away
        // at 1.05 s: 0.25 s tipping, 0.3 s to the counter's edge and 0.5 s in the hop.
        var cat = Item(32, Art("pot-cat").Holding(Art("pot-cat-shadow"))).Hidden();
        var fall = Script.item32_anim = Group("fall").Add(new Animator(new Motion()
            .On(pot).Touchable(false).DepthOf(cat).Shift(-0.7f, 0, 0.25f, Ease.In).And.Turn(20, 0.25f)
            .MoveTo(Spot("counter-edge"), 0.3f, Ease.In).And.Turn(90, 0.3f)
            .Hop(cat, height: 2, 0.5f).And.Turn(540, 0.5f, Ease.Linear).Hide()
            .On(cat).Show().Stretch(1.2f, 0.7f, 0).Scale(1, 0.3f, Ease.OutBack).Wiggle(8, 1.2f)));
        // Held back until Case04 sees the device tilted left; taps and swipes on the pot just make
        // it teeter.
        fall.Enabled = false;
        var teeter = Replay(new Motion().On(pot).Play(Foley.Meow).Turn(12, 0.2f).Turn(0, 0.3f, Ease.OutBack));
        pot.OnTap(teeter).OnSwipe(SwipeEnum.Left, teeter, or: SwipeEnum.Down);
        OnEntry(() =>
        {
            // A cat found earlier is shown as at the end of the fall, without playing it again.
            if (Script.Found(32)) fall.Skip();
        });
    }

    void Vent()
    {
        // Keyed to the vent's State, not to an item number. The wait keeps the eyes and the grille
        // as they are until the fork has done its work.
        var letOut = Reveal(() => Script.Prop(21).State > 0, new Motion().Wait(Prising)
            .On(Art("vent-eyes")).Hide()
            .On(Art("chinchilla")).Show().And.On(Art("grille")).Turn(-25, 0.3f)
            .On(Art("chinchilla")).Scale(0.6f, 0).Scale(1, 0.3f, Ease.OutBack).Wiggle(12, 1));
        // The approach and the four swings last 0.3 + 0.25 + 0.25 + 0.25 + 0.18 = 1.23 s, which is
        // Prising. Change one of them and the grille, the reveal and the sound in prop_21_0 fall
        // out of step.
        var lever = new Motion().Touchable(false).MoveTo(Spot("grille-corner"), 0.3f).And.Turn(-130, 0.3f)
            .Turn(-105, 0.25f).Turn(-140, 0.25f).Turn(-100, 0.25f).Turn(-165, 0.18f)
            .Shift(0.3f, -2, 0.4f, Ease.In).And.Fade(0, 0.4f).Hide();

        Prop(21,
            Art("fork").DropOn(Art("grille"), letOut + Script.prop_21_0).Animates(lever),
            Art("grille").Holding(HomeOf("fork")).FadesOut(0.3f, delay: Prising).OnTap(Wish("fork-wish", Foley.Squeak)));
        Art("vent-eyes").Idles(new Motion().Wait(2.8f).Stretch(1, 0.1f, 0.08f).Scale(1, 0.08f));
        Item(33, Art("chinchilla")).Hidden();
    }

    void Mixer()
    {
        // Invisible for 0.5 s, the same delay as the mixer's sound. The whisking starts at 0.6 s,
        // as the cream begins to fade, and lasts 1.3 s.
        var whisk = new Motion().Fade(0, 0).Wait(0.5f).Fade(1, 0.1f)
            .Wiggle(14, 1.3f, swings: 9).And.On(Art("mixer")).Wiggle(7, 1.3f, swings: 12)
            .On(Art("splatter")).Fade(0, 0.25f).Hide();
        var sparks = Art("sparks").Idles(new Motion().Wait(1.1f).Scale(0.5f, 0.08f).Scale(1.2f, 0.08f).Scale(1, 0.1f));
        var crackle = Replay(new Motion().On(Art("broken-cable")).Play(Crackle).Scale(1.3f, 0.08f).Scale(1, 0.2f)
            .On(Art("drawer")).Wiggle(3, 0.5f));

        // The order matches the indexes 0 to 6 in Case04's Mixer properties.
        Prop(22,
            Art("drawer").OnTap(Script.prop_22_0),
            Art("open-drawer").Enters(new Motion().Play(Foley.Slide).Shift(0.1f, 0.3f, 0).Shift(0, 0, 0.3f, Ease.OutBack)),
            Art("tape").DropOn(Art("broken-cable"), Script.prop_22_1).PopsIn(),
            Art("broken-cable").Holding(sparks).OnTap(crackle),
            Art("mended-cable").PopsIn(),
            Art("cream").FadesOut(0.4f, delay: 0.6f),
            Art("splatter").Enters(whisk));
        var stall = Replay(new Motion().On(Art("mixer")).Play(Foley.Click).Wiggle(3, 0.4f));
        Art("mixer").OnTap(stall);
        Art("bowl").OnTap(stall);
        Art("cream").Wobbles(Foley.Squeak, angle: 8);
        // Case04 shows the rabbit a second after the mending, and switches this fade off when a
        // rebuild finds the mixer already mended.
        Item(34, Art("rabbit")).With(new SpriteFadeIn { target_time = 0.4f });
    }

    void Bin()
    {
        var lid = Art("bin-lid");
        var rattle = Replay(new Motion().On(lid).Play(Foley.Clink).Stretch(1, 1.3f, 0.1f).Scale(1, 0.15f).On(Art("pedal")).Wiggle(14, 0.5f));
        var open = Reveal(35, new Motion()
            .On(Art("bin-horn").Twitches(every: 4.3f)).Hide()
            .On(lid).Touchable(false).Play(Clang).Turn(100, 0.25f, Ease.OutBack)
            .On(Art("goat")).Shift(0, -1, 0).Show().Shift(0, 0, 0.35f, Ease.OutBack));
        // Holding the pedal for 0.8 s opens the bin; a shorter tap there, or one on the bin, lid
        // or horn, rattles it as a hint.
        Art("pedal").OnHold(0.8f, open).OnTap(rattle);
        foreach (var part in new[] { Art("bin"), lid, Art("bin-horn") }) part.OnTap(rattle);
        Item(35, Art("goat")).Hidden();
    }

    void FlourSack()
    {
        // The neck and paw are hidden before the cat appears, and the cloud swells and fades over
        // it for 0.6 s.
        var sneeze = Reveal(36, new Motion()
            .On(Art("sack-top")).Play(Sneeze).Stretch(0.9f, 1.25f, 0.4f).Hide()
            .On(Art("sack-paw").Twitches(every: 3.3f)).Hide()
            .On(Art("flour-cat")).Show()
            .On(Art("flour-cloud").Hidden()).Show().Scale(1.6f, 0.6f, Ease.Out).And.Fade(0, 0.6f, Ease.In).Hide());
        var rustle = Replay(new Motion().On(Art("sack").Holding(Art("sack-top"))).Play(Foley.Rustle).Wiggle(3, 0.6f));
        // The neck takes its own touches, so that nothing is left in front of the cat's face once it has burst.
        foreach (var part in new[] { Art("sack"), Art("sack-top"), Art("sack-paw") }) part.OnTap(rustle).OnDoubleTap(sneeze);
        Item(36, Art("flour-cat")).Hidden();
    }

    /// <summary>
    /// Nothing here touches Case04 or its state; these are replies to taps.
    /// </summary>
    void Scenery()
    {
        Art("basil").Wobbles(Foley.Rustle);
        Art("kettle").Reacts(new Motion().Play(Foley.Clink).Stretch(1.08f, 0.9f, 0.12f).Scale(1, 0.3f, Ease.OutBack).And.Wiggle(8, 0.6f));
        Art("tomatoes").Wobbles(Foley.Boing);
        Art("cheese").Reacts(new Motion().Play(Foley.Squeak).Stretch(1.1f, 0.85f, 0.12f).Scale(1, 0.35f, Ease.OutBack));
        Art("wall-plates").Wobbles(Foley.Clink, angle: 6);
        Art("lemons").Wobbles(Foley.Clink, angle: 4);
        Art("tea-towel").Wobbles(Foley.Rustle, angle: 12);
        // The bread is baking: a tap on the oven door makes it glow and rise a little.
        Art("oven-loaf").Reacts(new Motion().Play(Foley.Knock).Stretch(1.06f, 1.18f, 0.2f, Ease.Out).Scale(1, 0.4f, Ease.OutBack));
    }

    /// <summary>A knob let go short of the flame slides back to off, so that it reads as wanting the whole way.</summary>
    sealed class SpringsBack : Component
    {
        // Of the slot's length, a second; and how far along a let-go knob counts as at the end.
        const float Pace = 3, NearlyThere = 0.7f;

        protected override void OnFrame()
        {
            var slider = Node.Get<HorizontalMove>();
            // Both ends are left alone: at 0 the knob is home, and at 1 the flame has been
            // reached.
            if (!slider.Running || slider.Held || slider.value is <= 0 or >= 1) return;
            // Let go most of the way along, as at the flame with the finger to one side of the knob's middle, it goes the rest.
            if (slider.value >= NearlyThere)
            {
                // Value and place are set before refresh_state, which then reports the full slider
                // and so lights the flame through the callback in StoveAndCook.
                slider.value = 1;
                Node.Place = new(slider.maxX, slider.maxY);
                slider.refresh_state();
                return;
            }

            // At 3 slot lengths a second, a knob let go at 0.6 is home in 0.2 s. The clamp absorbs
            // the last step: 0.03 less 0.06 becomes 0, not -0.03.
            slider.value = Math.Max(0, slider.value - Pace * Stage.Time.Delta);
            Node.Place = Vector2.Lerp(new(slider.minX, slider.minY), new(slider.maxX, slider.maxY), slider.value);
        }
    }
}
