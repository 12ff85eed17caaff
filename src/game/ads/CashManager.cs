/*
 * Hands out two gifts and times when each may be taken again. A take stores the end of the
 * cooldown, redraws the shelf and passes the slot number to the ad manager, which calls back into
 * complete_cash_ads before it returns. While the component is enabled, a routine redraws the
 * countdowns from the stored times. The slot number serves as reward kind, preference key and
 * index into both arrays, so these must stay in step.
 */
namespace Tessaly.Ads;

/// <summary>The store's two free gifts, a hint and some coins. Each cools down for a while once taken, even across restarts.</summary>
public sealed class CashManager : Component
{
    public const int HintSlot = 0, CoinSlot = 1;
    public const int HintGift = 1, CoinGift = 500;
    const float RefreshSeconds = 0.5f;
    static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(3);

    public TessalyManager _mainM = null!;
    public DataManager _dM = null!;
    public TrivekAdManager _adM = null!;
    public GiftSlot[] ads_group_tr = [];

    /// <summary>The slot whose gift is pending.</summary>
    public int current_ads_type;

    /// <summary>When each slot is free again, by the device's clock.</summary>
    public readonly DateTime[] ads_next_times = new DateTime[2];

    Job? myCo;

    Preferences Preferences => Stage.Services.Preferences;

    /// <summary>The preference that says when a slot is free again.</summary>
    public static string KeyOf(int slot) => $"ads_time{slot}";

    public void show_cash_ads(int m_type)
    {
        current_ads_type = m_type;
        // Stored before the gift is granted: taken at 12:00:00, the slot stays covered until
        // 12:03:00 has passed.
        Preferences.Set(KeyOf(m_type), DateText.Of(Stage.Services.LocalNow() + Cooldown));
        refresh_ads_timer();
        _adM.ShowRewardAd(m_type);
    }

    public void complete_cash_ads()
    {
        if (current_ads_type == CoinSlot) GrantCoins();
        else if (current_ads_type == HintSlot) GrantHint();
    }

    public void refresh_ads_timer()
    {
        var now = Stage.Services.LocalNow();
        for (var slot = 0; slot < ads_group_tr.Length; slot++)
        {
            if (!Preferences.Has(KeyOf(slot))) Preferences.Set(KeyOf(slot), DateText.Of(now));
            ads_next_times[slot] = DataManager.ConvertStrToDateTime(Preferences.GetString(KeyOf(slot)), now);
            var left = ads_next_times[slot] - now;
            // Only a negative remainder is free. With 125 seconds left the text is "2 : 5": the
            // parts are not padded and hours are not shown, so Cooldown must stay under one hour.
            if (left < TimeSpan.Zero) ads_group_tr[slot].ShowFree();
            else ads_group_tr[slot].ShowCooldown($"{left.Minutes} : {left.Seconds}");
        }
    }

    protected override void OnEnable()
    {
        // Clears the badges left from an earlier take.
        foreach (var slot in ads_group_tr) slot.Granted.Hide();
        myCo = StartRoutine(KeepRefreshing());
    }

    protected override void OnDisable() => myCo?.Stop();

    IEnumerable<Wait> KeepRefreshing()
    {
        while (true)
        {
            refresh_ads_timer();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    void GrantCoins()
    {
        ads_group_tr[CoinSlot].Granted.Show();
        _mainM.add_coin(CoinGift);
        _dM.savePlayerData();
    }

    void GrantHint()
    {
        _dM.myPlayerData.hint += HintGift;
        ads_group_tr[HintSlot].Granted.Show();
        _dM.savePlayerData();
        _mainM.soundPlayCo(SoundManager.Instance(Stage).get_hint);
        if (_mainM.playPanel.Active && _mainM._playM.hint_banner_obj.Active) _mainM._playM.refresh_hint_banner();
    }
}
