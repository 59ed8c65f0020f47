using Zarrow.Platform.Storage;

namespace Zarrow.Desktop.Windowing;

/// <summary>Whether the game opens full screen, remembered in the preference store when F11 switches it.</summary>
public static class FullscreenPreference
{
    public const string Key = "windowFullscreen";

    /// <summary>The command line's choice for this run if it made one, else the remembered one.</summary>
    public static bool Resolve(bool? commandLine, PreferenceStore prefs) => commandLine ?? prefs.GetInt(Key) == 1;

    public static void Remember(PreferenceStore prefs, bool fullscreen) => prefs.SetInt(Key, fullscreen ? 1 : 0);
}
