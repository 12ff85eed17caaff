/*
 * Holds the rules of the corner shop: props 45 to 50 have a state apiece, and Refresh methods turn
 * it into which nodes are active. refreshCase applies them all, while the public steps move a
 * state on and refresh the prop concerned. Two puzzles keep an order: the cereal box stays put
 * while the baby is crying, and the tin must be served before the cat's supper can end. The camera
 * group is shown and hidden apart from any state, and refreshCase closes it.
 */
namespace Tessaly.Cases;

/// <summary>The corner shop: a baby is hushed, a grandmother sees again, a knight is armed, a cat is fed and an otter is caught.</summary>
public sealed class Case09 : CaseP
{
    // World x of the cereal box.
    const float BoxInPlace = 0, BoxAside = -1.7f;

    /// <summary>
    /// Must be assigned before refreshCase runs, since hiding this group is the first thing it
    /// does.
    /// </summary>
    public Node cctv_group_obj = null!;

    static Sound case09_boy_sword => Sound.Named();
    static Sound case09_Candy_to_baby => Sound.Named();
    static Sound case09_Catch_Otter => Sound.Named();
    static Sound case09_Grandmother_glasses => Sound.Named();
    static Sound case09_Light_out => Sound.Named();
    static Sound case09_Mart_item_slide => Sound.Named();
    static Sound case09_Tunacan_put_on => Sound.Named();

    Prop Baby => Prop(45);
    Node CryingBaby => Baby[0];
    Node Lollipop => Baby[1];
    Node HappyBaby => Baby[2];
    Node Tortoise => Item(77);

    Prop Granny => Prop(46);
    Node SquintingGranny => Granny[0];
    Node Glasses => Granny[1];
    Node SmilingGranny => Granny[2];
    Node Pineapple => Granny[3];
    Node Hearts => Granny[4];
    Node Pangolin => Item(83);

    Prop CapsuleMachine => Prop(47);
    Node Coin => CapsuleMachine[0];
    Node Capsule => CapsuleMachine[1];
    Node Hamster => Item(85);

    Prop Shelf => Prop(48);
    Node CerealBox => Shelf[0];
    Node OtterHead => Shelf[1];
    Node OtterTail => Shelf[2];
    Node Fishbones => Shelf[3];
    Node Otter => Item(76);

    Prop Chiller => Prop(49);
    Node Glow => Chiller[0];
    Node Darkness => Chiller[1];
    Node Sword => Chiller[2];
    Node Dragon => Item(84);

    Prop Supper => Prop(50);
    Node CatEyes => Supper[0];
    Node ServedTin => Supper[1];
    Node CatFace => Supper[2];
    Node StackedTin => Supper[3];
    Node Opener => Supper[4];
    Node Cat => Item(80);

    public override void refreshCase()
    {
        hide_cctv();
        RefreshBaby();
        RefreshGranny();
        RefreshCapsuleMachine();
        // Places the box outright, without the slide that prop_48_0 plays. State 2 counts as aside
        // too, because the box stays moved after the otter is caught.
        CerealBox.Place = CerealBox.Place with { X = Shelf.State == 0 ? BoxInPlace : BoxAside };
        RefreshOtter();
        RefreshChiller();
        RefreshSupper();
    }

    public void prop_45_0()
    {
        Baby.State = 1;
        RefreshBaby();
        PlayCaseAudio(case09_Candy_to_baby);
    }

    public void prop_46_0()
    {
        Granny.State = 1;
        RefreshGranny();
        PlayCaseAudio(case09_Grandmother_glasses);
    }

    public void prop_47_0()
    {
        CapsuleMachine.State = 1;
        RefreshCapsuleMachine();
    }

    /// <summary>
    /// The baby is checked first, so while it cries Advance is not reached and the shelf keeps its
    /// state. When Advance returns false, the box does not slide and no sound plays.
    /// </summary>
    public void prop_48_0()
    {
        // The baby clings to the box until it has something better to hold.
        if (Baby.State == 0 || !Shelf.Advance(1)) return;
        CerealBox.MoveToX(BoxAside, time: 0.5f);
        RefreshOtter();
        PlayCaseAudio(case09_Mart_item_slide);
    }

    public void prop_48_1()
    {
        Shelf.State = 2;
        RefreshOtter();
        PlayCaseAudio(case09_Catch_Otter);
    }

    public void prop_49_0()
    {
        Chiller.State = 1;
        RefreshChiller();
        PlayCaseAudio(case09_boy_sword);
    }

    public void prop49_down()
    {
        Glow.Hide();
        Darkness.Enable<SpriteView>();
        PlayCaseAudio(case09_Light_out);
    }

    /// <summary>
    /// Undoes prop49_down. Darkness is switched through its SpriteView and not by hiding the node,
    /// so it stays active until the chiller's state changes.
    /// </summary>
    public void prop49_up()
    {
        Glow.Show();
        Darkness.Disable<SpriteView>();
    }

    public void prop_50_0()
    {
        if (!Supper.Advance(1)) return;
        RefreshSupper();
        PlayCaseAudio(case09_Tunacan_put_on);
    }

    public void prop_50_1()
    {
        // Without a served tin the step does nothing, so state 0 cannot jump to 2 and the opener
        // has no effect on its own.
        if (Supper.State == 0) return;
        Supper.State = 2;
        RefreshSupper();
        PlayCaseAudio(case09_Tunacan_put_on);
    }

    public void show_cctv() => cctv_group_obj.Show();

    public void hide_cctv() => cctv_group_obj.Hide();

    void RefreshBaby()
    {
        CryingBaby.Active = Lollipop.Active = Baby.State == 0;
        HappyBaby.Active = Tortoise.Active = Baby.State != 0;
    }

    void RefreshGranny()
    {
        SquintingGranny.Active = Glasses.Active = Pineapple.Active = Granny.State == 0;
        SmilingGranny.Active = Hearts.Active = Pangolin.Active = Granny.State != 0;
    }

    void RefreshCapsuleMachine()
    {
        Coin.Active = Capsule.Active = CapsuleMachine.State == 0;
        Hamster.Active = CapsuleMachine.State != 0;
    }

    /// <summary>
    /// State 0 shows the tail alone, state 1 adds the head beside the moved box, and state 2 swaps
    /// both for the fishbones and the otter to be found.
    /// </summary>
    void RefreshOtter()
    {
        OtterHead.Active = Shelf.State == 1;
        OtterTail.Active = Shelf.State < 2;
        Fishbones.Active = Otter.Active = Shelf.State == 2;
    }

    void RefreshChiller()
    {
        Glow.Active = Darkness.Active = Sword.Active = Chiller.State == 0;
        Dragon.Active = Chiller.State != 0;
    }

    void RefreshSupper()
    {
        var state = Supper.State;
        CatEyes.Active = ServedTin.Active = Opener.Active = state < 2;
        // The served tin's node is active from state 0, but its picture is switched on at state 1
        // alone. Until then the stacked tin is the one to be seen.
        ServedTin.Get<SpriteView>().Enabled = CatFace.Active = state == 1;
        StackedTin.Active = state == 0;
        Cat.Active = state == 2;
    }
}
