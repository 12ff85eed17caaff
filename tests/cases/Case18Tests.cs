/*
 * Checks case 18: where the drumstick must lie for the locker cat to show itself, and which
 * touches on the chest and the hare sign only move something without changing a prop's state.
 */
namespace Tessaly.Tests;

public sealed class Case18Tests
{
    [Fact]
    public void TheLockerCatStaysOutWhileTheDrumstickIsThereOrOnceItIsFound()
    {
        using var player = Player.InCase(18);
        bool OutAfterDragTo(string place)
        {
            player.Drag(player.At("drumstick"), player.At(place));
            player.Wait(1);
            return player.Visible("locker-cat") is not null;
        }

        player.Wait(0.5f);
        Assert.True(OutAfterDragTo("plate"));
        Assert.False(OutAfterDragTo("bucket"));
        Assert.True(OutAfterDragTo("locker-eyes"));
        player.Click(player.At("locker-cat"));
        // The bucket sent the cat in before; once the cat has been clicked, the same drag must
        // leave it out.
        Assert.True(OutAfterDragTo("bucket"));
    }

    [Theory]
    [InlineData("chest")]
    [InlineData("strongman")]
    public void ATapOnTheChestOnlyRattlesItAndAHoldOnEitherOpensIt(string held)
    {
        using var player = Player.InCase(18);
        var chest = player.Visible("chest")!;
        player.Wait(0.5f);
        player.Click(player.TouchPoint(chest)!.Value);
        player.Wait(0.7f);
        // Looks 0.7 seconds after the click, while the chest is still tilted; a second later it
        // must be level again, with prop 96 still at 0.
        Assert.InRange(chest.Angle, 3, 6);
        player.Wait(1);
        Assert.Equal(0, chest.Angle, tolerance: 0.01f);
        Assert.Equal(0, player.Record.prop_state[96]);

        player.Hold(player.TouchPoint(player.Visible(held)!)!.Value, 1.5f);
        player.Wait(1);
        Assert.NotNull(player.Visible("belt"));
    }

    [Fact]
    public void TheHareSignLeansTheKnobItsWayWithoutStartingTheTreadmill()
    {
        using var player = Player.InCase(18);
        var lever = player.Visible("lever")!;
        player.Wait(0.5f);
        var rest = lever.Place.X;
        player.Click(player.TouchAt("hare-sign"));
        player.Wait(0.2f);
        // The difference is signed: the knob must lean towards greater X, not merely move.
        Assert.InRange(lever.Place.X - rest, 0.2f, 0.5f);
        player.Wait(1);
        Assert.Equal(rest, lever.Place.X, tolerance: 0.01f);
        Assert.Equal(0, player.Record.prop_state[93]);
    }
}
