namespace Tessaly.Play;

/// <summary>A slider. Its value can drive a row of frames and another object's scale; on release it reports being full or empty.</summary>
public sealed class HorizontalMove : FingerBehaviour
{
    public LinkEvent? fill_max_event, fill_min_event;

    /// <summary>The handle's x at value 0 and at value 1.</summary>
    public float minX, maxX;

    /// <summary>The handle's y at value 0 and at value 1; both 0 leaves y alone.</summary>
    public float minY, maxY;

    public float value;
    public Node? scaleTarget;
    public SpriteView? target_sp;
    public Sprite[] value_sp = [];

    /// <summary>The limits are in the parent's space instead of the world's.</summary>
    public bool isLocal;

    bool pressed, slack;
    Vector2 click_distance_pos;

    /// <summary>A finger is on the handle.</summary>
    public bool Held => pressed;
    Finger? draggingFinger;

    Vector3 Handle
    {
        get => isLocal ? Node.LocalPosition : Node.Position;
        set
        {
            if (isLocal) Node.LocalPosition = value;
            else Node.Position = value;
        }
    }

    /// <summary>Shows the value and reports as a release does, without moving the handle.</summary>
    public void refresh_state()
    {
        ShowValue();
        ReportFill();
    }

    public override void OnFingerDown(Finger finger)
    {
        if (Hits(finger)) (draggingFinger, pressed, slack, click_distance_pos) = (finger, true, false, finger.WorldPosition - Handle.XY);
    }

    /// <summary>
    /// Reports it full at once and hands the finger that holds it on to <paramref name="next"/>, which follows that finger from
    /// where it stands: a drag past one slider's end carries on with the next. The finger that moves back beyond the next one's
    /// start takes up the slack there, so that it need not come all the way back before the handle follows again.
    /// </summary>
    public void PassOn(HorizontalMove? next)
    {
        var finger = draggingFinger;
        (pressed, draggingFinger, click_distance_pos) = (false, null, default);
        fill_max_event?.Invoke();
        if (finger is null || next is null) return;
        (next.draggingFinger, next.pressed, next.slack, next.click_distance_pos) = (finger, true, true, finger.WorldPosition - next.Handle.XY);
    }

    public override void OnFingerUp(Finger finger)
    {
        if (finger != draggingFinger) return;
        (pressed, click_distance_pos) = (false, default);
        ReportFill();
    }

    protected override void OnFrame()
    {
        if (!pressed) return;
        var wanted = draggingFinger!.WorldPosition.X - click_distance_pos.X;
        if (slack && (maxX - minX) * (wanted - minX) < 0) (click_distance_pos.X, wanted) = (draggingFinger.WorldPosition.X - minX, minX);
        var x = Math.Clamp(wanted, Math.Min(minX, maxX), Math.Max(minX, maxX));
        value = (x - minX) / (maxX - minX);
        Handle = new(x, minY == 0 && maxY == 0 ? Handle.Y : float.Lerp(minY, maxY, value), Handle.Z);
        ShowValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pressed = false;
    }

    void ShowValue()
    {
        if (value_sp.Length > 0) target_sp?.Sprite = value_sp[(int)(Math.Clamp(value, 0, 1) * (value_sp.Length - 1))];
        scaleTarget?.LocalScale = new(Math.Min(value, 1));
    }

    void ReportFill()
    {
        if (value == 1 || (value_sp.Length > 0 && target_sp?.Sprite == value_sp[^1])) fill_max_event?.Invoke();
        if (value == 0) fill_min_event?.Invoke();
    }
}
