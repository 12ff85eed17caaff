namespace Tessaly.Play;

/// <summary>One prop's looks and parts: the children of its root, in order.</summary>
public sealed class Props
{
    public Node[] prop_objs = [];
}
