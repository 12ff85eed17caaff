/*
 * Holds the rules of the backstage case: the states of props 39 to 44 and which nodes show for
 * them. refreshCase rebuilds the picture from those states and from the items found, while the
 * public steps answer the player by setting a state, moving nodes or playing a sound. Wiping the
 * mirror and striking the thief switch components on directly, because their Refresh methods would
 * hide the nodes before their exit could be seen. The public node fields are filled from outside
 * and are null until then.
 */
namespace Tessaly.Cases;

/// <summary>Backstage: the leading cat is lit and dressed, two curtains open, the mirror is wiped and a thief is stopped.</summary>
public sealed class Case08 : CaseP
{
    /// <summary>
    /// The costume's state holds one bit per piece, so four pieces make 0b1111, and three of them,
    /// say 0b0111, do not bring the star. A fifth piece would need both constants changed.
    /// </summary>
    const int PieceCount = 4, FullCostume = 0b1111;

    public Node static102_obj = null!, static102_moved_tr = null!;
    public Node static112_obj = null!, static113_obj = null!;

    static Sound case08_curtain_open => Sound.Named();
    static Sound case08_Item_on_Cat => Sound.Named();
    static Sound case08_mirror_clean => Sound.Named();
    static Sound case08_Money_out => Sound.Named();
    static Sound case08_spot_light => Sound.Named();
    static Sound case08_theif_hit => Sound.Named();

    HitBox DivasBox => Item(71).Get<HitBox>();

    Prop Spotlight => Prop(39);
    Node DarkLamp => Spotlight[0];
    Node LitLamp => Spotlight[1];
    Node Beam => LitLamp[0];
    Node Pool => Spotlight[2];

    Prop Costume => Prop(40);
    Node Cat => Costume[4];
    Node Star => Item(67);

    Prop Mirror => Prop(41);
    Node Duster => Mirror[0];
    Node Dust => Mirror[1];
    Node OnTheTable => Mirror[2];
    Node Reflection => Mirror[3];
    Node Duckling => Mirror[4];
    Node Swan => Item(70);

    Prop PuppetBooth => Prop(42);
    Node PuppetCurtain => PuppetBooth[0];
    Node Crocodile => Item(68);

    Prop Burglary => Prop(43);
    Node RubberChicken => Burglary[0];
    Node Thief => Burglary[1];
    Node SafeKey => Burglary[2];
    Node Trophy => Item(75);

    Prop Safe => Prop(44);
    Node SafeDoor => Safe[0];
    Node Takings => Safe[1];
    Node PiggyBank => Item(73);

    public override void refreshCase()
    {
        if (Found(71)) DrawCurtain();
        if (Found(72)) Hide(static112_obj, static113_obj);
        RefreshSpotlight();
        refresh_cat();
        RefreshMirror();
        RefreshPuppetBooth();
        RefreshBurglary();
        // Has to follow RefreshBurglary, which shows the key whenever the thief has been stopped;
        // an open safe then hides it again as used.
        RefreshSafe();
    }

    public void static_102_swipe()
    {
        // The diva's hit box doubles as the record that the curtain is open, so a second swipe
        // neither moves it nor plays the sound again.
        if (DivasBox.Enabled) return;
        DrawCurtain();
        DivasBox.Enabled = true;
        PlayCaseAudio(case08_curtain_open);
    }

    public void prop_39_0()
    {
        Spotlight.State = 1;
        RefreshSpotlight();
        Beam.Enable<SpriteFadeIn>();
        Pool.Enable<SpriteFadeIn>();
        PlayCaseAudio(case08_spot_light);
    }

    public void prop_40(int m_target)
    {
        if (!Costume.AddPart(m_target)) return;
        refresh_cat();
        PlayCaseAudio(case08_Item_on_Cat);
    }

    public void refresh_cat()
    {
        for (var piece = 0; piece < PieceCount; piece++)
        {
            var worn = Cat[piece].Active = Costume.HasPart(piece);
            if (worn) Costume[piece].Hide();
        }
        Star.Active = Costume.State == FullCostume;
    }

    public void prop_41_0()
    {
        Mirror.State = 1;
        Duster.Enable<Animator>();
        Dust.Enable<SpriteFadeOut>();
        PlayCaseAudio(case08_mirror_clean);
    }

    public void prop_41_1() => Duckling.Position = OnTheTable.Position;

    /// <summary>
    /// The reflection shows in a dusty mirror too, but the swan needs state 1. The duckling is put
    /// on the table as part of this step, so a caller that is still dragging her must restore her
    /// position.
    /// </summary>
    public void prop_41_1_in()
    {
        Reflection.Show();
        prop_41_1();
        if (Mirror.State == 1) Swan.Show();
    }

    public void prop_41_1_out() => Hide(Reflection, Swan);

    public void prop_42_0()
    {
        PuppetBooth.State = 1;
        RefreshPuppetBooth();
        PlayCaseAudio(case08_curtain_open);
    }

    public void prop43_down() => RubberChicken.Angle = 135;

    public void prop43_up() => RubberChicken.Angle = 0;

    public void prop43_0()
    {
        Burglary.State = 1;
        RubberChicken.Enable<SpriteFadeOut>();
        Thief.Enable<Animator>();
        // The key and trophy wait until the thief has finished reeling. The state is already 1, so
        // a refreshCase during the wait shows them at once.
        After(1.5f, prop43_0_1);
        PlayCaseAudio(case08_theif_hit);
    }

    public void prop44_0()
    {
        Safe.State = 1;
        RefreshSafe();
        PlayCaseAudio(case08_Money_out);
    }

    void prop43_0_1() => Show(SafeKey, Trophy);

    void DrawCurtain() => static102_obj.MoveTo(static102_moved_tr.Position, time: 0.7f);

    void RefreshSpotlight()
    {
        DarkLamp.Active = Spotlight.State == 0;
        LitLamp.Active = Pool.Active = Cat.Active = Spotlight.State != 0;
    }

    void RefreshMirror()
    {
        Duster.Active = Dust.Active = Mirror.State == 0;
        prop_41_1_out();
    }

    void RefreshPuppetBooth()
    {
        PuppetCurtain.Active = PuppetBooth.State == 0;
        Crocodile.Active = PuppetBooth.State == 1;
    }

    void RefreshBurglary()
    {
        RubberChicken.Active = Thief.Active = Burglary.State == 0;
        SafeKey.Active = Trophy.Active = Burglary.State == 1;
    }

    void RefreshSafe()
    {
        var open = Safe.State == 1;
        SafeDoor.Active = !open;
        Takings.Active = PiggyBank.Active = open;
        if (open) SafeKey.Hide();
    }
}
