using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Content.Scenes;

/// <summary>
/// A headless run of the battle scene at a chosen mode and level, with an empty "Main Menu" scene to go home
/// to. The scene is loaded at once; its start-up runs with the first step.
/// </summary>
internal sealed class GamePlayRun : IDisposable
{
    public const string MainMenu = SceneNames.MainMenu;

    /// <param name="classicChapterIndex">The first mode's progress, which opens the boosts in every mode.</param>
    public GamePlayRun(int mode = 0, int level = 0, int coins = 0, int chapterIndex = 0, bool withMainMenu = true, int classicChapterIndex = 0)
    {
        Runner = new HeadlessRunner();
        GamePlayScene.Register(Runner.Runtime);
        if (withMainMenu)
        {
            Runner.Runtime.Scenes.Register(MainMenu, _ => { });
        }

        PlayerPrefManager.SetSelectedModeIndex(mode);
        PlayerPrefManager.SetSelectedLevelIndex(level);
        if (chapterIndex > 0)
        {
            PlayerPrefManager.SetChapterIndex(mode, chapterIndex);
        }

        if (classicChapterIndex > 0)
        {
            PlayerPrefManager.SetChapterIndex(0, classicChapterIndex);
        }

        CurrencyData.Shared.SetCoins(coins);
        Runner.LoadScene(GamePlayScene.NAME);
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public GameManager Manager => Scene.FindComponent<GameManager>()!;

    public EnemySpawner Spawner => Scene.FindComponent<EnemySpawner>()!;

    public void Step(int frames = 1) => Runner.Step(frames);

    /// <summary>Gives the window this size in pixels, seen from the next step on.</summary>
    public void SizeScreen(int width, int height)
    {
        Runner.Runtime.Screen.Width = width;
        Runner.Runtime.Screen.Height = height;
    }

    /// <summary>Runs frames until this much real time has passed; game time stands still while the battle is paused.</summary>
    public void StepSeconds(float seconds) => Runner.StepSeconds(seconds);

    /// <summary>Enemies out in the battle (active), in creation order.</summary>
    public List<Enemy> LiveEnemies()
    {
        var enemies = new List<Enemy>();
        Scene.FindComponents(enemies);
        return enemies;
    }

    /// <summary>The button at a path under <paramref name="root"/>.</summary>
    public static Button ButtonAt(SceneObject root, string path) =>
        root.Transform.Find(path)?.SceneObject.GetComponent<Button>() ?? throw new InvalidOperationException($"No button at {root.Name}/{path}.");

    public void Dispose() => Runner.Dispose();
}
