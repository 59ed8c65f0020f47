using Zarrow.Platform.Core;

/// <summary>
/// The player's spendable stars (apart from the best stars of each level): one instance for the whole run,
/// shared by every scene. Every change is written through to the preference store at once and announced.
/// </summary>
public sealed class StarsData
{
    private readonly WalletBalance wallet = new(
        PlayerPrefManager.STARS_KEY, PlayerPrefManager.GetStars, PlayerPrefManager.SetStars, nameof(onStarValueChanged), nameof(onLowStars));

    // The working balance; never negative through this class.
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
        add => wallet.Changed.Add(value);
        remove => wallet.Changed.Remove(value);
    }

    /// <summary>Raised when a spend is refused because the balance is smaller than the amount.</summary>
    public event Action onLowStars
    {
        add => wallet.Refused.Add(value);
        remove => wallet.Refused.Remove(value);
    }

    public int Stars => currentStars;

    /// <summary>Credits stars with the coin collect sound; a negative amount counts as 0 but is still stored and announced.</summary>
    public void AddStars(int amount) => wallet.Add(ref currentStars, amount);

    /// <summary>Whether a spend of <paramref name="amount"/> would be taken now: a positive amount the balance covers.</summary>
    public bool CanSpend(int amount) => WalletBalance.CanSpend(currentStars, amount);

    /// <summary>
    /// Debits stars, with the coin spend sound, when the balance covers the amount. A zero or negative amount is refused silently; a
    /// shortfall raises <see cref="onLowStars"/>. Returns whether the stars were taken.
    /// </summary>
    public bool SpendStars(int amount) => wallet.Spend(ref currentStars, amount);

    /// <summary>Sets the balance outright, a negative amount as 0, without a sound.</summary>
    public void SetStars(int amount) => wallet.Set(ref currentStars, amount);

    /// <summary>Replaces the balance with the stored one (a negative one, reported, as 0) and announces it.</summary>
    public void LoadStars() => wallet.Load(ref currentStars);

    public void SaveStars() => wallet.Save(currentStars);
}
