namespace Tessaly.Tests;

/// <summary>A wall clock that moves only when it is told to.</summary>
sealed class HandClock : TimeProvider
{
    public TimeSpan Elapsed { get; set; }
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Elapsed.Ticks;
}
