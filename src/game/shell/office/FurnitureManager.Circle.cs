/*
 * Carries out the edit circle's actions on the selected piece: confirm, undo, flip and put away.
 * With nothing selected they change nothing. Undo moves only the piece, and confirm writes its
 * place to the save record; flip changes the record at once but leaves the saving to a later call.
 */
namespace Tessaly.Shell;

public sealed partial class FurnitureManager
{
    public EditCircle Circle { get; set; } = null!;

    SavedFurniture SelectedRecord => _dM.myPlayerData.saved_furnitures[latest_furniture_area.my_furniture_id];
    SoundManager Sounds => SoundManager.Instance(Stage);

    public void refresh_edit_circle()
    {
        if (latest_obj is null) return;
        Circle.Arrange(DragArea);
        Circle.edit_circle_undo_btn.Interactable = prev_pos.Count > 0;
        refresh_edit_circle2();

        // A marker that has just moved hears of its zone only at the end of the frame.
        After(0.1f, refresh_edit_circle2);
    }

    public void refresh_edit_circle2()
    {
        // The delayed call can come after the piece is deselected; latest_furniture_area is kept
        // then, so there is still a marker to read.
        foreach (var confirm in Circle.edit_circle_confirm_btns) confirm.Interactable = latest_furniture_area.active_area;
    }

    public void edit_circle_confirm()
    {
        if (latest_obj is null || !latest_furniture_area.active_area) return;
        latest_obj.Position = SelectedRecord.position = WithDepth(latest_obj.Place - click_distance_pos.XY, current_furniture_type);
        // Also empties the undo stack and lets the other pieces be grabbed again.
        LatestObjNull();
        _dM.savePlayerData();
        Sounds.decorate_btn2.Play();
    }

    public void edit_circle_undo()
    {
        // Each grab pushes one position, so three drags take three undos.
        if (latest_obj is not null && prev_pos.TryPop(out var before))
        {
            latest_obj.Position = before;
            ShowCircle();
            Sounds.cancel.Play();
        }
        refresh_edit_circle();
    }

    public void edit_circle_flip()
    {
        if (latest_obj is null) return;
        latest_obj.Get<SpriteView>().FlipX = SelectedRecord.flip = !SelectedRecord.flip;
        Sounds.flip_sound.Play();
    }

    public void edit_circle_inven()
    {
        if (latest_obj is null) return;
        SelectedRecord.state = SavedFurniture.Stored;
        // Deselects before the refresh, which would otherwise go on to arrange the circle for a
        // piece that is now hidden.
        LatestObjNull();
        refresh_furniture();
        _mainM.refresh_inven();
        Sounds.cancel.Play();
        _dM.savePlayerData();
    }

    // The canvas takes its new shape at the end of the frame.
    protected override void OnResize() => After(0.05f, () =>
    {
        // The circle is hidden during a drag, so a resize then does not break the player's grip.
        if (Circle.edit_circle_obj.Active) Drop();
    });

    void ShowCircle()
    {
        if (latest_obj is null) return;
        Circle.edit_circle_obj.Show();
        Circle.MoveTo(latest_obj.Get<SpriteView>().Bounds.Centre);
    }
}
