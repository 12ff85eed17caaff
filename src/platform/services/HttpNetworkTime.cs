/*
 * Downloads a short text over HTTP, using a new client for each call.
 */
namespace Tessaly.Platform;

public sealed class HttpNetworkTime : INetworkTime
{
    public async Task<string> Fetch(Uri address)
    {
        // A body over 4096 bytes fails the task; no timeout applies, so callers must bound their
        // own wait.
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = 4096 };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
