namespace Tessaly.Play;

/// <summary>
/// A little gold star pinned by a found item in the scene, so that a find stays seen on every visit. It pops up after the find's
/// burst, twinkles when the item is clicked again, and goes wherever the item goes without covering it. It keeps one size on
/// screen however its item is scaled or zoomed, and stays whole inside any frame that clips the item.
/// </summary>
public sealed class FoundMark : Component
{
    // A depth in front of all the scene's drawings, so that no scenery hides a find, and behind a dragged thing.
    const float InFrontOfScene = 0.004f;

    Animator motions = null!;
    Pin pin = null!;
    Action<List<Neighbour>> others = null!;
    readonly List<Neighbour> avoid = [];

    bool unsettled;

    /// <summary>Where the star is drawn while it is shown, so that the other stars keep clear of it.</summary>
    public Rect? Shown => Node.Active ? Rect.Around(Node.Place, Size) : null;

    /// <summary>The star's size in world units, the same for every mark.</summary>
    public static Vector2 Size => size ??= Sheets.Play["found-badge"].Box.Size / Sprite.PixelsPerUnit;

    static Vector2? size;

    /// <summary>
    /// A box that a star keeps clear of, and how much that matters. A face is hidden by any corner of the star over it; a prop is
    /// hidden only by a star over much of it, so a star may sit on a sofa but not on a switch.
    /// </summary>
    public readonly record struct Neighbour(Rect Box, int Weight, bool IsFace);

    /// <summary>
    /// Pins a hidden mark to an item. When it is shown it takes the place by the item's box that is least in the way of
    /// <paramref name="others"/>: boxes that it should keep clear of, each with how much that matters.
    /// </summary>
    public static FoundMark PinTo(Node item, Rect area, Action<List<Neighbour>> others)
    {
        var node = item.Add(new Node("found mark") { Active = false });
        var star = node.Add(new Node("found star"));
        star.Add(new SpriteView(Sheets.Play["found-badge"]));
        var glint = node.Add(new Node("found glint") { LocalPosition = new(0, 0, -InFrontOfScene / 2) });
        glint.Add(new SpriteView(Sheets.Play["found-glint"]));
        var mark = node.Add(new FoundMark());
        (mark.pin, mark.others) = (new Pin(item, area, Size), others);
        mark.motions = node.Add(new Animator(new Motion().On(star).Scale(1, 0).Turn(0, 0).On(glint).Scale(0, 0))
            .Add("pop", Pop(star, glint)).Add("twinkle", Twinkle(star, glint)));
        return mark;
    }

    /// <summary>Shows it at once, as on entering a case, or with a pop, as at the find.</summary>
    public void Show(bool celebrate)
    {
        Choose();
        Node.Show();
        Follow();
        // On entering, the script has yet to put the scene as the record has it; the star looks again on the first frame.
        unsettled = !celebrate;
        if (!celebrate) return;
        motions.Play("pop");
        // The find's own motion may still be moving things about; the star picks its place again just before it springs up.
        After(0.5f, Choose);
    }

    /// <summary>The answer to a click on an item that is found already.</summary>
    public void Twinkle()
    {
        if (Node.Live) motions.Play("twinkle");
    }

    protected override void OnLateFrame()
    {
        if (unsettled) Choose();
        unsettled = false;
        Follow();
    }

    // It waits for the lens to land, then springs up and gives one glad turn.
    static Motion Pop(Node star, Node glint) => new Motion().On(star).Scale(0, 0).Turn(-40, 0).On(glint).Scale(0, 0).Wait(0.55f)
        .On(star).Scale(1, 0.45f, Ease.OutBack).And.Turn(0, 0.6f, Ease.OutElastic)
        .On(glint).Scale(1.3f, 0.2f, Ease.Out).Scale(0, 0.3f, Ease.In);

    // A fifth of a turn brings the star's points back where they were.
    static Motion Twinkle(Node star, Node glint) => new Motion().On(star).Turn(0, 0).Scale(1.45f, 0.12f, Ease.Out).And.Turn(72, 0.5f, Ease.OutBack)
        .And.On(glint).Scale(1.5f, 0.15f, Ease.Out)
        .On(glint).Scale(0, 0.3f, Ease.In).And.On(star).Scale(1, 0.35f, Ease.OutBack).Turn(0, 0);

    void Choose()
    {
        avoid.Clear();
        others(avoid);
        pin.Choose(avoid);
    }

    void Follow()
    {
        if (Node.Live) pin.Follow(Node, InFrontOfScene);
    }
}
