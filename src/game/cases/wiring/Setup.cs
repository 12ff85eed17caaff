namespace Tessaly.Cases;

/// <summary>How an object of a scene starts out.</summary>
public static class Setup
{
    // World units: the least a finger is asked to hit.
    const float SmallestTarget = 0.9f;

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Gives it children, in order, each staying where it is drawn.</summary>
    public static Node Holding(this Node node, params Node[] children)
    {
        foreach (var child in children) node.Adopt(child);
        return node;
    }

    public static Node Hidden(this Node node) => node.Change(node.Hide);

    /// <summary>Starts one of its components disabled: its look, its hit box or a behaviour.</summary>
    public static Node Off<T>(this Node node) where T : Component => node.Change(node.Disable<T>);

    /// <summary>Starts it at another object's place, at its own depth.</summary>
    public static Node At(this Node node, Node place) => node.Change(() => node.Place = place.Place);

    /// <summary>Comes after <see cref="Holding"/>, as does <see cref="Turned"/>.</summary>
    public static Node Scaled(this Node node, float scale) => node.Change(() => node.LocalScale = new(scale));

    public static Node Turned(this Node node, float angle) => node.Change(() => node.LocalAngle = angle);

    /// <summary>Takes touches, so that nothing behind it can be tapped through it, and answers them with a "not yet" while its gestures are off. Every gesture implies this.</summary>
    public static Node Solid(this Node node) => node.Change(() =>
    {
        BoxOf(node).IsZone = false;
        if (node.Find<NotYet>() is null) node.Add(new NotYet());
    });

    /// <summary>Can be overlapped, while touches pass through it. Every drop target and checkpoint is at least this.</summary>
    public static Node Zone(this Node node) => node.Change(() => BoxOf(node));

    static HitBox BoxOf(Node node)
    {
        if (node.Find<HitBox>() is { } box) return box;
        var area = node.Find<SpriteView>()?.Sprite is { } sprite ? sprite.ToLocal(sprite.Hit ?? sprite.Box) : Rect.Around(default, node.Size / Sprite.PixelsPerUnit);
        return node.Add(new HitBox(Rect.Around(area.Centre, Vector2.Max(area.Size, new(SmallestTarget)))) { IsZone = true });
    }

    static Node Change(this Node node, Action change)
    {
        change();
        return node;
    }
}
