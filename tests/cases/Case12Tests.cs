/*
 * Tries the puzzles of case 12: the hanging frame, the volcano's keys, the egg, the coffin and the
 * map. Theories run just below and just above a limit, and the egg and coffin tests leave and
 * re-enter the case to see what was remembered.
 */
namespace Tessaly.Tests;

public sealed class Case12Tests : IDisposable
{
    /// <summary>
    /// Made anew for each test and data row, since the framework creates a fresh instance every
    /// time.
    /// </summary>
    readonly Player player = Player.InCase(12);

    public void Dispose() => player.Dispose();

    // The frame hangs on rings, so players pull it along its rail: a click or a drag must both make it lean the way it goes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDodoFrameLeansWhenClickedOrDragged(bool drag)
    {
        var frame = player.Visible("small-frame")!;
        var (home, at) = (frame.Position.X, player.TouchPoint(frame)!.Value);
        // The drag starts 30 pixels to the right and ends 60 to the left, so both ways of asking
        // should send the frame left.
        if (drag) player.Drag([at + new Vector2(30, 0), at, at - new Vector2(60, 0)]);
        else player.Click(at);
        var farthest = 0f;
        // Six looks within about half a second catch the lean even if the frame has swung back by
        // the last one.
        for (var frames = 0; frames < 6; frames++)
        {
            player.Wait(0.08f);
            farthest = MathF.Max(farthest, home - frame.Position.X);
        }
        Assert.True(farthest > 0.2f, $"It leaned only {farthest} to the left.");
    }

    // The paws on the placard light one by one as the code goes in, so the lit ones tell how far the last presses have got.
    [Theory]
    [InlineData("345334534", true, 5)]
    [InlineData("34535", false, 0)]
    [InlineData("345234", false, 2)]
    [InlineData("5553453", false, 4)]
    public void TheVolcanoHeedsOnlyTheLastFivePresses(string presses, bool erupts, int litPaws)
    {
        // The code is 34534. The lit paws equal the longest tail of the presses that begins the
        // code: 345234 ends in 34, giving 2, and 5553453 ends in 3453, giving 4. In 34535 no tail
        // fits, so none is lit.
        foreach (var key in presses) player.Click(player.TouchPoint(player.Visible($"key-{key}")!)!.Value);
        player.Wait(1.5f);
        Assert.Equal(erupts, Fairness.CanBeFound(player, 109));
        Assert.Equal(erupts, player.Visible("summit") is null);
        Assert.Equal(litPaws, Enumerable.Range(1, 5).Count(paw => player.Visible($"lit-{paw}") is not null));
    }

    [Fact]
    public void EachKnockOnTheEggLeavesACrackThatStays()
    {
        int Cracks() => Enumerable.Range(1, 3).Count(crack => player.Visible($"crack-{crack}") is not null);
        Assert.Equal(0, Cracks());
        for (var knock = 1; knock <= 2; knock++)
        {
            player.Click(player.TouchAt("egg"));
            player.Wait(1);
            Assert.Equal(knock, Cracks());
        }
        player.Leave();
        player.Enter(12).Wait(1);
        Assert.Equal(2, Cracks());
        // Two knocks, even with a visit between them and now, are not enough to free item 108.
        Assert.False(Fairness.CanBeFound(player, 108));
    }

    [Fact]
    public void ACoffinThatOpensOnReturningNeedsNoFurtherShake()
    {
        for (var shake = 0; shake < 3; shake++)
        {
            player.Wait(1);
            // Checked before each shake, so two shakes are shown to be too few.
            Assert.False(Fairness.CanBeFound(player, 110));
            player.Hit(Key.Shake, 0.4f);
        }
        // Leaves right after the third shake, without waiting for the coffin to open; the return
        // alone has to finish it.
        player.Leave();
        player.Enter(12).Wait(2);
        Assert.True(Fairness.CanBeFound(player, 110));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ThreeNotchesOfTheWheelBringTheSerpentClose(int notches, bool near)
    {
        player.Wait(1);
        // The wheel turns over the map itself. Two notches fall short, and the third brings item
        // 112 within reach.
        player.Wheel(player.TouchAt("map"), notches);
        player.Wait(2);
        Assert.Equal(near, Fairness.CanBeFound(player, 112));
    }
}
