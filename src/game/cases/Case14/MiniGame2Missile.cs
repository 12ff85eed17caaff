namespace Tessaly.Cases;

/// <summary>A shot of <see cref="MiniGame2"/>.</summary>
public sealed class MiniGame2Missile : MiniGameMissile;
