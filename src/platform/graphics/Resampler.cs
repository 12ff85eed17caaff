using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>
/// Lays turned or scaled pixels over others, with bilinear filtering. Skia's general path for this is several times slower, and pays
/// in full for the transparent pixels that most of a sprite's box consists of.
/// </summary>
static class Resampler
{
    // A pixel is spread over four 16-bit lanes, so that one multiplication weighs all its channels.
    const ulong Lanes = 0x00ff00ff00ff00ff, Halves = 0x0080008000800080;

    const int PixelsPerBand = 60_000;

    // Source positions are fixed-point numbers.
    const int FractionBits = 24;
    const long One = 1L << FractionBits;

    /// <param name="source">Premultiplied, as the target is.</param>
    /// <param name="part">What to take of the source.</param>
    /// <param name="matrix">From the source's pixels to the target's.</param>
    /// <param name="alpha">From 0 to 1.</param>
    /// <param name="target">What is painted on.</param>
    /// <param name="area">The whole pixels of the target that may change. A pixel comes out the same whatever area it is painted with.</param>
    public static void Draw(SKBitmap source, Rect part, Matrix3x2 matrix, float alpha, SKBitmap target, Rect area)
    {
        var bands = Math.Min((int)(area.Size.X * area.Size.Y / PixelsPerBand), Environment.ProcessorCount);
        if (bands < 2) DrawBand(source, part, matrix, alpha, target, area);
        else DrawSideBySide(source, part, matrix, alpha, target, area, bands);
    }

    // Apart from Draw, so that a small sprite does not pay for the closure.
    static void DrawSideBySide(SKBitmap source, Rect part, Matrix3x2 matrix, float alpha, SKBitmap target, Rect area, int bands)
    {
        float Top(int band) => area.Min.Y + (int)area.Size.Y * band / bands;
        Parallel.For(0, bands, band => DrawBand(source, part, matrix, alpha, target, new(area.Min with { Y = Top(band) }, area.Max with { Y = Top(band + 1) })));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawBand(SKBitmap source, Rect part, Matrix3x2 matrix, float alpha, SKBitmap target, Rect area)
    {
        if (!Matrix3x2.Invert(matrix, out var back)) return;
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var onto = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        int fromStride = source.RowBytes / 4, ontoStride = target.RowBytes / 4, lastColumn = source.Width - 1, lastRow = source.Height - 1;
        int left = (int)area.Min.X, width = (int)area.Size.X;
        long minU = Fixed(part.Min.X), maxU = Fixed(part.Max.X), minV = Fixed(part.Min.Y), maxV = Fixed(part.Max.Y), stepU = Fixed(back.M11), stepV = Fixed(back.M12);
        var opacity = (uint)(Math.Clamp(alpha, 0, 1) * 256);

        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            var start = Vector2.Transform(new(0.5f, y + 0.5f), back);
            long u = Fixed(start.X) + left * stepU, v = Fixed(start.Y) + left * stepV;
            var row = onto.Slice(y * ontoStride + left, width);
            for (var x = 0; x < row.Length; x++, u += stepU, v += stepV)
            {
                if (u < minU || u >= maxU || v < minV || v >= maxV) continue;
                long across = Math.Max(0, u - One / 2), down = Math.Max(0, v - One / 2);
                int column = (int)(across >> FractionBits), line = (int)(down >> FractionBits);
                int upper = line * fromStride + column, lower = line < lastRow ? upper + fromStride : upper, next = column < lastColumn ? 1 : 0;
                uint a = from[upper], b = from[upper + next], c = from[lower], d = from[lower + next];

                ulong pixel;
                if (a == b && c == d && a == c)
                {
                    if (a == 0) continue;
                    if (a >= 0xff000000 && opacity == 256)
                    {
                        row[x] = a;
                        continue;
                    }
                    pixel = Spread(a);
                }
                else
                {
                    var weight = Weight(across);
                    pixel = Mix(Mix(Spread(a), Spread(b), weight), Mix(Spread(c), Spread(d), weight), Weight(down));
                }
                pixel = pixel * opacity >> 8 & Lanes;
                pixel += Spread(row[x]) * (256 - (pixel >> 48)) >> 8 & Lanes;
                row[x] = (uint)(pixel | pixel >> 24);
            }
        }
    }

    static long Fixed(float value) => (long)(value * One);

    static uint Weight(long position) => (byte)(position >> FractionBits - 8);

    static ulong Spread(ulong pixel) => pixel & 0x00ff00ff | (pixel & 0xff00ff00) << 24;

    static ulong Mix(ulong first, ulong second, uint weight) => first * (256 - weight) + second * weight + Halves >> 8 & Lanes;
}
