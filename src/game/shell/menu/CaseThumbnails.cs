namespace Tessaly.Shell;

/// <summary>The cases' photographs by case index, each read when it is first shown.</summary>
public sealed class CaseThumbnails
{
    public static Sprite Unexposed => Sheets.Menu["no-photo"];

    public Sprite this[int index] => Content.Packaged.Has(PathOf(index)) ? Sprite.FromImage(PathOf(index)) : Unexposed;

    public static string PathOf(int index) => $"art/thumbnails/{index:00}.webp";
}
