namespace Tessaly.Play;

/// <summary>Fires on the second and every further tap within a second.</summary>
public sealed class OnDoubleClickEvent : TapBehaviour
{
    /// <summary>Seconds from the first tap of a series until the count goes back to 0.</summary>
    public const float Window = 1;

    int click_cnt;

    protected override void OnEnable()
    {
        init_click_cnt();
        base.OnEnable();
    }

    protected override void HandleFingerDown(Finger finger)
    {
        After(Window, init_click_cnt);
        if (++click_cnt >= 2) targetEvent?.Invoke();
    }

    void init_click_cnt() => click_cnt = 0;
}
