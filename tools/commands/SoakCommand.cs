/*
 * Runs up to three kinds of trial one after another, each over its own count of seeds from the
 * same first seed, and returns 1 if any seed went wrong. Kills and mangles default to 0, which
 * skips them.
 */
namespace Tessaly.Tools;

static class SoakCommand
{
    public static int Run(Arguments arguments)
    {
        var (first, minutes) = (arguments.Number("--seed", Random.Shared.Next(100_000)), arguments.Number("--minutes", 10));
        var (seeds, kills, mangles) = (arguments.Number("--seeds", 1), arguments.Number("--kills", 0), arguments.Number("--mangles", 0));
        if (arguments.Operands() is not [] || new[] { first, minutes, seeds, kills, mangles }.Min() < 0) throw new UsageException("soak takes only options, and no negative numbers.");

        var faults = Try($"{minutes} minutes of random input", first, seeds, seed => Soak.Run(seed, minutes))
            + Try("a kill while saving", first, kills, Kills.Run)
            + Try("a mangled save", first, mangles, Mangler.Run);
        return faults == 0 ? 0 : 1;
    }

    /// <returns>How many of the seeds went wrong.</returns>
    static int Try(string what, int first, int count, Action<int> trial)
    {
        if (count == 0) return 0;
        // Seeds run in parallel, so faults are printed in no fixed order. Each exception is caught
        // here, because one that escaped would end the query and lose the count for the other
        // seeds. With a first seed of 5 and a count of 3, the seeds are 5, 6 and 7.
        var faults = ParallelEnumerable.Range(first, count).Count(seed =>
        {
            try
            {
                trial(seed);
                return false;
            }
            catch (Exception fault)
            {
                Console.WriteLine($"seed {seed}, {what}: {fault}");
                return true;
            }
        });
        Console.WriteLine($"{what}, seeds {first} to {first + count - 1}: {faults} went wrong");
        return faults;
    }
}
