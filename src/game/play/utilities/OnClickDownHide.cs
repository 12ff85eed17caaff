namespace Tessaly.Play;

/// <summary>Hides its object at a press anywhere on the screen.</summary>
public sealed class OnClickDownHide : Component
{
    protected override void OnFrame()
    {
        if (Stage.Input.PointerPressed) Node.Hide();
    }
}
