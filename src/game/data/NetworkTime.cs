using System.Globalization;

namespace Tessaly.Data;

/// <summary>Asks the network-time host for the date, once, with no time-out.</summary>
public sealed class NetworkTime : Component
{
    public delegate void Answer(bool success, string? error, DateTime utc);

    /// <summary>The answer comes on the game's thread, unless the scene is gone by then.</summary>
    public static void Request(Stage stage, Answer answer)
    {
        var instance = stage.Singles.Find<NetworkTime>() ?? stage.Root.Add(new Node("network-time")).Add(new NetworkTime());
        instance.StartRoutine(instance.Transfer(answer));
    }

    protected override void OnAwake() => Stage.Singles.Claim(this);

    IEnumerable<Wait> Transfer(Answer answer)
    {
        var transfer = Stage.Services.NetworkTime.Fetch(new Uri(BuildSettings.NetworkTimeHost + "/date"));
        while (!transfer.IsCompleted) yield return Wait.NextFrame;

        if (!transfer.IsCompletedSuccessfully)
            answer(false, transfer.Exception?.GetBaseException().Message ?? "The transfer was cancelled.", DateTime.MinValue);
        else if (DateTime.TryParse(transfer.Result.Replace("\"", ""), CultureInfo.InvariantCulture, out var time))
            answer(true, null, time.ToUniversalTime());
        else
            answer(false, "The answer is not a date.", DateTime.MinValue);
    }
}
