using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>Runs a game in a window, by the wall clock, with sound and with its saves on disk.</summary>
public sealed class DesktopHost : IApplication, IDisposable
{
    const string FullScreenKey = "full_screen";

    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly FolderLock folderLock;
    readonly Window window;
    readonly Log log;
    readonly AudioOutput? audio;
    readonly Pacer pacer;
    volatile bool quitting;
    string? failure, shownScene;

    public DesktopHost(Options options, TimeProvider clock, int? seed = null)
    {
        // Before anything is opened or written: a second game on the same saves leaves them as they are.
        folderLock = FolderLock.Take(options.DataFolder)
            ?? throw new LaunchException($"another Tessaly is already running with the saves in {options.DataFolder}", exitCode: 1, alert: true);
        pacer = new Pacer(clock);
        log = new Log(new LogFile(options.DataFolder).Write);
        var services = new Services(this, new FileStore(options.DataFolder), log);
        window = OpenWindow(options, services.Preferences);
        window.FullScreenChosen += fullScreen =>
        {
            log.Info(fullScreen ? "Full screen" : "In a window");
            services.Preferences.Set(FullScreenKey, fullScreen);
        };
        (Platform, Language) = (options.Platform, Locales.Preferred());
        var (width, height) = window.SizeInPixels;
        Stage = new Stage(services, width, height, seed) { OnFault = fault => log.Error(fault.ToString()) };
        services.Vibrator = new ScreenVibrator(Stage);
        audio = AudioOutput.Open(services.Mixer, log);
        log.Info($"Started at {width}x{height} {(window.IsFullScreen ? "full screen" : "in a window")} on {SDL_GetCurrentVideoDriver()}, as {Platform}, system language {Language}");
    }

    public Stage Stage { get; }
    public DevicePlatform Platform { get; }
    public SystemLanguage Language { get; }
    public string Identifier => "example.tessaly";

    /// <summary>Starts a game on the stage and plays it until it quits or its window is closed.</summary>
    /// <returns>The program's exit code.</returns>
    public int Run(Action<Stage> start)
    {
        var signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, OnQuitSignal));
        try
        {
            start(Stage);
            pacer.Restart();
            while (!quitting && !window.IsClosed)
            {
                Frame();
                pacer.SleepUntilNextStep();
            }
            // Put away for good: the game keeps what it has not written yet, as on any pause.
            if (failure is null) Pause(true);
        }
        catch (Exception fault)
        {
            log.Error(fault.ToString());
            Fail($"Tessaly has to close. {fault.Message}");
        }
        finally
        {
            Array.ForEach(signals, static registration => registration.Dispose());
        }
        if (failure is null) return 0;
        log.Error(failure);
        Console.Error.WriteLine($"tessaly: {failure}");
        audio?.Pause(true);
        window.Alert(failure);
        return 1;
    }

    /// <summary>Takes in the input, runs the steps that are due and shows the result.</summary>
    public void Frame()
    {
        window.Poll(Stage.Controls);
        if (window.IsMinimised) SleepUntilRestored();
        for (var steps = pacer.TakeSteps(Stage.Time.FrameRate); steps > 0 && !quitting; steps--) Stage.Step();
        window.Show(Stage);
        if (shownScene != Stage.Scenes.Current) log.Info($"Showing {shownScene = Stage.Scenes.Current}");
    }

    public void OpenUrl(string url)
    {
        if (!Links.MayOpen(url)) log.Error($"Refused to open {url}");
        else if (!SDL_OpenURL(url)) log.Error($"Could not open {url}: {SDL_GetError()}");
    }

    public void Quit() => quitting = true;

    public void Fail(string message)
    {
        failure ??= message;
        Quit();
    }

    public void Dispose()
    {
        audio?.Dispose();
        Stage.Dispose();
        window.Dispose();
        folderLock.Dispose();
    }

    // On a computer, full screen is where the game is played, unless the player chose a window; a phone has no windows.
    // A size on the command line asks for a window, for working on the game.
    static Window OpenWindow(Options options, Preferences preferences)
    {
        var phone = options.Platform is DevicePlatform.Android or DevicePlatform.IPhone;
        var fullScreen = options.Size is null && (phone || preferences.GetBool(FullScreenKey, fallback: true));
        return new Window(options.Size, fullScreen, switchable: !phone);
    }

    void SleepUntilRestored()
    {
        Pause(true);
        while (window.IsMinimised && !window.IsClosed && !quitting)
        {
            Window.WaitForEvent();
            window.Poll(null);
        }
        Pause(false);
        pacer.Restart();
    }

    void Pause(bool paused)
    {
        log.Info(paused ? "Paused" : "Resumed");
        Stage.Pause(paused);
        audio?.Pause(paused);
    }

    // A quit request from the system, as on logging out, ends the game as closing its window does.
    void OnQuitSignal(PosixSignalContext asked)
    {
        asked.Cancel = true;
        log.Info($"Asked to quit by {asked.Signal}");
        Quit();
        Window.Wake();
    }
}
