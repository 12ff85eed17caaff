namespace Tessaly.Shell;

/// <summary>Every case as a card, in a grid that scrolls.</summary>
public sealed class CaseList
{
    const int Columns = 4;
    static readonly Vector2 Cell = new(490, CaseCard.Height + 24);

    readonly ScrollView view;

    public CaseList(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "case-list", MainText.AllCases, 2120, 950, main.hideCaseListPanel);
        Root = panel.Root;
        view = panel.Body.AddScrollView("case-cards", new(-14, -14, Columns * Cell.X, 826), default);
        var track = panel.Body.AddFrame("card-cream", new(992, -30, 26, 760)).Node;
        track.AddFrame("card-teal", new(0, 0, 26, 190)).Node.Add(new ScrollMark(view));
    }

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
}
