namespace Tessaly.Shell;

/// <summary>The pages of the main menu, in the order of their buttons.</summary>
public enum MenuPage { Cases, Office, Shop, Options }
