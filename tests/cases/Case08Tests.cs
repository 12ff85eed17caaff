/*
 * Covers the theatre props of case 8: pieces put on, the mirror, the curtain, the crank and the
 * spotlight. Movements that end where they began are caught by recording an angle on each step
 * through Stepped and comparing the extremes, since a look at the end would miss them.
 */
namespace Tessaly.Tests;

public sealed class Case08Tests
{
    [Fact]
    public void APiecePutOnTwiceCountsOnce()
    {
        using var player = Player.InCase(8);
        var script = (Case08)player.Play.RunningCase!;

        script.prop_40(1);
        script.prop_40(1);

        // Piece 1 is kept as bit 1, so calling twice gives 0b10.
        Assert.Equal(0b10, player.Record.prop_state[40]);
    }

    [Fact]
    public void TheSwanComesWithTheWipingAndGoesWithTheDuckling()
    {
        using var player = Player.InCase(8);
        player.Wait(0.5f);

        // A click on the dust is answered by the duster, and wipes nothing.
        var duster = player.Visible("duster")!;
        var turns = new List<float>();
        player.Stepped += () => turns.Add(duster.LocalAngle);
        player.Click(player.TouchAt("dust"));
        player.Wait(1);
        // The duster must swing visibly, by at least 5, yet by no more than 30, while the dust
        // stays.
        Assert.InRange(turns.Max() - turns.Min(), 5, 30);
        Assert.NotNull(player.Visible("dust"));

        // The duckling goes first on purpose: it already has a reflection, but the swan must wait
        // until the glass is wiped.
        player.Drag(player.At("duckling"), player.At("before-the-mirror"));
        player.Wait(0.5f);
        Assert.NotNull(player.Visible("reflection"));
        Assert.Null(player.Visible("swan"));

        // One drag picks up the duster and carries it over the glass from left to right.
        player.Drag([player.At("duster"), player.At("glass-left"), player.At("glass-right")]);
        player.Wait(1.5f);
        Assert.True(Fairness.CanBeFound(player, 70));

        player.Drag(player.At("duckling"), player.At("centre-stage"));
        player.Wait(0.5f);
        Assert.Null(player.Visible("swan"));
    }

    [Fact]
    public void AShortSwipeDrawsTheCurtainAndTheCrankWindsEitherWay()
    {
        using var player = Player.InCase(8);
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;
        player.Wait(0.5f);

        var width = player.Stage.Camera.ScreenSize.X;
        // A twenty-fourth of the screen's width is enough to open the curtain.
        player.Drag(At("booth-curtain"), At("booth-curtain") + new Vector2(width / 24, 0));
        player.Wait(1.5f);
        Assert.True(Fairness.CanBeFound(player, 71));

        // Round the other way from its arrow, too quickly to count as a hold.
        var crank = At("crank");
        var r = width / 30;
        // Window y grows downwards, so right, up, left, down, right is a full anticlockwise turn
        // about the crank.
        player.Drag([crank, crank + new Vector2(r, 0), crank + new Vector2(0, -r), crank + new Vector2(-r, 0), crank + new Vector2(0, r), crank + new Vector2(r, 0)], framesPerLeg: 4);
        player.Wait(1.5f);
        Assert.True(Fairness.CanBeFound(player, 68));
    }

    [Fact]
    public void APieceOfferedInTheDarkGoesHomeAndTheCatAsksForTheSpotlight()
    {
        using var player = Player.InCase(8);
        player.Wait(0.5f);
        var (hat, lamp) = (player.Visible("hat")!, player.Visible("spotlight")!);
        var home = hat.Position;
        var turns = new List<float>();
        player.Stepped += () => turns.Add(lamp.LocalAngle);

        player.Drag(player.At("hat"), player.At("centre-stage"));
        player.Wait(1.5f);

        Assert.InRange(turns.Max() - turns.Min(), 3, 20);
        // The hat must return exactly to its starting place, and no piece is recorded.
        Assert.Equal(home, hat.Position);
        Assert.Equal(0, player.Record.prop_state[40]);
    }
}
