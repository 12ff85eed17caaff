namespace Tessaly.Platform;

/// <summary>Paints a stage on the CPU: each sprite is rasterised once for a window size, and only what changed is repainted.</summary>
public sealed class Renderer(Stage stage) : IDisposable
{
    const int CachedScreens = 8;

    readonly RasterCache cache = new();
    readonly Painter painter = new();
    readonly Layer scene = new(), overlay = new();
    readonly Damage damage = new();
    Screen? painted, steadyScene;
    Matrix3x2 sway = Matrix3x2.Identity;
    Colour background;
    Node[] toPrepare = [];
    Sheet? ahead;

    Camera Camera => stage.Camera;
    Rect Window => new(default, Camera.ScreenSize);
    float SceneDensity => Camera.PixelsPerUnit / Sprite.PixelsPerUnit;

    /// <summary>Has the next paint rasterise all sprites under some objects, hidden ones too, so that none stalls a later frame.</summary>
    public void Prepare(params Node[] roots) => toPrepare = roots;

    /// <summary>
    /// Rasterises a sheet's sprites for the scene in the background, so that a scene made of it soon shows at once. What is still
    /// to do for the sheet asked for before is given up; with none, that is all it does.
    /// </summary>
    public void PrepareAhead(Sheet? sheet)
    {
        if (ahead is not null && ahead != sheet) cache.StopDrawing(SpritesOf(ahead));
        ahead = sheet;
        if (sheet is not null) cache.DrawAhead(SpritesOf(sheet).Select(sprite => new RasterCache.Key(sprite, null, SceneDensity)));
    }

    /// <summary>Frees the pixels of all sprites under an object that will not be shown again soon. For a change of screen: it takes a frame.</summary>
    public void Release(Node root)
    {
        if (painted is null) return;
        cache.Release(SpritesUnder(root).Select(graphic => graphic.Sprite).OfType<Sprite>().ToHashSet());
        Garbage.GiveBack();
    }

    /// <summary>Makes the next paint a whole one.</summary>
    public void Invalidate() => painted = null;

    /// <returns>The areas that were painted, in window pixels; none when nothing changed.</returns>
    public ReadOnlySpan<Rect> Paint(Screen screen)
    {
        if (toPrepare is not []) PrepareSprites(screen);
        scene.BeginFrame();
        overlay.BeginFrame();
        Collect(stage.Root, null, 1, Window);
        cache.EndFrame(CachedScreens * Math.Max(screen.Width * screen.Height, 1 << 20));

        damage.Clear();
        if (screen != painted || background != Camera.Background || sway.IsIdentity != Camera.Sway.IsIdentity) damage.Add(Window);
        scene.ReportChanges(damage);
        if (Camera.Sway.IsIdentity) PaintSteady(screen);
        else PaintSwayed(screen);
        (painted, sway, background) = (screen, Camera.Sway, Camera.Background);
        return damage.Areas;
    }

    public void Dispose()
    {
        cache.Dispose();
        painter.Dispose();
        steadyScene?.Dispose();
    }

    static HashSet<Sprite> SpritesOf(Sheet sheet) => [.. sheet.Layers.Select(layer => layer.Sprite).OfType<Sprite>()];

    static IEnumerable<SpriteGraphic> SpritesUnder(Node root) => root.Subtree().SelectMany(node => node.Components).OfType<SpriteGraphic>();

    void PaintSteady(Screen screen)
    {
        overlay.ReportChanges(damage);
        PaintScene(screen);
        foreach (var area in damage.Areas) painter.Paint(screen, overlay, area);
    }

    // The scene is kept upright on a screen of its own, so that a sway filters one picture instead of every sprite.
    void PaintSwayed(Screen screen)
    {
        var steady = SteadySceneFor(screen);
        PaintScene(steady);
        overlay.ReportChanges(damage);
        if (damage.Areas.IsEmpty && sway == Camera.Sway) return;
        damage.Add(Window);
        screen.Copy(steady, Camera.Sway, Camera.Background);
        painter.Paint(screen, overlay, Window);
    }

    Screen SteadySceneFor(Screen screen)
    {
        if (steadyScene?.Width == screen.Width && steadyScene.Height == screen.Height) return steadyScene;
        steadyScene?.Dispose();
        steadyScene = new Screen(screen.Width, screen.Height);
        // The first touch of fresh memory takes longer than a frame.
        steadyScene.Canvas.Clear();
        damage.Add(Window);
        return steadyScene;
    }

    void PaintScene(Screen screen)
    {
        foreach (var area in damage.Areas)
        {
            Painter.Clear(screen.Canvas, area, Camera.Background);
            painter.Paint(screen, scene, area);
        }
    }

    // What is shown at once is drawn at once, side by side; what is hidden is drawn in the background, and waited for only if it is
    // shown before it is ready.
    void PrepareSprites(Screen screen)
    {
        var graphics = toPrepare.Where(root => !root.Destroyed).SelectMany(SpritesUnder).ToLookup(graphic => graphic.Node.Live);
        // A sheet drawn ahead for a scene that is not the one coming would only hold it up.
        if (ahead is not null && !SpritesOf(ahead).Overlaps(graphics.SelectMany(group => group).Select(graphic => graphic.Sprite).OfType<Sprite>()))
            PrepareAhead(null);
        cache.Prepare(KeysOf(graphics[true]), KeysOf(graphics[false]));
        SteadySceneFor(screen);
        toPrepare = [];
    }

    IEnumerable<RasterCache.Key> KeysOf(IEnumerable<SpriteGraphic> graphics) =>
        graphics.Select(graphic => graphic.KeyAt(graphic.Node.FindAbove<Canvas>()?.Density ?? SceneDensity)).OfType<RasterCache.Key>();

    void Collect(Node node, Canvas? canvas, float alpha, Rect clip)
    {
        if (!node.Live) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.Running) continue;
            if (component is Canvas own) canvas = own;
            else if (component is OpacityGroup group) alpha *= group.Alpha;
            else if (component is Clipper) clip = clip.Intersect(Rect.Around(default, node.Size).Transformed(ArtToWindow(node, canvas)).OnWholePixels());
        }
        if (alpha <= 0 || clip.IsEmpty) return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Running: true, Alpha: > 0 } graphic) Place(graphic, canvas, alpha, clip);
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], canvas, alpha, clip);
    }

    void Place(Graphic graphic, Canvas? canvas, float alpha, Rect clip)
    {
        var toWindow = ArtToWindow(graphic.Node, canvas);
        var determinant = Math.Abs(toWindow.GetDeterminant());
        if (determinant < 1e-6f || IsScrolledAway(graphic, toWindow, clip)) return;
        var density = canvas?.Density ?? SceneDensity;
        if (MathF.Sqrt(determinant) > 1.4f * density) density *= 2;
        if (graphic.Compose(cache, density) is not { } stamp) return;

        stamp.Matrix = stamp.Raster is null ? toWindow : Stamp.Snap(stamp.Matrix * toWindow);
        stamp.Bounds = stamp.Area.Transformed(stamp.Matrix).OnWholePixels().Intersect(clip);
        stamp.Colour = stamp.Colour with { A = stamp.Colour.A * alpha };
        stamp.Depth = canvas is null ? graphic.Node.Depth : 0;
        stamp.Owner = graphic;
        if (!stamp.Bounds.IsEmpty) (canvas is null ? scene : overlay).Add(stamp);
    }

    // Spares the rows of a long list from being rasterised; the margin allows for shadows beyond an element's size.
    static bool IsScrolledAway(Graphic graphic, Matrix3x2 toWindow, Rect clip) =>
        graphic is not SpriteView && !Rect.Around(default, graphic.Node.Size).Grown(100).Transformed(toWindow).Overlaps(clip);

    Matrix3x2 ArtToWindow(Node node, Canvas? canvas) =>
        Matrix3x2.CreateScale(canvas is null ? 1 / Sprite.PixelsPerUnit : 1) * node.ToWorld * Camera.WorldToWindow;
}
