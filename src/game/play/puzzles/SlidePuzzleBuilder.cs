/*
 * Assembles the slide puzzle under a hidden panel and hands back its root, whose showing starts a
 * game. Build fills the SlidePuzzle's markers, tile sprites, stones and shield while the panel is
 * still hidden, because its OnEnable reads them. Each stone's animation is laid out here in full
 * from a list of moves, which Track turns into points, and it waits disabled until check_clear
 * enables it.
 */
namespace Tessaly.Play;

/// <summary>The slide puzzle's board, and the stone's run along each of the two tracks that solve it.</summary>
public static class SlidePuzzleBuilder
{
    const float CellSize = 200, SecondsPerCell = 0.26f;
    const int StepsPerBend = 6;

    static readonly Vector2 Up = Vector2.UnitY, Down = -Vector2.UnitY, Right = Vector2.UnitX;

    public static Node Build(Node parent, PlayManager play)
    {
        var panel = new PuzzlePanel(parent, "slide-puzzle", BannerText.PuzzleTitle, close: new(432, 436));
        var board = panel.Body.AddDrawing(Sheets.Play["board"]).Node;
        var puzzle = panel.Root.Add(new SlidePuzzle { _playM = play, tile_prefab = NewTile });
        // Indexed by cell value, so null fills the place of Empty and tile-1 lands at index 1.
        puzzle.spTiles = [null, .. Enumerable.Range(1, SlidePuzzle.Goal).Select(value => Sheets.Play[$"tile-{value}"])];
        puzzle.tile_pos_rects = [.. Enumerable.Range(0, SlidePuzzle.Side * SlidePuzzle.Side).Select(cell => AddMarker(board, cell))];
        puzzle.tile_group_tr = board.AddBox("tiles");
        // Each list of moves must follow the tiles of its goal layout, this one goal_layout_a and
        // the next goal_layout_b, or the stone leaves the track.
        puzzle.stone_anim = AddStone(board, [Up, Right, Down, Down, Right, Right], puzzle.clear_event);
        puzzle.stone_anim2 = AddStone(board, [Up, Right, Right, Down, Down, Right], puzzle.clear_event);
        // On the root rather than the board, so that it covers the close button too.
        puzzle.shield = panel.Root.AddLayer("shield", shown: false).Add(new Blocker()).Node;
        return panel.Root;
    }

    /// <summary>
    /// Rows count downwards while Y grows upwards: cell 8 is row 2, column 0, and lands at (-300,
    /// -100).
    /// </summary>
    static Node AddMarker(Node board, int cell)
    {
        const float Middle = (SlidePuzzle.Side - 1) / 2f;
        var (row, column) = Math.DivRem(cell, SlidePuzzle.Side);
        return board.AddBox($"cell-{row}-{column}", new((column - Middle) * CellSize, (Middle - row) * CellSize, 0, 0));
    }

    /// <summary>
    /// TileInit looks up this Picture to set its sprite, so it must be there first.
    /// </summary>
    static SlideTile NewTile()
    {
        var tile = new Node("tile") { Size = new(CellSize) };
        tile.Add(new Picture { TakesInput = true });
        return tile.Add(new SlideTile());
    }

    /// <summary>A stone that runs from the start by these moves, a cell each.</summary>
    static Animator AddStone(Node board, Vector2[] moves, Action atEnd)
    {
        var run = new Motion().Stretch(1.2f, 0.8f, 0.18f).Scale(1, 0.1f);
        var (from, rolled) = (Vector2.Zero, 0f);
        foreach (var point in Track(moves))
        {
            var cells = Vector2.Distance(from, point);
            // The angle adds up over the run, as each Turn takes a target angle and not a further
            // step.
            rolled -= cells * 200;
            run.Shift(point.X * CellSize, point.Y * CellSize, cells * SecondsPerCell, Ease.Linear).And.Turn(rolled, cells * SecondsPerCell, Ease.Linear);
            from = point;
        }

        run.Scale(1.35f, 0.14f, Ease.Out).Scale(0, 0.3f, Ease.In).Wait(0.25f).Call(atEnd);
        return board.AddDrawing(Sheets.Play["stone"]).Node.Add(new Animator(run) { Enabled = false });
    }

    /// <summary>Points along the middle of the track, in cells from the start; a bend is a quarter circle.</summary>
    static IEnumerable<Vector2> Track(Vector2[] moves)
    {
        var cell = Vector2.Zero;
        for (var i = 0; i + 1 < moves.Length; i++)
        {
            var (inward, outward) = (moves[i] / 2, moves[i + 1] / 2);
            cell += moves[i];
            // A straight cell yields no point; the next segment just grows longer, and its time
            // with it.
            if (inward == outward) continue;
            for (var step = 0; step <= StepsPerBend; step++)
            {
                // From the middle of the cell's entry edge to that of its exit edge: Up then Right
                // goes from (0, 0.5) to (0.5, 1).
                var (sin, cos) = float.SinCosPi(step / 2f / StepsPerBend);
                yield return cell + inward * (sin - 1) + outward * (1 - cos);
            }
        }

        // The loop stops short of the last move, which ends at the goal's centre.
        yield return cell + moves[^1];
    }
}
