namespace Tessaly.Platform;

/// <summary>Keeps an element at an offset from a point of its parent's box, or stretched with it, as the window changes shape.</summary>
/// <param name="point">From (−1, −1), the parent's bottom-left corner, to (1, 1), its top-right.</param>
/// <param name="offset">From that point to the element's centre.</param>
public sealed class Anchor(Vector2 point = default, Vector2 offset = default) : Component
{
    /// <summary>When set, the element is as wide as its parent, less this much.</summary>
    public float? WidthLess { get; init; }

    /// <summary>When set, the element is as high as its parent, less this much.</summary>
    public float? HeightLess { get; init; }

    /// <summary>An anchor that makes its element cover its parent.</summary>
    public static Anchor Filling() => new() { WidthLess = 0, HeightLess = 0 };

    internal void Apply()
    {
        var parent = Node.Parent!.Size;
        Node.LocalPosition = new(parent / 2 * point + offset, Node.LocalPosition.Z);
        Node.Size = new(parent.X - WidthLess ?? Node.Size.X, parent.Y - HeightLess ?? Node.Size.Y);
    }

    protected override void OnAwake() => Apply();
}
