namespace Tessaly.Play;

// The hint banner and the top-left button.
public sealed partial class PlayManager
{
    public HintBanner hintBanner = null!;
    public Node play_top_shop_btn = null!, play_top_ads_btn = null!;

    /// <summary>The slot of the item bar that the banner belongs to.</summary>
    public int current_hint_target;

    /// <summary>Which of the item's two hints the banner shows.</summary>
    public int current_hint_index;

    /// <summary>By case index: its free hint was taken in this run of the game.</summary>
    public readonly bool[] showed_case_ads_flag = new bool[PlayerData.CaseCount];

    ItemInform target_item_inform = new();

    public Node hint_banner_obj => hintBanner.Node;

    ref int TargetState => ref Record.item_state[target_item_inform.item_id];

    /// <summary>Opens the banner beside a slot, or closes it if it is there already or the slot's item is found.</summary>
    public void show_hint_banner(int m_target)
    {
        target_item_inform = _dM.itemInformData.items[Inform.items[FirstItemOfPage + m_target]];
        if (TargetState == PlayerData.Found || (hint_banner_obj.Active && m_target == current_hint_target))
        {
            hide_hint_banner();
            return;
        }

        current_hint_target = m_target;
        refresh_hint_banner();
        Sounds.btn_sound.Play();
    }

    public void refresh_hint_banner()
    {
        hintBanner.OpenBeside(find_itemP[current_hint_target].Node);
        if (TargetState == 0)
        {
            hintBanner.ShowOffer(_dM.Say(BannerScript.HintOffer), _dM.Say(BannerScript.UseHint), Record.hint);
        }
        else if (target_item_inform.item_hints_id.Count < 2)
        {
            hintBanner.ShowAlone(Hint(0));
        }
        else
        {
            current_hint_index = 1;
            if (TargetState == 1) hintBanner.ShowOffer(Hint(0), _dM.Say(BannerScript.NextHint), Record.hint);
            else refresh_hint_other_btn();
        }
    }

    public void use_hint()
    {
        if (Record.hint <= 0)
        {
            _mainM.showCashPanel();
            return;
        }

        TargetState++;
        Record.hint--;
        Record.mission_cnt[0]++;
        refresh_hint_banner();
        _dM.savePlayerData();
        Sounds.use_hint.Play();
    }

    public void other_hint()
    {
        current_hint_index = current_hint_index == 1 ? 0 : 1;
        refresh_hint_other_btn();
        Sounds.btn_sound.Play();
    }

    public void refresh_hint_other_btn() => hintBanner.ShowOneOfTwo(Hint(current_hint_index), second: current_hint_index == 1);

    public void hide_hint_banner() => hint_banner_obj.Hide();

    public void refresh_top_left_btn()
    {
        play_top_shop_btn.Active = showed_case_ads_flag[current_case];
        play_top_ads_btn.Active = !play_top_shop_btn.Active;
    }

    string Hint(int index) => _dM.uILanguageData.item_hints[target_item_inform.item_hints_id[index]];

    void CloseHintOnSceneTouch(Finger finger)
    {
        if (!finger.StartedOverInterface) hide_hint_banner();
    }
}
