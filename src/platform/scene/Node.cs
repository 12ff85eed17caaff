namespace Tessaly.Platform;

/// <summary>An object of the scene: a name, ordered children and the components that give it a look and a behaviour.</summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Stage? stage;
    bool active = true;

    internal Node(Stage stage) : this("stage")
    {
        this.stage = stage;
        Live = true;
    }

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Stage Stage => stage ?? throw new InvalidOperationException($"'{Name}' is not on a stage yet.");
    public bool Destroyed { get; private set; }

    /// <summary>On a stage, and active along with all its ancestors.</summary>
    public bool Live { get; private set; }

    /// <summary>The object's own flag, whatever its ancestors say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Settle();
        }
    }

    public Node this[int index] => children[index];

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform, and returns it.</summary>
    public Node Add(Node child) => Insert(int.MaxValue, child);

    /// <summary>Puts <paramref name="child"/> at a place among the children; a child already there just moves.</summary>
    public Node Insert(int index, Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        child.Moved();
        child.Settle();
        return child;
    }

    /// <summary>Adds a child without moving it in the world.</summary>
    public Node Adopt(Node child)
    {
        var place = child.Position;
        Add(child).Position = place;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public void Remove(Component component)
    {
        component.Retire();
        components.Remove(component);
    }

    public T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of exactly that type, or else the first of a type derived from it.</summary>
    public T? Find<T>() where T : Component
    {
        T? derived = null;
        foreach (var component in components)
        {
            if (component is not T match) continue;
            if (match.GetType() == typeof(T)) return match;
            derived ??= match;
        }
        return derived;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : Component => Find<T>() ?? Parent?.FindAbove<T>();

    public void Enable<T>() where T : Component => Get<T>().Enabled = true;

    public void Disable<T>() where T : Component => Get<T>().Enabled = false;

    /// <summary>This object and all beneath it, depth first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Takes effect at once, and ends the delayed calls, tweens and routines of the whole subtree.</summary>
    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        Active = false;
        DestroyChildren();
        for (var i = 0; i < components.Count; i++) components[i].Retire();
        Parent?.children.Remove(this);
    }

    public void DestroyChildren()
    {
        // A child's scripts may destroy its siblings as it goes, or call this again.
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1) children[i].Destroy();
    }

    public override string ToString() => Name;

    internal void CollectRunning(List<Component> into)
    {
        if (!Live) return;
        foreach (var component in components)
            if (component.Running) into.Add(component);
        foreach (var child in children) child.CollectRunning(into);
    }

    // All flags first, then the calls: a script that wakes finds the whole subtree already live.
    void Settle()
    {
        UpdateLiveness();
        stage?.TreeChanged();
        Notify();
    }

    void UpdateLiveness()
    {
        stage ??= Parent?.stage;
        var wasLive = Live;
        Live = active && !Destroyed && (Parent?.Live ?? false);
        if (wasLive && !Live) Stage.Scheduler.StopRoutines(this);
        foreach (var child in children) child.UpdateLiveness();
    }

    void Notify()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Notify();
            if (i >= children.Count || children[i] != child) i--; // It left the list while it was being told.
        }
    }
}
