namespace Tessaly.Platform;

/// <summary>Saves that last as long as the object, for the headless host.</summary>
public sealed class MemoryStore : SaveStore
{
    /// <summary>By the names they would have on disk.</summary>
    public Dictionary<string, string> Files { get; } = [];

    protected override bool Exists(string name) => Files.ContainsKey(name);

    protected override string Read(string name) => Files[name];

    protected override void Replace(string name, string text, string copyName)
    {
        if (Exists(name)) Rename(name, copyName);
        Files[name] = text;
    }

    protected override void Rename(string name, string newName)
    {
        Files[newName] = Files[name];
        Remove(name);
    }

    protected override void Remove(string name) => Files.Remove(name);
}
