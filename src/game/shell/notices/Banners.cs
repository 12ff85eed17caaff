namespace Tessaly.Shell;

public static class Banners
{
    /// <summary>A promotional picture with a line across its foot, which is a button.</summary>
    public static Node AddBanner(this Node parent, string name, string picture, Phrase line, Box box, Action onClick)
    {
        var banner = parent.AddPicture(name, Sheets.Promotions[picture], box).Node;
        banner.Add(new Button(onClick));
        var lettering = TextStyle.Outlined with { Size = box.Height * 0.15f, Outline = 4 };
        banner.AddLabel("line", line, lettering, new(box.Width * 0.19f, -box.Height * 0.26f, box.Width * 0.56f, box.Height * 0.36f));
        return banner;
    }
}
