namespace Tessaly.Shell;

public sealed partial class OptionManager
{
    static readonly Box Folder = new(50, -20, 1620, 950);

    Node dusk = null!;

    /// <summary>Adds the hidden overlay to the canvas, where it serves both as a page of the menu and over a case.</summary>
    public static OptionManager Build(Node canvas, TessalyManager main, DataManager data)
    {
        var options = canvas.AddLayer("option-overlay", shown: false).Add(new OptionManager { _mainM = main, _dM = data });
        options.LayOut();
        return options;
    }

    void LayOut()
    {
        dusk = Node.AddLayer("dusk");
        dusk.Add(new Picture { Colour = Palette.Dusk });
        dusk.AddLayer("blocker").Add(new Blocker());
        var folder = Node.AddFrame("panel-folder", new(Folder.X, Folder.Y, Folder.Width, Folder.Height)).Node;
        folder.Add(new RiseIn());
        folder.AddTitleRibbon(MainText.Options);

        music_btn = new(folder, "music", OptionText.MusicOn, OptionText.MusicOff, Tile(0), musicOnOff);
        sound_btn = new(folder, "sound", OptionText.SoundOn, OptionText.SoundOff, Tile(1), soundOnOff);
        vibrate_btn = new(folder, "vibration", OptionText.VibrationOn, OptionText.VibrationOff, Tile(2), vibrateOnOff);
        var language = folder.AddTile("language", MainText.Language, "language", Tile(3), showLanguagePanel);
        _ = new LabelGroup(music_btn.Tile.Label, sound_btn.Tile.Label, vibrate_btn.Tile.Label, language.Label);
        folder.AddControlsLegend(38, 1490);

        var support = folder.AddButton("support", MainText.Support, ButtonStyle.Paper, Link(0, 0), mail_btn_event, "mail");
        var news = folder.AddButton("news", MainText.Follow, ButtonStyle.Paper, Link(1, 0), facebook_btn_event, "news");
        var review = folder.AddButton("review", BannerText.Review, ButtonStyle.Paper, Link(0, 1), WriteReview, "star");
        var reset = folder.AddButton("reset", MainText.ResetData, ButtonStyle.Coral, Link(1, 1), () => resetQuestion.Show(), "erase");
        _ = new LabelGroup(support.Label, news.Label, review.Label, reset.Label);
        (reset_btn, review_btn) = (reset.Node, review.Node);

        Box banner = new(445, -258, 600, 260);
        banner_objs =
        [
            folder.AddBanner("other-game", "cove", BannerText.OtherGameBanner, banner, banner_btn_event),
            folder.AddBanner("coming-game", "balloon", BannerText.NoticeTitle, banner, banner_btn_event2),
        ];
        plumcove_banner_title_img = banner_objs[0].AddIcon(sp_plumcove_title_en, 105, 62);

        inPlayGroup = folder.AddBox("in-play");
        // Like every card that opens over the menu: over a case it goes back to the case, on the menu's own page back to the case file.
        ownClose = folder.AddIconButton("options-close", "close", ButtonStyle.Coral, Folder.Width / 2 - 34, Folder.Height / 2 - 30, Close, side: 108).Node;

        // What opens over the card lines its ribbon up with the card's, so that only one title shows.
        var top = new Vector2(Folder.X, Folder.Y + Folder.Height / 2);
        languages = new LanguageList(Node, this, top);
        resetQuestion = Node.AddQuestion("reset-question", BannerText.ResetTitle, BannerText.ResetQuestion, BannerText.Erase, BannerText.Cancel, resetData, over: top);

        void Close()
        {
            if (inPlayGroup.Active) Node.Hide();
            else _mainM.showMainPanel();
        }

        static Box Tile(int column) => new((column - 1.5f) * 378, 288, 356, 196);
    }

    static Box Link(int column, int row) => new(-536 + 442 * column, -188 - 140 * row, 420, 120);
}
