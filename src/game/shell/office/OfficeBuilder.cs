namespace Tessaly.Shell;

/// <summary>Builds the frames of the office and the shop, which are filled on their first visit.</summary>
public static class OfficeBuilder
{
    /// <summary>What lies beneath the main menu's buttons.</summary>
    public static void BuildPages(MainScene scene)
    {
        var main = scene.Main;
        main.officeGroupObj = scene.Root.Add(new Node("office-room") { Active = false });
        main.officeGroupObj.Add(new OfficeFraming());
        main.OfficeResidents = main.officeGroupObj.Add(new Node("residents"));
        main._furnitureM = main.officeGroupObj.Add(new FurnitureManager { _mainM = main, _dM = scene.Data });
        main.officePanel = scene.Canvas.AddLayer("office", shown: false);
        main.editBtnObj = main.officePanel.AddButton("decorate", MainText.Decorate, ButtonStyle.Coral, new(0, 0, 420, 112), main.editModeOn, "brush").Node;
        main.editBtnObj.Add(new Anchor(Vector2.One, new(-248, -80)));
        main.Shop = new ShopPage(scene.Canvas, main);
    }

    /// <summary>What covers those buttons in edit mode.</summary>
    public static void BuildInventory(MainScene scene) => scene.Main.Inventory = new InventoryStrip(scene.Canvas, scene.Main);
}
