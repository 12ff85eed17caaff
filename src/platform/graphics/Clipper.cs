namespace Tessaly.Platform;

/// <summary>Confines the drawing and the interface input of its object and all beneath it to the object's size.</summary>
public sealed class Clipper : Component;
