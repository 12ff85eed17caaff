/*
 * Checks that fees, hints and mission rewards are paid once and that the saved record agrees with
 * what the panels show. Each test launches a player on a record from Records, presses elements by
 * name and then reads both the panel objects and the Record. Expected coins are the 700 the record
 * starts with plus Fee, which comes from the first case's own data, so a changed reward does not
 * break these tests.
 */
namespace Tessaly.Tests;

public sealed class RewardTests
{
    static readonly int Fee = Records.Cases[0].reward_coin;

    [Fact]
    public void The_play_complete_panel_pays_each_reward_once_and_only_then_shows_the_ways_on()
    {
        using var player = Player.Launch(Records.FeeDue()).Enter(0);
        var panel = player.Main.PlayComplete;
        Assert.False(panel.Next.Active);
        player.Press("complete-hint", "complete-claim");
        // Calls the claim handler again behind the button's back. The repeat must raise no alert,
        // and the 700 + Fee read after the relaunch shows that it added nothing.
        player.Main.get_play_complete_reward();
        Assert.Equal(("+1", $"+{Fee}", true), (panel.HintReward.Amount.Text, panel.CoinReward.Amount.Text, panel.Next.Live));
        Assert.False(player.Main.alertPanel.Active || panel.HintReward.Offer.Node.Active);

        player.Press("complete-home");
        // Entering a case whose rewards are claimed must not open the panel again.
        Assert.False(player.Enter(0).Main.playCompletePanel.Active);
        using var next = player.Relaunch();
        Assert.Equal((700 + Fee, 3), (next.Record.coin, next.Record.hint));
    }

    [Fact]
    public void An_unclaimed_case_counts_again_on_re_entry_and_can_be_claimed_on_its_file_where_the_amount_does_not_linger()
    {
        using var player = Player.Launch(Records.FeeDue());
        player.Enter(0).Leave();
        player.Enter(0).Leave();
        // Two visits without a claim give a mission count of 2 and two logged clears.
        Assert.Equal((2, 2), (player.Record.mission_cnt[2], player.Host.Logged.Count(line => line.EndsWith("case_clear_01"))));

        // The file now shows the second case, which has not been played.
        player.Main.get_play_complete_reward();
        // The first case's fee is still due, but the claim acts on the case the file shows, so
        // neither the coins nor the second case's state may move.
        Assert.Equal((700, 0), (player.Record.coin, player.Record.case_state[1]));

        player.Press("previous-case", "file-claim");
        Assert.Equal(($"{700 + Fee}", true), (player.Main.coin_text.Text, player.Main.CaseFile.CoinReward.Result.Live));
        player.Press("next-case");
        // One CaseFile object serves whichever case is shown, so the amount paid for one has to be
        // cleared when the player turns to the next.
        Assert.False(player.Main.CaseFile.CoinReward.Result.Live);
    }

    [Fact]
    public void A_mission_pays_once_when_done_and_stays_claimed_as_its_count_goes_on()
    {
        using var player = Player.Launch(Records.Before(0));
        player.Press("missions");
        var row = player.Main.Missions.Rows[0];
        Assert.Equal(("1. Use a hint (0/1)", false), (row.Text.Text, row.Claim.Button.Interactable));

        player.Press("daily-missions-close", "investigate", "slot-0", "use-hint", "play-home", "missions", "claim-mission-0");
        player.Press("daily-missions-close", "investigate", "slot-1", "use-hint", "play-home", "missions");
        Assert.Equal(("1. Use a hint (1/1)", true, false), (row.Text.Text, row.Claimed.Active, row.Claim.Node.Active));
        // Two hints and one claim leave a stored count of 1001, while the row still reads 1/1 and
        // stays claimed: the stored number is not what the player sees.
        Assert.Equal((1200, 1001), (player.Record.coin, player.Record.mission_cnt[0]));
    }

    /// <summary>
    /// The clock stands at 10:00 on 2030/05/01. One second before midnight is another day and
    /// resets the counts, midnight itself does not; an empty or unreadable date counts as another
    /// day, and the offline flag keeps even a date ten years old.
    /// </summary>
    [Theory]
    [InlineData("2030/04/30 23:59:59", false, true)]
    [InlineData("2030/05/01 00:00:00", false, false)]
    [InlineData("", false, true)]
    [InlineData("not a date", false, true)]
    [InlineData("2020/01/01 00:00:00", true, false)]
    public void Missions_start_over_on_a_new_day_of_a_trusted_clock(string saved, bool offline, bool reset)
    {
        using var player = Player.Launch(Records.Before(0));
        (player.Record.saved_date, player.Record.mission_cnt, player.Main.serverTime.offlineFlag) = (saved, [1, 1000, 2], offline);
        player.Press("menu-cases");
        Assert.Equal(reset ? [0, 0, 0] : [1, 1000, 2], player.Record.mission_cnt);
        // The seconds are left out of the expected stamp because the clock may have moved on;
        // without a reset the old text must stay as it was.
        Assert.StartsWith(reset ? "2030/05/01 10:00" : saved, player.Record.saved_date);
    }

    [Fact]
    public void Pip_signs_the_missions_inside_the_card_clear_of_its_edge_and_of_the_rows()
    {
        using var player = Player.Launch(Records.Before(1));
        player.Press("missions");
        player.Step(30);
        var (face, body) = (Shown(player.Visible("pip-face")!), Shown(player.Main.Missions.Root.Subtree().First(node => node.Name == "panel-folder")));
        // The card's frame is drawn inside its box: its cream ends 41 units short of the box's edge, and the face keeps 10 more.
        var cream = body.Grown(-0.51f);
        // The 41 and 10 units make 0.51 because 100 of them fill one world unit.
        Assert.True(cream.Contains(face.Min) && cream.Contains(face.Max), $"Pip's face {face} touches the card's edge {cream}.");
        foreach (var row in player.Main.Missions.Rows)
            Assert.False(Shown(row.Text.Node.Parent!).Grown(0.1f).Overlaps(face), $"Pip's face {face} touches a row.");
    }

    static Rect Shown(Node node) => Rect.Around(default, node.Size).Transformed(node.ToWorld);
}
