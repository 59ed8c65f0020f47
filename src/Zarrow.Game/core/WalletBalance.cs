using System.Globalization;
using Zarrow.Platform.Core;

/// <summary>
/// What the coin and star wallets share: the rules for a balance that is never negative, written through to its
/// preference key at once, with a changed event and a refused-spend event, and the coin sounds on credit and debit.
/// Each wallet keeps its balance in its own field and hands it in.
/// </summary>
internal sealed class WalletBalance
{
    private readonly ListenerList<Action<int>> changedListeners;
    private readonly ListenerList<Action> refusedListeners;
    private readonly string storeKey;
    private readonly Func<int> read;
    private readonly Action<int> write;

    /// <param name="changedEvent">The changed event's name, for the log line of a failing listener.</param>
    /// <param name="refusedEvent">The refused-spend event's name, likewise.</param>
    public WalletBalance(string storeKey, Func<int> read, Action<int> write, string changedEvent, string refusedEvent)
    {
        this.storeKey = storeKey;
        this.read = read;
        this.write = write;
        changedListeners = new ListenerList<Action<int>>(changedEvent);
        refusedListeners = new ListenerList<Action>(refusedEvent);
    }

    public ListenerList<Action<int>> Changed => changedListeners;

    public ListenerList<Action> Refused => refusedListeners;

    /// <summary>Credits with the collect sound; a negative amount counts as 0 but is still stored and announced.</summary>
    public void Add(ref int balance, int amount)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.collectCoinClip);
        // Saturates at the 32-bit limit instead of wrapping round to a negative balance.
        Store(ref balance, (int)Math.Min((long)balance + Math.Max(0, amount), int.MaxValue));
    }

    public static bool CanSpend(int balance, int amount) => amount > 0 && balance >= amount;

    /// <summary>Debits with the spend sound when the balance covers a positive amount; a shortfall raises the refused event.</summary>
    public bool Spend(ref int balance, int amount)
    {
        if (amount <= 0)
        {
            return false;
        }

        if (!CanSpend(balance, amount))
        {
            refusedListeners.Raise(0, static (listener, _) => listener());
            return false;
        }

        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.spendCoinClip);
        Store(ref balance, balance - amount);
        return true;
    }

    /// <summary>Sets the balance outright, a negative amount as 0, without a sound.</summary>
    public void Set(ref int balance, int amount) => Store(ref balance, Math.Max(0, amount));

    /// <summary>Replaces the balance with the stored one (a negative one, reported, as 0) and announces it.</summary>
    public void Load(ref int balance)
    {
        balance = read();
        if (balance < 0)
        {
            // No play makes a balance negative: the wallet never pays out more than it holds.
            StoredValueReport.NotTaken(storeKey, balance.ToString(CultureInfo.InvariantCulture), "0");
            balance = 0;
        }

        RaiseChanged(balance);
    }

    public void Save(int balance) => write(balance);

    private void Store(ref int balance, int value)
    {
        balance = value;
        write(value);
        RaiseChanged(value);
    }

    private void RaiseChanged(int balance) => changedListeners.Raise(balance, static (listener, balance) => listener(balance));
}
