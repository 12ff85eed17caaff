namespace Tessaly.Data;

/// <summary>The interface's languages, by the codes that the save record and the tables' folders use.</summary>
public static class Languages
{
    public static IReadOnlyList<string> Codes { get; } = ["en", "ko", "es", "pt", "ru", "cn-s", "cn-tr", "jp"];

    /// <summary>The saved code if it is one of ours, and otherwise the system's language.</summary>
    public static string Choose(string saved, SystemLanguage system) => Codes.Contains(saved) ? saved : CodeOf(system);

    public static string CodeOf(SystemLanguage system) => system switch
    {
        SystemLanguage.Korean => "ko",
        SystemLanguage.Japanese => "jp",
        SystemLanguage.Spanish => "es",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Russian => "ru",
        SystemLanguage.ChineseSimplified => "cn-s",
        SystemLanguage.ChineseTraditional or SystemLanguage.Chinese => "cn-tr",
        _ => "en",
    };

    public static HanStyle HanStyleOf(string code) => code switch
    {
        "ko" => HanStyle.Korean,
        "jp" => HanStyle.Japanese,
        "cn-tr" => HanStyle.Traditional,
        _ => HanStyle.Simplified,
    };
}
