namespace Tessaly.Shell;

/// <summary>Builds the screens between cases, in four layers from back to front.</summary>
public static class ShellBuilder
{
    /// <summary>How far below the backdrop's centre the desk that the detectives stand on meets the wall.</summary>
    const float DeskDepth = 380;

    /// <summary>The backdrop and the menu's own pages.</summary>
    public static void BuildPages(MainScene scene)
    {
        var (canvas, main) = (scene.Canvas, scene.Main);
        main.mainBGObj = canvas.AddIcon(Sheets.Menu["backdrop"]).Node;
        main.mainBGObj.Add(new Cover { SteadyDepth = DeskDepth });
        main.menu_window_obj = main.mainBGObj.AddIcon(Sheets.Menu["window"]).Node;
        HangWindow(main.menu_window_obj, underSign: false);

        main.CaseFile = new CaseFile(canvas, main);
        scene.Ads.AddHintOffer(main.CaseFile.HintReward.Offer.Button);
        main.tessaly2_banner_obj = AddSequelSign(main);

        main.optionPanel = canvas.AddLayer("options-page", shown: false);
        main.optionPanel.AddDrawing(Sheets.Menu["cat-asleep"], -985, -480);
        main.optionPanel.AddPip(-985, 46);
    }

    const float WindowX = -975;

    /// <summary>
    /// The window on the wall behind Tessaly: at its full height, or, where the sequel's sign hangs above it, smaller and lower,
    /// so that the sign has its own stretch of wall under the top of even the widest window.
    /// </summary>
    public static void HangWindow(Node window, bool underSign)
    {
        var (y, scale) = underSign ? (SignedWindowY, SignedWindowScale) : (255f, 1f);
        // The sprite's box is trimmed to its ink, so its centre is not the window's: place the window's own centre.
        var sprite = window.Get<Picture>().Sprite!;
        var off = (sprite.Pivot - sprite.Box.Centre) * scale;
        (window.LocalPosition, window.Size) = (new(WindowX - off.X, y + off.Y, 0), sprite.Size * scale);
    }

    const float SignedWindowY = 128, SignedWindowScale = 0.8f;

    /// <summary>The sequel's sign, hung from a nail of its own on the wall above the window, clear of its rod and panes.</summary>
    static Node AddSequelSign(TessalyManager main)
    {
        // Tall enough that its lettering keeps the size of every other line of the game.
        const float NailY = 568, Width = 398, Height = 172, Top = 530, CordsApart = 270;
        var sign = main.mainPanel.AddBox("sequel-sign");
        foreach (var side in new[] { -1, 1 })
        {
            // Each cord runs from the nail to a corner of the sign's top edge.
            var (from, to) = (new Vector2(WindowX, NailY), new Vector2(WindowX + side * CordsApart / 2, Top - 10));
            var cord = sign.AddPicture("cord", null, new((from.X + to.X) / 2, (from.Y + to.Y) / 2, 6, Vector2.Distance(from, to))).Node;
            cord.LocalAngle = MathF.Atan2(to.X - from.X, from.Y - to.Y) * 180 / MathF.PI;
            cord.Get<Picture>().Colour = Palette.Ink;
        }
        sign.AddIcon("paw", WindowX, NailY, 0.3f);
        sign.AddBanner("sequel", "sequel", BannerText.SequelBanner, new(WindowX, Top - Height / 2, Width, Height), main.tessaly2_banner_btn);
        return sign;
    }

    public static void BuildMenu(MainScene scene)
    {
        scene.Main.Menu = new MenuBar(scene.Canvas, scene.Main);
        scene.Main.Purse = new CoinPurse(scene.Canvas, scene.Main);
    }

    /// <summary>What opens over the menu or over a case.</summary>
    public static void BuildPanels(MainScene scene)
    {
        var (canvas, main) = (scene.Canvas, scene.Main);
        main.PlayComplete = new PlayCompletePanel(canvas, main);
        scene.Ads.AddHintOffer(main.PlayComplete.HintReward.Offer.Button);
        main._optionM = OptionManager.Build(canvas, main, scene.Data);
        main.CaseList = new CaseList(canvas, main);
        main.characterPanel = CharacterPanel.Build(canvas, main);
        main.Missions = new MissionPanel(canvas, main);
        main.end_notice_panel = EndNotice.Build(canvas, main);
        main.review_confirm_panel = canvas.AddQuestion(
            "review-question", BannerText.ReviewTitle, BannerText.ReviewQuestion, BannerText.Review, BannerText.Later, main._optionM.WriteReview);
        main.Video = new VideoPanel(canvas, main);
        main.Notice = new PreRegistrationNotice(canvas);
    }

    /// <summary>The tutorials, and over them what must always be in reach.</summary>
    public static void BuildOverlay(MainScene scene)
    {
        var (overlay, main) = (scene.Overlay, scene.Main);
        main.tutoPanel = new TutorialManager(overlay, main, scene.Data).Node;
        main.tutoPanel2 = new TutorialManager2(overlay, main).Node;
        main.Alert = new Alert(overlay);
        main.quitPanel = overlay.AddQuestion("quit", BannerText.QuitTitle, BannerText.QuitQuestion, BannerText.Quit, BannerText.Stay, main.quitYes);
    }
}
