/*
 * Multiplies pinched_scale each frame by the ratio of the first two picked fingers while both are
 * on the object, firing once past target_pinch_scale. Losing either finger resets the scale and
 * re-arms the event.
 */
namespace Tessaly.Play;

/// <summary>Grows a target as two fingers spread on the object, and fires once a pinch when it passes a scale.</summary>
public class PinchTargetEvent : Component
{
    public LinkEvent? targetEvent;
    public float target_pinch_scale = 1.2f;
    public readonly FingerFilter Use = new();
    public Node? target_tr;
    public float sensitivity = 1.5f;

    float pinched_scale = 1;
    bool did_flag;

    public void AddFinger(Finger finger)
    {
        Use.OwnFingers.Add(finger);
        ShowScale(1);
    }

    public void RemoveFinger(Finger finger) => Use.OwnFingers.Remove(finger);

    protected override void OnFrame()
    {
        var fingers = Use.Pick(Stage.Input);
        if (fingers.Count < 2 || !IsOnObject(fingers[0]) || !IsOnObject(fingers[1]))
        {
            did_flag = false;
            ShowScale(1);
            return;
        }
        if (did_flag) return;
        // Frames compound: at sensitivity 1.5, two ratios of 1.1 give about 1.15, then 1.33, which
        // passes 1.2.
        ShowScale(pinched_scale * MathF.Pow(Finger.PinchRatio(fingers), sensitivity));
        did_flag = pinched_scale > target_pinch_scale;
        if (did_flag) targetEvent?.Invoke();
    }

    bool IsOnObject(Finger finger) => Stage.Physics.At(finger.WorldPosition)?.Node == Node;

    void ShowScale(float scale)
    {
        pinched_scale = scale;
        // Only the shown scale is capped; pinched_scale must be able to exceed the limit for
        // did_flag to be set.
        target_tr?.LocalScale = new(Math.Min(scale, target_pinch_scale));
    }
}
