namespace Tessaly.Data;

/// <summary>The case table; a case's position in the list is its index.</summary>
public sealed class CaseInformData
{
    public int version;
    public List<CaseInform> cases = [];
}
