namespace Tessaly.Play;

/// <summary>Brings the camera to a size, a small step each frame.</summary>
public sealed class CameraZoom : Component
{
    const float Step = 0.1f;

    public float orthoSize = 14.73f;
    public bool orthoFlag;

    public void SetOrthoSize(float size) => (orthoSize, orthoFlag) = (size, true);

    protected override void OnFrame()
    {
        if (!orthoFlag) return;
        var missing = orthoSize - Stage.Camera.Size;
        orthoFlag = Math.Abs(missing) > Step;
        if (orthoFlag) Stage.Camera.Size += MathF.CopySign(Step, missing);
    }
}
