using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>
/// Finds a face for each character: the game's own Latin and Cyrillic face, then its face for the language's way of
/// writing Chinese, Japanese or Korean, then whatever the system has. All the game's text is bold.
/// </summary>
static class Fonts
{
    /// <summary><paramref name="Advance"/> is in ems; an <paramref name="Id"/> of 0 is the missing-glyph box.</summary>
    public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool IsOwn);

    const float MeasuringSize = 256;

    /// <summary>Marks drawn differently in Chinese, Japanese and Korean text, which take them from that language's face.</summary>
    const string SharedMarks = "…‥“”‘’—―·";

    static readonly string[] Regions = ["sc", "tc", "jp", "kr"], Locales = ["zh-Hans", "zh-Hant", "ja", "ko"];
    static readonly ConcurrentDictionary<(int, HanStyle, bool), Glyph> glyphs = [];
    static readonly ConcurrentDictionary<int, bool> missing = [];
    static readonly Lazy<SKTypeface> latin = new(() => Own("TessalySans-Bold.ttf"));
    static readonly Lazy<SKTypeface>[] han = [.. Regions.Select(region => new Lazy<SKTypeface>(() => Own($"NotoSansCJK{region}-Bold.otf")))];

    /// <param name="inHanText">Whether the character is in a text of Chinese, Japanese or Korean.</param>
    public static Glyph Find(int character, HanStyle style, bool inHanText) => glyphs.GetOrAdd((character, style, inHanText), static key =>
    {
        var (character, style, inHanText) = key;
        var (first, second) = inHanText && character < 0x10000 && SharedMarks.Contains((char)character)
            ? (han[(int)style].Value, latin.Value)
            : (latin.Value, han[(int)style].Value);
        return In(first, character, true)
            ?? In(second, character, true)
            ?? In(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Locales[(int)style]], character), character, false)
            ?? new(SKTypeface.Default, 0, 0.6f, false);
    });

    /// <summary>Whether a character that no font has is missed for the first time.</summary>
    public static bool FirstMissing(int character) => missing.TryAdd(character, true);

    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    static SKTypeface Own(string file) => SKTypeface.FromFile(Content.Packaged.Require($"fonts/{file}"));

    static Glyph? In(SKTypeface? face, int character, bool own)
    {
        if (face is null) return null;
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return id == 0 ? null : new(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize, own);
    }
}
