/*
 * Builds the offer with two buttons in one place, one for before the hints are claimed and one for
 * after. Both run the same event, and the caller swaps them by showing one and hiding the other.
 */
namespace Tessaly.Shell;

/// <summary>The promotional video's offer of two hints.</summary>
public sealed class VideoPanel
{
    public VideoPanel(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "video", BannerText.VideoTitle, 1200, 950, main.hide_google_link_panel);
        Root = panel.Root;
        panel.Body.AddIcon(Sheets.Promotions["film-poster"], 0, 165);
        panel.Body.AddLabel("text", BannerText.VideoText, TextStyle.Body with { Size = 42 }, new(0, -155, 1060, 170));
        // Shared by both buttons, so the swap does not shift the layout.
        Box button = new(0, -330, 600, 136);
        Offer = panel.Body.AddButton("video-open", BannerText.VideoOpen, ButtonStyle.Coral, button, main.google_link_event).Node;
        Claimed = panel.Body.AddButton("video-thanks", BannerText.VideoThanks, ButtonStyle.Leaf, button, main.google_link_event, "hint").Node;
        Claimed.Hide();
    }

    public Node Root { get; }
    public Node Offer { get; }
    public Node Claimed { get; }
}
