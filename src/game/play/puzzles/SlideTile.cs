namespace Tessaly.Play;

/// <summary>
/// One tile of the slide puzzle. Dragged, it follows the pointer along one axis, as far as an empty neighbouring cell; let go, it
/// glides into its cell, so that a quick flick is seen to move it. A tile with nowhere to go shakes its head.
/// </summary>
public sealed class SlideTile : Control
{
    /// <summary>World units, about half a cell: a tile let go nearer than this falls back.</summary>
    const float CommitDistance = 1;

    // World units and seconds.
    const float Shake = 0.12f, Settle = 0.14f;

    public SlidePuzzle _slideM = null!;

    /// <summary>Its row, from the top, and its column.</summary>
    public int my_index_pos_y, my_index_pos_x;

    public bool left_move_flag, right_move_flag, up_move_flag, down_move_flag;

    bool pressed;

    // From the dragged tile back to its cell.
    float move_amount_horizontal, move_amount_vertical;

    float abs_move_amount_x => Math.Abs(move_amount_horizontal);
    float abs_move_amount_y => Math.Abs(move_amount_vertical);

    protected override bool Drags => true;

    ref int Cell => ref _slideM.puzzle_xy[my_index_pos_y, my_index_pos_x];

    public void TileInit(int m_my_index_pos_y, int m_my_index_pos_x, SlidePuzzle m_slideM, Sprite m_target_sp, Vector3 m_position)
    {
        (my_index_pos_y, my_index_pos_x, _slideM) = (m_my_index_pos_y, m_my_index_pos_x, m_slideM);
        Node.Get<Picture>().Sprite = m_target_sp;
        Node.Position = m_position;
        check_move_state();
    }

    /// <summary>Notes which neighbouring cells are empty, and tells whether the tile can move at all.</summary>
    public bool check_move_state()
    {
        if (Cell is SlidePuzzle.Start or SlidePuzzle.Goal) return false;
        left_move_flag = _slideM.IsEmpty(my_index_pos_y, my_index_pos_x - 1);
        right_move_flag = _slideM.IsEmpty(my_index_pos_y, my_index_pos_x + 1);
        up_move_flag = _slideM.IsEmpty(my_index_pos_y - 1, my_index_pos_x);
        down_move_flag = _slideM.IsEmpty(my_index_pos_y + 1, my_index_pos_x);
        return left_move_flag || right_move_flag || up_move_flag || down_move_flag;
    }

    protected override void OnDragBegin(Vector2 world)
    {
        if (_slideM.clear_flag) return;
        Node.StopTweens();
        Node.Position = Neighbour(0, 0);
        if (!check_move_state())
        {
            var home = Node.Position;
            Node.MoveTo(home + new Vector3(Shake, 0, 0), time: 0.05f, then: () => Node.MoveTo(home, time: 0.35f, ease: Ease.OutElastic));
            return;
        }

        pressed = true;
        move_amount_horizontal = move_amount_vertical = 0;
        SoundManager.Instance(Stage).PlayCaseAudio(SlidePuzzle.case13_Puzzle_slide);
    }

    protected override void OnDrag(Vector2 world)
    {
        if (!pressed) return;
        var home = Neighbour(0, 0);
        var x = Math.Clamp(world.X, Neighbour(0, left_move_flag ? -1 : 0).X, Neighbour(0, right_move_flag ? 1 : 0).X);
        var y = Math.Clamp(world.Y, Neighbour(down_move_flag ? 1 : 0, 0).Y, Neighbour(up_move_flag ? -1 : 0, 0).Y);
        (move_amount_horizontal, move_amount_vertical) = (home.X - x, home.Y - y);
        Node.Position = abs_move_amount_x > abs_move_amount_y ? home with { X = x } : home with { Y = y };
    }

    protected override void OnDragEnd()
    {
        if (!pressed) return;
        pressed = false;
        if (abs_move_amount_x > abs_move_amount_y)
        {
            if (abs_move_amount_x > CommitDistance) Move(0, -Math.Sign(move_amount_horizontal));
        }
        else if (abs_move_amount_y > CommitDistance)
        {
            Move(Math.Sign(move_amount_vertical), 0);
        }

        Node.MoveTo(Neighbour(0, 0), time: Settle, ease: Ease.Out);
        _slideM.check_clear();
    }

    Vector3 Neighbour(int rows, int columns) => _slideM.PositionOf(my_index_pos_y + rows, my_index_pos_x + columns);

    void Move(int rows, int columns)
    {
        ref var from = ref Cell;
        my_index_pos_y += rows;
        my_index_pos_x += columns;
        (from, Cell) = (Cell, from);
    }
}
