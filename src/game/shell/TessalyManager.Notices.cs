/*
 * Shows and hides the alert, the end notice, the review question, the cash panel and the
 * promotions. Two marks steer the video promotion: a preference lets the pre-registration notice
 * appear once, and Record.did_google_link lets the hints be paid once. StartPromotions places the
 * sequel's sign and the window, then schedules that promotion if the player is ready for it.
 */
namespace Tessaly.Shell;

// The alert, the notices and the promotions.
public sealed partial class TessalyManager
{
    const string NoticeShownKey = "vornel_notice_shown";
    const int VideoHints = 2;
    const float PromotionDelay = 1.97f;

    public Node cashPanel = null!, end_notice_panel = null!, review_confirm_panel = null!, tessaly2_banner_obj = null!, menu_window_obj = null!;

    public Alert Alert { get; set; } = null!;
    public VideoPanel Video { get; set; } = null!;
    public PreRegistrationNotice Notice { get; set; } = null!;

    public Node alertPanel => Alert.Root;
    public Node google_link_panel => Video.Root;
    public Node vornel_notice_panel => Notice.Root;

    /// <summary>Shows a text for some seconds, then fades it. An alert already showing only changes its text.</summary>
    public void showAlert(string m_target, float m_delay = 1, Node? over = null)
    {
        Alert.Place(over);
        Alert.Fade.delay = m_delay;
        Alert.Text.Text = m_target;
        alertPanel.Show();
    }

    /// <summary>The case file's button after the last case: thanks if that case is solved, and a plain word if not.</summary>
    public void LookPastLastCase()
    {
        // Reads the answer off the case file: refreshCaseFile shows this mark only at three stars,
        // so it must have run for the current case.
        if (CaseFile.case_cleared_obj.Active) end_notice_panel.Show();
        else show_end_notice_panel();
    }

    public void show_end_notice_panel() => showAlert(_dM.Say(BannerText.NoMoreCases));

    public void hide_end_notice_panel() => end_notice_panel.Hide();

    public void show_review_confirm_panel()
    {
        // A player who has already gone to review is not asked again, and the end notice stays
        // open.
        if (Record.did_review) return;
        end_notice_panel.Hide();
        review_confirm_panel.Show();
    }

    public void hide_review_confirm_panel() => review_confirm_panel.Hide();

    public void review_btn_event() => Record.did_review = true;

    public void showCashPanel()
    {
        cashPanel.Show();
        Sounds.btn_sound.Play();
    }

    public void hideCashPanel() => cashPanel.Hide();

    public void show_google_link()
    {
        var preferences = Stage.Services.Preferences;
        // The first call finds 0, sets the mark and shows the notice; later calls find 1 and go
        // straight to the video panel.
        if (preferences.GetInt(NoticeShownKey) != 0)
        {
            google_link_panel.Show();
            return;
        }
        preferences.Set(NoticeShownKey, 1);
        vornel_notice_panel.Show();
        Notice.Text.Text = GetPreRegisterText();
    }

    /// <summary>
    /// A language code without a line of its own gets the English text.
    /// </summary>
    public string GetPreRegisterText() => Record.language_code switch
    {
        "ko" => "지금 사전 예약하기",
        "es" => "Preinscribirse ahora",
        "ru" => "Записаться заранее",
        "jp" => "今すぐ事前登録",
        "pt" => "Fazer pré-registro",
        "cn-s" => "立即预约",
        "cn-tr" => "立即預約",
        _ => "Pre-register now",
    };

    public void google_link_event()
    {
        // Once the hints have been paid, a press only closes the panel, without opening the link
        // or paying again.
        if (Record.did_google_link)
        {
            hide_google_link_panel();
            return;
        }
        Record.did_google_link = true;
        Record.hint += VideoHints;
        // Saved before the link opens, because that can send the game to the background, where it
        // may be ended.
        _dM.savePlayerData();
        (Video.Offer.Active, Video.Claimed.Active) = (false, true);
        Application.OpenUrl(BuildSettings.VideoLink);
    }

    public void hide_google_link_panel() => google_link_panel.Hide();

    public void tessaly2_banner_btn() => Application.OpenUrl(BuildSettings.SequelLink);

    void StartPromotions()
    {
        tessaly2_banner_obj.Active = Application.Platform == DevicePlatform.Android;
        // Needs the sign's state from the line above: with the sign the window hangs at 128 and
        // 0.8 of its size, without it at 255 and full size.
        ShellBuilder.HangWindow(menu_window_obj, underSign: tessaly2_banner_obj.Active);
        // Waits for both tutorials to be done, so the panel does not open over one, and stays away
        // once the video link has been followed.
        if (tessaly2_banner_obj.Active && Record is { tut_did_flag: true, tut_did_flag2: true, did_google_link: false }) After(PromotionDelay, show_google_link);
    }
}
