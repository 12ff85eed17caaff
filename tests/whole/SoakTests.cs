/*
 * Runs Soak, Kills and Mangler on fixed seeds; nothing is asserted here, so a run passes unless
 * one of them throws.
 */
namespace Tessaly.Tests;

/// <summary>A taste of what <c>./dev soak</c> does at length.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(31)]
    [InlineData(53)]
    [InlineData(69)]
    public void Random_input_breaks_nothing(int seed) => Soak.Run(seed, minutes: 3);

    [Fact]
    public void A_kill_while_saving_loses_nothing_that_was_saved()
    {
        // The first seed that throws ends the loop, and later seeds are not tried.
        for (var seed = 0; seed < 5; seed++) Kills.Run(seed);
    }

    [Fact]
    public void The_game_plays_on_whatever_was_done_to_its_save()
    {
        for (var seed = 0; seed < 30; seed++) Mangler.Run(seed);
    }
}
