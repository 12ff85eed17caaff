namespace Tessaly.Platform;

/// <summary>An ad service with units that are loaded by id. Its events come on the game's thread.</summary>
public interface IAdMediation
{
    void Initialise(string key, string userId, Action initialised);

    /// <summary>Has all that happens to a unit reported to <paramref name="listener"/>, in place of any listener before.</summary>
    void Listen(string unitId, Action<AdEvent> listener);

    void Load(string unitId);
}
