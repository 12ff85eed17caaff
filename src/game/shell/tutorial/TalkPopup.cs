namespace Tessaly.Shell;

/// <summary>Tessaly and Pip behind a speech box in which one of them talks. It starts hidden, and a click anywhere is its button.</summary>
public sealed class TalkPopup
{
    readonly (Node Figure, Node NameTag)[] speakers;

    /// <param name="parent">The tutorial's panel.</param>
    /// <param name="name">The name of its button.</param>
    /// <param name="onClick">Called for a click anywhere.</param>
    /// <param name="onTyped">Called when a line is whole.</param>
    public TalkPopup(Node parent, string name, Action onClick, Action onTyped)
    {
        Root = parent.AddLayer(name, shown: false);
        Root.Add(new Picture { Colour = Palette.Dusk });
        Root.Add(new Button(onClick) { Reacts = false });

        var stage = Root.AddBox("speech");
        stage.Add(new Anchor(new(0, -1), new(0, 190)));
        stage.Add(new PopIn(from: 0.94f));
        // Both stand wholly behind the box, so that neither is seen cut off beside it, and side by side on the left, over the
        // case file's photograph: its story on the right stays whole in every language and at every width.
        Node tessaly = stage.AddTessaly(-620, 60), pip = stage.AddPip(-205, 120);
        var box = stage.AddFrame("panel", new(0, 0, 1800, 320)).Node;
        speakers = [(tessaly, AddNameTag(box, MainText.Tessaly, -560)), (pip, AddNameTag(box, MainText.Pip, -180))];
        Text = box.AddLabel("line", "", TextStyle.Body with { Size = 52, Across = Align.Start }, new(0, 8, 1640, 190)).Node.Add(new Typewriter { OnFinished = onTyped });
        box.AddContinueNote(860, -104);
    }

    public Node Root { get; }
    public Typewriter Text { get; }

    public void Say(Speaker speaker, string line)
    {
        Root.Show();
        foreach (var (i, (figure, nameTag)) in speakers.Index())
        {
            var speaks = nameTag.Active = i == (int)speaker;
            figure.LocalScale = new(speaks ? 0.9f : 1);
            figure.ScaleTo(1, 0.35f, ease: Ease.OutBack);
        }
        Text.Type(line);
    }

    static Node AddNameTag(Node box, MainText name, float x)
    {
        var tag = box.AddFrame("card-mustard", new(x, 166, 320, 88)).Node;
        tag.AddLabel("speaker", name, TextStyle.Number with { Size = 48 }, new(0, 2, 280, 64));
        return tag;
    }
}
