namespace Tessaly.Play;

/// <summary>A behaviour that starts with a finger landing on its object.</summary>
public abstract class TapBehaviour : FingerBehaviour
{
    public LinkEvent? targetEvent;

    public sealed override void OnFingerDown(Finger finger)
    {
        if (HitsClearOfInterface(finger)) HandleFingerDown(finger);
    }

    protected abstract void HandleFingerDown(Finger finger);
}
