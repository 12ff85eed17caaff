namespace Tessaly.Shell;

public sealed partial class TessalyManager
{
    public Node playCompletePanel = null!;

    public void showPlayCompletePanel() => playCompletePanel.Show();

    public void hidePlayCompletePanel() => playCompletePanel.Hide();

    public void complete_play_complete_ads()
    {
        Record.hint++;
        if (!playCompletePanel.Active && playPanel.Active) showAlert(_dM.Say(BannerScript.HintGranted), 2);
        _dM.savePlayerData();
        soundPlayCo(Sounds.get_hint);
        _playM.showed_case_ads_flag[_playM.current_case] = true;
        _playM.refresh_top_left_btn();
    }
}
