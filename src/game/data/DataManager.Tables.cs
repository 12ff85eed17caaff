using System.Text.Json.Serialization.Metadata;

namespace Tessaly.Data;

public sealed partial class DataManager
{
    public UILanguageData uILanguageData = new();
    public CaseInformData caseInformData = new();
    public ItemInformData itemInformData = new();
    public FurnitureInformData furnitureInformData = new();

    /// <summary>The file of the first table that the last <see cref="LoadJson"/> could not use; null when all loaded.</summary>
    public string? UnusableTable { get; private set; }

    public string Say(Phrase phrase) => phrase.In(uILanguageData);

    /// <summary>A text with its placeholders {0}, {1}… filled in.</summary>
    public string Say(Phrase format, params ReadOnlySpan<object?> numbers) => string.Format(Say(format), numbers);

    /// <summary>Loads the tables in the chosen language and relabels the scene. A table that cannot be used stays as it was.</summary>
    public void LoadJson()
    {
        var language = Languages.Choose(myPlayerData.language_code, Stage.Services.Application.Language);
        var folder = language + "/";
        Stage.Services.Log.Info(folder);
        UnusableTable = null;
        Load(ref caseInformData, "case_inform", GameJson.Default.CaseInformData, table => table.cases);
        Load(ref itemInformData, "item_inform", GameJson.Default.ItemInformData, table => table.items);
        Load(ref furnitureInformData, "furniture_inform", GameJson.Default.FurnitureInformData, table => table.furnitures);
        if (Load(ref uILanguageData, folder + "ui_language", GameJson.Default.UILanguageData, table => table.banner_scripts))
            Stage.HanStyle = Languages.HanStyleOf(language);
        if (uILanguageData.banner_scripts.Length > 0) _lM.set_language();
    }

    public string? getJsonData(string resources_path) => Stage.Services.Content.ReadText(FileOf(resources_path));

    static string FileOf(string resources_path) => $"tables/{resources_path}.json";

    bool Load<T>(ref T table, string path, JsonTypeInfo<T> shape, Func<T, IReadOnlyCollection<object>?> entries) where T : class
    {
        if (GameJson.Parse(getJsonData(path), shape) is { } loaded && entries(loaded) is { Count: > 0 })
        {
            table = loaded;
            return true;
        }

        Stage.Services.Log.Error($"No {Path.GetFileName(path)} Data!!!");
        UnusableTable ??= FileOf(path);
        return false;
    }
}
