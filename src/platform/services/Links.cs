namespace Tessaly.Platform;

public static class Links
{
    /// <summary>Only web, mail and store links leave the game.</summary>
    public static bool MayOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" or "market"
        && url.StartsWith(link.Scheme, StringComparison.OrdinalIgnoreCase) && !url.Any(char.IsControl);

    /// <summary>Makes a text safe as one value of a query.</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text);
}
