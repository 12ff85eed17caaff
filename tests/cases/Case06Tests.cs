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
}
