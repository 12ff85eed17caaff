namespace Tessaly.Shell;

// Tells the player when progress is at risk.
public sealed partial class TessalyManager
{
    const float SaveNoticeSeconds = 6;

    bool toldOfFailedWrite;

    protected override void OnEnable() => Stage.Services.Saves.WriteFailed += OnWriteFailed;

    protected override void OnDisable() => Stage.Services.Saves.WriteFailed -= OnWriteFailed;

    void TellOfDamagedSave()
    {
        if (_dM.SaveCondition == SaveCondition.Restored) ShowSaveNotice(BannerText.SaveRestored);
        else if (_dM.SaveCondition == SaveCondition.Lost) ShowSaveNotice(BannerText.SaveDamaged);
    }

    void OnWriteFailed(string problem)
    {
        Stage.Services.Log.Error(problem);
        if (toldOfFailedWrite) return;
        toldOfFailedWrite = true;
        ShowSaveNotice(BannerText.SaveFailed);
    }

    void ShowSaveNotice(BannerText notice)
    {
        alertPanel.Hide();
        showAlert(_dM.Say(notice), SaveNoticeSeconds);
    }
}
