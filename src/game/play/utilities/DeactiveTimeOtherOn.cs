namespace Tessaly.Play;

/// <summary>Shows another object the first time it is disabled.</summary>
public sealed class DeactiveTimeOtherOn : Component
{
    public Node? targetObj;

    protected override void OnDisable()
    {
        targetObj?.Show();
        targetObj = null;
    }
}
