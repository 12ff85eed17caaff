namespace Tessaly.Cases;

/// <summary>A motion that goes round for as long as its object is shown. It is apart from the animator that a script may switch.</summary>
public sealed class Habit(Motion motion) : Animator(motion.Looping());
