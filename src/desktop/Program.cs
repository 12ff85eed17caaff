namespace Tessaly.Desktop;

static class Program
{
    /// <summary>What the game's build runs it with, so that its players' first start finds all the art cut.</summary>
    public const string CutArtCommand = "--cut-art-into";

    static int Main(string[] arguments)
    {
        if (arguments is [CutArtCommand, var folder])
        {
            Sheet.CutAllInto(folder);
            return 0;
        }
        NativeHeap.ReturnLargeBlocks();
        Sheet.KeepCutsIn(CacheFolder());
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }
            using var host = new DesktopHost(options, TimeProvider.System);
            return host.Run(TessalyGame.Start);
        }
        catch (LaunchException fault)
        {
            Console.Error.WriteLine($"tessaly: {fault.Message}");
            if (fault.Alert) Window.AlertWithoutWindow($"{char.ToUpperInvariant(fault.Message[0])}{fault.Message[1..]}.");
            return fault.ExitCode;
        }
    }

    // The same for every data folder, so that a game started on a fresh one does not cut the art again.
    static string CacheFolder()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsWindows()) return Path.Combine(local, "tessaly", "cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", "tessaly");
        return Path.Combine(Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache : Path.Combine(home, ".cache"), "tessaly");
    }
}
