/*
 * Checks what the furniture shop sells, what it locks, how it sizes names and whether the cases
 * pay enough for it. A piece is known by its index in furnitureInformData.furnitures, and the same
 * number appears in element names such as buy-1, in saved_furnitures and in the office inventory.
 * Reordering that list would therefore move Armchair and Clock away from the pieces these tests
 * mean.
 */
namespace Tessaly.Tests;

public sealed class ShopTests
{
    const int Armchair = 0, Clock = 1;

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_piece_is_sold_only_for_its_whole_price(int shortBy, bool sold)
    {
        var shopper = Player.Launch(Records.Before(1));
        // With shortBy 0 the player holds exactly the price, with 1 a single coin less, so the two
        // rows stand on either side of the limit.
        var coins = shopper.Record.coin = shopper.Main._dM.furnitureInformData.furnitures[Clock].price - shortBy;
        // The coins were set directly on the record; saving them lets the unsold row find the same
        // amount after the relaunch.
        shopper.Main._dM.savePlayerData();
        shopper.Press("menu-shop");
        shopper.Press("shop-tab-wall");
        // The armchair is not on the wall tab, so its button must be gone while the clock's is
        // there.
        Assert.Null(shopper.Visible($"buy-{Armchair}"));
        shopper.Press($"buy-{Clock}");
        Assert.Equal(!sold, shopper.Main.alertPanel.Active);
        Assert.Equal(sold, shopper.Visible($"buy-{Clock}") is null);

        using var player = shopper.Relaunch();
        player.Press("menu-office");
        player.Press("decorate");
        Assert.Equal(sold ? (0, 1) : (coins, 0), (player.Record.coin, player.Record.mission_cnt[1]));
        Assert.Equal(sold, player.Main.inven_list_btn_target.Contains(Clock));
    }

    public static TheoryData<string> Codes => [.. Languages.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_names_on_each_tab_share_one_size_in_every_language(string code)
    {
        var record = Records.Before(1);
        record.language_code = code;
        using var player = Player.Launch(record);
        player.Press("menu-shop");
        foreach (var tab in new[] { "floor", "wall" })
        {
            player.Press($"shop-tab-{tab}");
            player.Step();
            // Rows that are not live on this tab are left out, so names are compared only with
            // those shown beside them.
            var names = player.Main.Shop.shop_furniture_trs.Select(row => row.Name).Where(name => name.Node.Live).ToList();
            Assert.NotEmpty(names);
            Assert.Single(names.Select(name => MathF.Round(name.FittedSize)).Distinct());
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_piece_is_locked_until_its_case_is_solved_or_paid(bool solved, bool paid)
    {
        const int Case = 2;
        var record = Records.Before(paid ? Case + 1 : Case);
        // Skipping one item when the case is not solved leaves it a single find short, the nearest
        // miss there is.
        foreach (var item in Records.Cases[Case].items.Skip(solved ? 0 : 1)) record.item_state[item] = PlayerData.Found;
        using var player = Player.Launch(record);
        var id = player.Main._dM.furnitureInformData.furnitures.FindIndex(piece => piece.open_case == Case);
        player.Press("menu-shop");
        player.Wait(0.2f);

        var shown = player.Visible($"shop-row-{id}")!.Subtree().Where(node => node.Live).ToArray();
        Assert.Equal(solved || paid, shown.Any(node => node.Name == $"buy-{id}"));
        // The index 2 is shown to players as case 3. For an open piece no "locked" node may exist,
        // which makes both sides null.
        Assert.Equal(solved || paid ? null : "Solve case 3", shown.SingleOrDefault(node => node.Name == "locked")?.Get<Label>().Text);
    }

    [Fact]
    public void Each_case_pays_for_the_piece_it_opens_and_all_the_cases_for_the_whole_shop()
    {
        using var player = Player.Launch(Records.Before(0));
        var forSale = player.Main._dM.furnitureInformData.furnitures.Where((_, id) => player.Record.saved_furnitures[id].state == SavedFurniture.NotOwned).ToArray();

        // Some piece opened by each case must cost no more than that case's own reward.
        Assert.All(Records.Cases, solved => Assert.Contains(forSale, piece => piece.open_case == solved.case_id && piece.price <= solved.reward_coin));
        // Mission rewards are not counted, so the starting coins and the case fees alone must
        // cover the whole shop.
        Assert.True(forSale.Sum(piece => piece.price) <= player.Record.coin + Records.Cases.Sum(solved => solved.reward_coin));
    }
}
