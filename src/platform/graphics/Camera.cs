namespace Tessaly.Platform;

/// <summary>The one orthographic view. The scene in it can lean and tremble; the interface stays still.</summary>
public sealed class Camera
{
    const float LeanDegrees = 1.6f;

    float trembleLeft, trembleLength, trembleReach;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; internal set; }

    public Vector2 Position { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 6.85f;

    public float Aspect => ScreenSize.X / ScreenSize.Y;
    public float PixelsPerUnit => ScreenSize.Y / (2 * Size);
    public Rect View => Rect.Around(Position, ScreenSize / PixelsPerUnit);

    /// <summary>What shows where nothing is drawn.</summary>
    public Colour Background { get; set; } = Colour.Rgb(0x3b2a33);

    /// <summary>What leaning and trembling do to the scene's picture, in window pixels.</summary>
    internal Matrix3x2 Sway { get; private set; } = Matrix3x2.Identity;

    internal Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize / 2);

    /// <summary>The world point under a screen position, for the interface.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => Position + (screen - ScreenSize / 2) / PixelsPerUnit;

    /// <summary>The world point under a screen position, for the scene, which may be leaning.</summary>
    public Vector2 ScreenToScene(Vector2 screen)
    {
        Matrix3x2.Invert(Sway, out var steady);
        return ScreenToWorld(Flip(Vector2.Transform(Flip(screen), steady)));
    }

    /// <summary>Where the player sees a point of the scene, or of the interface, in pixels from the top-left corner.</summary>
    public Vector2 ToWindow(Vector2 world, bool inScene = true) => Vector2.Transform(world, inScene ? WorldToWindow * Sway : WorldToWindow);

    /// <summary>Turns a window position into a screen position, and back.</summary>
    public Vector2 Flip(Vector2 point) => new(point.X, ScreenSize.Y - point.Y);

    /// <summary>Shakes the scene's picture by up to <paramref name="reach"/> world units, dying away.</summary>
    public void Tremble(float seconds, float reach) => (trembleLeft, trembleLength, trembleReach) = (seconds, seconds, reach);

    internal void Advance(float delta, float attitude)
    {
        trembleLeft = Math.Max(0, trembleLeft - delta);
        var reach = trembleLeft > 0 ? trembleReach * PixelsPerUnit * trembleLeft / trembleLength : 0;
        var offset = Vector2.Round(new Vector2(MathF.Sin(trembleLeft * 70), MathF.Cos(trembleLeft * 53) / 2) * reach);
        var lean = float.DegreesToRadians(attitude / 90 * LeanDegrees);
        // Zoomed just enough to keep the corners filled.
        var zoom = 1 + Math.Abs(lean) * Math.Max(Aspect, 1 / Aspect);
        Sway = Matrix3x2.CreateRotation(lean, ScreenSize / 2) * Matrix3x2.CreateScale(zoom, ScreenSize / 2) * Matrix3x2.CreateTranslation(offset);
    }
}
