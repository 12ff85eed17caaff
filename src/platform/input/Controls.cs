using Phase = Tessaly.Platform.Input.Phase;

namespace Tessaly.Platform;

/// <summary>
/// Where both hosts put what the player does, and where the desktop stands in for a phone: buttons and wheel become fingers,
/// keys become the accelerometer. Positions are window pixels from the top-left corner.
/// </summary>
public sealed class Controls(Stage stage)
{
    const long MouseId = -1, PairId = -2, PinchId = -4;
    const float PinchPerNotch = 1.12f, PinchLingers = 1.2f, TurnPerSecond = 400, JoltSeconds = 0.125f, JoltStrength = 3;

    readonly HashSet<Key> held = [];
    Vector2 mouse, pinchCentre;
    bool pairDown;
    float spread, wantedSpread, pinchLeft, joltLeft;

    // In degrees. Turning over is head over heels, apart from the tilt, so that on its way it never reads as one.
    float tilt, overturn;

    Input Input => stage.Input;

    public void MoveMouse(Vector2 window)
    {
        mouse = ToScreen(window);
        Input.Report(Phase.Move, MouseId, FingerKind.Mouse, mouse);
        if (pairDown) ReportTwo(Phase.Move, PairId, FingerKind.Pair, mouse, 1);
    }

    public void LeftButton(bool down)
    {
        EndPinch();
        Input.Report(down ? Phase.Down : Phase.Up, MouseId, FingerKind.Mouse, mouse);
    }

    public void RightButton(bool down)
    {
        EndPinch();
        pairDown = down;
        ReportTwo(down ? Phase.Down : Phase.Up, PairId, FingerKind.Pair, mouse, 1);
    }

    public void TurnWheel(float notches)
    {
        Input.ReportWheel(notches);
        if (Vector2.Distance(mouse, pinchCentre) > stage.Camera.ScreenSize.X / 20) EndPinch();
        if (pinchLeft <= 0)
        {
            if (stage.Interface.At(mouse) is not null) return;
            (pinchCentre, spread, wantedSpread) = (mouse, 1, 1);
            ReportTwo(Phase.Down, PinchId, FingerKind.Pinch, pinchCentre, spread);
        }
        pinchLeft = PinchLingers;
        wantedSpread = Math.Clamp(wantedSpread * MathF.Pow(PinchPerNotch, notches), 0.8f, 8);
    }

    public void TouchDown(uint id, Vector2 window) => Input.Report(Phase.Down, id, FingerKind.Touch, ToScreen(window));

    public void TouchMove(uint id, Vector2 window) => Input.Report(Phase.Move, id, FingerKind.Touch, ToScreen(window));

    public void TouchUp(uint id) => Input.Report(Phase.Up, id, FingerKind.Touch, default);

    public void SetKey(Key key, bool down)
    {
        if (!down) held.Remove(key);
        if (!down || !held.Add(key)) return;
        Input.ReportKey(key);
        if (key != Key.Shake || stage.Interface.HasModal) return;
        joltLeft = JoltSeconds;
        stage.Camera.Tremble(0.4f, 0.16f);
    }

    /// <summary>Releases all that is held, as when the window loses the focus and will not hear the releases.</summary>
    public void LetGo()
    {
        held.Clear();
        LeftButton(false);
        RightButton(false);
        Input.LiftAll();
    }

    internal void Advance()
    {
        var delta = stage.Time.RealDelta;
        AdvancePinch(delta);

        var free = held.Count > 0 && !stage.Interface.HasModal;
        var over = free && held.Contains(Key.Up);
        var side = !free || over ? 0 : (held.Contains(Key.Right) ? 90 : 0) - (held.Contains(Key.Left) ? 90 : 0);
        var most = TurnPerSecond * delta;
        tilt += Math.Clamp(side - tilt, -most, most);
        overturn += Math.Clamp((over ? 180 : 0) - overturn, -most, most);
        // There and back, or a run of shakes would add up to a steady pull and no longer stand out.
        var jolt = joltLeft <= 0 ? 0 : joltLeft > JoltSeconds / 2 ? JoltStrength : -JoltStrength;
        joltLeft = Math.Max(0, joltLeft - delta);
        var (sin, cos) = float.SinCosPi(tilt / 180);
        Input.Acceleration = new(sin, -cos * float.CosPi(overturn / 180), jolt);
        stage.Camera.Advance(delta, tilt + overturn);
    }

    void AdvancePinch(float delta)
    {
        if (pinchLeft <= 0) return;
        if (pinchLeft <= delta)
        {
            EndPinch();
            return;
        }
        pinchLeft -= delta;
        if (Math.Abs(wantedSpread - spread) < 0.002f) return;
        spread = float.Lerp(spread, wantedSpread, 0.3f);
        ReportTwo(Phase.Move, PinchId, FingerKind.Pinch, pinchCentre, spread);
    }

    void EndPinch()
    {
        if (pinchLeft > 0) ReportTwo(Phase.Up, PinchId, FingerKind.Pinch, default, 0);
        pinchLeft = 0;
    }

    void ReportTwo(Phase phase, long firstId, FingerKind kind, Vector2 centre, float apart)
    {
        Input.Report(phase, firstId, kind, centre - new Vector2(apart, 0));
        Input.Report(phase, firstId - 1, kind, centre + new Vector2(apart, 0));
    }

    Vector2 ToScreen(Vector2 window) => stage.Camera.Flip(window);
}
