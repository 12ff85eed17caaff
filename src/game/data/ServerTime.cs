using System.Buffers.Binary;

namespace Tessaly.Data;

/// <summary>The daily missions' clock: set once from the network, then counting the seconds that the game runs.</summary>
public sealed class ServerTime : Component
{
    /// <summary>An earlier answer comes from a clock that was never set.</summary>
    const int FirstTrustedYear = 2019;

    public bool bPaused;

    /// <summary>Set while <see cref="Now"/> cannot be trusted.</summary>
    public bool offlineFlag = true;

    /// <summary>In local time.</summary>
    public DateTime Now;

    onCheckFunction? checkListeners;

    public delegate void onCheckFunction();

    event onCheckFunction onCheckEvent
    {
        add => checkListeners += value;
        remove => checkListeners -= value;
    }

    public static uint SwapEndianness(uint x) => BinaryPrimitives.ReverseEndianness(x);

    public void GetNetworkTime()
    {
        offlineFlag = true;
        var services = Stage.Services;
        if (services.Application.Platform == DevicePlatform.Desktop)
            OnTimeReceived(true, null, DateTime.SpecifyKind(services.LocalNow(), DateTimeKind.Local));
        else
            NetworkTime.Request(Stage, OnTimeReceived);
    }

    public void OnTimeReceived(bool success, string? error, DateTime time)
    {
        if (!success)
        {
            offlineFlag = true;
            Stage.Services.Log.Info($"No network time: {error}");
            return;
        }

        Now = time.ToLocalTime();
        if (Now.Year >= FirstTrustedYear) offlineFlag = false;
    }

    public void AddSecond()
    {
        if (!bPaused) Now = Now.AddSeconds(1);
    }

    public void OnPauseApp() => bPaused = true;

    public void OnFocusApp() => bPaused = false;

    protected override void OnStart()
    {
        GetNetworkTime();
        Every(1, firstAfter: 1, AddSecond);
    }
}
