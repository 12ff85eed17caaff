namespace Tessaly.Platform;

/// <summary>Why a text could not be stored or removed. <paramref name="Anew"/> when the key had been stored well since its last failure.</summary>
public readonly record struct WriteFailure(string Key, string Problem, bool Anew);

/// <summary>Texts by key, each with the one it replaced kept as its last good copy. A failure is reported, never thrown.</summary>
public abstract class SaveStore
{
    // Keys whose text is there but could be neither read nor moved away: writing over it could lose progress.
    readonly HashSet<string> guarded = [];
    readonly HashSet<string> failing = [];

    /// <summary>Raised for each text that could not be stored or removed. What was stored before is intact.</summary>
    public event Action<WriteFailure>? WriteFailed;

    public bool Has(string key) => Exists(Current(key));

    /// <summary>The stored text; null when there is none or it cannot be read.</summary>
    public string? Load(string key) => TryRead(Current(key));

    public string? LoadLastGood(string key) => TryRead(LastGood(key));

    public bool Save(string key, string text) => Try(key, () =>
    {
        if (guarded.Contains(key)) MoveAside(key);
        Replace(Current(key), text, LastGood(key));
    });

    /// <summary>Removes the text and its last good copy.</summary>
    public bool Delete(string key) => Try(key, () =>
    {
        Remove(LastGood(key));
        Remove(Current(key));
    });

    /// <summary>Moves a text that cannot be used to a name of its own, where nothing overwrites it.</summary>
    public bool SetAside(string key)
    {
        guarded.Add(key);
        return Try(key, () => MoveAside(key));
    }

    protected abstract bool Exists(string name);

    protected abstract string Read(string name);

    /// <summary>Puts a whole text under a name in one step, keeping what was there as <paramref name="copyName"/>.</summary>
    protected abstract void Replace(string name, string text, string copyName);

    protected abstract void Rename(string name, string newName);

    protected abstract void Remove(string name);

    static string Current(string key) => $"{key}.json";

    static string LastGood(string key) => $"{key}.last-good.json";

    static bool IsStorageFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    void MoveAside(string key)
    {
        if (Has(key)) Rename(Current(key), Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}.json").First(name => !Exists(name)));
        guarded.Remove(key);
    }

    string? TryRead(string name)
    {
        try
        {
            return Exists(name) ? Read(name) : null;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            return null;
        }
    }

    bool Try(string key, Action change)
    {
        try
        {
            change();
            failing.Remove(key);
            return true;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            WriteFailed?.Invoke(new(key, $"Could not write {key}: {fault.Message}", Anew: failing.Add(key)));
            return false;
        }
    }
}
