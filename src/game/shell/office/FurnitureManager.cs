namespace Tessaly.Shell;

/// <summary>Keeps the office's furniture in step with the save record and, in edit mode, lets the player drag it about.</summary>
public sealed partial class FurnitureManager : Component
{
    const float WallDepth = 60, FloorDepth = 50, DepthPerHeight = 0.1f;

    public TessalyManager _mainM = null!;
    public DataManager _dM = null!;
    public bool edit_mode;
    public Node[] furniture_objs = [];

    /// <summary>The bottom-left and top-right corners of the area in which pieces may be dragged.</summary>
    public Node left_end_tr = null!, right_end_tr = null!;

    /// <summary>The selected piece: until it is confirmed or put away, no other can be touched.</summary>
    public Node? latest_obj;

    /// <summary>The piece under the pointer's grip.</summary>
    public Node? current_move_obj;

    public FurnitureArea latest_furniture_area = null!;
    public int current_furniture_type;

    /// <summary>From the held piece to the pointer; zero while none is held.</summary>
    public Vector3 click_distance_pos;

    /// <summary>Where the selected piece was before each grab.</summary>
    public readonly Stack<Vector3> prev_pos = [];

    Rect DragArea => new(left_end_tr.Place, right_end_tr.Place);

    public void SetEditMode(bool target_flag)
    {
        edit_mode = target_flag;
        LetGo();
        refresh_furniture();
        Circle.edit_circle_obj.Hide();

        // A selection outlives edit mode. Its marker says which piece still answers, and keeps track of its zone.
        if (edit_mode) latest_obj?[0].Show();
    }

    public void refresh_furniture() => refresh_furniture(-1);

    public void refresh_furniture(int m_target)
    {
        foreach (var (id, piece) in furniture_objs.Index())
        {
            var saved = _dM.myPlayerData.saved_furnitures[id];
            piece[0].Hide();
            piece.Active = saved.state == SavedFurniture.Placed;
            if (!piece.Active) continue;
            piece.Position = saved.position;
            // A piece saved in a wider window, or under the right-hand strip, is shown as a drag would have left it.
            var type = _dM.furnitureInformData.furnitures[id].type;
            var place = InView(piece, Vector2.Clamp(saved.position.XY, DragArea.Min, DragArea.Max));
            if (place != piece.Place) piece.Position = WithDepth(place, type);
            piece.Get<SpriteView>().FlipX = saved.flip;
            if (id == m_target) LatestObjActive(id);
        }
        refresh_edit_circle();
    }

    public void LatestObjActive(int m_target)
    {
        Select(furniture_objs[m_target]);
        ShowCircle();
    }

    public void LatestObjNull()
    {
        foreach (var piece in furniture_objs) piece.Enable<HitBox>();
        latest_obj?[0].Hide();
        Circle.edit_circle_obj.Hide();
        latest_obj = null;
        prev_pos.Clear();
    }

    /// <summary>A place with its depth: the lower a piece is, the further in front, and the floor's before the wall's.</summary>
    public static Vector3 WithDepth(Vector2 place, int type) => new(place, DepthPerHeight * place.Y + (type == 0 ? WallDepth : FloorDepth));

    protected override void OnFrame()
    {
        var input = Stage.Input;
        if (current_move_obj is not null && !input.PointerHeld) Drop();
        if (!edit_mode || !input.PointerHeld || input.PointerOverInterface) return;

        var pointer = input.PointerWorldPosition;
        if (input.PointerPressed) Grab(pointer);
        if (current_move_obj is not null)
            current_move_obj.Position = WithDepth(InView(current_move_obj, Vector2.Clamp(pointer - click_distance_pos.XY, DragArea.Min, DragArea.Max)), current_furniture_type);
    }

    /// <summary>What of the room is in sight: the window, less the strip on the right that the menu's tiles or the tray of pieces cover.</summary>
    public Rect OpenView
    {
        get
        {
            var view = Stage.Camera.View;
            var tray = InventoryStrip.Width * view.Size.X / _mainM._canvas_scaler.Node.Size.X;
            return view with { Max = view.Max - new Vector2(tray, 0) };
        }
    }

    /// <summary>The nearest place to the one given at which all of the piece, and the frame of its marker, is in sight with a little room to spare.</summary>
    Vector2 InView(Node piece, Vector2 place)
    {
        const float EdgeRoom = 0.16f;
        var (bounds, view, at) = (piece.Get<SpriteView>().Bounds.Grown(OfficeRoom.MarkerReach + EdgeRoom), OpenView, piece.Place);
        var (lowest, highest) = (view.Min - (bounds.Min - at), view.Max - (bounds.Max - at));
        return Vector2.Clamp(place, Vector2.Min(lowest, highest), Vector2.Max(lowest, highest));
    }

    void Grab(Vector2 pointer)
    {
        if (Stage.Physics.At(pointer) is not { Node: { Tag: OfficeRoom.FurnitureTag } piece }) return;
        Select(current_move_obj = piece);
        Circle.edit_circle_obj.Hide();
        prev_pos.Push(piece.Position);
        click_distance_pos = new(pointer - piece.Place, 0);
    }

    void Drop()
    {
        LetGo();
        ShowCircle();
        refresh_edit_circle();
    }

    void LetGo() => (current_move_obj, click_distance_pos) = (null, default);

    void Select(Node piece)
    {
        latest_obj = piece;
        foreach (var other in furniture_objs) other.Get<HitBox>().Enabled = other == piece;
        piece[0].Show();
        latest_furniture_area = piece[0].Get<FurnitureArea>();
        current_furniture_type = latest_furniture_area.getFurnitureType();
    }
}
