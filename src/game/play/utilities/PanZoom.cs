/*
 * Each frame applies a two-finger pinch or else a drag, then the wheel, and last pulls the camera
 * back into the box, so that step corrects whatever the others did. The box is read from a HitBox
 * at the start and again only through UpdateBounds.
 */
namespace Tessaly.Play;

/// <summary>Lets the player drag and zoom the camera, keeping its view within a box.</summary>
public sealed class PanZoom : Component
{
    const float ZoomPerPixel = 0.01f, Recentring = 0.89f, FitStep = 0.06f;
    const int MostFitSteps = 63;

    public float zoomOutMin = 3.6f;
    public float zoomOutMax = 36;

    /// <summary>From this size on, a drag lets the camera drift back to the centre instead of panning it.</summary>
    public float fixedOrtho = 11.63f;

    public bool guideMode;
    public bool fixCamFlag;
    public required HitBox cameraBounds;

    Vector2? touchStart;
    Rect box;

    Camera Camera => Stage.Camera;
    bool ViewFits => box.Size.X >= Camera.View.Size.X && box.Size.Y >= Camera.View.Size.Y;

    public void UpdateBounds(HitBox collider) => box = collider.Bounds;

    protected override void OnStart() => UpdateBounds(cameraBounds);

    protected override void OnFrame()
    {
        if (fixCamFlag || guideMode) return;
        var input = Stage.Input;
        if (input.PointerPressed) touchStart = input.PointerWorldPosition;
        if (input.TouchCount == 2) Pinch(input.Fingers[^1], input.Fingers[^2]);
        else if (input.PointerHeld) Pan(input.PointerWorldPosition);
        Zoom(input.Wheel);
        KeepInBox();
    }

    void Pinch(Finger one, Finger other)
    {
        var before = Vector2.Distance(one.LastScreenPosition, other.LastScreenPosition);
        Zoom((Vector2.Distance(one.ScreenPosition, other.ScreenPosition) - before) * ZoomPerPixel);
        // Forgets the grabbed point, so a finger left down after a pinch grabs anew where it is
        // and the camera does not jump.
        touchStart = null;
    }

    void Pan(Vector2 pointer)
    {
        // Below fixedOrtho the grabbed world point stays under the pointer: grabbed at 5 with the
        // pointer now at 7, the camera moves by -2.
        if (Camera.Size >= fixedOrtho) Camera.Position *= Recentring;
        else if (ViewFits) Camera.Position += (touchStart ??= pointer) - pointer;
    }

    void Zoom(float closer)
    {
        if (closer < 0)
        {
            Camera.Position *= new Vector2(Recentring, 1);
            if (!ViewFits) return;
        }
        Camera.Size = Math.Max(zoomOutMin, Math.Min(Camera.Size - closer, zoomOutMax));
    }

    void KeepInBox()
    {
        var half = Camera.View.Size / 2;
        // Leaves the camera alone when the box is lower than the view or narrower than half of it.
        if (box.Size.X < half.X || box.Size.Y < 2 * half.Y) return;
        if (box.Size.X < 2 * half.X) ShrinkToFit();
        Camera.Position = Vector2.Max(box.Min + half, Vector2.Min(Camera.Position, box.Max - half));
    }

    void ShrinkToFit()
    {
        Stage.Services.Log.Info("Shake?");
        // At most 63 steps of 0.06, so one call shrinks the size by 3.78 at most.
        for (var i = 0; i < MostFitSteps && box.Size.X <= Camera.View.Size.X; i++) Camera.Size -= FitStep;
        // Keeps later zooming from going out past the size that fitted.
        zoomOutMax = Camera.Size;
    }
}
