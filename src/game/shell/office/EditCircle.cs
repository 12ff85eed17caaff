namespace Tessaly.Shell;

/// <summary>The ring of buttons around the selected piece. Near the room's edges, spare buttons stand in for those on that side.</summary>
public sealed class EditCircle
{
    const float Radius = 200;

    // In world units: how near to an edge of the dragging area the centre has to be for the layout to change.
    const float NearTop = 1.8f, NearSide = 2.3f, NearBottom = 1.5f;

    // In canvas units: how far the ring and its buttons reach from the centre, whichever of them a layout shows.
    const float Reach = 270;

    public readonly Node edit_circle_obj;
    public readonly Button edit_circle_undo_btn;
    public readonly Button[] edit_circle_confirm_btns;
    public readonly Node edit_circle_right_origin_group, edit_circle_left_origin_group;
    public readonly Node edit_circle_right_spare_group, edit_circle_left_spare_group;
    public readonly Node edit_spare_confirm_obj, edit_spare_confirm_obj2;

    /// <param name="page">An object that covers the canvas.</param>
    /// <param name="furniture">What the buttons work.</param>
    public EditCircle(Node page, FurnitureManager furniture)
    {
        edit_circle_obj = page.AddBox("edit-circle");
        edit_circle_obj.Hide();
        edit_circle_obj.AddIcon(OfficeArt.Decorating["ring"]).Alpha = 0.75f;
        edit_circle_undo_btn = AddKnob("undo", 245, furniture.edit_circle_undo).Get<Button>();
        AddKnob("flip", 295, furniture.edit_circle_flip);
        edit_circle_left_origin_group = AddKnob("store", 145, furniture.edit_circle_inven);
        edit_circle_right_spare_group = AddKnob("store", 345, furniture.edit_circle_inven);
        edit_circle_right_spare_group.Hide();
        Node[] confirms =
        [
            edit_circle_right_origin_group = AddKnob("confirm", 35, furniture.edit_circle_confirm),
            edit_circle_left_spare_group = AddKnob("confirm", 195, furniture.edit_circle_confirm),
            edit_spare_confirm_obj = AddKnob("confirm", 100, furniture.edit_circle_confirm),
            edit_spare_confirm_obj2 = AddKnob("confirm", 25, furniture.edit_circle_confirm),
        ];
        edit_circle_confirm_btns = [.. confirms.Select(knob => knob.Get<Button>())];
    }

    /// <summary>Centres it on a world point, or as near as leaves the whole ring on the screen and clear of the inventory.</summary>
    public void MoveTo(Vector2 world)
    {
        var page = edit_circle_obj.Parent!;
        var (least, most) = (new Vector2(Reach) - page.Size / 2, page.Size / 2 - new Vector2(Reach + InventoryStrip.Width, Reach));
        edit_circle_obj.LocalPosition = new(Vector2.Clamp(page.ToLocal(world) ?? default, least, most), 0);
    }

    /// <param name="area">Where pieces may be dragged, in the world.</param>
    public void Arrange(Rect area)
    {
        var centre = edit_circle_obj.Place;
        var top = area.Max.Y - centre.Y < NearTop;
        var left = centre.X - area.Min.X < NearSide;
        var right = Math.Abs(centre.X - area.Max.X) < NearSide;
        var bottom = Math.Abs(centre.Y - area.Min.Y) < NearBottom;

        if (!top) (edit_circle_left_origin_group.Active, edit_circle_right_spare_group.Active) = (!left, left);
        edit_circle_right_origin_group.Active = !top && !right;
        edit_circle_left_spare_group.Active = top ? !left : right && !bottom;
        edit_spare_confirm_obj.Active = !top && right && bottom;
        edit_spare_confirm_obj2.Active = top && left;
    }

    Node AddKnob(string icon, float degrees, Action onClick)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var knob = edit_circle_obj.AddIcon(OfficeArt.Decorating[icon], cos * Radius, sin * Radius).Node;
        knob.Name = $"edit-{icon}";
        knob.Add(new Button(onClick));
        return knob;
    }
}
