namespace Tessaly.Tools;

/// <summary>A screen worth looking at, and the way to it from the main panel.</summary>
/// <param name="Name">The picture's name.</param>
/// <param name="Record">Makes the save record to start from.</param>
/// <param name="Reach">What the player does to get there.</param>
public sealed record Shot(string Name, Func<PlayerData> Record, Action<Player> Reach)
{
    public DevicePlatform Platform { get; init; }

    /// <summary>Seconds for things to come to rest before the picture is taken.</summary>
    public float Settle { get; init; } = 1;

    public Player Take(string language, int width, int height)
    {
        var record = Record();
        record.language_code = language;
        var player = Player.Launch(record, width, height, platform: Platform);
        Reach(player);
        player.Wait(Settle);
        return player;
    }
}
