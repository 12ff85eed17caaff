/*
 * Builds the closing panel and returns its root. Its close button just hides it, while the reply
 * button also leads on to the review question.
 */
namespace Tessaly.Shell;

/// <summary>Tessaly's thanks once the last case is solved.</summary>
public static class EndNotice
{
    public static Node Build(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "end-notice", BannerText.EndTitle, 1560, 760, main.hide_end_notice_panel);
        panel.Body.AddDrawing(Sheets.Menu["tessaly-cheering"], -470, -270);
        panel.Body.AddDrawing(Sheets.Menu["cat-asleep"], 590, -300);
        panel.Body.AddLabel("text", BannerText.EndText, TextStyle.Body with { Size = 52, Across = Align.Start }, new(255, 90, 880, 350));
        panel.Body.AddButton("end-notice-reply", BannerText.EndButton, ButtonStyle.Coral, new(90, -220, 550, 140), () =>
        {
            // This panel goes first, so that the question does not open beneath or behind it.
            main.hide_end_notice_panel();
            main.show_review_confirm_panel();
        });
        return panel.Root;
    }
}
