using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>
/// A text broken into lines at the largest size, up to the wanted one, at which all of it fits its box with a margin to
/// each side. Lines break by the language's rules, and where the last line would hold only a character or a short word,
/// earlier breaks give it company.
/// </summary>
sealed class TextLayout
{
    public readonly record struct Request(string Text, Vector2 Box, float FontSize, bool Wraps, HanStyle Han, Align Across, Align Down);

    /// <summary>In ems: the room kept free at the left and right of the box.</summary>
    public const float Margin = 0.25f;

    /// <summary>In ems: a last line this short, under a longer one, is one character or one short word left alone.</summary>
    const float LoneEnd = 3.2f;

    const float LineHeight = 1.26f, Baseline = 0.98f;
    const string NeverFirst = "、。，．・：；！？）」』】》〉〕］｝”’…‥ー～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;!?)]}%»";
    const string NeverLast = "（「『【《〈〔［｛“‘([{«";
    const string Dashes = "—–―-";

    readonly int[] characters;
    readonly Fonts.Glyph[] glyphs;
    List<(int Start, int End)> lines = [];

    public TextLayout(Request request)
    {
        For = request;
        characters = [.. request.Text.EnumerateRunes().Select(rune => rune.Value)];
        var hanText = characters.Any(IsHanScript);
        glyphs = [.. characters.Select(character => Fonts.Find(character is '\n' or '\u00a0' ? ' ' : character, request.Han, hanText))];
        FontSize = request.FontSize;
        while (!(Break(Room) && Height <= request.Box.Y + FontSize * (LineHeight - 1)) && FontSize > 4) FontSize *= 0.96f;
        if (request.Wraps && lines.Count > 1) Rebalance();
    }

    public Request For { get; }
    public float FontSize { get; }
    public int Length => characters.Length;
    public bool HasAllGlyphs => glyphs.All(glyph => glyph.Id != 0);

    /// <summary>Whether every glyph comes from the fonts that the game carries.</summary>
    public bool HasOwnGlyphs => glyphs.All(glyph => glyph.IsOwn);

    public IEnumerable<string> Lines => lines.Select(line => string.Concat(characters[line.Start..line.End].Select(char.ConvertFromUtf32)));

    /// <summary>The box around the lines, from the top-left corner of the label's box.</summary>
    public Rect Extent
    {
        get
        {
            var size = new Vector2(lines.Max(line => Width(line.Start, line.End)) * FontSize, Height);
            var corner = (For.Box - size) * new Vector2((int)For.Across, (int)For.Down) / 2 + new Vector2(Inset(For.Across), 0);
            return new(corner, corner + size);
        }
    }

    /// <summary>In ems, the width that the lines may take.</summary>
    float Room => For.Box.X / FontSize - 2 * Margin;

    float Height => lines.Count * LineHeight * FontSize;

    public void Draw(SKCanvas canvas, SKPaint paint, int letters)
    {
        using var builder = new SKTextBlobBuilder();
        var y = Extent.Min.Y + Baseline * FontSize;
        foreach (var (start, end) in lines)
        {
            var x = (For.Box.X - Width(start, end) * FontSize) * (int)For.Across / 2 + Inset(For.Across);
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

    // Text set to one side keeps the margin from that side; centred text has it on both.
    float Inset(Align across) => across switch
    {
        Align.Start => Margin * FontSize,
        Align.End => -Margin * FontSize,
        _ => 0,
    };

    /// <returns>Whether every line is within <paramref name="ems"/>.</returns>
    bool Break(float ems)
    {
        lines = [];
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

    // Centred text, such as a title, a button or a speech bubble, takes the narrowest breaks that need no more lines,
    // so that its lines are even. Any text whose last line is left alone narrows until that line has company, if it can.
    void Rebalance()
    {
        var (fitted, count, wide) = (lines, lines.Count, Room);
        if (For.Across == Align.Middle)
        {
            float narrow = 0;
            for (var step = 0; step < 12; step++)
            {
                var middle = (narrow + wide) / 2;
                if (Break(middle) && lines.Count == count) wide = middle;
                else narrow = middle;
            }
            Break(wide);
            fitted = lines;
        }
        for (var ems = wide; IsLoneEnd(lines) && ems > wide / 2; ems *= 0.97f)
        {
            if (!Break(ems) || lines.Count > count) break;
            if (!IsLoneEnd(lines)) return;
        }
        lines = fitted;
    }

    bool IsLoneEnd(List<(int Start, int End)> broken)
    {
        if (broken.Count < 2) return false;
        var (last, before) = (broken[^1], broken[^2]);
        var end = Width(last.Start, last.End);
        return before.End == last.Start && end > 0 && end < LoneEnd && end < Width(before.Start, before.End) / 2;
    }

    float Width(int start, int end)
    {
        while (end > start && characters[end - 1] == ' ') end--;
        float ems = 0;
        for (var i = start; i < end; i++) ems += glyphs[i].Advance;
        return ems;
    }

    // Between words, but never after a word of one letter or before a dash; and in Chinese and Japanese, which have no
    // spaces, between any two characters that may be parted.
    bool MayBreakBefore(int i)
    {
        int before = characters[i - 1], after = characters[i];
        if (after == ' ' || Is(NeverFirst, after) || Is(NeverLast, before) || Is(Dashes, after)) return false;
        if (before == ' ') return !(i >= 2 && char.IsLetter((char)characters[i - 2]) && (i == 2 || characters[i - 3] is ' ' or '\n'));
        return IsUnspaced(before) || IsUnspaced(after);
    }

    static bool Is(string set, int character) => character < 0x10000 && set.Contains((char)character);

    static bool IsUnspaced(int character) => character is >= 0x3000 and <= 0x30ff or >= 0x3400 and <= 0x9fff or >= 0xff00 and <= 0xff9f;

    static bool IsHanScript(int character) => IsUnspaced(character) || character is >= 0x1100 and <= 0x11ff or >= 0x3130 and <= 0x318f or >= 0xac00 and <= 0xd7af;
}
