namespace Tessaly.Tests;

public sealed class Case09Tests
{
    [Fact]
    public void TheCerealBoxWaitsForTheBabyGivesToAPushEitherWayAndNeverLetsTheOtterGoAgain()
    {
        using var player = Player.InCase(9);
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;
        int SwipeTheBox(int way = -1)
        {
            player.Drag(At("cereal"), At("cereal") + new Vector2(way * player.Stage.Camera.ScreenSize.X / 5, 0));
            player.Wait(0.6f);
            return player.Record.prop_state[48];
        }
        player.Wait(0.5f);

        Assert.Equal(0, SwipeTheBox());
        Assert.Equal(0, SwipeTheBox(way: 1));
        player.Drag(At("lollipop"), At("crying-baby"));
        // Towards the baby, as a new player first tried.
        Assert.Equal(1, SwipeTheBox(way: 1));
        player.Click(At("otter-head"));
        Assert.Equal(2, SwipeTheBox());
        Assert.True(Fairness.CanBeFound(player, 76));
    }
}
