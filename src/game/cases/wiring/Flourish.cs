namespace Tessaly.Cases;

/// <summary>A motion that plays on request and then rests. It is apart from the animator that a script may switch.</summary>
sealed class Flourish : Animator
{
    public Flourish(Motion motion) : base(motion.Then("rest"))
    {
        Add("rest", new Motion());
        Enabled = false;
    }

    public void Begin()
    {
        if (!Enabled) Enabled = true;
        else if (CurrentState == "rest") Play();
    }

    // Otherwise it would play unasked when its object is shown again.
    protected override void OnDisable()
    {
        base.OnDisable();
        Enabled = false;
    }
}
