namespace Tessaly.Shell;

/// <summary>Every case as a card, in a grid that scrolls.</summary>
public sealed class CaseList
{
    const int Columns = 4;
    static readonly Vector2 Cell = new(490, CaseCard.Height + 24);

    readonly ScrollView view;

    public CaseList(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "case-list", MainText.AllCases, 2120, FolderHeight, main.hideCaseListPanel);
        Root = panel.Root;
        view = panel.Body.AddScrollView("case-cards", new(-14, -14, Columns * Cell.X, ViewHeight), default);
        var track = panel.Body.AddFrame("card-cream", new(992, -30, 26, TrackHeight)).Node;
        track.AddFrame("card-teal", new(0, 0, 26, 190)).Node.Add(new ScrollMark(view));
        Root.Add(new Heightening(panel, view.Node, track));
    }

    const float FolderHeight = 950, ViewHeight = 826, TrackHeight = 760;

    public Node Root { get; }
    public IReadOnlyList<CaseCard> Rows { get; private set; } = [];

    /// <summary>Does nothing once the rows are there. They wait for the tables, which say how many cases there are.</summary>
    public void MakeRows(int cases, Action<int> play)
    {
        if (Rows.Count > 0) return;
        var size = view.Content.Size = Cell * new Vector2(Columns, (cases + Columns - 1) / Columns);
        Rows = [.. Enumerable.Range(0, cases).Select(i =>
            new CaseCard(view.Content, i, (i % Columns + 0.5f) * Cell.X - size.X / 2, size.Y / 2 - (i / Columns + 0.5f) * Cell.Y, () => play(i)))];
    }

    public void ScrollTo(int index) => view.Offset = (index / Columns + 0.5f) * Cell.Y - view.Node.Size.Y / 2;

    /// <summary>
    /// In a window taller than wide screens are, the folder grows downwards and upwards into the room that would otherwise
    /// be bare wall and desk, so that more of the grid shows at once.
    /// </summary>
    sealed class Heightening(ModalPanel panel, Node cards, Node track) : Component
    {
        // Of the height the window has beyond a wide screen's, how much the folder takes.
        const float Share = 0.85f;

        float grown = -1;

        protected override void OnLateFrame()
        {
            var extra = MathF.Round(Math.Max(0, Node.Size.Y - MainScene.ReferenceSize.Y) * Share);
            if (extra == grown) return;
            grown = extra;
            var height = FolderHeight + extra;
            panel.Body.Size = panel.Body.Size with { Y = height };
            var ribbon = panel.Title.Node.Parent!;
            ribbon.LocalPosition = ribbon.LocalPosition with { Y = height / 2 - 10 };
            panel.Close.Node.LocalPosition = panel.Close.Node.LocalPosition with { Y = height / 2 - 30 };
            cards.Size = cards.Size with { Y = ViewHeight + extra };
            track.Size = track.Size with { Y = TrackHeight + extra };
        }
    }
}
