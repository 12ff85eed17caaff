/*
 * Turns the layers of a parsed sheet into sprites with measured boxes. Cut loads the whole sheet's
 * SVG once, and Drawing records each layer's node as a picture of its own. Measure then paints
 * each picture into a small bitmap, in parallel with the others, and Inked scans the alpha there
 * for the boxes. Guides get no sprite, just the box that their attributes give.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using static Tessaly.Platform.SheetDocument;

namespace Tessaly.Platform;

/// <summary>Cuts a sheet's groups into sprites and measures them.</summary>
static class SheetCutter
{
    const byte Solid = 128, Faint = 1;

    public static Sheet.Layer[] Cut(SheetDocument document)
    {
        using var svg = new SKSvg();
        svg.FromSvg(document.Text);
        // ToArray makes all the recordings here, in turn, as they share the one svg; the parallel
        // loop then works on finished pictures.
        var drawings = document.Layers.Select(element => IsGuide(element) ? null : Drawing(svg, Id(element), document)).ToArray();
        var layers = new Sheet.Layer[drawings.Length];
        Parallel.For(0, layers.Length, order =>
        {
            var element = document.Layers[order];
            var sprite = drawings[order] is { } drawing ? Measure(element, drawing) : null;
            layers[order] = new(Id(element), order, sprite?.Box ?? GuideBox(element), sprite);
        });
        return layers;
    }

    static string Id(XElement element) => element.Attribute("id")!.Value;

    static SKPicture Drawing(SKSvg svg, string id, SheetDocument document)
    {
        using var picture = svg.TryGetRetainedSceneNodeById(id, out var node) ? svg.CreateRetainedSceneNodePicture(node!) : null;
        // Recorded again with a spatial index, which trims the picture's bounds to its ink, strokes and clips included.
        using var recorder = new SKPictureRecorder();
        // Ink may overhang by a sheet's size on each side: a 100 by 50 sheet records from (-100,
        // -50) to (200, 100).
        var canvas = recorder.BeginRecording(new Rect(-document.Size, 2 * document.Size).ToSkia(), useRTree: true);
        picture?.Playback(canvas);
        var drawing = recorder.EndRecording();
        return drawing.CullRect.IsEmpty ? throw new MissingContentException($"a drawing in '{id}' of {document.Path}") : drawing;
    }

    static Rect GuideBox(XElement guide) => guide.Name.LocalName == "circle"
        ? Rect.Around(new(Number(guide, "cx"), Number(guide, "cy")), new(2 * Number(guide, "r")))
        : Box(Number(guide, "x"), Number(guide, "y"), Number(guide, "width"), Number(guide, "height"));

    static Rect Box(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    static Sprite Measure(XElement element, SKPicture drawing)
    {
        var reach = drawing.CullRect.ToRect().OnWholePixels();
        // Caps the bitmap at about 160,000 pixels: 800 by 800 gives 0.5, hence 400 by 400, while
        // smaller drawings keep scale 1.
        var scale = Math.Min(1, 400 / MathF.Sqrt(reach.Size.X * reach.Size.Y));
        using var bitmap = new SKBitmap(Skia.Format((int)MathF.Ceiling(reach.Size.X * scale), (int)MathF.Ceiling(reach.Size.Y * scale)));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-reach.Min.X, -reach.Min.Y);
            canvas.DrawPicture(drawing);
        }
        var toSheet = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(reach.Min);
        var ink = Inked(bitmap, Faint)?.Transformed(toSheet) ?? reach;
        // Without a half-opaque pixel the box falls back to the ink. Rounding the bitmap's size up
        // can overshoot reach, hence the cut.
        var box = (Inked(bitmap, Solid)?.Transformed(toSheet) ?? ink).Intersect(reach);
        // Reach gets one bitmap pixel of margin, 1 / scale on the sheet, as shrinking can lose a
        // faint edge.
        return new Sprite
        {
            Name = Id(element),
            Drawing = drawing,
            Reach = ink.Grown(1 / scale).Intersect(reach),
            Box = box,
            Pivot = Numbers(element, "data-pivot") is [var x, var y] ? new(x, y) : box.Centre,
            Hit = Numbers(element, "data-hit") is [var left, var top, var width, var height] ? Box(left, top, width, height) : null,
            Slice = Number(element, "data-slice"),
        };
    }

    /// <summary>The box around the pixels that are at least so opaque.</summary>
    static Rect? Inked(SKBitmap bitmap, byte alpha)
    {
        // Read as a little-endian uint, a Bgra8888 pixel has its alpha in the top byte, so one
        // comparison with alpha << 24 ignores the colours.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (least, width) = ((uint)alpha << 24, bitmap.Width);
        Rect? box = null;
        for (var y = 0; y * width < pixels.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyInRange(least, uint.MaxValue);
            if (first < 0) continue;
            // The far edges are exclusive: columns 3 to 7 of row 2 give (3, 2) to (8, 3).
            var run = new Rect(new(first, y), new(row.LastIndexOfAnyInRange(least, uint.MaxValue) + 1, y + 1));
            box = box?.Union(run) ?? run;
        }
        return box;
    }
}
