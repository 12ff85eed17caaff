/*
 * Builds the main panel, hidden at first, with one button that leads to showPlayPanel.
 */
namespace Tessaly.Shell;

public static class MainPanelBuilder
{
    public static void Build(MainScene scene)
    {
        var panel = scene.Main.mainPanel = scene.Canvas.AddLayer("main-panel", shown: false);
        panel.AddButton("play", MainText.Investigate, ButtonStyle.Coral, new(0, 0, 460, 150), scene.Main.showPlayPanel);
    }
}
