/*
 * Reports one flower of case 3 twice and checks that the record keeps flowers as bits, not as a
 * count.
 */
namespace Tessaly.Tests;

public sealed class Case03Tests
{
    [Fact]
    public void AFlowerReportedTwiceDoesNotPassForAnother()
    {
        using var player = Player.InCase(3);
        var tulip = player.Visible("tulip")!;
        player.Drag(player.TouchPoint(tulip)!.Value, player.TouchAt("vase"));

        // Repeats the drop's event by hand; bit 0 is simply set again.
        tulip.Get<DraggableTrigerEvent>().targetEvent!.Invoke();

        Assert.Equal(0b001, player.Record.prop_state[16]);
        Assert.NotNull(player.Visible("vase-tulip"));
        Assert.NotNull(player.Visible("daffodil"));
    }
}
