using System.Numerics;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

/// <summary>
/// A battle scene cut down to what enemies and the spawner use: pools, a game manager with a level-complete
/// panel, an audio service with hit and death sounds, spawn points and a registry of two enemy kinds.
/// </summary>
internal sealed class BattleFixture : IDisposable
{
    /// <summary>Exact in binary, so that timers of whole sixteenths of a second end on a known frame.</summary>
    public const float FrameDelta = 1f / 16;

    public static readonly Vector3 RangedSpawnPosition = new(10f, 0f, 0f);
    public static readonly Vector3 MeleeSpawnPosition = new(8f, -1f, 0f);

    public BattleFixture()
    {
        Runner = new HeadlessRunner();
        Pools = Scene.CreateObject("Pools").AddComponent(new PoolManager());
        var panel = Scene.CreateObject("level complete panel");
        panel.SetActive(false);
        LevelCompletePanel = panel.AddComponent<ActivationCounter>();
        GameManager = Scene.CreateObject("Game").AddComponent(new GameManager { levelCompletePanel = panel });
        Audio = TestAudio.AddService(Scene);
        Audio.hitClip = TestAudio.Clip("hit");
        Audio.enemyDieClip = TestAudio.Clip("die");
        Archer = TestEnemies.Enemy("Archer");
        Grunt = TestEnemies.Enemy("Grunt");
        Registry = new EnemyTemplateRegistry
        {
            enemies =
            [
                new EnemyTemplateRegistry.EnemyEntry { enemyId = TestEnemies.ArcherId, template = Archer },
                new EnemyTemplateRegistry.EnemyEntry { enemyId = TestEnemies.GruntId, template = Grunt },
            ],
        };
        RangedSpawnPoint = Scene.CreateObject("ranged spawn");
        RangedSpawnPoint.Transform.Position = RangedSpawnPosition;
        MeleeSpawnPoint = Scene.CreateObject("melee spawn");
        MeleeSpawnPoint.Transform.Position = MeleeSpawnPosition;
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public Logger Log => Runner.Runtime.Log;

    public PoolManager Pools { get; }

    public GameManager GameManager { get; }

    public ActivationCounter LevelCompletePanel { get; }

    public AudioManager Audio { get; }

    public Template Archer { get; }

    public Template Grunt { get; }

    public EnemyTemplateRegistry Registry { get; }

    public SceneObject RangedSpawnPoint { get; }

    public SceneObject MeleeSpawnPoint { get; }

    /// <summary>A spawner over the modes with the fixture's registry and spawn points, after <paramref name="configure"/>.</summary>
    public EnemySpawner AddSpawner(GameMode[] modes, Action<EnemySpawner>? configure = null)
    {
        var spawner = new EnemySpawner
        {
            enemyRegistry = Registry,
            AllGameModes = modes,
            rangedSpawnPoint = RangedSpawnPoint,
            meleeSpawnPoint = MeleeSpawnPoint,
        };
        configure?.Invoke(spawner);
        return Scene.CreateObject("Spawner").AddComponent(spawner);
    }

    public void Step(int frames = 1) => Runner.Step(frames, FrameDelta);

    /// <summary>Enemies active in the scene, in creation order of their objects.</summary>
    public List<Enemy> LiveEnemies()
    {
        var enemies = new List<Enemy>();
        Scene.FindComponents(enemies);
        return enemies;
    }

    /// <summary>How often the clip was started on the recording audio backend.</summary>
    public int TimesPlayed(string clipName) => TestAudio.Backend(Runner.Runtime).Played.Count(sound => sound.ClipName == clipName);

    public void Dispose() => Runner.Dispose();
}
