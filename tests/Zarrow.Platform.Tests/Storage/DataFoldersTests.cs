/*
 * Checks how the data folder is chosen and which paths follow from it. ResolveRoot gets its
 * environment lookup, home folder and logger as arguments, so the tests need no real environment
 * variables. DataFolders then derives the app folder from the chosen root.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Platform.Tests.Storage;

public class DataFoldersTests
{
    private const string Home = "/home/player";

    /// <summary>
    /// The order is option, ZARROW_DATA_DIR, XDG_DATA_HOME, home. Empty or blank text counts as not
    /// set. The first two are taken as they stand, while "zarrow" is added below XDG_DATA_HOME,
    /// where a trailing slash makes no difference.
    /// </summary>
    [Theory]
    [InlineData("/opt/option", "/opt/env", "/xdg", "/opt/option")]
    [InlineData(null, "/opt/env", "/xdg", "/opt/env")]
    [InlineData("", "/opt/env", "/xdg", "/opt/env")]
    [InlineData(null, null, "/xdg", "/xdg/zarrow")]
    [InlineData(null, " ", "/xdg/", "/xdg/zarrow")]
    [InlineData(null, null, null, "/home/player/.local/share/zarrow")]
    [InlineData(null, null, "", "/home/player/.local/share/zarrow")]
    public void ResolveRoot_TakesTheFirstSourceThatIsSet(string? option, string? dataDir, string? dataHome, string expected)
    {
        // A null entry comes back as null, just as a missing name does, so null in a row means an
        // unset variable.
        var variables = new Dictionary<string, string?> { ["ZARROW_DATA_DIR"] = dataDir, ["XDG_DATA_HOME"] = dataHome };
        var logger = new Logger();

        var root = DataFolders.ResolveRoot(option, name => variables.GetValueOrDefault(name), Home, logger);

        Assert.Equal(expected, root);
        Assert.Empty(logger.Entries);
    }

    [Fact]
    public void ResolveRoot_IgnoresARelativeDataHomeWithAWarning()
    {
        var logger = new Logger();

        // A relative XDG_DATA_HOME is skipped, not made absolute as a relative option is, and the
        // choice falls through to the home folder.
        var root = DataFolders.ResolveRoot(null, name => name == "XDG_DATA_HOME" ? "relative/share" : null, Home, logger);

        Assert.Equal("/home/player/.local/share/zarrow", root);
        var warning = Assert.Single(logger.Lines(LogLevel.Warning));
        Assert.Contains("relative/share", warning);
    }

    [Fact]
    public void ResolveRoot_MakesARelativeOptionAbsolute()
    {
        var root = DataFolders.ResolveRoot("saves", _ => null, Home, new Logger());

        Assert.Equal(Path.GetFullPath("saves"), root);
    }

    [Fact]
    public void AppDataPath_IsTheAppFolderInsideTheDataFolder_AndNothingIsCreated()
    {
        using var temp = new TempFolder();
        var root = temp.File("data");

        // The added slash must not survive in the reported path.
        var folders = new DataFolders(root + "/");

        Assert.Equal(root, folders.PersistentDataPath);
        Assert.Equal(Path.Join(root, "app"), folders.AppDataPath);
        Assert.False(Directory.Exists(root));
    }
}
