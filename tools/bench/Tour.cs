using System.Diagnostics;

namespace Tessaly.Tools;

/// <summary>One game that goes into every case and out again, round after round.</summary>
sealed class Tour : IDisposable
{
    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(2);

    readonly int[] cases;
    readonly Player player;
    readonly FrameMeter meter;

    public Tour(int[] cases)
    {
        this.cases = cases;
        player = Player.Launch(Records.Before(cases.Max()));
        meter = new FrameMeter(player);
    }

    /// <returns>For each case, the milliseconds from the click on Investigate to its first picture.</returns>
    public Dictionary<int, double> Round()
    {
        var entries = cases.ToDictionary(index => index, Visit);
        // The main panel draws and builds the open file's case ahead, in the background: memory is compared once that is done, and
        // once what was built and not entered has been let go.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < SettlingTime; Thread.Sleep(16)) player.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return entries;
    }

    public void Dispose() => player.Dispose();

    // The click comes the moment the file is open, as from a player who knows what they want.
    double Visit(int index)
    {
        player.LeafTo(index);
        var entry = meter.During(() => player.Enter(index).Step()).Sum(frame => frame.Milliseconds);
        player.Wait(1);
        player.Leave();
        return entry;
    }
}
