using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Our geometry in Skia's types.</summary>
static class Skia
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static Rect ToRect(this SKRect rect) => new(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect OnWholePixels(this Rect rect) =>
        new(Vector2.Round(rect.Min, MidpointRounding.ToNegativeInfinity), Vector2.Round(rect.Max, MidpointRounding.ToPositiveInfinity));

    /// <summary>Draws into some pixels on several threads, each taking a band of rows.</summary>
    public static void DrawInBands(SKImageInfo format, nint pixels, int stride, Action<SKCanvas> draw)
    {
        var bands = Math.Clamp(format.Width * format.Height / 150_000, 1, Math.Min(Environment.ProcessorCount, format.Height));
        Parallel.For(0, bands, band =>
        {
            int top = format.Height * band / bands, bottom = format.Height * (band + 1) / bands;
            using var surface = SKSurface.Create(format.WithSize(format.Width, bottom - top), pixels + top * stride, stride);
            surface.Canvas.Translate(0, -top);
            draw(surface.Canvas);
        });
    }
}
