namespace Tessaly.Tests;

public sealed class Case12Tests : IDisposable
{
    readonly Player player = Player.InCase(12);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("345334534", true)]
    [InlineData("34535", false)]
    [InlineData("345234", false)]
    public void TheVolcanoHeedsOnlyTheLastFivePresses(string presses, bool erupts)
    {
        foreach (var key in presses) player.Click(player.TouchPoint(player.Visible($"key-{key}")!)!.Value);
        player.Wait(1.5f);
        Assert.Equal(erupts, Fairness.CanBeFound(player, 109));
        Assert.Equal(erupts, player.Visible("summit") is null);
    }

    [Fact]
    public void ACoffinThatOpensOnReturningNeedsNoFurtherShake()
    {
        for (var shake = 0; shake < 3; shake++)
        {
            player.Wait(1);
            Assert.False(Fairness.CanBeFound(player, 110));
            player.Hit(Key.Shake, 0.4f);
        }
        player.Leave();
        player.Enter(12).Wait(2);
        Assert.True(Fairness.CanBeFound(player, 110));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ThreeNotchesOfTheWheelBringTheSerpentClose(int notches, bool near)
    {
        player.Wait(1);
        player.Wheel(player.TouchPoint(player.Visible("map")!)!.Value, notches);
        player.Wait(2);
        Assert.Equal(near, Fairness.CanBeFound(player, 112));
    }
}
