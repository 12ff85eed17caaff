/*
 * Leads the player from the reward of a solved case to the office and through one round of edit
 * mode. Each click goes through OnClick to Advance, which performs the act that ends the current
 * step, and refresh_tut then shows the next one. Claim and GoToOffice depend on the play panel
 * still being open; if it has closed, the tutorial hides itself without setting its finished flag.
 * Only Finish sets that flag and saves.
 */
namespace Tessaly.Shell;

/// <summary>After the first solved case: collect the fee, visit the office, and try decorating it.</summary>
public sealed class TutorialManager2 : Component
{
    public const int Claim = 0, GoToOffice = 1, Welcome = 2, Decorate = 3, Closing = 4;

    /// <summary>Seconds left to the play-complete panel's fanfare.</summary>
    const float FirstStepDelay = 2.5f;

    public readonly Node block_obj, explain1, explain2;
    public readonly Guide explain0, edit_off_btn;
    public readonly TalkPopup popup_talk_obj;
    public int current_tut;
    public bool text_typing;

    readonly TessalyManager _mainM;

    public TutorialManager2(Node overlay, TessalyManager main)
    {
        _mainM = main;
        var panel = overlay.AddLayer("second-tutorial", shown: false);
        block_obj = panel.AddLayer("block").Add(new Blocker()).Node;
        // Over the free hint, which waits its turn, so that neither the photograph nor the story is hidden.
        explain0 = new Guide(panel, "tutorial-claim", TutorialText.ClaimReward, OnClick, cardWidth: 720, cardHeight: 196) { CardOffset = new(-815, -10) };
        explain1 = panel.AddExplanation("tutorial-to-office", TutorialText.GoToOffice, OnClick);
        popup_talk_obj = new TalkPopup(panel, "tutorial-welcome", OnClick, complete_text_typing);
        edit_off_btn = new Guide(panel, "tutorial-done", TutorialText.EndEditing, OnClick) { CardFromTop = new(-250, -140) };
        // On the floor, below the window seat, so that Tessaly on her card does not stand in front of herself.
        explain2 = panel.AddExplanation("tutorial-closing", TutorialText.OfficeClosing, OnClick, below: new(0, -340));
        panel.Add(this);
    }

    DataManager _dM => _mainM._dM;
    SoundSource Voice => SoundManager.Instance(Stage).voice;
    /// <summary>
    /// Steps 0 and 1 stand over the play panel. From Welcome on this is false whatever that panel
    /// does.
    /// </summary>
    bool CaseIsGone => current_tut < Welcome && !_mainM.playPanel.Active;

    public void OnClick()
    {
        if (CaseIsGone) Node.Hide();
        else if (current_tut == Closing) Finish();
        else Advance();
    }

    public void complete_text_typing()
    {
        Voice.Stop();
        text_typing = false;
    }

    /// <summary>
    /// Sets the visibility of every step from current_tut alone, so it can be repeated and leaves
    /// nothing over from the step before.
    /// </summary>
    public void refresh_tut()
    {
        if (CaseIsGone)
        {
            Node.Hide();
            return;
        }

        // Decorating needs the office itself to take input, so the blocker is lifted for that step
        // only.
        block_obj.Active = current_tut != Decorate;
        popup_talk_obj.Root.Active = explain0.Node.Active = edit_off_btn.Node.Active = false;
        (explain1.Active, explain2.Active) = (current_tut == GoToOffice, current_tut == Closing);
        // To talk, the two step forward from their window seat.
        _mainM.OfficeResidents.Active = current_tut != Welcome;
        Voice.Stop();
        switch (current_tut)
        {
            case Claim:
                explain0.PointAt(_mainM.PlayComplete.CoinReward.Root);
                break;
            case Welcome:
                popup_talk_obj.Say(Speaker.Tessaly, _dM.Say(TutorialText.OfficeWelcome));
                text_typing = true;
                Voice.Play();
                break;
            case Decorate:
                edit_off_btn.PointAt(_mainM.Inventory.Done);
                break;
        }
    }

    protected override void OnEnable()
    {
        // Only the first step shares the screen with the fanfare; a later one is shown again at
        // once.
        if (current_tut == Claim) After(FirstStepDelay, refresh_tut);
        else refresh_tut();
    }

    void Advance()
    {
        // The switch sees the old number and the increment happens before any case runs, so each
        // case names the step being left. A click on Claim (0) collects the reward, and
        // refresh_tut then draws GoToOffice (1).
        switch (current_tut++)
        {
            case Claim:
                _mainM._playM.find_item_effect_obj.Hide();
                _mainM.get_play_complete_reward();
                break;
            case GoToOffice:
                // current_tut is already Welcome here, so CaseIsGone stays false even if leaving
                // the case closes the play panel.
                _mainM._playM.homeBtn();
                _mainM.showOfficePanel();
                break;
            case Welcome:
                _mainM.editModeOn();
                break;
            case Decorate:
                _mainM.editModeOff();
                break;
        }
        refresh_tut();
    }

    void Finish()
    {
        // Must be set before savePlayerData, or the save would not hold it.
        _dM.myPlayerData.tut_did_flag2 = true;
        Voice.Stop();
        _dM.savePlayerData();
        _mainM.showMainPanel();
        Node.Hide();
    }
}
