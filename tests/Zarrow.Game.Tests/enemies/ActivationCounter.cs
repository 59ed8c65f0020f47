using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

/// <summary>Counts how often its object was activated.</summary>
internal sealed class ActivationCounter : Component
{
    public int Activations { get; private set; }

    protected override void OnActivate() => Activations++;
}
