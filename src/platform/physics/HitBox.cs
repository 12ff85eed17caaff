namespace Tessaly.Platform;

/// <summary>A box that follows its object, takes touches and reports overlaps.</summary>
public sealed class HitBox(Rect area) : Component
{
    /// <summary>In the object's own space.</summary>
    public Rect Area { get; set; } = area;

    /// <summary>A mere zone, such as a drop target: it overlaps, but touches pass through it.</summary>
    public bool IsZone { get; set; }

    public Rect Bounds => Area.Transformed(Node.ToWorld);

    public bool Contains(Vector2 world) => Node.ToLocal(world) is { } local && Area.Contains(local);
}
