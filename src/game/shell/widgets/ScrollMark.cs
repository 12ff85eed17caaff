namespace Tessaly.Shell;

/// <summary>Slides its object along its parent's height to show how far a list has scrolled. Neither shows while the whole list fits.</summary>
public sealed class ScrollMark(ScrollView view) : Component
{
    protected override void OnLateFrame()
    {
        Node.Get<Picture>().Enabled = Node.Parent!.Get<Picture>().Enabled = view.Range > 0;
        var travel = Node.Parent.Size.Y - Node.Size.Y;
        Node.LocalPosition = new(0, travel * (0.5f - view.Offset / Math.Max(1, view.Range)), 0);
    }
}
