/*
 * Turns a case number into a newly built walkthrough on every call, so the player and observer
 * that Run stores in one do not carry over to the next. Numbers outside 0 to 20 throw a
 * UsageException; a further case needs its own arm.
 */
namespace Tessaly.Tools;

public static class Walkthroughs
{
    public static Walkthrough Of(int caseIndex) => caseIndex switch
    {
        0 => new Case00Walk(),
        1 => new Case01Walk(),
        2 => new Case02Walk(),
        3 => new Case03Walk(),
        4 => new Case04Walk(),
        5 => new Case05Walk(),
        6 => new Case06Walk(),
        7 => new Case07Walk(),
        8 => new Case08Walk(),
        9 => new Case09Walk(),
        10 => new Case10Walk(),
        11 => new Case11Walk(),
        12 => new Case12Walk(),
        13 => new Case13Walk(),
        14 => new Case14Walk(),
        15 => new Case15Walk(),
        16 => new Case16Walk(),
        17 => new Case17Walk(),
        18 => new Case18Walk(),
        19 => new Case19Walk(),
        20 => new Case20Walk(),
        _ => throw new UsageException($"There is no case {caseIndex}."),
    };
}
