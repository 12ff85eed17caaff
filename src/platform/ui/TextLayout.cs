using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>A text broken into lines at the largest size, up to the wanted one, at which all of it fits its box.</summary>
sealed class TextLayout
{
    public readonly record struct Request(string Text, Vector2 Box, float FontSize, bool Bold, bool Wraps, HanStyle Han, Align Across, Align Down);

    const float LineHeight = 1.26f, Baseline = 0.98f;
    const string NeverFirst = "、。，．・：；！？）」』】》〉”’…‥ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    const string NeverLast = "（「『【《〈“‘(";

    readonly int[] characters;
    readonly Fonts.Glyph[] glyphs;
    readonly List<(int Start, int End)> lines = [];

    public TextLayout(Request request)
    {
        For = request;
        characters = [.. request.Text.EnumerateRunes().Select(rune => rune.Value)];
        glyphs = [.. characters.Select(character => Fonts.Find(character == '\n' ? ' ' : character, request.Han, request.Bold))];
        FontSize = request.FontSize;
        while (!(Break(request.Box.X / FontSize) && Height <= request.Box.Y + FontSize * (LineHeight - 1)) && FontSize > 4) FontSize *= 0.96f;
    }

    public Request For { get; }
    public float FontSize { get; }
    public int Length => characters.Length;
    public bool HasAllGlyphs => glyphs.All(glyph => glyph.Id != 0);

    public IEnumerable<string> Lines => lines.Select(line => string.Concat(characters[line.Start..line.End].Select(char.ConvertFromUtf32)));

    /// <summary>The box around the lines, from the top-left corner of the label's box.</summary>
    public Rect Extent
    {
        get
        {
            var size = new Vector2(lines.Max(line => Width(line.Start, line.End)) * FontSize, Height);
            var corner = (For.Box - size) * new Vector2((int)For.Across, (int)For.Down) / 2;
            return new(corner, corner + size);
        }
    }

    float Height => lines.Count * LineHeight * FontSize;

    public void Draw(SKCanvas canvas, SKPaint paint, int letters)
    {
        using var builder = new SKTextBlobBuilder();
        var y = Extent.Min.Y + Baseline * FontSize;
        foreach (var (start, end) in lines)
        {
            var x = (For.Box.X - Width(start, end) * FontSize) * (int)For.Across / 2;
            for (var i = start; i < Math.Min(end, letters); i++)
            {
                using var font = Fonts.Sized(glyphs[i].Face, FontSize);
                builder.AddRun([glyphs[i].Id], font, new SKPoint(x, y));
                x += glyphs[i].Advance * FontSize;
            }
            y += LineHeight * FontSize;
        }
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
    }

    /// <returns>Whether every line is within <paramref name="ems"/>.</returns>
    bool Break(float ems)
    {
        lines.Clear();
        for (int start = 0, lastBreak = 0, i = 0; i <= Length; i++)
        {
            if (i == Length || characters[i] == '\n')
            {
                lines.Add((start, i));
                start = i + 1;
                continue;
            }
            if (i > start && MayBreakBefore(i)) lastBreak = i;
            if (!For.Wraps || lastBreak <= start || Width(start, i + 1) <= ems) continue;
            lines.Add((start, lastBreak));
            start = lastBreak;
        }
        return lines.All(line => Width(line.Start, line.End) <= ems);
    }

    float Width(int start, int end)
    {
        while (end > start && characters[end - 1] == ' ') end--;
        float ems = 0;
        for (var i = start; i < end; i++) ems += glyphs[i].Advance;
        return ems;
    }

    // Between words; and in Chinese and Japanese, which have no spaces, between any two characters that may be parted.
    bool MayBreakBefore(int i)
    {
        int before = characters[i - 1], after = characters[i];
        if (after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before)) return false;
        return before == ' ' || IsUnspaced(before) || IsUnspaced(after);
    }

    static bool IsUnspaced(int character) => character is >= 0x3000 and <= 0x30ff or >= 0x3400 and <= 0x9fff or >= 0xff00 and <= 0xff9f;
}
