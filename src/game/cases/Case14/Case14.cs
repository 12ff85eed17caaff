/*
 * Runs the cat chase through the flat as one prop whose State climbs from InSafe to Fed, beside
 * two small props and the chair, toy and monitor. Chase handlers check the state before they move
 * it, so a gesture made out of turn does not advance the story. Some steps are finished later, by
 * a delayed call or by the end of a motion, and the state is then ahead of the picture for a
 * moment. RefreshChase redraws a stage from the number alone, and starts the pizza box falling
 * again if that was the stage.
 */
namespace Tessaly.Cases;

/// <summary>The studio flat: one cat bolts from the safe to the duct, the wardrobe, a pizza box and at last the bin.</summary>
public sealed class Case14 : CaseP
{
    /// <summary>How far the chase has come: the states of its prop.</summary>
    public const int InSafe = 0, Bolting = 1, OnDuct = 2, InWardrobe = 3, UnderClothes = 4, Gaming = 5, PizzaFalling = 6, InBox = 7, InBin = 8, Fed = 9;

    public const int PiecesOfClothing = 7;

    /// <summary>The monitor, close up.</summary>
    public Node static142_obj = null!;

    /// <summary>The chair. Its first child rides on it.</summary>
    public Node static145_obj = null!;

    public Node cattoy = null!;
    public Node mini_game_obj = null!;

    /// <summary>Where the chair rolls to. Its children mark the toy's home there, and where the toy is shaken.</summary>
    public Node static147_tr = null!;

    public int cloth_cnt;

    public static Sound case07_boss_explosion => Sound.Named();
    public static Sound case07_hit_damage => Sound.Named();
    public static Sound case07_laser_shoot => Sound.Named();
    public static Sound case07_robot_arm_zoom_in => Sound.Named();

    static Sound case00_open_safebox => Sound.Named();
    static Sound case06_Chair_slide => new("case14_chair_slide");
    static Sound case07_yarn_ball => new("case14_clothes_flung");
    static Sound case14_Cat_move => Sound.Named();
    static Sound case14_Cat_toy_shake => Sound.Named();
    static Sound case14_Closet_open => Sound.Named();
    static Sound case14_Door_knock => Sound.Named();
    static Sound case14_Pizza_door_open => Sound.Named();
    static Sound case14_Snack_into_trash => Sound.Named();

    Prop Chase => Prop(74);
    Node ShutSafe => Chase[0];
    Node OpenSafe => Chase[1];
    Node CatOnDuct => Chase[2];
    Node CatInWardrobe => Chase[3];
    Node Clothes => Chase[4];
    Node Gamer => Chase[5];
    Node FallingBox => Chase[6];
    Node ShutBox => Chase[7];
    Node OpenBox => Chase[8];
    Node CatInBox => OpenBox[0];
    Node LastSlice => Chase[9];
    Node Runaway => Item(126);

    Prop Cage => Prop(75);
    Node CageCloth => Cage[0];

    Prop Litter => Prop(76);
    Node Snack => Litter[0];
    Node Crumbs => Litter[1];
    Node SnackInBin => Litter[2];

    Node ChairRider => static145_obj[0];

    public override void refreshCase()
    {
        RefreshChase();
        CageCloth.Active = Cage.State == 0;
        RefreshLitter();
    }

    public void showLockPuzzle() => _playM.showLockPanel(1);

    public override void hidePuzzlePopup(int m_target)
    {
        base.hidePuzzlePopup(m_target);
        // Closing a panel with target 0 opens the safe after 1.5 seconds; other targets get the
        // base behaviour alone.
        if (m_target == 0) After(1.5f, prop_74_0);
    }

    public void prop_74_0()
    {
        if (!Chase.Advance(Bolting)) return;
        ShutSafe.Hide();
        Show(OpenSafe, CatOnDuct);
        PlayCaseAudio(case00_open_safebox);
        PlayCaseAudio(case14_Cat_move, 0.5f);
    }

    /// <summary>
    /// Nothing changes on screen, as Bolting and OnDuct both show CatOnDuct; the step matters
    /// because prop_74_2 refuses the toy until OnDuct.
    /// </summary>
    public void prop_74_1() => Chase.Advance(OnDuct);

    public void prop_74_2()
    {
        if (Chase.State != OnDuct) return;
        // The state moves before the cat does: CatOnDuct stays visible for 1.5 seconds of toy
        // shaking, though a refresh in that time would already draw the cat in the wardrobe.
        Chase.State = InWardrobe;
        ShakeToy();
        After(1.5f, prop_74_2_0);
        PlayCaseAudio(case14_Cat_toy_shake);
        PlayCaseAudio(case14_Cat_move, 1.5f);
    }

    public void prop_74_2_0()
    {
        CatOnDuct.Hide();
        CatInWardrobe.Show();
    }

    public void prop_74_3()
    {
        if (Chase.State != InWardrobe) return;
        Chase.State = UnderClothes;
        CatInWardrobe.Hide();
        Gamer.Disable<Animator>();
        Show(Clothes, Gamer);
        PlayCaseAudio(case14_Closet_open);
    }

    public void prop_74_4()
    {
        if (Chase.State != UnderClothes) return;
        PlayCaseAudio(case07_yarn_ball);
        // Six calls stop here; the seventh makes 7 < 7 false and starts the gamer's animation. The
        // state stays UnderClothes until prop_74_4_1 is called.
        if (++cloth_cnt < PiecesOfClothing) return;
        Gamer.Enable<Animator>();
        PlayCaseAudio(case14_Cat_move, 0.5f);
    }

    public void prop_74_4_1() => Chase.Advance(Gaming);

    public void prop_74_5()
    {
        if (Chase.State == Gaming) mini_game_obj.Show();
    }

    /// <summary>
    /// Closes the game without touching the state, so prop_74_5 can open it again.
    /// </summary>
    public void hideMiniGame() => mini_game_obj.Hide();

    public void prop_74_6()
    {
        if (!Chase.Advance(PizzaFalling)) return;
        Hide(mini_game_obj, Gamer);
        FallingBox.Show();
        DropBox();
        PlayCaseAudio(case14_Cat_move, 0.5f);
    }

    public void prop_74_7()
    {
        if (!Chase.Advance(InBox)) return;
        FallingBox.Hide();
        ShutBox.Show();
        PlayCaseAudio(Foley.Thud);
    }

    public void prop_74_8()
    {
        if (!Chase.Advance(InBin)) return;
        ShutBox.Hide();
        OpenBox.Show();
        // The box opens with the cat still inside; half a second later the cat is gone and the
        // slice is left.
        After(0.5f, prop_74_8_1);
        PlayCaseAudio(case14_Pizza_door_open);
    }

    public void prop_74_8_1()
    {
        CatInBox.Hide();
        LastSlice.Show();
    }

    public void prop_74_9()
    {
        if (!Chase.Advance(Fed)) return;
        OpenBox.Hide();
        // The slice is a child of the chase prop and not of OpenBox, so it stays on show when the
        // box is hidden and can be moved to the bin.
        LastSlice.Position = SnackInBin.Position;
        Runaway.Show();
    }

    // No advertisement is ever ready, so the cloth comes off for the asking.
    public void show_ads_prop75() => complete_ads_prop75();

    public override void GrantRewardedProp() => complete_ads_prop75();

    /// <summary>
    /// Both ways of granting the prop end here, and a repeated call leaves the same result.
    /// </summary>
    public void complete_ads_prop75()
    {
        Cage.State = 1;
        CageCloth.Hide();
    }

    public void prop_76_0()
    {
        Litter.State = 1;
        RefreshLitter();
        PlayCaseAudio(case14_Snack_into_trash);
    }

    public void move_static145()
    {
        // The rider's enabled hit box is the sign that the chair has already rolled. It comes on
        // only when the roll ends, so the chair's own hit box is disabled below to keep a second
        // tap out meanwhile.
        if (ChairRider.Get<HitBox>().Enabled) return;
        static145_obj.MoveTo(static147_tr.Position, time: 0.5f, then: move_static145_2);
        static145_obj.Disable<HitBox>();
        PlayCaseAudio(case06_Chair_slide);
    }

    public void move_static145_2()
    {
        ChairRider.Enable<HitBox>();
        // The toy's home has to follow the chair, so the marker at the new place replaces the
        // position it had before the roll.
        ChairRider.Get<DraggableTrigerEvent>().reset_pos(static147_tr[0].Position);
    }

    public void showMonitor()
    {
        static142_obj.Show();
        // Finds the label by position (second child, its first, then its second), so reordering
        // the monitor's parts would break this.
        static142_obj[1][0][1].Get<Label>().Text = _dM.Say(BannerScript.Monitor);
    }

    public void hideMonitor() => static142_obj.Hide();

    public void sound_play_door_knock() => PlayCaseAudio(case14_Door_knock);

    void ShakeToy()
    {
        const float Beat = 0.5f;
        var end = static147_tr[1];
        cattoy.Disable<DraggableTrigerEvent>();
        cattoy.Disable<HitBox>();
        cattoy.MoveTo(end.Position, Beat);
        // Swings start at 0, 0.5, 1 and 1.5 seconds and go to the end angle, 0, the end angle and
        // 0, so the toy is at rest after 2 seconds. The first overlaps the move, and the cat
        // leaves as the last begins.
        for (var swing = 0; swing < 4; swing++) cattoy.RotateTo(swing % 2 == 0 ? end.Angle : 0, Beat, delay: swing * Beat);
    }

    // The box gathers speed as it falls and is at rest the moment it lands, so that it takes the first click it seems ready for.
    void DropBox() => FallingBox.MoveToY(0, time: 0.45f, ease: Ease.In, then: prop_74_7);

    void RefreshChase()
    {
        var state = Chase.State;
        ShutSafe.Active = state == InSafe;
        OpenSafe.Active = state != InSafe;
        CatOnDuct.Active = state is Bolting or OnDuct;
        CatInWardrobe.Active = state == InWardrobe;
        Clothes.Active = Gamer.Active = state is UnderClothes or Gaming;
        // Clothes itself stays active while Gaming; its pieces are hidden singly because they have
        // been flung by then.
        foreach (var piece in Clothes.Children) piece.Active = state != Gaming;
        Gamer.Get<HitBox>().Enabled = state == Gaming;
        FallingBox.Active = state == PizzaFalling;
        ShutBox.Active = state == InBox;
        OpenBox.Active = state == InBin;
        // True in every state but InBin, so the cat is in place when prop_74_8 shows the box. A
        // redraw at InBin comes after that moment, so the cat is left out.
        CatInBox.Active = state != InBin;
        LastSlice.Active = state >= InBin;
        Runaway.Active = state == Fed;

        // Only the box's landing takes the chase further.
        if (state == PizzaFalling) DropBox();
        if (state == Fed) LastSlice.Position = SnackInBin.Position;
    }

    void RefreshLitter()
    {
        Snack.Active = Litter.State == 0;
        // This switches the crumbs' sprite and not their node, whose Active is left as it was.
        Crumbs.Get<SpriteView>().Enabled = SnackInBin.Active = Litter.State != 0;
    }
}
