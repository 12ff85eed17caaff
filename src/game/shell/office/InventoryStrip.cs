namespace Tessaly.Shell;

/// <summary>The pieces waiting to be placed, in a column that covers the main menu for as long as edit mode lasts. Its wood ends
/// under the last piece, or under the note that there is none, so that no bare column stands below them.</summary>
public sealed class InventoryStrip
{
    /// <summary>How much of the window's right side it takes, in canvas units.</summary>
    public const float Width = 356;

    const float SlotHeight = 216, Overhang = 60;

    // From the top of the window to the top of the first slot; the wood's rim under the last; the note's depth under that top.
    const float ListTop = 155, Rim = 44, NoteTop = 410, NoteDepth = 760;

    readonly ScrollView view;
    readonly Node emptyNote;
    readonly List<Picture> icons = [];
    readonly Action<int> onSelect;

    public InventoryStrip(Node canvas, TessalyManager main)
    {
        onSelect = main.inven_select;
        Root = canvas.AddLayer("inventory", shown: false);
        var board = Root.AddFrame("panel-wood", new(0, 0, Width + Overhang, 0));
        board.TakesInput = true;
        board.Node.Add(new Anchor(new(1, 0), new((Overhang - Width) / 2, 0)) { HeightLess = -2 * Overhang });
        Board = board.Node;

        view = Root.AddScrollView("inventory-slots", new(0, 0, 290, 0), default);
        view.Node.Add(new Anchor(new(1, 0), new(-178, -70)) { HeightLess = 170 });
        var track = Root.AddFrame("card-cream", new(0, 0, 18, 0)).Node;
        track.Add(new Anchor(new(1, 0), new(-20, -70)) { HeightLess = 190 });
        track.AddFrame("card-mustard", new(0, 0, 18, 150)).Node.Add(new ScrollMark(view));

        emptyNote = view.Node.AddIcon("shop", 0, 190, 1.3f).Node;
        emptyNote.AddLabel("empty", MainText.InventoryEmpty, new(40, Palette.Paper, Down: Align.Start), new(0, -270, 280, 340));

        Done = Root.AddButton("edit-done", MainText.Done, ButtonStyle.Leaf, new(0, 0, 296, 112), main.editModeOff).Node;
        Done.Add(new Anchor(Vector2.One, new(-170, -80)));
        Root.Add(new Fitting(this));
    }

    // The window's shape can change while the tray is out.
    sealed class Fitting(InventoryStrip strip) : Component
    {
        protected override void OnLateFrame() => strip.FitBoard();
    }

    public Node Root { get; }
    public Node Done { get; }
    public Node Board { get; }

    /// <summary>How far below the window's top the list reaches: its slots, or the note that there are none.</summary>
    float Depth => ListTop + (emptyNote.Active ? NoteDepth : view.Content.Size.Y);

    /// <summary>Ends the wood under what the tray lists; a list longer than the window keeps it to the window's foot.</summary>
    public void FitBoard()
    {
        var height = Root.Size.Y;
        emptyNote.LocalPosition = emptyNote.LocalPosition with { Y = view.Node.Size.Y / 2 - NoteTop };
        var (top, bottom) = (height / 2 + Overhang, Math.Max(-height / 2 - Overhang, height / 2 - Depth - Rim));
        Board.Size = Board.Size with { Y = top - bottom };
        Board.LocalPosition = Board.LocalPosition with { Y = (top + bottom) / 2 };
    }

    /// <summary>Fills the first slots with these pieces, adding slots as they are needed, and hides the rest.</summary>
    public void List(IReadOnlyList<Sprite> pieces)
    {
        while (icons.Count < pieces.Count) AddSlot(icons.Count);
        view.Content.Size = new(view.Node.Size.X, pieces.Count * SlotHeight);
        foreach (var (i, icon) in icons.Index())
        {
            var slot = icon.Node.Parent!;
            slot.Active = i < pieces.Count;
            slot.LocalPosition = new(0, view.Content.Size.Y / 2 - (i + 0.5f) * SlotHeight, 0);
            icon.Sprite = pieces.ElementAtOrDefault(i);
        }
        emptyNote.Active = pieces.Count == 0;
        FitBoard();
    }

    void AddSlot(int place)
    {
        var slot = view.Content.AddPicture($"slot-{place}", Sheets.Interface["card-cream"], new(0, 0, 270, SlotHeight - 16)).Node;
        slot.Add(new Button(() => onSelect(place)));
        icons.Add(slot.AddBox("icon", new(0, 0, 226, 164)).Add(new Picture { KeepsShape = true }));
    }
}
