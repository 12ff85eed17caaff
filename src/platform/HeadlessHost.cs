namespace Tessaly.Platform;

/// <summary>
/// Runs a game with no window: a hand-stepped clock, seeded randomness, injected input and a silent mixer. A script's
/// exception comes out of <see cref="Step"/>.
/// </summary>
public sealed class HeadlessHost : IApplication, IDisposable
{
    Screen? screen;

    public HeadlessHost(SaveStore? saves = null, int width = 1920, int height = 1080, int seed = 1)
    {
        var services = new Services(this, saves ?? new MemoryStore(), new Log(Logged.Add))
        {
            LocalNow = () => StartedAt.AddSeconds(Stage!.Time.RealNow),
            RunInBackground = RunOnTheSpot,
        };
        Stage = new Stage(services, width, height, seed);
        services.Vibrator = new ScreenVibrator(Stage);
        services.Mixer.Started += sound => Played.Add(sound.Name);
    }

    public Stage Stage { get; }
    public DevicePlatform Platform { get; set; }
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public string Identifier => "example.tessaly";

    /// <summary>The device's local time at the first frame.</summary>
    public DateTime StartedAt { get; set; } = new(2030, 5, 1, 10, 0, 0, 250, DateTimeKind.Local);

    public List<string> Logged { get; } = [];
    /// <summary>With room for a long game's worth, so that noting a sound makes no garbage that the game itself would not.</summary>
    public List<string> Played { get; } = new(1024);
    public List<string> Opened { get; } = [];
    public bool HasQuit { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>The window's stand-in, brought up to date only by <see cref="Paint"/>.</summary>
    public Screen Screen
    {
        get
        {
            var size = Stage.Camera.ScreenSize;
            if (screen is not null && new Vector2(screen.Width, screen.Height) == size) return screen;
            screen?.Dispose();
            return screen = new Screen((int)size.X, (int)size.Y);
        }
    }

    /// <summary>Stands in for background work, so that every run takes the same frames.</summary>
    public static Task RunOnTheSpot(Action work)
    {
        work();
        return Task.CompletedTask;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Stage.Time.FrameRate));

    public ReadOnlySpan<Rect> Paint() => Stage.Renderer.Paint(Screen);

    public void Screenshot(string path)
    {
        Paint();
        Screen.Save(path);
    }

    public void OpenUrl(string url)
    {
        if (Links.MayOpen(url)) Opened.Add(url);
    }

    public void Quit() => HasQuit = true;

    public void Fail(string message) => (Failure, HasQuit) = (message, true);

    public void Dispose()
    {
        Stage.Dispose();
        screen?.Dispose();
    }
}
