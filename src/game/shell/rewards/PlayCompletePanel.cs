/*
 * Builds the panel for a solved case and wires its buttons to TessalyManager and its _playM. The
 * constructor only lays things out: number, title and story start blank and are filled in through
 * the properties. The coin offer and the two ways on share the same stretch of the foot, so they
 * must not show together.
 */
namespace Tessaly.Shell;

/// <summary>What a solved case shows over the play screen: its file, its two rewards, and the ways on.</summary>
public sealed class PlayCompletePanel
{
    const float StarsPopAfter = 0.25f, ButtonRow = -322;

    public PlayCompletePanel(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "play-complete", MainText.CaseSolved, 1720, 900, main.hidePlayCompletePanel);
        (Root, var body) = (panel.Root, panel.Body);
        Photo = new CasePhoto(body, -440, 60, starsPopAfter: StarsPopAfter);
        // Waits as long as the photograph's stars do, so that sound and stars come together;
        // change the shared constant rather than either wait.
        Root.Add(new Animator(new Motion().Wait(StarsPopAfter).Call(() => SoundManager.Instance(Root.Stage).starSoundPlay())));
        Number = Photo.Root.AddFrame("card-mustard", new(-215, 232, 260, 76)).Node.AddLabel("number", "", TextStyle.Caption with { Size = 42 }, new(0, 2, 224, 54));
        Title = body.AddLabel("title", "", TextStyle.Title with { Across = Align.Start }, new(360, 300, 820, 90));
        body.AddFrame("rule", new(360, 246, 820, 6));
        Story = body.AddLabel("story", "", TextStyle.Story, new(360, 10, 820, 430));

        // One row of buttons along the foot: the free hint under the photograph, and beside it the fee, which once
        // collected gives way to the two ways on while the amount is stuck on the photograph's corner.
        HintReward = new RewardSlot(body, "complete-hint", MainText.FreeHint, ButtonStyle.Teal, "hint", new(-440, ButtonRow, 480, 130), main.play_complete_ads);
        // Spans x from -50 to 770, just what the home and next buttons cover together: -50 to 350
        // and 370 to 770.
        CoinReward = new RewardSlot(body, "complete-claim", "", ButtonStyle.Leaf, "coin", new(360, ButtonRow, 820, 136), main.get_play_complete_reward);
        CoinReward.Result.LocalPosition = new(-598, 588, 0);
        CoinReward.Result.LocalAngle = -8;
        // The lambda reads _playM at the click, so it need not be set while the panel is being
        // built.
        var home = body.AddButton("complete-home", MainText.Home, ButtonStyle.Paper, new(150, ButtonRow, 400, 130), () => main._playM.homeBtn(), "home");
        var next = body.AddButton("complete-next", MainText.NextCase, ButtonStyle.Coral, new(570, ButtonRow, 400, 130), () => main._playM.nextCase());
        _ = new LabelGroup(HintReward.Offer.Label, home.Label, next.Label);
        (Home, Next) = (home.Node, next.Node);

        AddCheering(body, "tessaly-cheering", -985, wait: 0.5f);
        AddCheering(body, "pip-cheering", 960, wait: 0.7f);
        // Sizes cycle through 1.1, 1.4 and 1.7, while the delays grow from 0.4 to 1 second: the
        // fifth sparkle, i = 4, has size 1.4 and delay 0.88.
        foreach (var (i, (x, y)) in new[] { (-520, 470), (-930, 250), (540, 480), (950, 60), (-1040, 110), (1010, 240) }.Index())
            body.AddIcon("sparkle", x, y, 1.1f + i % 3 * 0.3f).Node.Add(new PopIn(from: 0, time: 0.4f, delay: 0.4f + 0.12f * i));
    }

    public Node Root { get; }
    public CasePhoto Photo { get; }
    public Label Number { get; }
    public Label Title { get; }
    public Label Story { get; }
    public RewardSlot HintReward { get; }
    public RewardSlot CoinReward { get; }
    public Node Home { get; }
    public Node Next { get; }

    /// <summary>
    /// Shifts are measured from the resting place, not from the last one: up 46, back to 0, a
    /// smaller hop of 24, back to 0, then a rest of 2 seconds.
    /// </summary>
    static void AddCheering(Node body, string figure, float x, float wait) =>
        body.AddDrawing(Sheets.Menu[figure], x, -450).Node.Add(new Animator(new Motion()
            .Wait(wait).Shift(0, 46, 0.2f, Ease.Out).Shift(0, 0, 0.2f, Ease.In).Shift(0, 24, 0.14f, Ease.Out).Shift(0, 0, 0.14f, Ease.In).Wait(2).Looping()));
}
