namespace Tessaly.Cases;

/// <summary>
/// Swells a thing as a run of quick clicks builds up in it, and lets it sink back as the run cools, so that both show. An arc of
/// sparks over it lights up with the run and fades only slowly, so that a player who looks again a moment later still sees how near
/// the run came.
/// </summary>
sealed class BuildUp(Func<float> level) : Component
{
    // A tenth and a half bigger at the full level; the swell follows the level within a tenth of a second or so.
    const float Fullest = 0.15f, Following = 12;

    // Sparks in the arc; the seconds that a lit spark takes to fade; how far beyond the drawing's edge the arc runs, in world units.
    const int Sparks = 7;
    const float Lingering = 1.6f, Outset = 0.12f, SparkScale = 0.7f;

    // In front of the scene's drawings, just behind a found item's mark.
    const float InFrontOfScene = 0.005f;

    static readonly Colour Gold = Colour.Rgb(0xffd76a);

    float swell;
    SpriteView[]? sparks;

    /// <summary>How many sparks of the arc are lit, faded or not: a level of 1 lights them all.</summary>
    public int Lit => sparks?.Count(spark => spark.Alpha > 0) ?? 0;

    protected override void OnLateFrame()
    {
        var now = Math.Clamp(level(), 0, 1);
        Glow(now);
        var target = Fullest * now;
        if (target == swell) return;
        swell = MathF.Abs(target - swell) < 0.002f ? target : float.Lerp(swell, target, MathF.Min(1, Following * Stage.Time.Delta));
        Nudge.Of(Node).Swell = swell;
    }

    // The sparks light from left to right over the top, one more for each step of the level, and fade back one by one.
    void Glow(float now)
    {
        if (sparks is null && now == 0) return;
        sparks ??= Arc();
        for (var i = 0; i < Sparks; i++)
        {
            var spark = sparks[i];
            var lit = now * Sparks >= i + 0.5f;
            var alpha = lit ? 1 : MathF.Max(0, spark.Alpha - Stage.Time.Delta / Lingering);
            if (alpha == spark.Alpha) continue;
            if (lit && spark.Alpha == 0) spark.Node.LocalScale = new(SparkScale * 1.4f);
            spark.Alpha = alpha;
            spark.Node.LocalScale = new(float.Lerp(spark.Node.LocalScale.X, SparkScale, MathF.Min(1, 8 * Stage.Time.Delta)));
        }
    }

    SpriteView[] Arc()
    {
        var box = Node.Find<SpriteView>()?.Sprite is { } sprite ? sprite.ToLocal(sprite.Box) : Rect.Around(default, Node.Size / Sprite.PixelsPerUnit);
        var (centre, reach) = (box.Centre, box.Size / 2 + new Vector2(Outset));
        return [.. Enumerable.Range(0, Sparks).Select(i =>
        {
            var angle = MathF.PI * (1 - i / (Sparks - 1f));
            var spark = Node.Add(new Node($"quick-click spark {i}")
            {
                LocalPosition = new(centre + new Vector2(MathF.Cos(angle) * reach.X, MathF.Sin(angle) * reach.Y), InFrontOfScene - Node.Depth),
                LocalScale = new(SparkScale),
            });
            return spark.Add(new SpriteView(Sheets.Play["found-glint"]) { Colour = Gold with { A = 0 } });
        })];
    }
}
