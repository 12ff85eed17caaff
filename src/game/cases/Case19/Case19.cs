/*
 * Keeps the rules of the stair hall, whose nodes and gestures Case19Scene sets up. Puzzles with
 * several stages keep their stage in a Prop's State, and their handlers do nothing when the State
 * or Advance says the step is not due. Knocks, flicks and tugs are counted in plain fields
 * instead. refreshCase rebuilds the view from State and Found, while the handlers change the same
 * nodes step by step with fades and delays, so a change to one usually needs its match in the
 * other. OnLateFrame watches for the tilt that moves the statue and lets the spider fade.
 */
namespace Tessaly.Cases;

/// <summary>The haunted stair hall: a statue rolls aside, a shy spider parts with a key, and the household comes out of hiding.</summary>
public sealed class Case19 : CaseP
{
    // Four knocks, one for each pair of socks, bring her out; she slips back only once the knocking has paused a while.
    const float SpiderGainPerTap = 0.25f, SpiderLossPerSecond = 0.35f, SpiderPatience = 1.5f;
    /// <summary>
    /// A peep starts at 0.7 and loses 0.8 a second, so it is gone after about 0.9 seconds.
    /// </summary>
    const float SpiderPeek = 0.7f, SpiderPeekFading = 0.8f;
    const int FlicksToBreakSwitch = 5, TugsToOpenCurtains = 2;

    public Node ghost2_obj = null!;
    public Node maneking_obj = null!, maneking_dest_tr = null!, mirror_with_skull_obj = null!;
    public Node static156_obj = null!, static157_obj = null!, static159_obj = null!;

    bool maneking_move_flag;
    /// <summary>
    /// Kept apart so that a peep can brighten the spider without counting as a knock: spider_alpha
    /// is the progress, spider_waited the seconds since the last knock, spider_peek the passing
    /// glow.
    /// </summary>
    float spider_alpha, spider_waited, spider_peek;

    /// <summary>How near the knocks have come to coaxing the spider out, from 0 to 1; a peep at a tug on the cocoon does not count.</summary>
    public float SpiderCoaxed => Web.State == 0 ? Math.Clamp(spider_alpha, 0, 1) : 0;
    int static_156_cnt, curtain_open_cnt;
    Colour spider_color = Colour.White;

    static Sound case19_candy_cat => Sound.Named();
    static Sound case19_fullmoon_cat => Sound.Named();
    static Sound case19_ghost_showing => Sound.Named();
    static Sound case19_Leftdoor_open => Sound.Named();
    static Sound case19_mother_ghost => Sound.Named();
    static Sound case19_take_off_light_veil => Sound.Named();
    static Sound case12_coffin_slide_open => new("case19_statue_rolls");
    static Sound case_08_curtain_opne => new("case19_curtain_tug");
    static Sound case05_Cake_Open => new("case19_baby_ghost");
    static Sound case05_Floor_open => new("case19_portrait_swings");
    static Sound case00_open_safebox => new("case19_open_safe");

    Node Grandpa => Item(163);
    Node Vampire => Item(165);
    Node Moth => Item(168);

    Prop Treat => Prop(98);
    Node Candy => Treat[0];
    Node ShutPumpkin => Treat[1];
    Node OpenPumpkin => Treat[2];
    Node CandyCat => Item(169);

    /// <summary>
    /// Index 0 is the web itself, which needs no name here; the rest must match the order given to
    /// Prop(99) in the scene.
    /// </summary>
    Prop Web => Prop(99);
    Node Spider => Web[1];
    Node Cocoon => Web[2];
    Node Shreds => Web[3];
    Node Key => Web[4];

    Prop Safe => Prop(100);
    Node Portrait => Safe[0];
    Node PortraitEyes => Safe[1];
    Node LockedSafe => Safe[2];
    Node OpenSafe => Safe[3];

    Prop Window => Prop(101);
    Node LeftCurtain => Window[0];
    Node RightCurtain => Window[1];
    Node Moon => Window[2];
    /// <summary>
    /// The cloud is the moon's child, not a fifth node of the window, so it depends on the moon
    /// holding it first.
    /// </summary>
    Node Cloud => Moon[0];
    Node Werecat => Item(162);

    Prop Nursery => Prop(102);
    Node Door => Nursery[0];
    Node Mother => Nursery[1];
    Node Bottle => Nursery[2];
    Node Puff => Nursery[3];
    Node Baby => Item(166);

    public override void refreshCase()
    {
        ShowIfFound(163, otherwise: static159_obj);
        RefreshNursery();
        RefreshWindow();
        ShowIfFound(168, otherwise: static156_obj);
        static157_obj.Hide();
        RefreshSafe();
        RefreshWeb();
        RefreshStatue();
        ShowIfFound(164, otherwise: ghost2_obj);
        RefreshTreat();
    }

    /// <summary>How often the light switch has been flicked in this visit.</summary>
    public int Flicks => static_156_cnt;

    public void light_veil_uncover_sound_play() => PlayCaseAudio(case19_take_off_light_veil);

    public void ghost_showing_sound_play() => PlayCaseAudio(case19_ghost_showing);

    public void on_swipe_static_159()
    {
        static159_obj.Hide();
        FadeIn(Grandpa);
        PlayCaseAudio(case19_ghost_showing);
    }

    public void on_click_static_156()
    {
        // Odd counts are on and even ones off: flicks 1 to 4 give on, off, on, off. The fifth
        // hides both switches and lets the moth out.
        var broken = ++static_156_cnt >= FlicksToBreakSwitch;
        var on = static_156_cnt % 2 == 1;
        static156_obj.Active = !broken && !on;
        static157_obj.Active = !broken && on;
        if (broken) Moth.Show();
    }

    public void prop_98_0()
    {
        if (!Treat.Advance(1)) return;
        Hide(Candy, ShutPumpkin);
        Show(OpenPumpkin, CandyCat);
        PlayCaseAudio(case19_candy_cat);
    }

    public void prop_99_0()
    {
        if (Web.State != 0) return;
        spider_alpha += SpiderGainPerTap;
        spider_waited = 0;
        // The stronger of knocks and peep is painted, capped at 1 because the knocks can
        // overshoot. Three knocks make 0.75; a pause of 2.5 seconds costs one second of loss and
        // leaves 0.4; three more make 1.15.
        PaintSpider(MathF.Min(1, MathF.Max(spider_alpha, spider_peek)));
        Spider.LocalScale = new(1.08f);
        Spider.ScaleTo(1, time: 0.25f);
        // The mark lies just under 1, so that rounding after a loss can't demand one more knock.
        if (spider_alpha < 0.999f) return;
        // This stops further knocks and the fading in OnLateFrame at once, while the cocoon tears
        // and the key can be taken only 0.7 seconds later.
        Web.State = 1;
        Spider.LocalScale = new(1.1f);
        Spider.ScaleTo(1, time: 0.3f);
        After(0.7f, prop_99_0_1);
    }

    /// <summary>A tug at the cocoon's thread: the spider peeps out of her web for a moment, and is no nearer to coming out.</summary>
    public void peek_spider()
    {
        // Set rather than added, so repeated tugs renew the peep but never make it stronger.
        if (Web.State == 0) spider_peek = SpiderPeek;
    }

    public void prop_100_0()
    {
        if (!Safe.Advance(1)) return;
        // The portrait is not hidden here: its animation does that at the end, and without the hit
        // box it can't be tapped meanwhile.
        Portrait.Disable<HitBox>();
        Portrait.Enable<Animator>();
        PortraitEyes.Enable<SpriteFadeOut>();
        LockedSafe.Show();
        PlayCaseAudio(case05_Floor_open);
    }

    public void prop_100_1()
    {
        if (!Safe.Advance(2)) return;
        Hide(Key, LockedSafe);
        OpenSafe.Show();
        PlayCaseAudio(case00_open_safebox);
    }

    public void prop_101_0()
    {
        if (Window.State != 0) return;
        // The first tug only sounds. The second moves State to 1 and makes the cloud touchable,
        // which prop_101_1 needs; the scene draws the curtains aside.
        if (++curtain_open_cnt >= TugsToOpenCurtains)
        {
            Window.State = 1;
            Cloud.Enable<HitBox>();
        }
        PlayCaseAudio(case_08_curtain_opne);
    }

    public void prop_101_1()
    {
        if (Window.State != 1) return;
        Window.State = 2;
        FadeIn(Werecat);
        PlayCaseAudio(case19_fullmoon_cat);
    }

    public void prop_102_0()
    {
        if (!Nursery.Advance(1)) return;
        Door.Enable<SpriteFadeOut>();
        Door[0].Angle = 36;
        // The scene fades the door within 0.1 + 0.7 = 0.8 seconds, so the mother appears after it
        // has gone.
        After(1, prop_102_0_1);
        PlayCaseAudio(case19_Leftdoor_open);
    }

    public void prop_102_1()
    {
        if (!Nursery.Advance(2)) return;
        Hide(Mother, Bottle);
        Puff.Show();
        // The puff lasts 0.6 seconds in the scene, so the baby appears while it still covers the
        // spot.
        After(0.2f, prop_102_1_1);
    }

    protected override void OnLateFrame()
    {
        if (!maneking_move_flag && TiltedLeft) move_maneking();
        // Reads as: the spider is already out, or both knocks and peep are spent. The frame in
        // which they reach 0 still paints that 0, so no faint spider is left behind.
        if (Web.State != 0 || spider_alpha <= 0 && spider_peek <= 0) return;
        spider_waited += Stage.Time.Delta;
        if (spider_waited > SpiderPatience) spider_alpha = MathF.Max(0, spider_alpha - SpiderLossPerSecond * Stage.Time.Delta);
        spider_peek = MathF.Max(0, spider_peek - SpiderPeekFading * Stage.Time.Delta);
        PaintSpider(MathF.Min(1, MathF.Max(spider_alpha, spider_peek)));
    }

    void move_maneking()
    {
        // Set before the test, so the tilt is acted on once even when the vampire is already found
        // and RefreshStatue has put the statue in place.
        maneking_move_flag = true;
        if (Found(165)) return;
        maneking_obj.MoveTo(maneking_dest_tr.Position, time: 1, then: move_maneking2);
        PlayCaseAudio(case12_coffin_slide_open);
    }

    void move_maneking2()
    {
        FadeIn(mirror_with_skull_obj);
        FadeIn(Vampire);
    }

    /// <summary>
    /// Only the alpha changes, and the field and the view take the same colour together.
    /// </summary>
    void PaintSpider(float alpha) => Spider.Get<SpriteView>().Colour = spider_color = spider_color with { A = alpha };

    void prop_99_0_1()
    {
        Cocoon.Hide();
        Shreds.Show();
        Key.Enable<HitBox>();
        PlayCaseAudio(case19_candy_cat);
    }

    void prop_102_0_1()
    {
        Mother.Enable<Animator>();
        Mother.Show();
        PlayCaseAudio(case19_mother_ghost);
    }

    void prop_102_1_1()
    {
        Baby.Show();
        PlayCaseAudio(case05_Cake_Open);
    }

    void ShowIfFound(int item, Node otherwise)
    {
        Item(item).Active = Found(item);
        otherwise.Active = !Found(item);
    }

    void RefreshNursery()
    {
        var state = Nursery.State;
        Door.Active = state == 0;
        Mother.Active = state == 1;
        // The bottle stays through the first two stages, since it is needed once the mother is
        // there. The baby goes by State 2, not by Found.
        Bottle.Active = state < 2;
        Baby.Active = state == 2;
        Puff.Hide();
    }

    void RefreshWindow()
    {
        var state = Window.State;
        LeftCurtain.Active = RightCurtain.Active = state == 0;
        Moon.Show();
        // The cloud can be touched only between opening the curtains and clearing the moon.
        Cloud.Get<HitBox>().Enabled = state == 1;
        Werecat.Active = state == 2;
    }

    void RefreshSafe()
    {
        var state = Safe.State;
        Portrait.Active = PortraitEyes.Active = state == 0;
        LockedSafe.Active = state == 1;
        OpenSafe.Active = state == 2;
        // The key is governed twice: here it stays visible until the safe is open, and RefreshWeb
        // lets it be picked up only once the spider is out.
        Key.Active = state != 2;
    }

    void RefreshWeb()
    {
        var coaxed = Web.State != 0;
        Cocoon.Active = !coaxed;
        Shreds.Active = Key.Get<HitBox>().Enabled = coaxed;
        PaintSpider(coaxed ? 1 : 0);
    }

    void RefreshStatue()
    {
        mirror_with_skull_obj.Active = Vampire.Active = Found(165);
        // Placed at once instead of moved, as the roll belongs only to the moment of the tilt.
        if (Found(165)) maneking_obj.Position = maneking_dest_tr.Position;
    }

    void RefreshTreat()
    {
        Candy.Active = ShutPumpkin.Active = Treat.State == 0;
        OpenPumpkin.Active = CandyCat.Active = Treat.State != 0;
    }
}
