namespace Tessaly.Platform;

/// <summary>
/// The root of the interface. It covers the camera's view, so its elements have world positions like any object; its own
/// units are art pixels from its centre, y up, and its <see cref="Node.Size"/> is the whole window.
/// </summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    /// <summary>0 keeps the reference width whatever the window's shape, 1 the reference height; between, some of each.</summary>
    public float Match { get; set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Fits the canvas to the camera as it is now; otherwise that happens at the end of each frame.</summary>
    public void Fit()
    {
        var camera = Stage.Camera;
        var ratio = camera.ScreenSize / referenceSize;
        Density = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        var (size, scale) = (camera.ScreenSize / Density, new Vector2(Density / camera.PixelsPerUnit));
        if (size == Node.Size && scale == Node.LocalScale && camera.Position == Node.Place) return;
        (Node.Size, Node.LocalScale, Node.Place) = (size, scale, camera.Position);
        foreach (var node in Node.Subtree()) node.Find<Anchor>()?.Apply();
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();
}
