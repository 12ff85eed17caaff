namespace Tessaly.Shell;

/// <summary>A short message that fades away by itself and takes no input.</summary>
public sealed class Alert
{
    static readonly Vector2 Size = new(1400, 170), Narrow = new(680, 170), High = new(0, 486);
    const float TextRoom = 110;

    readonly Node frame;

    public Alert(Node parent)
    {
        // High on the screen, clear of what it speaks of: a case file's photograph and arrows, a case's middle.
        Root = parent.AddBox("alert", new(High.X, High.Y, Size.X, Size.Y));
        Root.Hide();
        Root.Add(new OpacityGroup { TakesInput = false });
        Fade = Root.Add(new FadeOutCanvasGroupMe { targetTime = 0.8f });
        Root.Add(new PopIn());
        frame = Root.AddFrame("pill-ink", new(0, 0, Size.X, Size.Y)).Node;
        Text = Root.AddLabel("text", "", TextStyle.Body with { Size = 52, Colour = Palette.Paper }, new(0, 2, Size.X - TextRoom, 126));
    }

    public Node Root { get; }
    public FadeOutCanvasGroupMe Fade { get; }
    public Label Text { get; }

    /// <summary>High on the screen, or narrower and over the button that was pressed, so that it answers where the player looks.</summary>
    public void Place(Node? over)
    {
        var size = over is null ? Size : Narrow;
        Root.LocalPosition = new(over is null ? High : Root.Parent!.ToLocal(over.Place) ?? High, Root.LocalPosition.Z);
        Root.Size = frame.Size = size;
        Text.Node.Size = Text.Node.Size with { X = size.X - TextRoom };
    }
}
