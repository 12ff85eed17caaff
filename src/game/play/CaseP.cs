namespace Tessaly.Play;

/// <summary>What every case's script has: its props and items, the managers, and the hooks that the play manager calls.</summary>
public abstract class CaseP : Component
{
    public PlayManager _playM = null!;
    public DataManager _dM = null!;

    /// <summary>The roots of the case's props, in the order of the case table.</summary>
    public Node[] props = [];

    /// <summary>The case's items, in the order of the case table.</summary>
    public Node[] items = [];

    /// <summary>The items' icons, in the same order.</summary>
    public Sprite[] icons = [];

    /// <summary>Rebuilds the scene from the save record, before the scene is shown.</summary>
    public virtual void refreshCase() { }

    /// <summary>A puzzle of the play screen was solved: 0 the number lock, 1 the slide puzzle.</summary>
    public virtual void hidePuzzlePopup(int m_target) { }

    /// <summary>The camera took a picture.</summary>
    public virtual void captureEvent() { }

    /// <summary>The ad manager granted the prop that this case offers as a reward.</summary>
    public virtual void GrantRewardedProp() { }
}
