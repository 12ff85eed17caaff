namespace Tessaly.Tools;

public static class Walkthroughs
{
    public static Walkthrough Of(int caseIndex) => caseIndex switch
    {
        0 => new Case00Walk(),
        1 => new Case01Walk(),
        _ => throw new UsageException($"There is no case {caseIndex}."),
    };
}
