namespace Tessaly.Shell;

/// <summary>Adds buttons to an object of the interface. A button's name is unique among those that can show together.</summary>
public static class Buttons
{
    // Half the thickness of the dark edge under a button's face.
    const float Lift = 7;

    extension(Node parent)
    {
        public TextButton AddButton(string name, Phrase text, ButtonStyle style, Box box, Action onClick, string? icon = null)
        {
            var face = parent.AddPicture(name, style.Frame, box);
            var iconRoom = icon is null ? 0 : box.Height * 0.62f;
            if (icon is not null) face.Node.AddIcon(icon, 22 + (iconRoom - box.Width) / 2, Lift, box.Height / 175);
            var lettering = style.Lettering(Math.Min(box.Height * 0.4f, 62));
            var label = face.Node.AddLabel("label", text, lettering, new(iconRoom / 2, Lift + 2, box.Width - iconRoom - 56, box.Height - 44));
            return new(face.Node.Add(new Button(onClick)), face, label);
        }

        public Button AddIconButton(string name, string icon, ButtonStyle style, float x, float y, Action onClick, float side = 124)
        {
            var face = parent.AddPicture(name, style.Frame, new(x, y, side, side + 2 * Lift));
            face.Node.AddIcon(icon, 0, Lift, side / 146);
            return face.Node.Add(new Button(onClick));
        }

        /// <summary>A button with an icon above its label.</summary>
        public TextButton AddTile(string name, Phrase text, string icon, Box box, Action onClick)
        {
            var face = parent.AddPicture(name, ButtonStyle.Paper.Frame, box);
            face.Node.AddIcon(icon, 0, 32, (box.Height - 92) / 104);
            var label = face.Node.AddLabel("label", text, TextStyle.Caption, new(0, 52 - box.Height / 2, box.Width - 60, 44));
            return new(face.Node.Add(new Button(onClick)), face, label);
        }

        /// <summary>An unseen place that takes clicks.</summary>
        public Button AddClickArea(string name, Box box, Action onClick)
        {
            var area = parent.AddBox(name, box);
            area.Add(new Picture { Colour = Colour.Clear });
            return area.Add(new Button(onClick) { Reacts = false });
        }
    }
}
