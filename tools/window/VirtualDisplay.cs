using System.Diagnostics;

namespace Tessaly.Tools;

/// <summary>An X server of our own, with no monitor, whose mouse and keyboard are worked through xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        // The server picks a free number and prints it once it takes connections.
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What DISPLAY is set to for a program that is to show here.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool commands to their end.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool could not do '{commands}'.");
    }

    /// <summary>Runs an xdotool command, such as "windowmap", on the game's window.</summary>
    public void DoToWindow(string command) => Do($"search --name ^Tessaly$ {command}");

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket and lock file with it.
        using (var signal = Process.Start("sh", ["-c", $"kill {server.Id}"])) signal.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
