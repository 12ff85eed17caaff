namespace Tessaly.Ads;

/// <summary>One gift on the store's shelf: its picture, its button, and the countdown that covers the button once it is taken.</summary>
public sealed class GiftSlot
{
    readonly Label countdown;
    readonly Node cooldown;

    public GiftSlot(Node shelf, string name, float x, Phrase title, Sprite picture, int amount, Action onTake)
    {
        var card = shelf.AddFrame("card-cream", new(x, 10, 520, 600)).Node;
        card.AddLabel("gift-title", title, TextStyle.Title with { Size = 54 }, new(0, 238, 460, 76));
        card.AddIcon(picture, 0, 50);
        card.AddLabel("gift-amount", $"× {amount}", TextStyle.Number, new(0, -116, 300, 70));
        Button = card.AddButton(name, BannerText.Take, ButtonStyle.Leaf, new(0, -216, 400, 120), onTake).Button;

        var cover = card.AddPicture($"{name}-cooldown", ButtonStyle.Stone.Frame, new(0, -216, 424, 130));
        cover.TakesInput = true;
        cooldown = cover.Node;
        cooldown.AddIcon(Sheets.Play["hourglass"], -120, 7);
        countdown = cooldown.AddLabel("countdown", "", TextStyle.Number, new(36, 9, 220, 76));

        Granted = card.AddFrame("card-leaf", new(160, 140, 200, 104)).Node;
        Granted.LocalAngle = -10;
        Granted.AddLabel("granted", $"+{amount}", TextStyle.Number, new(0, 2, 164, 76));
        Granted.Add(new PopIn(from: 0, time: 0.35f));
    }

    public Button Button { get; }

    /// <summary>Says what the player has just been given.</summary>
    public Node Granted { get; }

    /// <summary>Null while the gift can be taken.</summary>
    public string? Countdown => cooldown.Active ? countdown.Text : null;

    public void ShowFree() => cooldown.Hide();

    public void ShowCooldown(string timeLeft)
    {
        countdown.Text = timeLeft;
        cooldown.Show();
    }
}
