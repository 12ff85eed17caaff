namespace Tessaly.Tests;

public sealed class Case04Tests
{
    [Fact]
    public void APanDroppedTwiceCountsOnceAndTheLastPanCooksOnALitStove()
    {
        using var player = Player.InCase(4);
        Vector2 At(string name) => player.Stage.Camera.ToWindow(player.Visible(name)!.Place);
        player.Wait(0.5f);

        player.Drag(At("knob"), At("full-flame") + new Vector2(20, 0));
        player.Drag(At("pasta-pot"), At("hob"));
        player.Drag(At("pasta-pot"), At("hob"));
        player.Wait(1);
        Assert.Equal(1, player.Record.prop_state[20]);
        Assert.Null(player.Visible("alpaca"));

        player.Drag(At("frying-pan"), At("hob"));
        player.Wait(1);
        Assert.True(Fairness.CanBeFound(player, 31));
    }
}
