using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.Tweening;

/// <summary>A fresh runtime, entered until disposed, stepped at 60 frames a second, with small tween targets.</summary>
internal sealed class TweenWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly RuntimeScope scope;

    public TweenWorld() => scope = Runtime.Enter();

    public Runtime Runtime { get; } = new(new RuntimeOptions { RandomSeed = 1 });

    public void Dispose()
    {
        scope.Dispose();
        Runtime.Dispose();
    }

    public SceneObject Create(string name = "Box") => Runtime.ActiveScene.CreateObject(name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>Steps whole frames until at least this much real time has passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-3f));

    public sealed class Tint : Component, IColored
    {
        public Color Color { get; set; } = Color.White;
    }

    public sealed class Group : IFadable
    {
        public float Alpha { get; set; } = 1f;
    }

    public sealed class Bar : IFillable
    {
        public float FillAmount { get; set; }
    }

    /// <summary>A component whose own method sets a value, so value tweens and delayed calls belong to it.</summary>
    public sealed class Counter : Component
    {
        public float Value { get; set; }

        public int Calls { get; private set; }

        public void Set(float value) => Value = value;

        public void Call() => Calls++;
    }
}
