using System.Diagnostics;
using System.Globalization;

namespace Tessaly.Tools;

/// <summary>
/// Each case entered by a game of its own the moment its main panel is up: the click on Investigate comes with no pause, so
/// nothing has had time to load but what the launch itself loads.
/// </summary>
static class LaunchEntries
{
    /// <summary>The word that has the program be one such game.</summary>
    public const string Command = "enter-at-launch";

    const int Goes = 3;

    /// <param name="FirstStart">
    /// The median of several starts with no cuts of their own yet, only those the build made: the game's first start on a machine.
    /// </param>
    /// <param name="Later">The median of several starts once the art has been cut.</param>
    public readonly record struct Entry(double FirstStart, double Later);

    /// <summary>Cuts every sheet the game has into a folder, in a program of its own, as a game keeps the art that changed since its build.</summary>
    public static void CutAll(string cuts) => RunGame("cut", cuts);

    /// <param name="cuts">A folder that every sheet has been cut into.</param>
    public static Dictionary<int, Entry> Measure(int[] cases, string cuts) =>
        cases.ToDictionary(index => index, index => new Entry(Median(() => EnterFirst(index)), Median(() => EnterOnce(index, cuts))));

    // One start swings by half its time on a busy machine, so each figure is the middle of a few.
    static double Median(Func<double> measure) => Enumerable.Range(0, Goes).Select(_ => measure()).Order().ElementAt(Goes / 2);

    static double EnterFirst(int index)
    {
        var fresh = Directory.CreateTempSubdirectory("tessaly-cuts-");
        try
        {
            return EnterOnce(index, fresh.FullName);
        }
        finally
        {
            fresh.Delete(recursive: true);
        }
    }

    /// <summary>Run as a program of its own: launches, enters the case at once, and writes the milliseconds that took.</summary>
    public static int Run(string[] words)
    {
        var (what, cuts) = (words[0], words[1]);
        Sheet.KeepCutsIn(cuts);
        if (what == "cut")
        {
            foreach (var path in SheetPaths()) Sheet.Load(path);
            return 0;
        }

        var index = Arguments.ToCase(what);
        using var player = Player.Launch(Records.Before(index));
        var meter = new FrameMeter(player);
        var entry = meter.During(() => player.Enter(index).Step()).Sum(frame => frame.Milliseconds);
        Console.WriteLine(entry.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    // Every sheet the game has, so that no later start cuts one.
    static IEnumerable<string> SheetPaths() =>
        Directory.EnumerateFiles(Path.Combine(Content.Packaged.Folder, "art"), "*.svg").Select(file => $"art/{Path.GetFileName(file)}")
            .Concat(CaseCatalogue.Templates.Values.Select(template => template.SheetPath));

    static double EnterOnce(int index, string cuts) =>
        double.Parse(RunGame($"{index}", cuts), CultureInfo.InvariantCulture);

    static string RunGame(string what, string cuts)
    {
        // Started as the bench itself was, so that it runs as the game does for its players.
        var settings = Path.Combine(AppContext.BaseDirectory, "tessaly.runtimeconfig.json");
        string[] host = File.Exists(settings) ? ["exec", "--runtimeconfig", settings] : [];
        var start = new ProcessStartInfo("dotnet", [.. host, typeof(LaunchEntries).Assembly.Location, Command, what, cuts]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        var said = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return game.ExitCode == 0 ? said : throw new StuckException($"The game for '{what}' failed:\n{said}");
    }
}
