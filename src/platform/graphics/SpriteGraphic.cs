/*
 * Subclasses choose a raster through KeyAt, and Compose stamps it from the cache in the graphic's
 * colour, or returns null without a key.
 */
namespace Tessaly.Platform;

/// <summary>A graphic that shows a sprite.</summary>
public abstract class SpriteGraphic(Sprite? sprite) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }

    internal abstract RasterCache.Key? KeyAt(float density);

    internal override Stamp? Compose(RasterCache cache, float density)
    {
        if (KeyAt(density) is not { } key) return null;
        var stamp = Stamp.Of(cache[key], Colour);
        // Multiplied last, so the mirror line is the object's own x = 0.
        return FlipX ? stamp with { Matrix = stamp.Matrix * Matrix3x2.CreateScale(-1, 1) } : stamp;
    }
}
