namespace Tessaly.Play;

/// <summary>A clock: an exact dial that also reports each hour it is wound on or back, and hurries the daylight along.</summary>
public sealed class RotateObjectTowards2() : Dial(minuteLeeway: 5, hourLeeway: 5, wrapLeeway: 5)
{
    const float Hour = 30, HurriedSpeed = 2.5f;

    public LinkEvent? hour_later_event;
    public LinkEvent? hour_ago_event;
    public required Animator light_anim;

    float start_hour_hand_value, before_hour_hand_value;

    protected override void OnPointerPress()
    {
        base.OnPointerPress();
        start_hour_hand_value = before_hour_hand_value = hour_hand.Angle;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        light_anim.Speed = pressed && hour_hand_value < before_hour_hand_value ? HurriedSpeed : 1;
        if (!pressed) return;
        before_hour_hand_value = hour_hand_value;
        var sinceMark = Angles.Between(hour_hand_value, start_hour_hand_value);
        if (Math.Abs(sinceMark) < Hour) return;
        start_hour_hand_value = hour_hand_value;
        (sinceMark > 0 ? hour_later_event : hour_ago_event)?.Invoke();
    }
}
