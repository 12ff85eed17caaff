/*
 * Plays the walkthroughs of the chosen cases and returns 1 if any gets stuck. With --window one
 * Spectator shows them in turn and stops at the first that fails; otherwise they run in parallel
 * without one.
 */
namespace Tessaly.Tools;

static class WalkCommand
{
    const int Jumbles = 8;

    public static int Run(Arguments arguments)
    {
        if (arguments.Flag("--window")) return Watch(arguments.Cases());
        var shots = arguments.Option("--shots");
        // Counting the failures, rather than asking whether there is one, has every case walked
        // and reported even after another has failed.
        return arguments.Cases().AsParallel().Count(index => !Walk(index, shots)) == 0 ? 0 : 1;
    }

    static int Watch(int[] cases)
    {
        using var spectator = new Spectator();
        try
        {
            foreach (var index in cases) spectator.Watch(index);
            return 0;
        }
        catch (Exception end) when (end is StuckException or OperationCanceledException)
        {
            Console.WriteLine(end.Message);
            return 1;
        }
    }

    static bool Walk(int index, string? shots)
    {
        try
        {
            var steps = Trials.Straight(index, shots);
            // With --shots only the straight walkthrough is played. The jumbles use the fixed
            // seeds 0 to 7, so each run tries the same ones.
            if (shots is null)
            {
                Trials.Interrupted(index);
                for (var seed = 0; seed < Jumbles; seed++) Trials.Jumbled(index, seed);
            }
            Console.WriteLine($"case {index}: every item found in {steps} steps{(shots is null ? ", also when interrupted and jumbled" : "")}");
            return true;
        }
        catch (StuckException stuck)
        {
            Console.WriteLine($"case {index}: {stuck.Message}");
            return false;
        }
    }
}
