namespace Zarrow.Platform.Core;

/// <summary>
/// Data assets that live for the whole run and are shared by every scene (wallets, catalogues, registries),
/// one instance per type and runtime.
/// </summary>
public sealed class AssetStore
{
    private readonly Dictionary<Type, object> assets = new();

    /// <summary>The asset of this type, made by <paramref name="create"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (assets.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var asset = create();
        assets[typeof(T)] = asset;
        return asset;
    }

    public T? Get<T>() where T : class => assets.TryGetValue(typeof(T), out var asset) ? (T)asset : null;

    public void Set<T>(T asset) where T : class => assets[typeof(T)] = asset;
}
