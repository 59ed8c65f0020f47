using System.Numerics;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Catapult;

/// <summary>
/// A battle cut down to what the catapult uses: a game manager for the pause, an audio service with the throw
/// sound, stored progress with the first level won unless asked otherwise, and enemies standing still.
/// </summary>
internal sealed class CatapultFixture : IDisposable
{
    /// <summary>Exact in binary, so a swing of 12.5 degrees a frame lands on whole angles.</summary>
    public const float FrameDelta = 1f / 16;

    public const string StoneThrowClip = "stoneThrow";

    /// <summary>The frames from the start of a base swing (90 degrees at 200 a second) to the stone's release.</summary>
    public const int FramesToRelease = 9;

    public static readonly Vector3 LaunchPosition = new(0f, 1f, 0f);

    private int enemyCount;

    public CatapultFixture(bool firstLevelWon = true)
    {
        Runner = new HeadlessRunner();
        if (firstLevelWon)
        {
            PlayerPrefManager.SetChapterIndex(0, 1);
        }

        GameManager = Scene.CreateObject("Game").AddComponent<GameManager>();
        var audio = TestAudio.AddService(Scene);
        audio.stoneThrow = TestAudio.Clip(StoneThrowClip);
        EditorStone = Stone("Editor Stone");
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public Logger Log => Runner.Runtime.Log;

    public GameManager GameManager { get; }

    /// <summary>The stone set on the catapult in the editor.</summary>
    public Template EditorStone { get; }

    public static Picture EditorIcon { get; } = Placeholder("editor stone icon");

    public int ThrowSounds => TestAudio.Backend(Runner.Runtime).Played.Count(sound => sound.ClipName == StoneThrowClip);

    public static Picture Placeholder(string name) => new(name, 32, 32, PictureRecipe.Empty);

    /// <summary>A stone like the game's: body, trigger, trail and the projectile that damages what it touches.</summary>
    public static Template Stone(string name, int damage = 50) => new(name, root =>
    {
        var body = root.AddComponent<Rigidbody2D>();
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.2f });
        var trail = root.AddComponent<TrailRenderer>();
        root.AddComponent(new Projectile { rb = body, damage = damage, trailRenderer = trail });
    });

    /// <summary>
    /// A classic catapult with an arm, a placeholder stone in it, a launch point at <see cref="LaunchPosition"/>
    /// and a pool of three editor stones, after <paramref name="configure"/>. It starts up on the next step.
    /// </summary>
    public ClassicCatapult AddCatapult(Action<ClassicCatapult>? configure = null) => AddCatapult(new ClassicCatapult(), configure);

    public T AddCatapult<T>(T catapult, Action<T>? configure = null)
        where T : CatapultCombat
    {
        var root = Scene.CreateObject("Catapult");
        var arm = Scene.CreateObject("Arm", root.Transform);
        var placeholder = Scene.CreateObject("Placeholder Stone", arm.Transform);
        placeholder.AddComponent(new SpriteRenderer { Picture = EditorIcon });
        var launchPoint = Scene.CreateObject("Launch Point", root.Transform);
        launchPoint.Transform.Position = LaunchPosition;
        catapult.stoneThrowerArm = arm.Transform;
        catapult.placeholderStone = placeholder;
        catapult.launchPoint = launchPoint.Transform;
        catapult.stoneTemplate = EditorStone;
        catapult.stonePoolSize = 3;
        configure?.Invoke(catapult);
        return root.AddComponent(catapult);
    }

    /// <summary>An enemy that stands still at the position, at full hit points unless given fewer.</summary>
    public Enemy AddEnemy(float x, float y = 0f, int maxHP = 100, int? currentHP = null)
    {
        var root = Scene.CreateObject($"Enemy {enemyCount++}");
        root.Tag = "Enemy";
        root.Transform.Position = new Vector3(x, y, 0f);
        var enemy = root.AddComponent(new Enemy { maxHP = maxHP });
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.5f });
        root.AddComponent(new Rigidbody2D { GravityScale = 0f });
        if (currentHP is { } hp)
        {
            enemy.CurrentHP = hp;
        }

        return enemy;
    }

    public static Vector2 Velocity(SceneObject stone) => stone.GetComponent<Rigidbody2D>()!.Velocity;

    public void Step(int frames = 1) => Runner.Step(frames, FrameDelta);

    /// <summary>The stones of the catapult that are out of the pool and active.</summary>
    public List<SceneObject> StonesInFlight(Template template)
    {
        var live = new List<SceneObject>();
        foreach (var root in Scene.Roots)
        {
            if (root.Template == template && root.ActiveSelf)
            {
                live.Add(root);
            }
        }

        return live;
    }

    public void Dispose() => Runner.Dispose();
}
