namespace Tessaly.Platform;

/// <summary>Time in seconds, in fixed steps. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class Clock
{
    public int FrameRate { get; set; } = 60;
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    /// <summary>The game time of one frame.</summary>
    public float Delta => RealDelta * Scale;

    public float RealDelta => 1f / FrameRate;

    /// <summary>Whether a moment has come, forgiving the rounding of many small steps.</summary>
    internal static bool Reached(double now, double moment) => now >= moment - 1e-4;

    internal void Tick()
    {
        Frame++;
        Now += (double)Scale / FrameRate;
        RealNow += 1.0 / FrameRate;
    }
}
