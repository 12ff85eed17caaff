/*
 * Lists the pictures of the office and the shop, then the second tutorial one step at a time. Each
 * shot pairs a function that makes a fresh save record with the presses that lead from the main
 * panel to the screen. Furnished builds on Records.Before to give an office that already has
 * pieces in it.
 */
namespace Tessaly.Tools;

/// <summary>The office, the shop and the second tutorial.</summary>
public static class OfficeShots
{
    /// <summary>
    /// Shot i presses only the i buttons before its own, so it shows the point where that button is
    /// next: second-tutorial-welcome presses claim and to-office. The closing button only names its
    /// picture.
    /// </summary>
    static readonly string[] TutorialSteps = ["tutorial-claim", "tutorial-to-office", "tutorial-welcome", "tutorial-done", "tutorial-closing"];

    static readonly (int Id, float X, float Y)[] Arrangement =
    [
        (1, -7.4f, 3.4f), (14, -4.8f, 1.9f), (3, 3.7f, 2), (18, 6.5f, 2.8f),
        (15, -4.9f, -3.3f), (9, -8.3f, -2.9f), (27, 5.2f, -2.5f), (5, 0.6f, -3.6f), (21, 0.4f, -4.5f), (7, 3, -3.4f), (2, 7.3f, -4.4f), (13, 4.6f, -5), (17, -7.6f, -5),
    ];

    public static IEnumerable<Shot> All =>
    [
        new("office-bare", () => Records.Before(1), player => player.Press("menu-office")),
        new("office-furnished", Furnished, player => player.Press("menu-office")),
        new("office-tray", () => Records.Before(1), player => player.Press("menu-office", "decorate")),
        new("office-placing", Furnished, player => player.Press("menu-office", "decorate", "slot-0")),
        new("office-refused", () => Records.Before(1), player =>
        {
            player.Press("menu-office", "decorate", "slot-0", "slot-0");
            // Picks the piece up at its own touch point and drags it almost to the window's
            // corner.
            player.Drag(player.TouchPoint(player.Main._furnitureM.latest_obj!)!.Value, new(1, 1));
        }),
        new("shop-floor", () => Records.Before(4), player => player.Press("menu-shop", "buy-2")),
        new("shop-wall", () => Records.Before(4), player => player.Press("menu-shop", "shop-tab-wall")),
        .. TutorialSteps.Select((step, i) => new Shot($"second-{step}", Records.FirstCaseUnpaid, player => player.Enter(0).Press(TutorialSteps[..i])) { Settle = 3.5f }),
    ];

    static PlayerData Furnished()
    {
        var record = Records.Before(20);
        foreach (var piece in record.saved_furnitures) piece.state = SavedFurniture.Stored;
        // Listed pieces replace their stored entries, while the others stay in store. The sign of
        // y chooses the type: piece 3 at y = 2 gets 0, piece 9 at y = -2.9 gets 1.
        foreach (var (id, x, y) in Arrangement)
            record.saved_furnitures[id] = new() { state = SavedFurniture.Placed, position = FurnitureManager.WithDepth(new(x, y), type: y > 0 ? 0 : 1) };
        return record;
    }
}
