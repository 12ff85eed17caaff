/*
 * Checks that case 10 withstands steps that are repeated, come too early or are too small. The
 * first test calls the script's handlers directly, while the others use drags and presses.
 */
namespace Tessaly.Tests;

public sealed class Case10Tests
{
    [Fact]
    public void RepeatedStepsNeitherCountALogTwiceNorShutTheTrunk()
    {
        using var player = Player.InCase(10);
        var script = (Case10)player.Play.RunningCase!;

        // Steps 1 and 0 come round a second time, so five calls must still add up to three logs.
        // The trunk's handler runs after each of them and must leave its state at 1.
        foreach (var step in (Action[])[script.prop_51_0, script.prop_51_1, script.prop_51_2, script.prop_51_1, script.prop_51_0])
        {
            step();
            script.prop_54(0);
            player.Wait(1);
        }

        Assert.Equal((3, 1), (player.Record.prop_state[51], player.Record.prop_state[54]));
        Assert.Null(player.Visible("key"));
    }

    [Fact]
    public void AnEarlyPhotographAndFruitInAColdPotChangeNothing()
    {
        using var player = Player.InCase(10);
        Vector2 At(string name) => player.Stage.Camera.ToWindow(player.Visible(name)!.Get<HitBox>().Bounds.Centre);
        player.Wait(0.5f);
        // Taken before the drag, to prove afterwards that the berries went back to the bush.
        var onTheBush = At("berries");

        player.Drag(onTheBush, At("pot"));
        // The pot asks for the fire first.
        Assert.NotNull(player.Visible("wood-wish"));
        player.Press("camera");
        player.Wait(1);

        Assert.Equal((0, 0), (player.Record.prop_state[53], player.Record.prop_state[55]));
        Assert.Equal(onTheBush, At("berries"));
    }

    [Fact]
    public void AShortFlickUpTurnsTheCanoeOver()
    {
        using var player = Player.InCase(10);
        Vector2 At(string name) => player.Stage.Camera.ToWindow(player.Visible(name)!.Get<HitBox>().Bounds.Centre);
        player.Wait(0.5f);
        var hull = At("upturned-canoe");
        // A sixteenth of the screen's height; the minus makes it go up, as window y grows
        // downwards.
        var flick = new Vector2(0, -player.Stage.Camera.ScreenSize.Y / 16);

        // A third of the flick, one forty-eighth of the height, must not turn the canoe. It stays
        // put, so the same hull point serves for the second try.
        player.Drag(hull, hull + flick / 3);
        player.Wait(0.5f);
        Assert.Equal(0, player.Record.prop_state[56]);
        player.Drag(hull, hull + flick);
        player.Wait(0.5f);
        Assert.Equal(1, player.Record.prop_state[56]);
    }
}
