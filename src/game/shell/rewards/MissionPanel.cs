namespace Tessaly.Shell;

/// <summary>The day's three missions.</summary>
public sealed class MissionPanel
{
    // In the order of the save record's counters.
    static readonly string[] Icons = ["hint", "office", "magnifier"];

    public MissionPanel(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "daily-missions", MainText.DailyMissions, 1700, 880, main.hideDailyMissionPanel);
        Root = panel.Root;
        Rows = [.. Icons.Select((icon, i) => new MissionRow(panel.Body, i, icon, 245 - 206 * i, () => main.getDailyMissionReward(i)))];
        _ = new LabelGroup(Rows.Select(row => row.Text));
        _ = new LabelGroup(Rows.Select(row => row.Claim.Label));
        // Pip signs his list from inside the card, rather than standing in front of the one on the desk behind it.
        // Centred in the strip under the last row, with as much room above as below, clear of the card's edge.
        panel.Body.AddIcon(Sheets.Menu["pip-face"], -655, -329, 0.4f);
        panel.Body.AddLabel("note", MainText.MissionsNote, TextStyle.Note with { Size = 40, Across = Align.Start }, new(10, -329, 1100, 60));
    }

    public Node Root { get; }
    public IReadOnlyList<MissionRow> Rows { get; }
}
