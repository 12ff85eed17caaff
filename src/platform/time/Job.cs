namespace Tessaly.Platform;

/// <summary>Work spread over frames. It belongs to an object and ends with it.</summary>
public abstract class Job(Node owner)
{
    bool stopped;

    public bool IsOver => stopped || owner.Destroyed;
    internal Node Owner => owner;
    internal long BornIn { get; } = owner.Stage.Time.Frame;

    public void Stop() => stopped = true;

    internal abstract void Advance(Clock time);
}
