namespace Tessaly.Play;

/// <summary>What every case's script has: its props and items, the managers, and the hooks that the play manager calls.</summary>
public abstract class CaseP : Component
{
    /// <summary>How much of the gravity has to lie along an axis to count as a tilt.</summary>
    public const float FullTilt = 0.9f;

    public PlayManager _playM = null!;
    public DataManager _dM = null!;

    /// <summary>The roots of the case's props, in the order of the case table.</summary>
    public Node[] props = [];

    /// <summary>The case's items, in the order of the case table.</summary>
    public Node[] items = [];

    /// <summary>The items' icons, in the same order.</summary>
    public Sprite[] icons = [];

    /// <summary>Answers a click on an item that its prop conditions still hold back, with the item's id.</summary>
    public Action<int>? HeldBack { get; set; }

    readonly Dictionary<int, Prop> propsById = [];

    protected bool TiltedLeft => Stage.Physics.Gravity.X < -FullTilt;
    protected bool UpsideDown => Stage.Physics.Gravity.Y > FullTilt;

    public Prop Prop(int id) => propsById.TryGetValue(id, out var prop) ? prop : propsById[id] = new(this, id);

    public Node Item(int id) => _playM.itemObjs[id];

    public bool Found(int item) => _dM.myPlayerData.item_state[item] == PlayerData.Found;

    public void item_click(int m_target_item)
    {
        if (Found(m_target_item))
        {
            _playM.RemindFound(m_target_item);
            return;
        }

        if (!_dM.check_item_prop_condition(m_target_item))
        {
            HeldBack?.Invoke(m_target_item);
            return;
        }

        BeforeItemFound(m_target_item);
        _playM.on_item_click(m_target_item);
        OnItemFound(m_target_item);
    }

    public void PlayCaseAudio(Sound m_target, float m_delay = 0) => SoundManager.Instance(Stage).PlayCaseAudio(m_target, m_delay);

    /// <summary>Rebuilds the scene from the save record, before the scene is shown.</summary>
    public virtual void refreshCase() { }

    /// <summary>A puzzle of the play screen was solved: 0 the number lock, 1 the slide puzzle.</summary>
    public virtual void hidePuzzlePopup(int m_target) { }

    /// <summary>The camera took a picture.</summary>
    public virtual void captureEvent() { }

    /// <summary>The ad manager granted the prop that this case offers as a reward.</summary>
    public virtual void GrantRewardedProp() { }

    protected static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.Show();
    }

    protected static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.Hide();
    }

    protected static void FadeIn(Node node)
    {
        node.Show();
        node.Enable<SpriteFadeIn>();
    }

    /// <summary>What is changed here is stored by the same save as the find.</summary>
    protected virtual void BeforeItemFound(int item) { }

    protected virtual void OnItemFound(int item) { }
}
