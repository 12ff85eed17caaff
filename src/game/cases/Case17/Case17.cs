/*
 * Holds the rules of the playground: which taps, drags and swipes count, and what each of them
 * shows, hides and sounds. The scene's gestures call the public handlers; a prop's step first asks
 * the prop to advance, stops if it is refused, and then swaps nodes. refreshCase draws the same
 * pictures from the props' states and the finds alone, so a change to a step has to be matched
 * there. A few handlers are called by the scene's motions instead of by a finger. The three public
 * nodes have to be assigned by the scene before anything here uses them.
 */
namespace Tessaly.Cases;

/// <summary>The playground: a horse is rocked, a swing sent over the top, a sandcastle built, a cat launched and a fish landed.</summary>
public sealed class Case17 : CaseP
{
    /// <summary>
    /// The scene turns the prize and ends the fish's spin at this same angle, so swapping one for
    /// the other shows no jump.
    /// </summary>
    public const float VaneAngle = 6;

    /// <summary>How fast the horse rocks when the squirrel is thrown from its saddlebag.</summary>
    public const float Gallop = 7;

    /// <summary>
    /// Taps that would bring the horse to a gallop if it never slowed, and the seconds in which it loses a tap's worth of speed:
    /// at three taps a second, the seventh throws the squirrel.
    /// </summary>
    public const float TapsToGallop = 5, SecondsPerTap = 1;

    /// <summary>Where the fish belongs, measured from its prop.</summary>
    public static readonly Vector3 Vane = new(-0.05f, 2.89f, -2);

    /// <summary>
    /// The speed is capped at Gallop and moves the horse while it is above zero; the other two are
    /// the X positions between which it goes to and fro, 0.32 apart.
    /// </summary>
    public float static_152_speed, static_152_min = -7, static_152_max = -6.68f;
    public Node static152_tr = null!, static153_obj = null!, static156_obj = null!;

    /// <summary>
    /// Despite its name, true means that the horse is moving towards smaller X.
    /// </summary>
    bool static_plus_bool;

    static Sound case17_cat_fly_seesaw => Sound.Named();
    static Sound case17_cat_going_down => Sound.Named();
    static Sound case17_fish_catch => Sound.Named();
    static Sound case17_fish_move => Sound.Named();
    static Sound case17_fishing_rod_on => Sound.Named();
    static Sound case17_horse_touch => Sound.Named();
    static Sound case17_rainbow => Sound.Named();
    static Sound case17_sand_one_spoon => Sound.Named();
    static Sound case17_sand_one_spoon_in_bucket => Sound.Named();
    static Sound case17_stone_on_seesaw => Sound.Named();
    static Sound case17_swing_kids => Sound.Named();

    Node Hedgehog => Item(146);
    Node Squirrel => Item(150);
    Node Unicorn => Item(151);
    Node PotOfGold => Item(152);

    /// <summary>
    /// The indices follow the order in which the scene hands its nodes to the prop, so both lists
    /// have to change together; the same goes for the seesaw and the fishing.
    /// </summary>
    Prop Sand => Prop(90);
    Node Spade => Sand[0];
    Node Heap => Sand[1];
    Node FullSpade => Sand[2];
    Node HalfHeap => Sand[3];
    Node HalfBucket => Sand[4];
    Node SecondSpade => Sand[5];
    Node SecondFullSpade => Sand[6];
    Node Castle => Sand[7];
    Node Mole => Item(149);

    Prop Seesaw => Prop(91);
    Node Stone => Seesaw[0];
    Node StoneWish => Seesaw[1];
    Node Plank => Seesaw[2];

    Prop Fishing => Prop(92);
    Node Rod => Fishing[0];
    Node Glint => Fishing[1];
    Node Tackle => Fishing[2];
    Node Fish => Fishing[3];
    Node EmptyVane => Fishing[4];
    Node GoldenFish => Item(147);

    public override void refreshCase()
    {
        RefreshFishing();
        // The pot hangs on the unicorn's find, not on its own: it normally appears a second later,
        // and a refresh brings both back at once.
        Unicorn.Active = PotOfGold.Active = Found(151);
        RefreshSeesaw();
        Hedgehog.Active = Found(146);
        static153_obj.Active = !Found(146);
        Squirrel.Active = Found(150);
        RefreshSand();
    }

    /// <summary>The lock opens nothing here, so the scene does not offer it.</summary>
    public void showLockPuzzle() => _playM.showLockPanel(1);

    public void static152_click()
    {
        if (Squirrel.Active) return;
        // A tap adds 7 / 5 = 1.4 and a second takes 1.4 away. At three taps a second the seventh
        // comes after two seconds and gives 9.8 - 2.8 = 7, right on the limit, so the tolerance
        // below absorbs rounding.
        static_152_speed = Math.Min(Gallop, static_152_speed + Gallop / TapsToGallop);
        if (static_152_speed >= Gallop - 0.01f) Squirrel.Show();
        PlayCaseAudio(case17_horse_touch);
    }

    public void static156_finger1_swipe() => PushSwing("finger1");

    public void static156_finger2_swipe() => PushSwing("finger2");

    public void static156_anim_end()
    {
        Unicorn.Show();
        PlayCaseAudio(case17_rainbow);
        After(1, static156_anim_end2);
    }

    public void prop_90_0()
    {
        if (!Sand.Advance(1)) return;
        Hide(Spade, Heap);
        Show(FullSpade, HalfHeap);
        PlayCaseAudio(case17_sand_one_spoon);
    }

    public void prop_90_1()
    {
        if (!Sand.Advance(2)) return;
        FullSpade.Hide();
        Show(HalfBucket, SecondSpade);
        PlayCaseAudio(case17_sand_one_spoon_in_bucket);
    }

    public void prop_90_2()
    {
        if (!Sand.Advance(3)) return;
        Hide(HalfHeap, SecondSpade);
        SecondFullSpade.Show();
        PlayCaseAudio(case17_sand_one_spoon);
    }

    public void prop_90_3()
    {
        if (!Sand.Advance(4)) return;
        Hide(HalfBucket, SecondFullSpade);
        Show(Castle, Mole);
        PlayCaseAudio(case17_sand_one_spoon_in_bucket);
    }

    public void prop_91_0()
    {
        if (!Seesaw.Advance(1)) return;
        Hide(Stone, StoneWish);
        Plank.Enable<Animator>();
        PlayCaseAudio(case17_stone_on_seesaw);
        // The 0.7 equals the 0.12 + 0.46 + 0.12 seconds that the scene's launch takes before the
        // cat leaves the plank; change them together.
        PlayCaseAudio(case17_cat_fly_seesaw, 0.7f);
    }

    public void cat_going_down_sound_play() => PlayCaseAudio(case17_cat_going_down, 0.23f);

    public void prop_92_0()
    {
        if (!Fishing.Advance(1)) return;
        Rod.Hide();
        Tackle.Enable<Animator>();
        PlayCaseAudio(case17_fishing_rod_on);
        PlayCaseAudio(case17_fish_move, 0.5f);
    }

    /// <summary>
    /// Called by the cast at its splash, not by a drag: the prop is in state 1 from the drop of the
    /// rod, but the fish surfaces only now.
    /// </summary>
    public void prop_92_0_1()
    {
        Fish.Show();
        PlayCaseAudio(case17_fish_catch);
    }

    public void prop_92_1()
    {
        if (!Fishing.Advance(2)) return;
        // The drop is settled, so the fish must not be picked up again while its animator carries
        // it to the vane.
        Fish.Disable<HitBox>();
        Fish.Disable<DraggableTrigerEvent>();
        Fish.Enable<Animator>();
        EmptyVane.Hide();
    }

    /// <summary>
    /// Runs when the spin ends. The animator is switched off before the fish is set down at its
    /// final place and angle, just behind the golden one.
    /// </summary>
    public void prop_92_1_0()
    {
        Fish.Disable<Animator>();
        (Fish.LocalPosition, Fish.LocalAngle) = (Vane, VaneAngle);
        GoldenFish.Show();
    }

    protected override void OnFrame()
    {
        if (static_152_speed <= 0) return;
        static_152_speed -= Stage.Time.Delta * Gallop / TapsToGallop / SecondsPerTap;
        var x = static152_tr.Place.X;
        // The bound is tested before the step, so the horse can pass it by one frame's travel. The
        // next frame then only turns it round, and movement resumes in the one after.
        var hasRoom = static_plus_bool ? x > static_152_min : x < static_152_max;
        if (hasRoom) static152_tr.Advance((static_plus_bool ? -Vector2.UnitX : Vector2.UnitX) * Stage.Time.Delta * static_152_speed);
        else static_plus_bool = !static_plus_bool;
    }

    /// <summary>
    /// The trigger has to be a name that the scene's animator listens for. Once the unicorn is out,
    /// a push neither moves the boat nor sounds.
    /// </summary>
    void PushSwing(string trigger)
    {
        if (Unicorn.Active) return;
        static156_obj.Get<Animator>().SetTrigger(trigger);
        PlayCaseAudio(case17_swing_kids);
    }

    void static156_anim_end2() => PotOfGold.Show();

    /// <summary>
    /// The golden fish follows the prop's state, not its own find. The tackle's animator is the
    /// cast, so it stays off until the rod has been dropped.
    /// </summary>
    void RefreshFishing()
    {
        var state = Fishing.State;
        Rod.Active = state == 0;
        Fish.Active = state == 1;
        EmptyVane.Active = state < 2;
        GoldenFish.Active = state == 2;
        if (state == 0) Tackle.Disable<Animator>();
        if (state == 2) Glint.Hide();
    }

    void RefreshSeesaw()
    {
        Stone.Active = StoneWish.Active = Seesaw.State == 0;
        Plank.Get<Animator>().Enabled = Seesaw.State == 1;
    }

    /// <summary>
    /// The half heap lasts through states 1 and 2 and the half bucket through 2 and 3, because the
    /// second spadeful is dug before it is poured.
    /// </summary>
    void RefreshSand()
    {
        var state = Sand.State;
        Spade.Active = Heap.Active = state == 0;
        FullSpade.Active = state == 1;
        HalfHeap.Active = state is 1 or 2;
        HalfBucket.Active = state is 2 or 3;
        SecondSpade.Active = state == 2;
        SecondFullSpade.Active = state == 3;
        Castle.Active = Mole.Active = state == 4;
    }
}
