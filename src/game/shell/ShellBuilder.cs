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

        main.CaseFile = new CaseFile(canvas, main);
        scene.Ads.AddHintOffer(main.CaseFile.HintReward.Offer.Button);
        main.tessaly2_banner_obj = AddSequelSign(main);

        main.optionPanel = canvas.AddLayer("options-page", shown: false);
        main.optionPanel.AddDrawing(Sheets.Menu["cat-asleep"], -985, -480);
        main.optionPanel.AddPip(-985, 46);
    }

    /// <summary>The sequel's sign, hung on two short cords from the window's curtain rod, over the top of the pane so that the moon and the town stay in view.</summary>
    static Node AddSequelSign(TessalyManager main)
    {
        const float RodX = -975, RodY = 500, Width = 430, Height = 186, Drop = 34, CordsApart = 290;
        var sign = main.mainPanel.AddBox("sequel-sign");
        foreach (var side in new[] { -1, 1 })
        {
            var cord = sign.AddPicture("cord", null, new(RodX + side * CordsApart / 2, RodY - Drop / 2 - 6, 8, Drop + 12)).Node;
            cord.Get<Picture>().Colour = Palette.Ink;
            sign.AddIcon("paw", RodX + side * CordsApart / 2, RodY, 0.35f);
        }
        sign.AddBanner("sequel", "sequel", BannerText.SequelBanner, new(RodX, RodY - Drop - Height / 2, Width, Height), main.tessaly2_banner_btn);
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
