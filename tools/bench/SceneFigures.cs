namespace Tessaly.Tools;

/// <summary>What one scene costs, in milliseconds. A figure that does not apply to it is null.</summary>
/// <param name="Name">The scene's row.</param>
/// <param name="Repaint">A plain full repaint, to compare the others with.</param>
/// <param name="Idle">The mean frame while it is left alone.</param>
/// <param name="AllocatingFrames">How many of those frames allocated.</param>
sealed record SceneFigures(string Name, double Repaint, double Idle, int AllocatingFrames)
{
    public const string Heading = """
                           drag               entered: at launch   ditto, 1st    in a   idle frames
        scene         repaint     idle     99%    worst     (median of 3)     start   round    allocating
        """;

    const float IdleSeconds = 10, SettlingSeconds = 10;

    public double? Drag { get; init; }
    public double? Worst { get; init; }
    /// <summary>Entered the moment a fresh game's main panel is up, once the art has been cut.</summary>
    public double? AtLaunch { get; init; }

    /// <summary>The same on the game's first start, with nothing cut but what its build made.</summary>
    public double? AtFirstStart { get; init; }

    /// <summary>Entered with no pause, one case after another in the same game.</summary>
    public double? InRound { get; init; }

    public static SceneFigures OfMainPanel()
    {
        using var player = Player.Launch(Records.Before(0));
        return LeftAlone("main panel", player, new FrameMeter(player));
    }

    public static SceneFigures OfCase(int index)
    {
        using var player = Player.InCase(index);
        var meter = new FrameMeter(player);
        var alone = LeftAlone($"case {index}", player, meter);
        var walk = meter.During(() =>
        {
            Walkthroughs.Of(index).Run(player);
            player.Wait(4);
        });
        var dragging = walk.Where(frame => frame.Dragging).Select(frame => frame.Milliseconds).Order().ToArray();
        return alone with { Drag = dragging is [] ? null : dragging[(dragging.Length - 1) * 99 / 100], Worst = walk.Max(frame => frame.Milliseconds) };
    }

    public override string ToString() =>
        $"{Name,-12}{Repaint,9:F2}{Idle,9:F2}{Drag,8:F2}{Worst,9:F1}{AtLaunch,18:F0}{AtFirstStart,10:F0}{InRound,8:F0}{AllocatingFrames,14}";

    static SceneFigures LeftAlone(string name, Player player, FrameMeter meter)
    {
        player.Wait(SettlingSeconds);
        var frames = meter.During(() => player.Wait(IdleSeconds));
        return new(name, meter.FullRepaint(), frames.Average(frame => frame.Milliseconds), frames.Count(frame => frame.Bytes > 0));
    }
}
