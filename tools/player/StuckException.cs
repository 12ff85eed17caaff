namespace Tessaly.Tools;

/// <summary>The robot could not do what a player should be able to.</summary>
public sealed class StuckException(string message, Exception? cause = null) : Exception(message, cause);
