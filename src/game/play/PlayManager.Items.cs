namespace Tessaly.Play;

// Finding items, the item bar and the stars.
public sealed partial class PlayManager
{
    public Node find_item_effect_obj = null!;
    public Node find_item_next_btn = null!, find_item_prev_btn = null!;

    /// <summary>The item bar's slots, from the top; their number is the size of a page.</summary>
    public ItemSlot[] find_itemP = [];

    public StarMeter starP = null!;
    public int current_find_item_page;

    /// <summary>Icons by item id, filled as cases are entered.</summary>
    public readonly Sprite[] sp_find_items = new Sprite[PlayerData.ItemCount];

    int FirstItemOfPage => current_find_item_page * find_itemP.Length;

    public void on_item_click(int m_target)
    {
        if (Record.item_state[m_target] == PlayerData.Found) return;
        Record.item_state[m_target] = PlayerData.Found;

        find_item_effect_obj.Hide();
        find_item_effect_obj.Show();
        find_item_effect_obj.Place = itemObjs[m_target].Place;
        hide_hint_banner();
        refresh_find_item();
        Array.Find(find_itemP, slot => slot.Item == m_target)?.Celebrate();
        var starsBefore = starP.Earned;
        refresh_play_state();
        starP.CelebrateFrom(starsBefore);

        _dM.savePlayerData();
        Sounds.correct_answer.Play();
        if (Record.vibrateOn) Vibration.Vibrate(Stage);
    }

    public void refresh_find_item()
    {
        var items = Inform.items;
        for (var i = 0; i < find_itemP.Length; i++)
        {
            if (FirstItemOfPage + i >= items.Count)
            {
                find_itemP[i].Clear();
                continue;
            }

            var item = items[FirstItemOfPage + i];
            find_itemP[i].Show(item, sp_find_items[item], found: Record.item_state[item] >= PlayerData.Found);
        }

        find_item_prev_btn.Active = current_find_item_page > 0;
        find_item_next_btn.Active = FirstItemOfPage + find_itemP.Length < items.Count;
    }

    public void next_find_item()
    {
        if (find_item_next_btn.Active) TurnPage(1);
    }

    public void prev_find_item()
    {
        if (find_item_prev_btn.Active) TurnPage(-1);
    }

    public void refresh_play_state()
    {
        var stars = _dM.getStarCnt(current_case);
        starP.Show(stars);
        if (stars == 3 && Record.case_state[current_case] == 0) _mainM.showPlayCompletePanel();
    }

    void TurnPage(int step)
    {
        current_find_item_page += step;
        refresh_find_item();
        hide_hint_banner();
        Sounds.btn_sound.Play();
    }
}
