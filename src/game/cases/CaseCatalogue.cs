namespace Tessaly.Cases;

public static class CaseCatalogue
{
    /// <summary>By case index.</summary>
    public static IReadOnlyDictionary<int, CaseTemplate> Templates { get; } = new CaseTemplate[]
    {
    }.ToDictionary(template => template.Index);
}
