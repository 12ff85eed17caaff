namespace Tessaly.Ads;

/// <summary>Grants rewards by kind. No ad is ever displayed: every request is granted at once.</summary>
public sealed partial class TrivekAdManager : Component
{
    /// <summary>The reward kind of the play screen's free hint.</summary>
    public const int PlayScreenHint = 4;

    public TessalyManager _mainM = null!;
    public CashManager _cashStoreM = null!;

    /// <summary>The pending reward: 0 and 1 the store's slots, 2 to 4 a hint, 1000 and a prop's id that prop.</summary>
    public int ads_gubun;

    /// <summary>The gate that leaving a case passes. It is always open.</summary>
    public void showAdsIns() { }

    public bool IsRewardAdsReady() => false;

    public void ShowRewardAd(int m_ads_gubun)
    {
        ads_gubun = m_ads_gubun;
        completeRewarded();
    }

    public void completeRewarded()
    {
        switch (ads_gubun)
        {
            case 0 or 1:
                _cashStoreM.complete_cash_ads();
                break;
            case >= 2 and <= 4:
                _mainM.complete_play_complete_ads();
                break;
            case 1031:
                _mainM._playM.cases[6]?.GrantRewardedProp();
                break;
            case 1075:
                _mainM._playM.cases[14]?.GrantRewardedProp();
                break;
        }
    }

    public void closeRewarded() => _mainM.BGMResume();
}
