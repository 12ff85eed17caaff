/*
 * Builds the controls around a case in one call to Build, on a canvas layer that starts hidden.
 * Each helper adds one group of controls, binds its clicks to methods of the play, main and ads
 * objects, and stores in their fields the nodes those objects need later. Some handlers read such
 * a field only when clicked, so it may be set after the button is made.
 */
namespace Tessaly.Play;

/// <summary>The controls around a case. They keep to the left and right margins, where no scene has anything to touch.</summary>
public static class PlayScreenBuilder
{
    const int Slots = 5;
    const float SlotPitch = 174, ButtonPitch = 146, LeftColumn = 84;

    public static void Build(MainScene scene)
    {
        var play = scene.Play;
        var panel = scene.Main.playPanel = scene.Canvas.AddLayer("play-panel", shown: false);
        panel.Add(new gyro_rigidbody2d());

        // Hangs on the scene's root, not on the panel, so hiding the panel leaves the effect
        // alone.
        play.find_item_effect_obj = scene.Root.Add(FindEffect.Build());
        AddButtons(panel, scene);
        // The column starts 88 down and its last row is 3 * 146 further, at 526; the upright pill
        // begins at 4 * 146 + 26 = 610, just below that button.
        play.starP = StarMeter.AddTo(panel, new(LeftColumn, -4 * ButtonPitch - 26));
        AddItemBar(panel, play);
        play.hintBanner = new HintBanner(panel, play.use_hint, play.other_hint);
        AddCamera(panel, play);
        play.numberLock = new NumberLock(panel, play.lock_num_click);
        play.slidePuzzlePanel = SlidePuzzleBuilder.Build(panel, play);
        play.restartPanel = panel.AddQuestion(
            "restart-question", BannerText.RestartTitle, BannerText.RestartQuestion, BannerText.Restart, BannerText.Cancel, play.initThisCase);
    }

    static void AddButtons(Node panel, MainScene scene)
    {
        var column = panel.AddBox("play-buttons");
        column.Add(new Anchor(new(-1, 1), new(LeftColumn, -88)));

        var freeHint = column.AddIconButton("play-free-hint", "hint", ButtonStyle.Teal, 0, 0, () => scene.Ads.ShowRewardAd(TrivekAdManager.PlayScreenHint));
        freeHint.Node.AddIcon("plus", 38, -26, 0.7f);
        scene.Ads.AddHintOffer(freeHint);
        scene.Ads.loadingMarker = column.AddIcon(Sheets.Play["hourglass"]).Node;
        scene.Ads.loadingMarker.Hide();
        scene.Play.play_top_ads_btn = freeHint.Node;
        // Shares the spot 0, 0 with the free hint button.
        scene.Play.play_top_shop_btn = column.AddIconButton("play-store", "gift", ButtonStyle.Teal, 0, 0, scene.Main.showCashPanel).Node;

        AddPlain("play-home", "home", row: 1, scene.Play.homeBtn);
        AddPlain("play-options", "options", row: 2, scene.Main.showOptionPanel_play);
        // The lambda matters: restartPanel is assigned only after AddButtons has run, so it must
        // be read at the click.
        AddPlain("play-restart", "restart", row: 3, () => scene.Play.restartPanel.Show());

        void AddPlain(string name, string icon, int row, Action onClick) => column.AddIconButton(name, icon, ButtonStyle.Paper, 0, -row * ButtonPitch, () =>
        {
            scene.Sounds.btn_sound.Play();
            onClick();
        });
    }

    static void AddItemBar(Node panel, PlayManager play)
    {
        var bar = panel.AddBox("item-bar");
        bar.Add(new Anchor(new(1, 0), new(-110, 0)));
        var wood = bar.AddPicture("bar", Sheets.Play["bar"], new(44, 0, 320, 1044));
        wood.TakesInput = true;
        // Slots run from the top down, as ItemBarWood requires. The 2 is the middle index of five,
        // giving centres 348, 174, 0, -174 and -348; it must change along with Slots.
        play.find_itemP = [.. Enumerable.Range(0, Slots).Select(i => new ItemSlot(bar, $"slot-{i}", (2 - i) * SlotPitch, () => play.show_hint_banner(i)))];
        (play.find_item_prev_btn, play.previousPageNews) = AddPager("items-previous", "page-up", 1, play.prev_find_item);
        (play.find_item_next_btn, play.nextPageNews) = AddPager("items-next", "page-down", -1, play.next_find_item);
        wood.Node.Add(new ItemBarWood(play.find_itemP, play.find_item_next_btn, SlotPitch));

        (Node, Node) AddPager(string name, string arrow, int end, Action onClick)
        {
            var area = bar.AddClickArea(name, new(0, end * 476, 190, 88), onClick).Node;
            // The shift of 7 towards the bar's middle also steers PageNews, whose nudge takes its
            // direction from the sign of the arrow's resting height: -7 at the top gives a nudge
            // upwards, and 0 would give none.
            var icon = area.AddIcon(Sheets.Play[arrow], 0, -end * 7).Node;
            return (area, PageNews.AddTo(area, icon));
        }
    }

    static void AddCamera(Node panel, PlayManager play)
    {
        var button = play.capture_btn_obj = panel.AddIcon(Sheets.Play["camera"]).Node;
        button.Name = "camera";
        button.Add(new Anchor(new(-1, -1), new(LeftColumn, 92)));
        button.Add(new Button(play.captureEvent));

        var flash = play.capture_flash_obj = panel.AddLayer("camera-flash", shown: false);
        flash.Add(new Picture());
        // Jumps to 0.9, holds for 0.06 seconds, fades over 0.45 and hides the layer again, 0.51
        // seconds in all.
        flash.Add(new Animator(new Motion().Fade(0.9f, 0).Wait(0.06f).Fade(0, 0.45f, Ease.Out).Hide()));
    }
}
