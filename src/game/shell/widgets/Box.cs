namespace Tessaly.Shell;

/// <summary>An element's centre and size in its parent, in canvas units, y up.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height);
