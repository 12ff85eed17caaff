namespace Tessaly.Play;

/// <summary>Raises its event whenever it is enabled.</summary>
public sealed class EnablePlayEvent : Component
{
    public LinkEvent? targetEvent;

    protected override void OnEnable() => targetEvent?.Invoke();
}
