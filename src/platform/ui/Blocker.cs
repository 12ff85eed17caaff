namespace Tessaly.Platform;

/// <summary>Makes a panel modal: whatever its size, nothing drawn beneath it gets a touch, and the room cannot be tilted or shaken.</summary>
public sealed class Blocker : Graphic
{
    /// <summary>The world points at which touches pass all the same, as a tutorial wants for the thing it points at.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    internal override bool Stops(Vector2 world) => LetsThrough?.Invoke(world) != true;

    internal override Stamp? Compose(RasterCache cache, float density) => null;
}
