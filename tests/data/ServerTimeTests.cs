/*
 * Checks where the game's clock gets its time: on a phone from a server's answer, on the desktop
 * from local time. Loopback stands in as the network service and passes the real HTTP request to a
 * listener on this machine. The clock must be stepped before Answer is called, since that is what
 * makes the request, and stepped again afterwards to take in the result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessaly.Tests;

public sealed class ServerTimeTests
{
    [Theory]
    [InlineData("200 OK", "2031-02-03T04:05:06Z", true)]
    [InlineData("200 OK", "\"2031-02-03T13:05:06+09:00\"", true)]
    [InlineData("200 OK", "2018-02-03T04:05:06Z", false)]
    [InlineData("200 OK", "<html>Please log in</html>", false)]
    [InlineData("503 Busy", "2031-02-03T04:05:06Z", false)]
    public async Task A_phone_trusts_only_a_good_answer(string status, string body, bool online)
    {
        using var server = new Loopback();
        using var host = new HeadlessHost { Platform = DevicePlatform.Android };
        host.Stage.Services.NetworkTime = server;
        var clock = host.Stage.Root.Add(new ServerTime());
        host.Step(2);
        // Until an answer has arrived a phone counts as offline.
        Assert.True(clock.offlineFlag);

        Assert.Equal("GET /date HTTP/1.1", await server.Answer(status, body));
        host.Step(2);
        Assert.Equal(online, !clock.offlineFlag);
        // Both good rows name the same instant: 13:05:06 at +09:00 is 04:05:06 in UTC.
        if (online) Assert.Equal(new DateTime(2031, 2, 3, 4, 5, 6), clock.Now.ToUniversalTime());
    }

    [Fact]
    public void The_desktop_starts_from_local_time_and_counts_no_seconds_while_paused()
    {
        using var player = Player.Launch();
        var clock = player.Main.serverTime;
        Assert.False(clock.offlineFlag);
        Assert.InRange((player.Stage.Services.LocalNow() - clock.Now).TotalSeconds, 0, 1);

        var before = clock.Now;
        player.Stage.Pause(true);
        player.Wait(5);
        player.Stage.Pause(false);
        player.Wait(3);
        // Eight seconds pass in all, but the five spent paused must not count.
        Assert.Equal(before.AddSeconds(3), clock.Now);
    }

    /// <summary>Sends the game's real request to a server on this machine.</summary>
    sealed class Loopback : INetworkTime, IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free one, so the address is known only after Start.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        Task? transfer;

        public Task<string> Fetch(Uri address)
        {
            listener.Start();
            // Keeps only the path and query of the game's address and sends them to the local
            // listener.
            var fetch = new HttpNetworkTime().Fetch(new Uri($"http://{listener.LocalEndpoint}{address.PathAndQuery}"));
            transfer = fetch;
            return fetch;
        }

        /// <returns>The request's first line, once the transfer is over.</returns>
        public async Task<string?> Answer(string status, string body)
        {
            // Needs Fetch to have run, because that starts the listener and sets the transfer
            // awaited below.
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var request = await reader.ReadLineAsync();
            // The body's length in characters serves as its length in bytes, which holds for ASCII
            // bodies only.
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            // WhenAny waits for the transfer to end without rethrowing its error, so a refused
            // answer does not fail the test here.
            await Task.WhenAny(transfer!);
            return request;
        }

        public void Dispose() => listener.Dispose();
    }
}
