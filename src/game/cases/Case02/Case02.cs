/*
 * Runs the rules of the back yard: the scene's gestures call its public handlers, which set prop
 * states and start the moves that follow, while refreshCase rebuilds the picture from found items
 * and prop states. The match and the steak may come in either order, and whichever is finished
 * second starts grilled_steak_event. From there a chain of delayed calls leads to a dog that can
 * be tapped. A state is set at the start of its chain, so a rebuild goes by the outcome and not by
 * how far the moves had got.
 */
namespace Tessaly.Cases;

/// <summary>The back yard at full moon: a match lights the grill, and the smell of steak draws the dog from his kennel.</summary>
public sealed class Case02 : CaseP
{
    /// <summary>
    /// Index of the final picture in car_doors and vynils, so each array needs three entries;
    /// onclick_item14 reads car_doors[2] without checking the length.
    /// </summary>
    const int LastLook = 2;

    /// <summary>
    /// Filled in by the scene as it composes. The null! only quiets the compiler: reading one of
    /// these earlier finds null.
    /// </summary>
    public Node static29_obj = null!, static30_obj = null!, static31_obj = null!;
    public Node[] car_doors = [], vynils = [];
    public HorizontalMove item20_horizontal = null!;
    public Animator item15_anim = null!;

    /// <summary>
    /// Null until the radio is first used, in which case OnDestroy has nothing to restore.
    /// </summary>
    SoundSource? music;

    static Sound case02_full_moon_change => Sound.Named();
    static Sound case02_garage_on => Sound.Named();
    static Sound case02_grill => Sound.Named();
    static Sound case02_matchstick => Sound.Named();
    static Sound case02_musical_note_on => Sound.Named();
    static Sound case02_panda_vinyl_tear => Sound.Named();
    static Sound case02_pot_drop => Sound.Named();

    /// <summary>
    /// Parts are found by position, so these indexes must follow the order of the scene's Prop and
    /// Holding arguments. Grill[2], for example, is "in-coals" because the scene lists it third in
    /// the grill.
    /// </summary>
    Prop Kindling => Prop(9);
    Node Match => Kindling[0];
    Node MatchFlame => Match[0];
    Node Grill => Kindling[1];
    Node Fire => Grill[0];
    Node AboveGrill => Grill[1];
    Node InCoals => Grill[2];

    Prop Supper => Prop(10);
    Node Steak => Supper[0];
    Node Smoke => Steak[0];
    Node Grate => Supper[1];
    Node Plate => Grate[0];
    Node SleepingDog => Supper[2];
    Node GrilledSteak => Supper[3];
    Node BeggingSpot => Supper[4];
    Node Dog => Item(13);

    Prop Balloons => Prop(11);

    public override void refreshCase()
    {
        if (Found(14)) ShowLook(car_doors, LastLook);
        if (Found(15)) item15_anim.Enabled = true;
        if (Found(16)) ShowLook(vynils, LastLook);
        if (Found(17)) Hide(Balloons[0], Balloons[1], Balloons[2]);
        if (Found(18))
        {
            static29_obj.Hide();
            Item(18).Show();
        }
        if (Found(19))
        {
            Hide(static30_obj, static31_obj);
            Item(19).Show();
        }
        if (Found(20)) FillSlider();
        // Must come before RefreshSupper, which reads Fire.Active to tell whether the steak has
        // been grilled.
        RefreshKindling();
        RefreshSupper();
    }

    public void onclick_item14()
    {
        // A click on the raccoon counts only once the door is fully up.
        if (car_doors[LastLook].Active) item_click(14);
    }

    public void onclick_car_door() => NextLook(car_doors, case02_garage_on);

    public void onclick_vynil() => NextLook(vynils, case02_panda_vinyl_tear);

    public void bat_sound_play() => PlayCaseAudio(case02_full_moon_change);

    public void poster_sound_play() => PlayCaseAudio(case02_pot_drop);

    public void music_off() => SwitchMusic(mute: true);

    public void case02_musical_note_on_play() => SwitchMusic(mute: false);

    public void prop_9_0()
    {
        Kindling.State = 1;
        Match.Disable<DraggableTriggerMovePath>();
        MatchFlame.Show();
        Match.MoveTo(AboveGrill.Position, delay: 0.5f, then: prop_9_0_1);
        PlayCaseAudio(case02_matchstick);
    }

    public void prop_10_0()
    {
        Supper.State = 1;
        Steak.Disable<DraggableTrigerEvent>();
        Steak.MoveTo(Grate.Position, time: 0.5f);
        // If the match is still on its way, the fire is not active yet and nothing starts here;
        // prop_9_0_2 then finds Supper.State at 1 and starts the grilling itself.
        if (Fire.Active) grilled_steak_event();
    }

    protected override void OnLateFrame()
    {
        // The tilt is polled each frame, so the enabled animator doubles as the mark that the pot
        // has already dropped.
        if (Found(15) || item15_anim.Enabled || !TiltedLeft) return;
        item15_anim.Enabled = true;
        PlayCaseAudio(case02_pot_drop);
    }

    // The radio silences the music for this visit only.
    protected override void OnDestroy() => music?.Mute = !_dM.myPlayerData.musicOn;

    static void ShowLook(Node[] looks, int shown)
    {
        for (var i = 0; i < looks.Length; i++) looks[i].Active = i == shown;
    }

    void NextLook(Node[] looks, Sound clip)
    {
        // FindLastIndex gives -1 when no look is active, and Max turns that into 0. Looks then go
        // 0, 1, 2 and round to 0 again.
        var shown = Math.Max(0, Array.FindLastIndex(looks, look => look.Active));
        ShowLook(looks, shown < LastLook ? shown + 1 : 0);
        PlayCaseAudio(clip);
    }

    void SwitchMusic(bool mute)
    {
        PlayCaseAudio(case02_musical_note_on);
        music = SoundManager.Instance(Stage).BGM;
        // A player who has switched music off in the settings keeps it off, whatever the radio
        // does.
        if (_dM.myPlayerData.musicOn) music.Mute = mute;
    }

    void prop_9_0_1() => Match.MoveTo(InCoals.Position, then: prop_9_0_2);

    void prop_9_0_2()
    {
        Match.Enable<SpriteFadeOut>();
        Fire.Show();
        if (Supper.State == 1) grilled_steak_event();
    }

    void grilled_steak_event()
    {
        Smoke.Show();
        PlayCaseAudio(case02_grill);
        After(2.5f, grilled_steak_event2);
    }

    void grilled_steak_event2()
    {
        SleepingDog.Enable<SpriteFadeOut>();
        GrilledSteak.Show();
        // Waits 3 seconds and walks for 1.5, which the scene's wakeUp motion is timed to. Counting
        // the 2.5 before this step, the dog can be tapped 7 seconds after the grilling starts.
        Dog.MoveTo(BeggingSpot.Position, time: 1.5f, delay: 3, Ease.Linear, then: prop_9_10_complete);
    }

    void prop_9_10_complete() => Dog.Enable<HitBox>();

    void FillSlider()
    {
        var handle = item20_horizontal.Node;
        // Only X changes; Y stays as laid out. The value is then set to its full 1 so that it
        // agrees with the handle when refresh_state runs.
        handle.Position = handle.Position with { X = item20_horizontal.maxX };
        item20_horizontal.value = 1;
        item20_horizontal.refresh_state();
    }

    void RefreshKindling()
    {
        var lit = Kindling.State == 1;
        // One value for both: a struck match is gone and cannot be dragged, an unstruck one is
        // there and can.
        Match.Active = Match.Get<DraggableTriggerMovePath>().Enabled = !lit;
        MatchFlame.Hide();
        Fire.Active = lit;
    }

    void RefreshSupper()
    {
        var onGrill = Supper.State == 1;
        // Steak on a cold grill is a state of its own: it lies on the grate and no longer drags,
        // but the dog sleeps on.
        var grilled = onGrill && Fire.Active;
        Steak.Position = (onGrill ? Grate : Plate).Position;
        Steak.Get<DraggableTrigerEvent>().Enabled = !onGrill;
        Smoke.Active = GrilledSteak.Active = Dog.Get<HitBox>().Enabled = grilled;
        SleepingDog.Active = !grilled;
        if (grilled) Dog.Position = BeggingSpot.Position;
    }
}
