namespace Tessaly.Shell;

/// <summary>
/// Frames the room while it is shown. A window narrower than the room's sheet sees more of it above and below; past the rug
/// there is only bare floor, so the view rises to show more of the ceiling instead. It still holds the room's whole width.
/// </summary>
public sealed class OfficeFraming : Component
{
    /// <summary>In world units below the room's centre: the lowest the view's bottom edge goes, a little below the rug.</summary>
    public const float LowestBottom = 7.85f;

    protected override void OnEnable() => Frame();

    protected override void OnLateFrame() => Frame();

    protected override void OnDisable() => Stage.Camera.Position = default;

    void Frame()
    {
        var lift = Math.Max(0, Stage.Camera.Size - LowestBottom);
        if (Stage.Camera.Position.Y != lift) Stage.Camera.Position = new(0, lift);
    }
}
