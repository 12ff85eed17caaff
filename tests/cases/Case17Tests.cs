/*
 * Checks the horse, slide and conker of case 17 at the edges of their gestures: taps too slow or
 * too few, one finger on the swingboat, one long drag, and a click against a shake. Each test
 * launches its own player and waits half a second before its first touch.
 */
namespace Tessaly.Tests;

public sealed class Case17Tests
{
    [Fact]
    public void SlowTapsDoNotThrowTheSquirrelNorDoesOneFingerRaiseTheRainbow()
    {
        using var player = Player.InCase(17);
        // Finds the touch point afresh for each tap, so it stays right if the thing has moved.
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;

        player.Wait(0.5f);
        // Twelve taps would be plenty if quick; at 0.9 seconds apart they must not add up.
        for (var tap = 0; tap < 12; tap++)
        {
            player.Click(At("horse"));
            player.Wait(0.9f);
        }
        player.Drag(At("swingboat"), At("swingboat") + new Vector2(500, 0));
        player.Wait(5);

        Assert.Equal(0, player.Visible("horse")!.Angle, tolerance: 0.01f);
        Assert.Null(player.Visible("squirrel"));
        Assert.Null(player.Visible("unicorn"));
    }

    [Fact]
    public void QuickTapsSwellTheHorseTowardsTheGallopAndItSinksBackAsTheyStop()
    {
        using var player = Player.InCase(17);
        var horse = player.Visible("horse")!;
        player.Wait(0.5f);
        var width = horse.LocalScale.X;
        for (var tap = 0; tap < 5; tap++)
        {
            player.Click(player.TouchPoint(horse)!.Value);
            player.Wait(0.1f);
        }
        // Measured against the width at rest: five taps swell the horse by 5 to 15 percent,
        // without yet throwing the squirrel.
        Assert.InRange(horse.LocalScale.X / width, 1.05f, 1.15f);
        player.Wait(6);
        Assert.Equal(width, horse.LocalScale.X, tolerance: 0.002f);
        Assert.Null(player.Visible("squirrel"));
    }

    [Fact]
    public void SevenQuickTapsThrowTheSquirrel()
    {
        using var player = Player.InCase(17);
        player.Wait(0.5f);
        var horse = player.TouchAt("horse");
        // Six taps at 0.3 seconds leave the squirrel unseen, and the seventh at the same pace
        // throws it, which pins the count from both sides.
        for (var tap = 0; tap < 6; tap++)
        {
            player.Click(horse);
            player.Wait(0.3f);
        }
        Assert.Null(player.Visible("squirrel"));

        player.Click(horse);
        player.Wait(0.3f);
        Assert.NotNull(player.Visible("squirrel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneLongDragPushesThePigletDownEveryBend(bool alongTheSlide)
    {
        using var player = Player.InCase(17);
        player.Wait(0.5f);

        // Straight off to the left, or round the tower with the slide: back to the right behind it, and down the next bend.
        var (start, bends) = (player.At("bulge-1"), new[] { "bend-1", "bend-2", "bend-3" }.Select(player.At).ToArray());
        var far = new Vector2(120, 0);
        // Along the slide, the finger passes each of the first two bends from 120 pixels left of
        // it to 240 right, and ends 120 left of the third. The straight path goes in one line to
        // 600 pixels left of the third bend.
        Vector2[] path = alongTheSlide
            ? [start, bends[0] - far, bends[0] + 2 * far, bends[1] - far, bends[1] + 2 * far, bends[2] - far]
            : [start, bends[2] - 5 * far];
        player.Drag(path);
        player.Wait(1.5f);

        Assert.NotNull(player.Visible("piglet"));
        Assert.True(Fairness.CanBeFound(player, 145));
    }

    [Fact]
    public void AClickRattlesTheSnoringConkerAndAShakeOfItDropsTheHedgehog()
    {
        using var player = Player.InCase(17);
        player.Wait(0.5f);
        var burr = player.Visible("odd-burr")!;
        var at = player.TouchPoint(burr)!.Value;
        var shifts = new List<float>();
        // Records the burr's X at each step; the spread from lowest to highest then gives the size
        // of the rattle wherever the burr hangs.
        player.Stepped += () => shifts.Add(burr.Position.X);
        player.Click(at);
        player.Wait(1);
        Assert.InRange(shifts.Max() - shifts.Min(), 0.04f, 0.3f);
        Assert.False(Fairness.CanBeFound(player, 146));

        // A twentieth of the screen's width, 96 pixels on a screen 1920 wide, so the shake scales
        // with the window. The path goes right, back and right again.
        var stroke = new Vector2(player.Stage.Camera.ScreenSize.X / 20, 0);
        player.Drag([at, at + stroke, at, at + stroke]);
        player.Wait(2);
        Assert.True(Fairness.CanBeFound(player, 146));
    }
}
