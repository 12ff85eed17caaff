namespace Tessaly.Play;

/// <summary>Fires when a swipe that began on the object ends in one of two directions.</summary>
public sealed class OnSwipeEvent : FingerBehaviour
{
    public SwipeEnum swipe_type, swipe_type2;
    public LinkEvent? targetEvent;
    public bool fast_flag, long_flag, multi_touch_flag;

    /// <summary>The longest a quick swipe may take, in seconds.</summary>
    public float fast_target_time = 0.15f;

    /// <summary>The share of the usual length that a swipe needs.</summary>
    public float Reach { get; set; } = 1;

    Vector2 start_pos;
    float drag_time;
    Finger? draggingFinger;

    public override void OnFingerDown(Finger finger)
    {
        if (Hits(finger)) (draggingFinger, start_pos, drag_time) = (finger, finger.ScreenPosition, 0);
    }

    public override void OnFingerUp(Finger finger)
    {
        if (draggingFinger is null || (multi_touch_flag && Stage.Input.TouchCount < 2) || (fast_flag && drag_time > fast_target_time)) return;
        draggingFinger = null;
        var direction = DirectionOf((finger.ScreenPosition - start_pos) / Reach);
        if (direction == swipe_type || direction == swipe_type2) targetEvent?.Invoke();
    }

    protected override void OnFrame()
    {
        if (fast_flag) drag_time += Stage.Time.Delta;
    }

    SwipeEnum DirectionOf(Vector2 travel)
    {
        var screen = Stage.Camera.ScreenSize;
        int across = (int)screen.X / (long_flag ? 5 : 15), upward = (int)screen.Y / (long_flag ? 4 : 9);
        if (Math.Abs(travel.X) > Math.Abs(travel.Y))
            return travel.X > across ? SwipeEnum.Right : travel.X < -across ? SwipeEnum.Left : SwipeEnum.None;
        return travel.Y > upward ? SwipeEnum.Up : travel.Y < -upward ? SwipeEnum.Down : SwipeEnum.None;
    }
}
