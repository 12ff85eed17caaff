namespace Tessaly.Platform;

/// <summary>
/// Something drawn. In the scene, graphics are sorted by depth and 100 art pixels make a unit; under a <see cref="Canvas"/>
/// they are drawn over the scene in tree order, and an art pixel is a unit.
/// </summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Whether, as part of the interface, it stops the pointer within its object's size.</summary>
    public bool TakesInput { get; set; }

    internal virtual bool Stops(Vector2 world) => TakesInput && Node.Covers(world);

    /// <summary>What to paint, with <see cref="Stamp.Matrix"/> leading to art pixels around the object; null for nothing.</summary>
    internal abstract Stamp? Compose(RasterCache cache, float density);
}
