/*
 * Builds the shop's page in two stages and switches between its tabs. The constructor makes the
 * header, the case and two empty scrolling shelves; Stock later adds the scenery and the cards,
 * and ShowTab shows one page and recolours the tab buttons. Tab numbers tie it all together: 0 is
 * floor and 1 is wall in the buttons, pages, views and grouping alike. Clicks go out to
 * TessalyManager, which owns the tab change and the purchase.
 */
namespace Tessaly.Shell;

/// <summary>The furniture shop: under an awning, a tab of floor pieces and a tab of wall pieces.</summary>
public sealed class ShopPage
{
    const int Columns = 5;

    // The case stands left of the main menu's buttons, and below the awning.
    const float CaseX = -172, CaseWidth = 2040, HeaderHeight = 170;

    public readonly Picture[] shopTabImgs;
    public readonly ScrollView[] shopTabViews;

    readonly TessalyManager main;
    readonly Node[] pages;
    readonly Node scenery;

    public ShopPage(Node canvas, TessalyManager main)
    {
        this.main = main;
        Root = canvas.AddLayer("shop", shown: false);
        scenery = Root.AddLayer("scenery");
        var header = Root.AddBox("header");
        header.Add(new Anchor(new(0, 1), new(CaseX, -HeaderHeight)));
        header.AddFrame("ribbon", new(-560, 82, 860, 124)).Node
            .AddLabel("title", MainText.FurnitureShop, TextStyle.Outlined with { Wraps = false, Outline = 4 }, new(0, 10, 720, 80));

        (string Name, BannerScript Text, string Icon)[] tabs = [("floor", BannerScript.Floor, "office"), ("wall", BannerScript.Wall, "clock")];
        // The position in tabs is the number handed to showShopTab, so reordering the entries
        // means changing the grouping in Stock as well.
        var tabButtons = tabs.Select((tab, i) =>
            header.AddButton($"shop-tab-{tab.Name}", tab.Text, ButtonStyle.Paper, new(350 + 440 * i, 76, 416, 124), () => main.showShopTab(i), tab.Icon)).ToList();
        _ = new LabelGroup(tabButtons.Select(tab => tab.Label));
        shopTabImgs = [.. tabButtons.Select(tab => tab.Face)];
        Root.AddFrame("panel-wood", new(0, 0, CaseWidth, 0)).Node.Add(InCase(0, margin: 0));
        pages = [.. tabs.Select(tab => Root.AddLayer($"{tab.Name}-page"))];
        shopTabViews = [.. pages.Select(AddShelves)];
    }

    public Node Root { get; }

    /// <summary>By furniture id; empty until the shop is stocked.</summary>
    public ShopRow[] shop_furniture_trs { get; private set; } = [];

    /// <summary>Lays out a card for each piece, those that go on sale first at the top.</summary>
    public void Stock(IReadOnlyList<FurnitureInform> furniture, IReadOnlyList<Sprite> icons)
    {
        // Scenery and cards are added anew on each call, so stocking twice would leave a second
        // set over the first.
        scenery.AddIcon(OfficeArt.Shop["backdrop"]).Node.Add(new Cover());
        scenery.AddDrawing(OfficeArt.Shop["awning"]).Node.Add(new Anchor(new(0, 1)));
        shop_furniture_trs = new ShopRow[furniture.Count];
        // Ids are attached before sorting, so each card keeps its furniture id wherever it lands.
        // Grouping preserves the sorted order; type 0, the wall, goes to tab 1.
        foreach (var tab in furniture.Index().OrderBy(entry => (entry.Item.open_case, entry.Item.price)).GroupBy(entry => entry.Item.type == 0 ? 1 : 0))
        {
            var shelves = shopTabViews[tab.Key].Content;
            // Whole rows, rounded up: 11 pieces give (11 + 4) / 5 = 3 rows, a content of 1920 by
            // 1560.
            shelves.Size = ShopRow.Cell * new Vector2(Columns, (tab.Count() + Columns - 1) / Columns);
            foreach (var (place, (id, _)) in tab.Index())
            {
                // Measured from the content's centre to the card's. With three rows, place 0 gives
                // (192 - 960, 260 - 780) = (-768, -520); Y is then negated because rows count
                // downwards while Y points up.
                var fromCorner = ShopRow.Cell * new Vector2(place % Columns + 0.5f, place / Columns + 0.5f) - shelves.Size / 2;
                shop_furniture_trs[id] = new ShopRow(shelves, id, icons[id], fromCorner with { Y = -fromCorner.Y }, () => main.buyFurniture(id));
            }
            // The names on one tab's shelves read as one set, so they share a size.
            _ = new LabelGroup(tab.Select(entry => shop_furniture_trs[entry.Index].Name));
        }
    }

    public void ShowTab(int shown)
    {
        // A number that matches no tab hides both pages.
        foreach (var (tab, page) in pages.Index())
        {
            page.Active = tab == shown;
            shopTabImgs[tab].Sprite = (tab == shown ? ButtonStyle.Mustard : ButtonStyle.Paper).Frame;
        }
    }

    static ScrollView AddShelves(Node page)
    {
        var view = page.AddScrollView("shelves", new(0, 0, Columns * ShopRow.Cell.X, 0), default);
        // Moved left to make room for the scroll track: the shelves end at x 768 and the track
        // starts at 780.
        view.Node.Add(InCase(-20, margin: 26));
        var track = page.AddFrame("card-cream", new(0, 0, 24, 0)).Node;
        track.Add(InCase(CaseWidth / 2 - 56, margin: 44));
        track.AddFrame("card-mustard", new(0, 0, 24, 190)).Node.Add(new ScrollMark(view));
        return view;
    }

    /// <summary>
    /// With no margin the case starts 170 below the window's top, under the header, and ends 20
    /// above its foot. A margin draws in both ends equally, as the centre stays put.
    /// </summary>
    static Anchor InCase(float x, float margin) => new(default, new(CaseX + x, 10 - HeaderHeight / 2)) { HeightLess = HeaderHeight + 20 + 2 * margin };
}
