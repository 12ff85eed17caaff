namespace Tessaly.Cases;

/// <summary>Swells a thing as a run of quick clicks builds up in it, and lets it sink back as the run cools, so that both show.</summary>
sealed class BuildUp(Func<float> level) : Component
{
    // A tenth and a half bigger at the full level; the swell follows the level within a tenth of a second or so.
    const float Fullest = 0.15f, Following = 12;

    float swell;

    protected override void OnLateFrame()
    {
        var target = Fullest * Math.Clamp(level(), 0, 1);
        if (target == swell) return;
        swell = MathF.Abs(target - swell) < 0.002f ? target : float.Lerp(swell, target, MathF.Min(1, Following * Stage.Time.Delta));
        Nudge.Of(Node).Swell = swell;
    }
}
