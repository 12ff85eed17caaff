namespace Tessaly.Shell;

/// <summary>A tutorial step that points at something, with a word from Tessaly placed clear of it. It starts hidden.</summary>
public sealed class Guide : Component
{
    static readonly Vector2 SceneTargetSize = new(220);

    readonly Vector2 cardSize;
    readonly Node card, frame;
    readonly Node? button;
    Node? target;
    Vector2 laidOutFor;

    /// <param name="parent">The tutorial's panel.</param>
    /// <param name="name">The name of its button.</param>
    /// <param name="text">What Tessaly says.</param>
    /// <param name="onClick">When given, a click on the target comes here instead of reaching it.</param>
    /// <param name="cardWidth">Of Tessaly's card, narrower where it must fit beside what it leaves readable.</param>
    /// <param name="cardHeight">Of the card, lower where it must fit under what it leaves readable.</param>
    public Guide(Node parent, string name, Phrase text, Action? onClick = null, float cardWidth = 1000, float cardHeight = 220)
    {
        cardSize = new(cardWidth, cardHeight);
        var root = parent.AddLayer($"{name}-guide", shown: false);
        frame = root.AddFrame("highlight", default).Node;
        card = root.AddFrame("panel", new(0, 0, cardSize.X, cardSize.Y)).Node;
        card.Add(new PopIn());
        card.AddIcon(Sheets.Menu["tessaly-face"], 110 - cardSize.X / 2, 6, 0.62f);
        card.AddLabel("text", text, TextStyle.Body with { Size = 44, Across = Align.Start }, new(90, 8, cardSize.X - 250, cardSize.Y - 54));
        Pointer = new Pointer(root);
        if (onClick is not null) button = root.AddClickArea(name, default, onClick).Node;
        root.Add(this);
    }

    public Pointer Pointer { get; }

    /// <summary>From the target to the card, where the nearest clear spot would hide something worth reading.</summary>
    public Vector2? CardOffset { get; init; }

    /// <summary>For a step that leaves the screen in use: the card's centre from the middle of the top edge, instead of near the target.</summary>
    public Vector2? CardFromTop { get; init; }

    /// <summary>Shows the guide at an object of the scene or of the interface.</summary>
    public void PointAt(Node at, Node? dragTo = null)
    {
        (target, laidOutFor) = (at, default);
        Pointer.Aim(at, dragTo);
        Node.Show();
        Follow();
    }

    public void Hide() => Node.Hide();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (target is null) return;
        frame.Active = target.FindAbove<Canvas>() is not null;
        (frame.LocalPosition, frame.Size) = (new(Pointer.From, 0), frame.Active ? target.Size + new Vector2(44) : SceneTargetSize);
        if (button is not null) (button.LocalPosition, button.Size) = (frame.LocalPosition, frame.Size);
        if (laidOutFor == Node.Size) return;
        laidOutFor = Node.Size;
        card.LocalPosition = new(CardFromTop + new Vector2(0, Node.Size.Y / 2) ?? Pointer.From + CardOffset ?? ClearSpot(), 0);
    }

    // The nearest of a grid of spots that leaves the target, the hand and the way of a drag in view.
    Vector2 ClearSpot()
    {
        var (start, end) = (Pointer.From, Pointer.To);
        var way = Enumerable.Range(0, 11).Select(i => Rect.Around(Vector2.Lerp(start, end, i / 10f) + new Vector2(30, -40), frame.Size).Grown(90)).ToArray();
        var reach = (Node.Size - cardSize) / 2 - new Vector2(230, 40);
        var spots = from column in Enumerable.Range(-8, 17) from row in Enumerable.Range(-6, 12) select reach * new Vector2(column / 8f, row / 6f);
        return spots.MinBy(spot => (way.Count(Rect.Around(spot, cardSize).Overlaps), Vector2.Distance(spot, (start + end) / 2)));
    }
}
