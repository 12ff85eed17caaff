/*
 * Builds one mission's row with its icon, fixed reward and claim button. The mission, reward,
 * claim and claimed texts start blank, for the code that refreshes the missions to fill in through
 * the properties.
 */
namespace Tessaly.Shell;

/// <summary>One daily mission: what to do, what it pays, and its button or its mark.</summary>
public sealed class MissionRow
{
    public MissionRow(Node panel, int index, string icon, float y, Action onClaim)
    {
        var row = panel.AddFrame("card-cream", new(0, y, 1560, 184)).Node;
        // Scales the icon to a height of 112 whatever its sprite: one 140 high gets 0.8.
        row.AddIcon(icon, -682, 0, 112 / Sheets.Interface[icon].Size.Y);
        Text = row.AddLabel("mission", "", TextStyle.Body with { Size = 46, Across = Align.Start }, new(-250, 2, 680, 130));
        RewardLabel = row.AddLabel("reward", "", TextStyle.Note with { Size = 32, Wraps = false }, new(225, 48, 220, 44));
        row.AddIcon("coin", 165, -20, 0.72f);
        row.AddLabel("coins", $"{TessalyManager.MissionReward}", TextStyle.Number, new(264, -18, 120, 70));
        Claim = row.AddButton($"claim-mission-{index}", "", ButtonStyle.Leaf, new(570, 0, 350, 124), onClaim);
        // Lies in the same box as the claim button, so whoever updates the row has to show one and
        // hide the other.
        Claimed = row.AddBox("claimed", new(570, 0, 350, 124));
        Claimed.Add(new PopIn(from: 0.5f));
        Claimed.AddIcon("tick", -130);
        ClaimedLabel = Claimed.AddLabel("label", "", TextStyle.Caption with { Size = 44, Colour = Palette.Pine }, new(50, 2, 260, 60));
    }

    public Label Text { get; }
    public Label RewardLabel { get; }
    public TextButton Claim { get; }
    public Node Claimed { get; }
    public Label ClaimedLabel { get; }
}
