namespace Tessaly.Shell;

/// <summary>Springs its object up into place whenever it appears. For a large panel this is far cheaper to paint than scaling.</summary>
public sealed class RiseIn : Component
{
    const float Distance = 90, Seconds = 0.28f;

    Vector3 place;

    protected override void OnAwake() => place = Node.LocalPosition;

    protected override void OnEnable()
    {
        Node.LocalPosition = place - Distance * Vector3.UnitY;
        Node.MoveLocalTo(place, Seconds, ease: Ease.OutBack);
    }
}
