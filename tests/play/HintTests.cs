/*
 * Checks buying, showing and switching the two hints of an item through the banner that its slot
 * opens. The tests press named controls and compare the banner with the stored state, where an
 * item's number counts the hints bought. The practice record starts with two hints in stock, which
 * the expected totals build on.
 */
namespace Tessaly.Tests;

public sealed class HintTests
{
    [Fact]
    public void Two_hints_are_bought_in_turn_and_can_then_be_switched()
    {
        using var player = PracticeCase.Enter(1);
        var (hints, shown) = (player.Main._dM.uILanguageData.item_hints, player.Play.hintBanner.Text);
        (hints[16], hints[17]) = ("nudge", "solution");
        // The slots hold items 6 to 10, so slot 2 is item 8, whose hint texts were replaced above
        // to make them easy to recognise.
        player.Press("slot-2");
        Assert.Equal(player.Text(BannerScript.HintOffer), shown.Text);

        player.Press("use-hint");
        Assert.Equal(("nudge", "× 1"), (shown.Text, player.Visible("hint-stock")!.Get<Label>().Text));
        player.Press("use-hint");
        Assert.Equal("solution", shown.Text);
        Assert.Null(player.Visible("use-hint"));
        // Two purchases leave the item at state 2 and the stock at 0, and count twice towards the
        // first mission.
        Assert.Equal((2, 0, 2), (player.Written.item_state[8], player.Written.hint, player.Written.mission_cnt[0]));

        player.Press("other-hint");
        Assert.Equal("nudge", shown.Text);
        player.Press("other-hint");
        Assert.Equal("solution", shown.Text);
    }

    [Fact]
    public void The_banner_follows_the_slots_and_closes_on_the_same_slot_a_found_item_or_the_scene()
    {
        using var player = PracticeCase.Enter(1, record => record.item_state[6] = PlayerData.Found);
        var banner = player.Play.hint_banner_obj;
        // Each round moves the banner from slot 1 to slot 3 and clicks on its own bubble, which
        // must not close it. Then one closer is tried; slot 0 is the one whose item is already
        // found.
        foreach (var closer in new[] { "slot-3", "slot-0", "item 6" })
        {
            player.Press("slot-1");
            player.Press("slot-3");
            player.ClickOn("hint-bubble");
            Assert.True(banner.Active);
            Assert.Equal(player.Visible("slot-3")!.Place.Y, banner.Place.Y, 0.001f);
            player.ClickOn(closer);
            Assert.False(banner.Active);
        }
    }

    /// <summary>
    /// State 57 fits no number of hints, so the banner must go by the hints the item has and not by
    /// the stored number alone.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(57)]
    public void An_item_with_one_hint_offers_no_second_whatever_its_stored_state(int state)
    {
        using var player = PracticeCase.Enter(1, record => record.item_state[6] = state);
        player.Main._dM.itemInformData.items[6].item_hints_id.RemoveAt(1);
        player.Press("slot-0");
        Assert.True(player.Play.hint_banner_obj.Active);
        Assert.Null(player.Visible("use-hint") ?? player.Visible("other-hint"));
    }

    [Fact]
    public void With_no_hint_left_the_store_opens_and_its_gift_reaches_the_waiting_banner()
    {
        using var player = PracticeCase.Enter(1, record => record.hint = 0);
        player.Press("slot-0");
        player.Press("use-hint");
        // An attempt without stock must leave the item's state alone, or the hint would count as
        // bought.
        Assert.Equal(0, player.Record.item_state[6]);
        player.Press("take-hint");
        player.Press("store-close");
        Assert.Equal("× 1", player.Visible("hint-stock")!.Get<Label>().Text);
    }

    [Fact]
    public void The_free_hint_is_given_once_a_case_and_then_the_button_leads_to_the_store()
    {
        using var player = PracticeCase.Enter(1);
        player.Press("play-free-hint");
        // The stock of two has become three.
        Assert.Equal(3, player.Written.hint);
        player.Leave();
        player.Enter(1);
        Assert.Null(player.Visible("play-free-hint"));
        player.Press("play-store");
        Assert.True(player.Main.cashPanel.Active);
    }
}
