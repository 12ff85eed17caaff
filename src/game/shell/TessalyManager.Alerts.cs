namespace Tessaly.Shell;

public sealed partial class TessalyManager
{
    public Node alertPanel = null!, cashPanel = null!;
    public Label alertText = null!;

    /// <summary>Shows a text for some seconds, then fades it. An alert already showing only changes its text.</summary>
    public void showAlert(string m_target, float m_delay = 1)
    {
        alertPanel.Get<FadeOutCanvasGroupMe>().delay = m_delay;
        alertText.Text = m_target;
        alertPanel.Show();
    }

    public void showCashPanel()
    {
        cashPanel.Show();
        Sounds.btn_sound.Play();
    }

    public void hideCashPanel() => cashPanel.Hide();

    public void review_btn_event() => Record.did_review = true;

    /// <summary>The caller writes the record.</summary>
    public void add_coin(int m_amount)
    {
        Record.coin += m_amount;
        soundPlayCo(Sounds.clear_get_gold);
    }
}
