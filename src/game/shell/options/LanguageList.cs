/*
 * Builds a button per language in a modal panel. A click hands its code to
 * OptionManager.setLanguage, whose refresh comes back to PutFirst to lay the grid out again.
 */
namespace Tessaly.Shell;

/// <summary>The eight languages, in two columns.</summary>
public sealed class LanguageList
{
    /// <summary>
    /// The first entry is also the fallback when the saved code matches no button.
    /// </summary>
    static readonly (string Code, string Name)[] OwnNames =
    [
        ("en", "English"), ("ko", "한국어"), ("jp", "日本語"), ("es", "Español"),
        ("pt", "Português"), ("ru", "Русский"), ("cn-s", "简体中文"), ("cn-tr", "繁體中文"),
    ];

    readonly Node list;

    const float Height = 830;

    /// <param name="over">The top of the card that it opens over.</param>
    public LanguageList(Node parent, OptionManager options, Vector2 over)
    {
        var panel = new ModalPanel(parent, "languages", MainText.Language, 1340, Height, options.hideLanguagePanel, over - new Vector2(0, Height / 2));
        Root = panel.Root;
        list = panel.Body.AddBox("list");
        Buttons = [.. OwnNames.Select(it => new LanguageButton(list, it.Code, it.Name, () => options.setLanguage(it.Code)))];
        _ = new LabelGroup(Buttons.Select(button => button.Button.Label));
    }

    public Node Root { get; }

    /// <summary>English first.</summary>
    public IReadOnlyList<LanguageButton> Buttons { get; }

    public void PutFirst(LanguageButton chosen)
    {
        list.Insert(0, chosen.Button.Node);
        // Places follow the order of the nodes, not of Buttons, two to a row: index 0 goes to
        // (-298, 228), index 3 to (298, 66).
        foreach (var (i, button) in list.Children.Index()) button.LocalPosition = new(i % 2 == 0 ? -298 : 298, 228 - 162 * (i / 2), 0);
    }
}
