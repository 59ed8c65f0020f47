using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Where the player's data lives. Nothing is created here: folders appear with the first file written.
/// </summary>
public sealed class DataFolders
{
    public const string DataDirVariable = "ZARROW_DATA_DIR";

    private const string AppFolderName = "app";
    private const string GameFolderName = "zarrow";
    private const string HomelessFolderName = "zarrow-data";

    // Where the files of a runtime without a data folder seem to live: a name for log lines that nothing writes
    // to; under the temp folder, so that a test writing beside the store by mistake stays harmless.
    private const string InMemoryFolderName = "zarrow-in-memory";

    /// <summary>Uses <paramref name="root"/> as the data folder, as given (tests, tools).</summary>
    public DataFolders(string root)
        : this(root, isInMemory: false)
    {
    }

    private DataFolders(string root, bool isInMemory)
    {
        PersistentDataPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        AppDataPath = Path.Join(PersistentDataPath, AppFolderName);
        IsInMemory = isInMemory;
    }

    /// <summary>The folders of a runtime given no data folder: its files are kept in memory under these names.</summary>
    public static DataFolders InMemory { get; } = new(Path.Join(Path.GetTempPath(), InMemoryFolderName), isInMemory: true);

    /// <summary>True when nothing is written to disk.</summary>
    public bool IsInMemory { get; }

    /// <summary>The data folder itself: the preference store and the shop save live here.</summary>
    public string PersistentDataPath { get; }

    /// <summary>The "app" folder inside the data folder, for the designer's catalogue export and import.</summary>
    public string AppDataPath { get; }

    /// <summary>
    /// The data folder of this user: <paramref name="dataDirOption"/> (the --data-dir option) if given,
    /// else $ZARROW_DATA_DIR, else $XDG_DATA_HOME/zarrow, else ~/.local/share/zarrow.
    /// </summary>
    public static DataFolders Resolve(string? dataDirOption, Logger logger) =>
        new(ResolveRoot(
            dataDirOption,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            logger));

    internal static string ResolveRoot(
        string? dataDirOption,
        Func<string, string?> readVariable,
        string homeFolder,
        Logger logger)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOption))
        {
            return Path.GetFullPath(dataDirOption);
        }

        var dataDirVariable = readVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(dataDirVariable))
        {
            return Path.GetFullPath(dataDirVariable);
        }

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = readVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(dataHome))
        {
            if (Path.IsPathFullyQualified(dataHome))
            {
                return Path.Join(dataHome, GameFolderName);
            }

            logger.Warning($"Ignored XDG_DATA_HOME \"{dataHome}\": it is not an absolute path.");
        }

        if (!string.IsNullOrWhiteSpace(homeFolder))
        {
            return Path.Join(homeFolder, ".local", "share", GameFolderName);
        }

        var fallback = Path.GetFullPath(HomelessFolderName);
        logger.Warning($"No home folder is known; keeping the game's data in {fallback}.");
        return fallback;
    }
}
