using System.Numerics;

namespace Tessaly.Data;

/// <summary>One piece of the office's furniture.</summary>
public sealed class SavedFurniture
{
    public const int NotOwned = 0, Stored = 1, Placed = 2;

    /// <summary>World units from the office's middle: further than any screen shows.</summary>
    const float Reach = 100;

    public int state;

    /// <summary>Where the placed piece stands; z is its drawing depth.</summary>
    public Vector3 position;

    public bool flip;

    internal SavedFurniture Repaired() => new()
    {
        state = Math.Clamp(state, NotOwned, Placed),
        position = Vector3.Clamp(position, new Vector3(-Reach), new Vector3(Reach)),
        flip = flip,
    };
}
