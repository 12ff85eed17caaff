namespace Tessaly.Play;

/// <summary>A prop of the running case as its script sees it: its stored state and its children.</summary>
public sealed class Prop(CaseP script, int id)
{
    /// <summary>A step counter, or a mask of parts. It reaches storage with the next write of the record.</summary>
    public int State
    {
        get => script._dM.myPlayerData.prop_state[id];
        set => script._dM.myPlayerData.prop_state[id] = value;
    }

    public Node this[int child] => script._playM.props[id].prop_objs[child];

    /// <summary>Moves on to a state, unless the prop is there or further already.</summary>
    /// <returns>Whether it moved: a handler that starts with this cannot be repeated, nor take the prop back.</returns>
    public bool Advance(int to)
    {
        if (State >= to) return false;
        State = to;
        return true;
    }

    public bool HasPart(int bit) => (State >> bit & 1) == 1;

    /// <returns>Whether the part was still missing.</returns>
    public bool AddPart(int bit)
    {
        if (HasPart(bit)) return false;
        State |= 1 << bit;
        return true;
    }
}
