using System.Numerics;
using Zarrow.Game.Content.Templates.Archer;
using Zarrow.Game.Tests.Core;
using Zarrow.Game.Tests.Enemies;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Archer;

/// <summary>
/// A battle cut down to what the archer and its arrows use: a main camera over the origin, a game manager
/// to pause with, an audio service with the shot and reload sounds, pools for dying enemies, and the game's
/// own archer rig standing on a tower top at <see cref="TowerTop"/>, pictures replaced by placeholders.
/// </summary>
internal sealed class ArcherFixture : IDisposable
{
    /// <summary>Exact in binary, so that timers of whole sixteenths of a second end on a known frame.</summary>
    public const float FrameDelta = 1f / 16;

    public const string ShootClip = "shoot";
    public const string ArrowLoadClip = "arrow load";

    public static readonly Vector3 TowerTop = new(-6f, -1f, 0f);

    public ArcherFixture()
    {
        Runner = new HeadlessRunner();
        var cameraObject = Scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        Camera = cameraObject.AddComponent(new Camera { OrthographicSize = 5f });
        GameManager = Scene.CreateObject("Game").AddComponent<GameManager>();
        Audio = TestAudio.AddService(Scene);
        Audio.shootClip = TestAudio.Clip(ShootClip);
        Audio.ArrowLoadClip = TestAudio.Clip(ArrowLoadClip);
        Audio.hitClip = TestAudio.Clip("hit");
        Scene.CreateObject("Pools").AddComponent<PoolManager>();
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public Logger Log => Runner.Runtime.Log;

    public Camera Camera { get; }

    public GameManager GameManager { get; }

    public AudioManager Audio { get; }

    public static Picture Placeholder(string name) => new(name, 64, 64, PictureRecipe.Empty);

    /// <summary>The game's archer on a tower top, before its start-up (which runs on the next frame).</summary>
    public PlayerCombat AddArcher(ShopDatabase? shopDatabase = null, Action<PlayerCombat>? configure = null)
    {
        var tower = Scene.CreateObject("Tower Top");
        tower.Transform.Position = TowerTop;
        var archer = ArcherRig.Build(Scene, tower.Transform, Placeholder, shopDatabase);
        configure?.Invoke(archer);
        return archer;
    }

    /// <summary>An enemy of the battle's kind, standing at the position, with its start-up run.</summary>
    public Enemy AddEnemy(Vector3 position, int maxHP = 100)
    {
        var enemy = TestEnemies.Enemy("Grunt", maxHP: maxHP).Instantiate(Scene, position, 0f).GetComponent<Enemy>()!;
        return enemy;
    }

    /// <summary>Screen height, in pixels, of the archer's fire point.</summary>
    public float FirePointScreenY(PlayerCombat archer) => Camera.WorldToScreen(archer.firePoint!.Transform.Position).Y;

    public void HoldPointer(float screenY) => Runner.Input.SetPointer(true, new Vector2(900f, screenY));

    public void ReleasePointer() => Runner.Input.SetPointer(false, Vector2.Zero);

    public void Step(int frames = 1) => Runner.Step(frames, FrameDelta);

    /// <summary>Times the named clip has been played so far.</summary>
    public int Plays(string clipName) => TestAudio.Backend(Runner.Runtime).Played.Count(sound => sound.ClipName == clipName);

    public void Dispose() => Runner.Dispose();
}
