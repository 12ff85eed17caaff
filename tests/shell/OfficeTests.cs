/*
 * Tests the office, where furniture is taken from a tray, dragged, mirrored, confirmed, stored or
 * undone. xUnit builds a new instance for each test case, and the constructor launches a player
 * and opens the tray, so a test begins in edit mode. Take, Carry and AssertAt are the steps the
 * tests are written in: they name a piece by its id and give places in world units, which InWindow
 * turns into mouse positions. Tests that need another start replace the player field, and the
 * helpers and Dispose then work on the new one.
 */
using static Tessaly.Tests.Layout;

namespace Tessaly.Tests;

public sealed class OfficeTests : IDisposable
{
    /// <summary>
    /// Indexes into the furniture objects and the saved furniture. The board belongs on the wall
    /// and the desk on the floor, which the tests about zones rely on.
    /// </summary>
    const int Board = 14, Desk = 15;

    static readonly Vector2 OnWall = new(-5, 2), OnFloor = new(3, -4);

    /// <summary>
    /// Set before the constructor's body runs, so Decorate already has a player. It is not readonly
    /// because some tests put another player here.
    /// </summary>
    Player player = Player.Launch(Records.Before(1));

    public OfficeTests() => Decorate();

    /// <summary>
    /// Looked up through the player at each use, so it stays right after a relaunch.
    /// </summary>
    FurnitureManager Furniture => player.Main._furnitureM;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_confirmed_piece_is_there_on_the_next_start_mirrored_as_it_was_left()
    {
        Assert.Equal([Board, Desk], player.Main.inven_list_btn_target);
        Take(Desk);
        Carry(Desk, OnFloor);
        player.Press("edit-flip");
        player.Press("edit-confirm");

        // The new player has to go into the field, or the helpers below would still ask the old
        // one.
        player = player.Relaunch();
        Decorate();
        AssertAt(Desk, OnFloor);
        Assert.Equal(49.6f, Piece(Desk).Depth, 0.01f);
        Assert.True(Piece(Desk).Get<SpriteView>().FlipX);
        // The desk is placed now, so the tray lists the board alone.
        Assert.Equal([Board], player.Main.inven_list_btn_target);
    }

    [Theory]
    [InlineData(Board, false, false)]
    [InlineData(Board, true, true)]
    [InlineData(Desk, false, true)]
    [InlineData(Desk, true, false)]
    public void Only_a_place_in_its_own_zone_is_marked_allowed_and_can_be_confirmed(int id, bool onWall, bool allowed)
    {
        Take(id);
        Carry(id, onWall ? OnWall : OnFloor);
        // Both markers are asked for, so that showing the two at once fails as well.
        Assert.NotNull(player.Visible(allowed ? "allowed" : "refused"));
        Assert.Null(player.Visible(allowed ? "refused" : "allowed"));
        Assert.Equal(allowed, player.Visible("edit-confirm")!.Get<Button>().Interactable);

        // Clicks at the button's place in the window, because the click has to be tried even when
        // the button is not interactable. A confirmed piece is no longer selected; a refused one
        // still is.
        player.Click(InWindow(player.Visible("edit-confirm")!.Place));
        Assert.Equal(allowed, Furniture.latest_obj is null);
    }

    [Fact]
    public void A_release_over_the_interface_ends_the_drag()
    {
        Take(Board);
        // The button is released over "done". The mouse then moves on with nothing held, and the
        // piece must not follow it.
        player.Drag(InWindow(Piece(Board).Place), InWindow(player.Main.Inventory.Done.Place));
        var dropped = Piece(Board).Place;
        player.Stage.Controls.MoveMouse(InWindow(OnWall));
        player.Step(3);

        AssertAt(Board, dropped);
        // Pressing this shows that the piece is still selected after the drag has ended.
        player.Press("edit-confirm");
    }

    [Fact]
    public void The_back_key_in_mid_drag_drops_the_piece_where_it_was_saved()
    {
        Take(Board);
        var saved = Piece(Board).Place;
        // The mouse is driven by hand because the button has to be held while the back key is hit.
        // It moves onto the piece first, so that the press lands there.
        player.Stage.Controls.MoveMouse(InWindow(saved));
        player.Stage.Controls.LeftButton(true);
        player.Stage.Controls.MoveMouse(InWindow(OnWall));
        player.Step(3);
        AssertAt(Board, OnWall);
        player.Hit(Key.Back);
        player.Stage.Controls.LeftButton(false);
        player.Step(2);
        Assert.Null(player.Visible("edit-circle"));

        // The piece is no longer selected, so this drag must do nothing. The check after it thus
        // covers both the return to the saved place and the end of editing.
        Carry(Board, OnWall);
        AssertAt(Board, saved);
    }

    [Fact]
    public void Undo_retraces_each_grab()
    {
        Take(Board);
        var start = Piece(Board).Place;
        Carry(Board, OnWall);
        Carry(Board, OnFloor);
        // Two drags make two steps: the first undo leads back to the wall, the second to the
        // start, and then the button has nothing left to undo.
        player.Press("edit-undo");
        AssertAt(Board, OnWall);
        player.Press("edit-undo");
        AssertAt(Board, start);
        Assert.False(Furniture.Circle.edit_circle_undo_btn.Interactable);
    }

    /// <summary>
    /// On the floor the board is out of its zone: taking the desk sends it back to storage, but if
    /// edit mode is left in between, it stays placed.
    /// </summary>
    [Theory]
    [InlineData(true, false, SavedFurniture.Placed)]
    [InlineData(false, false, SavedFurniture.Stored)]
    [InlineData(false, true, SavedFurniture.Placed)]
    public void Taking_another_piece_keeps_the_selected_one_only_if_it_is_in_its_zone(bool onWall, bool leavesEditMode, int state)
    {
        Take(Board);
        Carry(Board, onWall ? OnWall : OnFloor);
        if (leavesEditMode)
        {
            player.Press("edit-done");
            player.Press("decorate");
        }
        Take(Desk);

        Assert.Equal(state, player.Record.saved_furnitures[Board].state);
        Assert.Same(Piece(Desk), Furniture.latest_obj);
        // The undo steps of the board must not pass to the desk.
        Assert.Empty(Furniture.prev_pos);
    }

    [Fact]
    public void While_one_piece_is_selected_no_other_moves()
    {
        Take(Board);
        Take(Desk);
        var hung = Piece(Board).Place;
        // The desk is the selected piece, so dragging the board has no effect. Storing the desk
        // ends the selection, and the same drag works below.
        Carry(Board, OnWall);
        AssertAt(Board, hung);

        player.Press("edit-store");
        Assert.Equal([Desk], player.Main.inven_list_btn_target);
        Carry(Board, OnWall);
        AssertAt(Board, OnWall);
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2484, 1080)]
    [InlineData(2560, 1080)]
    public void At_every_edge_each_kind_of_button_shows_once_and_can_be_reached(int width, int height)
    {
        player.Stage.Resize(width, height);
        player.Step(2);
        Take(Board);
        // Walks around the room from the middle of the left side, over the top, down the right
        // side and back along the bottom, corners included.
        foreach (var (x, y) in new[] { (-12, 0), (-12, 5), (0, 5), (8, 5), (8, 0), (8, -5.25f), (0, -5.25f), (-12, -5.25f) })
        {
            Carry(Board, new(x, y));
            // The two markers are the lower left and upper right corners of the dragging area; the
            // small growth allows for rounding.
            var (area, view) = (new Rect(Furniture.left_end_tr.Place, Furniture.right_end_tr.Place).Grown(0.01f), player.Stage.Camera.View);
            Assert.True(area.Contains(Piece(Board).Place), $"Piece at {Piece(Board).Place}, outside the dragging area.");
            // Neither the piece with its marker's frame nor the ring around it is cut by the window's edge.
            var ring = Furniture.Circle.edit_circle_obj[0];
            foreach (var shown in new[] { Piece(Board).Get<SpriteView>().Bounds.Grown(OfficeRoom.MarkerReach), Rect.Around(default, ring.Size).Transformed(ring.ToWorld) })
                Assert.True(view.Contains(shown.Min) && view.Contains(shown.Max), $"{shown} reaches out of {view}.");
            // Nor does the piece slip under the tray of pieces on the right.
            var (piece, open) = (Piece(Board).Get<SpriteView>().Bounds, Furniture.OpenView);
            Assert.True(piece.Max.X <= open.Max.X, $"{piece} reaches under the tray, which starts at {open.Max.X}.");
            var knobs = Furniture.Circle.edit_circle_obj.Children.Where(node => node.Live && node.Find<Button>() is not null).ToArray();
            // Comparing the sorted names in full catches a button shown twice as well as one that
            // is missing.
            Assert.Equal(["edit-confirm", "edit-flip", "edit-store", "edit-undo"], knobs.Select(knob => knob.Name).Order());
            Assert.All(knobs, knob =>
            {
                Assert.True(player.Stage.Camera.View.Grown(-0.5f).Contains(knob.Place));
                // Asks the interface what a click at the button's middle would hit; another
                // control lying over it would be returned instead. The point is flipped because
                // this lookup counts y from the other edge than the mouse does.
                Assert.Same(knob, player.Stage.Interface.ControlAt(player.Stage.Camera.Flip(InWindow(knob.Place)))?.Node);
            });
        }
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_room_fills_the_view_with_its_whole_width_and_little_bare_floor_below_its_zone(int width, int height)
    {
        player.Stage.Resize(width, height);
        player.Step(2);
        var (view, floor, wall) = (player.Stage.Camera.View, Zone(FurnitureArea.FloorZone), Zone(FurnitureArea.WallZone));
        Assert.True(view.Min.X <= floor.Min.X + 0.01f && view.Max.X >= floor.Max.X - 0.01f, $"{view} cuts the room's width {floor}.");
        Assert.True(view.Contains(wall.Max) && view.Contains(Furniture.left_end_tr.Place), $"{view} cuts the wall {wall} or the floor's near edge.");
        Assert.True(view.Min.Y >= floor.Min.Y - 1.1f, $"{view} shows {floor.Min.Y - view.Min.Y:0.00} units of bare floor below the floor's zone.");

        // Leaving the room gives the cases back a camera at rest.
        player.Press("edit-done", "menu-cases");
        player.Step(2);
        Assert.Equal(default, player.Stage.Camera.Position);
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(2560, 1080)]
    public void The_trays_wood_ends_under_what_it_lists_and_stands_in_for_the_menu(int width, int height)
    {
        player.Stage.Resize(width, height);
        player.Step(2);
        var view = player.Stage.Camera.View;
        Assert.Null(player.Visible("menu-office"));
        AssertEndsUnder(Shown(player.Visible("slot-1")!), "the last of two pieces");
        // Taking both pieces empties the tray, and the note then becomes the last thing above the
        // wood's end.
        Take(Board);
        Take(Desk);
        player.Step(2);
        AssertEndsUnder(Lines(player.Visible("empty")!.Find<Label>()!), "the note that there are none");

        // Changes the record behind the interface's back, so the tray has to be closed and opened
        // again to list the pieces.
        foreach (var piece in player.Record.saved_furnitures) piece.state = SavedFurniture.Stored;
        player.Press("edit-done");
        Assert.NotNull(player.Visible("menu-office"));
        player.Press("decorate");
        player.Step(2);
        Assert.True(Shown(player.Main.Inventory.Board).Min.Y <= view.Min.Y, "A long list's wood stops short of the window's foot.");

        void AssertEndsUnder(Rect last, string what)
        {
            var wood = Shown(player.Main.Inventory.Board);
            // The wood has to end below the last thing, but by less than a tenth of the view's
            // height: in a view 10 units high, less than 1 unit.
            Assert.True(wood.Min.Y < last.Min.Y && wood.Min.Y > last.Min.Y - 0.1f * view.Size.Y, $"The wood ends at {wood.Min.Y}, not just under {what} at {last.Min.Y}.");
            Assert.True(wood.Min.Y > view.Min.Y + 0.1f * view.Size.Y, $"The wood {wood} stands down to the window's foot {view.Min.Y}.");
        }
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(2560, 1080)]
    public void A_piece_saved_under_the_right_hand_strip_shows_clear_of_it_as_a_drag_would_leave_it(int width, int height)
    {
        // The constructor's player started from another record. It is disposed here because
        // Dispose will reach only the one in the field by then.
        player.Dispose();
        var record = Records.Before(1);
        record.saved_furnitures[Desk] = new() { state = SavedFurniture.Placed, position = FurnitureManager.WithDepth(new(10, -4), type: 1) };
        player = Player.Launch(record, width, height);
        player.Press("menu-office");
        AssertClear();
        player.Press("decorate");
        AssertClear();
        // The piece is moved aside on the screen alone; the saved place stays at 10.
        Assert.Equal(10, player.Record.saved_furnitures[Desk].position.X);

        void AssertClear()
        {
            var (piece, open) = (Piece(Desk).Get<SpriteView>().Bounds, Furniture.OpenView);
            Assert.True(piece.Max.X <= open.Max.X && open.Contains(piece.Min), $"{piece} reaches under the strip on the right, which starts at {open.Max.X}.");
            // The depth has to fit the place where the piece is shown, not the one that was saved.
            Assert.Equal(FurnitureManager.WithDepth(Piece(Desk).Place, type: 1).Z, Piece(Desk).Depth, 0.001f);
        }
    }

    /// <summary>
    /// Turns a layer's box into world units. The conversion may swap lower and upper, so the
    /// corners are sorted again: (0, 10) and (5, 2) give a box from (0, 2) to (5, 10).
    /// </summary>
    static Rect Zone(string guide)
    {
        var box = OfficeArt.Room.LayerOf(guide).Box;
        var (one, other) = (OfficeArt.Room.ToWorld(box.Min), OfficeArt.Room.ToWorld(box.Max));
        return new(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    [Fact]
    public void Every_piece_can_be_taken_from_a_full_inventory_and_starts_in_its_zone()
    {
        foreach (var piece in player.Record.saved_furnitures) piece.state = SavedFurniture.Stored;
        player.Press("edit-done");
        player.Press("decorate");
        // Taking the next piece keeps the last one only if it stands in its zone, so finding them
        // all live afterwards shows that they started in theirs.
        for (var id = Furniture.furniture_objs.Length - 1; id >= 0; id--) Take(id);

        Assert.All(Furniture.furniture_objs, piece => Assert.True(piece.Live));
        Assert.NotNull(player.Visible("empty"));
    }

    void Decorate()
    {
        player.Press("menu-office");
        player.Press("decorate");
    }

    void Take(int id)
    {
        // Slots are numbered by their position in the tray, not by id: with 14 and 15 listed, the
        // desk is slot-1, and once the board is taken it is slot-0. The piece has to be in the
        // tray, or the index is -1 and no slot fits.
        player.Press($"slot-{player.Main.inven_list_btn_target.IndexOf(id)}");
        player.Wait(0.3f);
    }

    /// <summary>
    /// Drags by the first grip that no control covers, the middle or a point up and to the left,
    /// and throws if both are covered. The grip is added to the target too, so the piece's middle
    /// ends at the given place.
    /// </summary>
    void Carry(int id, Vector2 to)
    {
        // Near an edge, one of the circle's buttons may lie over the piece's middle.
        var grip = new Vector2[] { default, new(-1, 0.5f) }.First(by => player.Stage.Interface.At(player.Stage.Camera.Flip(InWindow(Piece(id).Place + by))) is null);
        player.Drag(InWindow(Piece(id).Place + grip), InWindow(to + grip));
        player.Wait(0.2f);
    }

    Node Piece(int id) => Furniture.furniture_objs[id];

    Vector2 InWindow(Vector2 world) => player.Stage.Camera.ToWindow(world);

    /// <summary>
    /// Places pass through window coordinates on the way, so a distance below 0.02 units counts as
    /// equal.
    /// </summary>
    void AssertAt(int id, Vector2 place) => Assert.True(Vector2.Distance(place, Piece(id).Place) < 0.02f, $"Piece {id} is at {Piece(id).Place}, not {place}.");
}
