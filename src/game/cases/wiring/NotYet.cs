namespace Tessaly.Cases;

/// <summary>
/// A small shake of the head from a thing that can be worked, though not yet: it answers a touch while every one of its gestures is
/// switched off. A thing that never had a gesture, such as a mere cover, keeps still.
/// </summary>
sealed class NotYet : FingerBehaviour
{
    public static void Answer(Node node)
    {
        Nudge.Of(node).Kick(new(0.06f, 0), 5, 0.45f);
        GestureCue.Refused(node);
    }

    public override void OnFingerDown(Finger finger)
    {
        if (!Hits(finger) || finger.StartedOverInterface) return;
        var (gestures, working) = (0, 0);
        foreach (var component in Node.Components)
        {
            if (component is NotYet or Sway or Hop or Lift or GestureCue || component is not (FingerBehaviour or VerticalMove or PinchTargetEvent or DraggableCoverItem)) continue;
            gestures++;
            if (component.Running) working++;
        }

        if (gestures > 0 && working == 0) Answer(Node);
    }
}
