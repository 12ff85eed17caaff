namespace Tessaly.Tests;

public sealed class Case17Tests
{
    [Fact]
    public void SlowTapsDoNotThrowTheSquirrelNorDoesOneFingerRaiseTheRainbow()
    {
        using var player = Player.InCase(17);
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;

        player.Wait(0.5f);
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
        Assert.InRange(horse.LocalScale.X / width, 1.05f, 1.15f);
        player.Wait(6);
        Assert.Equal(width, horse.LocalScale.X, tolerance: 0.002f);
        Assert.Null(player.Visible("squirrel"));
    }
}
