namespace Tessaly.Cases;

/// <summary>
/// Lets a thing that a tilt of the room sets going edge along and shudder as the room tips its way, more the further it tips, and
/// creak as it starts, so that the player sees the tilt working before the thing gives. Once the tilt is full, the script takes over.
/// </summary>
sealed class Tipping(Vector2 towards, float reach, Func<bool> over) : Component
{
    // Degrees of shudder at the fullest lean, and the share of a full tilt at which it creaks.
    const float Shudder = 1.5f, CreakAt = 0.25f;

    // Per second: how fast the lean is let go once the thing has given, so that it hands over to the script's own move smoothly.
    const float Handing = 2.5f;

    bool given, creaked;
    float lean;

    /// <summary>It has yet to give to a tilt.</summary>
    public bool Waiting => !given && !over();

    protected override void OnEnable() => (given, creaked, lean) = (false, false, 0);

    protected override void OnLateFrame()
    {
        var along = Math.Clamp(Vector2.Dot(Stage.Physics.Gravity, towards) / CaseP.FullTilt, 0, 1);
        given |= along >= 1 || over();
        if (given && lean == 0) return;
        lean = given ? MathF.Max(0, lean - Handing * Stage.Time.Delta) : along * along;
        var nudge = Nudge.Of(Node);
        nudge.Lean = towards * reach * lean;
        nudge.Quiver = Shudder * lean;
        if (!creaked && !given && along > CreakAt) SoundManager.Instance(Stage).PlayCaseAudio(Foley.Creak);
        creaked = along > CreakAt || creaked && along > 0;
    }
}
