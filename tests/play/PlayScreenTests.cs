/*
 * Checks the play screen from the outside: finds, the item bar, finishing, restarting and leaving
 * a case, and the layout at several window shapes. Most tests enter a practice case, some with a
 * prepared record, click through it by name and compare what is shown with what is stored. Case
 * numbers count from zero, so case 1 is the second.
 */
namespace Tessaly.Tests;

public sealed class PlayScreenTests
{
    [Fact]
    public void A_find_is_shown_heard_and_written_once()
    {
        using var player = PracticeCase.Enter(1);
        var effect = player.Play.find_item_effect_obj;
        player.ClickOn("item 7");
        Assert.Equal(PlayerData.Found, player.Written.item_state[7]);
        // Item 7 is the second of this page's items, 6 to 10, so only the second slot changes.
        Assert.Equal([false, true, false, false, false], player.Play.find_itemP.Select(slot => slot.ShowsFound));
        Assert.Equal(1, player.Play.starP.Earned);
        Assert.True(effect.Active);
        Assert.Equal(player.Play.itemObjs[7].Place, effect.Place);

        // The effect has to be over before the second click, or its being active would prove
        // nothing.
        player.Wait(2);
        player.ClickOn("item 7");
        Assert.False(effect.Active);
        Assert.Single(player.Host.Played, "correct_answer");
    }

    [Fact]
    public void The_item_bar_pages_by_five_and_paging_closes_the_hint()
    {
        using var player = PracticeCase.Enter(1);
        var play = player.Play;
        Assert.False(play.find_item_prev_btn.Active);
        player.Press("slot-4");
        var wood = player.Visible("bar")!;
        var fullHeight = wood.Size.Y;
        player.Press("items-next");
        Assert.Equal([11, 12, null, null, null], play.find_itemP.Select(slot => slot.Item));
        Assert.Equal((true, false, false), (play.find_item_prev_btn.Active, play.find_item_next_btn.Active, play.hint_banner_obj.Active));
        // The wood ends under the second slot, above where the third would be.
        player.Step();
        var (woodFoot, second) = (wood.LocalPosition.Y - wood.Size.Y / 2, play.find_itemP[1].Node);
        // Y grows upwards and positions are centres, so half the height is taken off to get a
        // lower edge. The foot must lie below the second slot's edge and at least 1 above the
        // third slot's centre.
        Assert.InRange(woodFoot, play.find_itemP[2].Node.LocalPosition.Y + 1, second.LocalPosition.Y - second.Size.Y / 2);

        player.Press("slot-1");
        player.Press("use-hint");
        // Slot 1 on the second page is item 12, so a press must count from the page's first item
        // and not from the start of the list.
        Assert.Equal(1, player.Record.item_state[12]);
        player.Press("items-previous");
        Assert.Equal([6, 7, 8, 9, 10], play.find_itemP.Select(slot => slot.Item));
        player.Step();
        Assert.Equal(fullHeight, wood.Size.Y);
    }

    [Fact]
    public void The_last_find_opens_the_complete_panel_and_the_next_case_follows()
    {
        using var player = PracticeCase.Enter(9);
        Assert.False(player.Play.capture_btn_obj.Active);
        // Kept now because player.Case will be the next case by the time the old one is checked.
        var first = player.Case;
        foreach (var item in Records.Cases[9].items) player.ClickOn($"item {item}");
        Assert.True(player.Main.playCompletePanel.Active);
        Assert.Equal(1, player.Written.mission_cnt[2]);

        player.Main.get_play_complete_reward();
        player.Press("complete-next");
        Assert.True(first.Node.Destroyed);
        // The screen and the main object each hold the current case, and both must move on.
        Assert.Equal((10, 10, 0), (player.Play.current_case, player.Main.current_case, player.Play.starP.Earned));
        Assert.True(player.Play.capture_btn_obj.Active);
    }

    [Fact]
    public void After_the_last_case_the_notice_is_in_the_players_language()
    {
        // Every item is stored as found before entry, so the case is complete without a click, and
        // no case follows it.
        var last = Records.Cases.Count - 1;
        using var player = PracticeCase.Enter(last, record => Records.Cases[last].items.ForEach(item => record.item_state[item] = PlayerData.Found));
        var running = player.Case;
        player.Main.get_play_complete_reward();
        player.Press("complete-next");
        Assert.Equal("That is the last case, for now.", player.Alert);
        Assert.Same(running, player.Case);
    }

    [Fact]
    public void A_restart_asks_first_and_ends_with_every_state_at_zero_even_if_the_scene_writes_as_it_goes()
    {
        using var player = PracticeCase.Enter(7, record => (record.item_state[59], record.item_state[60], record.prop_state[5]) = (PlayerData.Found, 2, 1));
        // The old scene writes to the record while it is being taken away. States cleared before
        // that moment would be dirtied again, so the clearing must hold after the scene has gone.
        player.Case.Parting = () => player.Record.prop_state[38] = 2;
        player.Press("play-restart");
        player.Press("restart-question-no");
        // Answering no keeps the progress: item 59 is found and earns the one star, while item 60
        // at state 2 earns none.
        Assert.Equal(1, player.Play.starP.Earned);

        player.Press("play-restart");
        player.Press("restart-question-yes");
        Assert.All(Records.Cases[7].items, item => Assert.Equal(0, player.Record.item_state[item]));
        Assert.All(Records.Cases[7].props, prop => Assert.Equal(0, player.Record.prop_state[prop]));
        // Prop 5 belongs to another case, so a restart must not wipe the whole table.
        Assert.Equal(1, player.Record.prop_state[5]);
        Assert.DoesNotContain(player.Play.find_itemP, slot => slot.ShowsFound);
        Assert.Single(player.Play.case_group_tr.Children);
    }

    /// <summary>
    /// Each of the last two rows changes one condition of the first, the language or the case, and
    /// either change is enough to prevent the note.
    /// </summary>
    [Theory]
    [InlineData(1, SystemLanguage.Korean, true)]
    [InlineData(1, SystemLanguage.Thai, false)]
    [InlineData(2, SystemLanguage.Korean, false)]
    public void Leaving_the_second_case_notes_the_review_in_some_languages(int index, SystemLanguage language, bool noted)
    {
        using var player = PracticeCase.Enter(index, language: language);
        player.Press("play-home");
        Assert.True(player.Main.mainPanel.Live);
        Assert.Empty(player.Play.case_group_tr.Children);
        Assert.Equal(noted, player.Record.did_review);
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2484, 1080)]
    [InlineData(2560, 1080)]
    public void After_a_resize_the_controls_are_in_view_and_clear_of_all_that_can_be_touched(int width, int height)
    {
        using var player = PracticeCase.Enter(10);
        player.Stage.Resize(width, height);
        // The layout follows the new size as frames run, so the boxes are measured only after two
        // of them.
        player.Step(2);
        // Case 10 shows the capture button, so that is measured too. The star counter is added by
        // hand, since it need not take input.
        var controls = player.Main.playPanel.Subtree().Where(node => node.Live && (node.Find<Graphic>() is { TakesInput: true } || node == player.Play.starP.Node));
        Assert.All(controls, control =>
        {
            var box = Rect.Around(default, control.Size).Transformed(control.ToWorld);
            Assert.False(box.Overlaps(Walkthrough.PlayArea));
            // The bar's wood may run past the edge of the view; every other control must lie
            // wholly inside it.
            Assert.True(control.Name == "bar" || box.Intersect(player.Stage.Camera.View) == box);
        });
    }
}
