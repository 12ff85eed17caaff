using System.Text.Json;
using SDL;
using Tessaly.Desktop;

namespace Tessaly.Tests;

/// <summary>
/// The robot plays with no window; its mouse is recorded, and an X server then moves a real one the same way over the real window.
/// The window's clock is stepped by hand, so that a slow machine plays the very same game.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    const int Width = 1280, Height = 720, Seed = 1;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-");

    readonly record struct Mouse(Vector2 At, bool Held);

    [LinuxFact]
    public void ARealMousePlaysTheTutorialAndTheFirstCaseIntoASaveOnDisk()
    {
        var (frames, expected) = Rehearse();
        Replay(frames);

        Assert.DoesNotContain("error:", File.ReadAllText(Path.Combine(folder.FullName, LogFile.Name)));
        var saved = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder.FullName, "PlayerData.json")), GameJson.Default.PlayerData)!;
        Assert.True(saved.tut_did_flag);
        Assert.All(Records.Cases[0].items, item => Assert.Equal(PlayerData.Found, saved.item_state[item]));
        Assert.Equal((expected.coin, expected.hint, expected.case_state[0]), (saved.coin, saved.hint, saved.case_state[0]));
    }

    // A slow frame can leave clicks that were far apart for the hand to the same poll of the window; each is a click of its own.
    [LinuxFact]
    public void ClicksThatWaitForTheSamePollEachLandOnce()
    {
        using var display = new VirtualDisplay(Width, Height);
        var clock = new HandClock();
        using var host = OpenWindow(display, clock);
        var landed = 0;
        host.Stage.Input.FingerDown += _ => landed++;
        host.Frame();

        display.Do("mousemove 640 360 click --repeat 3 --delay 100 1");
        for (var frame = 0; frame < 20; frame++)
        {
            host.Frame();
            clock.Elapsed += TimeSpan.FromSeconds(1.0 / host.Stage.Time.FrameRate);
        }
        Assert.Equal(3, landed);
    }

    public void Dispose() => folder.Delete(recursive: true);

    DesktopHost OpenWindow(VirtualDisplay display, HandClock clock)
    {
        foreach (var (name, value) in new[] { ("DISPLAY", display.Name), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy") })
            SDL3.SDL_setenv_unsafe(name, value, 1);
        return new DesktopHost(new Options { Size = (Width, Height), DataFolder = folder.FullName }, clock, Seed);
    }

    static (List<Mouse> Frames, PlayerData Record) Rehearse()
    {
        using var player = new Player(new HeadlessHost(null, Width, Height, Seed));
        var (frames, input) = (new List<Mouse>(), player.Stage.Input);
        player.Stepped += () => frames.Add(new(Vector2.Round(player.Stage.Camera.Flip(input.PointerPosition)), input.PointerHeld));
        FirstTutorial.PlayUpTo(player.AtMainPanel(), FirstTutorial.Steps);
        Walkthroughs.Of(0).Run(player);
        player.Wait(5);
        return (frames, player.Record);
    }

    void Replay(List<Mouse> frames)
    {
        using var display = new VirtualDisplay(Width, Height);
        var clock = new HandClock();
        using var host = OpenWindow(display, clock);
        host.Stage.Services.RunInBackground = HeadlessHost.RunOnTheSpot;
        TessalyGame.Start(host.Stage);

        var mouse = frames[0];
        foreach (var next in frames)
        {
            if (next != mouse)
            {
                var button = next.Held == mouse.Held ? "" : next.Held ? "mousedown 1" : "mouseup 1";
                // The pause keeps a double click from passing for an echo.
                display.Do($"mousemove {next.At.X} {next.At.Y} {button} sleep 0.03");
            }
            mouse = next;
            host.Frame();
            clock.Elapsed += TimeSpan.FromSeconds(1.0 / host.Stage.Time.FrameRate);
        }
    }
}
