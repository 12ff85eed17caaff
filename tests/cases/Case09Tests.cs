namespace Tessaly.Tests;

public sealed class Case09Tests
{
    [Fact]
    public void TheCerealBoxWaitsForTheBabyAndNeverLetsTheOtterGoAgain()
    {
        using var player = Player.InCase(9);
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;
        int SwipeTheBox()
        {
            player.Drag(At("cereal"), At("cereal") - new Vector2(player.Stage.Camera.ScreenSize.X / 5, 0));
            player.Wait(0.6f);
            return player.Record.prop_state[48];
        }
        player.Wait(0.5f);

        Assert.Equal(0, SwipeTheBox());
        player.Drag(At("lollipop"), At("crying-baby"));
        Assert.Equal(1, SwipeTheBox());
        player.Click(At("otter-head"));
        Assert.Equal(2, SwipeTheBox());
        Assert.True(Fairness.CanBeFound(player, 76));
    }
}
