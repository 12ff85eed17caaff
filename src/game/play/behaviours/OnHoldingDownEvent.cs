namespace Tessaly.Play;

/// <summary>Fires once when the object has been held for long enough; several presses add up.</summary>
public sealed class OnHoldingDownEvent : TapBehaviour
{
    /// <summary>In seconds.</summary>
    public float target_time;

    float c_time;
    bool pressed, end_flag;

    public bool IsCounting => Running && pressed && !end_flag;

    /// <summary>How much of the hold is done, from 0 to 1; presses add up.</summary>
    public float Progress => end_flag || target_time <= 0 ? 1 : Math.Clamp(1 - c_time / target_time, 0, 1);

    public override void OnFingerUp(Finger finger) => HandleFingerUp();

    protected override void OnEnable()
    {
        base.OnEnable();
        (end_flag, c_time) = (false, target_time);
    }

    protected override void HandleFingerDown(Finger finger) => pressed = true;

    protected override void OnFrame()
    {
        if (!IsCounting) return;
        c_time -= Stage.Time.Delta;
        if (c_time >= 0) return;
        end_flag = true;
        targetEvent?.Invoke();
    }

    void HandleFingerUp() => pressed = false;
}
