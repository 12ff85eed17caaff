namespace Tessaly.Shell;

public static class Questions
{
    /// <summary>A hidden panel that asks before an act. Its buttons are named "-yes" and "-no" after it, and both close it.</summary>
    /// <param name="over">The top of the folder that it opens over, so that its ribbon covers that one's instead of doubling it.</param>
    public static Node AddQuestion(this Node parent, string name, Phrase title, Phrase question, Phrase yes, Phrase no, Action onYes, Vector2? over = null)
    {
        const float Height = 620;
        var panel = new ModalPanel(parent, name, title, 1240, Height, centre: over - new Vector2(0, Height / 2));
        panel.Body.AddIcon(Sheets.Menu["tessaly-face"], -410, 60, 0.9f);
        panel.Body.AddLabel("question", question, TextStyle.Body with { Across = Align.Start }, new(140, 60, 780, 270));
        var refusal = panel.Body.AddButton($"{name}-no", no, ButtonStyle.Teal, new(-250, -175, 440, 124), panel.Root.Hide);
        var consent = panel.Body.AddButton($"{name}-yes", yes, ButtonStyle.Coral, new(250, -175, 440, 124), () =>
        {
            panel.Root.Hide();
            onYes();
        });
        _ = new LabelGroup(refusal.Label, consent.Label);
        return panel.Root;
    }
}
