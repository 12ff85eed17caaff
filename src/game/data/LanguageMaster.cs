namespace Tessaly.Data;

/// <summary>Writes the fixed labels under its object, each of which names its own entry of the language table.</summary>
public sealed class LanguageMaster : Component
{
    public DataManager _dM = null!;

    public void set_language() => FixedLabel.WriteAll(Node, _dM.uILanguageData);
}
