namespace Tessaly.Play;

/// <summary>Fires when the acceleration jumps away from its running average, then rests for a moment.</summary>
public sealed class ShakeDetect : Component
{
    const float RestSeconds = 0.777f;

    public LinkEvent? shake_event;
    public float accelerometerUpdateInterval = 1f / 60, lowPassKernelWidthInSeconds = 1;

    /// <summary>In units of the standard gravity; squared once the component has started.</summary>
    public float shakeDetectionThreshold = 2;

    float lowPassFilterFactor;
    Vector3 lowPassValue;
    bool shake_actvie = true;

    protected override void OnStart()
    {
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Stage.Input.Acceleration;
    }

    protected override void OnFrame()
    {
        var acceleration = Stage.Input.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, Math.Clamp(lowPassFilterFactor, 0, 1));
        if (!shake_actvie || (acceleration - lowPassValue).LengthSquared() < shakeDetectionThreshold) return;
        shake_actvie = false;
        Stage.Services.Log.Info($"Shake event detected at time {(float)Stage.Time.Now}");
        After(RestSeconds, shake_active_func);
        shake_event?.Invoke();
    }

    void shake_active_func() => shake_actvie = true;
}
