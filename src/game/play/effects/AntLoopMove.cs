namespace Tessaly.Play;

/// <summary>Walks its object leftward along a fixed path in its parent's space, over and over.</summary>
public sealed class AntLoopMove : Component
{
    public const float EndX = -0.17f;
    const float Speed = 1;

    public static readonly Vector3 Start = new(13.6f, -4.5f, -2);

    public bool move_flag = true;

    public void StartMove() => (Node.LocalPosition, move_flag) = (Start, true);

    public void StopMove() => move_flag = false;

    protected override void OnFrame()
    {
        if (!move_flag) return;
        Node.Advance(new(-Speed * Stage.Time.Delta, 0));
        if (Node.LocalPosition.X < EndX) Node.LocalPosition = Start;
    }
}
