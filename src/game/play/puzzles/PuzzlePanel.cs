namespace Tessaly.Play;

/// <summary>What the lock and the slide puzzle stand on: a modal layer with a close button, and Pip to say what is wanted.</summary>
public sealed class PuzzlePanel
{
    /// <param name="close">The close button's centre, on the puzzle's own top right corner.</param>
    public PuzzlePanel(Node parent, string name, Phrase advice, Vector2 close)
    {
        Root = parent.AddLayer(name, shown: false);
        Root.Add(new Blocker());
        Root.Add(new SceneCover());
        Root.AddLayer("dusk").Add(new Picture { Colour = Palette.Dusk });
        Body = Root.AddBox("body");
        Body.Add(new PopIn());
        Root.AddIconButton($"{name}-close", "close", ButtonStyle.Coral, close.X, close.Y, Root.Hide, side: 108);

        Root.AddPip(-760, -450);
        var bubble = Root.AddPicture("advice", Sheets.Play["banner"], new(-760, 0, 480, 230)).Node;
        bubble.AddIcon(Sheets.Play["banner-tail"], 0, -120).Node.LocalAngle = -90;
        bubble.AddLabel("advice-text", advice, TextStyle.Body, new(0, 6, 410, 180));
    }

    public Node Root { get; }
    public Node Body { get; }
}
