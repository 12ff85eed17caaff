/*
 * Lists the pictures of the main menu, its panels, the end of a case, the promotions and the first
 * tutorial. Most start from a record with one paid case, and Behind covers those that need nothing
 * but a row of button presses. Records are passed as functions, so each Take gets one of its own
 * to write the language into. Platform and Settle are set only where the defaults do not do.
 */
namespace Tessaly.Tools;

/// <summary>The main menu, what opens over it, and the first tutorial.</summary>
public static class ShellShots
{
    /// <summary>
    /// In seconds, used both as a Settle and as a wait in the middle of a shot.
    /// </summary>
    const int Typed = 6;

    public static IEnumerable<Shot> All =>
    [
        new("loading", Second, player =>
        {
            // The game is already at its main panel, so the first scene is loaded again. A single
            // step and a short Settle catch it on the way.
            player.Stage.Scenes.LoadFirst();
            player.Step();
        }) { Settle = 0.4f },
        new("main-panel", () => Records.Before(0), _ => { }) { Settle = Typed },
        new("main-reward-due", Records.FeeDue, player => player.Press("previous-case")) { Settle = Typed },
        new("main-locked", () => Records.Before(0), player =>
        {
            player.Press("next-case");
            player.Wait(Typed);
            // Comes after the long wait, so that the 0.6 seconds of Settle run from this press
            // alone.
            player.Press("investigate");
        }) { Settle = 0.6f },
        Behind("case-list", "all-cases"),
        Behind("characters", "detectives"),
        new("missions", WithMissions, player => player.Press("missions")),
        Behind("options", "menu-options"),
        Behind("options-languages", "menu-options", "language"),
        Behind("options-reset", "menu-options", "reset") with { Platform = DevicePlatform.IPhone },
        new("options-in-play", () => Records.Before(0), player => player.Enter(0).Press("play-options", "toggle-music", "toggle-sound", "toggle-vibration")),
        new("quit", Second, player => player.Hit(Key.Back)),
        new("complete", Records.FeeDue, player => player.Enter(0)) { Settle = 2 },
        new("complete-claimed", Records.FeeDue, player => player.Enter(0).Press("complete-claim", "complete-hint")) { Settle = 2 },
        new("end-notice", Finished, player => player.Press("last-case")),
        new("end-review", Finished, player => player.Press("last-case", "end-notice-reply")),
        new("promotion-sequel", Second, _ => { }) { Platform = DevicePlatform.Android },
        new("promotion-notice", Second, _ => { }) { Platform = DevicePlatform.Android, Settle = 3 },
        new("promotion-video", Second, player => player.Stage.Services.Preferences.Set("vornel_notice_shown", 1)) { Platform = DevicePlatform.Android, Settle = 3 },
        .. Enumerable.Range(0, FirstTutorial.Steps).Select(step =>
            new Shot($"first-tutorial-{step:00}", () => new PlayerData(), player => FirstTutorial.PlayUpTo(player, step)) { Settle = Typed }),
    ];

    /// <summary>
    /// The buttons are pressed in the order given, so each must be reachable once those before it
    /// have been pressed.
    /// </summary>
    static Shot Behind(string name, params string[] buttons) => new(name, Second, player => player.Press(buttons));

    static PlayerData Second() => Records.Before(1);

    /// <summary>
    /// With the count as index, Before marks the last case as paid too.
    /// </summary>
    static PlayerData Finished() => Records.Before(Records.Cases.Count);

    static PlayerData WithMissions()
    {
        var record = Second();
        // This host is made only to read the date it starts on, and is disposed on return. The
        // mission counts belong to the day in saved_date, so the two are set together.
        using var today = new HeadlessHost();
        (record.saved_date, record.mission_cnt) = (DateText.Of(today.StartedAt), [1, 1000, 0]);
        return record;
    }
}
