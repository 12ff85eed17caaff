namespace Tessaly.Shell;

// The ad service starts only once the player's consent is settled; an error on the way leaves it unstarted.
public sealed partial class TessalyManager
{
    public void OnConsentInfoUpdated(string? consentError)
    {
        if (consentError is null) Stage.Services.Consent.ShowFormIfRequired(OnGameThread(OnConsentFormDismissed));
        else Stage.Services.Log.Error(consentError);
    }

    void RequestConsent() => Stage.Services.Consent.Update(OnGameThread(OnConsentInfoUpdated));

    void OnConsentFormDismissed(string? formError)
    {
        if (formError is not null)
        {
            Stage.Services.Log.Error(formError);
            return;
        }

        Stage.Services.Log.Info($"TESSALY: consent : {Stage.Services.Consent.Status}");
        _adM.trivek_init();
    }

    Action<string?> OnGameThread(Action<string?> handler) => error => Stage.Post(() =>
    {
        if (!Node.Destroyed) handler(error);
    });
}
