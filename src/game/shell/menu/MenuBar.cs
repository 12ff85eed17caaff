/*
 * Builds a column of four page buttons tied to the right edge, and a mark beside each for the
 * magnifier to rest on. A button runs its action in TessalyManager and does not move the magnifier
 * itself; that takes a call to MoveMarker.
 */
namespace Tessaly.Shell;

/// <summary>The main menu's buttons down the right edge, and the magnifier that marks the page shown.</summary>
public sealed class MenuBar
{
    /// <summary>
    /// Indexed by MenuPage, so the table of pages in the constructor must keep that enum's order.
    /// </summary>
    readonly Node[] marks;

    public MenuBar(Node canvas, TessalyManager main)
    {
        Root = canvas.AddLayer("menu", shown: false);
        var column = Root.AddBox("pages");
        column.Add(new Anchor(new(1, 0), new(-160, 0)));
        (string Name, MainText Text, Action Show)[] pages =
        [
            ("cases", MainText.Cases, main.showMainPanel),
            ("office", MainText.Office, main.showOfficePanel),
            ("shop", MainText.Shop, main.showShopPanel_delay),
            ("options", MainText.Options, main.showOptionPanel),
        ];
        marks = new Node[pages.Length];
        var names = new LabelGroup();
        foreach (var (i, (name, text, show)) in pages.Index())
        {
            // Tiles are 198 high and 222 apart, at 260, 38, -184 and -406.
            var y = 260 - 222 * i;
            names.Add(column.AddTile($"menu-{name}", text, name, new(0, y, 244, 198), show).Label);
            marks[i] = column.AddBox("mark", new(-122, y + 56, 0, 0));
        }
        // Starts on the first page, before any call to MoveMarker.
        Marker = column.AddIcon("magnifier", marks[0].LocalPosition.X, marks[0].LocalPosition.Y, 1.05f).Node;
    }

    public Node Root { get; }
    public Node Marker { get; }

    public void MoveMarker(MenuPage page) => Marker.MoveLocalTo(marks[(int)page].LocalPosition, time: 0.5f, ease: Ease.OutBounce);
}
