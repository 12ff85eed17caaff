/*
 * Takes events by name, so that callers need not know where they go.
 */
namespace Tessaly.Platform;

public interface IAnalytics
{
    void LogEvent(string name);
}
