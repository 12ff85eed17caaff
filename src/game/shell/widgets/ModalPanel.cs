namespace Tessaly.Shell;

/// <summary>A folder that opens over a dimmed screen and takes all input. It starts hidden. Up to 960 units high fits every window.</summary>
public sealed class ModalPanel
{
    /// <param name="parent">The canvas, or a layer that covers it.</param>
    /// <param name="name">The root's name; the close button's is this with "-close" after it.</param>
    /// <param name="title">Lettered on a ribbon across the top edge.</param>
    /// <param name="width">Of the folder, whose paper begins 30 units in.</param>
    /// <param name="height">Of the folder; the ribbon covers its top 70 units.</param>
    /// <param name="onClose">What the close button does, if more than hiding the panel.</param>
    /// <param name="centre">Where the folder stands, when not a little below the middle.</param>
    public ModalPanel(Node parent, string name, Phrase title, float width, float height, Action? onClose = null, Vector2? centre = null)
    {
        Root = parent.AddLayer(name, shown: false);
        Root.Add(new Blocker());
        Root.Add(new SceneCover());
        Root.AddLayer("dusk").Add(new Picture { Colour = Palette.Dusk });
        var at = centre ?? new(0, -20);
        Body = Root.AddFrame("panel-folder", new(at.X, at.Y, width, height)).Node;
        Body.Add(new RiseIn());
        Title = Body.AddTitleRibbon(title);
        Close = Body.AddIconButton($"{name}-close", "close", ButtonStyle.Coral, width / 2 - 34, height / 2 - 30, onClose ?? Root.Hide, side: 108);
    }

    /// <summary>What to show and hide.</summary>
    public Node Root { get; }

    /// <summary>Where the content goes, placed from the folder's centre.</summary>
    public Node Body { get; }

    public Label Title { get; }
    public Button Close { get; }
}
