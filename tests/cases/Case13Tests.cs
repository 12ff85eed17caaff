/*
 * Plays case 13 through one player, asking after each round of clicks which of items 121 to 123
 * can be found. Each round starts from the state the last one left, so their order matters.
 */
namespace Tessaly.Tests;

public sealed class Case13Tests
{
    [Fact]
    public void TheRayNeedsItsEggAndAgesTheMonsterBothWaysWithinItsForms()
    {
        using var player = Player.InCase(13);
        // Waits 1.5 seconds after the last click, then filters 121, 122 and 123 by whether each
        // can be found.
        int[] FindableAfter(string control, int clicks)
        {
            for (var click = 0; click < clicks; click++) player.Click(player.At(control));
            player.Wait(1.5f);
            return [.. Enumerable.Range(121, 3).Where(item => Fairness.CanBeFound(player, item))];
        }

        player.Wait(0.5f);
        Assert.Empty(FindableAfter("lever", 1));
        Assert.Empty(FindableAfter("older", 2));

        player.Drag(player.At("egg"), player.At("platform"));
        Assert.Equal([121], FindableAfter("lever", 2));
        Assert.Equal([122, 123], FindableAfter("older", 6));
        Assert.Empty(FindableAfter("younger", 2));
        Assert.Equal([121], FindableAfter("younger", 6));
        Assert.Empty(FindableAfter("older", 1));
    }
}
