namespace Tessaly.Platform;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shorter turn from one angle to another, from −180 to 180.</summary>
    public static float Between(float from, float to) => 180 - Wrap(from - to + 180);

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
