/*
 * Disturbs the second tutorial with stray clicks, the back key, a start from the office and an
 * early exit from the case. Each test begins with the first case's fee unpaid and presses the
 * tutorial's buttons in their fixed order: claim, to-office, welcome, done, closing. Whether the
 * fee was paid is read from the coins and from case_state[0], which is 1 after a claim and 0
 * without one.
 */
namespace Tessaly.Tests;

public sealed class SecondTutorialTests
{
    [Fact]
    public void Stray_clicks_and_the_back_key_neither_derail_it_nor_pay_twice()
    {
        var pupil = Player.Launch(Records.FirstCaseUnpaid()).Enter(0);
        var (main, paid) = (pupil.Main, pupil.Record.coin + Records.Cases[0].reward_coin);
        pupil.Wait(1);
        // One second in, the claim step is not up yet. Clicks on the fee and on the close button
        // in this gap must neither pay nor close the panel.
        ClickOn(pupil, main.PlayComplete.CoinReward.Root);
        Assert.Null(pupil.Visible("tutorial-claim"));
        ClickOn(pupil, pupil.Visible("play-complete-close")!);
        Assert.True(main.playCompletePanel.Live);

        foreach (var step in new[] { "claim", "to-office", "welcome", "done", "closing" })
        {
            pupil.Hit(Key.Back);
            Assert.True(main.quitPanel.Live);
            pupil.Hit(Key.Back);
            // After the second back key the screen must be the step's own again: the play panel
            // for the first two steps, the inventory for "done" alone.
            Assert.Equal(step is "claim" or "to-office", main.playPanel.Live);
            Assert.Equal(step is "done", main.invenGroupObj.Live);
            pupil.Press($"tutorial-{step}");
        }

        Assert.True(main.mainPanel.Live);
        using var player = pupil.Relaunch();
        player.Press("menu-office");
        Assert.False(player.Main.tutoPanel2.Active);
        Assert.Equal((paid, 1), (player.Record.coin, player.Record.case_state[0]));
    }

    [Fact]
    public void From_the_office_it_starts_at_the_welcome_and_lets_the_player_decorate_but_not_leave()
    {
        using var player = Player.Launch(Records.FirstCaseUnpaid());
        player.Press("menu-office");
        Assert.NotNull(player.Visible("tutorial-welcome"));
        // While the tray is out the menu is gone, and a click where its tiles stood does not leave the room.
        var tiles = new[] { "cases", "shop", "options" }.Select(page => player.Stage.Camera.ToWindow(player.Visible($"menu-{page}")!.Place)).ToArray();
        player.Press("tutorial-welcome");
        player.Press("slot-0");
        player.Press("edit-confirm");
        Assert.Null(player.Visible("menu-cases"));
        foreach (var tile in tiles) player.Click(tile);
        player.Wait(0.3f);
        Assert.True(player.Main.officePanel.Live);

        player.Press("tutorial-done");
        player.Press("tutorial-closing");
        Assert.True(player.Record.tut_did_flag2);
        // Started from the office, the tutorial ends with the fee still unclaimed, so the case
        // stays at 0.
        Assert.Equal((SavedFurniture.Placed, 0), (player.Record.saved_furnitures[14].state, player.Record.case_state[0]));
    }

    [Fact]
    public void A_step_that_comes_due_after_its_case_is_gone_leaves_the_menu_free()
    {
        using var player = Player.Launch(Records.FirstCaseUnpaid()).Enter(0);
        // Goes home before the step is due; the wait then lets its moment pass with the case gone.
        player.Play.homeBtn();
        player.Wait(3);

        Assert.False(player.Main.tutoPanel2.Active);
        Assert.Equal(new PlayerData().coin, player.Record.coin);
        player.Press("menu-shop");
    }

    static void ClickOn(Player player, Node element) => player.Click(player.Stage.Camera.ToWindow(element.Place));
}
