namespace Tessaly.Platform;

public interface INetworkTime
{
    /// <summary>Fetches the text at a network-time address. The task fails when the transfer does.</summary>
    Task<string> Fetch(Uri address);
}
