namespace Zarrow.Game.Tests.Session;

/// <summary>
/// Points HOME and XDG_DATA_HOME at a fresh folder (and clears ZARROW_DATA_DIR) until disposed, so that anything
/// written to "the player's folder" lands where it can be seen. Restores the variables and deletes the folder.
/// </summary>
internal sealed class WatchedHome : IDisposable
{
    private static readonly string[] Variables = ["HOME", "XDG_DATA_HOME", "ZARROW_DATA_DIR"];

    private readonly Dictionary<string, string?> saved = new(StringComparer.Ordinal);

    public WatchedHome()
    {
        Root = Path.Join(Path.GetTempPath(), "zarrow-watched-home-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        foreach (var variable in Variables)
        {
            saved[variable] = Environment.GetEnvironmentVariable(variable);
        }

        Environment.SetEnvironmentVariable("HOME", Path.Join(Root, "home"));
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Join(Root, "data"));
        Environment.SetEnvironmentVariable("ZARROW_DATA_DIR", null);
    }

    public string Root { get; }

    /// <summary>Every file and folder that appeared under the watched folder, relative to it.</summary>
    public string[] Written() =>
        Directory.EnumerateFileSystemEntries(Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path))
            .Order(StringComparer.Ordinal)
            .ToArray();

    public void Dispose()
    {
        foreach (var (variable, value) in saved)
        {
            Environment.SetEnvironmentVariable(variable, value);
        }

        Directory.Delete(Root, recursive: true);
    }
}
