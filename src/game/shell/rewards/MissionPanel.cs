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
        panel.Body.AddLabel("note", MainText.MissionsNote, TextStyle.Note with { Size = 40 }, new(0, -334, 1200, 60));
        panel.Body.AddPip(-860, -455);
    }

    public Node Root { get; }
    public IReadOnlyList<MissionRow> Rows { get; }
}
