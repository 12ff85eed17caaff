using System.Numerics;

namespace Tessaly.Data;

/// <summary>One piece of the office's furniture.</summary>
public sealed class SavedFurniture
{
    /// <summary>World units from the office's middle: further than any screen shows.</summary>
    const float Reach = 100;

    /// <summary>0 not owned, 1 in the inventory, 2 placed.</summary>
    public int state;

    /// <summary>Where the placed piece stands; z is its drawing depth.</summary>
    public Vector3 position;

    public bool flip;

    internal SavedFurniture Repaired() => new()
    {
        state = Math.Clamp(state, 0, 2),
        position = Vector3.Clamp(position, new Vector3(-Reach), new Vector3(Reach)),
        flip = flip,
    };
}
