/*
 * Checks the frog and the cat of case 15, items 133 and 134. The frog is held and let go; the cat
 * is shaken for, with the key or by tapping the tree, and prop 82 decides whether shaking can
 * work.
 */
namespace Tessaly.Tests;

public sealed class Case15Tests : IDisposable
{
    readonly Player player = Player.InCase(15);

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFrogStaysInTheHandAndFliesOnWhenLetGoAwayFromHisPad()
    {
        var frog = player.Visible("flier")!;
        player.Wait(0.5f);
        var caughtAt = frog.Place;
        player.Hold(player.TouchPoint(frog)!.Value, 3);
        Assert.InRange(Vector2.Distance(caughtAt, frog.Place), 0, 0.1f);
        player.Wait(1);
        Assert.True(Vector2.Distance(caughtAt, frog.Place) > 0.3f);
        Assert.False(Fairness.CanBeFound(player, 133));
    }

    [Fact]
    public void ShakingTheRoomBringsTheCatDownOnlyFromTheGrownTree()
    {
        bool Shaken()
        {
            player.Wait(2);
            // The room is shaken in the same way both times; only the call to prop_82_0 in between
            // may change the answer.
            player.Hit(Key.Shake, 0.4f);
            player.Wait(3);
            return Fairness.CanBeFound(player, 134);
        }

        Assert.False(Shaken());
        ((Case15)player.Play.RunningCase!).prop_82_0();
        Assert.True(Shaken());
    }

    /// <summary>
    /// Four taps are too few even at 0.1 seconds apart, five at 0.4 are enough, and nine at 2
    /// seconds are too slow.
    /// </summary>
    [Theory]
    [InlineData(4, 0.1f, false)]
    [InlineData(5, 0.4f, true)]
    [InlineData(9, 2, false)]
    public void OnlyQuickShakingBringsTheCatDown(int taps, float every, bool falls)
    {
        player.Play.RunningCase!.Prop(82).State = 1;
        player.Leave();
        player.Enter(15);
        var tree = player.TouchAt("orange-tree");
        for (var tap = 0; tap < taps; tap++)
        {
            player.Click(tree);
            player.Wait(every);
        }
        player.Wait(1.5f);
        Assert.Equal(falls, Fairness.CanBeFound(player, 134));
    }
}
