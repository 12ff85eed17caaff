/*
 * Solves case 5, where several items may lie uncovered but not yet found when the case is
 * re-entered; Uncover drops the gesture for those.
 */
namespace Tessaly.Tools;

sealed class Case05Walk() : Walkthrough(5)
{
    protected override void Steps()
    {
        while (State(23) < 1) Tap("steak");
        Find(45);
        if (State(23) < 2) Tap("fan");
        Find(37);
        Find(38, () =>
        {
            // The plant is tapped only until it stands at least one unit left of the hatch: with
            // the hatch at 3, a plant at 2.5 is tapped and one at 1.5 is not.
            if (Object("plant").Place.X > Object("hatch").Place.X - 1) Tap("plant");
            if (Object("hatch").Live) Tap("hatch");
        });
        Find(39, Uncover(39, () => DoubleTap("cake-top")));
        Find(40, () => Swipe("rope", SwipeEnum.Down));
        if (State(24) < 1) Tap("dull-ball");
        if (State(24) < 2) Swipe("lit-ball", SwipeEnum.Right);
        Find(41);
        Find(42, Uncover(42, () => Tap("cloth")));
        Find(43, Uncover(43, () => Tap("pump", times: 4, every: 0.3f)));
        Find(44, () => Hold("girl", 1.2f));
        Find(46, Uncover(46, () => Drag("stick", to: "pinata")));
        Find(47);
        Find(48, Uncover(48, () => Drag("loose-tile", to: "tile-rest")));
    }

    /// <summary>
    /// Liveness is read while Find's arguments are being evaluated, before the reveal could run.
    /// Null makes Find go straight to waiting for the item and tapping it.
    /// </summary>
    Action? Uncover(int item, Action step) => Player.Play.itemObjs[item].Live ? null : step;
}
