/*
 * Runs the party's puzzles for the scene, which calls the public handlers from gestures and from
 * within its motions. The mayor and the mirror ball step through states 0, 1 and 2 kept in their
 * props, and refreshCase shows the picture for the state it finds. The cloth, candle, plant and
 * pinata are restored from Found instead. The Show methods hold the end pictures that play and
 * rebuild share. Delayed steps set State before they wait, so a rebuild in between goes straight
 * to the result.
 */
namespace Tessaly.Cases;

/// <summary>The birthday party: once the mayor has finished his steak a fan takes his wig, and a mirror ball wakes the last dancer.</summary>
public sealed class Case05 : CaseP
{
    public Animator static71_anim = null!, fan_anim = null!;
    public Node static_60_obj = null!, static_63_obj = null!, static_64_obj = null!, static_66_obj = null!, static_67_obj = null!;
    public Node static_69_obj = null!, static72_obj = null!, candle_fire_obj = null!;
    public Sprite[] sp_steak = [];

    /// <summary>
    /// Bites taken so far, and the index of the steak's current sprite. It is not kept in the prop,
    /// so a half-eaten steak starts over when RefreshMayor finds state 0.
    /// </summary>
    int m_current_steak;

    static Sound case00_blanket_off => Sound.Named();
    static Sound case05_Cake_Open => Sound.Named();
    static Sound case05_Discoball_sound => Sound.Named();
    static Sound case05_Fan_On => Sound.Named();
    static Sound case05_Floor_open => Sound.Named();
    static Sound case05_Plant_slide => Sound.Named();
    static Sound case05_Stake_Eat_sound => Sound.Named();
    static Sound case05_hair_fly => Sound.Named();

    Prop Mayor => Prop(23);
    Node Steak => Mayor[1];
    Node CalmHead => Mayor[2];
    Node CalmArms => Mayor[3];
    Node AfterDinner => Mayor[4];
    Node Wig => AfterDinner[0];
    Node FlyingWig => AfterDinner[1];
    Node LandedWig => AfterDinner[2];
    /// <summary>
    /// The scene puts item 37 in this place, so this and GuineaPig reach the same figure, one by
    /// position and one by number.
    /// </summary>
    Node Stowaway => AfterDinner[3];
    Node StartledHead => Mayor[5];
    Node StartledArms => Mayor[6];
    Node GuineaPig => Item(37);
    Node Crab => Item(45);

    Prop MirrorBall => Prop(24);
    Node DullBall => MirrorBall[0];
    Node LitBall => MirrorBall[1];
    Node SpinningBall => MirrorBall[2];
    Node Sleeper => MirrorBall[3];
    Node Disco => MirrorBall[4];

    Node Poodle => Item(42);
    Node Phoenix => Item(44);
    Node Meerkat => Item(48);

    public override void refreshCase()
    {
        if (Found(38))
        {
            // The plant stands at its drawn place in a fresh scene, so the rebuild has to push it
            // aside too.
            move_plant();
            static_63_obj.Hide();
            static_64_obj.Show();
        }
        if (Found(42)) ShowTableOpen();
        if (Found(44)) ShowCandleOut();
        if (Found(46)) static_69_obj.Hide();
        RefreshMayor();
        RefreshMirrorBall();
    }

    public void steak_click()
    {
        // With the scene's four sprites, clicks one to three show sprites 1 to 3, and the fourth
        // finds 4 < 4 false and ends the meal.
        if (++m_current_steak < sp_steak.Length) Steak.Get<SpriteView>().Sprite = sp_steak[m_current_steak];
        else
        {
            Mayor.State = 1;
            After(0.1f, item45_active);
            Steak.Hide();
            AfterDinner.Show();
        }
        PlayCaseAudio(case05_Stake_Eat_sound);
    }

    public void fan_operate()
    {
        fan_anim.Enabled = true;
        // From the second press on, Enabled is already true, so the run depends on this hide and
        // show to begin again.
        fan_anim.Node.Hide();
        fan_anim.Node.Show();
        // Before the steak is eaten the fan just blows. State goes to 2 at once, so a second press
        // during the wait doesn't send the wig off twice.
        if (Mayor.State == 1)
        {
            Mayor.State = 2;
            After(1, fly_hair);
        }
        PlayCaseAudio(case05_Fan_On);
    }

    public void mirrorball_click()
    {
        MirrorBall.State = 1;
        DullBall.Hide();
        LitBall.Show();
        SoundManager.Instance(Stage).decorate_btn.Play();
    }

    public void mirrorball_swipe()
    {
        MirrorBall.State = 2;
        Hide(DullBall, LitBall);
        SpinningBall.Show();
        PlayCaseAudio(case05_Discoball_sound);
        // The sleeper stays in view for one second of spinning before the dancer takes its place.
        After(1, mirrorbal_swipe2);
    }

    public void off_candle()
    {
        ShowCandleOut();
        if (_dM.myPlayerData.vibrateOn) Vibration.Vibrate(Stage, 600);
    }

    public void open_tile()
    {
        // Dragging ends first, so the player can't pull against the animator that now moves the
        // tile.
        static71_anim.Node.Disable<DraggableTrigerEvent>();
        static71_anim.Enabled = true;
        static72_obj.Enable<SpriteFadeOut>();
        Meerkat.Enable<HitBox>();
        PlayCaseAudio(case05_Floor_open);
    }

    public void move_plant()
    {
        // A relative move: a second call would push the plant another unit to the left, so callers
        // must limit it to one per visit.
        static_60_obj.MoveBy(new(-1, 0), time: 0.35f);
        PlayCaseAudio(case05_Plant_slide);
    }

    public void table_open()
    {
        ShowTableOpen();
        PlayCaseAudio(case00_blanket_off);
    }

    public void open_sound_play() => PlayCaseAudio(case05_Cake_Open);

    public void curtain_sound_play() => PlayCaseAudio(case00_blanket_off);

    /// <summary>The hatch behind the plant has opened, which the scene shows by itself.</summary>
    public void item_38_event() { }

    void item45_active() => Crab.Enable<HitBox>();

    /// <summary>
    /// The flying wig is left out of ShowWigGone because its own animation hides it on landing.
    /// </summary>
    void fly_hair()
    {
        FlyingWig.Enable<Animator>();
        ShowWigGone();
        PlayCaseAudio(case05_hair_fly);
    }

    void mirrorbal_swipe2()
    {
        Sleeper.Hide();
        Disco.Show();
    }

    void ShowTableOpen()
    {
        static_66_obj.Hide();
        Show(static_67_obj, Poodle);
    }

    /// <summary>
    /// Blowing and rebuilding both come through here, so the phoenix can be touched exactly when
    /// the flame has gone.
    /// </summary>
    void ShowCandleOut()
    {
        Phoenix.Enable<HitBox>();
        candle_fire_obj.Hide();
    }

    void ShowWigGone()
    {
        Hide(Wig, CalmHead, CalmArms);
        Show(LandedWig, Stowaway, StartledHead, StartledArms);
        GuineaPig.Enable<HitBox>();
    }

    void RefreshMayor()
    {
        var state = Mayor.State;
        if (state == 0) m_current_steak = 0;
        Steak.Active = state == 0;
        AfterDinner.Active = Crab.Get<HitBox>().Enabled = state != 0;
        // At state 0 the flying wig is active but unseen, as its parent AfterDinner is hidden.
        FlyingWig.Active = state < 2;
        // The guinea pig takes no touches until the wig is off; state 2 shows the aftermath
        // without the flight.
        if (state < 2) GuineaPig.Disable<HitBox>();
        else ShowWigGone();
    }

    void RefreshMirrorBall()
    {
        var state = MirrorBall.State;
        DullBall.Active = state == 0;
        LitBall.Active = state == 1;
        SpinningBall.Active = Disco.Active = state == 2;
        Sleeper.Active = state < 2;
    }
}
