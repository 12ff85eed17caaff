namespace Tessaly.Platform;

/// <summary>The one-of-a-kind components of a running game. A place is free again once its holder is destroyed.</summary>
public sealed class Singles
{
    readonly Dictionary<Type, Component> holders = [];

    public T? Find<T>() where T : Component =>
        holders.TryGetValue(typeof(T), out var holder) && !holder.Node.Destroyed ? (T)holder : null;

    /// <summary>Takes the place unless another holds it, and tells which.</summary>
    public bool Claim<T>(T component) where T : Component
    {
        if (Find<T>() is not null) return false;
        Replace(component);
        return true;
    }

    /// <summary>Takes the place, whoever holds it.</summary>
    public void Replace<T>(T component) where T : Component => holders[typeof(T)] = component;
}
