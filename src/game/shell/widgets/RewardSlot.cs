/*
 * Keeps an offer button and a result card in the same place under Root and shows at most one of
 * them. Reset and ShowGranted do the switching; the caller's onClick must lead to ShowGranted, as
 * a click alone changes nothing here.
 */
namespace Tessaly.Shell;

/// <summary>A button that offers a reward and, once it is granted, the amount in its place.</summary>
public sealed class RewardSlot
{
    public RewardSlot(Node parent, string name, Phrase offer, ButtonStyle style, string icon, Box box, Action onClick)
    {
        Root = parent.AddBox($"{name}-reward", box);
        // Root already stands at the box's position, so the button is centred within it.
        Offer = Root.AddButton(name, offer, style, box with { X = 0, Y = 0 }, onClick, icon);
        Result = Root.AddFrame("card-leaf", new(0, 0, Math.Min(box.Width, 340), box.Height - 20)).Node;
        Result.Add(new PopIn(from: 0.4f, time: 0.35f));
        Result.AddIcon(icon, -105, 0, 0.75f);
        Amount = Result.AddLabel("amount", "", TextStyle.Number, new(40, 2, 200, 70));
        Result.Hide();
    }

    public Node Root { get; }
    public TextButton Offer { get; }
    public Node Result { get; }
    public Label Amount { get; }

    /// <summary>Forgets any amount shown before.</summary>
    public void Reset(bool offered) => (Offer.Node.Active, Result.Active) = (offered, false);

    /// <summary>
    /// Showing Result again sets off its PopIn.
    /// </summary>
    public void ShowGranted(int amount) => (Offer.Node.Active, Result.Active, Amount.Text) = (false, true, $"+{amount}");
}
