/*
 * Runs the parlour's puzzles as numbered states on props. Taps and drops call the prop_ methods,
 * which move a state on and start motions and sounds; the callbacks of those motions carry the
 * longer chains to their last state. The steps the tutorial teaches are also reported to it.
 * refreshCase draws the room from states and found items alone, without replaying the chains.
 * Nodes are reached by index, so the indexes must match the order in which the scene passes them.
 */
namespace Tessaly.Cases;

/// <summary>The parlour, where the first tutorial runs: a key frees the cats' supper, and a toy brings one down from the wardrobe.</summary>
public sealed class Case00 : CaseP
{
    public Node static7_obj = null!;
    public Vector3 item0_complete_pos;

    static Sound case00_open_desk_drawer => Sound.Named();
    static Sound case00_open_safebox => Sound.Named();
    static Sound case00_petfood_on => Sound.Named();
    static Sound case00_curtain_off => Sound.Named();
    static Sound case00_blanket_off => Sound.Named();
    static Sound case00_lamp_on => Sound.Named();

    /// <summary>
    /// States: 0 shut, 1 open with the toy waiting, 2 toy dropped, 3 toy back at rest.
    /// </summary>
    Prop Desk => Prop(0);
    Node ClosedDrawer => Desk[0];
    Node OpenDrawer => Desk[1];
    Node Toy => Desk[2];
    Node ToyWaiting => Desk[3];
    Node Jumper => Item(0);

    /// <summary>
    /// States: 0 locked, 1 open, 2 food being poured, 3 cat at the bowl.
    /// </summary>
    Prop Safe => Prop(1);
    Node OpenSafe => Safe[0];
    Node PetFood => Safe[1];
    Node EmptyBowl => Safe[2];
    Node FullBowl => Safe[3];
    Node KeyMark => Safe[4];
    Node SafeBody => Safe[5];
    Node Diner => Item(1);

    Prop Curtain => Prop(2);
    Prop Blanket => Prop(3);
    Prop Lamp => Prop(4);

    TutorialManager Tutorial => _playM._mainM.tutoPanel.Get<TutorialManager>();

    public override void refreshCase()
    {
        if (Found(5)) static7_obj.Hide();
        RefreshDesk();
        RefreshSafe();
        Curtain[0].Active = Curtain.State == 0;
        Item(2).Active = Curtain.State != 0;
        Blanket[0].Active = Blanket.State == 0;
        Item(4).Active = Lamp.State != 0;
    }

    public void prop_0_0()
    {
        // While the tutorial is up, the drawer answers only at step 10.
        if (Tutorial.Node.Active && Tutorial.current_tut != 10) return;
        if (!Desk.Advance(1)) return;
        Tutorial.complete_open_drawer();
        Show(OpenDrawer, Toy, ToyWaiting);
        PlayCaseAudio(case00_open_desk_drawer);
    }

    public void prop_0_1()
    {
        // Set before the motion, so a refresh midway already places the cat at its landing. The
        // toy swings from 0.4 seconds, the cat's animator starts as the last swing ends at 1.9,
        // and state 3 follows once the toy is home.
        Desk.State = 2;
        Toy.Disable<DraggableTrigerEvent>();
        ToyWaiting.Hide();
        Toy.RotateTo(15, time: 0.4f, delay: 0.4f);
        Toy.RotateTo(-15, time: 0.4f, delay: 0.8f);
        Toy.RotateTo(0, time: 0.4f, delay: 1.5f, then: prop_0_1_0);
        Toy.MoveTo(ToyWaiting.Position, delay: 2, then: prop_0_1_1);
        Tutorial.complete_cattoy_drag();
    }

    public void prop_1_0()
    {
        Safe.State = 1;
        Tutorial.complete_key_drag();
        RefreshSafe();
        PlayCaseAudio(case00_open_safebox);
    }

    public void prop_1_1()
    {
        Safe.State = 2;
        Tutorial.complete_saryo_drag();
        PetFood.Disable<DraggableTrigerEvent>();
        PetFood.MoveTo(EmptyBowl[0].Position);
        // The tilt ends 1.4 seconds after the drop; only then are the bowls swapped, and the cat
        // arrives 2.1 seconds later.
        PetFood.RotateTo(-36, time: 0.7f, delay: 0.7f, then: prop_1_1_0);
        PlayCaseAudio(case00_petfood_on, 1);
    }

    public void prop_2_0()
    {
        Curtain.State = 1;
        Curtain[0].Hide();
        Item(2).Show();
        play_curtain_sound();
    }

    public void play_curtain_sound() => PlayCaseAudio(case00_curtain_off);

    public void prop_3_0()
    {
        Blanket.State = 1;
        Blanket[0].Hide();
        PlayCaseAudio(case00_blanket_off);
    }

    public void prop_4_0()
    {
        // Lamp and cord both lead here, so a refused advance must end the tap before the sound.
        if (!Lamp.Advance(1)) return;
        Item(4).Show();
        PlayCaseAudio(case00_lamp_on);
    }

    protected override void OnItemFound(int item)
    {
        if (Tutorial.current_tut == 9) Tutorial.complete_find_saryo_cat();
    }

    void prop_0_1_0() => Jumper.Enable<Animator>();

    void prop_0_1_1() => Desk.State = 3;

    void prop_1_1_0()
    {
        EmptyBowl.Hide();
        FullBowl.Show();
        Diner.MoveTo(FullBowl[0].Position, time: 1.2f, delay: 0.9f, Ease.Linear, then: prop_1_1_1);
    }

    void prop_1_1_1() => Safe.State = 3;

    void RefreshDesk()
    {
        var state = Desk.State;
        ClosedDrawer.Active = state == 0;
        OpenDrawer.Active = Toy.Active = state != 0;
        ToyWaiting.Active = state == 1;
        Toy.Position = (state == 1 ? ToyWaiting : ClosedDrawer[1]).Position;
        Toy.Get<DraggableTrigerEvent>().Enabled = state < 2;
        Jumper.Position = state < 2 ? ClosedDrawer[0].Position : item0_complete_pos;
    }

    void RefreshSafe()
    {
        // States 2 and 3 are drawn alike, with the cat already at the full bowl, so a walk cut
        // short counts as done.
        var state = Safe.State;
        OpenSafe.Active = PetFood.Active = state != 0;
        EmptyBowl.Active = PetFood.Get<DraggableTrigerEvent>().Enabled = state < 2;
        FullBowl.Active = state >= 2;
        KeyMark.Active = state == 0;
        SafeBody.Show();
        if (state >= 2) Diner.Position = FullBowl[0].Position;
    }
}
