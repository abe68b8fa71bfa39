namespace Vesk.Engine.Hosting;

/// <summary>Small facts and services of the player's machine.</summary>
public interface IDevice
{
    string ApplicationVersion { get; }

    /// <summary>The two-letter code of the player's language, or an empty text when it is unknown.</summary>
    string Language { get; }

    /// <summary>Opens an http or https address in the player's browser, and says whether that could be done.</summary>
    bool OpenLink(string url);

    void ShowFatalError(string message);

    /// <summary>Keeps a message for a player who is quitting, to be shown when the game has ended.</summary>
    void ShowClosingNotice(string message);
}
