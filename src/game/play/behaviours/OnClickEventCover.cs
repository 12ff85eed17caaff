namespace Tessaly.Play;

/// <summary>A tap that counts only while no cover lies on the object.</summary>
public sealed class OnClickEventCover : TapBehaviour
{
    public bool discover_flag;

    protected override void HandleFingerDown(Finger finger)
    {
        if (discover_flag) targetEvent?.Invoke();
    }
}
