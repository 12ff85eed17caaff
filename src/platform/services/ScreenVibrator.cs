/*
 * Turns vibration into camera trembling, with patterns played by a routine on the stage's root
 * that advances as the stage steps.
 */
namespace Tessaly.Platform;

/// <summary>A desktop has no motor, so the picture trembles instead.</summary>
public sealed class ScreenVibrator(Stage stage) : IVibrator
{
    const float Reach = 0.035f;

    Job? next;

    public void Vibrate(long milliseconds) => stage.Camera.Tremble(milliseconds / 1000f, Reach);

    public void Vibrate(long[] pattern, int repeat)
    {
        // Ends the earlier pattern, which would otherwise go on trembling alongside the new one.
        Cancel();
        next = stage.Scheduler.Add(new Routine(stage.Root, Follow(pattern, repeat)));
    }

    public void Cancel()
    {
        next?.Stop();
        stage.Camera.Tremble(0, 0);
    }

    IEnumerable<Wait> Follow(long[] pattern, int repeat)
    {
        // After the last entry i becomes repeat, and −1 ends the loop; three entries with repeat 1
        // play 0, 1, 2, 1, 2.
        for (var i = 0; i >= 0 && i < pattern.Length; i = i + 1 < pattern.Length ? i + 1 : repeat)
        {
            // Even entries are rests, so they only wait.
            if (i % 2 == 1) Vibrate(pattern[i]);
            yield return Wait.RealSeconds(pattern[i] / 1000f);
        }
    }
}
