/*
 * Joins the shots of the shell, the play screen and the office with two for each case in
 * CaseCatalogue, in one list built when the class is first used.
 */
namespace Tessaly.Tools;

public static class Shots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. ShellShots.All,
        .. PlayShots.All,
        .. OfficeShots.All,
        .. CaseCatalogue.Templates.Keys.SelectMany(OfCase),
    ];

    /// <summary>
    /// Index 3 gives case03-untouched and case03-solved, both with cases 0 to 2 paid.
    /// </summary>
    static Shot[] OfCase(int index) =>
    [
        new($"case{index:00}-untouched", () => Records.Before(index), player => player.Enter(index)),
        new($"case{index:00}-solved", () => Records.Before(index), player =>
        {
            Walkthroughs.Of(index).Run(player.Enter(index));
            Trials.AdmireSolved(player);
        }),
    ];
}
