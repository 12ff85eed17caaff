namespace Tessaly.Platform;

/// <summary>Shows a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite) : SpriteGraphic(sprite)
{
    /// <summary>The sprite's box in the world.</summary>
    public Rect Bounds => (Sprite?.ToLocal(Sprite.Box) ?? default).Transformed(Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Node.ToWorld);

    internal override RasterCache.Key? KeyAt(float density) => Sprite is null ? null : new(Sprite, null, density);
}
