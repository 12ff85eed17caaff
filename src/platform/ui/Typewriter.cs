/*
 * Counts letters up from zero after Type, by elapsed time, until Skip shows the whole text, called
 * early or when the count reaches its end.
 */
namespace Tessaly.Platform;

/// <summary>Shows the text of its object's label letter by letter.</summary>
public sealed class Typewriter : Component
{
    /// <summary>
    /// Keeps fractions: at 45 letters a second, 1/60 of a second adds 0.75.
    /// </summary>
    float typed;

    public float LettersPerSecond { get; set; } = 45;
    public Action? OnFinished { get; set; }
    public bool IsTyping { get; private set; }
    public Label Label => Node.Get<Label>();

    public void Type(string text)
    {
        (Label.Text, Label.VisibleLetters) = (text, 0);
        (typed, IsTyping) = (0, true);
    }

    public void Skip()
    {
        if (!IsTyping) return;
        (Label.VisibleLetters, IsTyping) = (int.MaxValue, false);
        // Called last, so a handler can start the next text.
        OnFinished?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsTyping) return;
        typed += LettersPerSecond * Stage.Time.Delta;
        Label.VisibleLetters = (int)typed;
        if (typed >= Label.Text.Length) Skip();
    }
}
