/*
 * Paints a layer's stamps, back to front, into one area of a screen, skipping those outside it. An
 * untinted raster that needs filtering goes through Resampler to the screen's bitmap; other
 * rasters and plain rectangles go through the Skia canvas. The paint and the tint filters are
 * reused between calls until Dispose.
 */
using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Puts stamps on a screen.</summary>
sealed class Painter : IDisposable
{
    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public static void Clear(SKCanvas canvas, Rect area, Colour colour)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        canvas.Clear(colour.ToSkia());
        canvas.Restore();
    }

    public void Paint(Screen screen, Layer layer, Rect area)
    {
        var canvas = screen.Canvas;
        foreach (var stamp in layer.Stamps)
        {
            var visible = stamp.Bounds.Intersect(area);
            if (visible.IsEmpty) continue;
            if (stamp is { Raster: { } raster, Colour: { R: 1, G: 1, B: 1 } } && Stamp.NeedsFiltering(stamp.Matrix))
            {
                Resampler.Draw(raster.Bitmap, stamp.Area, stamp.Matrix, stamp.Colour.A, screen.Bitmap, visible);
                continue;
            }
            canvas.Save();
            // Clipped before the stamp's matrix is set, because the visible part is in window
            // pixels.
            canvas.ClipRect(visible.ToSkia());
            canvas.SetMatrix(stamp.Matrix.ToSkia());
            paint.Color = stamp.Colour.ToSkia();
            // The filter tints at full alpha because the paint's own alpha already fades the
            // image: at 0.5, both together would leave 0.25.
            paint.ColorFilter = stamp.Raster is null ? null : Tint(paint.Color.WithAlpha(255));
            var part = stamp.Area.ToSkia();
            if (stamp.Raster is null) canvas.DrawRect(part, paint);
            else canvas.DrawImage(stamp.Raster.Image, part, part, Stamp.SamplingFor(stamp.Matrix), paint);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var tint in tints.Values) tint.Dispose();
    }

    SKColorFilter? Tint(SKColor colour)
    {
        if (colour == SKColors.White) return null;
        if (!tints.TryGetValue(colour, out var filter)) tints[colour] = filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        return filter;
    }
}
