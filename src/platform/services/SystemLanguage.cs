namespace Tessaly.Platform;

/// <summary>The system languages that the game tells apart.</summary>
public enum SystemLanguage { Other, English, Korean, Japanese, Spanish, Portuguese, Russian, Chinese, ChineseSimplified, ChineseTraditional, Thai }
