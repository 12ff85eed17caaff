namespace Tessaly.Shell;

/// <summary>What a label says: a named entry of the language table, or a text that is the same in every language.</summary>
public sealed class Phrase(Func<UILanguageData, string> read, string? literal = null)
{
    public string? Literal => literal;

    public static implicit operator Phrase(string text) => new(_ => text, text);

    public static implicit operator Phrase(MainText text) => new(texts => texts.main_panel[(int)text]);

    public static implicit operator Phrase(BannerText text) => new(texts => texts.banner_objs[(int)text]);

    public static implicit operator Phrase(BannerScript text) => new(texts => texts.banner_scripts[(int)text]);

    public static implicit operator Phrase(OptionText text) => new(texts => texts.option_panel[(int)text]);

    public static implicit operator Phrase(TutorialText text) => new(texts => texts.tutorial_texts[(int)text]);

    public string In(UILanguageData texts) => read(texts);
}
