/*
 * Builds the first tutorial's nodes once, in the constructor, under one hidden layer that also
 * carries this component, so hiding the component's Node closes the whole tutorial. Two blockers
 * lie beneath the guides: the lower consults IsOnWhatIsAsked, while the one in block_obj has no
 * such exception and covers it until step 7 hides it.
 */
namespace Tessaly.Shell;

public sealed partial class TutorialManager
{
    /// <summary>Adds the hidden tutorial panel over the rest of the interface.</summary>
    public TutorialManager(Node parent, TessalyManager main, DataManager data)
    {
        (_mainM, _dM) = (main, data);
        var panel = parent.AddLayer("first-tutorial", shown: false);
        panel.Add(new Blocker { LetsThrough = IsOnWhatIsAsked });
        block_obj = panel.AddLayer("block");
        block_obj.Add(new Blocker());

        popup_talk_obj = new TalkPopup(panel, "tutorial-talk", OnClick, complete_text_typing);
        hand_on_start = new Guide(panel, "tutorial-start", TutorialText.Start, OnClick) { CardOffset = new(-810, -10) };
        explain1 = new Guide(panel, "tutorial-item-bar", TutorialText.ItemBar, OnClick);
        explain2 = panel.AddExplanation("tutorial-hints", TutorialText.Hints, OnClick, beside: new(-120, -280));
        find_clock = new Guide(panel, "tutorial-clock", TutorialText.FindClock, OnClick);
        explain3 = panel.AddExplanation("tutorial-props", TutorialText.Props, OnClick);
        // Guides made without OnClick belong to steps that the complete_ methods end.
        key_drag_guide = new Guide(panel, "tutorial-key", TutorialText.DragKey);
        saryo_drag_guide = new Guide(panel, "tutorial-food", TutorialText.DragFood);
        find_cat = new Guide(panel, "tutorial-cat", TutorialText.FindCat);
        open_drawer_guide = new Guide(panel, "tutorial-drawer", TutorialText.OpenDrawer);
        cattoy_drag_guide = new Guide(panel, "tutorial-toy", TutorialText.DragToy);
        find_jump_cat = new Guide(panel, "tutorial-jumper", TutorialText.FindJumper, OnClick);
        explain4 = panel.AddExplanation("tutorial-keys", TutorialText.Closing, OnClick, withControls: true);
        // Must follow the last widget added, because HideSteps reaches only what is in this array;
        // block_obj is left out since it stays up across steps.
        steps = [.. panel.Children.Where(child => child != block_obj)];
        panel.Add(this);
    }
}
