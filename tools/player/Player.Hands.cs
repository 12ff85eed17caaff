namespace Tessaly.Tools;

// Mouse and keyboard, at window pixels from the top-left corner.
public sealed partial class Player
{
    const int FramesPerLeg = 12;

    Controls Controls => Stage.Controls;

    public void Click(Vector2 at) => Hold(at, 0);

    public void Hold(Vector2 at, float seconds)
    {
        Controls.MoveMouse(at);
        Controls.LeftButton(true);
        // A pinch that still lingers takes a frame to lift first.
        Await(() => Stage.Input.PointerHeld, "the press to land");
        Wait(seconds);
        Controls.LeftButton(false);
        Step();
    }

    /// <summary>Presses at the first point, passes the others and lets go at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points, bool rightButton = false, int framesPerLeg = FramesPerLeg)
    {
        Action<bool> button = rightButton ? Controls.RightButton : Controls.LeftButton;
        Controls.MoveMouse(points[0]);
        button(true);
        Step();
        for (var leg = 1; leg < points.Count; leg++)
        {
            for (var frame = 1; frame <= framesPerLeg; frame++)
            {
                Controls.MoveMouse(Vector2.Lerp(points[leg - 1], points[leg], (float)frame / framesPerLeg));
                Step();
            }
        }
        button(false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to) => Drag([from, to]);

    public void Wheel(Vector2 at, int notches)
    {
        Controls.MoveMouse(at);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Controls.TurnWheel(Math.Sign(notches));
            Step(6);
        }
    }

    /// <summary>Holds a key for a while, or just strikes it.</summary>
    public void Hit(Key key, float seconds = 0)
    {
        Controls.SetKey(key, true);
        Step();
        Wait(seconds);
        Controls.SetKey(key, false);
        Step();
    }
}
