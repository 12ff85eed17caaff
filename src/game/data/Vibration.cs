namespace Tessaly.Data;

/// <summary>The device's vibrator. Callers check the record's <see cref="PlayerData.vibrateOn"/> themselves.</summary>
public static class Vibration
{
    /// <summary>The game's one buzz, in milliseconds.</summary>
    public const long Buzz = 600;

    public static void Vibrate(Stage stage, long milliseconds = Buzz) => stage.Services.Vibrator?.Vibrate(milliseconds);

    public static void Vibrate(Stage stage, long[] pattern, int repeat) => stage.Services.Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel(Stage stage) => stage.Services.Vibrator?.Cancel();

    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;
}
