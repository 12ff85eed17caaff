namespace Tessaly.Shell;

/// <summary>Adds plain elements to an object of the interface. Later ones are drawn over earlier ones.</summary>
public static class Elements
{
    extension(Node parent)
    {
        public Node AddBox(string name, Box box = default) =>
            parent.Add(new Node(name) { LocalPosition = new(box.X, box.Y, 0), Size = new(box.Width, box.Height) });

        /// <summary>An empty object that keeps covering its parent.</summary>
        public Node AddLayer(string name, bool shown = true)
        {
            var layer = new Node(name) { Active = shown };
            layer.Add(Anchor.Filling());
            return parent.Add(layer);
        }

        public Picture AddPicture(string name, Sprite? sprite, Box box) => parent.AddBox(name, box).Add(new Picture(sprite));

        /// <summary>A frame of the interface sheet, stretched over a box.</summary>
        public Picture AddFrame(string frame, Box box) => parent.AddPicture(frame, Sheets.Interface[frame], box);

        /// <summary>A sprite in its own shape, centred on a point.</summary>
        public Picture AddIcon(Sprite sprite, float x = 0, float y = 0, float scale = 1) =>
            parent.AddPicture(sprite.Name, sprite, new(x, y, sprite.Size.X * scale, sprite.Size.Y * scale));

        public Picture AddIcon(string icon, float x = 0, float y = 0, float scale = 1) => parent.AddIcon(Sheets.Interface[icon], x, y, scale);

        /// <summary>A sprite at its own size, with its pivot on a point.</summary>
        public SpriteView AddDrawing(Sprite sprite, float x = 0, float y = 0) => parent.AddBox(sprite.Name, new(x, y, 0, 0)).Add(new SpriteView(sprite));

        /// <summary>A label; one that says an entry of the language table follows the language from then on.</summary>
        public Label AddLabel(string name, Phrase text, TextStyle style, Box box)
        {
            var label = parent.AddBox(name, box).Add(style.NewLabel(text.Literal ?? ""));
            if (text.Literal is null) label.Node.Add(new FixedLabel(text));
            return label;
        }

        /// <summary>A title on a ribbon across the top edge of a panel.</summary>
        public Label AddTitleRibbon(Phrase title)
        {
            var width = Math.Min(parent.Size.X - 260, 860);
            var ribbon = parent.AddFrame("ribbon", new(0, parent.Size.Y / 2 - 10, width, 124)).Node;
            return ribbon.AddLabel("title", title, TextStyle.Outlined with { Wraps = false, Outline = 4 }, new(0, 10, width - 130, 80));
        }

        /// <summary>A list that scrolls; its rows go in the view's content, whose size is theirs.</summary>
        public ScrollView AddScrollView(string name, Box box, Vector2 contentSize, bool horizontal = false)
        {
            var view = parent.AddBox(name, box);
            return view.Add(new ScrollView(view.AddBox("content", new(0, 0, contentSize.X, contentSize.Y)), horizontal));
        }
    }
}
