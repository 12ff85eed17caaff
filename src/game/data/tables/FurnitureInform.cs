namespace Tessaly.Data;

public sealed class FurnitureInform
{
    public int furniture_id;

    /// <summary>0 hangs on the wall; anything else stands on the floor.</summary>
    public int type;

    public int price;

    /// <summary>The case that must be completed before the piece can be bought.</summary>
    public int open_case;
}
