namespace Tessaly.Shell;

/// <summary>The parts of a lettered button.</summary>
public sealed record TextButton(Button Button, Picture Face, Label Label)
{
    public Node Node => Button.Node;
}
