namespace Tessaly.Tests;

public sealed class Case11Tests
{
    [Fact]
    public void AManPushedBackStillCountsAndStepsOutOfTheSlothsWay()
    {
        using var player = Player.InCase(11);
        void Push(string who, float pixels)
        {
            var from = player.TouchPoint(player.Visible(who)!)!.Value;
            player.Drag(from, from + new Vector2(pixels, 0));
            player.Wait(0.5f);
        }
        player.Wait(0.5f);

        Push("man", -200);
        var aside = player.Visible("man")!.Place.X;
        Push("man", 200);
        Assert.False(Fairness.CanBeFound(player, 97));

        Push("woman", 200);
        Assert.True(Fairness.CanBeFound(player, 97));
        Assert.Equal(aside, player.Visible("man")!.Place.X, tolerance: 0.01f);
    }
}
