namespace Tessaly.Shell;

/// <summary>What Tessaly says in a tutorial without pointing at anything.</summary>
public static class Explanations
{
    extension(Node parent)
    {
        /// <summary>A hidden card; a click anywhere is its button, which has its name.</summary>
        /// <param name="name">The name of its button.</param>
        /// <param name="text">What she says.</param>
        /// <param name="onClick">Called for a click anywhere.</param>
        /// <param name="beside">Its centre, when it has to leave the screen clear; otherwise it sits in the middle of a dimmed one.</param>
        /// <param name="withControls">Whether it also shows the desktop's keys.</param>
        /// <param name="below">Its centre on a dimmed screen, when the middle holds what it must not lie across.</param>
        public Node AddExplanation(string name, Phrase text, Action onClick, Vector2? beside = null, bool withControls = false, Vector2? below = null)
        {
            var root = parent.AddLayer(name, shown: false);
            root.Add(new Picture { Colour = beside is null ? Palette.Dusk : Colour.Clear });
            beside ??= below;
            root.Add(new Button(onClick) { Reacts = false });

            var (width, height) = withControls ? (1640, 650) : (1300, 370);
            var card = root.AddFrame("panel", new(beside?.X ?? 0, beside?.Y ?? 0, width, height)).Node;
            card.Add(new RiseIn());
            card.AddIcon(Sheets.Menu["tessaly-face"], 170 - width / 2, height / 2 - 170, 0.92f);
            card.AddLabel("text", text, TextStyle.Body with { Across = Align.Start }, new(135, height / 2 - 155, width - 390, 230));
            if (withControls) card.AddControlsLegend(-95, width - 100);
            card.AddContinueNote(width / 2 - 40, 60 - height / 2);
            return root;
        }

        internal void AddContinueNote(float right, float y)
        {
            parent.AddLabel("continue", TutorialText.Continue, TextStyle.Note with { Across = Align.End, Size = 32 }, new(right - 380, y, 640, 44));
            var arrow = parent.AddIcon("arrow-right", right - 28, y, 0.55f).Node;
            arrow.Add(new Animator(new Motion().Shift(10, 0, 0.4f).Shift(0, 0, 0.4f).Looping()));
        }
    }
}
