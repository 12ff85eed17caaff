namespace Tessaly.Play;

/// <summary>
/// Where a small mark sits by an item: beside a corner or a side of the item's box, out of the way of its neighbours, upright and of
/// one size on screen however the item turns, grows, moves or is clipped. The found star and the gesture cue are pinned this way.
/// </summary>
public sealed class Pin(Node item, Rect area, Vector2 size)
{
    // World units: how far out from a corner of the item's box the mark sits, so that it never hides the item's own face.
    const float Outset = 0.04f;

    // How much further out a mark may be pushed to keep clear of its neighbours, and what each step out costs, in overlaps.
    static readonly float[] Pushes = [0, 0.2f, 0.4f, 0.65f, 0.9f];
    const float CostOfDistance = 2;

    static readonly Vector2[] Directions = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    // Where the mark sits: a point of the item's box in the item's own space, and a world step out from it.
    Vector2 anchor, step;

    public Node Item => item;

    /// <summary>
    /// Tries each corner and side of the item's box, a little way out and further, and keeps the spot that covers the least of
    /// <paramref name="others"/> and of the item itself, nearest the item. The list gets the item's own box at its end.
    /// </summary>
    public void Choose(List<FoundMark.Neighbour> others)
    {
        var box = DrawnBox(item);
        var matrix = item.ToWorld;
        var centre = Vector2.Transform(box.Centre, matrix);
        others.Add(new(box.Transformed(matrix), 2, IsFace: true));
        var bounds = Bounds();
        // Plain loops: the first find of a game is no time to compile the generic code that queries over these would need.
        var least = float.PositiveInfinity;
        foreach (var direction in Directions)
        {
            foreach (var push in Pushes)
            {
                var point = box.Centre + direction * box.Size / 2;
                var outward = Vector2.Transform(point, matrix) - centre;
                var way = outward.LengthSquared() > 1e-8f ? Vector2.Normalize(outward) : direction;
                var stepOut = way * (Outset + push + (direction.X == 0 || direction.Y == 0 ? size.X / 2 : 0));
                var spot = Clamped(Vector2.Transform(point, matrix) + stepOut, bounds);
                // Summed as a double, rounded once.
                var covered = 0d;
                foreach (var other in others) covered += other.Weight * Covered(Rect.Around(spot, size), other);
                var cost = (float)covered + CostOfDistance * push;
                if (cost < least) (least, anchor, step) = (cost, point, stepOut);
            }
        }
    }

    /// <summary>Keeps the mark upright, of one size and by its spot, at the given depth in front of the item.</summary>
    public void Follow(Node mark, float depth)
    {
        var matrix = item.ToWorld;
        if (!Matrix3x2.Invert(matrix with { Translation = default }, out var undo)) return;
        // The undoing of the item's turn, growth and any mirroring, as a growth and a turn of the mark's own.
        var turn = MathF.Atan2(undo.M12, undo.M11);
        mark.LocalScale = new(new Vector2(undo.M11, undo.M12).Length(), Vector2.Dot(new(undo.M21, undo.M22), new(-MathF.Sin(turn), MathF.Cos(turn))));
        mark.LocalAngle = float.RadiansToDegrees(turn);
        mark.Position = new(Clamped(Vector2.Transform(anchor, matrix) + step, Bounds()), depth);
    }

    // The area the mark's centre may take: inside the shown part of the sheet and inside every clipping frame above the item.
    Rect Bounds()
    {
        var bounds = area;
        for (var node = item; node is not null; node = node.Parent)
            if (node.Find<Clipper>() is not null)
                bounds = bounds.Intersect(Rect.Around(default, node.Size / Sprite.PixelsPerUnit).Transformed(node.ToWorld).Grown(-size.X / 2));
        return bounds;
    }

    static Vector2 Clamped(Vector2 spot, Rect bounds) =>
        bounds.IsEmpty ? bounds.Centre : Vector2.Clamp(spot, bounds.Min, bounds.Max);

    // The share of the mark that lies over a face, or of a prop that lies under the mark.
    static float Covered(Rect mark, FoundMark.Neighbour other) => mark.Intersect(other.Box) is { IsEmpty: false } overlap
        ? Area(overlap) / (other.IsFace ? Area(mark) : Area(other.Box))
        : 0;

    static float Area(Rect box) => box.Size.X * box.Size.Y;

    static Rect DrawnBox(Node item) =>
        item.Find<SpriteView>()?.Sprite is { } sprite ? sprite.ToLocal(sprite.Box)
        : item.Find<HitBox>()?.Area ?? Rect.Around(default, item.Size / Sprite.PixelsPerUnit);
}
