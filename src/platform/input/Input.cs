namespace Tessaly.Platform;

/// <summary>What the game sees of the player this frame: fingers, one pointer, keys and an accelerometer.</summary>
public sealed class Input(Stage stage)
{
    internal enum Phase { Down, Move, Up }

    readonly Queue<(Phase Phase, long Id, FingerKind Kind, Vector2 Screen)> waiting = [];
    readonly List<Finger> fingers = [];
    Finger? pointer;
    int keys, waitingKeys;
    float waitingWheel;

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerUp;

    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Touches on the screen, a lifting one included. The left button is none.</summary>
    public int TouchCount { get; private set; }

    /// <summary>The mouse, or the first touch, in pixels from the bottom-left corner.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1e4f);

    public Vector2 PointerWorldPosition => stage.Camera.ScreenToScene(PointerPosition);
    public bool PointerOverInterface => stage.Interface.At(PointerPosition) is not null;
    public bool PointerHeld => pointer is not null;
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>In units of the standard gravity; (0, −1, 0) while the device is upright.</summary>
    public Vector3 Acceleration { get; internal set; } = -Vector3.UnitY;

    public bool BackPressed => WentDown(Key.Back);

    public bool WentDown(Key key) => (keys & 1 << (int)key) != 0;

    internal void Report(Phase phase, long id, FingerKind kind, Vector2 screen) => waiting.Enqueue((phase, id, kind, screen));

    internal void ReportKey(Key key) => waitingKeys |= 1 << (int)key;

    internal void ReportWheel(float notches) => waitingWheel += notches;

    /// <summary>Lifts every finger, also those that have yet to land. It is not the player who lets go, so nothing is clicked.</summary>
    internal void LiftAll()
    {
        stage.Interface.CancelClick();
        foreach (var id in fingers.Select(finger => finger.Id).Union(waiting.Select(report => report.Id)).ToList())
            Report(Phase.Up, id, default, default);
    }

    internal void Advance()
    {
        (keys, waitingKeys, Wheel, waitingWheel) = (waitingKeys, 0, waitingWheel, 0);
        PointerPressed = PointerReleased = false;
        foreach (var finger in fingers) finger.LastScreenPosition = finger.ScreenPosition;

        // One phase a frame, so that however fast the hand is, scripts see a press, then the move, then the release.
        Phase? phase = null;
        while (waiting.TryPeek(out var next))
        {
            var finger = Find(next.Id);
            var hovering = next.Phase == Phase.Move && finger is null;
            if (!(hovering && phase is null) && next.Phase != (phase ??= next.Phase)) break;
            waiting.Dequeue();
            if (next.Phase == Phase.Down) Land(finger ?? new Finger(stage, next.Id, next.Kind, next.Screen));
            else if (next.Phase == Phase.Move) Move(finger, next.Kind, next.Screen);
            else if (finger is not null) Lift(finger);
        }
        stage.Interface.Follow(this);
    }

    Finger? Find(long id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id) return finger;
        return null;
    }

    void Land(Finger finger)
    {
        if (fingers.Contains(finger)) return;
        fingers.Add(finger);
        if (finger.Kind != FingerKind.Mouse) TouchCount++;
        if (finger.Kind == FingerKind.Pinch) return;
        if (pointer is null && finger.Kind != FingerKind.Pair)
        {
            (pointer, PointerPosition, PointerPressed) = (finger, finger.ScreenPosition, true);
            stage.Interface.Press(PointerPosition);
            Tell(finger, static component => component.OnPointerPress());
        }
        FingerDown?.Invoke(finger);
    }

    void Move(Finger? finger, FingerKind kind, Vector2 screen)
    {
        finger?.ScreenPosition = screen;
        if (finger == pointer && (finger is not null || kind == FingerKind.Mouse)) PointerPosition = screen;
    }

    void Lift(Finger finger)
    {
        try
        {
            if (finger == pointer)
            {
                (pointer, PointerReleased) = (null, true);
                stage.Interface.Release(PointerPosition);
                Tell(finger, static component => component.OnPointerRelease());
            }
            if (finger.Kind != FingerKind.Pinch) FingerUp?.Invoke(finger);
        }
        finally
        {
            fingers.Remove(finger);
            if (finger.Kind != FingerKind.Mouse) TouchCount--;
        }
    }

    static void Tell(Finger finger, Action<Component> call)
    {
        if (finger is not { Hit.Node: var node }) return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i].Running) call(node.Components[i]);
    }
}
