/*
 * Turns each press of the back key into one step back: GoBack closes the first open thing it finds
 * in a fixed order, and with nothing left to close it asks whether to quit.
 */
namespace Tessaly.Shell;

// The back key and the quit panel.
public sealed partial class TessalyManager
{
    public Node quitPanel = null!;

    public void showQuitPanel() => quitPanel.Show();

    public void quitYes() => Application.Quit();

    protected override void OnFrame()
    {
        if (Stage.Input.BackPressed) GoBack();
    }

    /// <summary>
    /// One branch runs per press, so what lies on top must be tested before what it covers. With
    /// the cash panel open during play, the first press closes that panel and the next reaches
    /// homeBtn.
    /// </summary>
    void GoBack()
    {
        if (quitPanel.Active) quitPanel.Hide();
        // A tutorial's next step needs the screen as its last step left it.
        else if (tutoPanel.Active || tutoPanel2.Active) showQuitPanel();
        else if (alertPanel.Active) alertPanel.Hide();
        else if (cashPanel.Active) hideCashPanel();
        else if (caseListPanel.Active) hideCaseListPanel();
        else if (characterPanel.Active) hideCharacterPanel();
        else if (_optionM.languagePanel.Active) _optionM.hideLanguagePanel();
        else if (_optionM.Node.Active && _optionM.inPlayGroup.Active) _optionM.Node.Hide();
        else if (_playM.hint_banner_obj.Active) _playM.hide_hint_banner();
        else if (playCompletePanel.Active) hidePlayCompletePanel();
        else if (invenGroupObj.Active) editModeOff();
        else if (playPanel.Active) _playM.homeBtn();
        else if (end_notice_panel.Active) hide_end_notice_panel();
        else if (review_confirm_panel.Active) hide_review_confirm_panel();
        else showQuitPanel();
    }
}
