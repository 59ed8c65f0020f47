using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Battle;

/// <summary>
/// A headless run with the battle and main-menu scenes registered, started in the battle scene. Counts each
/// scene's loads and keeps the latest battle scene's content.
/// </summary>
internal sealed class BattleRunner : IDisposable
{
    public const string MainMenu = SceneNames.MainMenu;

    private readonly Action<GameManager>? configure;
    private readonly int boostCount;
    private int soundsSeen;

    public BattleRunner(Action<GameManager>? configure = null, int boostCount = 4, Action<BattleRunner>? beforeStart = null)
    {
        this.configure = configure;
        this.boostCount = boostCount;
        Runner.Runtime.Scenes.Register(BattleScene.Name, BuildBattle);
        Runner.Runtime.Scenes.Register(MainMenu, scene =>
        {
            MenuLoads++;
            scene.CreateObject("menu");
        });
        beforeStart?.Invoke(this);
        Runner.LoadScene(BattleScene.Name);
        Runner.Step(1);
    }

    public HeadlessRunner Runner { get; } = new();

    public BattleScene Battle { get; private set; } = null!;

    public GameManager Manager => Battle.Manager;

    public int BattleLoads { get; private set; }

    public int MenuLoads { get; private set; }

    public Scene Scene => Runner.Scene;

    /// <summary>Clip names played since the last <see cref="ClearSounds"/>, in order.</summary>
    public IEnumerable<string> Sounds => TestAudio.Backend(Runner.Runtime).Played.Skip(soundsSeen).Select(sound => sound.ClipName);

    public void ClearSounds() => soundsSeen = TestAudio.Backend(Runner.Runtime).Played.Count;

    /// <summary>Steps frames until the condition holds, at most <paramref name="maxSeconds"/> of real time; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 5f)
    {
        for (var elapsed = 0f; elapsed < maxSeconds; elapsed += HeadlessRunner.DefaultFrameDelta)
        {
            if (condition())
            {
                return true;
            }

            Runner.Step(1);
        }

        return condition();
    }

    public void Dispose() => Runner.Dispose();

    private void BuildBattle(Scene scene)
    {
        BattleLoads++;
        Battle = BattleScene.Build(scene, configure, boostCount);
    }
}
