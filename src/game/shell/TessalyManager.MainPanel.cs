namespace Tessaly.Shell;

public sealed partial class TessalyManager
{
    public Node mainPanel = null!, playPanel = null!, tutoPanel = null!;

    public void showMainPanel()
    {
        foreach (var panel in canvasTr.Children) panel.Hide();
        foreach (var bar in letter_box_objs) bar.Show();
        mainPanel.Show();
        current_case = _dM.get_last_case();
        _playM.PrefetchCase(current_case);
    }

    public void showPlayPanel()
    {
        mainPanel.Hide();
        playPanel.Show();
        _playM.initPlay(current_case);
        _playM.refresh_find_item();
        Sounds.start_btn.Play();
        Sounds.PlayMainBGM();
        Stage.Services.Analytics.LogEvent($"case_play_{current_case + 1:00}");
    }

    public void showOptionPanel_play() { }
}
