/*
 * Holds lettering settings as an immutable record and turns them into labels through NewLabel.
 * Since "with" makes a copy, varying a shared preset leaves its other users unchanged.
 */
namespace Tessaly.Shell;

/// <summary>How a label is lettered; vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Colour Colour, Align Across = Align.Middle, Align Down = Align.Middle, bool Wraps = true, float Outline = 0)
{
    public static readonly TextStyle Title = new(66, Palette.Ink, Wraps: false);
    public static readonly TextStyle Body = new(46, Palette.Ink);
    public static readonly TextStyle Story = new(43, Palette.SoftInk, Align.Start, Align.Start);
    public static readonly TextStyle Caption = new(36, Palette.Ink, Wraps: false);
    public static readonly TextStyle Note = new(36, Palette.SoftInk);
    public static readonly TextStyle Number = new(56, Palette.Ink, Wraps: false);

    /// <summary>Reads on any ground.</summary>
    public static readonly TextStyle Outlined = new(56, Palette.Paper, Outline: 5);

    /// <summary>
    /// The outline is Ink whatever the text colour; a style chooses only its width, which is 0
    /// unless given.
    /// </summary>
    public Label NewLabel(string text = "") =>
        new(text, Size) { Colour = Colour, Across = Across, Down = Down, Wraps = Wraps, Outline = Palette.Ink, OutlineWidth = Outline };
}
