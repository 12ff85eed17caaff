namespace Tessaly.Play;

/// <summary>Hides its object when its animator reaches its end state.</summary>
public sealed class AnimStopHide : Component
{
    protected override void OnFrame()
    {
        if (Node.Get<Animator>().CurrentState == AnimStopEvent.EndState) Node.Hide();
    }
}
