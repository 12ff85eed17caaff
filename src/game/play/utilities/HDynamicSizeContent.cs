namespace Tessaly.Play;

/// <summary>Marks content whose size varies. It has no behaviour.</summary>
public sealed class HDynamicSizeContent : Component;
