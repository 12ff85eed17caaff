/*
 * Covers the stove of case 4: which pans have been put on, and how the knob behaves when it is let
 * go. Both tests move things by window positions and then wait for the animation to settle before
 * they look.
 */
namespace Tessaly.Tests;

public sealed class Case04Tests
{
    [Fact]
    public void APanDroppedTwiceCountsOnceAndTheLastPanCooksOnALitStove()
    {
        using var player = Player.InCase(4);
        player.Wait(0.5f);

        // Aims 20 pixels past the full flame, so the knob is surely pulled to its end.
        player.Drag(player.At("knob"), player.At("full-flame") + new Vector2(20, 0));
        player.Drag(player.At("pasta-pot"), player.At("hob"));
        // The same pot again must leave the state at 1, for only a different pan completes the
        // pair.
        player.Drag(player.At("pasta-pot"), player.At("hob"));
        player.Wait(1);
        Assert.Equal(1, player.Record.prop_state[20]);
        Assert.Null(player.Visible("alpaca"));

        player.Drag(player.At("frying-pan"), player.At("hob"));
        player.Wait(1);
        Assert.True(Fairness.CanBeFound(player, 31));
    }

    [Fact]
    public void TheStoveKnobLetGoHalfwaySlidesBackOffMostOfTheWayGoesOnAndAClickJoltsItTowardsTheFlame()
    {
        using var player = Player.InCase(4);
        player.Wait(0.5f);
        var knob = player.Visible("knob")!;
        // The two ends of the knob's travel, in world units, taken while it is still at rest.
        var (off, full) = (knob.Place.X, player.Visible("full-flame")!.Place.X);

        player.Click(player.At("knob"));
        player.Wait(0.3f);
        Assert.InRange(knob.Place.X, off + 0.1f, full);
        player.Wait(1);
        Assert.Equal(off, knob.Place.X, 0.01f);

        // The turning point lies between 0.6 and 0.8 of the way: the first slides back, the second
        // runs on and lights the fire. The knob must be back at its off end before each drag, or
        // the fraction would be of a shorter way.
        player.Drag(player.At("knob"), Vector2.Lerp(player.At("knob"), player.At("full-flame"), 0.6f));
        player.Wait(1);
        Assert.Equal(off, knob.Place.X, 0.01f);
        Assert.Null(player.Visible("fire"));

        // Let go most of the way, as a finger that took the knob by its far side and stopped on the flame does, it goes the rest.
        player.Drag(player.At("knob"), Vector2.Lerp(player.At("knob"), player.At("full-flame"), 0.8f));
        player.Wait(1);
        Assert.Equal(full, knob.Place.X, 0.01f);
        Assert.NotNull(player.Visible("fire"));
    }
}
