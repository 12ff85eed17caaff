using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Text in its object's size, in the interface or in the scene. It wraps, then shrinks to fit, and is never cut off.</summary>
public sealed class Label(string text = "", float fontSize = 48) : Graphic
{
    TextLayout? layout, ownLayout;
    Raster? raster;
    (TextLayout?, int, float, Colour, Colour, float) rasterOf;

    public string Text { get; set; } = text;

    /// <summary>The size it has when there is room, in art pixels.</summary>
    public float FontSize { get; set; } = fontSize;

    public bool Wraps { get; set; } = true;
    public Align Across { get; set; } = Align.Middle;
    public Align Down { get; set; } = Align.Middle;
    public Colour Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>For a text in another language than the game's, such as a language's own name.</summary>
    public HanStyle? HanStyle { get; set; }

    /// <summary>How many of its letters are drawn; the rest keep their places.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The row or set whose labels show at one size with this one.</summary>
    public LabelGroup? Group { get; internal set; }

    public int Letters => Layout.Length;
    public float FittedSize => Layout.FontSize;
    public bool HasAllGlyphs => Layout.HasAllGlyphs;

    /// <summary>Whether every glyph comes from the fonts that the game carries, rather than the system's.</summary>
    public bool HasOwnGlyphs => Layout.HasOwnGlyphs;

    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>Where the lines are, from the top-left corner of its box.</summary>
    public Rect Extent => Layout.Extent;

    /// <summary>The size it would fit at on its own.</summary>
    internal float OwnFittedSize => Laid(ref ownLayout, FontSize).FontSize;

    TextLayout Layout => Group is null ? Laid(ref ownLayout, FontSize) : Laid(ref layout, Math.Min(FontSize, Group.FontSize));

    TextLayout Laid(ref TextLayout? cached, float size)
    {
        var request = new TextLayout.Request(Text, Node.Size, size, Wraps, HanStyle ?? Stage.HanStyle, Across, Down);
        if (cached?.For == request) return cached;
        cached = new TextLayout(request);
        foreach (var character in cached.Missing.Where(Fonts.FirstMissing))
            Stage.Services.Log.Error($"No font has U+{character:X4}, which \"{Text}\" uses.");
        return cached;
    }

    internal override Stamp? Compose(RasterCache cache, float density)
    {
        if (Text.Length == 0 || VisibleLetters <= 0) return null;
        var wanted = (Layout, Math.Min(VisibleLetters, Letters), density, Colour with { A = 1 }, Outline, OutlineWidth);
        if (raster is null || rasterOf != wanted)
        {
            raster?.Dispose();
            (raster, rasterOf) = (Rasterise(density), wanted);
        }
        return Stamp.Of(raster, Colour.White with { A = Alpha });
    }

    protected override void OnDisable()
    {
        raster?.Dispose();
        raster = null;
    }

    Raster Rasterise(float density)
    {
        var text = Layout;
        return new(text.Extent.Grown(OutlineWidth + text.FontSize / 5), Node.Size / 2, density, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth };
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Outline.ToSkia());
            if (OutlineWidth > 0) text.Draw(canvas, paint, VisibleLetters);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, (Colour with { A = 1 }).ToSkia());
            text.Draw(canvas, paint, VisibleLetters);
        });
    }
}
