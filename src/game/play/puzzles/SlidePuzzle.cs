namespace Tessaly.Play;

/// <summary>Tiles of track, to be slid until they lead the stone from its start to its goal. Every showing starts afresh.</summary>
public sealed class SlidePuzzle : Component
{
    public const int Side = 4;

    /// <summary>Cell values; those between are the tiles that slide.</summary>
    public const int Empty = 0, Start = 7, Goal = 8;

    const int StartCell = 8;

    static readonly int[,] initial_layout = { { 0, 1, 2, 0 }, { 6, 0, 0, 3 }, { 7, 0, 4, 6 }, { 5, 0, 6, 8 } };

    // In a goal, 0 stands for anything.
    static readonly int[,] goal_layout_a = { { 0, 0, 0, 0 }, { 1, 2, 0, 0 }, { 7, 5, 0, 0 }, { 0, 4, 3, 8 } };
    static readonly int[,] goal_layout_b = { { 0, 0, 0, 0 }, { 1, 3, 2, 0 }, { 7, 0, 5, 0 }, { 0, 0, 4, 8 } };

    public PlayManager _playM = null!;

    /// <summary>Makes one tile, not yet on the board.</summary>
    public Func<SlideTile> tile_prefab = null!;

    /// <summary>The cells' markers, row by row from the top-left.</summary>
    public Node[] tile_pos_rects = [];

    /// <summary>By row, then column.</summary>
    public int[,] puzzle_xy = new int[Side, Side];

    /// <summary>The stone's run along the first and along the second goal's track.</summary>
    public Animator stone_anim = null!, stone_anim2 = null!;

    public Node tile_group_tr = null!;

    /// <summary>Takes all input while the stone runs, so that its track stays whole and the win cannot be closed away.</summary>
    public Node shield = null!;

    /// <summary>By cell value.</summary>
    public Sprite?[] spTiles = [];

    /// <summary>While set, no tile starts a drag.</summary>
    public bool clear_flag;

    public static Sound case13_Puzzle_slide => Sound.Named();
    static Sound case13_Puzzle_Goal_in => Sound.Named();

    public Vector3 PositionOf(int row, int column) => tile_pos_rects[row * Side + column].Position;

    public bool IsEmpty(int row, int column) => row is >= 0 and < Side && column is >= 0 and < Side && puzzle_xy[row, column] == Empty;

    public void initPuzzle()
    {
        tile_group_tr.DestroyChildren();
        for (var cell = 0; cell < Side * Side; cell++)
        {
            var (row, column) = Math.DivRem(cell, Side);
            if (puzzle_xy[row, column] == Empty) continue;
            var tile = tile_prefab();
            tile_group_tr.Add(tile.Node);
            tile.TileInit(row, column, this, spTiles[puzzle_xy[row, column]]!, PositionOf(row, column));
        }
    }

    public void check_clear()
    {
        var run = Matches(goal_layout_a) ? stone_anim : Matches(goal_layout_b) ? stone_anim2 : null;
        if (run is null) return;
        ShowStone(run);
        shield.Show();
        run.Enabled = true;
    }

    public void clear_event()
    {
        _playM.RunningCase?.hidePuzzlePopup(1);
        Node.Hide();
        SoundManager.Instance(Stage).PlayCaseAudio(case13_Puzzle_Goal_in);
    }

    protected override void OnEnable()
    {
        puzzle_xy = (int[,])initial_layout.Clone();
        stone_anim.Enabled = stone_anim2.Enabled = false;
        ShowStone(stone_anim);
        shield.Hide();
        initPuzzle();
    }

    void ShowStone(Animator run)
    {
        (stone_anim.Node.Active, stone_anim2.Node.Active) = (run == stone_anim, run == stone_anim2);
        (run.Node.Position, run.Node.LocalAngle, run.Node.LocalScale) = (tile_pos_rects[StartCell].Position, 0, Vector2.One);
    }

    bool Matches(int[,] goal) => goal.Cast<int>().Zip(puzzle_xy.Cast<int>()).All(cell => cell.First == 0 || cell.First == cell.Second);
}
