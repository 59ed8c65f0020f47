using System.Globalization;
using Zarrow.Platform.Core;

/// <summary>
/// The player's spendable stars (apart from the best stars of each level): one instance for the whole run,
/// shared by every scene. Every change is written through to the preference store at once and announced.
/// </summary>
public sealed class StarsData
{
    private readonly ListenerList<Action<int>> starValueChangedListeners = new(nameof(onStarValueChanged));
    private readonly ListenerList<Action> lowStarsListeners = new(nameof(onLowStars));

    private int currentStars;

    /// <summary>
    /// The run's wallet, loaded from the store when first used, so a scene that changes the balance before any
    /// counter has loaded it never writes a balance counted from zero over the stored one.
    /// </summary>
    public static StarsData Shared => Runtime.Current.Assets.GetOrAdd(static () =>
    {
        var wallet = new StarsData();
        wallet.LoadStars();
        return wallet;
    });

    /// <summary>
    /// Raised with the new balance after every successful change and after a load. Listeners that are methods
    /// of a destroyed component are skipped.
    /// </summary>
    public event Action<int> onStarValueChanged
    {
        add => starValueChangedListeners.Add(value);
        remove => starValueChangedListeners.Remove(value);
    }

    /// <summary>Raised when a spend is refused because the balance is smaller than the amount.</summary>
    public event Action onLowStars
    {
        add => lowStarsListeners.Add(value);
        remove => lowStarsListeners.Remove(value);
    }

    public int Stars => currentStars;

    /// <summary>Credits stars with the coin collect sound; a negative amount counts as 0 but is still stored and announced.</summary>
    public void AddStars(int amount)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.collectCoinClip);
        // Saturates at the 32-bit limit instead of wrapping round to a negative balance.
        currentStars = (int)Math.Min((long)currentStars + Math.Max(0, amount), int.MaxValue);
        PlayerPrefManager.SetStars(currentStars);
        RaiseStarValueChanged();
    }

    /// <summary>Whether a spend of <paramref name="amount"/> would be taken now: a positive amount the balance covers.</summary>
    public bool CanSpend(int amount) => amount > 0 && currentStars >= amount;

    /// <summary>
    /// Debits stars, with the coin spend sound, when the balance covers the amount. A zero or negative amount is refused silently; a
    /// shortfall raises <see cref="onLowStars"/>. Returns whether the stars were taken.
    /// </summary>
    public bool SpendStars(int amount)
    {
        if (amount <= 0)
        {
            return false;
        }

        if (!CanSpend(amount))
        {
            lowStarsListeners.Raise(0, static (listener, _) => listener());
            return false;
        }

        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.spendCoinClip);
        currentStars -= amount;
        PlayerPrefManager.SetStars(currentStars);
        RaiseStarValueChanged();
        return true;
    }

    /// <summary>Sets the balance outright, a negative amount as 0, without a sound.</summary>
    public void SetStars(int amount)
    {
        currentStars = Math.Max(0, amount);
        PlayerPrefManager.SetStars(currentStars);
        RaiseStarValueChanged();
    }

    /// <summary>Replaces the balance with the stored one (a negative one, reported, as 0) and announces it.</summary>
    public void LoadStars()
    {
        currentStars = PlayerPrefManager.GetStars();
        if (currentStars < 0)
        {
            // No play makes a balance negative: the wallet never pays out more than it holds.
            StoredValueReport.NotTaken(PlayerPrefManager.STARS_KEY, currentStars.ToString(CultureInfo.InvariantCulture), "0");
            currentStars = 0;
        }
        RaiseStarValueChanged();
    }

    public void SaveStars() => PlayerPrefManager.SetStars(currentStars);

    private void RaiseStarValueChanged() => starValueChangedListeners.Raise(currentStars, static (listener, stars) => listener(stars));
}
