/*
 * Forwards every call to the preference store of the runtime that is current at that moment and
 * keeps no state itself, so values set here stay in memory until that store is saved.
 */
using System.Diagnostics.CodeAnalysis;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Storage;

/// <summary>Static view of the current runtime's preference store.</summary>
public static class Prefs
{
    /// <summary>
    /// True whichever type the key holds, so it does not promise that a getter for one type will
    /// find it.
    /// </summary>
    public static bool HasKey(string key) => Runtime.Current.Prefs.HasKey(key);

    public static bool TryGetInt(string key, out int value) => Runtime.Current.Prefs.TryGetInt(key, out value);

    public static bool TryGetFloat(string key, out float value) => Runtime.Current.Prefs.TryGetFloat(key, out value);

    public static bool TryGetString(string key, [NotNullWhen(true)] out string? value) => Runtime.Current.Prefs.TryGetString(key, out value);

    /// <summary>See <see cref="PreferenceStore.KeepLoadedCopy"/>.</summary>
    public static string? KeepLoadedCopy() => Runtime.Current.Prefs.KeepLoadedCopy();

    /// <summary>
    /// Types are not converted: after SetFloat("a", 1f), GetInt("a", 5) gives 5.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Runtime.Current.Prefs.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Runtime.Current.Prefs.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Runtime.Current.Prefs.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Runtime.Current.Prefs.SetInt(key, value);

    /// <summary>
    /// An equal value leaves Version alone, but equality is by bits, so replacing 0f with -0f
    /// raises it.
    /// </summary>
    public static void SetFloat(string key, float value) => Runtime.Current.Prefs.SetFloat(key, value);

    public static void SetString(string key, string value) => Runtime.Current.Prefs.SetString(key, value);

    public static void DeleteKey(string key) => Runtime.Current.Prefs.DeleteKey(key);

    /// <summary>
    /// Writes even when nothing has changed; after a failed write the values stay in memory and the
    /// store stays dirty.
    /// </summary>
    public static void Save() => Runtime.Current.Prefs.Save();

    /// <inheritdoc cref="PreferenceStore.Version"/>
    public static int Version => Runtime.Current.Prefs.Version;
}
