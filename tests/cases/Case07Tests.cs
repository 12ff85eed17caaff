/*
 * Exercises the puzzles of case 7: the bin, the bulb, the yarn, the fridge, the robot and the
 * arcade game. Most tests act through At, which aims at the centre of a visible thing's hit box,
 * and then let time pass before reading the record or the picture. Where the room is turned over,
 * the Up key is held down and released again by the test itself.
 */
namespace Tessaly.Tests;

public sealed class Case07Tests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test and each data row, so no run inherits
    /// another's progress.
    /// </summary>
    readonly Player player = Player.InCase(7);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(4, 0.1f, 0)]
    [InlineData(5, 0.45f, 1)]
    [InlineData(12, 2.1f, 0)]
    public void OnlyQuickTapsToppleTheBin(int taps, float every, int state)
    {
        // Speed counts as well as number: four taps at 0.1 seconds are too few, five at 0.45 are
        // enough, and twelve at 2.1 are too slow.
        for (var tap = 0; tap < taps; tap++)
        {
            player.Click(At("bin-upright"));
            player.Wait(every);
        }
        player.Wait(1);
        Assert.Equal(state, player.Record.prop_state[32]);
    }

    [Theory]
    [InlineData(0, 45)]
    [InlineData(-110, 110)]
    public void ShortAndSweepingSwipesBothScrewInTheBulb(float from, float to)
    {
        // Runs ScrewSteps + 1 times, one swipe more than there are steps.
        for (var turn = 0; turn <= Case07.ScrewSteps; turn++)
        {
            player.Drag(At("bulb") + new Vector2(from, 0), At("bulb") + new Vector2(to, 0));
            player.Wait(0.5f);
        }
        Assert.Equal(1, player.Record.prop_state[36]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneScrubOrQuickStrokesScrewInTheBulbAndItStillHangsStraight(bool scrub)
    {
        // The point is taken once, so later strokes stay at the same height while the bulb moves.
        var (bulb, at) = (player.Visible("bulb")!, At("bulb"));
        var (rest, side) = (bulb.LocalPosition.X, new Vector2(60, 0));
        // The scrub has three legs without letting go; the other branch lets go after each stroke.
        if (scrub) player.Drag([at - side, at + side, at - side, at + side], framesPerLeg: 5);
        else for (var stroke = 0; stroke < Case07.ScrewSteps; stroke++) player.Drag([at - side, at + side], framesPerLeg: 4);
        player.Wait(1);
        // Compared exactly, because any leftover sideways shift would leave the bulb hanging
        // crooked.
        Assert.Equal(rest, bulb.LocalPosition.X);
        Assert.Equal(((Case07)player.Play.RunningCase!).light_pos[Case07.ScrewSteps], bulb.Place.Y, 3);
    }

    [Fact]
    public void TheAstronautHeavesUnderTheWoolAndThenAsksForTheRoomTurnedOver()
    {
        var ball = player.Visible("yarn-0")!;
        var rest = ball.Place.Y;
        player.Stage.Controls.SetKey(Key.Up, true);
        player.Await(() => ball.Place.Y != rest, "the wool to heave");
        player.Stage.Controls.SetKey(Key.Up, false);
        player.Wait(2);
        // The wool must come back to precisely where it lay, with the prop's state untouched.
        Assert.Equal((0, rest), (player.Record.prop_state[35], ball.Place.Y));
        Assert.Null(player.Visible("cat-wish"));

        // With the balls cleared away, a click on the hamper brings up the wish but does not yet
        // count as finding item 59.
        for (var yarn = 0; yarn < Case07.YarnBalls; yarn++) player.Click(At($"yarn-{yarn}"));
        player.Wait(1);
        player.Click(At("hamper-mouth"));
        player.Wait(0.5f);
        Assert.NotNull(player.Visible("cat-wish"));
        Assert.NotEqual(PlayerData.Found, player.Record.item_state[59]);
    }

    [Fact]
    public void TheFridgeFrostStaysWhereAHoldLeftItAndTheNextPressFinishesIt()
    {
        var rime = player.Visible("rime")!.Get<Graphic>();
        Assert.Equal(0, rime.Alpha);
        player.Hold(At("fridge-door"), 0.6f);
        var frost = rime.Alpha;
        // The range proves the hold was cut short: some frost has formed, but not all of it.
        Assert.InRange(frost, 0.4f, 0.9f);
        player.Wait(2.5f);
        // Exact equality shows that the frost neither melts nor spreads while nobody presses.
        Assert.Equal(frost, rime.Alpha);
        Assert.Null(player.Visible("snowman"));

        player.Hold(At("fridge-door"), 0.6f);
        player.Wait(1);
        Assert.NotNull(player.Visible("snowman"));
    }

    [Fact]
    public void LooseThingsDriftUpWhileTheRoomIsTurnedOverAndSettleAfter()
    {
        var trophy = player.Visible("trophy")!;
        var rest = trophy.Place.Y;
        player.Stage.Controls.SetKey(Key.Up, true);
        player.Await(() => trophy.Place.Y > rest + 0.5f, "the trophy to drift up");
        player.Stage.Controls.SetKey(Key.Up, false);
        player.Wait(1);
        Assert.Equal(rest, trophy.Place.Y, 3);
    }

    [Fact]
    public void APartFittedTwiceCountsOnce()
    {
        player.Drag(At("loose-body"), At("robot-zone"));
        ((Case07)player.Play.RunningCase!).prop_38(1);
        // Part 1 owns bit 1, so fitting it by drag and then by direct call still gives 0b10.
        Assert.Equal(0b10, player.Record.prop_state[38]);
    }

    [Fact]
    public void TheArcadeCoversTheRoomAndClosesWithoutAWinOrAStrayShot()
    {
        player.Drag(At("cd"), At("drive"));
        player.Wait(1.5f);
        player.Click(At("title-screen"));
        player.Await(() => player.Visible("shot") is not null, "a shot");
        // The bone is visible but has no touch point, because the arcade lies over it.
        Assert.Null(player.TouchPoint(player.Visible("bone")!));

        player.Click(At("close"));
        Assert.Null(player.Visible("arcade"));
        // Closing leaves the state at 1, where inserting the disc had put it, so the game is not
        // taken as won.
        Assert.Equal(1, player.Record.prop_state[33]);

        player.Click(At("title-screen"));
        Assert.NotNull(player.Visible("arcade"));
        Assert.Null(player.Visible("shot"));
    }

    [Fact]
    public void AHandSteersTheShipUntilThePlayerDoesAndComesBackWhenLeftAloneUntilAShotHits()
    {
        player.Drag(At("cd"), At("drive"));
        player.Wait(1.5f);
        player.Click(At("title-screen"));
        player.Wait(0.2f);
        var (hand, ship, knob) = (player.Visible("coach-hand")!, player.Visible("ship")!, player.Visible("deck-knob")!);
        var start = ship.Place.X;
        player.Wait(1);
        Assert.NotEqual(start, ship.Place.X, 2);
        // Hand, ship and knob share one position while the demonstration runs.
        Assert.Equal((ship.Place.X, ship.Place.X), (hand.Place.X, knob.Place.X));

        // Holding at x = -4 takes over the steering; the hand hides at once and returns after 3.5
        // seconds without input.
        player.Hold(player.Stage.Camera.ToWindow(new Vector2(-4, -3)), 0.3f);
        Assert.Null(player.Visible("coach-hand"));
        Assert.Equal(-4, ship.Place.X, 2);
        Assert.Equal(-4, knob.Place.X, 2);
        player.Wait(3.5f);
        Assert.NotNull(player.Visible("coach-hand"));

        // Once a shot has hit, the hand keeps off: it must not win the game for a player who leaves it alone.
        var game = player.Stage.Root.Subtree().Select(node => node.Find<MiniGame>()).OfType<MiniGame>().First();
        var full = game.enemy_hp;
        // Waits up to 60 seconds for the enemy to lose health, stopping at the first hit.
        for (var tenths = 0; tenths < 600 && game.enemy_hp == full; tenths++) player.Wait(0.1f);
        Assert.True(game.enemy_hp < full);
        // Longer than the 3.5 seconds that brought the hand back before, so its absence now means
        // it stays away.
        player.Wait(4);
        Assert.Null(player.Visible("coach-hand"));
    }

    /// <summary>
    /// Gives the centre whether or not something covers it, unlike TouchPoint, which can return
    /// null.
    /// </summary>
    Vector2 At(string name) => player.Stage.Camera.ToWindow(player.Visible(name)!.Get<HitBox>().Bounds.Centre);
}
