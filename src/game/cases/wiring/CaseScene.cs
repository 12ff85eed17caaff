namespace Tessaly.Cases;

/// <summary>
/// Wires one case: it takes looks and places from the case's sheet and adds only behaviour. Whatever the wiring does not name is
/// scenery. An object is made the first time its id is named, so the order of the lines does not matter.
/// </summary>
public abstract class CaseScene<TScript> where TScript : CaseP, new()
{
    const float IconSide = 140, LayerDepth = 0.01f;

    readonly Sheet sheet;
    readonly Node root;
    readonly CaseEntry entry;
    readonly List<Node> made = [];
    readonly Dictionary<string, Node> byId = [];
    readonly HashSet<string> looks = [];
    readonly SortedDictionary<int, Node> props = [];
    readonly SortedDictionary<int, (Node Node, Sprite Icon)> items = [];

    protected CaseScene(int index)
    {
        sheet = Sheet.Load(CaseTemplate.SheetPathOf(index));
        root = new Node($"case {index}") { Active = false, Size = sheet.Size };
        root.Add(new Clipper());
        entry = root.Add(new CaseEntry());
        Script = root.Add(new TScript());
    }

    protected TScript Script { get; }

    /// <summary>The item ids as the case table lists them.</summary>
    protected virtual IEnumerable<int> ItemOrder => items.Keys;

    public CaseP Build()
    {
        Compose();
        foreach (var layer in sheet.Layers)
            if (layer.Sprite is not null && !looks.Contains(layer.Id)) Art(layer.Id);
        foreach (var node in made)
            if (node.Parent is null) root.Adopt(node);
        Script.props = [.. props.Values];
        Script.items = [.. ItemOrder.Select(id => items[id].Node)];
        Script.icons = [.. ItemOrder.Select(id => items[id].Icon)];
        Script.HeldBack = id => NotYet.Answer(items[id].Node);
        return Script;
    }

    protected abstract void Compose();

    /// <summary>The object for a group of the sheet, standing where it is drawn.</summary>
    protected Node Art(string id) => Once(id, node => node.Add(new SpriteView(sheet[id])));

    /// <summary>The object for a guide of the sheet. A circle marks a place; a rectangle can also be touched or dropped on.</summary>
    protected Node Spot(string id) => Once(id, node => node.Size = sheet.LayerOf(id).Box.Size);

    /// <summary>A new marker at the place and depth that a group or a guide has on the sheet.</summary>
    protected Node HomeOf(string id) => Make($"home of {id}", PositionOf(id));

    /// <summary>A group of the sheet as a look for another object, which it is not drawn without. Give all looks of an object one pivot.</summary>
    protected Sprite Look(string id)
    {
        looks.Add(id);
        return sheet[id];
    }

    /// <summary>An object that only holds others; with none, a place-keeper among a prop's children.</summary>
    protected Node Group(string name, params Node[] children) => Make(name, children.FirstOrDefault()?.Position ?? default).Holding(children);

    /// <summary>A label that fills a rectangular guide.</summary>
    protected Node Text(string id, string text, float size, Colour colour) => Spot(id).With(new Label(text, size) { Colour = colour });

    protected Node Prop(int id, params Node[] children) => props[id] = Make($"prop {id}", default).Holding(children);

    /// <summary>Makes an object an item, found by a tap. Its icon is its own drawing unless another group is named.</summary>
    protected Node Item(int id, Node node, string? icon = null)
    {
        var drawing = icon is null ? node.Get<SpriteView>().Sprite! : byId.ContainsKey(icon) ? sheet[icon] : Look(icon);
        items.Add(id, (node, drawing.Fitted(IconSide)));
        return node.With(new ItemProp()).OnTap(() => Script.item_click(id));
    }

    /// <summary>Runs when the case is entered: after the script's rebuild, before anything is seen.</summary>
    protected void OnEntry(Action restore) => entry.Restore += restore;

    /// <summary>A puzzle of the scene's own: the returned action plays the motion once a visit, and it is already over if the item is found.</summary>
    protected Action Reveal(int item, Motion motion) => Reveal(() => Script.Found(item), motion);

    protected Action Reveal(Func<bool> alreadyOver, Motion motion)
    {
        var animator = Group("reveal").Add(new Animator(motion) { Enabled = false });
        var begun = false;
        OnEntry(() =>
        {
            begun = alreadyOver();
            if (begun) animator.Skip();
        });
        return () =>
        {
            if (!begun) animator.Enabled = begun = true;
        };
    }

    /// <summary>An action that plays a motion each time, unless it is still playing.</summary>
    protected Action Replay(Motion motion) => Group("replay").Add(new Flourish(motion)).Begin;

    /// <summary>Runs once a visit, as soon as a condition holds.</summary>
    protected void When(Func<bool> condition, Action call) => root.Add(new Watch(condition, call));

    /// <summary>An action that shows a thought bubble for a moment.</summary>
    protected Action Wish(string bubble, Sound sound) => Replay(new Motion().On(Art(bubble).Hidden())
        .Play(sound).Scale(0.2f, 0).Show().Scale(1, 0.3f, Ease.OutBack).Wait(1.6f).Scale(0.2f, 0.15f).Hide());

    /// <summary>Runs once a visit, when gravity first points within 25 degrees or so of a direction, such as −x for a tilt to the left.</summary>
    protected void OnTilt(Vector2 towards, Action call) => When(() => Vector2.Dot(root.Stage.Physics.Gravity, towards) > CaseP.FullTilt, call);

    protected void OnShake(Action call) => root.Add(new ShakeDetect { shake_event = call.Invoke });

    Node Once(string id, Action<Node> dress)
    {
        if (byId.TryGetValue(id, out var node)) return node;
        dress(node = byId[id] = Make(id, PositionOf(id)));
        return node;
    }

    Node Make(string name, Vector3 position)
    {
        made.Add(new Node(name) { LocalPosition = position });
        return made[^1];
    }

    // Behind depth 0, where a dragged thing is drawn.
    Vector3 PositionOf(string id)
    {
        var layer = sheet.LayerOf(id);
        return new(sheet.ToWorld(layer.Sprite?.Pivot ?? layer.Box.Centre), (2 * sheet.Layers.Count - layer.Order) * LayerDepth);
    }
}
