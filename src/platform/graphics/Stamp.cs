using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>One thing to paint: <see cref="Area"/> of an image, or of a flat colour when there is none. Equal stamps paint equal pixels.</summary>
record struct Stamp(Raster? Raster, Rect Area, Matrix3x2 Matrix, Colour Colour)
{
    public Graphic? Owner { get; set; }
    public float Depth { get; set; }

    /// <summary>The window pixels it may touch.</summary>
    public Rect Bounds { get; set; }

    public static Stamp Of(Raster raster, Colour colour) => new(raster, new(default, raster.Size), raster.ToArt, colour);

    /// <summary>The matrix on whole pixels if it neither turns nor scales, which makes painting a plain copy.</summary>
    public static Matrix3x2 Snap(Matrix3x2 m)
    {
        if (Math.Abs(Math.Abs(m.M11) - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) > 2e-4f) return m;
        // Just off the half, where rounding noise would send neighbouring sprites different ways.
        return new(MathF.Sign(m.M11), 0, 0, 1, MathF.Floor(m.M31 + 0.513f), MathF.Floor(m.M32 + 0.513f));
    }

    public static bool NeedsFiltering(Matrix3x2 m) => Math.Abs(m.M11) != 1 || m.M22 != 1 || m.M12 != 0;

    public static SKSamplingOptions SamplingFor(Matrix3x2 m) => new(NeedsFiltering(m) ? SKFilterMode.Linear : SKFilterMode.Nearest);
}
