/*
 * Runs the attic's puzzles: skylight, tap, fishbowl and painting each keep a state, which taps and
 * drops move on through the prop_ methods. The longer scenes are chains of callbacks, each motion
 * starting the next step when it ends. Tap and fishbowl meet in water_drop_event, which counts
 * drops once the bowl is placed. refreshCase draws the outcome of each state directly, so states
 * set at the start of a chain also decide how an interrupted one is shown.
 */
namespace Tessaly.Cases;

/// <summary>The attic: a slice of the moon feeds a mouse, a hammer frees the tap that fills a fishbowl, and a brush finishes a picture.</summary>
public sealed class Case01 : CaseP
{
    const int DropsToFill = 4;

    public VerticalMove static13_vertical = null!;

    /// <summary>
    /// Drops caught so far, kept apart from Fishbowl.State, which tells only unplaced, placed and
    /// full.
    /// </summary>
    int fill_count;

    static Sound case01_hammer => Sound.Named();
    static Sound case01_ladder_up => Sound.Named();
    static Sound case01_moon_cheese => Sound.Named();
    static Sound case01_mouse => Sound.Named();
    static Sound case01_open_sky_window => Sound.Named();
    static Sound case01_painting_brush => Sound.Named();
    static Sound case01_water_drop_in_fishbowl => Sound.Named();

    Node Bat => Item(6);

    Prop Skylight => Prop(5);
    /// <summary>
    /// Its children mark places for cheese, cow and mouse, and are still read for position when
    /// RefreshSkylight hides the pane.
    /// </summary>
    Node Pane => Skylight[0];
    Node CheeseInSky => Pane[0];
    Node LaunchSite => Pane[1];
    Node LandingSite => Pane[2];
    Node CheeseOnPlate => Pane[3];
    Node MouseHole => Pane[4];
    Node DiningSpot => Pane[5];
    Node Moon => Skylight[1];
    Node Cheese => Skylight[2];
    Node Mouse => Skylight[3];
    Node Serving => Skylight[4];
    Node MoonCow => Item(7);

    Prop Plumbing => Prop(6);
    Node Tap => Plumbing[0];
    Node StrikingSpot => Tap[0];
    Node Ice => Tap[1];
    Node Icicles => Tap[2];
    Node Drip => Tap[3];
    Node Hammer => Plumbing[1];

    Prop Fishbowl => Prop(7);
    Node Bowl => Fishbowl[0];
    Node Stool => Fishbowl[1];
    Node Octopus => Item(8);

    Prop Painting => Prop(8);
    Node Brush => Painting[0];
    Node Sketch => Painting[1];
    Node Fox => Item(12);

    public override void refreshCase()
    {
        var ladder = static13_vertical.Node;
        if (Found(9)) ladder.Place = ladder.Place with { Y = static13_vertical.maxY };
        if (Found(6)) Bat.Enable<Animator>();
        RefreshSkylight();
        RefreshPlumbing();
        RefreshFishbowl();
        Brush.Active = Sketch.Active = Painting.State == 0;
        Brush.Get<HitBox>().Enabled = Painting.State == 0;
        Fox.Active = Painting.State != 0;
    }

    public void prop_5_0()
    {
        if (!Skylight.Advance(1)) return;
        Show(Moon, Cheese, MoonCow);
        PlayCaseAudio(case01_open_sky_window);
        PlayCaseAudio(case01_moon_cheese, 1.5f);
    }

    public void prop_5_1()
    {
        // The mouse arrives 3 seconds after the drop and the cow starts 1.5 seconds later; state 3
        // waits until the cow is full size.
        Skylight.State = 2;
        Cheese.Disable<DraggableTrigerEvent>();
        Cheese.Position = Serving.Position;
        Mouse.MoveTo(DiningSpot.Position, time: 1.5f, delay: 1.5f, Ease.Linear, then: prop_5_1_1);
        PlayCaseAudio(case01_mouse, 2);
    }

    public void prop_6_0()
    {
        // Set before the strike, so a refresh midway shows the tap thawed and the hammer gone. The
        // chain is half a second of sliding, the swing, then half a second of the tap's animation
        // before the drip shows.
        Plumbing.State = 1;
        Hammer.Disable<DraggableTrigerEvent>();
        Hammer.MoveTo(StrikingSpot.Position, time: 0.5f, then: prop_6_0_1);
    }

    public void prop_7_0()
    {
        // Drops count from now on, even while the bowl is still sliding.
        Fishbowl.State = 1;
        Bowl.Disable<DraggableTrigerEvent>();
        Bowl.MoveTo(Stool.Position, time: 0.5f);
    }

    public void water_drop_event()
    {
        if (Fishbowl.State == 1)
        {
            // Shows the old count, then adds one: drops 1 to 4 show levels 0 to 3. The fourth
            // makes the count 4, which fills the bowl and brings out the octopus; later drops only
            // sound.
            ShowWaterLevel(fill_count++);
            if (fill_count == DropsToFill)
            {
                Fishbowl.State = 2;
                Octopus.Show();
            }
        }
        PlayCaseAudio(case01_water_drop_in_fishbowl);
    }

    public void prop_8_0()
    {
        Painting.State = 1;
        // While it paints, the fox appears under it: a click there is for the fox.
        Brush.Disable<DraggableTrigerEvent>();
        Brush.Disable<HitBox>();
        Sketch.Hide();
        // After half a second of sliding the brush turns for 1.5 seconds and back for 1.5. The fox
        // shows as the return begins, 2 seconds in, and the brush goes at 3.5.
        Brush.MoveTo(Sketch.Position, time: 0.5f, then: prop_8_0_1);
    }

    public void ladder_sound_play() => PlayCaseAudio(case01_ladder_up);

    public void ladder_sound_stop() => PlayCaseAudio(case01_ladder_up);

    protected override void OnLateFrame()
    {
        // The first late frame spent upside down wakes the bat and makes it clickable; its enabled
        // animator then stops later passes.
        if (!UpsideDown || Found(6) || Bat.Get<Animator>().Enabled) return;
        Bat.Enable<Animator>();
        Bat.Enable<HitBox>();
    }

    void prop_5_1_1()
    {
        MoonCow.MoveTo(LandingSite.Position, time: 2.5f, delay: 1.5f);
        MoonCow.ScaleTo(1, delay: 1.5f, then: prop_5_1_2);
    }

    void prop_5_1_2() => Skylight.State = 3;

    void prop_6_0_1()
    {
        Hammer.RotateTo(90, ease: Ease.OutBounce, then: prop_6_0_2);
        PlayCaseAudio(case01_hammer, 0.32f);
    }

    void prop_6_0_2()
    {
        Tap.Enable<Animator>();
        After(0.5f, prop_6_0_3);
    }

    void prop_6_0_3()
    {
        Drip.Show();
        Hammer.Hide();
    }

    void prop_8_0_1()
    {
        Brush.RotateTo(150, time: 1.5f, then: prop_8_0_2);
        PlayCaseAudio(case01_painting_brush);
    }

    void prop_8_0_2()
    {
        Brush.RotateTo(0, time: 1.5f, then: prop_8_0_3);
        PlayCaseAudio(case01_painting_brush);
        Fox.Show();
    }

    void prop_8_0_3() => Brush.Hide();

    void RefreshSkylight()
    {
        // State 3 is drawn like 2, so a feast cut short counts as done.
        var (open, served) = (Skylight.State >= 1, Skylight.State >= 2);
        Pane.Active = !open;
        Moon.Active = Cheese.Active = MoonCow.Active = open;
        Cheese.Position = (served ? CheeseOnPlate : CheeseInSky).Position;
        Cheese.Get<DraggableTrigerEvent>().Enabled = !served;
        Mouse.Position = (served ? DiningSpot : MouseHole).Position;
        MoonCow.Position = (served ? LandingSite : LaunchSite).Position;
        MoonCow.LocalScale = new(served ? 1 : 0);
    }

    void RefreshPlumbing()
    {
        var frozen = Plumbing.State == 0;
        Ice.Active = Icicles.Active = Hammer.Active = frozen;
        Drip.Active = !frozen;
        Octopus.Active = !frozen && Fishbowl.State == 2;
    }

    void RefreshFishbowl()
    {
        var placed = Fishbowl.State != 0;
        Bowl.Position = (placed ? Stool : Stool[0]).Position;
        Bowl.Get<DraggableTrigerEvent>().Enabled = !placed;
        // Level 3 is the full bowl. At state 1 the levels are left alone, as the state does not
        // hold the count.
        if (Fishbowl.State == 2) ShowWaterLevel(DropsToFill - 1);
    }

    void ShowWaterLevel(int level)
    {
        // One of the four levels shows at a time, provided level is 0 to 3.
        for (var i = 0; i < DropsToFill; i++) Bowl[i].Active = i == level;
    }
}
