/*
 * Draws one switch without keeping its state: the owner changes the setting in onClick and then
 * calls Show with the new value.
 */
namespace Tessaly.Shell;

/// <summary>A switch of the options: its icon is struck through while it is off.</summary>
public sealed class OptionToggle
{
    readonly Phrase onText, offText;

    public OptionToggle(Node parent, string icon, OptionText on, OptionText off, Box box, Action onClick)
    {
        (onText, offText) = (on, off);
        // The label stays blank until the first Show, which picks its text by state and language.
        Tile = parent.AddTile($"toggle-{icon}", "", icon, box, onClick);
        OffMark = Tile.Node.AddIcon("off", 0, 32, 1.1f).Node;
    }

    public TextButton Tile { get; }
    public Node OffMark { get; }

    public void Show(bool on, UILanguageData texts)
    {
        OffMark.Active = !on;
        Tile.Face.Sprite = (on ? ButtonStyle.Paper : ButtonStyle.Stone).Frame;
        Tile.Label.Text = (on ? onText : offText).In(texts);
    }
}
