/*
 * Counts target_timer down frame by frame and shows the share left as the picture's fill; each
 * enabling starts afresh.
 */
namespace Tessaly.Play;

/// <summary>Empties its object's picture over some seconds, then raises its event once.</summary>
public sealed class AutoClickTimer : Component
{
    public LinkEvent? targetEvent;
    public float target_timer;

    Picture? myImage;
    float c_timer;
    bool did_flag;

    protected override void OnEnable() => (myImage, c_timer, did_flag) = (Node.Get<Picture>(), target_timer, false);

    protected override void OnFrame()
    {
        if (did_flag) return;
        c_timer -= Stage.Time.Delta;
        did_flag = c_timer <= 0;
        // The frame that ends the count leaves Fill alone, so a target of 0 never divides.
        if (did_flag) targetEvent?.Invoke();
        else myImage!.Fill = c_timer / target_timer;
    }
}
