namespace Tessaly.Data;

/// <summary>Holds while the prop's state is at least <see cref="value"/>.</summary>
public sealed class PropCondition
{
    public int prop_id;
    public int value;
}
