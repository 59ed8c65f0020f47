using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Core;

/// <summary>Records where its object stood each time it was activated.</summary>
internal sealed class ActivationRecorder : Component
{
    public List<Vector3> ActivatedAt { get; } = new();

    protected override void OnActivate() => ActivatedAt.Add(Transform.Position);
}
