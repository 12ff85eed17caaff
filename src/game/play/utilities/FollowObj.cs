namespace Tessaly.Play;

/// <summary>Keeps its object where another is.</summary>
public sealed class FollowObj : Component
{
    public required Node targetTr;

    /// <summary>Keep the object's own depth.</summary>
    public bool noz_flag;

    Vector3 noz_vec3;

    protected override void OnFrame()
    {
        noz_vec3 = targetTr.Position;
        if (noz_flag) noz_vec3.Z = Node.Depth;
        Node.Position = noz_vec3;
    }
}
