namespace Tessaly.Play;

/// <summary>Fades a panel in through its opacity group, then disables itself.</summary>
public sealed class FadeInCanvasGroupMe : Component
{
    /// <summary>No fade: the panel appears at once, when a count that starts at <see cref="targetTime"/> reaches a second.</summary>
    public bool onlyActive;

    public float targetTime = 1;
    public float delay;

    float dTime, cTime;

    OpacityGroup Group => Node.Get<OpacityGroup>();

    protected override void OnEnable() => (Group.Alpha, dTime, cTime) = (0, delay, targetTime);

    protected override void OnFrame()
    {
        var delta = Stage.Time.Delta;
        if (dTime > 0)
        {
            dTime -= delta;
            return;
        }
        var progress = onlyActive ? cTime += delta : Group.Alpha += targetTime > 0 ? delta / targetTime : 1;
        if (progress >= 1) (Group.Alpha, Enabled) = (1, false);
    }
}
