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

    /// <summary>Pixels that are worth a thread of their own.</summary>
    public const int Band = 150_000;

    /// <summary>Draws into some pixels a band of rows at a time, on several threads at once if it may.</summary>
    /// <remarks>The bands are the same either way, since where they meet shows in the pixels: a gradient's dither starts again.</remarks>
    public static void DrawInBands(SKImageInfo format, nint pixels, int stride, bool sideBySide, Action<SKCanvas> draw)
    {
        var bands = Math.Clamp(format.Width * format.Height / Band, 1, Math.Min(Environment.ProcessorCount, format.Height));
        void DrawBand(int band)
        {
            int top = format.Height * band / bands, bottom = format.Height * (band + 1) / bands;
            using var surface = SKSurface.Create(format.WithSize(format.Width, bottom - top), pixels + top * stride, stride);
            surface.Canvas.Translate(0, -top);
            draw(surface.Canvas);
        }

        if (sideBySide) Parallel.For(0, bands, DrawBand);
        else for (var band = 0; band < bands; band++) DrawBand(band);
    }
}
