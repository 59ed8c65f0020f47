using Zarrow.Game.Content.Rewards;
using Zarrow.Game.Content.Shop;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Game.Content.Scenes;

/// <summary>Registers every scene the game has with a runtime's scene manager, and the shop's, the menus', the rewards' and the spending parts of the run report.</summary>
public static class GameScenes
{
    public static void RegisterAll(Runtime runtime)
    {
        runtime.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
        GamePlayScene.Register(runtime);
        MainMenuScene.Register(runtime);
        BootScene.Register(runtime);
        ShopReport.Attach(runtime);
        MenuReport.Attach(runtime);
        RewardReport.Attach(runtime);
        SpendingReport.Attach(runtime);
    }

    /// <summary>The names of the scenes the game has, in the order they are registered (for the usage message).</summary>
    public static IReadOnlyList<string> Names()
    {
        using var runtime = new Runtime(new RuntimeOptions { Log = new Logger { Sink = _ => { } } });
        using var scope = runtime.Enter();
        RegisterAll(runtime);
        return runtime.Scenes.SceneNames.ToArray();
    }
}
