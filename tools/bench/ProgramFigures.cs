namespace Tessaly.Tools;

/// <summary>What the real program costs in a real window on the main panel, music playing.</summary>
/// <param name="Launch">Seconds from the start of the process to the main scene's first picture: the median of several.</param>
/// <param name="Idle">Milliseconds of processor time a second, over all threads.</param>
/// <param name="Minimised">The same, with the window away and its record written.</param>
sealed record ProgramFigures(double Launch, double Idle, double Minimised)
{
    const string Arrived = $"Showing {MainScene.Name}";

    public static ProgramFigures Measure()
    {
        using var display = new VirtualDisplay(1920, 1080);
        var launch = Enumerable.Range(0, 3).Select(_ =>
        {
            using var brief = new GameProcess(display, Records.Before(0));
            return brief.AwaitLog(Arrived).TotalSeconds;
        }).Order().ElementAt(1);

        using var game = new GameProcess(display, Records.Before(0));
        game.AwaitLog(Arrived);
        // Until the runtime has finished recompiling what is hot.
        Thread.Sleep(6000);
        var idle = Load(game);
        display.DoToWindow("windowunmap");
        game.AwaitLog("Paused");
        // Put away, the game first writes its record to disk, once (some 40 ms); what is measured is what it costs after that.
        Thread.Sleep(1000);
        return new(launch, idle, Load(game));
    }

    static double Load(GameProcess game)
    {
        var (span, before) = (TimeSpan.FromSeconds(4), game.Process.TotalProcessorTime);
        Thread.Sleep(span);
        return (game.Process.TotalProcessorTime - before).TotalMilliseconds / span.TotalSeconds;
    }
}
