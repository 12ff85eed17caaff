namespace Tessaly.Platform;

/// <summary>Eases one property. <c>begin</c> runs once the delay is over, so that it starts from the value of that moment.</summary>
sealed class Tween(Node owner, Tween.Property property, float duration, float delay, Ease ease, Action? then, Func<Action<float>> begin)
    : Job(owner)
{
    public enum Property { Position, Scale, Angle, Volume }

    readonly Property property = property;
    Action<float>? apply;
    double elapsed = -delay;

    public bool Rivals(Tween other) => apply is not null && Owner == other.Owner && property == other.property;

    internal override void Advance(Clock time)
    {
        if (!Owner.Live) return;
        elapsed += time.Delta;
        if (elapsed < 0) return;
        if (apply is null)
        {
            Owner.Stage.Scheduler.StopRivalsOf(this);
            apply = begin();
        }
        var finished = Clock.Reached(elapsed, duration);
        apply(finished ? 1 : ease.At((float)elapsed / duration));
        if (!finished) return;
        Stop();
        then?.Invoke();
    }
}
