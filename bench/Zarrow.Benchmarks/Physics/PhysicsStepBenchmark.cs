/*
 * Times one fixed physics step and one circle overlap query on a seeded field, once for each crowd
 * size. Setup builds the field in a fresh runtime, and both benchmarks then work on it. FixedStep
 * moves it on from call to call, so the crowd's positions carry over between measured steps.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zarrow.Platform.Core;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Benchmarks.Physics;

/// <summary>
/// A crowded battle: hundreds of walking enemies, a volley of arrows and a flame trigger, stepped on the fixed
/// step, plus the blast query a barrel makes.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private const int StepsPerTurn = 200;

    /// <summary>
    /// Holds the bodies of enemies and arrows alike, because Walk adds both. The flame has no body
    /// and is not here, so it stays put when the crowd turns.
    /// </summary>
    private readonly List<Rigidbody2D> walkers = new();
    /// <summary>
    /// Kept in a field so that the query benchmark does not allocate a list of its own on every
    /// call.
    /// </summary>
    private readonly List<Collider2D> found = new();
    private Runtime runtime = null!;
    private int step;

    [Params(100, 400)]
    public int Enemies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        var random = new Random(1);
        for (var i = 0; i < Enemies; i++)
        {
            var enemy = Create("enemy", random.NextSingle() * 100f, random.NextSingle() * 4f);
            var box = enemy.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(1f, 2f);
            Walk(enemy, -(0.5f + random.NextSingle()));
        }

        for (var i = 0; i < 20; i++)
        {
            var arrow = Create("arrow", random.NextSingle() * 100f, random.NextSingle() * 4f);
            var tip = arrow.AddComponent<CircleCollider2D>();
            tip.Radius = 0.1f;
            tip.IsTrigger = true;
            Walk(arrow, 6f);
        }

        var flame = Create("flame", 10f, 1f).AddComponent<BoxCollider2D>();
        flame.Size = new Vector2(8f, 3f);
        flame.IsTrigger = true;
    }

    [Benchmark]
    public void FixedStep()
    {
        // Everyone turns round now and then, so the crowd stays on the field however long the run.
        if (++step % StepsPerTurn == 0)
        {
            foreach (var walker in walkers)
            {
                // A leg of 200 steps of 0.02 s lasts 4 s, so an arrow at speed 6 goes about 24
                // units before it heads back.
                walker.Velocity = -walker.Velocity;
            }
        }

        runtime.Physics.Step(0.02f);
    }

    [Benchmark]
    public int BlastQuery() => runtime.Physics.OverlapCircle(new Vector2(50f, 0f), 30f, found);

    private SceneObject Create(string name, float x, float y)
    {
        var sceneObject = runtime.ActiveScene.CreateObject(name);
        sceneObject.Transform.Position = new Vector3(x, y, 0f);
        return sceneObject;
    }

    private void Walk(SceneObject sceneObject, float speed)
    {
        var body = sceneObject.AddComponent<Rigidbody2D>();
        // Without gravity the bodies keep their height, and only the horizontal velocity moves
        // them.
        body.GravityScale = 0f;
        body.Velocity = new Vector2(speed, 0f);
        walkers.Add(body);
    }
}
