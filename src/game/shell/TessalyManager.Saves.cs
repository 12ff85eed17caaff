namespace Tessaly.Shell;

// Tells the player when progress is at risk.
public sealed partial class TessalyManager
{
    const float SaveNoticeSeconds = 6;

    // Notices wait for the first panel: before it the texts are not loaded, and it would hide them.
    List<BannerText>? waitingNotices = [];

    protected override void OnEnable() => Stage.Services.Saves.WriteFailed += OnWriteFailed;

    protected override void OnDisable() => Stage.Services.Saves.WriteFailed -= OnWriteFailed;

    void TellOfStartingSave()
    {
        var notices = waitingNotices!;
        waitingNotices = null;
        if (_dM.SaveCondition == SaveCondition.Restored) notices.Insert(0, BannerText.SaveRestored);
        else if (_dM.SaveCondition == SaveCondition.Lost) notices.Insert(0, BannerText.SaveDamaged);
        if (notices.Count > 0) ShowSaveNotice(notices);
    }

    void OnWriteFailed(WriteFailure failure)
    {
        Stage.Services.Log.Error(failure.Problem);
        if (!failure.Anew) return;
        if (waitingNotices is null) ShowSaveNotice([BannerText.SaveFailed]);
        else if (!waitingNotices.Contains(BannerText.SaveFailed)) waitingNotices.Add(BannerText.SaveFailed);
    }

    void ShowSaveNotice(List<BannerText> notices)
    {
        alertPanel.Hide();
        showAlert(string.Join("\n", notices.Select(notice => _dM.Say(notice))), SaveNoticeSeconds);
    }
}
