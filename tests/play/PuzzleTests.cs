/*
 * Plays a case's number lock, slide puzzle and camera through clicks and drags in a headless game.
 * Tests enter a case through PracticeCase.Enter, open a puzzle by tapping the safe or the board,
 * and then read two things: the puzzle's own state and the hooks noted in Heard. Heard grows for
 * as long as the case lives, so a repeated solution adds to the list. Time passes only as the
 * player acts, steps or waits, so the waits decide which half of a delayed effect is seen.
 */
namespace Tessaly.Tests;

public sealed class PuzzleTests
{
    [Theory]
    [InlineData(6, "410")]
    [InlineData(14, "220")]
    public void The_lock_opens_on_its_code_holds_still_for_a_second_and_starts_afresh(int index, string code)
    {
        // The case index also picks the lock: PracticeCase opens lock 0 for case 6 and lock 1 for
        // the others, so the two rows try two different codes.
        using var player = PracticeCase.Enter(index);
        var padlock = player.Play.numberLock;
        player.ClickOn("safe");
        // Ten presses take a dial through all its digits and back to 0, which also leaves the lock
        // at 000 for the code that follows.
        for (var turn = 0; turn < 10; turn++) player.Press("lock-dial-2");
        Assert.Equal("000", padlock.Shown);
        Turn(player, code);
        // The lock is already open, so this extra click must not turn the last dial. If it did,
        // 410 would read 411.
        player.ClickOn("lock-dial-2");
        Assert.Equal((code, true, true), (padlock.Shown, padlock.IsOpen, padlock.Node.Active));
        Assert.Equal(["puzzle 0"], player.Case.Heard);
        player.Wait(1);
        Assert.False(padlock.Node.Active);

        // The second round closes the solved lock before its second is over and opens it again.
        // The wait outlasts the first opening's delay, so a hide still pending from it would show
        // up as a reopened lock that vanishes.
        player.ClickOn("safe");
        Turn(player, code);
        player.Press("lock-close");
        player.ClickOn("safe");
        player.Wait(2);
        Assert.Equal(("000", false, true), (padlock.Shown, padlock.IsOpen, padlock.Node.Active));
    }

    [Fact]
    public void A_dial_turns_from_its_digit_its_arrow_or_the_frame_above_and_only_the_close_button_closes_the_lock()
    {
        using var player = PracticeCase.Enter(6);
        var padlock = player.Play.numberLock;
        player.ClickOn("safe");
        player.Wait(0.5f);
        // The dials are found through the parent of one of them, and the offsets below are then in
        // the local units of that body or of a dial.
        var body = player.Visible("lock-dial-0")!.Parent!;
        var dials = body.Children.Where(node => node.Name == "lock-dial").ToArray();
        Assert.Equal(NumberLock.Dials, dials.Length);

        // Three heights on each dial, each worth one turn, bring every dial to 3. A height that
        // missed, or that hit a neighbour, would break the 333.
        foreach (var dial in dials)
            foreach (var height in (float[])[0, 95, 140]) ClickAt(player, dial, new(0, height));
        Assert.Equal("333", padlock.Shown);

        // The shackle, the keyhole, the body's sides and the brass below the dials are no controls, and leave the lock as it is.
        foreach (var spot in (Vector2[])[new(0, 330), new(0, -158), new(-340, 52), new(340, 52), new(150, -220)]) ClickAt(player, body, spot);
        Assert.Equal(("333", true), (padlock.Shown, padlock.Node.Active));

        // Yet the keyhole answers: the digits hop, pointing to the dials.
        var digits = dials.Select(dial => dial.Children.Single(child => child.Name == "digit")).ToArray();
        ClickAt(player, body, new(0, -158));
        var hopped = 0f;
        // The hop is over by itself, so the greatest height is gathered frame by frame instead of
        // being read at one moment.
        for (var frame = 0; frame < 30; frame++, player.Step()) hopped = MathF.Max(hopped, digits.Max(digit => MathF.Abs(digit.LocalPosition.Y)));
        Assert.True(hopped > 20, $"the digits hopped by {hopped}");
        player.Press("lock-close");
        Assert.False(padlock.Node.Active);
    }

    [Theory]
    [InlineData("safe", "lock")]
    [InlineData("board", "slide-puzzle")]
    public void A_puzzle_takes_all_input_closes_by_mouse_and_is_gone_with_the_case(string opener, string panel)
    {
        using var player = PracticeCase.Enter(1);
        player.ClickOn(opener);
        // ClickOn clicks at the place whatever lies over it, so these two clicks fall on the open
        // panel. The item's state staying 0 shows that the first did not go through.
        player.ClickOn("item 6");
        player.ClickOn("play-home");
        Assert.Equal(0, player.Record.item_state[6]);
        player.Press($"{panel}-close");
        Assert.Null(player.Visible(panel));

        // The case is left with the puzzle still open. Entering again must not bring the panel
        // back.
        player.ClickOn(opener);
        player.Leave();
        player.Enter(1);
        Assert.Null(player.Visible(panel));
    }

    [Fact]
    public void Every_camera_shot_reaches_the_case_and_the_flash_hides_itself()
    {
        using var player = PracticeCase.Enter(10);
        // The two presses come without a wait between them, so the second falls while the flash of
        // the first is still showing.
        player.Press("camera");
        player.Press("camera");
        Assert.Equal(["capture", "capture"], player.Case.Heard);
        Assert.True(player.Play.capture_flash_obj.Active);
        player.Wait(0.6f);
        Assert.False(player.Play.capture_flash_obj.Active);
    }

    [Theory]
    [InlineData(SlideBoard.ToGoalA, "cell-2-1")]
    [InlineData(SlideBoard.ToGoalB, "cell-1-2")]
    public void Either_track_takes_the_stone_to_its_goal_each_time_it_is_laid(string moves, string onTheWay)
    {
        using var player = PracticeCase.Enter(13);
        for (var round = 1; round <= 2; round++)
        {
            OpenBoard(player);
            SlideBoard.Slide(player, moves);
            // The stone is fetched before the close button is clicked and followed by its node.
            // The click comes with the track already laid and must not keep the stone from
            // rolling.
            var stone = player.Visible("stone")!;
            player.ClickOn("slide-puzzle-close");
            // The stone is moving here, so half a unit is near enough; at the goal it rests, and
            // the margin shrinks to a hundredth.
            player.Await(() => Vector2.Distance(stone.Place, player.Visible(onTheWay)!.Place) < 0.5f, "the stone to pass");
            player.Await(() => Vector2.Distance(stone.Place, player.Visible("cell-3-3")!.Place) < 0.01f, "the stone to arrive");
            player.Wait(1);
            // The hook is noted once a round and Heard is not emptied, so the second round expects
            // "puzzle 1" twice.
            Assert.Equal(Enumerable.Repeat("puzzle 1", round), player.Case.Heard);
            Assert.False(player.Play.slidePuzzlePanel.Active);
        }
    }

    /// <summary>
    /// Boards read row by row, with 0 for a free cell. From 0120, tile 1 stays under a pull of 0.9
    /// but goes left under 1.1, giving 1020. To the right, tile 2 blocks it. With -1.3 across and
    /// -6 down, the downward pull wins and moves it one row only, although the cell after that is
    /// free too. The 7 in the last row stays put even with a 0 beside it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -0.9f, 0, "0120 6003 7046 5068")]
    [InlineData(0, 1, -1.1f, 0, "1020 6003 7046 5068")]
    [InlineData(0, 1, 2, 0, "0120 6003 7046 5068")]
    [InlineData(0, 1, -1.3f, -6, "0020 6103 7046 5068")]
    [InlineData(2, 0, 2, 0, "0120 6003 7046 5068")]
    public void A_tile_slides_one_free_cell_along_the_larger_pull_and_reopening_resets_it(int row, int column, float x, float y, string board)
    {
        using var player = PracticeCase.Enter(13);
        OpenBoard(player);
        SlideBoard.Pull(player, row, column, new(x, y));
        Assert.Equal(board, Board(player));
        player.Press("slide-puzzle-close");
        OpenBoard(player);
        Assert.Equal("0120 6003 7046 5068", Board(player));
    }

    [Fact]
    public void A_let_go_tile_glides_into_its_cell_and_a_boxed_in_one_shakes_its_head()
    {
        using var player = PracticeCase.Enter(13);
        OpenBoard(player);
        var puzzle = player.Play.slidePuzzlePanel.Get<SlidePuzzle>();
        // Finds a tile by the cell it holds in the puzzle's reckoning, not by where it is drawn;
        // the y index is the row. Single throws if no tile or more than one claims the cell.
        SlideTile TileAt(int row, int column) => puzzle.tile_group_tr.Children.Select(node => node.Get<SlideTile>()).Single(tile => (tile.my_index_pos_y, tile.my_index_pos_x) == (row, column));

        SlideBoard.Pull(player, 0, 1, new(-1.5f, 0));
        // The tile already counts as being in cell (0, 0) while its node is still on the way, so
        // the lookup works before the glide ends.
        var moved = TileAt(0, 0).Node;
        Assert.True(Vector3.Distance(moved.Position, puzzle.PositionOf(0, 0)) > 0.1f);
        player.Wait(0.3f);
        Assert.Equal(puzzle.PositionOf(0, 0), moved.Position);

        // Held in by the 3 above, the 4 beside and the goal below.
        var boxedIn = TileAt(2, 3).Node;
        var from = player.Stage.Camera.ToWindow(player.Visible("cell-2-3")!.Place);
        player.Drag([from, from + new Vector2(-200, 0)], framesPerLeg: 2);
        var furthest = 0f;
        // The shake ends where it began, so only the greatest distance along the way can prove it.
        for (var frame = 0; frame < 20; frame++, player.Step()) furthest = MathF.Max(furthest, Vector3.Distance(boxedIn.Position, puzzle.PositionOf(2, 3)));
        Assert.True(furthest > 0.01f);
        player.Wait(0.5f);
        Assert.Equal(puzzle.PositionOf(2, 3), boxedIn.Position);
        // Only the first slide has changed the board; the shaken tile left no trace in it.
        Assert.Equal("1020 6003 7046 5068", Board(player));
    }

    /// <summary>
    /// Presses each dial as often as its digit says. The loop compares characters: for '4' it runs
    /// from '0' to '3', four presses, and for '0' not at all. It counts from a dial at 0, so the
    /// lock must show 000 beforehand.
    /// </summary>
    static void Turn(Player player, string turns)
    {
        foreach (var (dial, times) in turns.Index())
            for (var turn = '0'; turn < times; turn++) player.Press($"lock-dial-{dial}");
    }

    /// <summary>
    /// Takes the point in the node's own units and carries it through the node's transform to the
    /// window, so offsets hold at whatever scale the panel is drawn.
    /// </summary>
    static void ClickAt(Player player, Node node, Vector2 local) =>
        player.Click(player.Stage.Camera.ToWindow(Vector2.Transform(local, node.ToWorld), inScene: false));

    static void OpenBoard(Player player)
    {
        player.ClickOn("board");
        player.Wait(0.3f);
    }

    /// <summary>
    /// Casting the two-dimensional array walks it row by row, and chunks of Side cut it back into
    /// rows. The text stays readable by column because the cells hold single digits.
    /// </summary>
    static string Board(Player player) =>
        string.Join(' ', player.Play.slidePuzzlePanel.Get<SlidePuzzle>().puzzle_xy.Cast<int>().Chunk(SlidePuzzle.Side).Select(row => string.Concat(row)));
}
