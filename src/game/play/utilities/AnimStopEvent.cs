namespace Tessaly.Play;

/// <summary>Raises its event when its object's animator reaches its end state, once for each enabling.</summary>
public sealed class AnimStopEvent : Component
{
    public const string EndState = "END";

    public LinkEvent? targetEvent;
    public bool hide_flag;

    Animator? myAnim;
    bool did_event_flag;

    protected override void OnEnable() => (did_event_flag, myAnim) = (false, Node.Get<Animator>());

    protected override void OnFrame()
    {
        if (did_event_flag || myAnim?.CurrentState != EndState) return;
        did_event_flag = true;
        targetEvent?.Invoke();
        if (hide_flag) Node.Hide();
    }
}
