namespace Tessaly.Platform;

/// <summary>The regional forms of the characters that Chinese, Japanese and Korean share.</summary>
public enum HanStyle { Simplified, Traditional, Japanese, Korean }
