/*
 * Maps a wallet name to a set of delegates over the coin or the star class, so that a test can be
 * written once and run for both. Named builds the set, and Listen adds a WalletListener to a scene
 * and hooks it to both events through those same delegates.
 */
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Core;

/// <summary>
/// The coin and star wallets behind one face, so that every wallet rule is checked on both twins. Each call
/// reaches the current runtime's shared wallet.
/// </summary>
internal sealed class WalletUnderTest
{
    /// <summary>
    /// The preference key of the stored balance, with which tests read or change the store without
    /// going through the wallet.
    /// </summary>
    public required string StoreKey { get; init; }

    public required Func<int> Balance { get; init; }

    public required Action<int> Add { get; init; }

    /// <summary>
    /// Gives true when the amount was taken, and false for a zero, negative or too large amount,
    /// which leaves the balance as it is.
    /// </summary>
    public required Func<int, bool> Spend { get; init; }

    public required Action<int> Set { get; init; }

    public required Action Load { get; init; }

    public required Action Save { get; init; }

    public required Action<Action<int>> ListenToChanges { get; init; }

    public required Action<Action> ListenToRefusals { get; init; }

    /// <summary>
    /// Shared is looked up inside each lambda and not captured once, so an instance holds no wallet
    /// of its own. An unknown name throws, which exposes a mistyped test row.
    /// </summary>
    public static WalletUnderTest Named(string wallet) => wallet switch
    {
        "coins" => new WalletUnderTest
        {
            StoreKey = "coinsCurrency",
            Balance = () => CurrencyData.Shared.Coins,
            Add = amount => CurrencyData.Shared.AddCoins(amount),
            Spend = amount => CurrencyData.Shared.SpendCoins(amount),
            Set = amount => CurrencyData.Shared.SetCoins(amount),
            Load = () => CurrencyData.Shared.LoadCurrency(),
            Save = () => CurrencyData.Shared.SaveCurrency(),
            ListenToChanges = listener => CurrencyData.Shared.OnCurrencyChanged += listener,
            ListenToRefusals = listener => CurrencyData.Shared.OnLowCurrency += listener,
        },
        "stars" => new WalletUnderTest
        {
            StoreKey = "starsCollection",
            Balance = () => StarsData.Shared.Stars,
            Add = amount => StarsData.Shared.AddStars(amount),
            Spend = amount => StarsData.Shared.SpendStars(amount),
            Set = amount => StarsData.Shared.SetStars(amount),
            Load = () => StarsData.Shared.LoadStars(),
            Save = () => StarsData.Shared.SaveStars(),
            ListenToChanges = listener => StarsData.Shared.onStarValueChanged += listener,
            ListenToRefusals = listener => StarsData.Shared.onLowStars += listener,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(wallet), wallet, "no such wallet"),
    };

    /// <summary>A listener component in the active scene, subscribed to both events.</summary>
    public WalletListener Listen(Scene scene, string name = "counter")
    {
        var listener = scene.CreateObject(name).AddComponent<WalletListener>();
        // Passing the component's own methods makes the component the delegate's target, where a
        // lambda around them would put a closure. The tests of destroyed listeners subscribe this
        // way.
        ListenToChanges(listener.Changed);
        ListenToRefusals(listener.Refused);
        return listener;
    }
}
