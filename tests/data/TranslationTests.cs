using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessaly.Tests;

/// <summary>Faults a reader of any one language would see at once, looked for in every table.</summary>
public sealed class TranslationTests
{
    public static TheoryData<string> Translations => [.. Languages.Codes.Where(code => code != "en")];

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_text_is_in_its_own_language_and_punctuation(string code)
    {
        var english = Texts("en");
        var faults = Texts(code).Select(own => (own.Key, Fault: Fault(code, own.Value, english[own.Key])))
            .Where(text => text.Fault is not null)
            .Select(text => $"{text.Key} {text.Fault}");
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("es", "Haz clic en el gato.", null)]
    [InlineData("es", "Click the cat.", "is left in English")]
    [InlineData("pt", "Tessaly", null)]
    [InlineData("es", "¿Ya te vas? Quédate!", "lacks an opening ¡")]
    [InlineData("es", "Ya te vas?", "lacks an opening ¿")]
    [InlineData("es", "Que diga «aaa».", null)]
    [InlineData("ru", "Пусть скажет \"а-а-а\".", "has quotation marks other than «»")]
    [InlineData("jp", "{0}. ヒントを使う（{1}/{2}）", null)]
    [InlineData("jp", "クリックしよう.", "has ASCII punctuation")]
    [InlineData("cn-tr", "點擊貓,再點擊狗", "has ASCII punctuation")]
    [InlineData("cn-s", "按住 ← 键（右键拖动）", null)]
    public void A_text_is_faulted_for_what_its_reader_would_stumble_on(string code, string text, string? fault) =>
        Assert.Equal(fault, Fault(code, text, code == "pt" ? "Tessaly" : "Click the cat."));

    static string? Fault(string code, string own, string english)
    {
        if (own == english && own.Contains(' ')) return "is left in English";
        if (code is "jp" or "cn-s" or "cn-tr" && Regex.IsMatch(own, @"[,!?:;()""]|(?<![\d}])\.")) return "has ASCII punctuation";
        if (code is "es" && own.Count(c => c == '?') != own.Count(c => c == '¿')) return "lacks an opening ¿";
        if (code is "es" && own.Count(c => c == '!') != own.Count(c => c == '¡')) return "lacks an opening ¡";
        if (code is "es" or "ru" && Regex.IsMatch(own, "[\"“”„]")) return "has quotation marks other than «»";
        return null;
    }

    static Dictionary<string, string> Texts(string code) => (
        from array in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Content.Packaged.ReadText($"tables/{code}/ui_language.json")!)!
        where array.Value.ValueKind == JsonValueKind.Array
        from entry in array.Value.EnumerateArray().Index()
        select (Key: $"{array.Key}[{entry.Index}]", Text: entry.Item.GetString()!)).ToDictionary(text => text.Key, text => text.Text);
}
