namespace Tessaly.Tools;

/// <summary>Works the slide puzzle while it is open.</summary>
public static class SlideBoard
{
    /// <summary>The moves that lay a track. A move is a tile's row and column, then its direction.</summary>
    public const string ToGoalA = "01D 02L 10U 11L 01D 13L 30R 31U 32L 22D 12D 31L 32L 22D", ToGoalB = "01D 10U 11L 13L 12L 02D 30R 31U 32L 22D 21R";

    public static void Slide(Player player, string moves)
    {
        foreach (var move in moves.Split(' '))
            Pull(player, move[0] - '0', move[1] - '0', move[2] switch { 'L' => new(-2, 0), 'R' => new(2, 0), 'U' => new(0, 2), _ => new(0, -2) });
    }

    /// <summary>Drags from the middle of a cell by so many world units.</summary>
    public static void Pull(Player player, int row, int column, Vector2 by)
    {
        var from = player.Visible($"cell-{row}-{column}")!.Place;
        player.Drag(player.Stage.Camera.ToWindow(from), player.Stage.Camera.ToWindow(from + by));
    }
}
