/*
 * Holds the rules of the museum's puzzles, while Case12Scene builds the nodes and binds taps,
 * shakes, the pinch and the drop to the methods here. A player's act usually passes a guard, moves
 * a Prop's State on, shows or hides nodes and leaves the rest to a timed step through After.
 * refreshCase works the other way and rebuilds the view from State and Found, so a change to a
 * step usually has to be made in both places.
 */
namespace Tessaly.Cases;

/// <summary>The natural-history museum: an egg is hatched, a mammoth thawed, a coffin shaken open and a yeti photographed.</summary>
public sealed class Case12 : CaseP
{
    public const float MapZoom = 2;
    public const int CoffinLoose = 2;
    public const int EggKnocks = FullHeight;
    public static int CodeLength => Code.Length;

    /// <summary>
    /// Photos.State is 0 for the bag, 1 for the camera, 2 to 4 for the camera with one to three
    /// pictures, and 5 for the yeti instead of them all.
    /// </summary>
    const int FullHeight = 3, LastPicture = 4, Photographed = 5;

    static readonly int[] Code = [3, 4, 5, 3, 4];

    /// <summary>
    /// Case12Scene.Compose fills these nodes, and refreshCase uses them without a null check, so
    /// composing has to come first.
    /// </summary>
    public Node static119_obj = null!, static120_obj = null!, static121_obj = null!, static122_obj = null!, static123_obj = null!;
    public Node static130_obj = null!, static124_tr = null!;
    public readonly List<int> top_open_nums = [];

    bool capture_ready = true, prop65_ready = true, small_frame_moved_flag;

    static Sound case12_34534_UP_sound => Sound.Named();
    static Sound case12_black_cat_fall => Sound.Named();
    static Sound case12_coffin_shake => Sound.Named();
    static Sound case12_coffin_slide_open => Sound.Named();
    static Sound case12_dino_mouth_open => Sound.Named();
    static Sound case12_stone_axe_hit => Sound.Named();
    static Sound case12_stone_spear_hit => Sound.Named();
    static Sound Case05_Hair_fly => new("case12_map_zoom");
    static Sound case11_audio_guide_on => new("case12_fossil_wakes");

    /// <summary>How much of the volcano's code has gone in: the longest run of the last keys pressed that begins it.</summary>
    public int CodeEntered
    {
        get
        {
            if (Found(109) || Salamander.Active) return Code.Length;
            // The longest run is tried first, and a wrong key may still begin the code anew: after
            // 3, 4, 3 the runs of three and two fail but the last 3 matches, giving 1. Four is the
            // longest tried, since all five make the salamander active and return above.
            for (var run = Math.Min(top_open_nums.Count, Code.Length - 1); run > 0; run--)
                if (top_open_nums.TakeLast(run).SequenceEqual(Code.Take(run))) return run;
            return 0;
        }
    }

    /// <summary>The camera has taken its last picture and is ready for the next.</summary>
    public bool CameraReady => capture_ready;

    /// <summary>The coffin has come to rest since the last shake, so that another counts.</summary>
    public bool CoffinSettled => prop65_ready;

    Onside_lay_case10 Lever => static119_obj.Get<Onside_lay_case10>();
    Node Explorer => Item(107);
    Node Salamander => Item(109);
    Node Serpent => Item(112);
    Node Dodo => Item(113);
    Node Ammonite => Item(115);

    /// <summary>
    /// Indexes here and in the props below follow the order in which Case12Scene hands the nodes to
    /// Prop.
    /// </summary>
    Prop Egg => Prop(63);
    Node Hatchling => Egg[0];

    Prop IceAge => Prop(64);
    Node Axe => IceAge[0];
    Node Spear => IceAge[1];
    Node Boulder => IceAge[2];
    Node Ice => IceAge[3];
    Node Mammoth => Item(111);

    Prop Coffin => Prop(65);
    Node Mummy => Item(110);

    Prop Photos => Prop(66);
    Node CameraBag => Photos[0];
    Node Camera => Photos[1];
    Node Yeti => Item(116);

    Prop Perch => Prop(67);
    Node PerchedCat => Perch[0];
    Node BlackCat => Item(114);

    public override void refreshCase()
    {
        if (Found(113)) move_small_frame();
        if (Found(107)) RaiseLever();
        static130_obj.Active = !Found(109);
        Salamander.Active = Found(109);
        PerchedCat.Active = Perch.State == 0;
        BlackCat.Active = Perch.State != 0;
        RefreshPhotos();
        if (Found(112)) RestoreZoom();
        if (Coffin.State == CoffinLoose) ReopenCoffin();
        RefreshIceAge();
        static120_obj.Active = static121_obj.Active = !Found(115);
        Ammonite.Active = Found(115);
        // Egg[1] to Egg[3] mark the heights and Egg[0] is the hatchling itself, so at State 0 it
        // stays where it is. Once found, it sits at the top whatever the State.
        Hatchling.Position = Egg[Found(108) ? FullHeight : Math.Min(Egg.State, FullHeight)].Position;
    }

    public void prop_63()
    {
        if (Egg.State >= FullHeight || Found(108)) return;
        Egg.State++;
        Hatchling.MoveToY(Egg[Egg.State].Place.Y, time: 0.5f, ease: Ease.OutElastic);
    }

    public void prop_64_0()
    {
        if (!IceAge.Advance(to: 1)) return;
        Axe.Enable<Animator>();
        Spear.Show();
        Boulder.Hide();
        // The spear's entrance in the scene takes 1.2 seconds, 0.8 of waiting and 0.4 of growing,
        // so it is full size before it can be tapped.
        After(1.5f, prop_64_0_1);
        PlayCaseAudio(case12_stone_axe_hit);
    }

    public void prop_64_0_1() => Spear.Enable<HitBox>();

    public void prop_64_1()
    {
        if (!IceAge.Advance(to: 2)) return;
        Spear.Enable<Animator>();
        Mammoth.Show();
        Ice.Hide();
        After(1.5f, prop_64_1_1);
        PlayCaseAudio(case12_stone_spear_hit);
    }

    public void prop_64_1_1() => Mammoth.Enable<HitBox>();

    public void prop_65()
    {
        if (!prop65_ready) return;
        prop65_ready = false;
        // Runs before State goes up, so the animator sees the number of earlier shakes: 0 plays
        // rattle, 1 loosen and 2 open. With the order reversed, the first shake would already play
        // loosen.
        AnimateCoffin();
        if (Coffin.State < CoffinLoose) Coffin.State++;
        else After(1, prop_65_2);
        After(1, prop_65_1);
        PlayCaseAudio(case12_coffin_shake);
    }

    public void prop_65_1() => prop65_ready = true;

    public void prop_65_2()
    {
        Mummy.Enable<HitBox>();
        PlayCaseAudio(case12_coffin_slide_open);
    }

    public void prop_66_0()
    {
        if (!Photos.Advance(to: 1)) return;
        CameraBag.Hide();
        Camera.Show();
    }

    public void prop_66_1()
    {
        if (!capture_ready) return;
        // Stays false for 1.5 seconds, half a second until the picture and one more after it, so
        // that a click in between cannot add a second picture.
        capture_ready = false;
        _playM.captureEvent();
        After(0.5f, prop_66_1_1);
    }

    public void prop_66_1_1()
    {
        Photos.State = Math.Min(Photos.State + 1, Photographed);
        RefreshPhotos();
        After(1, prop_66_1_2);
    }

    public void prop_66_1_2() => capture_ready = true;

    public void prop_67_0()
    {
        if (!Perch.Advance(to: 1)) return;
        PerchedCat.Hide();
        BlackCat.Enable<Animator>();
        BlackCat.Show();
        PlayCaseAudio(case12_black_cat_fall);
    }

    public void cat_slide()
    {
        Lever.Enabled = false;
        Explorer.Enable<Animator>();
        PlayCaseAudio(case12_dino_mouth_open);
    }

    public void item115_active()
    {
        static120_obj.Disable<DraggableTrigerEvent>();
        static120_obj.MoveTo(static121_obj.Position, time: 0.5f);
        static120_obj.RotateTo(static121_obj.Angle, time: 0.5f);
        Ammonite.Show();
        Ammonite.Enable<SpriteFadeIn>();
        PlayCaseAudio(case11_audio_guide_on);
    }

    public void open_top(int m_target)
    {
        // Only the last five keys are kept, so a bad start needs no reset: 5, 3, 4, 5, 3, 4 drops
        // the first 5 and matches.
        if (top_open_nums.Count >= Code.Length) top_open_nums.RemoveAt(0);
        top_open_nums.Add(m_target);
        if (top_open_nums.SequenceEqual(Code)) Salamander.Show();
        PlayCaseAudio(case12_34534_UP_sound);
    }

    public void close_top()
    {
        // The salamander's entrance calls this after the summit has shaken, so the summit outlasts
        // the last key press by that long.
        if (Salamander.Active) static130_obj.Hide();
    }

    public void complete_zoom_map()
    {
        RetireMap();
        PlayCaseAudio(Case05_Hair_fly);
    }

    public void move_small_frame()
    {
        small_frame_moved_flag = true;
        static123_obj.MoveTo(static124_tr.Position, time: 1);
        Dodo.Enable<HitBox>();
    }

    protected override void OnLateFrame()
    {
        // Without the flag, each frame of a lasting tilt would start the one-second move again.
        if (!small_frame_moved_flag && TiltedLeft) move_small_frame();
    }

    void RaiseLever()
    {
        Lever.value = Lever.maxY;
        Lever.refresh_state();
        Lever.Enabled = false;
    }

    void RetireMap()
    {
        static122_obj.Disable<HitBox>();
        static122_obj.Disable<PinchTargetEvent>();
        Serpent.Enable<HitBox>();
    }

    void RestoreZoom()
    {
        RetireMap();
        // The parent is the chart that the pinch enlarges; no pinch happens on a restore, so its
        // final scale is set directly.
        Serpent.Parent!.LocalScale = new(MapZoom);
    }

    void AnimateCoffin()
    {
        var animator = Coffin[0].Get<Animator>();
        // The scene's transitions compare this number when the trigger fires, so it has to be set
        // first.
        animator.SetInteger("state", Coffin.State);
        animator.SetTrigger("tr");
    }

    // The mummy will be in plain view, so it must not wait for another shake.
    void ReopenCoffin()
    {
        AnimateCoffin();
        Mummy.Enable<HitBox>();
    }

    void RefreshPhotos()
    {
        var state = Photos.State;
        CameraBag.Active = state == 0;
        // The camera, then each picture, comes with the state that has its number.
        for (var child = 1; child <= LastPicture; child++) Photos[child].Active = state >= child && state < Photographed;
        Yeti.Active = state == Photographed;
    }

    void RefreshIceAge()
    {
        var state = IceAge.State;
        Axe.Active = Boulder.Active = state == 0;
        Spear.Active = state == 1;
        Ice.Active = state < 2;
        Mammoth.Active = state == 2;
        // In play a timer started by the tap enables these hit boxes; a restored view has no such
        // timer.
        if (Spear.Active) Spear.Enable<HitBox>();
        if (Mammoth.Active) Mammoth.Enable<HitBox>();
    }
}
