namespace Tessaly.Shell;

public sealed partial class TessalyManager
{
    protected override void OnFrame()
    {
        if (Stage.Input.BackPressed) GoBack();
    }

    void GoBack()
    {
        if (alertPanel.Active) alertPanel.Hide();
        else if (cashPanel.Active) hideCashPanel();
        else if (_playM.hint_banner_obj.Active) _playM.hide_hint_banner();
        else if (playCompletePanel.Active) hidePlayCompletePanel();
        else if (playPanel.Active) _playM.homeBtn();
    }
}
