using Tessaly.Desktop;

namespace Tessaly.Tools;

/// <summary>Lets a person watch the robot: a real window, at the game's own pace. Their own input is ignored.</summary>
public sealed class Spectator : IDisposable
{
    readonly Window window = new((1280, 720));
    readonly Pacer pacer = new(TimeProvider.System);

    public void Watch(int index)
    {
        var (width, height) = window.SizeInPixels;
        using var player = Player.Launch(Records.Before(index), width, height);
        player.Stepped += () => Show(player.Stage);
        player.Wait(1);
        Walkthroughs.Of(index).Run(player.Enter(index));
        player.Wait(4);
    }

    public void Dispose() => window.Dispose();

    void Show(Stage stage)
    {
        window.Poll(null);
        if (window.IsClosed) throw new OperationCanceledException("The window was closed.");
        window.Show(stage);
        pacer.TakeSteps(stage.Time.FrameRate);
        pacer.SleepUntilNextStep();
    }
}
