namespace Tessaly.Tools;

/// <summary>A robot at the whole game in the headless host. It reads the scene to know where things are, and acts by input alone.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Game seconds that it waits for something before it gives up.</summary>
    public const float Patience = 20;

    /// <summary>Starts the game on a host that has not been stepped yet; the loading scene comes first.</summary>
    public Player(HeadlessHost host)
    {
        Host = host;
        TessalyGame.Start(host.Stage);
    }

    /// <summary>Raised after every frame, for whoever wants to show or measure it.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }
    public Stage Stage => Host.Stage;
    public SaveStore Saves => Stage.Services.Saves;
    public TessalyManager Main => FindMain() ?? throw new StuckException("The main scene is not there.");
    public PlayManager Play => Main._playM;
    public PlayerData Record => Main._dM.myPlayerData;

    /// <summary>Starts the game with a stored record, or as new without one, and waits for the main panel.</summary>
    public static Player Launch(PlayerData? record = null, int width = 1920, int height = 1080, int seed = 1, DevicePlatform platform = default) =>
        new Player(new HeadlessHost(Records.Stored(record), width, height, seed) { Platform = platform }).AtMainPanel();

    /// <summary>Starts the game with all earlier cases solved, and enters a case.</summary>
    public static Player InCase(int index, int width = 1920, int height = 1080, int seed = 1) => Launch(Records.Before(index), width, height, seed).Enter(index);

    /// <summary>Ends this run without warning, and starts another on what it had stored.</summary>
    public Player Relaunch()
    {
        var size = Stage.Camera.ScreenSize;
        var host = new HeadlessHost(Saves, (int)size.X, (int)size.Y) { Platform = Host.Platform, Language = Host.Language, StartedAt = Stage.Services.LocalNow() };
        Dispose();
        return new Player(host).AtMainPanel();
    }

    /// <summary>
    /// Waits in real time until the art of every case, which the main panel starts reading in the background, has been read, so that
    /// what is measured next is the steady game and not its taking in of that work.
    /// </summary>
    public Player AfterBackgroundReading()
    {
        Task[] reading = [.. Play.cases_prefabs.Values.Select(template => Sheet.Prefetch(template.SheetPath))];
        if (!SpinWait.SpinUntil(() => reading.All(task => task.IsCompleted), TimeSpan.FromMinutes(2)))
            throw new StuckException("The cases' art was still being read after two minutes.");
        return this;
    }

    public Player AtMainPanel()
    {
        Await(() => FindMain() is { mainPanel.Live: true }, "the main panel");
        return this;
    }

    /// <summary>From the main panel, leafs to a case's file and opens it.</summary>
    public Player Enter(int index)
    {
        LeafTo(index);
        Press("investigate");
        return this;
    }

    public void LeafTo(int index)
    {
        while (Main.current_case != index) Press(Main.current_case < index ? "next-case" : "previous-case");
    }

    /// <summary>Backs out of the running case, and of whatever is open over it.</summary>
    public void Leave() => Await(() =>
    {
        if (Play.RunningCase is not null) Hit(Key.Back);
        return Play.RunningCase is null;
    }, "a way out of the case");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Stage.Time.FrameRate));

    public void Await(Func<bool> condition, string what, float patience = Patience)
    {
        for (var until = Stage.Time.RealNow + patience; !condition(); Step())
            if (Stage.Time.RealNow > until) throw new StuckException($"Waited in vain for {what}, with these buttons in reach: {string.Join(", ", Pressable().Select(control => control.Node.Name))}.");
    }

    /// <summary>The live object of that name, in the interface or the scene; null when there is none.</summary>
    public Node? Visible(string name) => Stage.Root.Subtree().FirstOrDefault(node => node.Live && node.Name == name);

    /// <summary>Where in the window the live thing of this name stands: its pivot, as a finger would touch it.</summary>
    public Vector2 At(string name) => Stage.Camera.ToWindow(Visible(name)!.Place);

    /// <summary>A point in the window where a finger on the live thing of this name reaches it, clear of whatever stands in front.</summary>
    public Vector2 TouchAt(string name) => TouchPoint(Visible(name)!)!.Value;

    /// <summary>Clicks the control of that name, once it can be reached; in a list, it scrolls there first.</summary>
    public void Press(string name)
    {
        Vector2? at = null;
        Await(() => (at = Reach(name)) is not null, $"'{name}' to be pressable");
        Click(at!.Value);
    }

    public void Press(params string[] names)
    {
        foreach (var name in names) Press(name);
    }

    /// <summary>Every control that a click would work now, and where in the window.</summary>
    public (Node Node, Vector2 At)[] Pressable() => [.. LiveControls().Where(IsUncovered).Select(node => (node, InWindow(node)))];

    /// <summary>Where in the window a click reaches that very object of the scene, or null while none does.</summary>
    public Vector2? TouchPoint(Node node) => node.Find<HitBox>() is { Running: true } box
        ? PointsOf(box.Bounds).Where(Walkthrough.PlayArea.Contains).Select(world => (Vector2?)Stage.Camera.ToWindow(world)).FirstOrDefault(at => NodeAt(at!.Value) == node)
        : null;

    /// <summary>The object of the scene that a tap at that point of the window goes to, if any.</summary>
    public Node? TakerAt(Vector2 window) => NodeAt(window);

    /// <summary>Whether a point of the window shows the play area, clear of the play screen's controls.</summary>
    public bool InPlay(Vector2 window) =>
        Stage.Interface.At(Stage.Camera.Flip(window)) is null && Walkthrough.PlayArea.Contains(Stage.Camera.ScreenToScene(Stage.Camera.Flip(window)));

    public void Dispose() => Host.Dispose();

    // From the middle outward.
    static IEnumerable<Vector2> PointsOf(Rect box) =>
        from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) orderby x * x + y * y select box.Centre + box.Size * new Vector2(x, y) / 10;

    TessalyManager? FindMain() => Stage.Singles.Find<SoundManager>()?.Node.Parent!.Children.Select(node => node.Find<TessalyManager>()).First(main => main is not null);

    Node? NodeAt(Vector2 window)
    {
        var screen = Stage.Camera.Flip(window);
        return Stage.Interface.At(screen) is null ? Stage.Physics.At(Stage.Camera.ScreenToScene(screen))?.Node : null;
    }

    IEnumerable<Node> LiveControls() => Stage.Root.Subtree().Where(node => node.Live && node.Find<Control>() is not (null or Button { Interactable: false }));

    Vector2 InWindow(Node element) => Stage.Camera.ToWindow(element.Place, inScene: false);

    bool IsUncovered(Node control) => Stage.Interface.ControlAt(Stage.Camera.Flip(InWindow(control)))?.Node == control;

    Vector2? Reach(string name)
    {
        foreach (var node in LiveControls().Where(node => node.Name == name))
        {
            if (IsUncovered(node)) return InWindow(node);
            if (node.FindAbove<ScrollView>() is not { } list) continue;
            var away = node.Place - list.Node.Place;
            Wheel(InWindow(list.Node), Math.Sign(list.Content.Size.X > list.Node.Size.X ? -away.X : away.Y));
            return null;
        }
        return null;
    }
}
