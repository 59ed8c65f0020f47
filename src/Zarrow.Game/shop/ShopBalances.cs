/*
 * Keeps one shown number per wallet, which may lag behind the real balance while a tween runs.
 * Activation copies the current balances without counting and subscribes to the wallets' change
 * events; each event then starts a tween towards the new balance. Deactivation kills the tweens
 * and unsubscribes, so the next activation corrects a count cut off halfway.
 */
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The coin and star counters on the shop screen: while the screen is shown they count to each new balance of
/// the wallets, so a purchase is seen coming off the balance.
/// </summary>
public sealed class ShopBalances : Component
{
    public TextLabel? coinText;
    public TextLabel? starsText;
    public CurrencyData? currencyData;
    public StarsData? starsData;

    /// <summary>Seconds a counter takes to count to a new balance.</summary>
    public float countDuration = 0.5f;

    /// <summary>
    /// Built once in the constructor, so subscribing and unsubscribing use the same delegate and
    /// each count reuses the accessors.
    /// </summary>
    private readonly Action<int> coinsChanged;
    private readonly Action<int> starsChanged;
    private readonly Func<int> getShownCoins;
    private readonly Action<int> setShownCoins;
    private readonly Func<int> getShownStars;
    private readonly Action<int> setShownStars;
    private int shownCoins;
    private int shownStars;
    private TweenHandle coinTween;
    private TweenHandle starTween;

    public ShopBalances()
    {
        coinsChanged = CountCoinsTo;
        starsChanged = CountStarsTo;
        getShownCoins = () => shownCoins;
        // Stores the number as well as showing it, so the count advances even without a label.
        setShownCoins = value => Show(coinText, shownCoins = value);
        getShownStars = () => shownStars;
        setShownStars = value => Show(starsText, shownStars = value);
    }

    protected override void OnActivate()
    {
        if (currencyData is not null)
        {
            setShownCoins(currencyData.Coins);
            currencyData.OnCurrencyChanged += coinsChanged;
        }

        if (starsData is not null)
        {
            setShownStars(starsData.Stars);
            starsData.onStarValueChanged += starsChanged;
        }
    }

    protected override void OnDeactivate()
    {
        coinTween.Kill();
        starTween.Kill();
        if (currencyData is not null)
        {
            currencyData.OnCurrencyChanged -= coinsChanged;
        }

        if (starsData is not null)
        {
            starsData.onStarValueChanged -= starsChanged;
        }
    }

    private static void Show(TextLabel? label, int value)
    {
        if (label.Exists())
        {
            label.Text = NumberText.Of(value);
        }
    }

    private void CountCoinsTo(int coins)
    {
        // Without this, two tweens could write the same number. With OutQuad, a count from 100 to
        // 40 shows about 55 after 0.25 of the default 0.5 seconds.
        coinTween.Kill();
        coinTween = Tween.To(getShownCoins, setShownCoins, coins, countDuration).SetEase(Ease.OutQuad);
    }

    private void CountStarsTo(int stars)
    {
        // Stars have their own handle, so a coin count in progress keeps running.
        starTween.Kill();
        starTween = Tween.To(getShownStars, setShownStars, stars, countDuration).SetEase(Ease.OutQuad);
    }
}
