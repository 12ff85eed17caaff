/*
 * Solves case 9, with the two items seen through the monitor handled together in WatchTheCameras,
 * since they share the opening and closing of that view.
 */
namespace Tessaly.Tools;

sealed class Case09Walk() : Walkthrough(9)
{
    protected override void Steps()
    {
        Find(82);
        if (State(45) < 1) Drag("lollipop", to: "crying-baby");
        Find(77);
        if (State(48) < 1) Swipe("cereal", SwipeEnum.Left);
        if (State(48) < 2) Tap("otter-head");
        Find(76);
        if (State(46) < 1) Drag("glasses", to: "squinting-granny");
        Find(83);
        if (State(47) < 1) Drag("coin", to: "capsule-machine");
        Find(85);
        if (State(49) < 1) Drag("sword", to: "knight");
        Find(84);
        if (State(50) < 1) Drag("tuna-tin", to: "served-tin");
        if (State(50) < 2) Drag("opener", to: "served-tin");
        Find(80);
        if (Missing(78) || Missing(79)) WatchTheCameras();
        Find(81, () => Slide("freezer-lid", to: "lid-open"));
        Find(86, Shake);
    }

    /// <summary>
    /// Entered while either item is missing; Find passes over the other. Items 81 and 86 are tested
    /// at the end because they are the ones sought after this call, so a find added later in Steps
    /// belongs in that test too.
    /// </summary>
    void WatchTheCameras()
    {
        Tap("monitor");
        Find(78, () => Slide("tuner", to: "tuned"));
        Find(79, () => Pinch("stockroom"));
        // The last find of a case brings up a panel, over the button.
        if (Missing(81) || Missing(86)) Tap("close-button");
    }
}
