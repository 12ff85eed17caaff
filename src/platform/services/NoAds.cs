/*
 * Answers ad calls synchronously, so callbacks run before Initialise or Load returns.
 */
namespace Tessaly.Platform;

/// <summary>Reports every unit as loaded, and never shows one.</summary>
public sealed class NoAds : IAdMediation
{
    readonly Dictionary<string, Action<AdEvent>> listeners = [];

    public void Initialise(string key, string userId, Action initialised) => initialised();

    public void Listen(string unitId, Action<AdEvent> listener) => listeners[unitId] = listener;

    /// <summary>
    /// Listen has to come first: without a listener the event is dropped, not kept for later.
    /// </summary>
    public void Load(string unitId) => listeners.GetValueOrDefault(unitId)?.Invoke(AdEvent.Loaded);
}
