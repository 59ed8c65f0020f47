using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zarrow.Platform.Core;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;

namespace Zarrow.Benchmarks.Frame;

/// <summary>
/// One whole frame of a scene of 500 objects: each walks with an update hook and bobs with an endless tween,
/// half carry a routine, and every one has a trigger collider and a body, as enemies in a battle do.
/// </summary>
[MemoryDiagnoser]
public class CrowdedSceneBenchmark
{
    private const float FrameDelta = 1f / 60;

    private Runtime runtime = null!;

    [Params(500)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        var random = new Random(1);
        for (var i = 0; i < Objects; i++)
        {
            var body = runtime.ActiveScene.CreateObject($"walker {i}");
            body.Tag = SceneTags.ENEMY;
            body.Transform.Position = new Vector3(random.NextSingle() * 60f, random.NextSingle() * 6f, 0f);
            body.AddComponent<Rigidbody2D>().GravityScale = 0f;
            var collider = body.AddComponent<CircleCollider2D>();
            collider.Radius = 0.4f;
            collider.IsTrigger = true;
            var walker = body.AddComponent<Walker>();
            walker.Speed = 0.5f + random.NextSingle();
            var sprite = runtime.ActiveScene.CreateObject("sprite", body.Transform);
            sprite.Transform.TweenLocalMove(new Vector3(0f, 0.15f, 0f), 0.25f).SetLoops(-1, LoopType.Yoyo);
            if (i % 2 == 0)
            {
                walker.StartRoutine(Pulse());
            }
        }

        for (var i = 0; i < 120; i++)
        {
            runtime.Step(FrameDelta);
        }
    }

    [Benchmark]
    public void Frame() => runtime.Step(FrameDelta);

    private static IEnumerator Pulse()
    {
        var wait = Wait.Seconds(0.5f);
        while (true)
        {
            yield return wait;
            yield return null;
        }
    }

    /// <summary>Walks left and turns back at the edges of the field.</summary>
    private sealed class Walker : Component
    {
        public float Speed { get; set; } = 1f;

        protected internal override void OnUpdate()
        {
            var position = Transform.Position;
            position.X -= Speed * Time.DeltaTime;
            if (position.X < 0f || position.X > 60f)
            {
                Speed = -Speed;
            }

            Transform.Position = position;
        }
    }
}
