using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>Asks the game's window to close, as the close button of a window manager does.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33, EventSize = 192;
        using var search = Process.Start(new ProcessStartInfo("xdotool", "search --name ^Tessaly$") { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        var window = long.Parse(search.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game has no window."));
        var display = XOpenDisplay(Name);
        var message = Marshal.AllocHGlobal(EventSize);
        try
        {
            Marshal.Copy(new byte[EventSize], 0, message, EventSize);
            Marshal.WriteInt32(message, 0, ClientMessage);
            Marshal.WriteInt64(message, 32, window);
            Marshal.WriteInt64(message, 40, XInternAtom(display, "WM_PROTOCOLS", false));
            Marshal.WriteInt32(message, 48, 32);
            Marshal.WriteInt64(message, 56, XInternAtom(display, "WM_DELETE_WINDOW", false));
            XSendEvent(display, window, false, 0, message);
            XFlush(display);
        }
        finally
        {
            Marshal.FreeHGlobal(message);
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket and lock file with it.
        using (var signal = Process.Start("sh", ["-c", $"kill {server.Id}"])) signal.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, long window, bool propagate, long mask, nint happening);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
