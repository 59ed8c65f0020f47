namespace Zarrow.Platform.Services;

/// <summary>What the program around the game does for it: the desktop opens a browser; headless runs record.</summary>
public interface IAppHost
{
    /// <summary>Opens an already checked http or https address.</summary>
    void OpenUrl(Uri address);

    void Quit();
}
