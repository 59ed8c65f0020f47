using Zarrow.Platform.Core;

/// <summary>
/// The player's coins: one instance for the whole run, shared by every scene. Every change is written through
/// to the preference store at once and announced, so counters can animate.
/// </summary>
public sealed class CurrencyData
{
    private readonly WalletBalance wallet = new(
        PlayerPrefManager.COINS_KEY, PlayerPrefManager.GetCurrency, PlayerPrefManager.SetCurrency, nameof(OnCurrencyChanged), nameof(OnLowCurrency));

    // The working balance; never negative through this class.
    private int currentCoins;

    /// <summary>
    /// The run's wallet, loaded from the store when first used, so a scene that changes the balance before any
    /// counter has loaded it never writes a balance counted from zero over the stored one.
    /// </summary>
    public static CurrencyData Shared => Runtime.Current.Assets.GetOrAdd(static () =>
    {
        var wallet = new CurrencyData();
        wallet.LoadCurrency();
        return wallet;
    });

    /// <summary>
    /// Raised with the new balance after every successful change and after a load. Listeners that are methods
    /// of a destroyed component are skipped.
    /// </summary>
    public event Action<int> OnCurrencyChanged
    {
        add => wallet.Changed.Add(value);
        remove => wallet.Changed.Remove(value);
    }

    /// <summary>Raised when a spend is refused because the balance is smaller than the amount.</summary>
    public event Action OnLowCurrency
    {
        add => wallet.Refused.Add(value);
        remove => wallet.Refused.Remove(value);
    }

    public int Coins => currentCoins;

    /// <summary>Every coin taken by a successful spend since the wallet was made: abilities, revives, skips and the shop alike.</summary>
    public long CoinsSpent { get; private set; }

    /// <summary>Credits coins with the collect sound; a negative amount counts as 0 but is still stored and announced.</summary>
    public void AddCoins(int amount) => wallet.Add(ref currentCoins, amount);

    /// <summary>Whether a spend of <paramref name="amount"/> would be taken now: a positive amount the balance covers.</summary>
    public bool CanSpend(int amount) => WalletBalance.CanSpend(currentCoins, amount);

    /// <summary>
    /// Debits coins, with the spend sound, when the balance covers the amount. A zero or negative amount is refused silently; a
    /// shortfall raises <see cref="OnLowCurrency"/>. Returns whether the coins were taken.
    /// </summary>
    public bool SpendCoins(int amount)
    {
        if (!wallet.Spend(ref currentCoins, amount))
        {
            return false;
        }

        CoinsSpent += amount;
        return true;
    }

    /// <summary>Sets the balance outright, a negative amount as 0, without a sound.</summary>
    public void SetCoins(int amount) => wallet.Set(ref currentCoins, amount);

    /// <summary>Replaces the balance with the stored one (a negative one, reported, as 0) and announces it.</summary>
    public void LoadCurrency() => wallet.Load(ref currentCoins);

    public void SaveCurrency() => wallet.Save(currentCoins);
}
