namespace Tessaly.Cases;

/// <summary>Sways a thing that wants a swipe as soon as it is touched, along the way that it wants to go.</summary>
sealed class Sway : FingerBehaviour
{
    // World units and degrees.
    const float Reach = 0.15f, Lean = 4;

    Vector2 ways;
    bool across, upAndDown;

    /// <summary>Gives its object a sway, or widens the one it has to take in more directions.</summary>
    public static void Add(Node node, params SwipeEnum[] directions)
    {
        var sway = node.Find<Sway>() ?? node.Add(new Sway());
        foreach (var direction in directions)
        {
            sway.across |= direction is SwipeEnum.Left or SwipeEnum.Right;
            sway.upAndDown |= direction is SwipeEnum.Up or SwipeEnum.Down;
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
        // It leans first the one way that it wants; where both ways along a line will do, it sways along that line.
        var along = new Vector2(across ? Lead(ways.X) : 0, upAndDown ? Lead(ways.Y) : 0);
        along = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(along);
        Nudge.Of(Node).Kick(along * Reach, -along.X * Lean, 0.7f);
    }

    static float Lead(float sum) => sum == 0 ? 1 : MathF.Sign(sum);
}
