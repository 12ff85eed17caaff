/*
 * Runs the measurements one after another, in an order that matters: art cut in a child process, a
 * tour of the cases, launches in child processes, then each scene in a new game here. On Linux the
 * real program in a window follows. Rows and verdicts go to standard output, and a missed goal
 * does not change the exit code, which is 0.
 */
namespace Tessaly.Tools;

/// <summary>Measures the game at 1920 × 1080 and sets each figure beside its goal. Only an otherwise idle machine gives true figures.</summary>
static class BenchCommand
{
    const double Mebibyte = 1 << 20;

    // What the allocator's own ebb and flow can add between two rounds.
    const double MemoryNoise = 5;

    public static int Run(Arguments arguments)
    {
        int[] cases = arguments.Operands() is [] ? [.. CaseCatalogue.Templates.Keys.Order()] : arguments.Cases();

        Desktop.NativeHeap.ReturnLargeBlocks();
        var cuts = Directory.CreateTempSubdirectory("tessaly-cuts-");
        try
        {
            return Run(cases, cuts.FullName);
        }
        finally
        {
            // Only now, because the child games that LaunchEntries.Measure starts are given this
            // folder's path too. It is deleted even when a measurement throws.
            cuts.Delete(recursive: true);
        }
    }

    static int Run(int[] cases, string cuts)
    {
        // As the game finds it on any start after its first.
        LaunchEntries.CutAll(cuts);
        // Sets the folder for this process only; each child gets it as an argument and makes the
        // same call in LaunchEntries.Run.
        Sheet.KeepCutsIn(cuts);
        // The tour goes first, while nothing is loaded yet and the memory is all its own.
        var (rounds, firstRound, secondRound) = GoOnTour(cases);
        // Six child processes for each case: three starts on an empty folder and three on the
        // shared cuts, with the middle of each three kept.
        var launches = LaunchEntries.Measure(cases, cuts);
        Console.WriteLine($"Milliseconds\n{SceneFigures.Heading}");
        // Print hands back what it prints, so each row appears as soon as it is measured. The main
        // panel must stay first, since the goal for the whole program below reads scenes[0].
        SceneFigures[] scenes = [Print(SceneFigures.OfMainPanel()), .. cases.Select(index => Print(SceneFigures.OfCase(index) with
        {
            AtLaunch = launches[index].Later,
            AtFirstStart = launches[index].FirstStart,
            InRound = rounds[index],
        }))];
        Console.WriteLine();

        // Judges the scene that is furthest over its own goal, which need not have the largest
        // figure. With goals of a third of the repaint, an idle frame of 1.5 ms against 2 is 0.5
        // under, while 1.2 against 1 is 0.2 over, so the second is reported. Scenes without the
        // figure are left out, and if none has it no line is printed.
        void JudgeWorst(string what, Func<SceneFigures, double?> figure, Func<SceneFigures, double> goal, string unit)
        {
            if (scenes.Where(scene => figure(scene) is not null).MaxBy(scene => figure(scene) - goal(scene)) is { } worst)
                Judge($"{what} ({worst.Name})", figure(worst)!.Value, goal(worst), unit);
        }

        JudgeWorst("entering a case right after launch", scene => scene.AtLaunch, _ => 150, "ms");
        JudgeWorst("the same on the first start, as built", scene => scene.AtFirstStart, _ => 150, "ms");
        JudgeWorst("entering a case in a round, with no pause", scene => scene.InRound, _ => 150, "ms");
        JudgeWorst("99th-percentile frame of a drag", scene => scene.Drag, scene => scene.Repaint, "ms");
        JudgeWorst("worst frame of a walkthrough", scene => scene.Worst, _ => 16.7, "ms");
        JudgeWorst("mean frame when left alone", scene => scene.Idle, scene => scene.Repaint / 3, "ms");
        JudgeWorst("allocating when left alone", scene => scene.AllocatingFrames, _ => 0, "frames");
        Judge($"memory after visiting {cases.Length} cases", firstRound, 250, "MiB");
        Judge("memory after a second round", secondRound, firstRound + MemoryNoise, "MiB");
        if (!OperatingSystem.IsLinux()) return 0;

        var program = ProgramFigures.Measure();
        Judge("launch to the main panel", program.Launch, 1.5, "s");
        // A third of a repaint for each of 60 frames a second: a repaint of 4 ms allows 4 × 60 / 3
        // = 80 ms of processor time a second.
        Judge("whole program on the main panel, with music", program.Idle, scenes[0].Repaint * 60 / 3, "ms/s");
        Judge("whole program, minimised", program.Minimised, 10, "ms/s");
        return 0;
    }

    static (Dictionary<int, double> Entries, double FirstRound, double SecondRound) GoOnTour(int[] cases)
    {
        using var tour = new Tour(cases);
        // A tuple is evaluated from left to right, so the memory is read after the round has
        // ended. The second round's entry times are dropped, and its memory is read while the
        // tour's game is still alive.
        var (entries, firstRound) = (tour.Round(), Environment.WorkingSet / Mebibyte);
        tour.Round();
        return (entries, firstRound, Environment.WorkingSet / Mebibyte);
    }

    static SceneFigures Print(SceneFigures scene)
    {
        Console.WriteLine(scene);
        return scene;
    }

    /// <summary>
    /// Reaching the goal exactly counts as met, which the goal of 0 allocating frames depends on.
    /// </summary>
    static void Judge(string what, double figure, double goal, string unit) =>
        Console.WriteLine($"{what,-48}{figure,8:0.##} {unit,-7} goal {goal,6:0.##}  {(figure <= goal ? "met" : "MISSED")}");
}
