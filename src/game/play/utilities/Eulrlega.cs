/*
 * Formats in two passes: ProcessFormat first replaces each particle pair that directly follows a
 * placeholder with the fitting particle, then Format fills in the placeholders.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaly.Play;

/// <summary>Formats Korean text, choosing for a pair such as "{0}을/를" the particle that fits the word before it.</summary>
public static partial class Eulrlega
{
    const char FirstSyllable = '가', LastSyllable = '힣';
    /// <summary>
    /// Syllables sharing a first consonant and vowel stand in runs of 28, the first without a final
    /// consonant. 과 is 252 past 가, remainder 0, so it ends in a vowel; 책 is 8261 past, remainder 1.
    /// </summary>
    const int Finals = 28;

    public static IReadOnlyList<(string AfterConsonant, string AfterVowel)> Formats { get; } =
    [
        ("이시여", "시여"), ("으로부터", "로부터"), ("이나마", "나마"), ("이야말로", "야말로"), ("이든지", "든지"),
        ("이여", "여"), ("이랑", "랑"), ("이라", "라"), ("이란", "란"), ("을", "를"),
        ("이", "가"), ("은", "는"), ("과", "와"), ("으로", "로"), ("아", "야"),
    ];

    /// <summary>Whether a text ends in a consonant. Latin letters and digits count as one.</summary>
    public static bool HasProp(string text) =>
        text is [.., var last] && (last < FirstSyllable || (last <= LastSyllable && (last - FirstSyllable) % Finals != 0));

    public static string FormatK(string format, params object?[] args) => Format(ProcessFormat(format, args), args);

    static string ProcessFormat(string format, object?[] args) => PlaceholderAndWord().Replace(format, match =>
    {
        var (placeholder, word) = (match.Groups[1].Value, match.Groups[2].Value);
        foreach (var (afterConsonant, afterVowel) in Formats)
        {
            var pair = $"{afterConsonant}/{afterVowel}";
            // The slash is part of the comparison, so 이/가 cannot match 이여/여 and the order of
            // Formats is free. An argument that formats to nothing takes the vowel form.
            if (word.StartsWith(pair, StringComparison.Ordinal))
                return placeholder + (HasProp(Format(placeholder, args)) ? afterConsonant : afterVowel) + word[pair.Length..];
        }
        return match.Value;
    });

    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    [GeneratedRegex(@"(\{\d[^{}]*\})([가-힣/]+)")]
    private static partial Regex PlaceholderAndWord();
}
