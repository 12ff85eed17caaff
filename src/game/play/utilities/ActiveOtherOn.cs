namespace Tessaly.Play;

/// <summary>Shows another object whenever it is enabled.</summary>
public sealed class ActiveOtherOn : Component
{
    public required Node targetObj;

    protected override void OnEnable() => targetObj.Show();
}
