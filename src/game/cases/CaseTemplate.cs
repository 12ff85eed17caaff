namespace Tessaly.Cases;

/// <summary>Makes a fresh copy of one case's scene.</summary>
public sealed class CaseTemplate(int index, Func<CaseP> build)
{
    public int Index => index;
    public string SheetPath => SheetPathOf(index);

    public static string SheetPathOf(int index) => $"cases/Case{index:00}/scene.svg";

    /// <returns>The case's script, on the scene's inactive root.</returns>
    public CaseP Build() => build();
}
