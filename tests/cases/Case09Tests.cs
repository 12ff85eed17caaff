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
        // Onto what he is wishing for, as a new player tried, rather than onto the baby himself.
        // The bubble itself takes no tap, so this is the upper part of its cloud, in world units, well above the baby.
        player.Drag(At("lollipop"), player.Stage.Camera.ToWindow(new Vector2(2.34f, 1.62f)));
        // Towards the baby, as a new player first tried.
        Assert.Equal(1, SwipeTheBox(way: 1));
        // The crate he hides in gives him away as well as his head does.
        player.Click(At("sardine-box"));
        Assert.Equal(2, SwipeTheBox());
        Assert.True(Fairness.CanBeFound(player, 76));
    }
}
