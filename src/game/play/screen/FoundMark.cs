namespace Tessaly.Play;

/// <summary>
/// A little gold star pinned by a found item in the scene, so that a find stays seen on every visit. It pops up after the find's
/// burst, twinkles when the item is clicked again, and goes wherever the item goes without covering it.
/// </summary>
public sealed class FoundMark : Component
{
    // World units: how far out from a corner of the item's box the star sits, so that it never hides the item's own face.
    const float Outset = 0.04f;

    // A depth in front of all the scene's drawings, so that no scenery hides a find, and behind a dragged thing.
    const float InFrontOfScene = 0.004f;

    static readonly Vector2[] Corners = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    Animator motions = null!;

    /// <summary>
    /// Pins a hidden mark to an item, by the corner of its drawing that is least in the way of <paramref name="others"/>: boxes that
    /// it should keep clear of, each with how much that matters.
    /// </summary>
    public static FoundMark PinTo(Node item, Rect area, IEnumerable<(Rect Box, int Weight)> others)
    {
        var node = item.Add(new Node("found mark") { Active = false });
        var star = node.Add(new Node("found star"));
        star.Add(new SpriteView(Sheets.Play["found-badge"]));
        var glint = node.Add(new Node("found glint") { LocalPosition = new(0, 0, -InFrontOfScene / 2) });
        glint.Add(new SpriteView(Sheets.Play["found-glint"]));
        var mark = node.Add(new FoundMark());
        mark.motions = node.Add(new Animator(new Motion().On(star).Scale(1, 0).Turn(0, 0).On(glint).Scale(0, 0))
            .Add("pop", Pop(star, glint)).Add("twinkle", Twinkle(star, glint)));
        mark.Place(item, area, [.. others]);
        return mark;
    }

    /// <summary>Shows it at once, as on entering a case, or with a pop, as at the find.</summary>
    public void Show(bool celebrate)
    {
        Node.Show();
        if (celebrate) motions.Play("pop");
    }

    /// <summary>The answer to a click on an item that is found already.</summary>
    public void Twinkle()
    {
        if (Node.Live) motions.Play("twinkle");
    }

    // It waits for the lens to land, then springs up and gives one glad turn.
    static Motion Pop(Node star, Node glint) => new Motion().On(star).Scale(0, 0).Turn(-40, 0).On(glint).Scale(0, 0).Wait(0.55f)
        .On(star).Scale(1, 0.45f, Ease.OutBack).And.Turn(0, 0.6f, Ease.OutElastic)
        .On(glint).Scale(1.3f, 0.2f, Ease.Out).Scale(0, 0.3f, Ease.In);

    // A fifth of a turn brings the star's points back where they were.
    static Motion Twinkle(Node star, Node glint) => new Motion().On(star).Turn(0, 0).Scale(1.45f, 0.12f, Ease.Out).And.Turn(72, 0.5f, Ease.OutBack)
        .And.On(glint).Scale(1.5f, 0.15f, Ease.Out)
        .On(glint).Scale(0, 0.3f, Ease.In).And.On(star).Scale(1, 0.35f, Ease.OutBack).Turn(0, 0);

    // A corner that would leave the area is pulled back into it, so the star stays by that corner, just inside the item's box.
    void Place(Node item, Rect area, (Rect Box, int Weight)[] others)
    {
        var matrix = item.ToWorld;
        var scale = Math.Clamp(new Vector2(matrix.M11, matrix.M12).Length(), 0.25f, 4);
        Node.LocalScale = new(1 / scale);

        var box = DrawnBox(item);
        var spots = Corners.Select(corner => Vector2.Clamp(Vector2.Transform(box.Centre + corner * (box.Size / 2 + new Vector2(Outset)), matrix), area.Min, area.Max)).ToArray();
        var best = spots.MinBy(spot => others.Where(other => other.Box.Contains(spot)).Sum(other => other.Weight));
        Node.LocalPosition = new(item.ToLocal(best) ?? default, InFrontOfScene - item.Depth);
    }

    static Rect DrawnBox(Node item) =>
        item.Find<SpriteView>()?.Sprite is { } sprite ? sprite.ToLocal(sprite.Box)
        : item.Find<HitBox>()?.Area ?? Rect.Around(default, item.Size / Sprite.PixelsPerUnit);
}
