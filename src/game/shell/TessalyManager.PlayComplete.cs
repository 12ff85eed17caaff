/*
 * Fills and shows the panel for a solved case, and grants the coin and hint rewards. Both rewards
 * can also be taken from the case file, so the granting methods look at whether this panel is open
 * to choose which display to update. Record.case_state keeps a case's coins from being paid twice.
 */
namespace Tessaly.Shell;

// The play-complete panel and a case's two rewards.
public sealed partial class TessalyManager
{
    const int ExtraHintReward = 2;

    public PlayCompletePanel PlayComplete { get; set; } = null!;
    public Node playCompletePanel => PlayComplete.Root;

    public void showPlayCompletePanel()
    {
        PlayComplete.HintReward.Reset(offered: true);
        PlayComplete.CoinReward.Reset(offered: true);
        // Both ways out stay hidden until get_play_complete_reward has paid the coins and shows
        // them.
        PlayComplete.Home.Active = PlayComplete.Next.Active = false;
        PlayComplete.Photo.Picture.Sprite = sp_case_thumbs[current_case];
        PlayComplete.Title.Text = Texts.case_titles[current_case];
        PlayComplete.Story.Text = Texts.case_contents[current_case];
        PlayComplete.Number.Text = _dM.Say(BannerScript.CaseNumber, current_case + 1);
        PlayComplete.CoinReward.Offer.Label.Text = _dM.Say(BannerScript.RewardCoins, RewardOf(current_case));
        PlayComplete.Photo.Stars.Earned = 3;
        playCompletePanel.Show();
        Sounds.clear.Play(delay: 0.5f);
        Stage.Services.Analytics.LogEvent($"case_clear_{current_case + 1:00}");
        Record.mission_cnt[2]++;
        if (!Record.tut_did_flag2) tutoPanel2.Show();
    }

    public void hidePlayCompletePanel() => playCompletePanel.Hide();

    public void get_play_complete_reward()
    {
        // With the panel open, the reward belongs to the case in play; otherwise it belongs to the
        // open case file.
        var claimed = playCompletePanel.Active ? _playM.current_case : current_case;
        if (!IsRewardDue(claimed)) return;
        add_coin(RewardOf(claimed));
        // Marks the coins as paid, so that IsRewardDue refuses a second claim; the save below
        // writes coins and mark together.
        Record.case_state[claimed] = 1;
        (playCompletePanel.Active ? PlayComplete.CoinReward : CaseFile.CoinReward).ShowGranted(RewardOf(claimed));
        PlayComplete.Home.Active = PlayComplete.Next.Active = true;
        // Not sooner: reading a sheet costs a frame or two, which would show in the fanfare.
        _playM.PrefetchCase(claimed + 1);
        _dM.savePlayerData();
    }

    public void play_complete_ads() => _adM.ShowRewardAd(ExtraHintReward);

    public void complete_play_complete_ads()
    {
        Record.hint++;
        (playCompletePanel.Active ? PlayComplete.HintReward : CaseFile.HintReward).ShowGranted(1);
        // During play neither reward display is in view, so an alert tells the player of the hint.
        if (!playCompletePanel.Active && playPanel.Active) showAlert(_dM.Say(BannerScript.HintGranted), 2);
        _dM.savePlayerData();
        soundPlayCo(Sounds.get_hint);
        _playM.showed_case_ads_flag[_playM.current_case] = true;
        _playM.refresh_top_left_btn();
    }

    /// <summary>
    /// The coins are due at exactly three stars while the case's state is still 0.
    /// </summary>
    bool IsRewardDue(int index) => _dM.getStarCnt(index) == 3 && Record.case_state[index] == 0;

    int RewardOf(int index) => _dM.caseInformData.cases[index].reward_coin;
}
