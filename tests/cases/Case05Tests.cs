namespace Tessaly.Tests;

public sealed class Case05Tests
{
    [Fact]
    public void EachPumpStrokeSwellsTheBalloonUntilItBursts()
    {
        using var player = Player.InCase(5);
        var balloon = player.Visible("big-balloon")!;
        float Size() => balloon.Find<HitBox>()!.Bounds.Size.Y;
        var sizes = new List<float> { Size() };
        for (var stroke = 0; stroke < 3; stroke++)
        {
            player.Click(player.TouchAt("pump"));
            player.Wait(0.4f);
            sizes.Add(Size());
        }

        Assert.All(sizes.Zip(sizes.Skip(1)), pair => Assert.True(pair.Second > pair.First * 1.05f, $"A stroke swelled it from {pair.First} to {pair.Second} only."));
        Assert.False(player.Play.itemObjs[43].Live);
        player.Click(player.TouchAt("pump"));
        player.Await(() => Fairness.CanBeFound(player, 43), "the elephant to come out");
    }

    // A player works a pump in one drag, up and down: every push down counts, as a click does.
    [Fact]
    public void OneDragOfFourPushesBurstsTheBalloon()
    {
        using var player = Player.InCase(5);
        var at = player.TouchAt("pump");
        var (up, down) = (at - new Vector2(0, 40), at + new Vector2(0, 40));
        player.Drag([up, down, up, down, up, down, up, down, up]);
        player.Await(() => Fairness.CanBeFound(player, 43), "the elephant to come out");
    }

    // The big blades ask for the click more than the switch on the base does, so they must work the fan too.
    [Fact]
    public void ClickingTheBladesRunsTheFan()
    {
        using var player = Player.InCase(5);
        for (var bite = 0; bite < 4; bite++)
        {
            player.Click(player.TouchAt("steak"));
            player.Wait(0.4f);
        }
        player.Click(player.TouchAt("blades"));
        player.Await(() => Fairness.CanBeFound(player, 37), "the wig to blow off");
    }

    // A short tug on the rope, a short swipe across the ball and a finger held on the flame are what a player tries first: each
    // must do what it asks.
    [Theory]
    [InlineData(null, "rope", 0, 70, 40)]
    [InlineData("dull-ball", "lit-ball", 90, 0, 41)]
    public void AShortSwipeIsEnough(string? first, string thing, int across, int down, int item)
    {
        using var player = Player.InCase(5);
        if (first is not null) player.Click(player.TouchPoint(player.Visible(first)!)!.Value);
        player.Wait(1);
        var at = player.TouchPoint(player.Visible(thing)!)!.Value;
        player.Drag(at - new Vector2(across, down) / 2, at + new Vector2(across, down) / 2);
        player.Await(() => Fairness.CanBeFound(player, item), $"item {item} to come out");
    }

    [Fact]
    public void HoldingTheFlameHasTheGirlBlowItOut()
    {
        using var player = Player.InCase(5);
        player.Hold(player.TouchAt("flame"), 1.3f);
        player.Await(() => Fairness.CanBeFound(player, 44), "the phoenix to rise");
    }
}
