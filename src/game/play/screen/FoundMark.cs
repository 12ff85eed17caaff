namespace Tessaly.Play;

/// <summary>
/// A little gold star pinned by a found item in the scene, so that a find stays seen on every visit. It pops up after the find's
/// burst, twinkles when the item is clicked again, and goes wherever the item goes without covering it. It keeps one size on
/// screen however its item is scaled or zoomed, and stays whole inside any frame that clips the item.
/// </summary>
public sealed class FoundMark : Component
{
    // World units: how far out from a corner of the item's box the star sits, so that it never hides the item's own face.
    const float Outset = 0.04f;

    // How much further out a star may be pushed to keep clear of its neighbours, and what each step out costs, in overlaps.
    static readonly float[] Pushes = [0, 0.2f, 0.4f, 0.65f, 0.9f];
    const float CostOfDistance = 2;

    // A depth in front of all the scene's drawings, so that no scenery hides a find, and behind a dragged thing.
    const float InFrontOfScene = 0.004f;

    static readonly Vector2[] Directions = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    Animator motions = null!;
    Node item = null!;
    Rect area;
    Action<List<Neighbour>> others = null!;
    readonly List<Neighbour> avoid = [];

    // Where the star sits: a point of the item's box in the item's own space, and a world step out from it.
    Vector2 anchor, step;

    bool unsettled;

    /// <summary>Where the star is drawn while it is shown, so that the other stars keep clear of it.</summary>
    public Rect? Shown => Node.Active ? Rect.Around(Node.Place, Size) : null;

    /// <summary>The star's size in world units, the same for every mark.</summary>
    public static Vector2 Size => size ??= Sheets.Play["found-badge"].Box.Size / Sprite.PixelsPerUnit;

    static Vector2? size;

    /// <summary>
    /// A box that a star keeps clear of, and how much that matters. A face is hidden by any corner of the star over it; a prop is
    /// hidden only by a star over much of it, so a star may sit on a sofa but not on a switch.
    /// </summary>
    public readonly record struct Neighbour(Rect Box, int Weight, bool IsFace);

    /// <summary>
    /// Pins a hidden mark to an item. When it is shown it takes the place by the item's box that is least in the way of
    /// <paramref name="others"/>: boxes that it should keep clear of, each with how much that matters.
    /// </summary>
    public static FoundMark PinTo(Node item, Rect area, Action<List<Neighbour>> others)
    {
        var node = item.Add(new Node("found mark") { Active = false });
        var star = node.Add(new Node("found star"));
        star.Add(new SpriteView(Sheets.Play["found-badge"]));
        var glint = node.Add(new Node("found glint") { LocalPosition = new(0, 0, -InFrontOfScene / 2) });
        glint.Add(new SpriteView(Sheets.Play["found-glint"]));
        var mark = node.Add(new FoundMark());
        (mark.item, mark.area, mark.others) = (item, area, others);
        mark.motions = node.Add(new Animator(new Motion().On(star).Scale(1, 0).Turn(0, 0).On(glint).Scale(0, 0))
            .Add("pop", Pop(star, glint)).Add("twinkle", Twinkle(star, glint)));
        return mark;
    }

    /// <summary>Shows it at once, as on entering a case, or with a pop, as at the find.</summary>
    public void Show(bool celebrate)
    {
        Choose();
        Node.Show();
        Follow();
        // On entering, the script has yet to put the scene as the record has it; the star looks again on the first frame.
        unsettled = !celebrate;
        if (!celebrate) return;
        motions.Play("pop");
        // The find's own motion may still be moving things about; the star picks its place again just before it springs up.
        After(0.5f, Choose);
    }

    /// <summary>The answer to a click on an item that is found already.</summary>
    public void Twinkle()
    {
        if (Node.Live) motions.Play("twinkle");
    }

    protected override void OnLateFrame()
    {
        if (unsettled) Choose();
        unsettled = false;
        Follow();
    }

    // It waits for the lens to land, then springs up and gives one glad turn.
    static Motion Pop(Node star, Node glint) => new Motion().On(star).Scale(0, 0).Turn(-40, 0).On(glint).Scale(0, 0).Wait(0.55f)
        .On(star).Scale(1, 0.45f, Ease.OutBack).And.Turn(0, 0.6f, Ease.OutElastic)
        .On(glint).Scale(1.3f, 0.2f, Ease.Out).Scale(0, 0.3f, Ease.In);

    // A fifth of a turn brings the star's points back where they were.
    static Motion Twinkle(Node star, Node glint) => new Motion().On(star).Turn(0, 0).Scale(1.45f, 0.12f, Ease.Out).And.Turn(72, 0.5f, Ease.OutBack)
        .And.On(glint).Scale(1.5f, 0.15f, Ease.Out)
        .On(glint).Scale(0, 0.3f, Ease.In).And.On(star).Scale(1, 0.35f, Ease.OutBack).Turn(0, 0);

    // Tries each corner and side of the item's box, a little way out and further, and keeps the spot that covers the least of
    // the other items, of what can be touched and of the item itself, nearest the item.
    void Choose()
    {
        var box = DrawnBox(item);
        var matrix = item.ToWorld;
        var centre = Vector2.Transform(box.Centre, matrix);
        avoid.Clear();
        others(avoid);
        avoid.Add(new(box.Transformed(matrix), 2, IsFace: true));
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
                var stepOut = way * (Outset + push + (direction.X == 0 || direction.Y == 0 ? Size.X / 2 : 0));
                var spot = Clamped(Vector2.Transform(point, matrix) + stepOut, bounds);
                // Summed as a double, rounded once.
                var covered = 0d;
                foreach (var other in avoid) covered += other.Weight * Covered(Rect.Around(spot, Size), other);
                var cost = (float)covered + CostOfDistance * push;
                if (cost < least) (least, anchor, step) = (cost, point, stepOut);
            }
        }
    }

    // Keeps the star upright, of one size and by its spot, however the item turns, grows or moves.
    void Follow()
    {
        if (!Node.Live) return;
        var matrix = item.ToWorld;
        if (!Matrix3x2.Invert(matrix with { Translation = default }, out var undo)) return;
        // The undoing of the item's turn, growth and any mirroring, as a growth and a turn of the mark's own.
        var turn = MathF.Atan2(undo.M12, undo.M11);
        Node.LocalScale = new(new Vector2(undo.M11, undo.M12).Length(), Vector2.Dot(new(undo.M21, undo.M22), new(-MathF.Sin(turn), MathF.Cos(turn))));
        Node.LocalAngle = float.RadiansToDegrees(turn);
        Node.Position = new(Clamped(Vector2.Transform(anchor, matrix) + step, Bounds()), InFrontOfScene);
    }

    // The area the star's centre may take: inside the shown part of the sheet and inside every clipping frame above the item.
    Rect Bounds()
    {
        var bounds = area;
        for (var node = item; node is not null; node = node.Parent)
            if (node.Find<Clipper>() is not null)
                bounds = bounds.Intersect(Rect.Around(default, node.Size / Sprite.PixelsPerUnit).Transformed(node.ToWorld).Grown(-Size.X / 2));
        return bounds;
    }

    static Vector2 Clamped(Vector2 spot, Rect bounds) =>
        bounds.IsEmpty ? bounds.Centre : Vector2.Clamp(spot, bounds.Min, bounds.Max);

    // The share of the star that lies over a face, or of a prop that lies under the star.
    static float Covered(Rect star, Neighbour other) => star.Intersect(other.Box) is { IsEmpty: false } overlap
        ? Area(overlap) / (other.IsFace ? Area(star) : Area(other.Box))
        : 0;

    static float Area(Rect box) => box.Size.X * box.Size.Y;

    static Rect DrawnBox(Node item) =>
        item.Find<SpriteView>()?.Sprite is { } sprite ? sprite.ToLocal(sprite.Box)
        : item.Find<HitBox>()?.Area ?? Rect.Around(default, item.Size / Sprite.PixelsPerUnit);
}
