namespace Tessaly.Shell;

/// <summary>The interface's art, split so that start-up loads only what it shows.</summary>
public static class Sheets
{
    /// <summary>Frames, icons, key caps and the pointing hand.</summary>
    public static Sheet Interface => Sheet.Load("art/interface.svg");

    /// <summary>The menu's backdrop, the case folder, Tessaly and Pip.</summary>
    public static Sheet Menu => Sheet.Load("art/menu.svg");

    /// <summary>The item bar, the find effect, the puzzles and the store's gifts.</summary>
    public static Sheet Play => Sheet.Load("art/play.svg");

    public static Sheet Loading => Sheet.Load("art/loading.svg");
    public static Sheet Promotions => Sheet.Load("art/promotions.svg");
}
