/*
 * Runs the gallery's puzzles: each public method answers a gesture by setting a prop's State,
 * switching its nodes and playing a sound, and refreshCase rebuilds the same view from the states
 * and the found items. The couple works differently: two flags and the sloth's hit box, not a
 * prop, tell whether they have been parted. The showcase is the longest puzzle, with its view
 * drawn from one number by RefreshShowcase.
 */
namespace Tessaly.Cases;

/// <summary>The gallery: a couple is parted, a portrait sneezes, the audio guide speaks up and the showcase is broken.</summary>
public sealed class Case11 : CaseP
{
    /// <summary>
    /// The showcase counts upwards: 0 is whole, 1 and 2 are cracked, 3 is broken and 4 has the
    /// earring gone.
    /// </summary>
    const int Broken = 3, EarringTaken = 4;

    /// <summary>
    /// Man and woman may reach their ends in either order; whichever comes second finds the other's
    /// flag set and frees the sloth.
    /// </summary>
    bool man_min_flag, woman_max_flag;

    public HorizontalMove static133_horizontal = null!, static134_horizontal = null!;
    public Node static135_obj = null!;
    public HitBox man_col = null!, woman_col = null!;

    static Sound case11_audio_guide_on => Sound.Named();
    static Sound case11_broken_galss => new("case11_broken_glass");
    static Sound case11_cracking_glass => Sound.Named();
    static Sound case11_earing_on => new("case11_earring_on");
    static Sound case11_helmet_throw => Sound.Named();
    static Sound case11_monarisa_sneeze => new("case11_duchess_sneeze");
    static Sound case11_people_side_moving => Sound.Named();
    static Sound case11_violet_cat_hand_up => Sound.Named();
    static Sound case09_Grandmother_glasses => new("case11_spectacles");
    static Sound case09_Mart_item_slide => new("case11_iceberg");

    /// <summary>
    /// The sloth's hit box serves as the memory here, so refreshCase, which ends by disabling it,
    /// also makes this false.
    /// </summary>
    public bool CoupleParted => Sloth.Get<HitBox>().Enabled;

    Node Sloth => Item(97);
    Node VioletCat => Item(99);
    Node Dandelion => Item(101);

    Prop Spectacles => Prop(57);
    Node OnForehead => Spectacles[0];
    Node Blur => Spectacles[1];
    Node OnNose => Spectacles[2];
    Node Dalmatian => Item(98);

    Prop Armour => Prop(58);
    Node Helmet => Armour[0];
    Node Armadillo => Item(100);

    Prop Seascape => Prop(59);
    Node Iceberg => Seascape[0];
    Node OpenSea => Seascape[1];
    Node Narwhal => Item(103);

    Prop AudioGuide => Prop(60);
    Node SilentGuide => AudioGuide[0];
    Node TalkingGuide => AudioGuide[1];
    Node Parrot => Item(105);

    Prop Portrait => Prop(61);
    Node Pepper => Portrait[0];
    Node Duchess => Portrait[1];

    Prop Showcase => Prop(62);
    Node Glass => Showcase[0];
    Node FirstCrack => Showcase[1];
    Node SecondCrack => Showcase[2];
    Node Earring => Showcase[3];
    Node Tortoise => Item(104);
    Node Magpie => Item(106);

    public override void refreshCase()
    {
        if (Found(97)) StandCoupleAside();
        Dandelion.Active = Found(101);
        RefreshShowcase();
        Duchess.Get<Animator>().Enabled = Portrait.State == 1;
        SilentGuide.Active = AudioGuide.State == 0;
        TalkingGuide.Active = Parrot.Active = AudioGuide.State == 1;
        Narwhal.Active = Seascape.State == 1;
        // Puts the iceberg straight at its goal, where prop_59_0 would slide it for half a second.
        if (Narwhal.Active) Iceberg.Position = OpenSea.Position;
        Helmet.Active = Armour.State == 0;
        Armadillo.Active = Armour.State == 1;
        if (!Found(99)) VioletCat.Hide();
        OnForehead.Active = Blur.Active = Spectacles.State == 0;
        OnNose.Active = Dalmatian.Active = Spectacles.State == 1;
        Sloth.Disable<HitBox>();
    }

    public void prop_57_0()
    {
        Spectacles.State = 1;
        Hide(OnForehead, Blur);
        OnNose.Show();
        FadeIn(Dalmatian);
        PlayCaseAudio(case09_Grandmother_glasses);
    }

    public void prop_58_0()
    {
        // The helmet isn't hidden here, since its Animator has to show it flying off; the next
        // refresh removes it.
        Armour.State = 1;
        Helmet.Enable<Animator>();
        Armadillo.Show();
        PlayCaseAudio(case11_helmet_throw);
    }

    public void prop_59_0()
    {
        Seascape.State = 1;
        // Without its hit box the iceberg can't be grabbed again while it slides.
        Iceberg.Disable<HitBox>();
        Iceberg.MoveTo(OpenSea.Position, time: 0.5f);
        Narwhal.Show();
        PlayCaseAudio(case09_Mart_item_slide);
    }

    public void prop_60_0()
    {
        AudioGuide.State = 1;
        SilentGuide.Hide();
        TalkingGuide.Show();
        FadeIn(Parrot);
        PlayCaseAudio(case11_audio_guide_on);
    }

    public void prop_61_0_down() => Pepper.Angle = -90;

    public void prop_61_0_up() => Pepper.Angle = 0;

    public void prop_61_0()
    {
        if (!Portrait.Advance(1)) return;
        Duchess.Enable<Animator>();
        PlayCaseAudio(case11_monarisa_sneeze, 0.5f);
    }

    public void prop_62_0()
    {
        // Hits count up to Broken and no further: the first two crack the glass and the third
        // breaks it. A fourth would otherwise bring the state to 4, which means that the earring
        // has been taken.
        if (Showcase.State >= Broken) return;
        Showcase.State++;
        RefreshShowcase();
        PlayCaseAudio(Showcase.State == Broken ? case11_broken_galss : case11_cracking_glass);
    }

    public void prop_62_3()
    {
        Showcase.State = EarringTaken;
        Earring.Hide();
        Magpie.Show();
        PlayCaseAudio(case11_earing_on);
    }

    public void man_min()
    {
        man_min_flag = true;
        if (woman_max_flag) FreeSloth();
    }

    public void woman_max()
    {
        woman_max_flag = true;
        if (man_min_flag) FreeSloth();
    }

    public void static135_down() => static135_obj.Angle = -30;

    public void static135_up() => static135_obj.Angle = 0;

    /// <summary>
    /// Hovering can go on or come again, so a cat already in view ends the call; otherwise it would
    /// fade in and sound anew.
    /// </summary>
    public void static35_hover()
    {
        if (VioletCat.Active) return;
        FadeIn(VioletCat);
        PlayCaseAudio(case11_violet_cat_hand_up);
    }

    /// <summary>
    /// The flags stay set, so each later arrival at an end calls this again, and the first check
    /// keeps it to one run. Both hit boxes go off so that the couple can't be pushed back in front
    /// of the sloth.
    /// </summary>
    void FreeSloth()
    {
        if (CoupleParted) return;
        man_col.Enabled = woman_col.Enabled = false;
        Sloth.Enable<HitBox>();
        PlayCaseAudio(case11_people_side_moving);
    }

    /// <summary>
    /// Puts the man at the low end of his track and the woman at the high end of hers, changing X
    /// and keeping the rest of their places.
    /// </summary>
    void StandCoupleAside()
    {
        Node man = static133_horizontal.Node, woman = static134_horizontal.Node;
        man.Place = man.Place with { X = static133_horizontal.minX };
        woman.Place = woman.Place with { X = static134_horizontal.maxX };
    }

    void RefreshShowcase()
    {
        var state = Showcase.State;
        Glass.Active = state < Broken;
        FirstCrack.Active = state is 1 or 2;
        SecondCrack.Active = state == 2;
        Earring.Active = state < EarringTaken;
        // Earring and tortoise lie behind the glass, so they can't be touched until it is broken.
        // In state 2, for example, both cracks show and both hit boxes are off.
        Earring.Get<HitBox>().Enabled = Tortoise.Get<HitBox>().Enabled = state >= Broken;
        Magpie.Active = state == EarringTaken;
    }
}
