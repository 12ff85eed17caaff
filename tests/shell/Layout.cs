namespace Tessaly.Tests;

/// <summary>Where things of the interface are shown, in the world.</summary>
static class Layout
{
    /// <summary>An element's box, or the picture of a drawing on the canvas, whose art pixels are canvas units.</summary>
    public static Rect Shown(Node node) =>
        Rect.Around(default, node.Find<SpriteView>()?.Sprite?.Size ?? node.Size).Transformed(node.ToWorld);

    /// <summary>Where a label's lines are.</summary>
    public static Rect Lines(Label label)
    {
        var (extent, size) = (label.Extent, label.Node.Size);
        var lines = new Rect(new(extent.Min.X - size.X / 2, size.Y / 2 - extent.Max.Y), new(extent.Max.X - size.X / 2, size.Y / 2 - extent.Min.Y));
        return lines.Transformed(label.Node.ToWorld);
    }
}
