namespace Tessaly.Cases;

/// <summary>
/// Sways a thing that wants a swipe as soon as it is touched, along the way that it wants to go, and lets it follow a finger that
/// moves that way, a little, springing back when the finger lifts: a swipe too short to count still shows that its way is right.
/// </summary>
sealed class Sway : FingerBehaviour
{
    // World units and degrees; how much of the finger's travel it follows, and how far at most.
    const float Reach = 0.15f, Lean = 4, Follows = 0.3f, FollowsAtMost = 0.22f;

    Vector2 ways;
    bool left, right, up, down;
    Finger? finger;
    Vector2 touchedAt;

    /// <summary>Gives its object a sway, or widens the one it has to take in more directions.</summary>
    public static void Add(Node node, params SwipeEnum[] directions)
    {
        var sway = node.Find<Sway>() ?? node.Add(new Sway());
        foreach (var direction in directions)
        {
            sway.left |= direction == SwipeEnum.Left;
            sway.right |= direction == SwipeEnum.Right;
            sway.up |= direction == SwipeEnum.Up;
            sway.down |= direction == SwipeEnum.Down;
            sway.ways += direction switch
            {
                SwipeEnum.Left => -Vector2.UnitX,
                SwipeEnum.Right => Vector2.UnitX,
                SwipeEnum.Up => Vector2.UnitY,
                SwipeEnum.Down => -Vector2.UnitY,
                _ => Vector2.Zero,
            };
        }
    }

    public override void OnFingerDown(Finger finger)
    {
        if (!Hits(finger) || !Node.Components.Any(swipe => swipe is OnSwipeEvent { Running: true })) return;
        (this.finger, touchedAt) = (finger, finger.WorldPosition);
        // It leans first the one way that it wants; where both ways along a line will do, it sways along that line.
        var along = new Vector2(left || right ? Lead(ways.X) : 0, up || down ? Lead(ways.Y) : 0);
        along = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(along);
        Nudge.Of(Node).Kick(along * Reach, -along.X * Lean, 0.7f);
    }

    public override void OnFingerUp(Finger finger)
    {
        if (finger != this.finger) return;
        this.finger = null;
        Nudge.Of(Node).SpringBack();
    }

    protected override void OnFrame()
    {
        if (finger is null) return;
        // Only the ways that it wants: pulled any other way, it stays put.
        var travel = finger.WorldPosition - touchedAt;
        var wanted = new Vector2(
            travel.X > 0 && right || travel.X < 0 && left ? travel.X : 0,
            travel.Y > 0 && up || travel.Y < 0 && down ? travel.Y : 0) * Follows;
        if (wanted.Length() > FollowsAtMost) wanted = Vector2.Normalize(wanted) * FollowsAtMost;
        Nudge.Of(Node).Lean = wanted;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (finger is null) return;
        finger = null;
        Nudge.Of(Node).Lean = Vector2.Zero;
    }

    static float Lead(float sum) => sum == 0 ? 1 : MathF.Sign(sum);
}
