namespace Tessaly.Platform;

/// <summary>The program as the system knows it. Pausing reaches scripts through <see cref="Component.OnPause"/>.</summary>
public interface IApplication
{
    DevicePlatform Platform { get; }
    SystemLanguage Language { get; }
    string Identifier { get; }

    /// <summary>Hands a link to the system, unless <see cref="Links.MayOpen"/> refuses it.</summary>
    void OpenUrl(string url);

    void Quit();

    /// <summary>Ends the program over a fault it cannot play on with, showing the player one message.</summary>
    void Fail(string message);
}
