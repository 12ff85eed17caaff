/*
 * Keeps the progress of seven sea-floor puzzles and the coaxing out of a jellyfish. A public
 * method answers a gesture: it asks its Prop to advance, returns if that is refused, and otherwise
 * swaps the nodes that are shown. Two chains cross between puzzles: lighting the stage brings on
 * the hat that belongs to the boot, and finding the pearl starts the lure. refreshCase rebuilds
 * everything from the saved states and found items, and the order of its steps matters because
 * later ones overrule earlier ones.
 */
namespace Tessaly.Cases;

/// <summary>The sea floor: two lamps are trained on the stage in the wreck, and the company is coaxed out of hiding.</summary>
public sealed class Case16 : CaseP
{
    const int PearlId = 137, JellyfishId = 139;
    /// <summary>
    /// States of the theatre, in playing order. RefreshTheatre compares them with less-than and
    /// greater-or-equal, so their order must be kept.
    /// </summary>
    const int Lit = 1, Broken = 2, Unsealed = 3;
    const float LeftAim = -30, RightAim = 30;

    // World units a second.
    const float Sinking = 0.3f, Rising = 9;

    public Node sanho_obj = null!;
    public Node maimizal_ori_pos_tr = null!, malmizal_y_dest_tr = null!, malmizal_final_dest_tr = null!;
    public Sprite l_light_on_sp = null!, r_light_on_sp = null!;

    /// <summary>
    /// One flag for each lamp being on and one for each being aimed. They count only until the
    /// stage is lit; after that the theatre's state speaks for all four.
    /// </summary>
    bool l_light_on_flag, r_light_on_flag, l_light_ro_flag, r_light_ro_flag;
    bool malmizal_out_flag;

    static Sound case016_bubble => Sound.Named();
    static Sound case016_jellyfish_touch => Sound.Named();
    static Sound case016_octopus_wall => Sound.Named();
    static Sound case016_turtle_in => Sound.Named();
    /// <summary>
    /// These four play the clip named in the quotes, whatever their own names say.
    /// </summary>
    static Sound case08_spot_light => new("case16_lamp_on");
    static Sound case05_Floor_open => new("case16_prise_open");
    static Sound case01_moon_cheese => new("case16_overture");
    static Sound case11_broken_galss => new("case16_glass_breaks");

    Node Jellyfish => Item(JellyfishId);
    /// <summary>
    /// The flag covers a jellyfish that is out but not yet picked up, and Found covers one that was
    /// picked up earlier.
    /// </summary>
    bool JellyfishIsOut => malmizal_out_flag || Found(JellyfishId);

    /// <summary>
    /// The indices here and in the props below are the order in which the nodes were given to the
    /// prop.
    /// </summary>
    Prop Stone => Prop(83);
    Node Shell => Stone[0];
    Node Hollow => Stone[1];
    Node Turtle => Item(138);

    Prop Cannon => Prop(84);
    Node Cork => Cannon[0];
    Node BulgingCannon => Cannon[1];
    Node SpentCannon => Cannon[2];
    Node Pufferfish => Item(143);

    Prop Theatre => Prop(85);
    Node LeftLamp => Theatre[0];
    Node RightLamp => Theatre[1];
    Node Limelight => Theatre[2];
    Node Diva => Theatre[3];
    Node Glass => Theatre[4];
    Node EyesInTheDark => Theatre[5];
    Node ShutPorthole => Theatre[6];
    Node StuckOctopus => Theatre[7];
    Node Shards => Theatre[8];
    Node OpenPorthole => Theatre[9];
    Node Eel => Item(142);

    Prop Boot => Prop(86);
    Node HatStand => Boot[0];
    Node Hat => Boot[1];
    Node FullBoot => Boot[2];
    Node EmptyBoot => Boot[3];
    Node Crab => Item(141);

    Prop Chest => Prop(87);
    Node ChestKey => Chest[0];
    Node ShutChest => Chest[1];
    Node OpenChest => Chest[2];
    Node Cat => Item(144);

    Prop Clam => Prop(88);
    Node ShutClam => Clam[0];
    Node OpenClam => Clam[1];
    Node Pearl => Item(PearlId);

    Prop Lure => Prop(89);
    Node DullPearl => Lure[0];
    Node LitPearl => Lure[1];
    Node LitCave => Lure[2];
    Node Anglerfish => Item(136);

    public override void refreshCase()
    {
        ShutClam.Active = Clam.State == 0;
        OpenClam.Active = Pearl.Active = Clam.State == 1;
        // Comes after the line above, which shows the pearl whenever the clam is open; RefreshLure
        // hides it again once it has become the lure.
        RefreshLure();
        if (Found(JellyfishId))
        {
            sanho_obj.Disable<HitBox>();
            Jellyfish.Position = malmizal_final_dest_tr.Position;
        }
        ChestKey.Active = ShutChest.Active = Chest.State == 0;
        OpenChest.Active = Cat.Active = Chest.State == 1;
        RefreshTheatre();
        // Must follow RefreshTheatre, which shows the hat on any lit stage; RefreshBoot takes it
        // away once the boot is empty.
        RefreshBoot();
        Cork.Active = BulgingCannon.Active = Cannon.State == 0;
        SpentCannon.Active = Pufferfish.Active = Cannon.State == 1;
        Shell.Active = Stone.State == 0;
        Hollow.Active = Turtle.Active = Stone.State == 1;
    }

    /// <summary>
    /// Each call lifts the jellyfish by one frame's worth, so it has to be touched again and again.
    /// At 0.02 s a frame that is 0.18 up against 0.006 down in OnFrame. Past the upper mark it
    /// counts as out, swims to its final place and can be picked up.
    /// </summary>
    public void touch_sanho()
    {
        if (JellyfishIsOut) return;
        // On a node, Advance shifts the position; on a prop, it steps the state.
        Jellyfish.Advance(new(0, Rising * Stage.Time.Delta));
        if (Jellyfish.Place.Y <= malmizal_y_dest_tr.Place.Y) return;
        malmizal_out_flag = true;
        sanho_obj.Disable<HitBox>();
        Jellyfish.MoveTo(malmizal_final_dest_tr.Position, time: 1);
        Jellyfish.Enable<HitBox>();
        PlayCaseAudio(case016_jellyfish_touch);
    }

    public void prop_83_0()
    {
        if (!Stone.Advance(1)) return;
        Shell.Hide();
        Show(Hollow, Turtle);
        Turtle.Enable<Animator>();
        PlayCaseAudio(case016_turtle_in);
    }

    public void prop_84_0()
    {
        if (!Cannon.Advance(1)) return;
        Hide(Cork, BulgingCannon);
        SpentCannon.Show();
        FadeIn(Pufferfish);
        PlayCaseAudio(case016_bubble);
    }

    public void prop_85_0_click() => SwitchOn(LeftLamp, l_light_on_sp, ref l_light_on_flag);

    public void prop_85_1_click() => SwitchOn(RightLamp, r_light_on_sp, ref r_light_on_flag);

    public void prop_85_0_swipe() => Aim(LeftLamp, LeftAim, ref l_light_ro_flag);

    public void prop_85_1_swipe() => Aim(RightLamp, RightAim, ref r_light_ro_flag);

    /// <summary>
    /// Only starts the break. The state is already Broken while the glass is still falling apart,
    /// and prop_85_1_1 makes the swap, so the glass loses its hit box now.
    /// </summary>
    public void prop_85_1()
    {
        if (!Theatre.Advance(Broken)) return;
        Glass.Disable<HitBox>();
        Glass.Enable<Animator>();
        PlayCaseAudio(case11_broken_galss, 0.7f);
    }

    /// <summary>
    /// Finishes what prop_85_1 began and leaves the state alone, since that was set when the glass
    /// was hit.
    /// </summary>
    public void prop_85_1_1()
    {
        Hide(Glass, EyesInTheDark, ShutPorthole);
        Show(StuckOctopus, Shards);
        PlayCaseAudio(case016_octopus_wall);
    }

    public void prop_85_2()
    {
        if (!Theatre.Advance(Unsealed)) return;
        StuckOctopus.Hide();
        Show(OpenPorthole, Eel);
        PlayCaseAudio(case05_Floor_open);
    }

    public void prop_86_0()
    {
        if (!Boot.Advance(1)) return;
        Hide(Hat, FullBoot);
        Crab.Enable<Animator>();
        Show(EmptyBoot, Crab);
        PlayCaseAudio(case016_turtle_in, 1);
    }

    public void prop_87_0()
    {
        if (!Chest.Advance(1)) return;
        Hide(ChestKey, ShutChest);
        Cat.Enable<Animator>();
        Show(OpenChest, Cat);
        PlayCaseAudio(case05_Floor_open);
    }

    public void prop_88_0()
    {
        if (!Clam.Advance(1)) return;
        ShutClam.Hide();
        Show(OpenClam, Pearl);
        PlayCaseAudio(case05_Floor_open);
    }

    /// <summary>
    /// The state goes from 1 to 2; the 1 was set when the pearl was found, not by a gesture here.
    /// </summary>
    public void prop_89_1()
    {
        if (!Lure.Advance(2)) return;
        DullPearl.Hide();
        Show(LitPearl, LitCave);
        FadeIn(Anglerfish);
    }

    /// <summary>
    /// Finding the pearl turns it into the dull pearl of the lure, so the found one is hidden and
    /// the lure starts at state 1. Other items pass through untouched.
    /// </summary>
    protected override void BeforeItemFound(int item)
    {
        if (item != PearlId) return;
        Pearl.Hide();
        Lure.State = 1;
        DullPearl.Show();
    }

    protected override void OnFrame()
    {
        // The jellyfish sinks slowly back while it is left alone, and stops once it is at or below
        // its starting height, overshooting by one frame's step at most.
        if (!JellyfishIsOut && Jellyfish.Place.Y > maimizal_ori_pos_tr.Place.Y) Jellyfish.Advance(new(0, -Sinking * Stage.Time.Delta));
    }

    /// <summary>
    /// The flag is passed by reference so that one method serves both lamps. It is set before
    /// check_light, which would otherwise miss the lamp just lit.
    /// </summary>
    void SwitchOn(Node lamp, Sprite lit, ref bool on)
    {
        if (on) return;
        on = true;
        lamp.Get<SpriteView>().Sprite = lit;
        check_light();
        PlayCaseAudio(case08_spot_light);
    }

    /// <summary>
    /// The angle is absolute, so the direction of the swipe does not matter here. The check does
    /// not wait for the half-second turn to end.
    /// </summary>
    void Aim(Node lamp, float angle, ref bool aimed)
    {
        if (aimed) return;
        aimed = true;
        lamp.RotateTo(angle, time: 0.5f);
        check_light();
    }

    /// <summary>
    /// Called after every switch and every turn, so the four steps may come in any order and the
    /// last one lights the stage. Advance then keeps the overture from starting twice.
    /// </summary>
    void check_light()
    {
        var ready = l_light_on_flag && r_light_on_flag && l_light_ro_flag && r_light_ro_flag;
        if (!ready || !Theatre.Advance(Lit)) return;
        FadeIn(Limelight);
        After(1.97f, appear_children);
        PlayCaseAudio(case01_moon_cheese, 0.2f);
    }

    /// <summary>
    /// Hat and stand belong to the boot's prop but enter with the diva, so the boot puzzle can use
    /// the hat only once the stage is lit.
    /// </summary>
    void appear_children() => Show(Diva, Glass, HatStand, Hat);

    void RefreshLure()
    {
        DullPearl.Active = Lure.State == 1;
        LitPearl.Active = LitCave.Active = Anglerfish.Active = Lure.State == 2;
        if (Lure.State > 0) Pearl.Hide();
    }

    void RefreshTheatre()
    {
        var state = Theatre.State;
        Limelight.Active = Diva.Active = HatStand.Active = Hat.Active = state >= Lit;
        Glass.Active = state == Lit;
        EyesInTheDark.Active = ShutPorthole.Active = state < Broken;
        StuckOctopus.Active = state == Broken;
        Shards.Active = state >= Broken;
        OpenPorthole.Active = Eel.Active = state == Unsealed;
        // On an unlit stage the lamps keep the look they have. Once it is lit, sprites and angles
        // are set outright, because the four flags are not restored.
        if (state < Lit) return;
        (LeftLamp.Get<SpriteView>().Sprite, LeftLamp.Angle) = (l_light_on_sp, LeftAim);
        (RightLamp.Get<SpriteView>().Sprite, RightLamp.Angle) = (r_light_on_sp, RightAim);
    }

    void RefreshBoot()
    {
        FullBoot.Active = Boot.State == 0;
        EmptyBoot.Active = Crab.Active = Boot.State == 1;
        // The hat has been used by then, though the lit stage would still show it.
        if (Boot.State == 1) Hat.Hide();
    }
}
