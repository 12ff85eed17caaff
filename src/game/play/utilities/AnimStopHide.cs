namespace Tessaly.Play;

/// <summary>Hides its object when its animator reaches its end state.</summary>
public sealed class AnimStopHide : Component
{
    Animator? myAnim;

    protected override void OnStart() => myAnim = Node.Get<Animator>();

    protected override void OnFrame()
    {
        if (myAnim?.CurrentState == AnimStopEvent.EndState) Node.Hide();
    }
}
