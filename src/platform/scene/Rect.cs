/*
 * Holds a box as two corners whose order nothing enforces, so a box can be inverted. Intersect
 * returns an inverted one for boxes that lie apart, and Overlaps relies on IsEmpty to recognise
 * it.
 */
namespace Tessaly.Platform;

/// <summary>An upright box.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    /// <summary>
    /// Negated so that a NaN corner also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// A shared edge is no overlap: spans 0 to 2 and 2 to 4 intersect in width 0.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright box around this one once transformed.</summary>
    public Rect Transformed(Matrix3x2 by)
    {
        // Adds the absolute extents of both transformed sides: 4 by 2 turned 90 degrees gives 2 by
        // 4.
        var size = Vector2.Abs(new Vector2(by.M11, by.M12) * Size.X) + Vector2.Abs(new Vector2(by.M21, by.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, by), size);
    }
}
