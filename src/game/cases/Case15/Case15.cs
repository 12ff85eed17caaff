/*
 * Runs six small greenhouse puzzles, each a Prop whose State says how far it has got. Gestures
 * wired up in Case15Scene call the public prop_ methods, which move the state on, start tweens and
 * timers, and chain to private prop_ methods for the later stages. refreshCase rebuilds the
 * picture from the states alone, so a change to what a chain leaves on screen needs the same
 * change there. The flying frog has no state and goes by whether item 133 is found. OnLateFrame
 * watches for the tilt and lets the shaking of the tree die down.
 */
namespace Tessaly.Cases;

/// <summary>The greenhouse: a seed is sown and watered, the shower turned on, a tree shaken and a flying frog brought down.</summary>
public sealed class Case15 : CaseP
{
    /// <summary>
    /// The tree drops its fruit on a tap that finds the intensity already at 6 or more. A tap adds
    /// 2 and the level drains by 1 a second, so taps 0.2 s apart reach 2, 3.8, 5.6 and 7.4, and the
    /// fifth finds 7.2.
    /// </summary>
    const int RipeIntensity = 6;

    public Node static_155_obj = null!, static_156_obj = null!;

    float prop_82_intensity;

    static Sound case15_frog => Sound.Named();
    static Sound case15_Killer_plant_close => Sound.Named();
    static Sound case15_open_shower_wrench => Sound.Named();
    static Sound case15_shower_water => Sound.Named();
    static Sound case15_water_on_seed => Sound.Named();
    /// <summary>
    /// These three play the clip named in the quotes, not the one their own names suggest.
    /// </summary>
    static Sound case11_people_side_moving => new("case15_parasol");
    static Sound case09_Tunacan_put_on => new("case15_plip");
    static Sound case09_Catch_Otter => new("case15_out_it_comes");

    /// <summary>
    /// The indices follow the order in which Case15Scene hands the nodes to Prop(77, ...), so the
    /// two lists must change together. The same holds for the other props below.
    /// </summary>
    Prop Sowing => Prop(77);
    Node Packet => Sowing[0];
    Node PouringPlace => Sowing[1];
    Node PlantedSeed => Sowing[2];
    Node Can => Sowing[3];
    Node Stalk => Sowing[4];
    Node Lion => Item(129);

    Prop Terrarium => Prop(78);
    Node Steam => Terrarium[0];
    Node Wipe => Terrarium[1];
    Node Toadstool => Item(132);

    Prop Flytrap => Prop(79);
    Node OpenTrap => Flytrap[0];
    Node ShuttingTrap => Flytrap[1];
    Node ShutTrap => Flytrap[2];
    Node Toucan => Item(130);

    Prop Digging => Prop(80);
    Node Trowel => Digging[0];
    Node Molehill => Digging[1];
    Node Mole => Item(131);

    Prop Shower => Prop(81);
    Node Wrench => Shower[0];
    Node GalleryEnd => Shower[1];
    Node DryShower => Shower[2];
    Node RunningShower => Shower[3];
    Node Axolotl => Item(135);

    Prop Orangery => Prop(82);
    Node Parasol => Orangery[0];
    Node Shade => Orangery[1];
    Node Tree => Orangery[2];
    Node Windfall => Orangery[3];
    Node Sunshine => Orangery[4];

    Node FlyingFrog => static_155_obj;
    Node Frog => Item(133);

    public override void refreshCase()
    {
        FlyingFrog.Active = !Found(133);
        // Until it is found, the frog stays where the scene parked it, so only a found one is put
        // on its landing place.
        if (Found(133)) Frog.Position = new(static_156_obj.Place, -12);
        RefreshSowing();
        Steam.Active = Wipe.Active = Terrarium.State == 0;
        Toadstool.Active = Terrarium.State == 1;
        OpenTrap.Active = Flytrap.State == 0;
        // The closing trap belongs to the second between the tap and the shut trap, so no state
        // shows it.
        ShuttingTrap.Hide();
        ShutTrap.Active = Toucan.Active = Flytrap.State == 1;
        Trowel.Active = Molehill.Active = Digging.State == 0;
        Mole.Active = Digging.State == 1;
        RefreshShower();
        RefreshOrangery();
    }

    /// <summary>The lock opens nothing here, so the scene does not offer it.</summary>
    public void showLockPuzzle() => _playM.showLockPanel(1);

    public void prop_77_0()
    {
        Retire(Packet);
        TipOverPot(Packet, then: prop_77_0_1);
    }

    /// <summary>
    /// The state becomes 2 before any water flows, so a refresh during the pouring shows the grown
    /// plant. Sowing differs: state 1 is set only once the packet has tipped.
    /// </summary>
    public void prop_77_1()
    {
        Sowing.State = 2;
        Retire(Can);
        TipOverPot(Can, then: prop_77_1_1);
    }

    public void prop_78_0()
    {
        Terrarium.State = 1;
        Steam.Hide();
        Wipe.Disable<HitBox>();
        // The wipe is an invisible touch area until now; its picture is switched on just to be
        // faded out.
        Wipe.Enable<SpriteView>();
        Wipe.Enable<SpriteFadeOut>();
        FadeIn(Toadstool);
        PlayCaseAudio(case09_Tunacan_put_on);
    }

    /// <summary>
    /// The wait of 1 s is the length of the scene's snap motion (0.3 + 0.55 + 0.15), and the open
    /// trap loses its hit box so that a second tap cannot restart it.
    /// </summary>
    public void prop_79_0()
    {
        Flytrap.State = 1;
        OpenTrap.Disable<HitBox>();
        ShuttingTrap.Show();
        After(1, prop_79_0_1);
    }

    public void prop_80_0()
    {
        Digging.State = 1;
        Retire(Trowel);
        Trowel.Enable<Animator>();
        After(3.6f, prop_80_1);
    }

    public void prop_81_1()
    {
        Shower.State = 2;
        Retire(Wrench);
        Wrench.Enable<Animator>();
        After(3.6f, prop_81_1_0);
        PlayCaseAudio(case15_open_shower_wrench);
    }

    public void prop_82_0()
    {
        if (!Orangery.Advance(1)) return;
        Hide(Parasol, Shade);
        Sunshine.Show();
        Tree.ScaleTo(1, time: 1, delay: 0.5f, then: prop_82_0_1);
        PlayCaseAudio(case11_people_side_moving);
    }

    /// <summary>
    /// Below the threshold a tap only shakes harder. At the threshold the hit box goes first, so
    /// that no further tap lands in the half second before the fruit falls.
    /// </summary>
    public void prop_82_1()
    {
        if (prop_82_intensity < RipeIntensity)
        {
            ShakeTree(prop_82_intensity + 2);
            return;
        }
        Orangery.State = 2;
        Tree.Disable<HitBox>();
        ShakeTree(0);
        After(0.5f, prop_82_1_1);
    }

    /// <summary>
    /// Flight is stopped before the flier is moved to the landing place, or it would carry on from
    /// there. Enabling the Animator starts the scene's motion that brings in the real frog while
    /// the flier fades.
    /// </summary>
    public void frog_jump()
    {
        Retire(FlyingFrog);
        FlyingFrog.Disable<RandomFlyInScreen>();
        FlyingFrog.Enable<SpriteFadeOut>();
        Frog.Enable<Animator>();
        FlyingFrog.LocalPosition = static_156_obj.LocalPosition with { Z = -2 };
        PlayCaseAudio(case15_frog, 0.2f);
    }

    protected override void OnLateFrame()
    {
        // prop_81_0 sets the state to 1, so the tilt is acted on once however long it is held.
        if (Shower.State == 0 && TiltedLeft) prop_81_0();
        if (Orangery.State == 1 && prop_82_intensity > 0) ShakeTree(prop_82_intensity - Stage.Time.Delta);
    }

    static void Retire(Node dragged)
    {
        dragged.Disable<DraggableTrigerEvent>();
        dragged.Disable<HitBox>();
    }

    /// <summary>
    /// The turn starts at 0.5 s, while the vessel is still moving, and lasts 1 s, so the next step
    /// comes 1.5 s after the drop.
    /// </summary>
    void TipOverPot(Node vessel, Action then)
    {
        vessel.MoveTo(PouringPlace.Position, time: 0.7f);
        vessel.RotateTo(PouringPlace.Angle, time: 1, delay: 0.5f, then: then);
    }

    void prop_77_0_1()
    {
        Sowing.State = 1;
        Packet[0].MoveTo(PlantedSeed.Position, time: 0.7f, then: prop_77_0_2);
        PlayCaseAudio(case09_Tunacan_put_on, 0.3f);
    }

    void prop_77_0_2()
    {
        // The pouring place is only hidden, because the watering can still takes its position and
        // angle from it later.
        Hide(Packet, PouringPlace);
        PlantedSeed.Show();
    }

    void prop_77_1_1()
    {
        Can[0].Show();
        PlantedSeed.Enable<SpriteFadeOut>();
        PlayCaseAudio(case15_water_on_seed);
        After(1.5f, prop_77_1_2);
    }

    void prop_77_1_2()
    {
        Can.Hide();
        FadeIn(Stalk);
        Stalk.LocalScale = new(1, 0);
        Stalk.ScaleTo(1, time: 0.7f, then: prop_77_1_3);
    }

    /// <summary>
    /// The lion cannot be picked up for 1.5 s, just longer than its 1.4 s entrance in the scene.
    /// </summary>
    void prop_77_1_3()
    {
        Lion.Disable<HitBox>();
        Lion.Show();
        After(1.5f, prop_77_1_4);
    }

    void prop_77_1_4() => Lion.Enable<HitBox>();

    void prop_79_0_1()
    {
        Hide(OpenTrap, ShuttingTrap);
        ShutTrap.Show();
        FadeIn(Toucan);
        PlayCaseAudio(case15_Killer_plant_close);
    }

    void prop_80_1()
    {
        Mole.Show();
        Trowel.Hide();
        PlayCaseAudio(case09_Catch_Otter);
    }

    void prop_81_0()
    {
        Shower.State = 1;
        Wrench.MoveTo(GalleryEnd.Position, time: 1, then: prop_81_0_1);
    }

    /// <summary>
    /// Runs when the wrench is at the gallery end, whether it rolled there or RefreshShower put it
    /// there, so reset_pos must come after the move.
    /// </summary>
    void prop_81_0_1()
    {
        Wrench.Enable<HitBox>();
        Wrench.Get<DraggableTrigerEvent>().reset_pos();
    }

    void prop_81_1_0()
    {
        Hide(Wrench, GalleryEnd, DryShower);
        RunningShower.Show();
        PlayCaseAudio(case15_shower_water);
        After(2.3f, prop_81_1_1);
    }

    void prop_81_1_1() => Axolotl.Show();

    void prop_82_0_1() => Tree.Enable<HitBox>();

    void prop_82_1_1()
    {
        Windfall.Show();
        PlayCaseAudio(case09_Catch_Otter);
    }

    void ShakeTree(float intensity)
    {
        // The animator gets the whole part only: 3.8 counts as 3, and a last step slightly below
        // zero counts as 0.
        prop_82_intensity = intensity;
        Tree.Get<Animator>().SetInteger(Movements.Intensity, (int)intensity);
    }

    void RefreshSowing()
    {
        var state = Sowing.State;
        Packet.Active = PouringPlace.Active = state == 0;
        PlantedSeed.Active = state == 1;
        Can.Active = state < 2;
        Stalk.Active = Lion.Active = state == 2;
        // A stalk restored by a refresh is already grown, so it must not fade in again.
        if (state == 2) Stalk.Disable<SpriteFadeIn>();
    }

    void RefreshShower()
    {
        Wrench.Active = GalleryEnd.Active = DryShower.Active = Shower.State < 2;
        RunningShower.Active = Axolotl.Active = Shower.State == 2;
        if (Shower.State != 1) return;
        Wrench.Position = GalleryEnd.Position;
        prop_81_0_1();
    }

    void RefreshOrangery()
    {
        var state = Orangery.State;
        Parasol.Active = Shade.Active = state == 0;
        Sunshine.Active = state > 0;
        Windfall.Active = state == 2;
        if (state > 0) Tree.LocalScale = Vector2.One;
        if (state == 1) Tree.Enable<HitBox>();
    }
}
