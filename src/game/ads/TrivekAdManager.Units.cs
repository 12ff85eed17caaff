namespace Tessaly.Ads;

// Keeps one rewarded and one interstitial unit loaded, and the reward buttons in step with them.
public sealed partial class TrivekAdManager
{
    public Node uiCanvas = null!;

    /// <summary>The reward buttons. Those with an opacity group vanish while unavailable; the others only grey.</summary>
    public readonly List<Button> adsBtns = [];

    /// <summary>Shown while the reward buttons are unavailable.</summary>
    public Node loadingMarker = null!;

    /// <summary>The case file's sounds that wait for an interstitial to end.</summary>
    public bool briefing_paper_flag, briefing_text_flag;

    public string adRewardedUnitId = "", adInsUnitId = "";

    /// <summary>Load failures in a row.</summary>
    public int retryAttempt, retryInsAttempt;

    IAdMediation Sdk => Stage.Services.Ads;

    /// <summary>Counts a button that offers a free hint among the reward buttons.</summary>
    public void AddHintOffer(Button offer)
    {
        offer.Node.Add(new OpacityGroup());
        adsBtns.Add(offer);
    }

    /// <summary>Only to be called once the player's consent is settled.</summary>
    public void trivek_init()
    {
        Sdk.Initialise(BuildSettings.AdSdkKey, BuildSettings.AdUserId, initialised: static () => { });
        createAds();
        createInsAds();
        Every(1, firstAfter: 0.5f, check_loadead_reward);
    }

    public void InitializeRewardedAds()
    {
        Listen(adRewardedUnitId, OnRewardedEvent);
        LoadRewardedAd();
    }

    void createAds()
    {
        adRewardedUnitId = BuildSettings.RewardedUnitId;
        InitializeRewardedAds();
    }

    void createInsAds()
    {
        adInsUnitId = BuildSettings.InterstitialUnitId;
        Listen(adInsUnitId, OnInterstitialEvent);
        LoadInterstitial();
    }

    // The service outlives the scene, which a data reset replaces.
    void Listen(string unitId, Action<AdEvent> handler) => Sdk.Listen(unitId, happened =>
    {
        if (!Node.Destroyed) handler(happened);
    });

    void LoadRewardedAd()
    {
        setRewardedAds(false);
        Sdk.Load(adRewardedUnitId);
    }

    void LoadInterstitial() => Sdk.Load(adInsUnitId);

    void Retry(int failures, Action load) => After(1 << Math.Min(6, failures), load);

    void OnRewardedEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                retryAttempt = 0;
                setRewardedAds(true);
                break;
            case AdEvent.LoadFailed:
                Retry(++retryAttempt, LoadRewardedAd);
                break;
            case AdEvent.Hidden:
                LoadRewardedAd();
                _mainM.BGMResume();
                StartRoutine(canvasShowCo());
                break;
            case AdEvent.DisplayFailed:
                LoadRewardedAd();
                break;
            case AdEvent.RewardReceived:
                completeRewarded();
                break;
        }
    }

    void OnInterstitialEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                retryInsAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                Retry(++retryInsAttempt, LoadInterstitial);
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                ResumeAfterInterstitial();
                LoadInterstitial();
                break;
        }
    }

    void ResumeAfterInterstitial()
    {
        Stage.Time.Scale = 1;
        var sounds = SoundManager.Instance(Stage);
        if (briefing_paper_flag) _mainM.soundPlayCo(sounds.briefing_paper);
        if (briefing_text_flag) _mainM.soundPlayCo(sounds.briefing_text);
        briefing_paper_flag = briefing_text_flag = false;
    }

    void check_loadead_reward() => setRewardedAds(true);

    void setRewardedAds(bool canshowAdsFlag)
    {
        foreach (var button in adsBtns)
        {
            button.Interactable = canshowAdsFlag;
            button.Node.Find<OpacityGroup>()?.Alpha = canshowAdsFlag ? 1 : 0;
        }

        loadingMarker.Active = !canshowAdsFlag;
    }

    IEnumerable<Wait> canvasShowCo()
    {
        yield return Wait.EndOfFrame;
        uiCanvas.Show();
    }
}
