/*
 * Builds its pictures through InFirstCase, which starts from a record with no case solved, enters
 * case 0 and then performs the shot's own steps.
 */
namespace Tessaly.Tools;

/// <summary>The play screen and all that opens over it, shown over the first case.</summary>
public static class PlayShots
{
    public static IEnumerable<Shot> All =>
    [
        InFirstCase("play-find", player => player.Click(player.TouchPoint(player.Play.itemObjs[127])!.Value)) with { Settle = 0.5f },
        InFirstCase("play-hint-first", player => player.Press("slot-0")),
        InFirstCase("play-hint-second", player => player.Press("items-next", "slot-1", "use-hint")),
        InFirstCase("play-restart", player => player.Press("play-restart")),
        InFirstCase("play-lock", player => player.Play.showLockPanel(0)),
        InFirstCase("play-slide-puzzle", player => player.Play.showSlidePuzzlePanel()),
        InFirstCase("store", player => player.Press("play-free-hint", "play-store", "take-coins")) with { Settle = 3 },
    ];

    /// <summary>
    /// Enter has to run before reach, because the steps use what the play screen holds, such as
    /// itemObjs. Shots that need another Settle override it on the finished record.
    /// </summary>
    static Shot InFirstCase(string name, Action<Player> reach) => new(name, () => Records.Before(0), player => reach(player.Enter(0)));
}
