namespace Tessaly.Platform;

/// <summary>A look or a behaviour attached to a <see cref="Platform.Node"/>.</summary>
public abstract class Component
{
    bool awake, started, retired;

    public Node Node { get; private set; } = null!;
    public Stage Stage => Node.Stage;

    /// <summary>Enabled, on a live object.</summary>
    public bool Running { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Calls back after some game seconds, even if the object is inactive by then, unless it is destroyed.</summary>
    public Job After(float seconds, Action call) => Stage.Scheduler.Add(new DelayedCall(Node, seconds, null, call));

    public Job Every(float interval, float firstAfter, Action call) => Stage.Scheduler.Add(new DelayedCall(Node, firstAfter, interval, call));

    /// <summary>Runs a routine up to its first wait. It ends when the object stops being live.</summary>
    public Job StartRoutine(IEnumerable<Wait> steps) => Stage.Scheduler.Add(new Routine(Node, steps));

    /// <summary>Once, when the object is first live, enabled or not.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnOverlapBegin(HitBox other) { }

    protected internal virtual void OnOverlapEnd(HitBox other) { }

    /// <summary>The pointer went down on the object's hit box.</summary>
    protected internal virtual void OnPointerPress() { }

    protected internal virtual void OnPointerRelease() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnResize() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Refresh();
    }

    internal void Refresh()
    {
        if (Node.Live && !awake && !retired)
        {
            awake = true;
            OnAwake();
        }
        var run = Enabled && Node.Live && !retired;
        if (run == Running) return;
        Running = run;
        Stage.TreeChanged();
        if (run) OnEnable();
        else OnDisable();
    }

    internal void Frame()
    {
        if (!started)
        {
            started = true;
            OnStart();
        }
        if (Running) OnFrame();
    }

    internal void LateFrame()
    {
        if (started) OnLateFrame();
    }

    internal void Retire()
    {
        if (retired) return;
        retired = true;
        Refresh();
        if (awake) OnDestroy();
    }
}
