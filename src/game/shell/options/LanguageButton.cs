/*
 * Builds one entry of the language list, its label in the Han style of its own language;
 * OptionManager colours the label and switches the tick.
 */
namespace Tessaly.Shell;

/// <summary>A language in the language list, under its own name.</summary>
public sealed class LanguageButton
{
    public LanguageButton(Node list, string code, string name, Action onClick)
    {
        Code = code;
        Button = list.AddButton($"language-{code}", name, ButtonStyle.Paper, new(0, 0, 560, 136), onClick);
        Button.Label.HanStyle = Languages.HanStyleOf(code);
        Mark = Button.Node.AddIcon("tick", -222, 7, 0.85f).Node;
    }

    public string Code { get; }
    public TextButton Button { get; }
    public Node Mark { get; }
}
