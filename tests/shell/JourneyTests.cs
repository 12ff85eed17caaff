/*
 * Plays one long session by pressing buttons, from the first loading screen to quitting, then
 * relaunches and checks what was kept. The steps build on one another: the bought piece has to be
 * there before it can be placed in the office.
 */
namespace Tessaly.Tests;

public sealed class JourneyTests
{
    /// <summary>
    /// The same index names the shop's button, the price in the furniture table and the saved
    /// state.
    /// </summary>
    const int Piece = 2;

    [Fact]
    public void A_new_players_first_quarter_of_an_hour_is_all_there_on_the_next_start()
    {
        using var player = new Player(new HeadlessHost());
        player.Step();
        Assert.Equal(LoadingScene.Name, player.Stage.Scenes.Current);
        FirstTutorial.PlayUpTo(player.AtMainPanel(), FirstTutorial.Steps);
        Walkthroughs.Of(0).Run(player);
        Assert.True(player.Main.playCompletePanel.Live);

        player.Press("tutorial-claim", "tutorial-to-office", "tutorial-welcome", "tutorial-done", "tutorial-closing");
        player.Press("menu-shop", $"buy-{Piece}", "menu-office", "decorate", "slot-0", "edit-confirm", "edit-done");
        player.Press("menu-cases", "missions", "claim-mission-1", "daily-missions-close");
        player.Press("menu-options", "language", "language-ru", "languages-close");
        player.Hit(Key.Back);
        player.Press("quit-yes");
        Assert.True(player.Host.HasQuit);

        using var next = player.Relaunch();
        var price = next.Main._dM.furnitureInformData.furnitures[Piece].price;
        // Reward and price are read from the game's data, so the expected sum follows changes
        // there.
        Assert.Equal($"{700 + Records.Cases[0].reward_coin - price + 500}", next.Main.coin_text.Text);
        // Russian, because the language chosen before quitting has to survive the restart.
        Assert.Equal("Дело № 2", next.Main.CaseFile.case_num_text.Text);
        Assert.Equal([0, 1000, 1], next.Record.mission_cnt);
        next.Press("menu-office");
        Assert.Equal(SavedFurniture.Placed, next.Record.saved_furnitures[Piece].state);
        Assert.False(next.Main.tutoPanel.Active || next.Main.tutoPanel2.Active);
    }
}
