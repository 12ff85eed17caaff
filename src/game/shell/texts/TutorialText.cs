/*
 * Names the places in the tutorial_texts table, which Phrase reads by number: Greeting is 0 and
 * OfficeClosing 19.
 */
namespace Tessaly.Shell;

/// <summary>The entries of <see cref="UILanguageData.tutorial_texts"/>, in order.</summary>
public enum TutorialText
{
    Greeting,
    Briefing,
    Start,
    ItemBar,
    Hints,
    FindClock,
    Props,
    DragKey,
    DragFood,
    FindCat,
    OpenDrawer,
    DragToy,
    FindJumper,
    Closing,
    Continue,
    OfficeWelcome,
    ClaimReward,
    GoToOffice,
    EndEditing,
    OfficeClosing,
}
