/*
 * Picks a command by the first word of the command line and hands it the remaining words as one
 * Arguments; the number the command returns becomes the process's exit code. LaunchEntries.Command
 * is a word the tools pass to themselves: LaunchEntries.RunGame starts this same assembly again
 * with it, to have a game in a process of its own. A UsageException or LaunchException that gets
 * this far is shown as its message alone; other exceptions go uncaught.
 */
using Tessaly.Tools;

const string Usage = """
    ./dev shots DIR [--language CODE] [--size WxH] [NAME…]   a picture of each screen, and of each case untouched and solved
    ./dev walk CASE…|all [--shots DIR] [--window]            plays walkthroughs: straight, interrupted after every step, and jumbled
    ./dev try CASE MOVES PICTURE                             plays a file of moves, for trying a case without knowing its insides
    ./dev soak [--seed N] [--seeds N] [--minutes M]          random input on the whole game; names the seed of any fault
               [--kills N] [--mangles N]                     also kills a process that is saving, and starts on mangled saves
    ./dev thumbnails CASE…|all                               remakes the case files' pictures
    ./dev bench [CASE…]                                      start-up, case entry, frame times, allocation and memory, beside their goals
    ./dev sounds [SET…]                                      rebuilds content/sound from its recipes
    ./dev sounds --check [CLIP…]                             measures every clip: levels, ends, loop seams, look-alikes
    ./dev fonts                                              cuts content/fonts down to the characters the game shows
    """;

try
{
    var arguments = new Arguments(args.Skip(1));
    // With no words at all this is null, which matches no command and ends in the usage text.
    return args.FirstOrDefault() switch
    {
        "shots" => ShotsCommand.Run(arguments),
        "walk" => WalkCommand.Run(arguments),
        "try" => TryCommand.Run(arguments),
        "soak" => SoakCommand.Run(arguments),
        Kills.Victim => Kills.KeepSaving(args[1]),
        LaunchEntries.Command => LaunchEntries.Run(args[1..]),
        "thumbnails" => ThumbnailsCommand.Run(arguments),
        "bench" => BenchCommand.Run(arguments),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception mistake) when (mistake is UsageException or Tessaly.Desktop.LaunchException)
{
    Console.Error.WriteLine(mistake.Message);
    // Distinct from the 1 that walk and soak return when a trial goes wrong.
    return 2;
}
