namespace Tessaly.Play;

/// <summary>Marks an object as one of a case's items.</summary>
public sealed class ItemProp : Component;
