namespace Tessaly.Shell;

/// <summary>A button's frame and the lettering that reads on it.</summary>
public sealed class ButtonStyle(string frame, bool dark)
{
    /// <summary>The one thing a screen most wants pressed.</summary>
    public static readonly ButtonStyle Coral = new("button-coral", dark: true);

    public static readonly ButtonStyle Teal = new("button-teal", dark: true);
    public static readonly ButtonStyle Leaf = new("button-leaf", dark: true);
    public static readonly ButtonStyle Mustard = new("button-mustard", dark: false);
    public static readonly ButtonStyle Paper = new("button-paper", dark: false);
    public static readonly ButtonStyle Stone = new("button-stone", dark: false);

    public Sprite Frame => Sheets.Interface[frame];

    public TextStyle Lettering(float size) => new(size, dark ? Palette.Paper : Palette.Ink, Outline: dark ? 3 : 0);
}
