using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// The persistent key-value store: integers, floats and strings in one file "prefs.json" in the data
/// folder, read once when the store is made. A key holds one value of one type; setting it with
/// another type replaces it. Changes stay in memory until <see cref="Save"/> or
/// <see cref="SaveIfDirty"/>, which replace the file whole so a crash never leaves a torn store.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly TextFiles files;
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly PreferenceFileWriter fileWriter = new();

    // Set when a save failed; cleared by the next change, so the frame loop does not retry every frame.
    private bool lastSaveFailed;

    // Members of the file beside the three sections (a newer game's, a hand edit's): written back as they were.
    private Dictionary<string, JsonElement>? otherMembers;

    // The file's text as it was read, until a copy of it has been kept.
    private string? loadedText;
    private string? keptCopyPath;

    /// <param name="folder">The persistent data folder.</param>
    public PreferenceStore(string folder, Logger logger)
        : this(new TextFiles(folder, logger))
    {
    }

    /// <summary>The store in <paramref name="files"/>' folder, on disk or in memory like the files themselves.</summary>
    public PreferenceStore(TextFiles files)
    {
        this.files = files;
        FilePath = Path.Join(files.Root, FileName);
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when a change has not been written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Goes up with every change, so a reader that keeps a value knows when to read it again.</summary>
    public int Version { get; private set; }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>The stored integer; false when the key is absent or holds another type.</summary>
    public bool TryGetInt(string key, out int value) => ints.TryGetValue(key, out value);

    /// <summary>The stored float; false when the key is absent or holds another type.</summary>
    public bool TryGetFloat(string key, out float value) => floats.TryGetValue(key, out value);

    /// <summary>The stored string; false when the key is absent or holds another type.</summary>
    public bool TryGetString(string key, [NotNullWhen(true)] out string? value) => strings.TryGetValue(key, out value);

    /// <summary>
    /// Keeps a copy of the file as it was read when the store was made, beside it under a name stamped with the
    /// UTC time, so that a value the game could not take is not lost when the store is next saved. Only the first
    /// call writes; later ones give the same path. Null when no file was read or the copy could not be written.
    /// </summary>
    public string? KeepLoadedCopy()
    {
        if (keptCopyPath is null && loadedText is not null)
        {
            keptCopyPath = files.KeepCopy(FileName, loadedText);
            if (keptCopyPath is not null)
            {
                loadedText = null;
            }
        }

        return keptCopyPath;
    }

    /// <summary>The stored integer, or <paramref name="defaultValue"/> when the key is absent or holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>The stored float, or <paramref name="defaultValue"/> when the key is absent or holds another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>The stored string, or <paramref name="defaultValue"/> when the key is absent or holds another type.</summary>
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        floats.Remove(key);
        strings.Remove(key);
        ints[key] = value;
        MarkChanged();
    }

    public void SetFloat(string key, float value)
    {
        // Compared by bits so that 0 and -0, or two different NaNs, still count as a change.
        if (floats.TryGetValue(key, out var old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value))
        {
            return;
        }

        ints.Remove(key);
        strings.Remove(key);
        floats[key] = value;
        MarkChanged();
    }

    /// <summary>Stores <paramref name="value"/>; null is stored as the empty string.</summary>
    public void SetString(string key, string? value)
    {
        value ??= string.Empty;
        if (strings.TryGetValue(key, out var old) && string.Equals(old, value, StringComparison.Ordinal))
        {
            return;
        }

        ints.Remove(key);
        floats.Remove(key);
        strings[key] = value;
        MarkChanged();
    }

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key))
        {
            MarkChanged();
        }
    }

    public void DeleteAll()
    {
        if (ints.Count + floats.Count + strings.Count == 0)
        {
            return;
        }

        ints.Clear();
        floats.Clear();
        strings.Clear();
        MarkChanged();
    }

    /// <summary>Writes the whole store now; false (logged) when the file could not be written.</summary>
    public bool Save()
    {
        if (!files.WriteAllBytes(FilePath, fileWriter.Write(ints, floats, strings, otherMembers)))
        {
            lastSaveFailed = true;
            return false;
        }

        IsDirty = false;
        lastSaveFailed = false;
        return true;
    }

    /// <summary>
    /// Writes the store if something changed since the last save (for the end of a frame and for quitting).
    /// After a failed save it waits for the next change before trying again. False when a write failed.
    /// </summary>
    public bool SaveIfDirty()
    {
        if (!IsDirty)
        {
            return true;
        }

        return !lastSaveFailed && Save();
    }

    private void MarkChanged()
    {
        Version++;
        IsDirty = true;
        lastSaveFailed = false;
    }

    private void Load()
    {
        if (files.Exists(FileName))
        {
            if (!files.TryReadText(FileName, out var text, out var error) || !TryTake(text, out error))
            {
                if (error.Length > 0)
                {
                    files.SetAsideUnreadable(FileName, error);
                    TakePreviousVersion();
                }
            }
        }

        files.RemoveStaleTemporary(FileName);
    }

    // The version before the last save stays beside the file until the next start. When the file itself cannot be
    // read (cut power before the disk had it), that version is the latest progress there is.
    private void TakePreviousVersion()
    {
        if (files.TryReadPreviousVersion(FileName, out var text, out var previousPath) && TryTake(text, out _))
        {
            files.Logger.Warning($"Took the values of {previousPath}, the store as it was one save earlier, instead of the defaults.");
        }
    }

    // Takes the values of a file's text; false, with the store left empty, when the text cannot be understood.
    private bool TryTake(string text, out string error)
    {
        if (!Json.TryDeserialize<StoredPreferences>(text, out var stored, out error) || !stored.TryCopyTo(ints, floats, strings, out error))
        {
            ints.Clear();
            floats.Clear();
            strings.Clear();
            return false;
        }

        loadedText = text;
        otherMembers = stored.others;
        if (otherMembers is { Count: > 0 })
        {
            var names = string.Join(", ", otherMembers.Keys.Select(name => $"\"{name}\""));
            // A damaged section name lands here too, so the file as read is kept for whoever repairs it.
            var kept = KeepLoadedCopy();
            var keptNote = kept is null ? string.Empty : $" A copy of the file as read is kept as {kept}.";
            files.Logger.Warning($"{FilePath} holds members the game does not use ({names}); they are kept as they are.{keptNote}");
        }

        return true;
    }

    /// <summary>The file's layout as read: one object per value type, so that every value reads back as its own type.</summary>
    private sealed class StoredPreferences
    {
        public Dictionary<string, int>? ints = null;
        public Dictionary<string, float>? floats = null;
        public Dictionary<string, string>? strings = null;

        [JsonExtensionData]
        public Dictionary<string, JsonElement>? others = null;

        /// <summary>Copies the values into the store's maps; a missing or null section is empty.</summary>
        /// <returns>False when a string is null or a key appears under two types.</returns>
        public bool TryCopyTo(
            Dictionary<string, int> intsTarget,
            Dictionary<string, float> floatsTarget,
            Dictionary<string, string> stringsTarget,
            out string error)
        {
            if (!TryCopySection(ints, intsTarget, "ints", out error)
                || !TryCopySection(floats, floatsTarget, "floats", out error)
                || !TryCopySection(strings, stringsTarget, "strings", out error))
            {
                return false;
            }

            var twice = intsTarget.Keys.FirstOrDefault(key => floatsTarget.ContainsKey(key) || stringsTarget.ContainsKey(key))
                ?? floatsTarget.Keys.FirstOrDefault(stringsTarget.ContainsKey);
            if (twice is not null)
            {
                error = $"the key \"{twice}\" is stored under two types";
                return false;
            }

            return true;
        }

        private static bool TryCopySection<T>(Dictionary<string, T>? source, Dictionary<string, T> target, string name, out string error)
        {
            error = string.Empty;
            if (source is null)
            {
                return true;
            }

            foreach (var (key, value) in source)
            {
                if (value is null)
                {
                    error = $"the value of \"{key}\" in \"{name}\" is null";
                    return false;
                }

                target[key] = value;
            }

            return true;
        }
    }
}
