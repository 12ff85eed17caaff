/*
 * Writes analytics events to the log as plain information lines.
 */
namespace Tessaly.Platform;

public sealed class LoggedAnalytics(Log log) : IAnalytics
{
    public void LogEvent(string name) => log.Info($"event: {name}");
}
