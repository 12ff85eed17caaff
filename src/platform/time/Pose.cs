namespace Tessaly.Platform;

/// <summary>All that a motion can ease, as it was at one moment.</summary>
readonly record struct Pose(Vector2 Local, Vector2 World, float Angle, Vector2 Scale, Colour Colour)
{
    public static Pose Of(Node node)
    {
        var colour = node.Find<Graphic>()?.Colour ?? Colour.White;
        if (node.Find<OpacityGroup>() is { } group) colour = colour with { A = group.Alpha };
        return new(node.LocalPosition.XY, node.Place, node.LocalAngle, node.LocalScale, colour);
    }
}
