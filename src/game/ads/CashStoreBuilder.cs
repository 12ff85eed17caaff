namespace Tessaly.Ads;

/// <summary>Pip's supplies: the panel with the two free gifts.</summary>
public static class CashStoreBuilder
{
    public static void Build(MainScene scene)
    {
        var panel = new ModalPanel(scene.Canvas, "store", BannerText.StoreTitle, 1280, 960, scene.Main.hideCashPanel);
        scene.Main.cashPanel = panel.Root;
        var store = scene.Ads._cashStoreM = panel.Root.Add(new CashManager { _mainM = scene.Main, _dM = scene.Data, _adM = scene.Ads });
        store.ads_group_tr =
        [
            new(panel.Body, "take-hint", -286, BannerText.StoreHint, Sheets.Play["gift-hint"], CashManager.HintGift, () => store.show_cash_ads(CashManager.HintSlot)),
            new(panel.Body, "take-coins", 286, BannerText.StoreCoins, Sheets.Play["gift-coins"], CashManager.CoinGift, () => store.show_cash_ads(CashManager.CoinSlot)),
        ];
        scene.Ads.adsBtns.AddRange(store.ads_group_tr.Select(slot => slot.Button));
        // As on the missions, Pip signs his note from inside the card rather than stand beside its corner on nothing.
        panel.Body.AddIcon(Sheets.Menu["pip-face"], -330, -365, 0.4f);
        panel.Body.AddLabel("store-note", BannerText.StoreNote, TextStyle.Note with { Across = Align.Start }, new(165, -365, 860, 60));
    }
}
