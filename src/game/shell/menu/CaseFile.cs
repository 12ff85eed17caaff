/*
 * Lays out the folder for one case and keeps the parts that change from case to case, while
 * TessalyManager supplies the action behind each button. The photograph, its lock and its stamp
 * hang under one root, so they move together when the folder's animation plays. The panel starts
 * hidden, and its number, title, story and photograph start empty. ShowLocked restyles the
 * investigate button and leaves the rest of the locked look to the caller.
 */
namespace Tessaly.Shell;

/// <summary>The main panel: one case's folder on the desk, with Tessaly and Pip beside it.</summary>
public sealed class CaseFile
{
    public CaseFile(Node canvas, TessalyManager main)
    {
        Root = canvas.AddLayer("main-panel", shown: false);
        var folder = Root.AddDrawing(Sheets.Menu["folder"], 80, 0).Node;
        case_num_text = folder.AddLabel("number", "", TextStyle.Number, new(-465, 462, 360, 74));

        Photo = new CasePhoto(folder, -328, 45, starsPopAfter: 0.3f);
        // As large as the picture and a child of it, so it covers the photograph but leaves the
        // white margin and the stars clear.
        case_play_locked_obj = Photo.Picture.Node.AddPicture("locked", null, new(0, 0, 628, 353)).Node;
        case_play_locked_obj.Get<Picture>().Colour = Palette.Dusk;
        case_play_locked_obj.AddIcon("lock", scale: 1.7f);
        case_cleared_obj = AddStamp(Photo.Root);
        // The photograph jumps to a tilt of -3 degrees and 107% size in no time, then settles: the
        // size in 0.25 seconds, the turn in 0.4 with a slight overshoot.
        file_group_anim = Photo.Root.Add(new Animator(new Motion()
            .Turn(-3, 0).And.Scale(1.07f, 0)
            .Turn(0, 0.4f, Ease.OutBack).And.Scale(1, 0.25f, Ease.Out)));

        // Aligned to the foot of its box, whose lower edge is at 300 - 52 = 248, just above the
        // rule at 236. A second line therefore pushes the title up, not into the rule.
        case_title_text = folder.AddLabel("title", "", TextStyle.Title with { Size = 62, Across = Align.Start, Down = Align.End, Wraps = true }, new(355, 300, 610, 104));
        folder.AddFrame("rule", new(355, 236, 610, 6));
        // The typewriter is kept, not the label, so the story's text goes through it. At 70
        // letters a second, 350 letters take five seconds.
        case_content_text = folder.AddLabel("story", "", TextStyle.Story, new(355, -8, 610, 452)).Node.Add(new Typewriter { LettersPerSecond = 70 });

        // Both offers lie across the photograph, so they are added after it. Their centres are 130
        // apart and they are 124 high, which leaves a gap of 6.
        CoinReward = new RewardSlot(folder, "file-claim", "", ButtonStyle.Leaf, "coin", new(-335, 10, 460, 124), main.get_play_complete_reward);
        HintReward = new RewardSlot(folder, "file-hint", MainText.FreeHint, ButtonStyle.Teal, "hint", new(-335, 140, 460, 124), main.play_complete_ads);
        _ = new LabelGroup(
            folder.AddButton("all-cases", MainText.AllCases, ButtonStyle.Teal, new(-500, -365, 330, 124), main.showCaseListPanel).Label,
            folder.AddButton("missions", MainText.Missions, ButtonStyle.Teal, new(-150, -365, 330, 124), main.showDailyMissionPanel).Label,
            CoinReward.Offer.Label, HintReward.Offer.Label);
        investigate = folder.AddButton("investigate", MainText.Investigate, ButtonStyle.Coral, new(390, -362, 520, 156), main.play_btn_event);
        Play = investigate.Node;

        case_prev_btn = folder.AddIconButton("previous-case", "arrow-left", ButtonStyle.Mustard, -752, 100, main.prevCaseFile, side: 116).Node;
        case_next_btn = folder.AddIconButton("next-case", "arrow-right", ButtonStyle.Mustard, 738, -60, main.nextCaseFile, side: 116).Node;
        // In the same place as the next arrow: show one of the two at most.
        case_last_btn = folder.AddIconButton("last-case", "flag", ButtonStyle.Mustard, 738, -60, main.LookPastLastCase, side: 116).Node;

        // The figures are children of the click area, so hiding this node removes the pair and
        // their button together.
        Detectives = Root.AddClickArea("detectives", new(-930, -210, 480, 620), main.showCharacterPanel).Node;
        Detectives.AddTessaly(-55, -280);
        Detectives.AddPip(205, -305);
    }

    readonly TextButton investigate;

    public Node Root { get; }
    public Label case_num_text { get; }
    public Label case_title_text { get; }
    public Typewriter case_content_text { get; }
    public CasePhoto Photo { get; }
    public Animator file_group_anim { get; }
    public Node case_play_locked_obj { get; }
    public Node case_cleared_obj { get; }
    public RewardSlot CoinReward { get; }
    public RewardSlot HintReward { get; }
    public Node Detectives { get; }
    public Node Play { get; }
    public Node case_prev_btn { get; }
    public Node case_next_btn { get; }
    public Node case_last_btn { get; }

    /// <summary>A locked case's button is stone, not the screen's call to act; pressed, it still says why the case is shut.</summary>
    public void ShowLocked(bool locked)
    {
        // The click action is left alone, so play_btn_event also runs for a locked case. Both
        // looks are set in full, which lets the button go back and forth between cases.
        var style = locked ? ButtonStyle.Stone : ButtonStyle.Coral;
        // Lettering depends on the font size, so it is asked for with the size the label has now.
        var lettering = style.Lettering(investigate.Label.FontSize);
        investigate.Face.Sprite = style.Frame;
        (investigate.Label.Colour, investigate.Label.OutlineWidth) = (lettering.Colour, lettering.Outline);
    }

    static Node AddStamp(Node photo)
    {
        // The word is a child of the frame and takes on its slant.
        var stamp = photo.AddFrame("stamp", new(170, 185, 340, 116)).Node;
        stamp.LocalAngle = -12;
        stamp.Add(new PopIn(from: 1.35f));
        stamp.AddLabel("solved", MainText.Solved, TextStyle.Number with { Colour = Palette.Coral }, new(0, 2, 280, 70));
        return stamp;
    }
}
