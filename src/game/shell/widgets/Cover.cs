namespace Tessaly.Shell;

/// <summary>Grows its object's picture, in its own shape, wherever the window is larger than it.</summary>
public sealed class Cover : Component
{
    protected override void OnLateFrame()
    {
        var (own, room) = (Node.Get<Picture>().Sprite!.Size, Node.Parent!.Size);
        Node.Size = own * Math.Max(1, 1.005f * Math.Max(room.X / own.X, room.Y / own.Y));
    }
}
