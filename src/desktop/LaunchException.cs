namespace Tessaly.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
/// <param name="exitCode">2 for a command line that cannot be used.</param>
/// <param name="alert">Also shown in a message box, for a player who started the game from a menu rather than a terminal.</param>
public sealed class LaunchException(string message, int exitCode = 2, bool alert = false) : Exception(message)
{
    public int ExitCode => exitCode;
    public bool Alert => alert;
}
