namespace Tessaly.Shell;

// The office page, edit mode and the inventory.
public sealed partial class TessalyManager
{
    public FurnitureManager _furnitureM = null!;
    public Node officePanel = null!, officeGroupObj = null!, editBtnObj = null!, tutoPanel2 = null!;
    public Node wall_spawn_tr = null!, bot_spawn_tr = null!;

    /// <summary>The furniture id in each shown slot of the inventory.</summary>
    public readonly List<int> inven_list_btn_target = [];

    public Node OfficeResidents { get; set; } = null!;
    public InventoryStrip Inventory { get; set; } = null!;
    public Node invenGroupObj => Inventory.Root;

    /// <summary>Icons by furniture id.</summary>
    public Sprite[] sp_furnitures => field ??= [.. Furniture.Select((_, id) => OfficeArt.Piece(id))];

    List<FurnitureInform> Furniture => _dM.furnitureInformData.furnitures;

    public void showOfficePanel()
    {
        mainBGObj.Active = mainPanel.Active = shopPanel.Active = optionPanel.Active = _optionM.Node.Active = main_coingroup_obj.Active = false;
        officePanel.Active = officeGroupObj.Active = true;
        // Unlike a case, the room runs on past its sheet.
        foreach (var bar in letter_box_objs) bar.Hide();
        if (_furnitureM.furniture_objs is []) BuildOffice();
        _furnitureM.SetEditMode(false);
        Menu.MoveMarker(MenuPage.Office);
        (editBtnObj.Active, invenGroupObj.Active) = (true, false);
        Sounds.btn_sound.Play();
        Sounds.briefing_text.Stop();

        if (Record.tut_did_flag2 || tutoPanel2.Active) return;
        tutoPanel2.Get<TutorialManager2>().current_tut = TutorialManager2.Welcome;
        tutoPanel2.Show();
    }

    public void editModeOn()
    {
        // The tray stands in for the menu, whose tiles would otherwise show below its last piece.
        (editBtnObj.Active, invenGroupObj.Active, main_btns_obj.Active) = (false, true, false);
        _furnitureM.SetEditMode(true);
        refresh_inven();
        Sounds.btn_sound.Play();
    }

    public void editModeOff()
    {
        (editBtnObj.Active, invenGroupObj.Active, main_btns_obj.Active) = (true, false, true);
        _furnitureM.SetEditMode(false);
        _dM.savePlayerData();
        Sounds.btn_sound.Play();
    }

    public void refresh_inven()
    {
        inven_list_btn_target.Clear();
        inven_list_btn_target.AddRange(Enumerable.Range(0, Furniture.Count).Where(id => Record.saved_furnitures[id].state == SavedFurniture.Stored));
        Inventory.List([.. inven_list_btn_target.Select(id => sp_furnitures[id])]);
    }

    public void inven_select(int m_target)
    {
        // Read first: putting the selected piece away shifts the slots.
        var id = inven_list_btn_target[m_target];
        if (_furnitureM.latest_obj is not null)
        {
            if (_furnitureM.latest_furniture_area.active_area) _furnitureM.edit_circle_confirm();
            else _furnitureM.edit_circle_inven();
        }

        var (saved, type) = (Record.saved_furnitures[id], Furniture[id].type);
        saved.position = FurnitureManager.WithDepth((type == 0 ? wall_spawn_tr : bot_spawn_tr).Place, type);
        saved.state = SavedFurniture.Placed;
        refresh_inven();
        _furnitureM.refresh_furniture(id);
        Sounds.decorate_btn.Play();
    }

    // On the first visit, when the tables are loaded, so that start-up does not wait for the room's art.
    void BuildOffice()
    {
        OfficeRoom.AddScenery(officeGroupObj, OfficeResidents);
        (wall_spawn_tr, bot_spawn_tr) = (Spot("wall-spawn"), Spot("floor-spawn"));
        (_furnitureM.left_end_tr, _furnitureM.right_end_tr) = (Spot("left-end"), Spot("right-end"));
        _furnitureM.furniture_objs = [.. Furniture.Select((_, id) => OfficeRoom.AddPiece(officeGroupObj, id, this))];
        _furnitureM.Circle = new EditCircle(officePanel, _furnitureM);

        Node Spot(string guide) => OfficeRoom.AddSpot(officeGroupObj, guide);
    }
}
