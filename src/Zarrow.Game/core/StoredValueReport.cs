using Zarrow.Platform.Core;
using Zarrow.Platform.Storage;

/// <summary>
/// Says when a stored value could not be taken as written: one warning per key and value in a run, naming both and
/// what is used instead. The preference file as it was read is kept aside first, so the value is never lost.
/// </summary>
public sealed class StoredValueReport
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>A preference value that is not taken; <paramref name="taken"/> is what the game uses instead.</summary>
    public static void NotTaken(string key, string stored, string taken)
    {
        if (!Current.reported.Add(key + "\n" + stored))
        {
            return;
        }

        var kept = Prefs.KeepLoadedCopy();
        var keptNote = kept is null ? string.Empty : $" The store as it was read is kept in {kept}.";
        Runtime.Current.Log.Warning($"The stored \"{key}\" is {stored}, which the game cannot take; it uses {taken}.{keptNote}");
    }

    /// <summary>A value of another file (the shop save) that is not taken; that file is left as it is.</summary>
    public static void NotTakenFromFile(string file, string key, string stored, string taken)
    {
        if (Current.reported.Add(file + "\n" + key + "\n" + stored))
        {
            Runtime.Current.Log.Warning($"The \"{key}\" of {file} is {stored}, which the game cannot take; it uses {taken}.");
        }
    }

    private static StoredValueReport Current => Runtime.Current.Assets.GetOrAdd(static () => new StoredValueReport());
}
