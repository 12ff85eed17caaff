namespace Tessaly.Shell;

/// <summary>Springs its object up to full size whenever it appears.</summary>
public sealed class PopIn(float from = 0.88f, float time = 0.25f, float delay = 0) : Component
{
    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.LocalScale = new(from);
        Node.ScaleTo(1, time, delay, Ease.OutBack);
    }
}
