/*
 * Tests the options in the three ways they are reached: from the menu, over a running case, and
 * after a restart that has to bring the stored choices back. The tests press buttons by name and
 * then read the sound sources, the labels, the links opened and the current scene. Each test
 * launches its own player, and those about saving also relaunch or start from a stored record.
 */
namespace Tessaly.Tests;

public sealed class OptionTests
{
    [Fact]
    public void Switches_are_stored_at_once_and_hold_from_the_next_start()
    {
        using var player = Player.Launch(Records.Before(0));
        player.Press("menu-options", "toggle-music", "toggle-sound", "toggle-vibration");
        Assert.Equal("Music off", player.Main._optionM.music_btn.Tile.Label.Text);

        using var next = player.Relaunch();
        // Taken from the new player's stage, so the muting seen here comes from the record and not
        // from the toggles pressed above.
        var sounds = SoundManager.Instance(next.Stage);
        Assert.True(sounds.BGM.Mute && sounds.briefing_paper.Mute && sounds.caseAudios.All(source => source.Mute));
        Assert.False(next.Record.vibrateOn);

        next.Press("menu-options", "toggle-music");
        // Music and sound are separate switches: the music is heard again while the button's sound
        // stays muted.
        Assert.Equal((true, false, true), (sounds.BGM.IsPlaying, sounds.BGM.Mute, sounds.btn_sound.Mute));
    }

    /// <summary>
    /// With no saved code the system's language decides, a saved code wins over the system, and an
    /// unknown one with an unlisted system ends in English.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.Chinese, "cn-tr")]
    [InlineData("jp", SystemLanguage.Russian, "jp")]
    [InlineData("xx", SystemLanguage.Other, "en")]
    public void The_language_list_marks_the_current_language_and_a_choice_relabels_everything(string saved, SystemLanguage system, string marked)
    {
        var record = Records.Before(0);
        record.language_code = saved;
        using var player = new Player(new HeadlessHost(Records.Stored(record)) { Language = system }).AtMainPanel();
        player.Press("menu-options", "language");
        AssertMarkedAndFirst(marked);

        player.Press("language-es");
        // The list is put in a new order on a choice, so the language just chosen has to be both
        // ticked and first.
        AssertMarkedAndFirst("es");
        Assert.Equal("Tienda", player.Visible("menu-shop")!.Children[^1].Get<Label>().Text);
        Assert.Equal("Con música", player.Main._optionM.music_btn.Tile.Label.Text);

        void AssertMarkedAndFirst(string code)
        {
            // Single fails on two ticks as well as on none, so an old mark left behind is caught.
            // The tick's parent is the language's button, and the next line wants that to be the
            // first child of the list.
            var button = Assert.Single(player.Main._optionM.languagePanel.Subtree(), node => node is { Name: "tick", Live: true }).Parent!;
            Assert.Equal(($"language-{code}", button), (button.Name, button.Parent![0]));
        }
    }

    [Fact]
    public void Over_a_case_the_overlay_is_modal_and_can_be_closed_with_the_mouse()
    {
        using var player = Player.InCase(0);
        player.Press("play-options");
        Assert.True(player.Stage.Interface.HasModal);
        // The data reset is offered on the menu's card, but not over a running case.
        Assert.Null(player.Visible("reset"));
        player.Press("support", "news", "options-close");
        Assert.Equal([BuildSettings.SupportLink, BuildSettings.SocialLink], player.Host.Opened);
        Assert.False(player.Stage.Interface.HasModal);
    }

    [Fact]
    public void On_the_menu_the_options_card_closes_back_to_the_case_file()
    {
        using var player = Player.Launch(Records.Before(2), platform: DevicePlatform.IPhone);
        player.Press("menu-options");
        // What opens over the card shows the only close button; the card's own comes back when it goes.
        foreach (var (opener, closer) in new[] { ("language", "languages-close"), ("reset", "reset-question-no") })
        {
            player.Press(opener);
            // A step lets the card bring its close button up to date before it is looked for.
            player.Step();
            Assert.Null(player.Visible("options-close"));
            player.Press(closer);
            player.Step();
            Assert.NotNull(player.Visible("options-close"));
        }
        player.Press("options-close");
        Assert.True(player.Main.mainPanel.Active);
        Assert.False(player.Main._optionM.Node.Active || player.Main.optionPanel.Active);
        Assert.Equal(2, player.Main.current_case);
    }

    [Fact]
    public void The_data_reset_asks_first_then_starts_a_new_game_with_working_banners()
    {
        using var player = Player.Launch(Records.Before(3), platform: DevicePlatform.IPhone);
        // Answering no first shows that the save is untouched by the question alone.
        player.Press("menu-options", "reset", "reset-question-no");
        Assert.True(player.Saves.Has(DataManager.SaveKey));
        player.Press("reset", "reset-question-yes");
        player.Step();
        Assert.Equal(LoadingScene.Name, player.Stage.Scenes.Current);

        // AtMainPanel goes on through the loading scene, so these values belong to the new game:
        // the first case, with the tutorial open again.
        Assert.Equal((0, true), (player.AtMainPanel().Main.current_case, player.Main.tutoPanel.Active));
        // The loading scene moves the camera, and the menu has to find it back at rest.
        Assert.Equal(Vector2.Zero, player.Stage.Camera.Position);
        // Pressed on the manager found through the player after the restart, to show that it still
        // reaches the host and opens a single link.
        player.Main._optionM.banner_btn_event2();
        Assert.EndsWith("option_panel_banner", Assert.Single(player.Host.Opened));
    }
}
