using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Pixels = System.Runtime.Intrinsics.Vector256<uint>;

namespace Tessaly.Platform;

/// <summary>
/// Lays turned or scaled pixels over others, with bilinear filtering, eight at a time. Skia's general path for this is many times
/// slower, and pays in full for the transparent pixels that most of a sprite's box consists of.
/// </summary>
static class Resampler
{
    const int Run = 8, PixelsPerBand = 500_000;

    // What the stack holds of an upright sprite's columns: a window's width.
    const int MostUprightRuns = 4096 / Run;

    /// <param name="source">Premultiplied, as the target is, and at least two pixels each way.</param>
    /// <param name="part">What to take of the source.</param>
    /// <param name="matrix">From the source's pixels to the target's.</param>
    /// <param name="alpha">From 0 to 1.</param>
    /// <param name="target">What is painted on.</param>
    /// <param name="area">The whole pixels of the target that may change. A pixel comes out the same whatever area it is painted with.</param>
    public static void Draw(SKBitmap source, Rect part, Matrix3x2 matrix, float alpha, SKBitmap target, Rect area)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(source.Width, source.Height), 2);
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
        ref var from = ref MemoryMarshal.GetReference(MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan()));
        var onto = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        int fromStride = source.RowBytes / 4, ontoStride = target.RowBytes / 4, width = source.Width, height = source.Height;
        var opacity = Vector256.Create((uint)(Math.Clamp(alpha, 0, 1) * 256));
        var opaque = opacity == Vector256.Create(256u);
        Span<uint> rest = stackalloc uint[Run];

        // A sprite that is scaled but not turned reads the same columns on every row, and one source row all along a row: those
        // are worked out once.
        int left = (int)area.Min.X, runs = ((int)area.Max.X - left + Run - 1) / Run;
        var upright = back.M12 == 0 && back.M21 == 0 && runs <= MostUprightRuns;
        Span<Pixels> uprightInside = upright ? stackalloc Pixels[runs] : default, uprightColumns = upright ? stackalloc Pixels[runs] : default;
        Span<Pixels> uprightAcross = upright ? stackalloc Pixels[runs] : default;
        if (upright)
        {
            var startX = Vector2.Transform(new(0.5f, area.Min.Y + 0.5f), back).X;
            for (var run = 0; run < runs; run++)
            {
                var u = Vector256.Create(startX) + (Vector256.Create<float>(left + run * Run) + Vector256<float>.Indices) * back.M11;
                uprightInside[run] = Within(u, part.Min.X, part.Max.X);
                uprightColumns[run] = Locate(u, width, out uprightAcross[run]);
            }
        }

        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            var start = Vector2.Transform(new(0.5f, y + 0.5f), back);
            var row = onto.Slice(y * ontoStride, (int)area.Max.X);
            Pixels rowInside = default, rowRows = default, rowDown = default;
            if (upright)
            {
                var v = Vector256.Create(start.Y);
                rowInside = Within(v, part.Min.Y, part.Max.Y);
                if (rowInside == Pixels.Zero) continue;
                rowRows = Locate(v, height, out rowDown);
            }
            for (var x = left; x < row.Length; x += Run)
            {
                Pixels inside, rows, pixelColumns, down, across, a, b, c, d;
                if (upright)
                {
                    var run = (x - left) / Run;
                    inside = uprightInside[run] & rowInside;
                    if (inside == Pixels.Zero) continue;
                    (rows, down, pixelColumns, across) = (rowRows, rowDown, uprightColumns[run], uprightAcross[run]);
                }
                else
                {
                    var columns = Vector256.Create<float>(x) + Vector256<float>.Indices;
                    Vector256<float> u = Vector256.Create(start.X) + columns * back.M11, v = Vector256.Create(start.Y) + columns * back.M12;
                    inside = Within(u, part.Min.X, part.Max.X) & Within(v, part.Min.Y, part.Max.Y);
                    if (inside == Pixels.Zero) continue;
                    (rows, pixelColumns) = (Locate(v, height, out down), Locate(u, width, out across));
                }

                if (!FetchNear(ref from, fromStride, width, rows, pixelColumns, out a, out b, out c, out d))
                {
                    var places = rows * (uint)fromStride + pixelColumns;
                    (a, c) = (Fetch(ref from, places, out b), Fetch(ref Unsafe.Add(ref from, fromStride), places, out d));
                }
                if ((a | b | c | d) == Pixels.Zero) continue;
                var pixels = Filter(a, b, c, d, across, down, opacity, opaque) & inside;

                if (x + Run <= row.Length)
                {
                    Lay(pixels, row[x..]);
                    continue;
                }
                row[x..].CopyTo(rest);
                Lay(pixels, rest);
                rest[..(row.Length - x)].CopyTo(row[x..]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Within(Vector256<float> position, float min, float max) =>
        (Vector256.GreaterThanOrEqual(position, Vector256.Create(min)) & Vector256.LessThan(position, Vector256.Create(max))).AsUInt32();

    /// <summary>The first of the two source pixels around each position, and the second's weight out of 256. Both always exist.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Locate(Vector256<float> position, int length, out Pixels weight)
    {
        var in256ths = Vector256.ConvertToInt32Native(position * 256 - Vector256.Create(128f));
        var clamped = Vector256.Clamp(in256ths, Vector256<int>.Zero, Vector256.Create(256 * (length - 1))).AsUInt32();
        var first = Vector256.Min(clamped >> 8, Vector256.Create((uint)length - 2));
        weight = clamped - (first << 8);
        return first;
    }

    /// <summary>
    /// The four pixels around each of eight positions, as <see cref="Fetch"/> reads them, when all lie in one short stretch of two
    /// or three rows: as they do for a sprite that is only a little turned or scaled, which is what sways and strains are. Then a
    /// few wide reads and shuffles take the place of thirty-two narrow ones.
    /// </summary>
    /// <returns>False, with nothing read, when the processor has no such shuffle or the pixels lie further apart.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool FetchNear(ref uint from, int stride, int width, Pixels rows, Pixels columns, out Pixels a, out Pixels b, out Pixels c, out Pixels d)
    {
        // The positions lie on a line, so the ends are the extremes.
        uint left = Math.Min(columns.GetElement(0), columns.GetElement(Run - 1)), right = Math.Max(columns.GetElement(0), columns.GetElement(Run - 1));
        uint top = Math.Min(rows.GetElement(0), rows.GetElement(Run - 1)), bottom = Math.Max(rows.GetElement(0), rows.GetElement(Run - 1));
        if (!Avx2.IsSupported || right - left >= Run || bottom - top > 1 || left + 2 * Run > width)
        {
            a = b = c = d = default;
            return false;
        }
        ref var corner = ref Unsafe.Add(ref from, (nint)(top * (uint)stride + left));
        var here = columns - Vector256.Create(left);
        var next = here + Vector256<uint>.One;
        var beyond = Vector256.Equals(next, Vector256.Create((uint)Run));
        Across(ref corner, here, next, beyond, out a, out b);
        Across(ref Unsafe.Add(ref corner, stride), here, next, beyond, out c, out d);
        if (bottom == top) return true;

        Across(ref Unsafe.Add(ref corner, 2 * stride), here, next, beyond, out var e, out var f);
        var lower = Vector256.Equals(rows, Vector256.Create(bottom));
        (a, b, c, d) = (Vector256.ConditionalSelect(lower, c, a), Vector256.ConditionalSelect(lower, d, b), Vector256.ConditionalSelect(lower, e, c), Vector256.ConditionalSelect(lower, f, d));
        return true;
    }

    /// <summary>From sixteen pixels of a row, those at eight places and those to their right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Across(ref uint start, Pixels here, Pixels next, Pixels beyond, out Pixels at, out Pixels right)
    {
        Pixels first = Vector256.LoadUnsafe(ref start), second = Vector256.LoadUnsafe(ref start, Run);
        at = Avx2.PermuteVar8x32(first, here);
        // A shuffle reads the lowest three bits of a place, so the ninth pixel is the second eight's first.
        right = Vector256.ConditionalSelect(beyond, Avx2.PermuteVar8x32(second, next), Avx2.PermuteVar8x32(first, next));
    }

    /// <summary>The pixels at eight places, and those to their right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Fetch(ref uint from, Pixels places, out Pixels right)
    {
        Vector256<ulong> first = Pairs(ref from, places.GetLower()), second = Pairs(ref from, places.GetUpper());
        right = Vector256.Narrow(first >> 32, second >> 32);
        return Vector256.Narrow(first, second);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ulong> Pairs(ref uint from, Vector128<uint> places) =>
        Vector256.Create(Pair(ref from, places[0]), Pair(ref from, places[1]), Pair(ref from, places[2]), Pair(ref from, places[3]));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(ref uint from, uint place) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref from, place)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lay(Pixels pixels, Span<uint> onto)
    {
        var alpha = pixels >> 24;
        // Opaque pixels hide what is under them, as the blend below would work out the long way.
        if (alpha == Vector256.Create(255u))
        {
            pixels.CopyTo(onto);
            return;
        }
        var showing = Mix(Vector256.Create<uint>(onto), Pixels.Zero, alpha + (alpha >> 7));
        Vector256.AddSaturate(pixels.AsByte(), showing.AsByte()).AsUInt32().CopyTo(onto);
    }

    /// <summary>
    /// The four pixels around each place weighed across, then down, then by the opacity unless it is a whole, which would leave
    /// every channel as it is. Each step rounds as <see cref="Mix"/> does, so the pixels come out of it to the bit, but the channels
    /// stay in their 16-bit lanes from the first step to the last instead of being packed and unpacked between them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Filter(Pixels a, Pixels b, Pixels c, Pixels d, Pixels across, Pixels down, Pixels opacity, bool opaque)
    {
        Vector256<ushort> low = Vector256.Create<ushort>(255), half = Vector256.Create<ushort>(128), whole = Vector256.Create<ushort>(256);
        var ofRight = (across | across << 16).AsUInt16();
        var ofLeft = whole - ofRight;
        var ofLower = (down | down << 16).AsUInt16();
        var ofUpper = whole - ofLower;
        Vector256<ushort> topLeft = a.AsUInt16(), topRight = b.AsUInt16(), bottomLeft = c.AsUInt16(), bottomRight = d.AsUInt16();
        var topEven = ((topLeft & low) * ofLeft + (topRight & low) * ofRight + half) >> 8;
        var topOdd = ((topLeft >> 8) * ofLeft + (topRight >> 8) * ofRight + half) >> 8;
        var bottomEven = ((bottomLeft & low) * ofLeft + (bottomRight & low) * ofRight + half) >> 8;
        var bottomOdd = ((bottomLeft >> 8) * ofLeft + (bottomRight >> 8) * ofRight + half) >> 8;
        var even = topEven * ofUpper + bottomEven * ofLower + half;
        var odd = topOdd * ofUpper + bottomOdd * ofLower + half;
        if (!opaque)
        {
            var ofWhole = (opacity | opacity << 16).AsUInt16();
            (even, odd) = ((even >> 8) * ofWhole + half, (odd >> 8) * ofWhole + half);
        }
        return (even >> 8 | odd & ~low).AsUInt32();
    }

    /// <summary>Every other channel takes a 16-bit lane, so that two multiplications weigh all four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Mix(Pixels first, Pixels second, Pixels weight)
    {
        Vector256<ushort> one = first.AsUInt16(), other = second.AsUInt16(), low = Vector256.Create<ushort>(255), half = Vector256.Create<ushort>(128);
        var ofOther = (weight | weight << 16).AsUInt16();
        var ofOne = Vector256.Create<ushort>(256) - ofOther;
        var even = (one & low) * ofOne + (other & low) * ofOther + half;
        var odd = (one >> 8) * ofOne + (other >> 8) * ofOther + half;
        return (even >> 8 | odd & ~low).AsUInt32();
    }
}
