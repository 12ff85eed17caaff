namespace Tessaly.Platform;

/// <summary>
/// A window of its object's size onto a larger <paramref name="content"/> child, moved by dragging and by the wheel. What lies
/// outside is neither drawn nor touched. It starts at the content's top, or its left end.
/// </summary>
public sealed class ScrollView(Node content, bool horizontal = false) : Control
{
    const float UnitsPerNotch = 190, Glide = 0.22f, FlingFrames = 10;

    float offset, wanted, grabbedAt, lastStep;
    bool held;

    public Node Content => content;

    /// <summary>How far it can scroll, in canvas units.</summary>
    public float Range => Math.Max(0, horizontal ? content.Size.X - Node.Size.X : content.Size.Y - Node.Size.Y);

    /// <summary>How far it has scrolled; setting it jumps there.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = wanted = Math.Clamp(value, 0, Range);
            PlaceContent();
        }
    }

    protected internal override bool Drags => true;

    protected override void OnAwake()
    {
        Node.Add(new Clipper());
        (Node.Find<Graphic>() ?? Node.Add(new Picture { Colour = Colour.Clear })).TakesInput = true;
    }

    protected override void OnEnable()
    {
        held = false;
        Offset = offset;
    }

    protected override void OnLateFrame()
    {
        wanted = Math.Clamp(wanted, 0, Range);
        if (!held) offset = Math.Abs(wanted - offset) < 0.5f ? wanted : float.Lerp(offset, wanted, Glide);
        PlaceContent();
    }

    protected internal override void OnDragBegin(Vector2 world) => (held, grabbedAt) = (true, Along(world) - offset);

    protected internal override void OnDrag(Vector2 world)
    {
        var before = offset;
        Offset = Along(world) - grabbedAt;
        lastStep = offset - before;
    }

    protected internal override void OnDragEnd() => (held, wanted) = (false, offset + lastStep * FlingFrames);

    protected internal override void OnWheel(float notches) => wanted -= notches * UnitsPerNotch;

    float Along(Vector2 world) => Node.ToLocal(world) is { } local ? horizontal ? -local.X : local.Y : 0;

    void PlaceContent()
    {
        var slack = (content.Size - Node.Size) / 2;
        Vector3 place = horizontal ? new(slack.X - offset, 0, 0) : new(0, offset - slack.Y, 0);
        if (content.LocalPosition != place) content.LocalPosition = place;
    }
}
