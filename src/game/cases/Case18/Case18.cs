/*
 * Holds the rules of the gymnasium's puzzles: gestures wired up in Case18Scene call the public
 * handlers, which move a Prop's State or a counter on and bring the nodes into line with it. The
 * Refresh methods work out which nodes are active from State, so they serve refreshCase as well as
 * a single handler. Where a pose or fade needs time, After hands over to a follow-up method half a
 * second later. The scene must have filled the two public nodes before refreshCase or OnLateFrame
 * uses them.
 */
using System.Globalization;

namespace Tessaly.Cases;

/// <summary>The gymnasium: the yogi rolls aside, the boxer comes round, the girl does her squats and the chest is heaved open.</summary>
public sealed class Case18 : CaseP
{
    const int SquatsToDo = 5;

    // Seconds.
    const float Beat = 0.5f;

    public Node static_152_obj = null!, static_154_obj = null!;

    bool yogi_move_flag;
    int squat_count;

    static Sound case18_cat_aerobic_dance => Sound.Named();
    static Sound case18_cat_chicken => Sound.Named();
    static Sound case18_cat_running_machine => Sound.Named();
    static Sound case18_girl_squat => Sound.Named();
    static Sound case18_man_open_chest => Sound.Named();
    static Sound case18_man_stand_up => Sound.Named();
    static Sound case_14_Closet_open => new("case18_castors");

    Node LockerCat => Item(156);

    /// <summary>
    /// The indices follow the order in which Case18Scene passes nodes to Prop(93), so swapping them
    /// there would make Sleeper and Lever point at each other's node. The other props below depend
    /// on their order in the same way.
    /// </summary>
    Prop Treadmill => Prop(93);
    Node Sleeper => Treadmill[0];
    Node Lever => Treadmill[1];
    Node Runner => Item(155);

    Prop Boxer => Prop(94);
    Node SlumpedBoxer => Boxer[0];
    Node Bucket => Boxer[1];
    Node StandingBoxer => Boxer[2];
    Node Kangaroo => Item(157);

    Prop Squats => Prop(95);
    Node StandingGirl => Squats[0];
    Node Tally => Squats[1];
    Node SquattingGirl => Squats[2];
    Node ProudGirl => Squats[3];
    Node Pangolin => Item(158);
    Node Panda => Item(159);

    Prop Chest => Prop(96);
    Node ShutChest => Chest[0];
    Node Strongman => Chest[1];
    Node OpenChest => Chest[2];

    Prop Piano => Prop(97);
    Node SilentKeys => Piano[0];
    Node PlayingKeys => Piano[1];
    Node Dancer => Item(154);

    public override void refreshCase()
    {
        RefreshPiano();
        RefreshChest();
        LockerCat.Active = Found(156);
        static_154_obj.Active = !Found(156);
        RefreshSquats();
        if (Found(153)) move_yogi();
        RefreshBoxer();
        RefreshTreadmill();
    }

    public void static154_hover_in()
    {
        LockerCat.Show();
        PlayCaseAudio(case18_cat_chicken);
    }

    public void static154_hover_out()
    {
        // A cat already found stays out; until then she shows only while the hover lasts.
        if (!Found(156)) LockerCat.Hide();
    }

    public void prop_93_0()
    {
        Treadmill.State = 1;
        RefreshTreadmill();
        PlayCaseAudio(case18_cat_running_machine);
    }

    public void prop_94_0()
    {
        // State changes at once but the nodes wait for prop_94_0_1, because RefreshBoxer would
        // switch the bucket off before it could fade.
        Boxer.State = 1;
        Bucket.Enable<SpriteFadeOut>();
        After(Beat, prop_94_0_1);
    }

    public void prop_95_0()
    {
        // After the fifth squat she stands for half a second before the triumph replaces her, and
        // this turns away a tap in that gap.
        if (squat_count >= SquatsToDo) return;
        StandingGirl.Hide();
        SquattingGirl.Show();
        After(Beat, prop_95_0_1);
        PlayCaseAudio(case18_girl_squat);
    }

    public void prop_96_0()
    {
        Chest.State = 1;
        RefreshChest();
        PlayCaseAudio(case18_man_open_chest);
    }

    public void prop_97_0()
    {
        Piano.State = 1;
        RefreshPiano();
        Dancer.Enable<SpriteFadeIn>();
        PlayCaseAudio(case18_cat_aerobic_dance);
    }

    protected override void OnLateFrame()
    {
        if (!yogi_move_flag && TiltedLeft) move_yogi();
    }

    void move_yogi()
    {
        // MoveBy is relative, so a second slide would add another -5; the flag keeps a lasting
        // tilt from starting one each frame.
        yogi_move_flag = true;
        static_152_obj.MoveBy(new(-5, 0), time: 2);
        PlayCaseAudio(case_14_Closet_open);
    }

    void prop_94_0_1()
    {
        RefreshBoxer();
        PlayCaseAudio(case18_man_stand_up);
    }

    void prop_95_0_1()
    {
        StandingGirl.Show();
        SquattingGirl.Hide();
        // Counted as she rises, not at the tap: the fifth tap brings the tally to 5 after 0.5
        // seconds and State to 1 after a full second.
        squat_count++;
        Tally.Children[0].Get<Label>().Text = squat_count.ToString(CultureInfo.InvariantCulture);
        if (squat_count >= SquatsToDo) After(Beat, prop_95_0_2);
    }

    void prop_95_0_2()
    {
        Squats.State = 1;
        RefreshSquats();
    }

    void RefreshPiano()
    {
        SilentKeys.Active = Piano.State == 0;
        PlayingKeys.Active = Dancer.Active = Piano.State == 1;
    }

    void RefreshChest()
    {
        ShutChest.Active = Strongman.Active = Chest.State == 0;
        OpenChest.Active = Chest.State == 1;
    }

    void RefreshSquats()
    {
        StandingGirl.Active = Tally.Active = Squats.State == 0;
        // The squat is a passing pose that no State stands for, so a refresh clears it.
        SquattingGirl.Hide();
        ProudGirl.Active = Pangolin.Active = Panda.Active = Squats.State == 1;
    }

    void RefreshBoxer()
    {
        SlumpedBoxer.Active = Bucket.Active = Boxer.State == 0;
        StandingBoxer.Active = Kangaroo.Active = Boxer.State == 1;
    }

    void RefreshTreadmill()
    {
        Sleeper.Active = Lever.Active = Treadmill.State == 0;
        Runner.Active = Treadmill.State == 1;
    }
}
