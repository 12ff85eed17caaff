namespace Tessaly.Platform;

/// <summary>Nothing is collected, so there is nothing to consent to.</summary>
public sealed class NoConsentNeeded : IConsent
{
    public string Status => "NotRequired";

    public void Update(Action<string?> answer) => answer(null);

    public void ShowFormIfRequired(Action<string?> dismissed) => dismissed(null);
}
