/*
 * Moves the player between the case file, the case list, the options and play. The pages share
 * current_case: showMainPanel, the arrows and the list set it, while refreshCaseFile and
 * showPlayPanel read it. Setting it redraws nothing, so one of those two has to follow. Showing an
 * unlocked file also schedules the loading of its art, which the next file or the start of play
 * cancels.
 */
namespace Tessaly.Shell;

// The main panel, the case file and the case list.
public sealed partial class TessalyManager
{
    /// <summary>Seconds that a file lies open before its case's art is loaded, so that leafing past loads nothing.</summary>
    const float LeafingPause = 0.3f;

    /// <summary>
    /// The latest scheduled load of an open file's art; null until an unlocked file has been shown.
    /// </summary>
    Job? prefetching;

    public readonly CaseThumbnails sp_case_thumbs = new();
    public Node mainBGObj = null!, optionPanel = null!, characterPanel = null!, playPanel = null!, tutoPanel = null!;

    public MenuBar Menu { get; set; } = null!;
    public CoinPurse Purse { get; set; } = null!;
    public CaseFile CaseFile { get; set; } = null!;
    public CaseList CaseList { get; set; } = null!;

    public Node mainPanel => CaseFile.Root;
    public Node caseListPanel => CaseList.Root;
    public Node main_btns_obj => Menu.Root;
    public Node main_coingroup_obj => Purse.Root;
    public Node dotbogi_obj => Menu.Marker;
    public Label coin_text => Purse.Count;

    public void showMainPanel()
    {
        // This sweep hides the letter-box bars along with the pages, as they hang on the canvas
        // too, so the bars and this page's own parts must be switched on after it.
        foreach (var child in canvasTr.Children) child.Hide();
        foreach (var bar in letter_box_objs) bar.Show();
        officeGroupObj.Hide();
        mainBGObj.Active = mainPanel.Active = main_btns_obj.Active = main_coingroup_obj.Active = CaseFile.Detectives.Active = true;
        // Set before the calls below, which take the case to load first and the file to show from
        // it.
        current_case = _dM.get_last_case();
        _playM.PrefetchCases(first: current_case);
        refreshCaseFile();
        refresh_coin();
        Menu.MoveMarker(MenuPage.Cases);
        if (!Record.tut_did_flag) tutoPanel.Show();
        DailyCheck();
    }

    public void hideMainPanel()
    {
        mainPanel.Hide();
        Sounds.briefing_text.Stop();
    }

    public void refreshCaseFile()
    {
        var (stars, unlocked) = (_dM.getStarCnt(current_case), _dM.isUnlockCase(current_case));
        CaseFile.Photo.Picture.Sprite = sp_case_thumbs[current_case];
        CaseFile.case_num_text.Text = _dM.Say(BannerScript.CaseNumber, current_case + 1);
        CaseFile.case_title_text.Text = Texts.case_titles[current_case];
        CaseFile.case_content_text.Type("");
        // The text is emptied now and typed half a second later. delayShowText reads current_case
        // when it runs, so it types the file that is open by then.
        After(0.5f, delayShowText);
        CaseFile.case_play_locked_obj.Active = !unlocked;
        CaseFile.ShowLocked(!unlocked);
        CaseFile.Photo.Stars.Earned = stars;
        CaseFile.case_prev_btn.Active = current_case > 0;
        CaseFile.case_next_btn.Active = current_case < _dM.caseInformData.cases.Count - 1;
        // Takes the place of the next button at the end of the row: with 20 cases, index 19 hides
        // next and shows this one, provided that case 19 is unlocked.
        CaseFile.case_last_btn.Active = !CaseFile.case_next_btn.Active && unlocked;
        CaseFile.case_cleared_obj.Active = stars == 3;
        CaseFile.HintReward.Root.Hide();
        CaseFile.CoinReward.Reset(offered: IsRewardDue(current_case));
        CaseFile.CoinReward.Offer.Label.Text = _dM.Say(BannerScript.RewardCoins, RewardOf(current_case));
        CaseFile.file_group_anim.Play();
        // Stopped before another is scheduled, so that one wait at most is pending. The lambda
        // reads current_case only when it fires, so code that changes the case must come through
        // here or stop the job itself, as showPlayPanel does.
        prefetching?.Stop();
        _playM.StopPrefetching();
        if (unlocked) prefetching = After(LeafingPause, () => _playM.PrefetchCase(current_case));

        // At a time scale of 0 neither sound is started here; the two flags on _adM are raised
        // instead.
        if (Stage.Time.Scale > 0)
        {
            Sounds.briefing_paper.Play();
            Sounds.briefing_text.Play();
        }
        else
        {
            _adM.briefing_paper_flag = _adM.briefing_text_flag = true;
        }
    }

    /// <summary>
    /// Relies on refreshCaseFile to hide case_next_btn at the last case, which keeps the index
    /// within the list; prevCaseFile relies on case_prev_btn in the same way at case 0.
    /// </summary>
    public void nextCaseFile()
    {
        current_case++;
        refreshCaseFile();
    }

    public void prevCaseFile()
    {
        current_case--;
        refreshCaseFile();
    }

    public void delayShowText() => CaseFile.case_content_text.Type(Texts.case_contents[current_case]);

    public void play_btn_event()
    {
        if (_dM.isUnlockCase(current_case)) showPlayPanel();
        else showAlert(_dM.Say(BannerScript.CaseLocked), 1, over: CaseFile.Play);
    }

    /// <summary>
    /// Expects current_case to be set and unlocked. play_btn_event asks first, and the case list
    /// shows its play button only on unlocked rows.
    /// </summary>
    public void showPlayPanel()
    {
        prefetching?.Stop();
        hideMainPanel();
        mainBGObj.Active = main_btns_obj.Active = main_coingroup_obj.Active = false;
        playPanel.Show();
        _playM.initPlay(current_case);
        _playM.refresh_find_item();
        Sounds.start_btn.Play();
        Sounds.PlayMainBGM();
        // Events count cases from 1 and in two digits, so index 4 is logged as case_play_05.
        Stage.Services.Analytics.LogEvent($"case_play_{current_case + 1:00}");
    }

    public void showCaseListPanel()
    {
        caseListPanel.Show();
        refreshCaseList();
        // Comes after the refresh, which makes the rows that this scrolls through.
        CaseList.ScrollTo(current_case);
        Sounds.btn_sound.Play();
    }

    public void hideCaseListPanel() => caseListPanel.Hide();

    public void refreshCaseList()
    {
        CaseList.MakeRows(_dM.caseInformData.cases.Count, play_in_case_list);
        // The next case to open shows its photograph through a veil; those beyond it are sealed under their number.
        var next = Enumerable.Range(0, CaseList.Rows.Count).FirstOrDefault(i => !_dM.isUnlockCase(i), -1);
        foreach (var (i, row) in CaseList.Rows.Index())
        {
            var (stars, unlocked) = (_dM.getStarCnt(i), _dM.isUnlockCase(i));
            // With cases 0 to 4 unlocked, next is 5: row 5 shows its photograph under the veil,
            // and row 6 shows a seal with the number 7. Once all are unlocked, next is -1 and
            // matches no row.
            var photographed = unlocked || i == next;
            row.Thumbnail.Sprite = photographed ? sp_case_thumbs[i] : CaseThumbnails.Unexposed;
            row.Veil.Active = !unlocked && photographed;
            (row.Seal.Node.Active, row.Seal.Text) = (!photographed, $"{i + 1}");
            row.Stars.Earned = stars;
            row.Number.Text = _dM.Say(BannerScript.CaseNumber, i + 1);
            row.Play.Label.Text = _dM.Say(BannerScript.Play);
            row.Cleared.Active = stars == 3;
            row.Title.Text = unlocked ? Texts.case_titles[i] : "???";
            (row.Lock.Active, row.Play.Node.Active) = (!unlocked, unlocked);
        }
    }

    public void play_in_case_list(int m_target)
    {
        hideCaseListPanel();
        current_case = m_target;
        showPlayPanel();
    }

    // The two step off the desk into their profiles, so that neither stands dimmed behind the other.
    public void showCharacterPanel()
    {
        characterPanel.Show();
        CaseFile.Detectives.Hide();
        Sounds.btn_sound.Play();
    }

    public void hideCharacterPanel()
    {
        characterPanel.Hide();
        CaseFile.Detectives.Show();
    }

    public void showOptionPanel()
    {
        mainBGObj.Show();
        mainPanel.Active = officePanel.Active = shopPanel.Active = false;
        optionPanel.Show();
        officeGroupObj.Active = main_coingroup_obj.Active = false;
        Menu.MoveMarker(MenuPage.Options);
        _optionM.Node.Show();
        Sounds.btn_sound.Play();
        // The main panel was switched off directly above, not through hideMainPanel, so its text
        // sound has to be stopped here.
        Sounds.briefing_text.Stop();
    }

    /// <summary>
    /// Leaves the other pages as they are, unlike showOptionPanel, so that play stays in place
    /// behind the options.
    /// </summary>
    public void showOptionPanel_play() => _optionM.Node.Show();

    /// <summary>The caller writes the record.</summary>
    public void add_coin(int m_amount)
    {
        Record.coin += m_amount;
        refresh_coin();
        soundPlayCo(Sounds.clear_get_gold);
    }

    public void refresh_coin() => coin_text.Text = $"{Record.coin}";
}
