/*
 * Runs the first tutorial as a state machine whose state is current_tut, from 0 to LastStep.
 * Clicks come in through OnClick and finished drags and finds through the complete_ methods; both
 * set the next number with Enter or EnterAfterPause, and refresh_tut then hides the old step and
 * shows the new one. The asked field is shared with the panel's blocker, which lets input through
 * to that object alone once block_obj is hidden.
 */
namespace Tessaly.Shell;

/// <summary>Walks a new player through the first case. Only the thing it points at takes input.</summary>
public sealed partial class TutorialManager : Component
{
    const int Clock = 127, JumpingCat = 0, HungryCat = 1, FirstStepInCase = 3, LastStep = 13;

    // Seconds: a find's effect plays out before the next step, and each cat arrives before it is pointed at.
    const float FindPause = 1.5f, HungryCatArrives = 3.5f, JumpingCatLands = 1.6f;

    public readonly TessalyManager _mainM;
    public readonly DataManager _dM;
    public readonly Node block_obj, explain2, explain3, explain4;
    public readonly TalkPopup popup_talk_obj;
    public readonly Guide hand_on_start, explain1, find_clock, find_cat, find_jump_cat;
    public readonly Guide key_drag_guide, saryo_drag_guide, open_drawer_guide, cattoy_drag_guide;
    public int current_tut;
    public bool text_typing;

    readonly Node[] steps;

    // The one object of the scene that the player may touch now.
    Node? asked;

    PlayManager Play => _mainM._playM;
    SoundSource Voice => SoundManager.Instance(Stage).voice;
    /// <summary>
    /// Null while there is no first case; refresh_tut then shows nothing from FirstStepInCase on,
    /// which is what lets Named use it unchecked.
    /// </summary>
    Node? Case => Play.cases[0]?.Node;

    /// <summary>
    /// Acts on current_tut, not on which control was clicked. Steps 9 to 11 have no branch here, so
    /// a click leaves them as they are.
    /// </summary>
    public void OnClick()
    {
        switch (current_tut)
        {
            // A click during typing only skips to the end of the line. The next one advances, once
            // complete_text_typing has cleared the flag.
            case 0 or 1 when text_typing:
                popup_talk_obj.Text.Skip();
                break;
            case 0 or 1 or 6 or 7 or 8:
                Advance();
                break;
            case 2:
                _mainM.showPlayPanel();
                Advance();
                break;
            case 3:
                Play.show_hint_banner(0);
                Advance();
                break;
            case 4:
                Play.hide_hint_banner();
                Advance();
                break;
            case 5:
                Play.on_item_click(Clock);
                EnterAfterPause(6);
                // EnterAfterPause has already set current_tut, so this logs step 6 although its
                // explanation appears 1.5 seconds later.
                LogStep();
                break;
            case 12:
                Play.on_item_click(JumpingCat);
                EnterAfterPause(LastStep);
                break;
            case LastStep:
                _dM.myPlayerData.tut_did_flag = true;
                _dM.savePlayerData();
                Voice.Stop();
                Node.Hide();
                break;
        }
    }

    /// <summary>
    /// These set a fixed step instead of adding one, so a repeated call cannot skip ahead.
    /// </summary>
    public void complete_key_drag() => Enter(8);

    public void complete_saryo_drag() => Enter(9);

    public void complete_find_saryo_cat()
    {
        Enter(10);
        LogStep();
    }

    public void complete_open_drawer() => Enter(11);

    /// <summary>
    /// The guide of step 12 appears about 3.1 seconds after the drop: 1.5 for this pause, then 1.6
    /// in PointLater.
    /// </summary>
    public void complete_cattoy_drag() => EnterAfterPause(12);

    public void complete_text_typing()
    {
        Voice.Stop();
        text_typing = false;
    }

    /// <summary>
    /// Resumes at whatever step current_tut holds, since nothing here resets it.
    /// </summary>
    protected override void OnEnable() => After(2, refresh_tut);

    void Advance()
    {
        Enter(current_tut + 1);
        LogStep();
    }

    void Enter(int step)
    {
        current_tut = step;
        refresh_tut();
    }

    /// <summary>
    /// The number changes at once but the picture later. HideSteps also clears asked, so no object
    /// of the scene is let through during the pause.
    /// </summary>
    void EnterAfterPause(int step)
    {
        HideSteps();
        current_tut = step;
        After(FindPause, refresh_tut);
    }

    void LogStep() => Stage.Services.Analytics.LogEvent($"tutorial_state_{current_tut:00}");

    void HideSteps()
    {
        foreach (var step in steps) step.Hide();
        asked = null;
    }

    /// <summary>
    /// Redraws from scratch, so it can be called again for the same step. It returns before
    /// changing anything if the panel is hidden or the case is missing.
    /// </summary>
    void refresh_tut()
    {
        if (!Node.Active || (current_tut >= FirstStepInCase && Case is null)) return;
        HideSteps();
        Voice.Stop();
        // While they talk, the two have stepped forward from their place beside the case file.
        _mainM.CaseFile.Detectives.Active = current_tut > 1;
        switch (current_tut)
        {
            case 0: Talk(Speaker.Tessaly, TutorialText.Greeting); break;
            case 1: Talk(Speaker.Pip, TutorialText.Briefing); break;
            case 2: hand_on_start.PointAt(_mainM.CaseFile.Play); break;
            case 3: explain1.PointAt(Play.find_itemP[0].Node); break;
            case 4: explain2.Show(); break;
            case 5: find_clock.PointAt(Play.itemObjs[Clock]); break;
            case 6: Explain(explain3); break;
            case 7:
                block_obj.Hide();
                // The key is what may be touched, while the guide points at a different object,
                // given by "at".
                Ask(key_drag_guide, Named("key"), at: Prop(1, 4), dragTo: Named("safe"));
                break;
            case 8: Ask(saryo_drag_guide, Prop(1, 1), dragTo: Named("bowl")); break;
            case 9:
                // Set before the delay, so the player may touch the cat without waiting for the
                // guide.
                asked = Play.itemObjs[HungryCat];
                PointLater(find_cat, asked, HungryCatArrives);
                break;
            case 10: Ask(open_drawer_guide, Prop(0, 0)); break;
            case 11: Ask(cattoy_drag_guide, Prop(0, 2), dragTo: Named("toy-zone")); break;
            case 12: PointLater(find_jump_cat, Prop(0, 4), JumpingCatLands); break;
            case LastStep: Explain(explain4); break;
        }
    }

    void Talk(Speaker speaker, Phrase line)
    {
        popup_talk_obj.Say(speaker, _dM.Say(line));
        Voice.Play();
        text_typing = true;
    }

    void Explain(Node explanation)
    {
        Play.find_item_effect_obj.Hide();
        explanation.Show();
    }

    void Ask(Guide guide, Node thing, Node? at = null, Node? dragTo = null)
    {
        asked = thing;
        guide.PointAt(at ?? thing, dragTo);
    }

    /// <summary>
    /// Remembers the step it was called in. If the cat of step 9 is found within 3.5 seconds,
    /// current_tut is already 10 and the late call does nothing.
    /// </summary>
    void PointLater(Guide guide, Node at, float seconds)
    {
        var step = current_tut;
        After(seconds, () =>
        {
            if (current_tut == step && !at.Destroyed) guide.PointAt(at);
        });
    }

    /// <summary>
    /// True when the hit object is asked or lies beneath it; false when nothing is asked or nothing
    /// is hit.
    /// </summary>
    bool IsOnWhatIsAsked(Vector2 world) => asked is not null && Stage.Physics.At(world)?.Node.IsWithin(asked) == true;

    Node Prop(int prop, int child) => Play.props[prop].prop_objs[child];

    /// <summary>
    /// Throws if no node of the case has this name, so renaming one in the scene breaks its step.
    /// </summary>
    Node Named(string name) => Case!.Subtree().First(node => node.Name == name);
}
