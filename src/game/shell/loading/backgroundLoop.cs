namespace Tessaly.Shell;

/// <summary>Rises without end, taking the camera along, and keeps a strip of tiles of each level under the view.</summary>
public sealed class backgroundLoop : Component
{
    const float SmoothingTime = 0.3f;

    /// <summary>Each shows the picture that its tiles repeat.</summary>
    public Node[] levels = [];

    /// <summary>The overlap of neighbouring tiles, in world units.</summary>
    public float choke;

    public float scrollSpeed;

    Camera mainCamera = null!;
    Vector2 screenBounds;

    protected override void OnStart()
    {
        mainCamera = Stage.Camera;
        screenBounds = mainCamera.ScreenToWorld(mainCamera.ScreenSize);
        foreach (var level in levels) LayTiles(level);
    }

    // One step of a critically damped spring that starts from rest every frame.
    protected override void OnFrame()
    {
        var x = 2 * Stage.Time.Delta / SmoothingTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Node.Place += new Vector2(0, scrollSpeed * (1 - (1 + x) * decay));
        mainCamera.Position = Node.Place;
    }

    protected override void OnLateFrame()
    {
        foreach (var level in levels) Recycle(level);
    }

    protected override void OnDestroy() => Stage.Camera.Position = default;

    void LayTiles(Node level)
    {
        var picture = level.Get<SpriteView>();
        var step = picture.Bounds.Size.Y - choke;
        var last = (int)MathF.Ceiling(2 * screenBounds.Y / step);
        for (var i = 0; i <= last; i++)
        {
            var tile = level.Add(new Node($"{level.Name}{i}"));
            tile.Add(new SpriteView(picture.Sprite));
            tile.Place = new(level.Place.X, step * i);
        }
        level.Remove(picture);
    }

    void Recycle(Node level)
    {
        if (level.Children.Count == 0) return;
        var (first, last) = (level[0], level.Children[^1]);
        var half = last.Get<SpriteView>().Bounds.Size.Y / 2 - choke;
        if (Node.Place.Y + screenBounds.Y > last.Place.Y + half) level.Add(first).Place = last.Place + new Vector2(0, 2 * half);
        else if (Node.Place.Y - screenBounds.Y < first.Place.Y - half) level.Insert(0, last).Place = first.Place - new Vector2(0, 2 * half);
    }
}
