namespace Tessaly.Cases;

/// <summary>
/// Moves its object a little on top of wherever the script and the animators put it: a sway, a strain or a swell that tells the
/// player how a thing wants to be worked. It takes its move back before they run again, unless one of them has moved the object since.
/// </summary>
sealed class Nudge : Component
{
    // How fast a quiver shakes, in radians a second.
    const float QuiverPace = 45;

    Vector2 kickShift;
    float kickTurn, kickTime, kickLeft;
    float kickSwings;
    bool kickFromShift;

    // What it found before its move, and what it left after, so that the move is taken back to the very bit.
    Vector3 foundAt, leftAt;
    float foundAngle, leftAngle;
    Vector2 foundScale, leftScale;
    bool moved;

    /// <summary>How much bigger it is drawn: 0.1 is a tenth. Set it each frame, or once to hold it.</summary>
    public float Swell { get; set; }

    /// <summary>How far it is drawn from its place, in world units. Set it each frame, or once to hold it.</summary>
    public Vector2 Lean { get; set; }

    /// <summary>The degrees of a fast shake, as of something pushed hard.</summary>
    public float Quiver { get; set; }

    public static Nudge Of(Node node) => node.Find<Nudge>() ?? node.Add(new Nudge());

    /// <summary>
    /// Swings it to and fro, dying away: along <paramref name="shift"/> in world units and by <paramref name="turn"/> degrees. Half a
    /// swing is a single hop along the shift and back.
    /// </summary>
    public void Kick(Vector2 shift, float turn, float time, float swings = 2) =>
        (kickShift, kickTurn, kickTime, kickLeft, kickSwings, kickFromShift) = (shift, turn, time, time, swings, false);

    /// <summary>Lets go of its <see cref="Lean"/>: it springs back from there, overshoots a little and comes to rest.</summary>
    public void SpringBack(float time = 0.5f)
    {
        (kickShift, kickTurn, kickTime, kickLeft, kickSwings, kickFromShift) = (Lean, 0, time, time, 1, true);
        Lean = Vector2.Zero;
    }

    protected override void OnFrame() => TakeBack();

    protected override void OnDisable() => TakeBack();

    protected override void OnLateFrame()
    {
        var (shift, turn) = (Lean, Quiver * MathF.Sin((float)Stage.Time.Now * QuiverPace));
        if (kickLeft > 0)
        {
            kickLeft = MathF.Max(0, kickLeft - Stage.Time.Delta);
            var along = 1 - kickLeft / kickTime;
            var wave = along * kickSwings * MathF.Tau;
            var swing = (1 - along) * (kickFromShift ? MathF.Cos(wave) : MathF.Sin(wave));
            (shift, turn) = (shift + kickShift * swing, turn + kickTurn * swing);
        }

        var swell = 1 + Swell;
        if (shift == Vector2.Zero && turn == 0 && swell == 1) return;
        (foundAt, foundAngle, foundScale, moved) = (Node.LocalPosition, Node.LocalAngle, Node.LocalScale, true);
        Node.LocalPosition += new Vector3(shift, 0);
        Node.LocalAngle += turn;
        Node.LocalScale *= swell;
        (leftAt, leftAngle, leftScale) = (Node.LocalPosition, Node.LocalAngle, Node.LocalScale);
    }

    // Whatever has been set since stands as it is.
    void TakeBack()
    {
        if (!moved) return;
        moved = false;
        // Each way on its own: a script that has raised the thing keeps its height and still gets its sideways sway taken back, or
        // the thing would creep off with every swipe. A place written back through the parent may come back a hair off.
        var now = Node.LocalPosition;
        Node.LocalPosition = new(Same(now.X, leftAt.X) ? foundAt.X : now.X, Same(now.Y, leftAt.Y) ? foundAt.Y : now.Y, now.Z);
        if (Node.LocalAngle == leftAngle) Node.LocalAngle = foundAngle;
        if (Node.LocalScale == leftScale) Node.LocalScale = foundScale;
    }

    static bool Same(float now, float left) => MathF.Abs(now - left) < 1e-4f;
}
