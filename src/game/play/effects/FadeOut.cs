namespace Tessaly.Play;

/// <summary>Fades its object away and then hides or destroys it. Showing the object again replays the fade.</summary>
public abstract class FadeOut : Component
{
    /// <summary>Only wait <see cref="targetTime"/> and hide the object, with no fade.</summary>
    public bool onlyDeactive;

    /// <summary>Destroy the object instead of hiding it, also when the fade is cut short.</summary>
    public bool destroyFlag;

    /// <summary>In world units a second.</summary>
    public float moveupSpeed;

    public float targetTime = 1;
    public float delay;

    float dTime, cTime;
    Vector3 startPos;

    protected abstract float Alpha { get; set; }

    protected virtual bool ReturnsToStart => true;

    protected override void OnEnable()
    {
        (dTime, cTime, startPos) = (delay, targetTime, Node.Position);
        if (!onlyDeactive) MakeOpaque();
    }

    protected override void OnFrame()
    {
        var delta = Stage.Time.Delta;
        if (dTime > 0)
        {
            dTime -= delta;
            return;
        }
        if (moveupSpeed > 0) Node.Advance(new(0, moveupSpeed * delta));
        var left = onlyDeactive ? cTime -= delta : Alpha -= targetTime > 0 ? delta / targetTime : 1;
        if (left <= 0) Node.Hide();
    }

    protected override void OnDisable()
    {
        if (ReturnsToStart) Node.Position = startPos;
        if (destroyFlag) Node.Destroy();
    }

    protected virtual void MakeOpaque() => Alpha = 1;
}
