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

    /// <summary>In ems, and as a share of the box's width: the room kept free at its left and right, whichever is less.</summary>
    const float Margin = 0.25f, MostMargin = 0.1f;

    /// <summary>In ems: a word this short, alone on the last line, looks left behind.</summary>
    const float ShortWord = 4;

    /// <summary>In characters: the longest of the titles, buttons and lines of dialogue, shorter than any story.</summary>
    const int ShortText = 72;

    // The leading is shared above and below each line; the first's top half and the last's bottom half may stand out of the box.
    const float LineHeight = 1.26f, Baseline = 0.98f, HalfLeading = (LineHeight - 1) / 2;
    const string NeverFirst = "、。，．・：；！？）」』】》〉〕］｝”’…‥ー～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;!?)]}%»";
    const string NeverLast = "（「『【《〈〔［｛“‘([{«";
    const string Dashes = "—–―-";
    const string SentenceEnds = "。！？";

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

    /// <summary>The characters that no font has, which show as boxes.</summary>
    public IEnumerable<int> Missing => characters.Where((_, i) => glyphs[i].Id == 0).Distinct();

    /// <summary>Whether every glyph comes from the fonts that the game carries.</summary>
    public bool HasOwnGlyphs => glyphs.All(glyph => glyph.IsOwn);

    public IEnumerable<string> Lines => lines.Select(line => string.Concat(characters[line.Start..line.End].Select(char.ConvertFromUtf32)));

    /// <summary>The box around the lines, from the top-left corner of the label's box.</summary>
    public Rect Extent
    {
        get
        {
            var size = new Vector2(lines.Max(line => Width(line.Start, line.End)) * FontSize, Height);
            var corner = (For.Box - size) * new Vector2((int)For.Across, (int)For.Down) / 2 + new Vector2(Inward(For.Across, SideMargin), Inward(For.Down, -HalfLeading)) * FontSize;
            return new(corner, corner + size);
        }
    }

    /// <summary>In ems, the width that the lines may take.</summary>
    float Room => For.Box.X / FontSize - 2 * SideMargin;

    float SideMargin => Math.Min(Margin, MostMargin * For.Box.X / FontSize);

    float Height => lines.Count * LineHeight * FontSize;

    public void Draw(SKCanvas canvas, SKPaint paint, int letters)
    {
        using var builder = new SKTextBlobBuilder();
        var y = Extent.Min.Y + Baseline * FontSize;
        foreach (var (start, end) in lines)
        {
            var x = (For.Box.X - Width(start, end) * FontSize) * (int)For.Across / 2 + Inward(For.Across, SideMargin) * FontSize;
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

    // Text set to one side keeps the margin from that side, and lets the leading stand out over it; centred text shares both.
    static float Inward(Align side, float ems) => side switch
    {
        Align.Start => ems,
        Align.End => -ems,
        _ => 0,
    };

    /// <returns>Whether every line is within <paramref name="ems"/>.</returns>
    bool Break(float ems)
    {
        lines = [];
        var byPhrase = For.Han == HanStyle.Japanese && Length <= ShortText;
        for (int start = 0, lastBreak = 0, lastWhole = 0, lastPhrase = 0, i = 0; i <= Length; i++)
        {
            if (i == Length || characters[i] == '\n')
            {
                lines.Add((start, i));
                start = i + 1;
                continue;
            }
            if (i > start && MayBreakBefore(i))
            {
                (lastBreak, lastPhrase) = (i, byPhrase && EndsPhrase(i) ? i : lastPhrase);
                // A word in katakana is parted only where it would not fit whole.
                if (!(byPhrase && IsKatakana(characters[i - 1]) && IsKatakana(characters[i]))) lastWhole = i;
            }
            if (!For.Wraps || lastBreak <= start || Width(start, i + 1) <= ems) continue;
            var at = lastPhrase > start && Width(start, lastPhrase) >= ems / 3 ? lastPhrase : lastWhole > start ? lastWhole : lastBreak;
            lines.Add((start, at));
            start = at;
        }
        return lines.All(line => Width(line.Start, line.End) <= ems);
    }

    // Centred text, such as a title, a button or a speech bubble, takes the narrowest breaks that need no more lines,
    // so that its lines are even.
    void Rebalance()
    {
        if (For.Across == Align.Middle)
        {
            var (count, narrow, wide) = (lines.Count, 0f, Room);
            for (var step = 0; step < 12; step++)
            {
                var middle = (narrow + wide) / 2;
                if (Break(middle) && lines.Count == count) wide = middle;
                else narrow = middle;
            }
            Break(wide);
        }
        if (IsLoneEnd(lines)) KeepCompany();
    }

    // Moves the break before the last line back, as far as it takes to give that line company and it still fits.
    void KeepCompany()
    {
        var (before, last) = (lines[^2], lines[^1]);
        for (var at = before.End - 1; at > before.Start && Width(at, last.End) <= Room; at--)
        {
            if (!MayBreakBefore(at)) continue;
            List<(int Start, int End)> moved = [.. lines[..^2], (before.Start, at), (at, last.End)];
            if (IsLoneEnd(moved)) continue;
            lines = moved;
            return;
        }
    }

    // A last line of one or two characters of Chinese or Japanese, or of one short word, after a break of the layout's own.
    bool IsLoneEnd(List<(int Start, int End)> broken)
    {
        if (broken.Count < 2) return false;
        var (last, before) = (broken[^1], broken[^2]);
        var end = Width(last.Start, last.End);
        if (before.End != last.Start || end == 0) return false;
        var letters = characters[last.Start..last.End].Count(character => character > 0xffff || char.IsLetterOrDigit((char)character));
        var unspaced = characters[last.Start..last.End].Any(IsUnspaced);
        return unspaced ? letters <= 2 : end < ShortWord && !characters[last.Start..last.End].AsSpan().TrimEnd(' ').Contains(' ');
    }

    float Width(int start, int end)
    {
        while (end > start && characters[end - 1] == ' ') end--;
        float ems = 0;
        for (var i = start; i < end; i++) ems += glyphs[i].Advance;
        return ems;
    }

    // Between words, but never after a word that leads on to the next or before a dash; and in Chinese and Japanese, which
    // have no spaces, between any two characters that may be parted, save after a sentence's first one or two, or within a
    // word said twice, such as 看看 or 挪一挪.
    bool MayBreakBefore(int i)
    {
        int before = characters[i - 1], after = characters[i];
        if (after == ' ' || Is(NeverFirst, after) || Is(NeverLast, before) || Is(Dashes, after)) return false;
        if (before == ' ') return !LeadsOn(i - 1);
        if (OpensSentence(i - 1) || (OpensSentence(i - 2) && before is not ('、' or '，'))) return false;
        if (InDoubledVerb(i - 1) || InDoubledVerb(i) || (before == after && IsUnspaced(before))) return false;
        return IsUnspaced(before) || IsUnspaced(after);
    }

    // Whether the character at i is the 一 of a Chinese verb said twice, such as 挪一挪 or 看一看.
    bool InDoubledVerb(int i) => i >= 1 && i + 1 < Length && characters[i] == '一' && characters[i - 1] == characters[i + 1] && IsUnspaced(characters[i - 1]);

    // Whether the character at i is the first of a sentence that follows another on its line.
    bool OpensSentence(int i) => i >= 1 && Is(SentenceEnds, characters[i - 1]) && !Is(NeverFirst, characters[i]);

    // A word of one letter, and in Russian one of two (a preposition, a conjunction, a particle such as "не"), keeps to the
    // word after it, as "же", "ли" and "бы" keep to the word before.
    bool LeadsOn(int space)
    {
        var start = space;
        while (start > 0 && characters[start - 1] <= 0xffff && char.IsLetter((char)characters[start - 1])) start--;
        if (start > 0 && characters[start - 1] is not (' ' or '\n')) return false;
        return (space - start) switch
        {
            1 => true,
            2 => IsCyrillic(characters[start]) && !LeaningBack.Contains(string.Concat(characters[start..space].Select(char.ConvertFromUtf32)).ToLowerInvariant()),
            _ => false,
        };
    }

    static readonly string[] LeaningBack = ["же", "ли", "бы"];

    static bool IsCyrillic(int character) => character is >= 0x0400 and <= 0x04ff;

    // A short Japanese text, such as a title, a button or a line of dialogue, breaks where a phrase ends unless that leaves
    // a line less than a third full: after a mark, after a particle (or a pair such as には) that follows a word written in
    // kanji or katakana, or after the て of a verb that another one follows. A story breaks anywhere, as a page of Japanese does.
    bool EndsPhrase(int i)
    {
        int before = characters[i - 1], earlier = i >= 2 ? characters[i - 2] : ' ';
        if (Is(NeverFirst, before) && !IsKana(before)) return true;
        if (Is("はもの", before) && Is("にでとへ", earlier)) return i >= 3 && !IsHiragana(characters[i - 3]);
        if (Is("はがをにでへともの", before)) return !IsHiragana(earlier) && !(Is("にでとへ", before) && Is("はもの", characters[i]));
        return Is("てで", before) && IsHiragana(earlier) && IsHiragana(characters[i]);
    }

    static bool IsKana(int character) => character is >= 0x3041 and <= 0x30ff;

    static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x309f;

    static bool IsKatakana(int character) => character is >= 0x30a1 and <= 0x30fc and not 0x30fb;

    static bool Is(string set, int character) => character < 0x10000 && set.Contains((char)character);

    static bool IsUnspaced(int character) => character is >= 0x3000 and <= 0x30ff or >= 0x3400 and <= 0x9fff or >= 0xff00 and <= 0xff9f;

    static bool IsHanScript(int character) => IsUnspaced(character) || character is >= 0x1100 and <= 0x11ff or >= 0x3130 and <= 0x318f or >= 0xac00 and <= 0xd7af;
}
