/*
 * Describes a wait as a span of game or real time, or as the end of the frame.
 */
namespace Tessaly.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    internal float Span { get; private init; }
    internal bool InRealTime { get; private init; }
    internal bool ForEndOfFrame { get; private init; }

    /// <summary>
    /// Its span is zero, so it is due at the routine's next Advance.
    /// </summary>
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { ForEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { Span = seconds };

    public static Wait RealSeconds(float seconds) => new() { Span = seconds, InRealTime = true };
}
