namespace Tessaly.Shell;

/// <summary>A hand that taps an object of the scene or the interface, or carries it to another along a trail of paw prints.</summary>
public sealed class Pointer : Component
{
    const float TapSeconds = 0.9f, DragSeconds = 2.2f, PrintSpacing = 72;
    const int MostPrints = 28;
    static readonly Vector2 HandSize = new(200, 150);

    readonly Node ring, goalRing, hand;
    readonly Node[] prints;
    Node? target, goal;
    float elapsed;

    /// <param name="layer">An object that covers the canvas, which it is added to.</param>
    public Pointer(Node layer)
    {
        prints = [.. Enumerable.Range(0, MostPrints).Select(_ => layer.AddIcon("paw", scale: 0.7f).Node)];
        (ring, goalRing) = (layer.AddIcon("ring").Node, layer.AddIcon("ring").Node);
        hand = layer.AddDrawing(Sheets.Interface["hand"]).Node;
        layer.Add(this);
    }

    /// <summary>Where it points, in canvas units.</summary>
    public Vector2 From => Locate(target);

    /// <summary>Where a drag ends; for a tap, the same as <see cref="From"/>.</summary>
    public Vector2 To => Locate(goal ?? target);

    public void Aim(Node at, Node? dragTo) => (target, goal, elapsed) = (at, dragTo, 0);

    protected override void OnLateFrame()
    {
        elapsed += Stage.Time.Delta;
        var (from, to) = (From, To);
        // A button is ringed by its guide's frame instead, and touched near its corner so that its label stays readable.
        var isElement = target?.FindAbove<Canvas>() is not null;
        var beat = (1 - MathF.Cos(elapsed / TapSeconds * MathF.Tau)) / 2;
        (ring.Active, goalRing.Active) = (!isElement, goal is not null);
        (ring.LocalPosition, goalRing.LocalPosition) = (new(from, 0), new(to, 0));
        ring.LocalScale = goalRing.LocalScale = new(1 + 0.1f * beat);

        // The hand rests a moment at each end of a drag.
        var along = float.Clamp((elapsed % DragSeconds / DragSeconds - 0.2f) / 0.6f, 0, 1);
        // Near the window's right or bottom edge, the hand reaches in from the other side.
        var room = Node.Size / 2 - HandSize;
        var mirrored = Math.Max(from.X, to.X) > room.X;
        hand.LocalScale = new(mirrored ? -1 : 1, Math.Min(from.Y, to.Y) < -room.Y ? -1 : 1);
        var tip = goal is null ? from + new Vector2(mirrored ? -12 : 12, -22) * (1 + beat) : Vector2.Lerp(from, to, along * along * (3 - 2 * along));
        // A button is touched on the corner that the hand comes from, so that the hand covers neither its label nor its neighbours.
        hand.LocalPosition = new(isElement ? tip + target!.Size * new Vector2(mirrored ? -0.5f : 0.2f, mirrored ? 0.25f : -0.1f) : tip, 0);
        LayPrints(from, to);
    }

    void LayPrints(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / PrintSpacing);
        for (var i = 0; i < prints.Length; i++)
        {
            if (!(prints[i].Active = i + 1 < steps)) continue;
            var across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * (i % 2 == 0 ? 14 : -14);
            prints[i].LocalPosition = new(Vector2.Lerp(from, to, (i + 1f) / steps) + across, 0);
            prints[i].LocalAngle = Angles.Of(to - from) - 90;
        }
    }

    Vector2 Locate(Node? node) => node is null ? default : Node.ToLocal(node.Place) ?? default;
}
