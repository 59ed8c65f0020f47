using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Core;

/// <summary>A scene component that records what a wallet announces to it.</summary>
internal sealed class WalletListener : Component
{
    public List<int> Changes { get; } = new();

    public int Refusals { get; private set; }

    public void Changed(int balance) => Changes.Add(balance);

    public void Refused() => Refusals++;
}
