using System.Diagnostics;
using System.Globalization;
using Tessaly.Desktop;

namespace Tessaly.Tools;

/// <summary>The game as a program of its own, watched from outside through its log.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly DateTime launched;
    readonly Task<string> errors;

    readonly bool ownsFolder;

    /// <param name="display">Null for none.</param>
    /// <param name="record">What its temporary data folder starts with; null for a new player.</param>
    /// <param name="folder">The data folder of another game, left in place when this one is disposed; null for a temporary one.</param>
    /// <param name="options">For the command line; null for a window as large as the display.</param>
    public GameProcess(VirtualDisplay? display, PlayerData? record = null, DirectoryInfo? folder = null, string[]? options = null)
    {
        (Folder, ownsFolder) = (folder ?? Directory.CreateTempSubdirectory("tessaly-"), folder is null);
        if (record is not null) new FileStore(Folder.FullName).Save(DataManager.SaveKey, DataManager.TextOf(record));
        options ??= display is null ? [] : ["--size", $"{display.Width}x{display.Height}"];
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", Folder.FullName, .. options]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_VIDEO_DRIVER"] = null;
        // Mixes as for a real device, so that the cost of the sound is counted and nothing is heard.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        launched = DateTime.UtcNow;
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }
    public DirectoryInfo Folder { get; }

    public string[] Log => Folder.GetFiles(LogFile.Name) is [var file] ? File.ReadAllLines(file.FullName) : [];

    /// <returns>How long after the launch the message was logged.</returns>
    public TimeSpan AwaitLog(string message)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience && !Process.HasExited; Thread.Sleep(20))
            if (Log.Select(line => line.Split(' ', 2)).FirstOrDefault(line => line is [_, var text] && text == message) is [var time, _])
                return DateTime.Parse(time, null, DateTimeStyles.RoundtripKind) - launched;
        throw new TimeoutException($"The game never logged '{message}':\n{string.Join('\n', Log)}\n{(Process.HasExited ? errors.Result : "")}");
    }

    public (int Code, string Errors) AwaitExit() =>
        Process.WaitForExit(Patience) ? (Process.ExitCode, errors.Result) : throw new TimeoutException("The game did not end.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        if (ownsFolder) Folder.Delete(recursive: true);
    }
}
