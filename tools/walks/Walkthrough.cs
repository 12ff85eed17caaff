namespace Tessaly.Tools;

/// <summary>
/// How one case is solved, by what a player can do. It starts over from the top whenever the case is re-entered, so each step
/// asks first whether it is still to do. Objects go by their ids on the sheet; a step waits until its object can be touched.
/// </summary>
public abstract class Walkthrough(int index)
{
    /// <summary>The part of the world that is clear of the play screen's controls in every window.</summary>
    public static readonly Rect PlayArea = new(new(-10.48f, -5.45f), new(9.82f, 5.45f));

    const float Breath = 0.6f;

    IWalkObserver? observer;

    public int Index => index;
    protected Player Player { get; private set; } = null!;

    /// <summary>Plays the running case from wherever it stands until every item is found.</summary>
    public void Run(Player player, IWalkObserver? watching = null)
    {
        (Player, observer) = (player, watching);
        Steps();
        if (Records.Cases[index].items.Where(Missing).ToArray() is [_, ..] left) throw new StuckException($"Not found: {string.Join(", ", left)}.");
    }

    protected abstract void Steps();

    protected int State(int prop) => Player.Record.prop_state[prop];

    protected bool Lacks(int prop, int bit) => (State(prop) >> bit & 1) == 0;

    protected bool Missing(int item) => Player.Record.item_state[item] != PlayerData.Found;

    protected Node Object(string name) =>
        Player.Play.RunningCase!.Node.Subtree().Where(node => node.Name == name).OrderBy(node => !node.Live).FirstOrDefault()
        ?? throw new StuckException($"The scene has no '{name}'.");

    /// <summary>Unless the item is found already: does what reveals it, then taps it.</summary>
    protected void Find(int item, Action? reveal = null)
    {
        if (!Missing(item)) return;
        reveal?.Invoke();
        var node = Player.Play.itemObjs[item];
        Step($"find {item}", () =>
        {
            Player.Await(() => Fairness.CanBeFound(Player, item), $"item {item} ('{node}') to be findable");
            Player.Click(Reach(node));
            if (Missing(item)) throw new StuckException($"A tap on item {item} ('{node}') did not find it.");
        });
    }

    protected void Tap(string name, int times = 1, float every = 0.15f) => Step($"tap {name}", () =>
    {
        for (var i = 0; i < times; i++)
        {
            if (i > 0) Player.Wait(every);
            Player.Click(Reach(name));
        }
    });

    protected void DoubleTap(string name) => Tap(name, times: 2);

    protected void Hold(string name, float seconds) => Step($"hold {name}", () => Player.Hold(Reach(name), seconds));

    protected void Drag(string name, string to) => DragAlong(name, to);

    protected void DragAlong(string name, params string[] path) => Step($"drag {name}", () => Player.Drag([Reach(name), .. path.Select(Middle)]));

    /// <summary>Moves a slider or a lever as far as another object is from it, and a little further.</summary>
    protected void Slide(string name, string to) => Step($"slide {name}", () =>
    {
        var from = Reach(name);
        Player.Drag(from, from + 1.1f * (Window(Object(to).Place) - Window(Object(name).Place)));
    });

    protected void Swipe(string name, SwipeEnum direction, bool twoFingers = false) => Step($"swipe {name}", () =>
    {
        Vector2[] ways = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];
        var from = Reach(name);
        Player.Drag([from, from + ways[(int)direction] * Player.Stage.Camera.ScreenSize * 0.27f], twoFingers, framesPerLeg: 6);
    });

    protected void Pinch(string name) => Step($"pinch {name}", () => Player.Wheel(Reach(name), 10));

    /// <summary>Holds <see cref="Key.Left"/>, <see cref="Key.Right"/> or, for upside down, <see cref="Key.Up"/>.</summary>
    protected void Tilt(Key key, float seconds = 0.8f) => Step($"tilt {key}", () => Player.Hit(key, seconds));

    protected void Shake() => Step("shake", () => Player.Hit(Key.Shake, 0.4f));

    /// <summary>Presses a button of the play screen.</summary>
    protected void Press(string button) => Step($"press {button}", () => Player.Press(button));

    /// <summary>Turns the dials of the number lock, which has just opened, and waits for it to go.</summary>
    protected void Dial(params int[] code) => Step("dial the code", () =>
    {
        for (var dial = 0; dial < code.Length; dial++)
            for (var turn = 0; turn < code[dial]; turn++) Player.Press($"lock-dial-{dial}");
    });

    /// <summary>Keeps the ship of the shooting game, which has just opened, under the enemy until the game is won.</summary>
    protected void WinArcade()
    {
        var game = Object("arcade").Get<MiniGame>();
        Step("shoot the saucer", () => Player.Await(() =>
        {
            Player.Hold(Window(game.enemy_anim.Node.Place with { Y = 0 }), 0.1f);
            return game.enemy_hp == 0;
        }, "the saucer to be shot down"));
        WaitFor("the prize", () => !game.Running);
    }

    protected void WaitFor(string what, Func<bool> condition, float patience = Player.Patience) => Step($"wait for {what}", () => Player.Await(condition, what, patience));

    protected void Wait(float seconds) => Step("wait", () => Player.Wait(seconds));

    /// <summary>One step, for what the other verbs cannot say. It leaves no button or key held.</summary>
    protected void Step(string what, Action act)
    {
        act();
        observer?.Acted(what);
        Player.Wait(Breath);
        observer?.Settled(what);
    }

    protected Vector2 Reach(string name) => Reach(Object(name));

    /// <summary>The middle of an object, in the window.</summary>
    protected Vector2 Middle(string name) => Window(Object(name).Find<HitBox>()?.Bounds.Centre ?? Object(name).Place);

    Vector2 Window(Vector2 world) => Player.Stage.Camera.ToWindow(world);

    Vector2 Reach(Node node)
    {
        Player.Await(() => Player.TouchPoint(node) is not null, $"'{node}' to be touchable within the play area (is it hidden, or behind something solid?)");
        return Player.TouchPoint(node)!.Value;
    }
}
