namespace Tessaly.Data;

/// <summary>How the stored record was found at start-up.</summary>
public enum SaveCondition
{
    /// <summary>Readable, or not written yet.</summary>
    Sound,

    /// <summary>Damaged; play goes on from its last good copy.</summary>
    Restored,

    /// <summary>Damaged, with no good copy; play starts afresh.</summary>
    Lost,
}
