namespace Tessaly.Shell;

/// <summary>The colours that all the art is drawn in.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Rgb(0x3b2a33), SoftInk = Colour.Rgb(0x5f4b55), Paper = Colour.Rgb(0xfbf1dc);
    public static readonly Colour Cream = Colour.Rgb(0xf3dfb5), Mustard = Colour.Rgb(0xeeb24a), Coral = Colour.Rgb(0xdf5f4d);
    public static readonly Colour Teal = Colour.Rgb(0x3f8f8b), Pine = Colour.Rgb(0x3d6b4f), Night = Colour.Rgb(0x2f3a63);

    /// <summary>What a modal panel lays over all beneath it.</summary>
    public static readonly Colour Dusk = Colour.Rgb(0x241a26, 0.62f);
}
