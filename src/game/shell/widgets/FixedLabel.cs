namespace Tessaly.Shell;

/// <summary>Keeps its object's label saying one entry of the language table.</summary>
public sealed class FixedLabel(Phrase phrase) : Component
{
    /// <summary>Relabels all that are under an object, shown or not.</summary>
    public static void WriteAll(Node root, UILanguageData texts)
    {
        foreach (var node in root.Subtree()) node.Find<FixedLabel>()?.Write(texts);
    }

    void Write(UILanguageData texts) => Node.Get<Label>().Text = phrase.In(texts);
}
