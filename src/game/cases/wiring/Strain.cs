namespace Tessaly.Cases;

/// <summary>
/// Makes a held object strain, harder and bigger as the hold nears its end, which tells the player to keep holding. Let go early,
/// it settles back; a mere click gives a short strain, which says that a click is not what it wants.
/// </summary>
sealed class Strain(OnHoldingDownEvent hold) : Component
{
    // Per second: how fast the strain dies away once the object is let go.
    const float Settling = 2.5f;

    float effort;

    protected override void OnLateFrame()
    {
        var was = effort;
        effort = hold.IsCounting ? 1 : MathF.Max(0, effort - Settling * Stage.Time.Delta);
        if (was == 0 && effort == 0) return;
        var nudge = Nudge.Of(Node);
        nudge.Quiver = effort * (2 + 3 * hold.Progress);
        nudge.Swell = effort * (0.02f + 0.06f * hold.Progress);
    }
}
