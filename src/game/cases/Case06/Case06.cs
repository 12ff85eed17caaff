/*
 * Runs the office puzzles: each prop keeps its progress in an integer State, from which
 * refreshCase and the Refresh methods derive the child nodes that show. A player's action sets
 * State, then either refreshes at once or shows passing nodes by hand and finishes through timed
 * callbacks. refreshCase brings the whole room into line with those states and opens the hiding
 * places of items 49, 50 and 54 once they are found. The public node fields and the order of each
 * prop's children are set up by Case06Scene, which has to build them first.
 */
namespace Tessaly.Cases;

/// <summary>The office: the safe is cracked, the lift rung for, the tea made and the plant watered.</summary>
public sealed class Case06 : CaseP
{
    /// <summary>
    /// Both are 0 but are used apart: the first is compared with a popup's target, the second is
    /// handed to showLockPanel.
    /// </summary>
    const int NumberLockPuzzle = 0, SafeCode = 0;
    /// <summary>
    /// Indexes of the needles under Indicator, so they must follow the order in which the scene
    /// adds them.
    /// </summary>
    const int Downstairs = 0, Midway = 1, ThisFloor = 2;

    public Node monitor_obj = null!;
    public Node static75_obj = null!, static78_obj = null!;
    public Node static79_obj = null!, static79_dest_tr = null!;

    /// <summary>
    /// Keeps a held tilt from starting the slide again on each frame.
    /// </summary>
    bool desk_drawer_moved_flag;

    static Sound case06_Blind_open => Sound.Named();
    static Sound case06_Cat_drawers_slide => Sound.Named();
    static Sound case06_Chair_slide => Sound.Named();
    static Sound case06_Elevator_Bell => Sound.Named();
    static Sound case06_Paper_print => Sound.Named();
    static Sound case06_Phone_number => Sound.Named();
    static Sound case06_Phone_up => Sound.Named();
    static Sound case06_Pierrot_up => Sound.Named();
    static Sound case06_Safebox_open => Sound.Named();
    static Sound case06_Water_drop_Cup => Sound.Named();
    static Sound case06_Water_drop_Plant => Sound.Named();
    static Sound case06_Teabag_in_Cup => Sound.Named();

    Node Clown => Item(49);
    Node Cat => Item(50);
    Node Mole => Item(54);
    /// <summary>
    /// Walks from the close-up to the terminal, the screen and the message; a child added before
    /// one of these in the scene breaks the path.
    /// </summary>
    Label MonitorText => monitor_obj[1][0][1].Get<Label>();

    Prop Safe => Prop(25);
    Node SafeDoor => Safe[1];
    Node Pig => Item(52);

    Prop Blind => Prop(26);
    Node LoweredBlind => Blind[0];
    Node RaisedBlind => Blind[1];
    Node Sloth => Item(57);

    Prop Printer => Prop(27);
    Node PrintButton => Printer[0];
    Node BlankPaper => Printer[1];
    Node Printout => Printer[2][0];
    Node PrintoutEnd => Printer[2][1];
    Node Zebra => Item(53);

    Prop Tea => Prop(28);
    Node Teabag => Tea[0];
    Node HotWater => Tea[1];
    Node Capybara => Item(58);

    Prop Lift => Prop(29);
    Node Receiver => Lift[0];
    Node StillDial => Lift[1];
    Node Call => Lift[2];
    Node Indicator => Lift[3];
    Node LiftCar => Lift[4];

    Prop Watering => Prop(30);
    Node EmptyGlass => Watering[0];
    Node Drip => Watering[1];
    Node FullGlass => Watering[2];
    Node WiltedPlant => Watering[3];
    Node Flower => Item(56);

    Prop Cage => Prop(31);
    Node Cloth => Cage[0];

    public override void refreshCase()
    {
        // These calls play their sounds and motions as well, just as when the player triggers
        // them.
        if (Found(49)) open_drawer();
        if (Found(50)) move_desk_drawer();
        if (Found(54)) move_desk_chair();
        RefreshSafe();
        RefreshBlind();
        RefreshPrinter();
        RefreshTea();
        RefreshLift();
        RefreshWatering();
        Cloth.Active = Cage.State == 0;
    }

    public override void hidePuzzlePopup(int m_target)
    {
        base.hidePuzzlePopup(m_target);
        // Only target 0 leads to the safe, which opens 1.5 s after the popup is told to hide.
        if (m_target == NumberLockPuzzle) After(1.5f, unlock_locker);
    }

    public override void GrantRewardedProp() => complete_ads_prop31();

    /// <summary>
    /// The target is a fixed position, so a repeated call ends in the same place. Enabling the
    /// cat's hit box also tells the scene's cabinet code that the drawers are open.
    /// </summary>
    public void move_desk_drawer()
    {
        desk_drawer_moved_flag = true;
        static79_obj.MoveTo(static79_dest_tr.Position, time: 1);
        Cat.Enable<HitBox>();
        PlayCaseAudio(case06_Cat_drawers_slide);
    }

    public void move_desk_chair()
    {
        // Swiping goes off first because the move below is relative: a second one would carry the
        // chair another unit to the left.
        static78_obj.Disable<OnSwipeEvent>();
        Mole.Enable<HitBox>();
        static78_obj.MoveBy(new(-1, 0), time: 0.35f);
        PlayCaseAudio(case06_Chair_slide);
    }

    public void open_drawer()
    {
        static75_obj.Show();
        Clown.ScaleTo(1, time: 0.34f);
        Clown.MoveLocalTo(Clown.LocalPosition with { Y = 1.5f }, time: 0.7f, ease: Ease.OutBack);
        PlayCaseAudio(case06_Pierrot_up);
    }

    public void showLockPuzzle() => _playM.showLockPanel(SafeCode);

    public void unlock_locker()
    {
        Safe.State = 1;
        RefreshSafe();
        PlayCaseAudio(case06_Safebox_open);
    }

    public void prop_26_0()
    {
        Blind.State = 1;
        RefreshBlind();
        PlayCaseAudio(case06_Blind_open);
    }

    public void prop_27_0()
    {
        Printer.State = 1;
        // RefreshPrinter would hide the printout and show the zebra at once, so nodes are switched
        // by hand here and the refresh waits until the paper reaches PrintoutEnd.
        Hide(PrintButton, BlankPaper);
        Printout.Show();
        Printout.MoveToY(PrintoutEnd.Place.Y, time: 1, ease: Ease.Linear, then: prop_27_0_1);
        PlayCaseAudio(case06_Paper_print, 0.23f);
    }

    public void prop_28_0()
    {
        Tea.State = 1;
        RefreshTea();
        PlayCaseAudio(case06_Teabag_in_Cup);
    }

    public void play_phone_up_sound() => PlayCaseAudio(case06_Phone_up);

    /// <summary>
    /// RefreshLift would bring the car at once, so the ride is played in steps: the needle stands
    /// at Midway after 1 s and at ThisFloor after 2 s, and the car appears with the bell after 3 s.
    /// </summary>
    public void prop_29_0()
    {
        Lift.State = 1;
        Hide(Receiver, StillDial);
        Call.Show();
        PlayCaseAudio(case06_Phone_number);
        After(1, prop_29_0_1);
    }

    public void prop_30_0()
    {
        Watering.State = 1;
        RefreshWatering();
        PlayCaseAudio(case06_Water_drop_Cup);
    }

    public void prop_30_1()
    {
        Watering.State = 2;
        // The glass must not be dropped a second time while it pours; the plant gives way to the
        // flower 1 s later.
        FullGlass.Disable<DraggableTrigerEvent>();
        FullGlass.Enable<Animator>();
        After(1, prop_30_1_0);
        PlayCaseAudio(case06_Water_drop_Plant, 0.3f);
    }

    // There is never an ad to watch first.
    public void show_ads_prop31() => complete_ads_prop31();

    public void complete_ads_prop31()
    {
        Cage.State = 1;
        Cloth.Hide();
    }

    public void showMonitor()
    {
        monitor_obj.Show();
        MonitorText.Text = _dM.Say(BannerScript.Monitor);
    }

    public void hideMonitor() => monitor_obj.Hide();

    protected override void OnLateFrame()
    {
        if (!desk_drawer_moved_flag && TiltedLeft) move_desk_drawer();
    }

    void prop_27_0_1() => RefreshPrinter();

    void prop_29_0_1()
    {
        Indicate(Midway);
        After(1, prop_29_0_2);
    }

    void prop_29_0_2()
    {
        Indicate(ThisFloor);
        After(1, prop_29_0_3);
    }

    void prop_29_0_3()
    {
        LiftCar.Show();
        PlayCaseAudio(case06_Elevator_Bell);
    }

    void prop_30_1_0()
    {
        WiltedPlant.Hide();
        Flower.Show();
    }

    void Indicate(int floor)
    {
        // Exactly one needle shows for a valid floor: Indicate(1) turns needle 0 off, 1 on and 2
        // off.
        for (var needle = Downstairs; needle <= ThisFloor; needle++) Indicator[needle].Active = needle == floor;
    }

    void RefreshSafe()
    {
        SafeDoor.Active = Safe.State == 0;
        Pig.Active = Safe.State != 0;
    }

    void RefreshBlind()
    {
        LoweredBlind.Active = Blind.State == 0;
        RaisedBlind.Active = Sloth.Active = Blind.State != 0;
    }

    void RefreshPrinter()
    {
        PrintButton.Active = BlankPaper.Active = Printer.State == 0;
        // The printout shows only during its slide; in state 1 the zebra stands in its place.
        Printout.Hide();
        Zebra.Active = Printer.State != 0;
    }

    void RefreshTea()
    {
        var brewed = Capybara.Active = Tea.State != 0;
        HotWater.Active = Teabag.Get<DraggableTrigerEvent>().Enabled = !brewed;
        // The bag stays visible after brewing, so it is put at the resting spot, the first child
        // of HotWater, with dragging switched off.
        if (brewed) Teabag.Position = HotWater[0].Position;
    }

    void RefreshLift()
    {
        var called = Lift.State != 0;
        Receiver.Active = StillDial.Active = !called;
        Call.Active = LiftCar.Active = called;
        Indicate(called ? ThisFloor : Downstairs);
    }

    void RefreshWatering()
    {
        var state = Watering.State;
        EmptyGlass.Active = Drip.Active = state == 0;
        FullGlass.Active = state == 1;
        // The wilted plant spans states 0 and 1, while the glass changes from empty to full; state
        // 2 leaves just the flower.
        WiltedPlant.Active = state < 2;
        Flower.Active = state == 2;
    }
}
