namespace Tessaly.Platform;

/// <summary>All that a game reaches outside itself. The defaults stay on the player's machine.</summary>
public sealed class Services(IApplication application, SaveStore saves, Log log)
{
    public IApplication Application => application;
    public SaveStore Saves => saves;
    public Log Log => log;
    public Preferences Preferences { get; } = new(saves);
    public Mixer Mixer { get; } = new();
    public Content Content { get; set; } = Content.Packaged;
    public INetworkTime NetworkTime { get; set; } = new HttpNetworkTime();
    public IConsent Consent { get; set; } = new NoConsentNeeded();
    public IAdMediation Ads { get; set; } = new NoAds();
    public IAnalytics Analytics { get; set; } = new LoggedAnalytics(log);
    public IVibrator? Vibrator { get; set; }

    /// <summary>The device's own date and time, local.</summary>
    public Func<DateTime> LocalNow { get; set; } = () => DateTime.Now;

    /// <summary>The headless host runs such work on the spot instead, so that every run takes the same frames.</summary>
    public Func<Action, Task> RunInBackground { get; set; } = Task.Run;
}
