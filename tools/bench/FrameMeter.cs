using System.Diagnostics;

namespace Tessaly.Tools;

/// <summary>Paints and times each of a robot's frames, leaving out the robot's own thinking between them.</summary>
sealed class FrameMeter
{
    public readonly record struct Frame(double Milliseconds, long Bytes, bool Dragging);

    readonly Player player;
    readonly Action begin;
    readonly List<Frame> frames = [];
    long beganAt, bytesBefore;
    bool heldBefore;

    public FrameMeter(Player player)
    {
        this.player = player;
        begin = () => (bytesBefore, beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.Host.Paint();
        player.Stage.Post(begin);
        player.Stepped += End;
    }

    public Frame[] During(Action act)
    {
        frames.Clear();
        act();
        return [.. frames];
    }

    /// <summary>Milliseconds to paint the whole screen as it stands: the median of several goes.</summary>
    public double FullRepaint() => Enumerable.Range(0, 21).Select(_ =>
    {
        player.Stage.Renderer.Invalidate();
        var began = Stopwatch.GetTimestamp();
        player.Host.Paint();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }).Order().ElementAt(10);

    void End()
    {
        player.Host.Paint();
        var held = player.Stage.Input.PointerHeld;
        frames.Add(new(Stopwatch.GetElapsedTime(beganAt).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytesBefore, held && heldBefore));
        heldBefore = held;
        player.Stage.Post(begin);
    }
}
