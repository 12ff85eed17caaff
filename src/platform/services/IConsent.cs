namespace Tessaly.Platform;

/// <summary>Asks the player's consent where it is required. An answer is an error text or null, and may come on any thread.</summary>
public interface IConsent
{
    /// <summary>The name of the consent's current status.</summary>
    string Status { get; }

    void Update(Action<string?> answer);

    void ShowFormIfRequired(Action<string?> dismissed);
}
