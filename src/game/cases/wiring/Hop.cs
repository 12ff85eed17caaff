namespace Tessaly.Cases;

/// <summary>
/// Tells a thing that wants a double tap: a first tap gives a small hop, and a second within the same second one twice as high, so
/// the player who tapped once sees that a quicker second tap is asked for. It counts its taps as the double tap itself does.
/// </summary>
sealed class Hop : FingerBehaviour
{
    // World units and seconds.
    const float Height = 0.2f, Time = 0.3f;

    // When each tap's count runs out: a later tap does not put off an earlier tap's end.
    readonly Queue<double> ends = [];
    int taps;

    /// <summary>How high the last tap sent it: 1 for a first tap, 2 for a further one in time.</summary>
    public int Last { get; private set; }

    public override void OnFingerDown(Finger finger)
    {
        if (!HitsClearOfInterface(finger) || !Node.Components.Any(tap => tap is OnDoubleClickEvent { Running: true })) return;
        var now = Stage.Time.Now;
        while (ends.TryPeek(out var end) && end <= now) (_, taps) = (ends.Dequeue(), 0);
        ends.Enqueue(now + OnDoubleClickEvent.Window);
        Last = ++taps >= 2 ? 2 : 1;
        Nudge.Of(Node).Kick(new(0, Height * Last), 0, Time * (1 + Last) / 2, swings: 0.5f);
    }
}
