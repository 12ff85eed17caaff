/*
 * Reads a command line by using it up: Flag, Option, Number and Size remove the words they
 * recognise from a private copy, and Operands and Cases read what is left. A command must ask for
 * its options first, since Operands refuses any remaining word that starts with a dash. Bad input
 * ends in a UsageException.
 */
using System.Globalization;

namespace Tessaly.Tools;

/// <summary>A command's words. Options are taken out first; what remains are its operands.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> words = [.. words];

    public bool Flag(string name) => words.Remove(name);

    /// <summary>
    /// Takes out the name and the word after it: from "--size 1280x720 3" it returns "1280x720" and
    /// leaves "3". An absent option gives null.
    /// </summary>
    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0) return null;
        var value = words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>
    /// Exactly two positive numbers pass; "1280", "0x720" and "1x2x3" are refused.
    /// </summary>
    public (int Width, int Height) Size() => (Option("--size") ?? "1920x1080").Split('x') is [var width, var height] && ToNumber(width) > 0 && ToNumber(height) > 0
        ? (ToNumber(width), ToNumber(height))
        : throw new UsageException("--size takes a width and a height, such as 1920x1080.");

    public IReadOnlyList<string> Operands() =>
        words.Find(word => word.StartsWith('-')) is { } unknown ? throw new UsageException($"Unknown option {unknown}.") : words;

    /// <summary>The operands as case indices; "all" stands for every case.</summary>
    public int[] Cases() => Operands() switch
    {
        [] => throw new UsageException("Name the cases by index, or say all."),
        ["all"] => [.. CaseCatalogue.Templates.Keys.Order()],
        var indices => [.. indices.Select(ToCase)],
    };

    public static int ToCase(string text) =>
        CaseCatalogue.Templates.ContainsKey(ToNumber(text)) ? ToNumber(text) : throw new UsageException($"There is no case {text}.");

    static int ToNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"'{text}' is not a whole number.");
}
