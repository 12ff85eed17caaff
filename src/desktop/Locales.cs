/*
 * Maps the system's first preferred locale to one of the game's languages, matching the language
 * code first and using the country or script only to tell the kinds of Chinese apart.
 */
namespace Tessaly.Desktop;

/// <summary>The player's language, as the system reports it.</summary>
public static class Locales
{
    /// <param name="language">Such as "zh".</param>
    /// <param name="variant">A country or a script, such as "TW" or "Hant".</param>
    public static SystemLanguage LanguageOf(string? language, string? variant) => (language, variant?.Split('_', '-')[0]) switch
    {
        ("en", _) => SystemLanguage.English,
        ("ko", _) => SystemLanguage.Korean,
        ("ja", _) => SystemLanguage.Japanese,
        ("es", _) => SystemLanguage.Spanish,
        ("pt", _) => SystemLanguage.Portuguese,
        ("ru", _) => SystemLanguage.Russian,
        ("th", _) => SystemLanguage.Thai,
        ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.ChineseTraditional,
        ("zh", "CN" or "SG" or "Hans") => SystemLanguage.ChineseSimplified,
        ("zh", _) => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };

    internal static unsafe SystemLanguage Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The list comes in order of preference, so only its first entry counts; an empty one
        // gives Other and is not read. The strings belong to the list and must be copied out
        // before it is freed.
        var language = count > 0 ? LanguageOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : SystemLanguage.Other;
        SDL_free(locales);
        return language;
    }
}
