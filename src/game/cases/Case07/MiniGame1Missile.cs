namespace Tessaly.Cases;

/// <summary>A shot of <see cref="MiniGame1"/>.</summary>
public sealed class MiniGame1Missile : MiniGameMissile;
