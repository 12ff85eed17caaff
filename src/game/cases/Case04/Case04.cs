/*
 * Keeps the kitchen's puzzle state and the handlers the scene wires to taps, drops and the knob.
 * The public prop handlers record their step in the prop's State or parts before they change the
 * picture, so that refreshCase can lay the same picture out again from State and Found. The pans
 * and the flame may come in either order, and both paths end in check_cook_event. The flame has no
 * State of its own: a rebuild relights it when item 31 has been found. OnLateFrame waits for the
 * tilt that drops the copper pot.
 */
namespace Tessaly.Cases;

/// <summary>The kitchen: the sink is filled, the pasta cooked, the vent prised open and the mixer mended.</summary>
public sealed class Case04 : CaseP
{
    /// <summary>
    /// The indexes pick the loose pans among the prop's parts and are its bits too: the pot alone
    /// gives 0b01, the frying pan alone 0b10.
    /// </summary>
    const int PastaPot = 0, FryingPan = 1, BothPans = 0b11;

    public Node prop_fire = null!, fire_obj = null!;
    public Node static_48_obj = null!, static_55_obj = null!, static_56_obj = null!;
    public Animator item32_anim = null!;

    static Sound case03_clock_wise_sound => new("case04_light_stove");
    static Sound case04_wire_tape => Sound.Named();
    static Sound case04_fall_down_pot => Sound.Named();
    static Sound case04_fork_ventilation => Sound.Named();
    static Sound case04_hand_mixer => Sound.Named();
    static Sound case04_open_refrigerator => Sound.Named();
    static Sound case04_pasta_cook_sound => Sound.Named();
    static Sound case04_water_in_sink => Sound.Named();

    Prop Sink => Prop(19);
    Node ShutTap => Sink[0];
    Node RunningWater => Sink[1];
    Node Lobster => Item(30);

    Prop Pans => Prop(20);
    HorizontalMove Knob => prop_fire.Get<HorizontalMove>();
    Node Alpaca => Item(31);

    Prop Vent => Prop(21);
    Node Fork => Vent[0];
    Node Grille => Vent[1];

    Prop Mixer => Prop(22);
    Node ClosedDrawer => Mixer[0];
    Node OpenDrawer => Mixer[1];
    Node Tape => Mixer[2];
    Node BrokenCable => Mixer[3];
    Node MendedCable => Mixer[4];
    Node Cream => Mixer[5];
    Node Splatter => Mixer[6];
    Node Rabbit => Item(34);

    public override void refreshCase()
    {
        if (Found(29))
        {
            static_48_obj.Hide();
            Item(29).Show();
        }
        if (Found(31)) RelightStove();
        if (Found(32)) item32_anim.Enabled = true;
        RefreshSink();
        // refresh_pan stands on the left so that the pans are laid out even with the flame off.
        // RelightStove must run earlier, as this reads fire_obj.Active.
        Alpaca.Active = refresh_pan() && fire_obj.Active;
        // Relighting can enable this fade through check_cook_event, so it is switched off again
        // for a rebuild.
        if (Alpaca.Active) Alpaca.Disable<SpriteFadeIn>();
        RefreshVent();
        RefreshMixer();
    }

    public void open_refrigerator_sound() => PlayCaseAudio(case04_open_refrigerator);

    public void prop_19_0()
    {
        Sink.State = 1;
        ShutTap.Hide();
        Show(RunningWater, Lobster);
        // Sets off after 1 s and arrives at 2.5 s, on the marker RefreshSink uses for running
        // water.
        Lobster.MoveTo(ShutTap[1].Position, time: 1.5f, delay: 1, Ease.Linear);
        PlayCaseAudio(case04_water_in_sink);
    }

    public void prop_20_0() => PutOnStove(PastaPot, then: prop_20_0_1);

    public void prop_20_1() => PutOnStove(FryingPan, then: prop_20_1_1);

    public void fire_on_off()
    {
        // The knob is retired before anything else, since the scene's slider callback checks
        // Enabled before calling here. The flame must show before the check, which reads its
        // Active.
        Knob.Enabled = false;
        fire_obj.Show();
        check_cook_event();
        PlayCaseAudio(case03_clock_wise_sound);
    }

    public void static_54()
    {
        if (!Alpaca.Active) static_55_obj.Active = !static_55_obj.Active;
    }

    public void prop_21_0()
    {
        Vent.State = 1;
        Fork.Disable<DraggableTrigerEvent>();
        Fork.Enable<Animator>();
        Grille.Enable<SpriteFadeOut>();
        Grille.Show();
        PlayCaseAudio(case04_fork_ventilation, 1.23f);
    }

    public void prop_22_0()
    {
        Mixer.State = 1;
        ClosedDrawer.Hide();
        Show(OpenDrawer, Tape);
    }

    public void prop_22_1()
    {
        Mixer.State = 2;
        Hide(Tape, BrokenCable);
        Show(MendedCable, Splatter);
        Cream.Enable<SpriteFadeOut>();
        // The rabbit comes out half a second after the mixer starts to sound.
        After(1, prop_22_1_1);
        PlayCaseAudio(case04_wire_tape);
        PlayCaseAudio(case04_hand_mixer, 0.5f);
    }

    protected override void OnLateFrame()
    {
        // The animator's own Enabled serves as the latch: once the fall has begun, further tilted
        // frames stop here.
        if (Found(32) || item32_anim.Enabled || !TiltedLeft) return;
        item32_anim.Enabled = true;
        PlayCaseAudio(case04_fall_down_pot);
    }

    /// <summary>
    /// The parts on the stove follow the loose ones in the same order, so pan 0 pairs with part 2
    /// and pan 1 with part 3.
    /// </summary>
    Node OnStove(int pan) => Pans[pan + 2];

    /// <summary>
    /// The slide takes 0.4 s and the turn starts as it ends, so the callback that swaps the
    /// pictures comes at 0.7 s.
    /// </summary>
    void PutOnStove(int pan, Action then)
    {
        Pans.AddPart(pan);
        Pans[pan].Disable<DraggableTrigerEvent>();
        var burner = OnStove(pan)[0];
        Pans[pan].MoveTo(burner.Position, time: 0.4f, ease: Ease.Linear);
        Pans[pan].RotateTo(burner.Angle, time: 0.3f, delay: 0.4f, Ease.Linear, then);
    }

    void prop_20_0_1() => Settle(PastaPot);

    void prop_20_1_1() => Settle(FryingPan);

    void Settle(int pan)
    {
        Pans[pan].Enable<SpriteFadeOut>();
        OnStove(pan).Show();
        check_cook_event();
    }

    /// <summary>
    /// Runs after a pan settles and after the flame is lit; whichever completes the set gets past
    /// the guard. With the flame on but State at 0b01 it returns.
    /// </summary>
    void check_cook_event()
    {
        if (Pans.State != BothPans || !fire_obj.Active) return;
        Alpaca.Enable<SpriteFadeIn>();
        Show(Alpaca, static_56_obj);
        static_55_obj.Hide();
        PlayCaseAudio(case04_pasta_cook_sound);
    }

    void prop_22_1_1() => Rabbit.Show();

    void RelightStove()
    {
        // Must precede refresh_state, which reports a full slider; the scene ignores that report
        // once the knob is disabled.
        Knob.Enabled = false;
        Knob.value = 1;
        Knob.refresh_state();
        fire_obj.Show();
        check_cook_event();
    }

    void RefreshSink()
    {
        var running = Sink.State != 0;
        ShutTap.Active = !running;
        RunningWater.Active = Lobster.Active = running;
        Lobster.Position = ShutTap[running ? 1 : 0].Position;
    }

    /// <summary>
    /// Puts a placed pan on the stove and sends a loose one back to its drawn place, ready to drag.
    /// True once both are placed.
    /// </summary>
    bool refresh_pan()
    {
        for (var pan = PastaPot; pan <= FryingPan; pan++)
        {
            var placed = OnStove(pan).Active = Pans.HasPart(pan);
            Pans[pan].Active = !placed;
            if (placed) continue;
            var home = OnStove(pan)[1];
            (Pans[pan].Position, Pans[pan].Angle) = (home.Position, home.Angle);
            Pans[pan].Enable<DraggableTrigerEvent>();
        }
        return Pans.State == BothPans;
    }

    void RefreshVent()
    {
        Fork.Active = Grille.Active = Vent.State == 0;
        Fork.Position = Grille[0].Position;
    }

    /// <summary>
    /// State runs 0 for the closed drawer, 1 for the tape laid out and 2 for the mended cable.
    /// </summary>
    void RefreshMixer()
    {
        var state = Mixer.State;
        ClosedDrawer.Active = state == 0;
        OpenDrawer.Active = state != 0;
        Tape.Active = state == 1;
        BrokenCable.Active = Cream.Active = state < 2;
        MendedCable.Active = Rabbit.Active = state == 2;
        // The splatter belongs to the moment of mending, so a rebuild leaves it out even at state
        // 2.
        Splatter.Hide();
        if (state == 2) Rabbit.Disable<SpriteFadeIn>();
    }
}
