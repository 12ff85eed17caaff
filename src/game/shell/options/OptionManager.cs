/*
 * Runs the options overlay on top of the save record. A switch or a language choice changes the
 * record, saves it and then calls refresh_option, which redraws the switches and brings the sound
 * into line. OnEnable does the same redraw at each opening and fits the overlay to where it was
 * opened, over a case or as a menu page. The controls are null until Build has laid them out, so
 * these methods must not run before it.
 */
namespace Tessaly.Shell;

/// <summary>The options overlay: the three switches, the language, the outside links and the data reset.</summary>
public sealed partial class OptionManager : Component
{
    public required TessalyManager _mainM;
    public required DataManager _dM;

    public Node inPlayGroup = null!, reset_btn = null!;
    Node review_btn = null!;
    public OptionToggle music_btn = null!, sound_btn = null!, vibrate_btn = null!;
    public Node[] banner_objs = [];
    public Picture plumcove_banner_title_img = null!;
    public Sprite sp_plumcove_title_ko = Sheets.Promotions["cove-title-korean"], sp_plumcove_title_en = Sheets.Promotions["cove-title"];
    public Colour active_lang_text_color = Palette.Coral;

    LanguageList languages = null!;
    Node resetQuestion = null!, ownClose = null!;

    public Node languagePanel => languages.Root;

    PlayerData Record => _dM.myPlayerData;
    SoundManager Sounds => SoundManager.Instance(Stage);

    public void refresh_option()
    {
        music_btn.Show(Record.musicOn, _dM.uILanguageData);
        sound_btn.Show(Record.soundOn, _dM.uILanguageData);
        vibrate_btn.Show(Record.vibrateOn, _dM.uILanguageData);
        Sounds.ApplySwitches(Record);
        // Music that is already playing is left alone, since this also runs at each opening and
        // after a change to any other switch.
        if (!Record.musicOn) Sounds.BGM.Stop();
        else if (!Sounds.BGM.IsPlaying) Sounds.BGM.Play();
        refresh_option_banner();
    }

    public void musicOnOff() => Toggle(ref Record.musicOn);

    public void soundOnOff() => Toggle(ref Record.soundOn);

    public void vibrateOnOff()
    {
        Toggle(ref Record.vibrateOn);
        // Toggle has already flipped the value, so the buzz answers switching on and not switching
        // off.
        if (Record.vibrateOn) Vibration.Vibrate(Stage);
    }

    public void showLanguagePanel()
    {
        languagePanel.Show();
        refreshLanguagePanel();
    }

    public void hideLanguagePanel() => languagePanel.Hide();

    public void refreshLanguagePanel()
    {
        if (Record.language_code == "") Record.language_code = Languages.CodeOf(Stage.Services.Application.Language);
        // A code that no button carries falls back to the first button, so exactly one is ticked;
        // the record keeps its code.
        var chosen = languages.Buttons.FirstOrDefault(button => button.Code == Record.language_code) ?? languages.Buttons[0];
        foreach (var button in languages.Buttons)
        {
            button.Button.Label.Colour = button == chosen ? active_lang_text_color : Colour.Black;
            button.Mark.Active = button == chosen;
        }
        languages.PutFirst(chosen);
    }

    public void setLanguage(string m_target_code)
    {
        Record.language_code = m_target_code;
        _dM.savePlayerData();
        // Has to come before refresh_option, which takes the texts of the switches from the data
        // manager.
        _dM.LoadJson();
        refreshLanguagePanel();
        refresh_option();
    }

    public void refresh_option_banner()
    {
        plumcove_banner_title_img.Sprite = Record.language_code == "ko" ? sp_plumcove_title_ko : sp_plumcove_title_en;
        plumcove_banner_title_img.SetNativeSize();
        // Next leaves out its upper bound, so two banners give 0 or 1 and one of them shows. The
        // draw is repeated at each refresh_option, so flipping a switch can change the banner too.
        var drawn = Stage.Random.Next(banner_objs.Length);
        foreach (var (i, banner) in banner_objs.Index()) banner.Active = i == drawn;
    }

    public void banner_btn_event() => Open(BuildSettings.OtherGameLink);

    /// <summary>
    /// Without a CrossPromotion instance the click does nothing.
    /// </summary>
    public void banner_btn_event2() => CrossPromotion.instance(Stage)?.OpenPreRegistration("option_panel_banner");

    public void mail_btn_event() => Open(BuildSettings.SupportLink);

    public void facebook_btn_event() => Open(BuildSettings.SocialLink);

    public void review_btn_event() => Record.did_review = true;

    public void WriteReview()
    {
        review_btn_event();
        Open(BuildSettings.ReviewLink);
    }

    public void resetData() => _dM.resetData();

    protected override void OnEnable()
    {
        refresh_option();
        // The close button reads inPlayGroup later: active, it only hides the overlay; inactive,
        // it returns to the main panel.
        inPlayGroup.Active = dusk.Active = _mainM.playPanel.Active;
        reset_btn.Active = Stage.Services.Application.Platform == DevicePlatform.IPhone;
        // Without the erase button beside it, the review button takes the middle of its row rather than leave a gap.
        var (x, y) = (reset_btn.Active ? Link(0, 1).X : (Link(0, 0).X + Link(1, 0).X) / 2, Link(0, 1).Y);
        // The two columns stand at x -536 and -94, so the button alone sits at -315; y is -328
        // either way.
        review_btn.LocalPosition = new(x, y, 0);
    }

    // Otherwise they would be waiting at the next opening, after the overlay was closed under them.
    protected override void OnDisable() => resetQuestion.Active = languagePanel.Active = false;

    // The card's own close button would show, dimmed, beside that of what opens over it.
    protected override void OnLateFrame() => ownClose.Active = !languagePanel.Active && !resetQuestion.Active;

    /// <summary>
    /// Takes the record's own field by reference, so the flip is in the record before it is saved.
    /// The click sounds last, once refresh_option has applied the new switches.
    /// </summary>
    void Toggle(ref bool option)
    {
        option = !option;
        _dM.savePlayerData();
        refresh_option();
        Sounds.btn_sound.Play();
    }

    void Open(string link) => Stage.Services.Application.OpenUrl(link);
}
