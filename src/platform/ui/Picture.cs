namespace Tessaly.Platform;

/// <summary>Fills its object's size with a sprite (a sliced one as a frame), or with a flat colour when it has none.</summary>
public sealed class Picture(Sprite? sprite = null) : SpriteGraphic(sprite)
{
    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Fits the sprite inside the size instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override RasterCache.Key? KeyAt(float density)
    {
        var size = Node.Size;
        if (Sprite is null || size.X <= 0 || size.Y <= 0) return null;
        return new(Sprite, KeepsShape ? Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y) : size, density);
    }

    internal override Stamp? Compose(RasterCache cache, float density)
    {
        var whole = Sprite is null ? new Stamp(null, Rect.Around(default, Node.Size), Matrix3x2.Identity, Colour) : base.Compose(cache, density);
        if (whole is not { Area: var area } stamp) return null;
        return stamp with { Area = area with { Max = new(float.Lerp(area.Min.X, area.Max.X, Math.Clamp(Fill, 0, 1)), area.Max.Y) } };
    }
}
