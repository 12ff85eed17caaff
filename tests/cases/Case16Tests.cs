namespace Tessaly.Tests;

public sealed class Case16Tests : IDisposable
{
    readonly Player player = Player.InCase(16);

    Case16 Script => (Case16)player.Play.RunningCase!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheJellyfishSinksBackUnlessTheTappingKeepsUp()
    {
        var coral = player.TouchPoint(Script.sanho_obj)!.Value;
        var jellyfish = Script.Item(139);
        var rest = jellyfish.Place.Y;

        player.Click(coral);
        player.Wait(0.2f);
        Assert.True(jellyfish.Place.Y > rest + 0.2f);
        player.Wait(3);
        Assert.Equal(rest, jellyfish.Place.Y, tolerance: 0.02f);

        for (var taps = 0; taps < 8; taps++)
        {
            player.Click(coral);
            player.Wait(0.4f);
        }
        Assert.True(Fairness.CanBeFound(player, 139));
    }

    [Fact]
    public void ThePearlIsInTheLureInTheSameSaveThatFindsIt()
    {
        Script.prop_88_0();
        Script.item_click(137);

        using var relaunched = player.Relaunch();
        Assert.Equal(PlayerData.Found, relaunched.Record.item_state[137]);
        Assert.Equal(1, relaunched.Record.prop_state[89]);
    }
}
