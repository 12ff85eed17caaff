namespace Tessaly.Play;

/// <summary>A cover that can be pulled off what it hides. On a phone it falls back, so a second finger has to tap.</summary>
public sealed class DraggableCoverItem : StaticCoverItem
{
    readonly Grip grip = new();

    protected override void OnEnable()
    {
        grip.SetHome(Node);
        Stage.Input.FingerDown += OnFingerDown;
        Stage.Input.FingerUp += OnFingerUp;
    }

    protected override void OnFrame() => grip.Follow();

    protected override void OnDisable()
    {
        Stage.Input.FingerDown -= OnFingerDown;
        Stage.Input.FingerUp -= OnFingerUp;
        grip.LetGo();
    }

    void OnFingerDown(Finger finger)
    {
        if (Running && finger.Hit?.Node == Node) grip.Take(finger);
    }

    void OnFingerUp(Finger finger)
    {
        // Left under the interface or off the screen, it could never be picked up again.
        var lost = grip.Release(finger) && (finger.IsOverInterface || !Stage.Camera.View.Contains(finger.WorldPosition));
        if (lost || Stage.Services.Application.Platform != DevicePlatform.Desktop) grip.GoHome();
    }
}
