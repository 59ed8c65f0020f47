using Zarrow.Game.Content.Shop;
using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Scenes;

/// <summary>Registers every scene the game has with a runtime's scene manager, and the shop's part of the run report.</summary>
public static class GameScenes
{
    public static void RegisterAll(Runtime runtime)
    {
        runtime.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
        GamePlayScene.Register(runtime);
        MainMenuScene.Register(runtime);
        ShopReport.Attach(runtime);
    }
}
