using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Menus;

/// <summary>A headless run of the real main menu scene with a chosen balance, loaded at once.</summary>
internal sealed class MenuRun : IDisposable
{
    private int soundsSeen;

    public MenuRun(int coins = 100, int stars = 0, Action? prepare = null)
    {
        Runner = new HeadlessRunner();
        GameScenes.RegisterAll(Runner.Runtime);
        PlayerPrefManager.SetCurrency(coins);
        PlayerPrefManager.SetStars(stars);
        prepare?.Invoke();
        Runner.LoadScene(MainMenuScene.NAME);
        Runner.Step(1);
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public MenuController Menu => Scene.FindComponent<MenuController>()!;

    public MenuPanels Panels => Scene.FindComponent<MenuPanels>()!;

    public SceneObject Screen => Scene.Find(MainMenuScene.SCREEN_NAME)!;

    /// <summary>Effect clip names played since the last <see cref="ClearSounds"/>, in order; the music is left out.</summary>
    public IEnumerable<string> Sounds => TestAudio.Backend(Runner.Runtime).Played.Skip(soundsSeen).Select(sound => sound.ClipName).Where(name => name != Zarrow.Game.Content.Sounds.SoundNames.MenuMusic);

    public void ClearSounds() => soundsSeen = TestAudio.Backend(Runner.Runtime).Played.Count;

    public Button ButtonAt(string path) =>
        Screen.Transform.Find(path)?.SceneObject.GetComponent<Button>() ?? throw new InvalidOperationException($"No button at {path}.");

    /// <summary>The names of the menu's panels that are shown.</summary>
    public string[] OpenPanels() =>
        Enumerable.Range(0, Screen.Transform.ChildCount)
            .Select(i => Screen.Transform.GetChild(i).SceneObject)
            .Where(child => child.Name.EndsWith("Panel", StringComparison.Ordinal) && child.ActiveSelf)
            .Select(child => child.Name)
            .ToArray();

    public void Dispose() => Runner.Dispose();
}
