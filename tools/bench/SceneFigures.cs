namespace Tessaly.Tools;

/// <summary>What one scene costs, in milliseconds. A figure that does not apply to it is null.</summary>
/// <param name="Name">The scene's row.</param>
/// <param name="Repaint">A plain full repaint, to compare the others with.</param>
/// <param name="Idle">The mean frame while it is left alone.</param>
/// <param name="AllocatingFrames">How many of those frames allocated.</param>
sealed record SceneFigures(string Name, double Repaint, double Idle, int AllocatingFrames)
{
    public const string Heading = "scene         repaint     idle  drag 99%    worst    entry  idle frames allocating";

    const float IdleSeconds = 10, SettlingSeconds = 10;

    public double? Drag { get; init; }
    public double? Worst { get; init; }
    public double? Entry { get; init; }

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

    public override string ToString() => $"{Name,-12}{Repaint,9:F2}{Idle,9:F2}{Drag,10:F2}{Worst,9:F1}{Entry,9:F0}{AllocatingFrames,9}";

    static SceneFigures LeftAlone(string name, Player player, FrameMeter meter)
    {
        player.Wait(SettlingSeconds);
        var frames = meter.During(() => player.Wait(IdleSeconds));
        return new(name, meter.FullRepaint(), frames.Average(frame => frame.Milliseconds), frames.Count(frame => frame.Bytes > 0));
    }
}
