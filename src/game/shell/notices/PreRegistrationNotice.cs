/*
 * Builds a notice whose one button hides it and opens the pre-registration page; the button's
 * label starts empty for the caller to fill.
 */
namespace Tessaly.Shell;

/// <summary>The notice of a game to come.</summary>
public sealed class PreRegistrationNotice
{
    public PreRegistrationNotice(Node canvas)
    {
        var panel = new ModalPanel(canvas, "pre-registration", BannerText.NoticeTitle, 1100, 790);
        Root = panel.Root;
        panel.Body.AddIcon(Sheets.Promotions["balloon-poster"], 0, 82);
        Text = panel.Body.AddButton("pre-register", "", ButtonStyle.Coral, new(0, -245, 720, 140), () =>
        {
            Root.Hide();
            // Without a CrossPromotion instance the press still closes the notice and opens
            // nothing.
            CrossPromotion.instance(Root.Stage)?.OpenPreRegistration("start_notice");
        }).Label;
    }

    public Node Root { get; }
    public Label Text { get; }
}
