/*
 * Passes messages to the supplied line writer, marking errors with a prefix.
 */
namespace Tessaly.Platform;

public sealed class Log(Action<string> writeLine)
{
    public void Info(string message) => writeLine(message);

    public void Error(string message) => writeLine($"error: {message}");
}
