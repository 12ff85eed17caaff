namespace Tessaly.Ads;

/// <summary>Opens the store listing of a game that can be pre-registered, telling the store where the player came from.</summary>
public sealed class CrossPromotion : Component
{
    const string TARGET_PACKAGE = BuildSettings.PreRegistrationPackage;
    const string UTM_MEDIUM = "in_app_banner";
    const string UTM_CAMPAIGN = "pre_reg";

    public static CrossPromotion? instance(Stage stage) => stage.Singles.Find<CrossPromotion>();

    public void OpenPreRegistration(string placement)
    {
        var application = Stage.Services.Application;
        var referrer = $"utm_source={application.Identifier}&utm_medium={UTM_MEDIUM}&utm_campaign={UTM_CAMPAIGN}&utm_content={placement}";
        application.OpenUrl($"{BuildSettings.StoreHost}/store/apps/details?id={TARGET_PACKAGE}&referrer={Links.Escape(referrer)}");
    }

    protected override void OnAwake()
    {
        if (!Stage.Singles.Claim(this)) Node.Destroy();
    }
}
