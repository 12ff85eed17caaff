/*
 * Runs the laboratory's puzzles as small state machines, one per prop, whose numbers decide which
 * child nodes are on show. Input handlers test and move a prop's State, change the nodes at once
 * or after a short delay, and play a sound. refreshCase rebuilds the picture from the states and
 * the found items, so a handler and its Refresh method must agree on what a state looks like. The
 * puzzles meet in two places: charging the dynamo uncovers the collar's key, and firing the ray
 * allows the monster to change age.
 */
namespace Tessaly.Cases;

/// <summary>The laboratory: the dynamo is charged, the cat let down, the potions mixed, and an egg hatched and aged by a ray.</summary>
public sealed class Case13 : CaseP
{
    const int SlidePuzzleSolved = 1;
    /// <summary>
    /// States 1 to 5 are presses that light one more segment, 6 is a full gauge with the bulb still
    /// dark, and 7 is charged. From state 1 that takes six presses: five for the segments and one
    /// for the bulb.
    /// </summary>
    const int Segments = 5, Charged = 7;
    /// <summary>
    /// Green and Pink serve both as child indices in Flasks and as the part numbers given to
    /// AddPart and HasPart, while BothPoured and Mixed are values of Flasks.State.
    /// </summary>
    const int Green = 0, Pink = 1, BothPoured = 3, Mixed = 4;
    const int Loaded = 1, Fired = 2;
    const int Baby = 0, Teen = 1, Old = 2, Oldest = 3;

    public Node lightening_effect = null!, static138_obj = null!;

    static Sound case13_Cat_change_small => Sound.Named();
    static Sound case13_Cat_neck_unlock => Sound.Named();
    static Sound case13_flask_mix => Sound.Named();
    static Sound case13_Machine_laser_beam => Sound.Named();
    static Sound case13_Machine_switch_on => Sound.Named();
    static Sound case11_people_side_moving => new("case13_step_aside");
    static Sound case06_Number_bt_sound => Sound.Named();
    static Sound case06_Water_drop_Cup => new("case13_pour");

    public bool HasFired => Ray.State == Fired;

    Node Tardigrade => Item(117);
    Node BoxCat => Item(124);

    Prop Dynamo => Prop(68);
    Node Unpowered => Dynamo[0];
    Node ChargeButton => Dynamo[1];
    Node Powered => Dynamo[2];
    Node LitBulb => Dynamo[8];
    Node OpenHatch => Dynamo[9];
    Node Eel => Item(118);

    Prop Collar => Prop(69);
    Node Key => Collar[0];
    Node Padlock => Collar[1];
    Node BigCat => Collar[2];
    Node Valve => Collar[3];
    Node Air => Collar[4];
    Node Kitten => Item(119);

    Prop Assistants => Prop(70);
    Node Huddled => Assistants[0];
    Node Apart => Assistants[1];
    Node Hamster => Item(120);

    Prop Flasks => Prop(71);
    Node Mixture => Flasks[2];
    Node PouringPlace => Flasks[3];
    Node GreenBelow => Mixture[0];
    Node PinkBelow => Mixture[1];
    Node GreenAbove => Mixture[2];
    Node PinkAbove => Mixture[3];
    Node Axolotl => Item(125);

    Prop Ray => Prop(72);
    Node Egg => Ray[0];
    Node EggMark => Ray[1];
    Node LeverUp => Ray[2];
    Node LeverDown => Ray[3];

    Prop Monster => Prop(73);
    Node Hatchling => Item(121);
    Node Teenager => Monster[0];
    Node Grandpa => Item(122);
    Node Cake => Item(123);

    public override void refreshCase()
    {
        BoxCat.Active = Found(124);
        RefreshRay();
        // Must follow RefreshRay, which turns the hatchling on whenever the ray has fired; this
        // call then hides it again if the monster has aged past Baby.
        refresh_monster();
        Tardigrade.Active = Found(117);
        static138_obj.Active = !Found(117);
        RefreshFlasks();
        RefreshAssistants();
        RefreshCollar();
        RefreshDynamo();
    }

    public override void hidePuzzlePopup(int m_target)
    {
        base.hidePuzzlePopup(m_target);
        if (m_target == SlidePuzzleSolved) BoxCat.Show();
    }

    public void showPuzzlePanel()
    {
        if (!BoxCat.Active) _playM.showSlidePuzzlePanel();
    }

    public void prop_68_0()
    {
        if (!Dynamo.Advance(1)) return;
        Unpowered.Hide();
        Show(ChargeButton, Powered);
        PlayCaseAudio(case06_Number_bt_sound);
    }

    public void prop_68_1()
    {
        if (Dynamo.State is >= 1 and <= Segments)
        {
            // The postfix increment passes the old state: in state 3 this shows segment 3 and
            // leaves state 4, which RefreshDynamo draws as segments 1 to 3.
            Segment(Dynamo.State++).Show();
        }
        else if (Dynamo.Advance(Charged))
        {
            Show(LitBulb, OpenHatch, Key, Eel);
            ChargeButton.Hide();
        }
        PlayCaseAudio(case06_Number_bt_sound);
    }

    public void prop_69_0()
    {
        if (!Collar.Advance(1)) return;
        Hide(Key, Padlock);
        // The cat can be pressed once the padlock is gone; RefreshCollar keeps the same rule by
        // enabling this hit box in state 1 alone.
        BigCat.Enable<HitBox>();
        PlayCaseAudio(case13_Cat_neck_unlock);
    }

    public void prop_69_1()
    {
        if (!Collar.Advance(2)) return;
        Valve.Hide();
        Air.Show();
        // The state is already 2, but the big cat stays for half a second so that its shrinking
        // can be seen before the kitten takes its place.
        After(0.5f, prop_69_1_1);
        PlayCaseAudio(case13_Cat_change_small);
    }

    public void prop_69_3_down() => Valve.Angle = 45;

    public void prop_69_3_up() => Valve.Angle = 0;

    public void prop_70_0()
    {
        if (!Assistants.Advance(1)) return;
        Hamster.Enable<Animator>();
        RefreshAssistants();
        PlayCaseAudio(case11_people_side_moving);
    }

    public void prop_71_0() => Pour(Green, first: prop_71_0_0, second: prop_71_0_2);

    public void prop_71_1() => Pour(Pink, first: prop_71_1_0, second: prop_71_1_2);

    public void prop_71_3()
    {
        if (Flasks.State != BothPoured) return;
        Flasks.State = Mixed;
        Hide(Flasks[Green], Flasks[Pink], Mixture, PouringPlace);
        Axolotl.Show();
        PlayCaseAudio(case13_flask_mix);
    }

    public void prop_72_0()
    {
        if (!Ray.Advance(Loaded)) return;
        Egg.Disable<HitBox>();
        EggMark.Hide();
        Egg.MoveTo(EggMark.Position);
    }

    /// <summary>
    /// Shoots from Loaded alone, and the lever then stays down. In any other state it springs back
    /// after 0.1 seconds and nothing is shot.
    /// </summary>
    public void prop_72_1()
    {
        SetLever(down: true);
        if (Ray.State == Loaded)
        {
            Ray.State = Fired;
            Shoot(then: prop_72_1_2);
        }
        else
        {
            After(0.1f, prop_72_1_1);
        }
        PlayCaseAudio(case13_Machine_switch_on);
    }

    public void prev_monster() => AgeTo(Monster.State - 1);

    public void next_monster() => AgeTo(Monster.State + 1);

    /// <summary>Counted from 1, at the bottom of the gauge.</summary>
    Node Segment(int number) => Dynamo[2 + number];

    void prop_69_1_1()
    {
        BigCat.Hide();
        Kitten.Show();
    }

    void Pour(int flask, Action first, Action second)
    {
        PlayCaseAudio(case06_Water_drop_Cup, 1);
        if (Flasks.State == Mixed || !Flasks.AddPart(flask)) return;
        // Read after AddPart has recorded this flask, so it is true just for the pour that
        // completes the pair. Pink after green thus runs prop_71_1_2 and fills PinkAbove; pink
        // first fills PinkBelow.
        var isSecond = Flasks.State == BothPoured;
        Flasks[flask].Disable<DraggableTrigerEvent>();
        Flasks[flask].MoveTo(PouringPlace.Position);
        Flasks[flask].RotateTo(PouringPlace.Angle, delay: 0.5f, then: isSecond ? second : first);
        if (isSecond) PouringPlace.Hide();
    }

    void prop_71_0_0() => Drain(Green, into: GreenBelow, then: prop_71_0_3);

    void prop_71_0_2() => Drain(Green, into: GreenAbove, then: prop_71_0_3);

    void prop_71_1_0() => Drain(Pink, into: PinkBelow, then: prop_71_1_3);

    void prop_71_1_2() => Drain(Pink, into: PinkAbove, then: prop_71_1_3);

    void Drain(int flask, Node into, Action then)
    {
        Flasks[flask][0].Enable<SpriteFadeOut>();
        into.Show();
        After(1, then);
    }

    void prop_71_0_3() => Flasks[Green].Hide();

    void prop_71_1_3() => Flasks[Pink].Hide();

    void SetLever(bool down) => (LeverUp.Active, LeverDown.Active) = (!down, down);

    void prop_72_1_1() => SetLever(down: false);

    void prop_72_1_2()
    {
        Egg.Hide();
        Hatchling.Show();
    }

    /// <summary>
    /// Takes the form wanted, not a step. prev_monster at Baby asks for -1 and next_monster at
    /// Oldest asks for 4; both are turned away here, as is any request before the ray has fired.
    /// </summary>
    void AgeTo(int form)
    {
        if (!HasFired || form is < Baby or > Oldest) return;
        Monster.State = form;
        Shoot(then: refresh_monster);
    }

    void Shoot(Action then)
    {
        // Hiding first makes Show a fresh appearance even if the last beam is still fading, so its
        // entrance plays from the start.
        lightening_effect.Hide();
        lightening_effect.Show();
        PlayCaseAudio(case13_Machine_laser_beam);
        After(0.5f, then);
    }

    void refresh_monster()
    {
        if (HasFired) Hatchling.Active = Monster.State == Baby;
        Teenager.Active = HasFired && Monster.State == Teen;
        // Old and Oldest look alike, so from Oldest it takes two steps back, 3 to 2 to 1, before
        // the teenager returns.
        Grandpa.Active = Cake.Active = HasFired && Monster.State >= Old;
        if (Cake.Active) Cake.Enable<SpriteFadeIn>();
    }

    void RefreshRay()
    {
        Egg.Active = !HasFired;
        EggMark.Active = Ray.State == 0;
        Hatchling.Active = HasFired;
        SetLever(down: HasFired);
        if (Ray.State != Loaded) return;
        // Repeats what prop_72_0 did, so that a restored egg sits on the mark and cannot be picked
        // up again.
        Egg.Position = EggMark.Position;
        Egg.Disable<HitBox>();
    }

    void RefreshFlasks()
    {
        var state = Flasks.State;
        Flasks[Green].Active = state < Mixed && !Flasks.HasPart(Green);
        Flasks[Pink].Active = state < Mixed && !Flasks.HasPart(Pink);
        Mixture.Active = state < Mixed;
        PouringPlace.Active = state < BothPoured;
        Axolotl.Active = state == Mixed;

        // The record does not say which went in first.
        PinkBelow.Active = Flasks.HasPart(Pink);
        // With both poured, pink is drawn below and green above, whatever the real order was; with
        // green alone, green takes the lower place.
        GreenBelow.Active = Flasks.HasPart(Green) && !PinkBelow.Active;
        GreenAbove.Active = state == BothPoured;
        PinkAbove.Hide();
    }

    void RefreshAssistants()
    {
        Huddled.Active = Assistants.State == 0;
        Apart.Active = Hamster.Active = !Huddled.Active;
    }

    void RefreshCollar()
    {
        var state = Collar.State;
        Padlock.Active = state == 0;
        BigCat.Active = Valve.Active = state < 2;
        BigCat.Get<HitBox>().Enabled = state == 1;
        Air.Hide();
        Kitten.Active = state == 2;
    }

    void RefreshDynamo()
    {
        var state = Dynamo.State;
        Unpowered.Active = state == 0;
        Powered.Active = state > 0;
        ChargeButton.Active = state is > 0 and < Charged;
        for (var number = 1; number <= Segments; number++) Segment(number).Active = number < state;
        LitBulb.Active = OpenHatch.Active = Eel.Active = state == Charged;
        // The collar's state counts too, or the key would come back after it had opened the
        // padlock.
        Key.Active = state == Charged && Collar.State == 0;
    }
}
