namespace Tessaly.Desktop;

/// <summary>Turns the wall clock into fixed steps. Time lost beyond a short catch-up is dropped, so a stall never fast-forwards the game.</summary>
public sealed class Pacer(TimeProvider clock)
{
    const int MostSteps = 5;

    long origin = clock.GetTimestamp();
    TimeSpan nextStep;

    TimeSpan Now => clock.GetElapsedTime(origin);

    /// <summary>The steps that have fallen due since the last call.</summary>
    public int TakeSteps(int frameRate)
    {
        var (now, step) = (Now, TimeSpan.FromSeconds(1.0 / frameRate));
        var due = now < nextStep ? 0 : 1 + (long)((now - nextStep) / step);
        nextStep += due * step;
        return (int)Math.Min(due, MostSteps);
    }

    public void SleepUntilNextStep() => SDL_DelayNS((ulong)Math.Max(0, (nextStep - Now).TotalNanoseconds));

    /// <summary>Forgets the time that passed, as after a pause.</summary>
    public void Restart() => (origin, nextStep) = (clock.GetTimestamp(), TimeSpan.Zero);
}
