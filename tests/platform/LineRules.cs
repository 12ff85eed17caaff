using System.Text.RegularExpressions;

namespace Tessaly.Tests;

/// <summary>What a reader takes for a badly broken text.</summary>
static partial class LineRules
{
    /// <summary>
    /// Whether, besides its marks, a last line holds only one or two characters of Chinese or Japanese, or one word: of up
    /// to three syllables of Korean, or of up to four letters.
    /// </summary>
    public static bool IsLone(string line)
    {
        var bare = Marks().Replace(line, "");
        return !line.Trim().Contains(' ') && (FewHan().IsMatch(bare) || FewHangul().IsMatch(bare) || ShortWord().IsMatch(bare));
    }

    public static bool StartsWithDash(string line) => Dash().IsMatch(line);

    /// <summary>Whether a break leaves a closing mark at a line's start, or at its end an opening one or a sentence's first one or two characters.</summary>
    public static bool BreaksAtMark(string before, string line) => OpeningAtEnd().IsMatch(before) || ClosingAtStart().IsMatch(line);

    /// <summary>
    /// Whether a line that another follows ends on a word that leads into the next: one of a single letter, or a Russian
    /// one of two (в, к, и, на, за, не…), but for the particles that lean back on the word before.
    /// </summary>
    public static bool EndsOnLeadingWord(string line)
    {
        var match = LastWord().Match(line);
        return match.Success && (match.Value.Length == 1 || (match.Value.Length == 2 && match.Value.All(letter => letter is >= 'Ѐ' and <= 'ӿ')
            && match.Value.ToLowerInvariant() is not ("же" or "ли" or "бы")));
    }

    /// <summary>Lines broken by the layout, with the breaks written into the text left out.</summary>
    public static IEnumerable<(string Before, string Line)> Broken(string text, IReadOnlyList<string> lines) =>
        lines.Skip(1).Select((line, i) => (lines[i], line)).Where(pair => text.Contains(pair.Item1 + pair.line, StringComparison.Ordinal));

    [GeneratedRegex(@"[\p{P}\p{S}\s]")]
    private static partial Regex Marks();

    [GeneratedRegex(@"^[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]{1,2}$")]
    private static partial Regex FewHan();

    [GeneratedRegex(@"^\p{IsHangulSyllables}{1,3}$")]
    private static partial Regex FewHangul();

    [GeneratedRegex(@"^[\p{IsBasicLatin}\p{IsLatin-1Supplement}\p{IsCyrillic}]{1,4}$")]
    private static partial Regex ShortWord();

    [GeneratedRegex(@"[「『（(“‘《]\s*$|[。！？][^、。，！？」』）”]{1,2}$")]
    private static partial Regex OpeningAtEnd();

    [GeneratedRegex(@"^\s*[、。，．！？：；」』）)”’》…ー・!?,.:;]")]
    private static partial Regex ClosingAtStart();

    [GeneratedRegex(@"(?<=^|\s)\p{L}{1,2}(?=\s*$)")]
    private static partial Regex LastWord();

    [GeneratedRegex(@"^\s*[—–―-]")]
    private static partial Regex Dash();
}
