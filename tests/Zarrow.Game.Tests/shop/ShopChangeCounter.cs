using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Shop;

/// <summary>A scene component that counts the shop's change announcements it hears.</summary>
internal sealed class ShopChangeCounter : Component
{
    public int Count { get; private set; }

    public void Changed() => Count++;
}
