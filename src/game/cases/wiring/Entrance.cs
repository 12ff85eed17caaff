namespace Tessaly.Cases;

/// <summary>Plays as its object is shown in play; when the scene opens with the object already there, it is over at once.</summary>
sealed class Entrance(Motion motion) : Animator(motion)
{
    protected override void OnEnable()
    {
        if (Node.FindAbove<CaseEntry>()!.InPlay) Play();
        else Skip();
    }
}
