/*
 * Steps the camera towards orthoSize while orthoFlag is set, at a pace that follows the frame
 * rate.
 */
namespace Tessaly.Play;

/// <summary>Brings the camera to a size, a small step each frame.</summary>
public sealed class CameraZoom : Component
{
    const float Step = 0.1f;

    public float orthoSize = 14.73f;
    public bool orthoFlag;

    Camera myCam = null!;

    public void SetOrthoSize(float size) => (orthoSize, orthoFlag) = (size, true);

    protected override void OnStart() => myCam = Stage.Camera;

    protected override void OnFrame()
    {
        if (!orthoFlag) return;
        var missing = orthoSize - myCam.Size;
        // Stops within one step of the goal without landing on it: from 14 to 14.25 it ends at
        // 14.2.
        orthoFlag = Math.Abs(missing) > Step;
        if (orthoFlag) myCam.Size += MathF.CopySign(Step, missing);
    }
}
