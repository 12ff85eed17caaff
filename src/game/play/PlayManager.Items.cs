namespace Tessaly.Play;

// Finding items, the item bar and the stars.
public sealed partial class PlayManager
{
    public Node find_item_effect_obj = null!;
    public Node find_item_next_btn = null!, find_item_prev_btn = null!;

    /// <summary>Marks on the paging arrows, shown while a find lies on a page that way.</summary>
    public Node nextPageNews = null!, previousPageNews = null!;

    /// <summary>The item bar's slots, from the top; their number is the size of a page.</summary>
    public ItemSlot[] find_itemP = [];

    public StarMeter starP = null!;
    public int current_find_item_page;

    /// <summary>Icons by item id, filled as cases are entered.</summary>
    public readonly Sprite[] sp_find_items = new Sprite[PlayerData.ItemCount];

    /// <summary>Where a found mark may sit: the part of the sheet that every window shape shows, clear of the controls.</summary>
    public static readonly Rect MarkArea = new(new(-10.3f, -5.3f), new(9.6f, 5.3f));

    /// <summary>By item id; only the running case's entries mean anything.</summary>
    readonly FoundMark?[] foundMarks = new FoundMark?[PlayerData.ItemCount];

    /// <summary>One bit a page of the item bar: it holds a find that the player has not paged to yet.</summary>
    int pagesWithNews;

    int FirstItemOfPage => current_find_item_page * find_itemP.Length;

    public void on_item_click(int m_target)
    {
        if (Record.item_state[m_target] == PlayerData.Found) return;
        Record.item_state[m_target] = PlayerData.Found;

        find_item_effect_obj.Hide();
        find_item_effect_obj.Show();
        find_item_effect_obj.Place = itemObjs[m_target].Place;
        foundMarks[m_target]?.Show(celebrate: true);
        hide_hint_banner();
        var page = Inform.items.IndexOf(m_target) / find_itemP.Length;
        if (page != current_find_item_page) pagesWithNews |= 1 << page;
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

        // Once every item is found there is no news left to page to.
        if (items.All(item => Record.item_state[item] >= PlayerData.Found)) pagesWithNews = 0;
        find_item_prev_btn.Active = current_find_item_page > 0;
        find_item_next_btn.Active = FirstItemOfPage + find_itemP.Length < items.Count;
        previousPageNews.Active = (pagesWithNews & ((1 << current_find_item_page) - 1)) != 0;
        nextPageNews.Active = pagesWithNews >> (current_find_item_page + 1) != 0;
    }

    /// <summary>The answer to a click on an item that is found already, so that the click does not seem to have failed.</summary>
    public void RemindFound(int item) => foundMarks[item]?.Twinkle();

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

    /// <summary>
    /// Pins a mark by each of the running case's items, shown for those found already. A mark keeps clear of the other items and
    /// of all that can be touched, now or later in the case, hidden or not, and of the stars shown already.
    /// </summary>
    void PinFoundMarks()
    {
        var items = Inform.items.Select(item => itemObjs[item]).ToArray();
        var touchable = RunningCase!.Node.Subtree().Select(node => node.Find<HitBox>()).OfType<HitBox>().Where(box => !box.IsZone).ToArray();
        foreach (var item in Inform.items)
        {
            var node = itemObjs[item];
            void Others(List<FoundMark.Neighbour> into)
            {
                foreach (var other in items)
                    if (other != node && other.Find<SpriteView>() is { } view) into.Add(new(view.Bounds, 10, IsFace: true));
                foreach (var box in touchable)
                    if (!box.Node.IsWithin(node) && !node.IsWithin(box.Node)) into.Add(new(box.Bounds, 10, IsFace: false));
                foreach (var other in Inform.items)
                    if (other != item && foundMarks[other]?.Shown is { } star) into.Add(new(star, 10, IsFace: true));
            }

            var mark = foundMarks[item] = FoundMark.PinTo(node, MarkArea, Others);
            if (Record.item_state[item] >= PlayerData.Found) mark.Show(celebrate: false);
        }
    }

    void TurnPage(int step)
    {
        current_find_item_page += step;
        pagesWithNews &= ~(1 << current_find_item_page);
        refresh_find_item();
        hide_hint_banner();
        Sounds.btn_sound.Play();
    }
}
