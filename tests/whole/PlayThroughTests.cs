/*
 * Plays from an empty save to the closing notice in one session, then checks the totals after a
 * relaunch. The first tutorial leads into case 0, the second collects its fee, and each later case
 * is reached from the one before.
 */
namespace Tessaly.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void A_new_player_finds_every_item_of_every_case_and_is_thanked()
    {
        using var player = new Player(new HeadlessHost()).AtMainPanel();
        FirstTutorial.PlayUpTo(player, FirstTutorial.Steps);
        Walkthroughs.Of(0).Run(player);
        player.Press("tutorial-claim", "tutorial-to-office", "tutorial-welcome", "tutorial-done", "tutorial-closing", "investigate");
        for (var index = 1; index <= 20; index++)
        {
            Assert.Equal(index, player.Play.current_case);
            Walkthroughs.Of(index).Run(player);
            // Case 20 has none after it, so the player goes home instead.
            player.Press("complete-claim", index < 20 ? "complete-next" : "complete-home");
        }
        player.Press("last-case");
        Assert.True(player.Main.end_notice_panel.Live);

        using var next = player.Relaunch();
        Assert.Equal(178, next.Record.item_state.Count(state => state == PlayerData.Found));
        Assert.Equal(700 + Records.Cases.Sum(inform => inform.reward_coin), next.Record.coin);
    }
}
