namespace Tessaly.Play;

/// <summary>Fires as a finger lands on the object.</summary>
public sealed class OnClickEvent : TapBehaviour
{
    protected override void HandleFingerDown(Finger finger) => targetEvent?.Invoke();
}
