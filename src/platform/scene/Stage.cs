using System.Collections.Concurrent;

namespace Tessaly.Platform;

/// <summary>One running game: its objects, clock, devices and services. A host steps it and shows what it paints.</summary>
public sealed class Stage : IDisposable
{
    readonly List<Component> running = [], visiting = [];
    readonly ConcurrentQueue<Action> posted = [];
    bool treeChanged;

    public Stage(Services services, int width, int height, int? seed = null)
    {
        Services = services;
        Random = seed is { } value ? new Random(value) : new Random();
        Root = new Node(this);
        Camera = new Camera { ScreenSize = new(width, height) };
        Scheduler = new Scheduler(this);
        Physics = new Physics(this);
        Input = new Input(this);
        Controls = new Controls(this);
        Interface = new Interface(this);
        Renderer = new Renderer(this);
        Scenes = new SceneLoader(this);
    }

    public Services Services { get; }
    public Random Random { get; }
    public Node Root { get; }
    public Clock Time { get; } = new();
    public Camera Camera { get; }
    public Physics Physics { get; }
    public Input Input { get; }
    public Controls Controls { get; }
    public Interface Interface { get; }
    public Renderer Renderer { get; }
    public SceneLoader Scenes { get; }
    public Singles Singles { get; } = new();

    /// <summary>Whose forms of the shared Chinese characters labels use.</summary>
    public HanStyle HanStyle { get; set; }

    /// <summary>Takes a script's exception so that the frame goes on. Without it the exception leaves <see cref="Step"/>.</summary>
    public Action<Exception>? OnFault { get; init; }

    internal Scheduler Scheduler { get; }

    /// <summary>Every running component, in tree order. Call no script while walking it.</summary>
    internal List<Component> Running
    {
        get
        {
            if (!treeChanged) return running;
            treeChanged = false;
            running.Clear();
            Root.CollectRunning(running);
            return running;
        }
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Step()
    {
        Time.Tick();
        while (posted.TryDequeue(out var work)) Guard(work, static call => call());
        Guard(Scenes, static scenes => scenes.Advance());
        Controls.Advance();
        Guard(Input, static input => input.Advance());
        Visit(static component => component.Frame());
        Scheduler.Advance();
        Physics.ReportOverlaps();
        Visit(static component => component.LateFrame());
        Scheduler.EndFrame();
    }

    public void Resize(int width, int height)
    {
        var size = new Vector2(width, height);
        if (width <= 0 || height <= 0 || size == Camera.ScreenSize) return;
        Camera.ScreenSize = size;
        Visit(static component => component.OnResize());
    }

    public void Pause(bool paused)
    {
        Controls.LetGo();
        Services.Mixer.Paused = paused;
        Visit(component => component.OnPause(paused));
    }

    public void Dispose()
    {
        Root.DestroyChildren();
        Renderer.Dispose();
    }

    internal void TreeChanged() => treeChanged = true;

    internal void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception fault) when (OnFault is not null)
        {
            OnFault(fault);
        }
    }

    void Visit(Action<Component> call)
    {
        visiting.Clear();
        visiting.AddRange(Running);
        foreach (var component in visiting)
            if (component.Running) Guard(component, call);
    }
}
