/*
 * Opens the furniture shop, switches its tabs and sells a piece for coins. Opening, changing tab
 * and buying all redraw through refreshShopPanel, which stocks the rows the first time and then
 * sets each from the save record. One index serves Furniture, saved_furnitures, furniture_names
 * and the shop's rows, so their order has to agree.
 */
namespace Tessaly.Shell;

// The furniture shop.
public sealed partial class TessalyManager
{
    public int current_shop_tab;

    public ShopPage Shop { get; set; } = null!;
    public Node shopPanel => Shop.Root;

    public void showShopPanel_delay() => After(0.1f, () =>
    {
        // A second click may have started something that the shop must not cut into.
        if (!playPanel.Active && !invenGroupObj.Active && !tutoPanel2.Active) showShopPanel();
    });

    public void showShopPanel()
    {
        mainBGObj.Active = mainPanel.Active = officePanel.Active = optionPanel.Active = _optionM.Node.Active = officeGroupObj.Active = false;
        shopPanel.Active = main_coingroup_obj.Active = true;
        refreshShopPanel();
        Menu.MoveMarker(MenuPage.Shop);
        Sounds.btn_sound.Play();
        Sounds.briefing_text.Stop();
    }

    public void refreshShopPanel()
    {
        if (Shop.shop_furniture_trs is []) Shop.Stock(Furniture, sp_furnitures);
        Shop.ShowTab(current_shop_tab);
        foreach (var (id, row) in Shop.shop_furniture_trs.Index())
        {
            var piece = Furniture[id];
            var owned = Record.saved_furnitures[id].state != SavedFurniture.NotOwned;
            // A piece with open_case 0 is not locked; one with open_case 5 stays locked until
            // getStarCnt(5) gives 3.
            row.Show(Texts.furniture_names[id], piece, owned, locked: piece.open_case >= 1 && _dM.getStarCnt(piece.open_case) != 3, _dM);
        }
    }

    public void showShopTab(int m_target)
    {
        current_shop_tab = m_target;
        refreshShopPanel();
        Sounds.btn_sound.Play();
    }

    public void buyFurniture(int m_target)
    {
        var price = Furniture[m_target].price;
        // A price equal to the coins passes: 300 coins buy a piece at 300 and leave 0.
        if (Record.coin < price)
        {
            showAlert(_dM.Say(BannerScript.TooFewCoins), 1);
            return;
        }

        Record.saved_furnitures[m_target].state = SavedFurniture.Stored;
        Record.coin -= price;
        Record.mission_cnt[1]++;
        // Redrawn after the record has changed, or the row would still show the piece as not
        // owned.
        refreshShopPanel();
        refresh_coin();
        _dM.savePlayerData();
        Sounds.purchase.Play();
    }
}
