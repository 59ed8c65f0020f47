namespace Zarrow.Platform.Storage;

/// <summary>
/// Files kept in memory by full path, for a runtime that was given no data folder: tests and tools read and
/// write through the same calls as on disk, and nothing reaches the player's folder.
/// </summary>
internal sealed class MemoryFiles
{
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

    public bool Exists(string fullPath) => files.ContainsKey(fullPath);

    public string? Read(string fullPath) => files.GetValueOrDefault(fullPath);

    public void Write(string fullPath, string text) => files[fullPath] = text;

    public void Delete(string fullPath) => files.Remove(fullPath);

    /// <summary>Moves a file to a free name; false when there is no such file.</summary>
    public bool Move(string fromPath, string toPath)
    {
        if (!files.Remove(fromPath, out var text))
        {
            return false;
        }

        files[toPath] = text;
        return true;
    }
}
