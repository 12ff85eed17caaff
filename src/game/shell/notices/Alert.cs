namespace Tessaly.Shell;

/// <summary>A short message that fades away by itself and takes no input.</summary>
public sealed class Alert
{
    public Alert(Node parent)
    {
        // High on the screen, clear of what it speaks of: a case file's photograph and arrows, a case's middle.
        Root = parent.AddBox("alert", new(0, 486, 1400, 170));
        Root.Hide();
        Root.Add(new OpacityGroup { TakesInput = false });
        Fade = Root.Add(new FadeOutCanvasGroupMe { targetTime = 0.8f });
        Root.Add(new PopIn());
        Root.AddFrame("pill-ink", new(0, 0, 1400, 170));
        Text = Root.AddLabel("text", "", TextStyle.Body with { Size = 52, Colour = Palette.Paper }, new(0, 2, 1290, 126));
    }

    public Node Root { get; }
    public FadeOutCanvasGroupMe Fade { get; }
    public Label Text { get; }
}
