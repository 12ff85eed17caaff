using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Finds a system font for each character: Andika, then the language's own Noto face, then whatever has it.</summary>
static class Fonts
{
    /// <summary><paramref name="Advance"/> is in ems; an <paramref name="Id"/> of 0 is the missing-glyph box.</summary>
    public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

    const float MeasuringSize = 256;

    static readonly string[] Regions = ["SC", "TC", "JP", "KR"], Locales = ["zh-Hans", "zh-Hant", "ja", "ko"];
    static readonly ConcurrentDictionary<(int, HanStyle, bool), Glyph> glyphs = [];
    static readonly ConcurrentDictionary<(string, bool), SKTypeface?> families = [];

    public static Glyph Find(int character, HanStyle han, bool bold) => glyphs.GetOrAdd((character, han, bold), static key =>
    {
        var (character, han, bold) = key;
        return In(Family("Andika", bold), character)
            ?? In(Family($"Noto Sans CJK {Regions[(int)han]}", bold), character)
            ?? In(SKFontManager.Default.MatchCharacter(null, Style(bold), [Locales[(int)han]], character), character)
            ?? new(SKTypeface.Default, 0, 0.6f);
    });

    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static SKTypeface? Family(string name, bool bold) =>
        families.GetOrAdd((name, bold), static key => SKFontManager.Default.MatchFamily(key.Item1, Style(key.Item2)));

    static Glyph? In(SKTypeface? face, int character)
    {
        if (face is null) return null;
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return id == 0 ? null : new(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
