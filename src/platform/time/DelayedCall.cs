/*
 * Makes a call after a delay in game time; repeats count from the due moment, so lateness does not
 * add up.
 */
namespace Tessaly.Platform;

sealed class DelayedCall(Node owner, float delay, float? interval, Action call) : Job(owner)
{
    double due = owner.Stage.Time.Now + delay;

    internal override void Advance(Clock time)
    {
        if (!Clock.Reached(time.Now, due)) return;
        if (interval is { } again) due += again;
        else Stop();
        call();
    }
}
