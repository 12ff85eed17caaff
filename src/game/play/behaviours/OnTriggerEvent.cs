namespace Tessaly.Play;

/// <summary>Fires as an object of a given name starts and stops overlapping this one.</summary>
public sealed class OnTriggerEvent : Component
{
    public LinkEvent? enter_event, exit_event;
    public string trigger_target_name = "";

    protected override void OnOverlapBegin(HitBox other) => Raise(enter_event, other);

    protected override void OnOverlapEnd(HitBox other) => Raise(exit_event, other);

    void Raise(LinkEvent? outcome, HitBox other)
    {
        if (Running && other.Node.Name == trigger_target_name) outcome?.Invoke();
    }
}
