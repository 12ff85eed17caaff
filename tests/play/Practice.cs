using System.Text.Json;

namespace Tessaly.Tests;

/// <summary>What the tests ask of a player in a <see cref="PracticeCase"/>.</summary>
public static class Practice
{
    extension(Player player)
    {
        public PracticeCase Case => (PracticeCase)player.Play.RunningCase!;

        /// <summary>The record as it was last written.</summary>
        public PlayerData Written => JsonSerializer.Deserialize(player.Saves.Load(DataManager.SaveKey)!, GameJson.Default.PlayerData)!;

        /// <summary>What the alert says; null while none shows.</summary>
        public string? Alert => player.Main.alertPanel.Live ? player.Main.Alert.Text.Text : null;

        public string Text(Phrase phrase) => player.Main._dM.Say(phrase);

        /// <summary>Clicks where an object is, whatever covers it.</summary>
        public void ClickOn(string name) => player.Click(player.Stage.Camera.ToWindow(player.Visible(name)!.Place, inScene: false));
    }
}
