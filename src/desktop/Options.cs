/*
 * Turns the command line into an immutable record of settings, starting from defaults and
 * replacing one property for each option read. Parse hands each value to a parser that either
 * returns a usable setting or throws a LaunchException. Program.Main catches that, prints its
 * message and exits with its code, which is 2 for everything thrown here.
 */
namespace Tessaly.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    /// <summary>
    /// Shared by the usage text and the error for an unknown option, so a new option has to be
    /// added here as well as in Parse.
    /// </summary>
    const string Synopsis = "[--size WxH] [--data-dir DIR] [--platform desktop|android|iphone] [--help]";
    const int LongestSide = 8192;

    /// <summary>Of a window for the game; null to play full screen, or in the window that the player last chose.</summary>
    public (int Width, int Height)? Size { get; init; }

    public string DataFolder { get; init; } = UsersDataFolder();
    public DevicePlatform Platform { get; init; }

    /// <summary>Only the usage is wanted.</summary>
    public bool Help { get; init; }

    /// <summary>What --help prints.</summary>
    public static string Usage => $"""
        Usage: tessaly {Synopsis}
        Plays Tessaly full screen. F11 or Alt+Enter turns it into a window and back, and the game remembers which.
          --size WxH        plays in a window of W by H pixels, from {Window.LeastWidth}x{Window.LeastHeight} to {LongestSide}x{LongestSide}
          --data-dir DIR    keeps the saves and the log in DIR, instead of {UsersDataFolder()}
          --platform NAME   tells the game that it runs on desktop, android or iphone (a phone has no window mode)
          -h, --help        shows this and ends
        """;

    /// <summary>
    /// Reads from left to right, so a repeated option takes its last value. Help does not end the
    /// reading: a bad argument after it still throws, and no usage is shown.
    /// </summary>
    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] is "--help" or "-h")
            {
                options = options with { Help = true };
                continue;
            }
            // The increment steps over the value, so the loop goes on at the next option. A
            // missing value becomes an empty text, which all three parsers refuse with their own
            // message.
            var (name, value) = (arguments[i], arguments.ElementAtOrDefault(++i) ?? "");
            options = name switch
            {
                "--size" => options with { Size = ParseSize(value) },
                "--data-dir" => options with { DataFolder = ParseFolder(value) },
                "--platform" => options with { Platform = ParsePlatform(value) },
                _ => throw new LaunchException($"unknown option '{name}'; the options are {Synopsis}"),
            };
        }
        return options;
    }

    /// <summary>
    /// Both sides must be whole numbers within the limits: 1280x720 passes, while 1280x, 1280x720x2
    /// and 640x359 throw.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var left, var right] && int.TryParse(left, out var width) && int.TryParse(right, out var height)
        && width is >= Window.LeastWidth and <= LongestSide && height is >= Window.LeastHeight and <= LongestSide
            ? (width, height)
            : throw new LaunchException($"--size takes WxH, from {Window.LeastWidth}x{Window.LeastHeight} to {LongestSide}x{LongestSide}, not '{text}'");

    /// <summary>
    /// Refusing a leading -- keeps a forgotten folder from swallowing the next option, as in
    /// --data-dir --size. The folder need not exist yet; a relative one is resolved against the
    /// current directory.
    /// </summary>
    static string ParseFolder(string text) =>
        string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal) || File.Exists(text)
            ? throw new LaunchException($"--data-dir takes a folder, not '{text}'")
            : Path.GetFullPath(text);

    static DevicePlatform ParsePlatform(string text) => text switch
    {
        "desktop" => DevicePlatform.Desktop,
        "android" => DevicePlatform.Android,
        "iphone" => DevicePlatform.IPhone,
        _ => throw new LaunchException($"--platform takes desktop, android or iphone, not '{text}'"),
    };

    // Unverified, because a new account has no such folder yet and would be given an empty path.
    static string UsersDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "tessaly");
}
