namespace Tessaly.Tests;

/// <summary>An empty stage for a test to put a few objects on, and a hand to work them with. Places are world units.</summary>
public abstract class SmallScene : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected Stage Stage => Host.Stage;
    protected Controls Controls => Stage.Controls;

    /// <summary>What the scene's handlers reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>The root of the interface, with one unit to a window pixel.</summary>
    protected Node Overlay => field ??= Put("canvas", default, new Canvas(new(1920, 1080)));

    protected static Sprite[] Sprites { get; } = [.. Sheet.Load("art/furniture.svg").Layers.Select(layer => layer.Sprite).OfType<Sprite>()];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Make(string name, Vector3 at, params Component[] components)
    {
        var node = new Node(name) { LocalPosition = at };
        foreach (var component in components) node.Add(component);
        return node;
    }

    protected static HitBox Box(float side = 2, bool zone = false) => new(Rect.Around(default, new(side))) { IsZone = zone };

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    protected Node Put(string name, Vector3 at, params Component[] components) => Stage.Root.Add(Make(name, at, components));

    protected Node Element(Vector2 at, Vector2 size, params Component[] components)
    {
        var node = Make("element", new(at, 0), components);
        node.Size = size;
        return Overlay.Add(node);
    }

    protected LinkEvent Says(string word) => () => Heard.Add(word);

    protected Action Notes(string word) => () => Heard.Add(word);

    /// <summary>Checks all that was heard since the last check, as words with spaces between.</summary>
    protected void AssertHeard(string words)
    {
        Assert.Equal(words, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected Vector2 Window(Vector2 place) => Stage.Camera.ToWindow(place);

    protected void Point(Vector2 place)
    {
        Controls.MoveMouse(Window(place));
        Host.Step();
    }

    protected void Press(Vector2 place)
    {
        Controls.MoveMouse(Window(place));
        Controls.LeftButton(true);
        Host.Step();
    }

    protected void Release()
    {
        Controls.LeftButton(false);
        Host.Step();
    }

    protected void Tap(Vector2 place) => Drag(place);

    protected void Drag(Vector2 from, params Vector2[] path)
    {
        Press(from);
        foreach (var place in path) Point(place);
        Release();
    }

    protected void Hold(Key key, float seconds)
    {
        Controls.SetKey(key, true);
        Host.Wait(seconds);
        Controls.SetKey(key, false);
    }
}
