namespace Tessaly.Play;

/// <summary>What all drags share: the object swells while held, sits under the finger in front of the scene, and has a home.</summary>
sealed class Grip
{
    const float Swell = 1.2f;

    public Vector3 ori_pos;

    Node node = null!;
    Vector2 ori_scale, focus_scale;
    Finger? draggingFinger;

    public void SetHome(Node held) => (node, ori_pos, ori_scale, focus_scale) = (held, held.Position, held.LocalScale, held.LocalScale * Swell);

    public void Take(Finger finger) => (draggingFinger, node.LocalScale) = (finger, focus_scale);

    public void Follow()
    {
        if (draggingFinger is not null) node.Position = new(draggingFinger.WorldPosition, 0);
    }

    /// <returns>Whether that was the finger that held the object.</returns>
    public bool Release(Finger? finger)
    {
        if (finger is null || finger != draggingFinger) return false;
        (draggingFinger, node.LocalScale) = (null, ori_scale);
        return true;
    }

    public void LetGo() => Release(draggingFinger);

    public void GoHome() => node.Position = ori_pos;
}
