namespace Tessaly.Shell;

/// <summary>Grows its object's picture, in its own shape, wherever the window is larger than it.</summary>
public sealed class Cover : Component
{
    /// <summary>The line, this far below the picture's centre, that stays put as the picture grows for a wide window.</summary>
    public float SteadyDepth { get; init; }

    protected override void OnLateFrame()
    {
        var own = Node.Get<Picture>().Sprite!.Size;
        var needed = Vector2.Max(Vector2.One, 1.005f * Node.Parent!.Size / own);
        Node.Size = own * Math.Max(needed.X, needed.Y);
        Node.LocalPosition = new(0, SteadyDepth * (needed.X - 1), 0);
    }
}
