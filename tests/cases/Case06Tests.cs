/*
 * Checks in case 6 that a reward stays in force after leaving, and that the chair and the gate
 * yield to a push from either side.
 */
namespace Tessaly.Tests;

public sealed class Case06Tests
{
    [Fact]
    public void TheRewardUncoversTheCageForGood()
    {
        using var player = Player.InCase(6);
        Assert.NotNull(player.Visible("cage-cloth"));

        player.Play._adM.ShowRewardAd(1031);
        Assert.Null(player.Visible("cage-cloth"));

        player.Leave();
        Assert.Null(player.Enter(6).Visible("cage-cloth"));
    }

    /// <summary>Nothing in the picture says which way the chair rolls or the gate folds, so a push either way does it.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheChairRollsAndTheGateFoldsWhicheverWayTheyArePushed(int way)
    {
        using var player = Player.InCase(6);
        player.Wait(0.5f);
        // Several nodes may share a name. False sorts before true, so a live one is preferred, and
        // a hidden one is returned if there is no other.
        Node Thing(string name) => player.Play.RunningCase!.Node.Subtree().Where(node => node.Name == name).OrderBy(node => !node.Live).First();
        Vector2 Reach(string name)
        {
            // Things may still be moving or covered, so this waits until a touch can land before
            // taking the point.
            player.Await(() => player.TouchPoint(Thing(name)) is not null, name);
            return player.TouchPoint(Thing(name))!.Value;
        }

        void Push(string name)
        {
            var from = Reach(name);
            // A push covers 27 percent of the screen's width, with the sign of way as its
            // direction.
            player.Drag([from, from + new Vector2(way * player.Stage.Camera.ScreenSize.X * 0.27f, 0)], framesPerLeg: 6);
            player.Wait(1.5f);
        }

        bool CanClick(string name) => player.TouchPoint(Thing(name)) is not null;
        // The mole must be out of reach first, or the check after the push would prove nothing
        // about the chair.
        Assert.False(CanClick("mole"));
        Push("chair");
        Assert.True(CanClick("mole"));

        // The receiver is clicked and given time to play out before the gate is pushed.
        player.Click(Reach("receiver"));
        player.Wait(2.5f);
        Push("gateway");
        Assert.NotNull(player.Visible("folded-gate"));
        Assert.True(CanClick("giraffe"));
    }
}
