/*
 * Maps each case index to a template that builds that case's scene on demand. The lambdas defer
 * the work, so filling the table constructs no scene and loads no sheet.
 */
namespace Tessaly.Cases;

/// <summary>
/// ToDictionary keys on each template's Index, so a repeated number throws while the type
/// initialises. The number must also agree with the scene class beside it, because SheetPath is
/// derived from it.
/// </summary>
public static class CaseCatalogue
{
    /// <summary>By case index.</summary>
    public static IReadOnlyDictionary<int, CaseTemplate> Templates { get; } = new CaseTemplate[]
    {
        new(0, () => new Case00Scene().Build()),
        new(1, () => new Case01Scene().Build()),
        new(2, () => new Case02Scene().Build()),
        new(3, () => new Case03Scene().Build()),
        new(4, () => new Case04Scene().Build()),
        new(5, () => new Case05Scene().Build()),
        new(6, () => new Case06Scene().Build()),
        new(7, () => new Case07Scene().Build()),
        new(8, () => new Case08Scene().Build()),
        new(9, () => new Case09Scene().Build()),
        new(10, () => new Case10Scene().Build()),
        new(11, () => new Case11Scene().Build()),
        new(12, () => new Case12Scene().Build()),
        new(13, () => new Case13Scene().Build()),
        new(14, () => new Case14Scene().Build()),
        new(15, () => new Case15Scene().Build()),
        new(16, () => new Case16Scene().Build()),
        new(17, () => new Case17Scene().Build()),
        new(18, () => new Case18Scene().Build()),
        new(19, () => new Case19Scene().Build()),
        new(20, () => new Case20Scene().Build()),
    }.ToDictionary(template => template.Index);
}
