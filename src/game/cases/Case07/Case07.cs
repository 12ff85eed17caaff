/*
 * Runs the bedroom puzzles, whose finds include the parts of a robot. Each prop's State says how
 * far it has come; refreshCase derives the visible nodes from it, while the prop methods advance
 * it when the player acts. Two finds depend on how the device is held and are polled in
 * OnLateFrame, and the bin's shaking dies down in OnFrame. The public node fields and arrays have
 * to be filled before refreshCase runs, since it uses them at once.
 */
namespace Tessaly.Cases;

/// <summary>The gamer's bedroom: a robot lies about in five parts, one of them held by the dog and one by the computer.</summary>
public sealed class Case07 : CaseP
{
    /// <summary>
    /// Three turns need four heights, so light_pos must hold ScrewSteps + 1 entries, indexes 0 to
    /// 3.
    /// </summary>
    public const int YarnBalls = 5, ScrewSteps = 3;

    /// <summary>
    /// WholeRobot is 31, the five lowest bits set, one for each part.
    /// </summary>
    const int ToppleIntensity = 6, WholeRobot = 0b11111;

    public Node dog_bone = null!;
    public Node[] robot_parts = [];
    public Node mini_game_obj = null!;
    public Node item61_dest_tr = null!;

    /// <summary>The bulb's world y before each turn and after the last.</summary>
    public float[] light_pos = [];

    /// <summary>
    /// Grows by 2 with a tap and drains with time, so only quick tapping reaches ToppleIntensity.
    /// </summary>
    float prop_32_intensity;
    bool joystick_moved_flag;
    /// <summary>
    /// Turns made so far, from 0 to ScrewSteps; it also indexes light_pos.
    /// </summary>
    int light_swipe_cnt;

    public static Sound case07_boss_explosion => Sound.Named();
    public static Sound case07_hit_damage => Sound.Named();
    public static Sound case07_laser_shoot => Sound.Named();
    public static Sound case07_robot_arm_zoom_in => Sound.Named();

    /// <summary>
    /// The sound is named outright because the property's own name differs from it.
    /// </summary>
    static Sound case06_Water_drop_Plant => new("case07_water_drop_plant");
    static Sound case07_cat_fly_up => Sound.Named();
    static Sound case07_CD_insert_play => Sound.Named();
    static Sound case07_Dog_mouth_bone => Sound.Named();
    static Sound case07_light_bulb_screw => Sound.Named();
    static Sound case07_light_switch_on => Sound.Named();
    static Sound case07_PC_mouse_click => Sound.Named();
    static Sound case07_phone_power_on => Sound.Named();
    static Sound case07_Robot_combine_sound => Sound.Named();
    static Sound case07_trash_fall_down => Sound.Named();
    static Sound case07_trash_shake => Sound.Named();
    static Sound case07_yarn_ball => Sound.Named();

    Prop Bin => Prop(32);
    Node UprightBin => Bin[0];
    Node FallingBin => Bin[1];
    Node FallenBin => Bin[2];
    Node Bottle => Bin[3];
    Node Cactus => Item(66);

    Prop Computer => Prop(33);
    Node Disc => Computer[0];
    Node DiscInTray => Computer[1];
    Node TitleScreen => Computer[2];
    Node Winnings => Computer[3];

    Prop Phone => Prop(34);
    Prop Yarn => Prop(35);
    Node SpaceCat => Item(59);

    Prop Lamp => Prop(36);
    Node Bulb => Lamp[0];

    Prop Dog => Prop(37);
    Prop Robot => Prop(38);
    Node Joystick => Item(61);

    public override void refreshCase()
    {
        if (Found(61)) move_joystick();
        if (Found(64)) Item(64).Show();
        // With the animator already on, OnLateFrame treats the flight as done.
        if (Found(59)) SpaceCat.Enable<Animator>();
        RefreshBin();
        mini_game_obj.Hide();
        Disc.Active = Computer.State == 0;
        DiscInTray.Hide();
        TitleScreen.Active = Computer.State >= 1;
        Winnings.Active = Computer.State == 2;
        RefreshPhone();
        for (var ball = 0; ball < YarnBalls; ball++) Yarn[ball].Active = Yarn.State == 0;
        // Turns are not part of State, so a half-unscrewed bulb goes back to its first height and
        // the count starts again at 0.
        if (Lamp.State == 0) ScrewBulbTo(0);
        RefreshLamp();
        RefreshDog();
        refresh_robot();
    }

    public void move_joystick()
    {
        // Set for a joystick already found too, so a later tilt doesn't move it again.
        joystick_moved_flag = true;
        Joystick.MoveTo(item61_dest_tr.Position);
        Joystick.Enable<HitBox>();
    }

    public void prop_32_0()
    {
        // With taps 0.1 s apart and a drain of 1 per second, the values after the taps are 2, 3.9,
        // 5.8 and 7.7; the fifth tap finds 7.6 and topples the bin. Taps 2 s apart never build up.
        if (prop_32_intensity < ToppleIntensity)
        {
            ShakeBin(prop_32_intensity + 2);
            PlayCaseAudio(case07_trash_shake);
            return;
        }
        // Hiding the upright bin also stops the drain in OnFrame, as State stays 0 until the fall
        // ends half a second later.
        UprightBin.Hide();
        FallingBin.Show();
        After(0.5f, prop_32_0_1);
        PlayCaseAudio(case07_trash_fall_down);
    }

    public void prop_32_0_1()
    {
        Bin.State = 1;
        RefreshBin();
    }

    public void prop_32_1()
    {
        Bin.State = 2;
        // Shrunk before RefreshBin shows it, or the cactus would flash up at full size before
        // growing.
        Cactus.LocalScale = Vector2.Zero;
        RefreshBin();
        Cactus.ScaleTo(1, time: 0.5f);
        PlayCaseAudio(case06_Water_drop_Plant);
    }

    public void prop_33_0()
    {
        Computer.State = 1;
        Disc.Hide();
        // The disc lies in the tray just for this step; refreshCase hides it and goes straight to
        // the title screen.
        DiscInTray.Show();
        After(1, prop_33_0_1);
        PlayCaseAudio(case07_CD_insert_play);
    }

    public void prop_33_0_1() => TitleScreen.Show();

    public void prop_33_1()
    {
        // Playable only between inserting the disc and winning; state 2 keeps the game shut.
        if (Computer.State == 1) mini_game_obj.Show();
    }

    public void prop_33_1_1()
    {
        Computer.State = 2;
        mini_game_obj.Hide();
        Winnings.Show();
    }

    public void hideMiniGame() => mini_game_obj.Hide();

    public void prop_34_0()
    {
        Phone.State = 1;
        RefreshPhone();
        PlayCaseAudio(case07_phone_power_on);
    }

    public void prop_35_0(int m_target)
    {
        Yarn[m_target].Enable<SpriteFadeOut>();
        // A ball counts as done when it is inactive or already fading. Tapping the fourth of five
        // returns here because one is still whole; the last tap gets through and advances the
        // yarn.
        for (var ball = 0; ball < YarnBalls; ball++)
            if (Yarn[ball].Active && !Yarn[ball].Get<SpriteFadeOut>().Enabled) return;
        if (Yarn.Advance(1)) PlayCaseAudio(case07_yarn_ball);
    }

    public void prop_36_0()
    {
        // The first three swipes raise the count to 1, 2 and 3, and the fourth lights the lamp.
        if (light_swipe_cnt < ScrewSteps)
        {
            ScrewBulbTo(light_swipe_cnt + 1);
            PlayCaseAudio(case07_light_bulb_screw);
            return;
        }
        Lamp.State = 1;
        RefreshLamp();
        PlayCaseAudio(case07_light_switch_on);
    }

    public void prop_37_0()
    {
        Dog.State = 1;
        RefreshDog();
        PlayCaseAudio(case07_Dog_mouth_bone);
    }

    public void prop_38(int m_target)
    {
        // A part that AddPart turns down makes no sound and changes nothing on screen.
        if (!Robot.AddPart(m_target)) return;
        PlayCaseAudio(case07_Robot_combine_sound);
        refresh_robot();
    }

    public void refresh_robot()
    {
        // The index is shared: robot_parts[part] is the loose piece and Robot[part] the same piece
        // fitted, so both lists need the same order.
        for (var part = 0; part < robot_parts.Length; part++)
        {
            Robot[part].Active = Robot.HasPart(part);
            if (Robot.HasPart(part)) robot_parts[part].Hide();
        }
        Item(60).Active = Robot.State == WholeRobot;
    }

    public void play_mouse_sound() => PlayCaseAudio(case07_PC_mouse_click);

    protected override void OnFrame()
    {
        // The last step may dip just under zero, say 0.01 - 0.016 = -0.006, which ends the drain
        // and still reaches the animator as 0.
        if (Bin.State == 0 && UprightBin.Active && prop_32_intensity > 0) ShakeBin(prop_32_intensity - Stage.Time.Delta);
    }

    protected override void OnLateFrame()
    {
        if (!joystick_moved_flag && TiltedLeft) move_joystick();
        // The cat flies once, after the yarn is cleared and while the device is upside down. Its
        // running animator serves as the flag that blocks a second start, and clicks are enabled
        // only from then on.
        if (Yarn.State != 1 || Found(59) || SpaceCat.Get<Animator>().Enabled || !UpsideDown) return;
        SpaceCat.Enable<Animator>();
        SpaceCat.Enable<OnClickEvent>();
        PlayCaseAudio(case07_cat_fly_up);
    }

    void ShakeBin(float intensity)
    {
        prop_32_intensity = intensity;
        // The cast drops the fraction, so 3.9 shakes at level 3.
        UprightBin.Get<Animator>().SetInteger(Movements.Intensity, (int)intensity);
    }

    void ScrewBulbTo(int step)
    {
        light_swipe_cnt = step;
        Bulb.Place = Bulb.Place with { Y = light_pos[step] };
    }

    void RefreshBin()
    {
        UprightBin.Active = Bin.State == 0;
        // The falling bin belongs to the half second between states 0 and 1, so no State shows it.
        FallingBin.Hide();
        FallenBin.Active = Bin.State != 0;
        Bottle.Active = Bin.State == 1;
        Cactus.Active = Bin.State == 2;
    }

    void RefreshPhone()
    {
        Phone[0].Active = Phone.State == 0;
        Phone[1].Active = Item(63).Active = Phone.State != 0;
    }

    void RefreshLamp()
    {
        Bulb.Active = Lamp.State == 0;
        Lamp[1].Active = Item(65).Active = Lamp.State != 0;
    }

    void RefreshDog()
    {
        // The bone is not a child of Dog, so it is switched through its own field together with
        // Dog[1].
        dog_bone.Active = Dog[1].Active = Dog.State == 0;
        Dog[2].Active = Dog[3].Active = Dog.State != 0;
    }
}
