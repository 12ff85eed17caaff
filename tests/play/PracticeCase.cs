namespace Tessaly.Tests;

/// <summary>A bare scene that stands in for any case: its items in a row, a safe and a board to tap, and a note of every hook called.</summary>
public sealed class PracticeCase : CaseP
{
    public List<string> Heard { get; } = [];

    /// <summary>Runs as the scene is destroyed.</summary>
    public Action? Parting { get; set; }

    /// <summary>Launches the game and enters a case, with every case's scene replaced by this one, in which no item waits for a prop.</summary>
    public static Player Enter(int index, Action<PlayerData>? prepare = null, SystemLanguage language = SystemLanguage.English)
    {
        var record = Records.Before(index);
        prepare?.Invoke(record);
        var player = new Player(new HeadlessHost(Records.Stored(record)) { Language = language }).AtMainPanel();
        player.Play.cases_prefabs = Enumerable.Range(0, Records.Cases.Count).ToDictionary(i => i, i => new CaseTemplate(i, () => Build(i)));
        player.Main._dM.itemInformData.items.ForEach(item => item.prop_conditions.Clear());
        return player.Enter(index);
    }

    public override void hidePuzzlePopup(int m_target) => Heard.Add($"puzzle {m_target}");

    public override void captureEvent() => Heard.Add("capture");

    public override void GrantRewardedProp() => Heard.Add("reward");

    protected override void OnDestroy() => Parting?.Invoke();

    static PracticeCase Build(int index)
    {
        var inform = Records.Cases[index];
        var script = new Node("practice") { Active = false }.Add(new PracticeCase());
        script.props = [.. inform.props.Select(id => script.Node.Add(new Node($"prop {id}")))];
        script.items = [.. inform.items.Select((id, place) => script.AddTappable($"item {id}", new(place - 9, -4), () => script.item_click(id)))];
        script.icons = [.. inform.items.Select(_ => Sheets.Play["stone"])];
        script.AddTappable("safe", new(-9, 4), () => script._playM.showLockPanel(index == 6 ? 0 : 1));
        script.AddTappable("board", new(-8, 4), () => script._playM.showSlidePuzzlePanel());
        return script;
    }

    Node AddTappable(string name, Vector2 at, LinkEvent onTap)
    {
        var node = Node.Add(new Node(name) { LocalPosition = new(at, 1) });
        node.Add(new HitBox(Rect.Around(default, new(0.9f))));
        return node.Add(new OnClickEvent { targetEvent = onTap }).Node;
    }
}
