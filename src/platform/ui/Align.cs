namespace Tessaly.Platform;

/// <summary>Left or top, middle, right or bottom.</summary>
public enum Align { Start, Middle, End }
