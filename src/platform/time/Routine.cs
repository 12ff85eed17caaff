/*
 * Runs an enumerator of waits, taking its first step in the constructor and each later one from
 * Advance or EndFrame, as the current wait asks.
 */
namespace Tessaly.Platform;

sealed class Routine : Job
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;

    public Routine(Node owner, IEnumerable<Wait> steps) : base(owner)
    {
        this.steps = steps.GetEnumerator();
        if (owner.Live) Resume();
        else Stop();
    }

    internal override void Advance(Clock time)
    {
        if (!wait.ForEndOfFrame && Clock.Reached(Read(time), due)) Resume();
    }

    internal void EndFrame()
    {
        if (wait.ForEndOfFrame) Resume();
    }

    void Resume()
    {
        // The step itself may end its owner, so that is checked after it has run.
        if (!steps.MoveNext() || !Owner.Live)
        {
            Stop();
            return;
        }
        wait = steps.Current;
        due = Read(Owner.Stage.Time) + wait.Span;
    }

    double Read(Clock time) => wait.InRealTime ? time.RealNow : time.Now;
}
