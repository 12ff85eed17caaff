/*
 * Builds the alert layer hidden and hands its node and label to the scene's main object, whose
 * showAlert sets the text and the delay anew each time before showing it.
 */
namespace Tessaly.Shell;

/// <summary>The short message that fades by itself. It takes no input.</summary>
public static class AlertBuilder
{
    public static void Build(MainScene scene)
    {
        var alert = scene.Main.alertPanel = scene.Canvas.AddLayer("alert", shown: false);
        alert.Add(new OpacityGroup { TakesInput = false });
        alert.Add(new FadeOutCanvasGroupMe { targetTime = 0.4f });
        alert.AddFrame("card-night", new(0, 0, 1400, 200));
        scene.Main.alertText = alert.AddLabel("alert-text", "", TextStyle.Body with { Colour = Palette.Paper, Size = 52 }, new(0, 0, 1300, 150));
    }
}
