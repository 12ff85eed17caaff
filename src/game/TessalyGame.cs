/*
 * Registers both scenes by name, then asks for the first, since loading needs them already listed.
 */
namespace Tessaly;

/// <summary>Where a host starts the game.</summary>
public static class TessalyGame
{
    public static void Start(Stage stage)
    {
        stage.Scenes.Add(LoadingScene.Name, () => LoadingScene.Build(stage));
        stage.Scenes.Add(MainScene.Name, MainScene.Build, MainScene.Preparations);
        stage.Scenes.LoadFirst();
    }
}
