namespace Tessaly.Shell;

/// <summary>Slides its object along its parent's height to show how far a list has scrolled.</summary>
public sealed class ScrollMark(ScrollView view) : Component
{
    protected override void OnLateFrame()
    {
        var travel = Node.Parent!.Size.Y - Node.Size.Y;
        Node.LocalPosition = new(0, travel * (0.5f - view.Offset / Math.Max(1, view.Range)), 0);
    }
}
