namespace Tessaly.Data;

/// <summary>Writes the scene's fixed labels. Each list pairs a label with its entry in the language table's array of that name.</summary>
public sealed class LanguageMaster : Component
{
    /// <summary>The tutorial's texts before this one are spoken lines, which the tutorial types itself.</summary>
    const int FirstTutorialLabel = 2;

    public readonly List<(int Entry, Label Label)> tutorial_texts = [], main_panel = [], banner_objs = [];
    public DataManager _dM = null!;

    public void set_language()
    {
        var texts = _dM.uILanguageData;
        Write(main_panel, texts.main_panel);
        Write(tutorial_texts.Where(field => field.Entry >= FirstTutorialLabel), texts.tutorial_texts);
        Write(banner_objs, texts.banner_objs);
    }

    static void Write(IEnumerable<(int Entry, Label Label)> fields, string[] texts)
    {
        foreach (var (entry, label) in fields)
            if (entry < texts.Length) label.Text = texts[entry];
    }
}
