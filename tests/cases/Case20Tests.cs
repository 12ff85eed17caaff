/*
 * Checks case 20 against its record: what a full run and a restart may write, what the cake needs
 * before Pip comes, and that opening the strongbox lasts for one visit and is not stored.
 */
namespace Tessaly.Tests;

public sealed class Case20Tests : IDisposable
{
    readonly Player player = Player.InCase(20);

    public void Dispose() => player.Dispose();

    [Fact]
    public void PlayingAndRestartingLeaveTheSeedOfAnotherCaseAlone()
    {
        // Planted before the run as a mark: it must still be 1 after solving and after restarting,
        // while prop 103 goes to Set and back to Stopped.
        player.Record.prop_state[77] = 1;
        Walkthroughs.Of(20).Run(player);
        Assert.Equal((1, Case20.Set), (player.Record.prop_state[77], player.Record.prop_state[103]));

        Trials.AdmireSolved(player);
        player.Press("play-restart", "restart-question-yes");
        Assert.Equal((1, Case20.Stopped), (player.Record.prop_state[77], player.Record.prop_state[103]));
    }

    [Fact]
    public void PipStaysInTheCakeUntilTheLastGuestIsFound()
    {
        // Marks items 170 to 175 as found and stops short of 176, so one guest is still missing
        // when the cake is clicked.
        for (var guest = 170; guest < 176; guest++) player.Record.item_state[guest] = PlayerData.Found;
        player.Wait(0.5f);
        player.Click(player.TouchAt("cake"));
        player.Wait(2);
        Assert.Null(player.Visible("pip"));
    }

    [Fact]
    public void TheCodeOnItsTagOpensTheStrongboxForTheVisitAndChangesNothingElse()
    {
        var before = Stored();
        player.Click(player.TouchAt("strongbox"));
        // Two presses on the first dial and one on the second must not open it; the fourth press,
        // the second on that dial, does.
        player.Press("lock-dial-0", "lock-dial-0", "lock-dial-1");
        player.Wait(2);
        Assert.Null(player.Visible("strongbox-open"));

        player.Press("lock-dial-1");
        player.Wait(2);
        Assert.Equal((null, true), (player.Visible("strongbox"), player.Visible("strongbox-open")?.Active));
        Assert.Equal(before, Stored());

        player.Leave();
        player.Enter(20);
        Assert.Equal((true, null), (player.Visible("strongbox")?.Active, player.Visible("strongbox-open")));

        // Joins both arrays into new text, so the copy taken at the start does not change along
        // with the record.
        string Stored() => $"{string.Join(' ', player.Record.item_state)} | {string.Join(' ', player.Record.prop_state)}";
    }
}
