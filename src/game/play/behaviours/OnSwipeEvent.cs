namespace Tessaly.Play;

/// <summary>
/// Fires when a swipe that began on the object ends in one of two directions. A drag that turns back counts each of its runs as a
/// swipe of its own, so that rubbing a thing to and fro is as good as swiping it over and over.
/// </summary>
public sealed class OnSwipeEvent : FingerBehaviour
{
    // The share of a swipe's length that the finger must come back before a run counts as over, so that a shaky hand turns nothing.
    const float TurnBack = 0.35f;

    // A finger that lands this soon after a swipe, this near to where it went (seconds, screen pixels), swipes again, even if the
    // thing has swung from under it: quick swipes one after another all count.
    const float Again = 0.5f, AgainNear = 60;

    public SwipeEnum swipe_type, swipe_type2;
    public LinkEvent? targetEvent;
    public bool fast_flag, long_flag, multi_touch_flag;

    /// <summary>The longest a quick swipe may take, in seconds.</summary>
    public float fast_target_time = 0.15f;

    /// <summary>The share of the usual length that a swipe needs.</summary>
    public float Reach { get; set; } = 1;

    // Where the run began that the finger is on now, and the farthest it has gone from there.
    Vector2 start_pos, farthest;
    float drag_time;
    Finger? draggingFinger;

    // The last swipe's ends, and when it ended.
    Vector2 lastFrom, lastTo;
    double lastAt = double.NegativeInfinity;

    public override void OnFingerDown(Finger finger)
    {
        if (Hits(finger) || finger.Hit is null && SwipesAgain(finger.ScreenPosition))
            (draggingFinger, start_pos, farthest, drag_time) = (finger, finger.ScreenPosition, finger.ScreenPosition, 0);
    }

    public override void OnFingerUp(Finger finger)
    {
        if (draggingFinger is null || (multi_touch_flag && Stage.Input.TouchCount < 2) || (fast_flag && drag_time > fast_target_time)) return;
        draggingFinger = null;
        Judge(finger.ScreenPosition - start_pos);
        (lastFrom, lastTo, lastAt) = (start_pos, finger.ScreenPosition, Stage.Time.Now);
    }

    protected override void OnFrame()
    {
        if (fast_flag) drag_time += Stage.Time.Delta;
        // A quick or a two-finger swipe is one stroke, judged only when it ends.
        if (draggingFinger is null || fast_flag || multi_touch_flag) return;
        var (now, run) = (draggingFinger.ScreenPosition, farthest - start_pos);
        if ((now - start_pos).LengthSquared() > run.LengthSquared()) farthest = now;
        else if (DirectionOf(run) != SwipeEnum.None && Vector2.Dot(farthest - now, Vector2.Normalize(run)) > TurnBack * Threshold(run))
        {
            Judge(run);
            (start_pos, farthest) = (farthest, now);
        }
    }

    bool SwipesAgain(Vector2 at)
    {
        if (Stage.Time.Now - lastAt > Again) return false;
        var line = lastTo - lastFrom;
        var along = line == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(at - lastFrom, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(at, lastFrom + along * line) < AgainNear;
    }

    void Judge(Vector2 travel)
    {
        var direction = DirectionOf(travel);
        if (direction == swipe_type || direction == swipe_type2) targetEvent?.Invoke();
    }

    SwipeEnum DirectionOf(Vector2 travel)
    {
        var (across, upward) = Thresholds();
        travel /= Reach;
        if (Math.Abs(travel.X) > Math.Abs(travel.Y))
            return travel.X > across ? SwipeEnum.Right : travel.X < -across ? SwipeEnum.Left : SwipeEnum.None;
        return travel.Y > upward ? SwipeEnum.Up : travel.Y < -upward ? SwipeEnum.Down : SwipeEnum.None;
    }

    // In screen pixels, before the reach is taken into account.
    (int Across, int Upward) Thresholds()
    {
        var screen = Stage.Camera.ScreenSize;
        return ((int)screen.X / (long_flag ? 5 : 15), (int)screen.Y / (long_flag ? 4 : 9));
    }

    // How far, in screen pixels, a swipe along the way of this travel must go.
    float Threshold(Vector2 travel)
    {
        var (across, upward) = Thresholds();
        return Reach * (Math.Abs(travel.X) > Math.Abs(travel.Y) ? across : upward);
    }
}
