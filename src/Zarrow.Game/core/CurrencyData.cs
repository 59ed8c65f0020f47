using System.Globalization;
using Zarrow.Platform.Core;

/// <summary>
/// The player's coins: one instance for the whole run, shared by every scene. Every change is written through
/// to the preference store at once and announced, so counters can animate.
/// </summary>
public sealed class CurrencyData
{
    private readonly ListenerList<Action<int>> currencyChangedListeners = new(nameof(OnCurrencyChanged));
    private readonly ListenerList<Action> lowCurrencyListeners = new(nameof(OnLowCurrency));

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
        add => currencyChangedListeners.Add(value);
        remove => currencyChangedListeners.Remove(value);
    }

    /// <summary>Raised when a spend is refused because the balance is smaller than the amount.</summary>
    public event Action OnLowCurrency
    {
        add => lowCurrencyListeners.Add(value);
        remove => lowCurrencyListeners.Remove(value);
    }

    public int Coins => currentCoins;

    /// <summary>Credits coins with the collect sound; a negative amount counts as 0 but is still stored and announced.</summary>
    public void AddCoins(int amount)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.collectCoinClip);
        // Saturates at the 32-bit limit instead of wrapping round to a negative balance.
        currentCoins = (int)Math.Min((long)currentCoins + Math.Max(0, amount), int.MaxValue);
        PlayerPrefManager.SetCurrency(currentCoins);
        RaiseCurrencyChanged();
    }

    /// <summary>Whether a spend of <paramref name="amount"/> would be taken now: a positive amount the balance covers.</summary>
    public bool CanSpend(int amount) => amount > 0 && currentCoins >= amount;

    /// <summary>
    /// Debits coins, with the spend sound, when the balance covers the amount. A zero or negative amount is refused silently; a
    /// shortfall raises <see cref="OnLowCurrency"/>. Returns whether the coins were taken.
    /// </summary>
    public bool SpendCoins(int amount)
    {
        if (amount <= 0)
        {
            return false;
        }

        if (!CanSpend(amount))
        {
            lowCurrencyListeners.Raise(0, static (listener, _) => listener());
            return false;
        }

        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.spendCoinClip);
        currentCoins -= amount;
        PlayerPrefManager.SetCurrency(currentCoins);
        RaiseCurrencyChanged();
        return true;
    }

    /// <summary>Sets the balance outright, a negative amount as 0, without a sound.</summary>
    public void SetCoins(int amount)
    {
        currentCoins = Math.Max(0, amount);
        PlayerPrefManager.SetCurrency(currentCoins);
        RaiseCurrencyChanged();
    }

    /// <summary>Replaces the balance with the stored one (a negative one, reported, as 0) and announces it.</summary>
    public void LoadCurrency()
    {
        currentCoins = PlayerPrefManager.GetCurrency();
        if (currentCoins < 0)
        {
            // No play makes a balance negative: the wallet never pays out more than it holds.
            StoredValueReport.NotTaken(PlayerPrefManager.COINS_KEY, currentCoins.ToString(CultureInfo.InvariantCulture), "0");
            currentCoins = 0;
        }
        RaiseCurrencyChanged();
    }

    public void SaveCurrency() => PlayerPrefManager.SetCurrency(currentCoins);

    private void RaiseCurrencyChanged() => currencyChangedListeners.Raise(currentCoins, static (listener, coins) => listener(coins));
}
