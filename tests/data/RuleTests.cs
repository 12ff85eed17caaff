/*
 * Checks the rules that DataManager works out from tables and player state: stars, unlocking, item
 * conditions and date texts. The tests write straight into its arrays and then ask it, with no
 * host or saved file involved.
 */
namespace Tessaly.Tests;

public sealed class RuleTests
{
    /// <summary>
    /// xUnit builds a new instance for each row, so changes to the player data do not leak from one
    /// to the next.
    /// </summary>
    readonly DataManager data = new() { caseInformData = { cases = [.. Records.Cases] } };

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 0, 2)]
    [InlineData(7, 0, 2)]
    [InlineData(8, 0, 3)]
    [InlineData(0, 1, 3)]
    public void Stars_follow_the_share_found_and_two_unlock_the_next_case(int found, int claimed, int stars)
    {
        Find(0, found);
        data.myPlayerData.case_state[0] = claimed;
        Assert.Equal((stars, stars >= 2), (data.getStarCnt(0), data.isUnlockCase(1)));
    }

    [Fact]
    public void A_case_with_a_star_stays_open_but_the_last_case_is_the_one_before_the_first_lock()
    {
        // Marks cases 0 to 2 as claimed, which opens case 3. Case 3 has no stars, so case 4 is
        // locked and the last case is 3, although the star in case 6 keeps that one open.
        Array.Fill(data.myPlayerData.case_state, 1, 0, 3);
        Find(6, 1);
        Assert.True(data.isUnlockCase(6));
        Assert.Equal(3, data.get_last_case());
        Array.Fill(data.myPlayerData.case_state, 1);
        Assert.Equal(Records.Cases.Count - 1, data.get_last_case());
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(3, 1, true)]
    public void An_item_needs_all_its_conditions(int first, int second, bool findable)
    {
        // The values are minimums: 3 satisfies a required 2, but one condition met does not make
        // up for another that is not.
        data.itemInformData.items = [new() { prop_conditions = [new() { prop_id = 12, value = 2 }, new() { prop_id = 13, value = 1 }] }];
        (data.myPlayerData.prop_state[12], data.myPlayerData.prop_state[13]) = (first, second);
        Assert.Equal(findable, data.check_item_prop_condition(0));
    }

    /// <summary>
    /// An empty text gives the moment one day before the time passed in, and an unreadable one
    /// gives DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData("", "2024/03/04 10:00:00")]
    [InlineData("2024/03/05 23:59:59", "2024/03/05 23:59:59")]
    [InlineData("2024-03-06T01:02:03", "2024/03/06 01:02:03")]
    [InlineData("teatime", "0001/01/01 00:00:00")]
    public void A_date_text_is_read_back(string text, string date) =>
        Assert.Equal(date, DateText.Of(DataManager.ConvertStrToDateTime(text, new DateTime(2024, 3, 5, 10, 0, 0))));

    void Find(int index, int count)
    {
        // Take stops at the end of the list, so a count beyond it marks all items without failing.
        foreach (var item in Records.Cases[index].items.Take(count)) data.myPlayerData.item_state[item] = PlayerData.Found;
    }
}
