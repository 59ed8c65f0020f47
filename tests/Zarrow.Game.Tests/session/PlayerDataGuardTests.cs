/*
 * Proves that tests of the game's stores leave the player's real data folder alone, by running
 * them again while that folder is redirected to an empty one and listing what appears there.
 * TestMethods runs the cases and WatchedHome does the redirecting, which must be in place before
 * any runtime is created. The second test writes there on purpose, to show that the watch would
 * notice.
 */
using Zarrow.Game.Tests.Battle;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Game.Tests.Content.Scenes;
using Zarrow.Game.Tests.Core;
using Zarrow.Game.Tests.Enemies;
using Zarrow.Game.Tests.Shop;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Session;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlayerDataGuardCollection
{
    // Alone, because the guard changes the process's HOME and XDG_DATA_HOME while it runs.
    public const string Name = "Player data guard";
}

[Collection(PlayerDataGuardCollection.Name)]
public sealed class PlayerDataGuardTests
{
    // Every store the game has (prefs, wallet, shop save, catalogue export), set aside files, whole battles and sessions.
    private static readonly Type[] Representative =
    [
        typeof(PlayerPrefManagerTests),
        typeof(WalletTests),
        typeof(AudioManagerTests),
        typeof(PlayerSaveDataTests),
        typeof(ShopDatabaseTests),
        typeof(EquippedStoneTests),
        typeof(GameModesFileTests),
        typeof(GameManagerTests),
        typeof(GamePlaySceneTests),
        typeof(GameSessionTests),
    ];

    [Fact]
    public void RepresentativeTests_WriteNothingToThePlayersFolder()
    {
        using var home = new WatchedHome();

        var ran = TestMethods.RunAll(Representative);

        // If no case had run, the empty folder would prove nothing.
        Assert.NotEqual(0, ran);
        Assert.Empty(home.Written());
    }

    [Fact]
    public void TheWatch_SeesARuntimeThatWritesToThePlayersFolder()
    {
        using var home = new WatchedHome();

        // The runtime is disposed before the folder is listed, so its preferences have been
        // written out by then.
        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = DataFolders.Resolve(null, new Logger()).PersistentDataPath }))
        {
            runtime.Prefs.SetInt("coinsCurrency", 5);
        }

        // The path begins with data because XDG_DATA_HOME points at that subfolder of the watched
        // root.
        Assert.Contains(Path.Join("data", "zarrow", PreferenceStore.FileName), home.Written());
    }
}
