namespace Tessaly.Data;

/// <summary>Every text of one language.</summary>
public sealed class UILanguageData
{
    public int version;

    /// <summary>Texts and formats that code picks as it needs them.</summary>
    public string[] banner_scripts = [];

    /// <summary>Fixed labels of the pop-up panels.</summary>
    public string[] banner_objs = [];

    /// <summary>On and off, for music, sound and vibration.</summary>
    public string[] option_panel = [];

    /// <summary>Fixed labels of the main menu.</summary>
    public string[] main_panel = [];

    public string[] tutorial_texts = [];
    public string[] furniture_names = [];
    public string[] case_titles = [];
    public string[] case_contents = [];
    public string[] item_hints = [];
}
