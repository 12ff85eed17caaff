/*
 * Solves case 10, mixing staged props, bit sets for the logs and the pot, and one longer errand,
 * SendTheCatToTheStars, that is guarded by its item alone.
 */
namespace Tessaly.Tools;

sealed class Case10Walk() : Walkthrough(10)
{
    protected override void Steps()
    {
        if (State(53) < 1) Drag("hat", to: "lurker");
        if (State(53) < 2) Press("camera");
        Find(87);
        Find(88, () => Drag("firefly", to: "dark-lamp"));
        // Each log has the bit of its own number in prop 54: at 1 only log-0 is skipped.
        for (var log = 0; log < Case10.Logs; log++)
            if (Lacks(54, log)) Drag($"log-{log}", to: "fire");
        Find(90);
        if (Lacks(55, 0)) Drag("apple-fruit", to: "pot");
        if (Lacks(55, 1)) Drag("berries", to: "pot");
        Find(89);
        if (Missing(94)) SendTheCatToTheStars();
        if (State(51) < 1) DoubleTap("birdhouse");
        if (State(51) < 2) Drag("cheese", to: "magpie");
        if (State(51) < 3) Drag("key", to: "trunk-lid");
        Find(91);
        if (State(52) < 1) Slide("zip", to: "zip-top");
        Find(92);
        Find(93, () =>
        {
            // Waits for the star to be left of the world's centre line; Tap then looks up its
            // position afresh, as it may have moved on.
            Player.Await(() => Object("shooting-star").Place.X < 0, "the star to come round");
            Tap("shooting-star");
        });
        Find(95, () => Drag("marshmallow", to: "fire"));
        if (State(56) < 1) Swipe("upturned-canoe", SwipeEnum.Up);
        Find(96);
    }

    /// <summary>
    /// These gestures read no prop, so they start over from the spoon as long as item 94 is
    /// missing.
    /// </summary>
    void SendTheCatToTheStars()
    {
        Drag("spoon", to: "pot");
        Drag("full-spoon", to: "bowl");
        Wait(1);
        Tap("telescope");
        Find(94);
        // When item 94 is the last one found, the play-complete panel is up and the close button
        // is left alone.
        if (!Player.Main.playCompletePanel.Active) Tap("close");
    }
}
