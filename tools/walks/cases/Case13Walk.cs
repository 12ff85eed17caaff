/*
 * Plays case 13 from the lens to the flasks, with Monster handling finds 121 to 123 midway. State
 * is read again before each guarded gesture, so earlier gestures decide what is still to do.
 */
namespace Tessaly.Tools;

sealed class Case13Walk() : Walkthrough(13)
{
    protected override void Steps()
    {
        Find(117, () => Pinch("lens"));
        if (State(68) < 1) Drag("battery", to: "empty-slot");
        while (State(68) < 7) Tap("charge-button", times: Math.Min(3, 7 - State(68)));
        Find(118);
        if (State(69) < 1) Drag("key", to: "padlock");
        if (State(69) < 2) Hold("big-cat", 1);
        Find(119);
        if (State(70) < 1) Swipe("huddle", SwipeEnum.Left);
        Find(120);
        Monster();
        Find(124, () =>
        {
            Tap("box-door");
            Step("lay the track", () => SlideBoard.Slide(Player, SlideBoard.ToGoalB));
            WaitFor("the stone to arrive", () => !Player.Play.slidePuzzlePanel.Active);
        });
        // At 3 neither flask is poured. A green pour that takes 0 to 1 leads on to the pink one.
        if (State(71) is 0 or 2) Pour("green-flask");
        if (State(71) is 1) Pour("pink-flask");
        if (State(71) < 4) Shake();
        Find(125);
    }

    void Monster()
    {
        if (State(72) < 1) Drag("egg", to: "platform");
        if (State(72) < 2) Tap("lever");
        Find(121, () => AgeTo(0));
        Find(122, () => AgeTo(2));
        Find(123, () => AgeTo(2));
    }

    void AgeTo(int form)
    {
        // The number of taps is fixed at the start, but the direction is read before each: from 0
        // to form 2 is two taps on "older", and an equal form needs none.
        for (var steps = Math.Abs(form - State(73)); steps > 0; steps--) Tap(State(73) < form ? "older" : "younger");
    }

    void Pour(string flask)
    {
        Drag(flask, to: "beaker");
        Wait(0.7f);
    }
}
