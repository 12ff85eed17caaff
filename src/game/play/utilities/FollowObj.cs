namespace Tessaly.Play;

/// <summary>Keeps its object where another is.</summary>
public sealed class FollowObj : Component
{
    public required Node targetTr;

    /// <summary>Keep the object's own depth.</summary>
    public bool noz_flag;

    protected override void OnFrame() => Node.Position = new(targetTr.Place, noz_flag ? Node.Depth : targetTr.Depth);
}
