/*
 * Drives the main menu as a player would, by button presses, the back key and window sizes, and
 * reads the outcome from panels, labels and the camera. The tests launch players of their own and
 * share no state. Records.Before(n) sets the scene: cases below index n are solved, case n is open
 * and later ones are locked. The nested class counts memory and stands in a collection of its own.
 */
namespace Tessaly.Tests;

public sealed class MainPanelTests
{
    [Fact]
    public void The_case_file_opens_on_the_last_open_case_and_refuses_a_locked_one()
    {
        using var player = Player.Launch(Records.Before(1));
        var file = player.Main.CaseFile;
        // The open case has index 1 but is shown as "Case 2", since the shown number counts from
        // one.
        Assert.Equal(("Case 2", 0, false), (file.case_num_text.Text, file.Photo.Stars.Earned, file.case_play_locked_obj.Active));

        // Moves on to index 2, which is locked: investigating there brings an alert and starts no
        // case.
        player.Press("next-case", "investigate");
        Assert.True(file.case_play_locked_obj.Live && player.Main.alertPanel.Live);
        Assert.Null(player.Play.RunningCase);
        player.Wait(2);
        Assert.False(player.Main.alertPanel.Active);

        player.Press("previous-case", "previous-case");
        // Two steps back from index 2 lead to the first case, so there is no button to an earlier
        // one. Its story is still empty here and complete after the wait below, so this check has
        // to come first.
        Assert.Equal((3, true, false, ""), (file.Photo.Stars.Earned, file.case_cleared_obj.Active, file.case_prev_btn.Active, file.case_content_text.Label.Text));
        Assert.Null(player.Visible("file-claim"));
        player.Wait(0.6f);
        Assert.Equal(player.Main._dM.uILanguageData.case_contents[0], file.case_content_text.Label.Text);
    }

    [Fact]
    public void The_case_list_keeps_locked_cases_secret_and_starts_an_open_one()
    {
        using var player = Player.Launch(Records.Before(1));
        player.Press("all-cases");
        var rows = player.Main.CaseList.Rows;
        Assert.Equal(Records.Cases.Count, rows.Count);
        // The columns are solved, playable and hidden; the three rows are a solved, an open and a
        // locked case, and each has exactly one of them true.
        Assert.Equal(
            [(true, true, false), (false, true, false), (false, false, true)],
            rows.Take(3).Select(row => (row.Cleared.Active, row.Play.Node.Active, row.Title.Text == "???" && row.Lock.Active)));

        // Button names count cases from 0, while the logged name counts from 1.
        player.Press("play-case-0");
        Assert.Equal((0, true, false), (player.Play.current_case, player.Main.playPanel.Live, player.Main.caseListPanel.Active));
        Assert.Single(player.Host.Logged, line => line.EndsWith("case_play_01"));
        player.Press("play-home");
        // Replaying the solved case 0 does not move the case file away from the open case 1.
        Assert.Equal(1, player.Main.current_case);
    }

    [Theory]
    [InlineData(1440, 1080, 2)]
    [InlineData(1920, 1080, 1)]
    [InlineData(2560, 1080, 1)]
    public void The_case_list_shows_as_many_whole_rows_as_the_window_has_room_for_and_stays_inside_it(int width, int height, int wholeRows)
    {
        using var player = Player.Launch(Records.Before(1), width, height);
        player.Press("all-cases");
        player.Step(30);
        var (folder, view, window) = (Shown(player.Main.CaseList.Root.Subtree().First(node => node.Name == "panel-folder")),
            Shown(player.Visible("case-cards")!), player.Stage.Camera.View);
        Assert.True(window.Contains(folder.Min) && window.Contains(folder.Max), $"The folder {folder} reaches out of {window}.");
        var cards = player.Main.CaseList.Rows.Select(row => Shown(row.Play.Node.Parent!)).ToArray();
        // A card counts when both its corners are in view, so one cut by the edge is left out. The
        // check below reckons four cards to a row: two whole rows need at least eight.
        var whole = cards.Where(card => view.Contains(card.Min) && view.Contains(card.Max)).Count();
        Assert.True(whole >= wholeRows * 4, $"Only {whole} cards are in whole view in {view}.");
    }

    /// <summary>
    /// The node's box in world units, the same as those of the camera's view, so the two can be
    /// compared.
    /// </summary>
    static Rect Shown(Node node) => Rect.Around(default, node.Size).Transformed(node.ToWorld);

    [Fact]
    public void Past_the_last_case_there_is_a_word_until_it_is_solved_and_then_thanks_and_one_request_for_a_review()
    {
        // With one case fewer than there are, the last is open but unsolved, and an alert appears
        // in place of the end notice.
        using var unsolved = Player.Launch(Records.Before(Records.Cases.Count - 1));
        unsolved.Press("last-case");
        Assert.Equal((true, false), (unsolved.Main.alertPanel.Active, unsolved.Main.end_notice_panel.Active));

        using var player = Player.Launch(Records.Before(Records.Cases.Count));
        // The second reply is not followed by an answer about a review. If the question came
        // again, its panel would leave a modal open and fail the last check.
        player.Press("last-case", "end-notice-reply", "review-question-yes", "last-case", "end-notice-reply");
        Assert.Equal([BuildSettings.ReviewLink], player.Host.Opened);
        Assert.False(player.Stage.Interface.HasModal);
    }

    [Fact]
    public void The_detectives_leave_the_desk_while_their_profiles_are_open()
    {
        using var player = Player.Launch(Records.Before(1));
        player.Press("detectives");
        Assert.Null(player.Visible("detectives"));
        player.Press("characters-close");
        Assert.NotNull(player.Visible("detectives"));
    }

    /// <summary>
    /// The first text lists the buttons to press, the second the things that the back key has to
    /// close, in that order. The last row needs four presses: the languages, the options, the hint
    /// banner and then the case itself.
    /// </summary>
    [Theory]
    [InlineData("", "quit")]
    [InlineData("all-cases", "case-list")]
    [InlineData("detectives", "characters")]
    [InlineData("open-store", "store")]
    [InlineData("menu-options language", "languages")]
    [InlineData("menu-office decorate", "inventory")]
    [InlineData("investigate slot-0 play-options language", "languages option-overlay hint-banner play-panel")]
    public void The_back_key_closes_one_thing_a_press_and_then_offers_to_quit(string opened, string closed)
    {
        using var player = Player.Launch(Records.Before(0));
        // Splitting an empty text gives one empty name, not none, so this case goes its own way:
        // here the back key itself opens the question.
        if (opened == "") player.Hit(Key.Back);
        else player.Press(opened.Split(' '));
        foreach (var name in closed.Split(' '))
        {
            Assert.NotNull(player.Visible(name));
            player.Hit(Key.Back);
            Assert.Null(player.Visible(name));
        }

        Assert.False(player.Main.quitPanel.Active);
        // With nothing left to close, this press has to bring up the question, or "quit-no" could
        // not be pressed.
        player.Hit(Key.Back);
        player.Press("quit-no");
        Assert.False(player.Host.HasQuit);
    }

    /// <summary>
    /// The match is still 0 at 2484 by 1080, a ratio of 2.3, and is 0.5 at 2560 by 1080, a ratio of
    /// 2.37.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 6.8513f, 0)]
    [InlineData(2048, 1536, 9.135f, 0)]
    [InlineData(2484, 1080, 5.2957f, 0)]
    [InlineData(2560, 1080, 5.6384f, 0.5f)]
    [InlineData(3840, 1080, 5.45f, 0.63f)]
    public void The_view_follows_the_windows_shape(int width, int height, float size, float match)
    {
        using var player = Player.Launch(Records.Before(0), 960, 600);
        // The launch has another shape, so the values have to come from following the change of
        // size.
        player.Stage.Resize(width, height);
        Assert.Equal(size, player.Stage.Camera.Size, 0.001f);
        Assert.Equal(match, player.Main._canvas_scaler.Match, 0.01f);
        Assert.True(player.Main.canvasTr.Size.Y > 1058);
    }

    [Collection(Alone.Name)]
    public sealed class LeftAlone
    {
        [Fact]
        public void It_paints_frame_after_frame_without_allocating()
        {
            using var player = Player.Launch(Records.Before(0)).AfterBackgroundReading();
            // A first run of the same length takes up what is allocated once, on first use, so
            // that it stays out of the count.
            Run(600);
            // Counts the current thread alone, so the steps and the painting have to run on this
            // one.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run(600);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            void Run(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    player.Step();
                    player.Host.Paint();
                }
            }
        }
    }
}
