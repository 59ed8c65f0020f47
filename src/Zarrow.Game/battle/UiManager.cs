using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The battle's coin and star counters: on first activation they show the stored balances, then every change of
/// a wallet counts the shown number to the new balance over <see cref="coinTweenDuration"/> seconds of game time,
/// and a refused coin spend makes the coin counter jump and flash red with the warning sound.
/// </summary>
public sealed class UiManager : Component
{
    private static readonly Vector3 PunchAmount = new(0.2f, 0.2f, 0.2f);
    private const int PUNCH_OSCILLATIONS = 6;
    private const float PUNCH_ELASTICITY = 0.5f;
    private static readonly Color FlashColor = new(1f, 0f, 0f, 1f);
    private static readonly Color RestColor = new(1f, 1f, 1f, 1f);

    public CurrencyData? currencyData;
    public StarsData? starsData;
    public TextLabel? coinText;
    public TextLabel? starText;

    /// <summary>Seconds of game time a count takes; half of it is the length of the refused-spend jump.</summary>
    public float coinTweenDuration;

    /// <summary>The number <see cref="coinText"/> shows.</summary>
    public int currentDisplayedCoins;

    /// <summary>The number <see cref="starText"/> shows.</summary>
    public int currentDisplayStars;

    public TweenHandle coinTween;
    public TweenHandle starTween;

    private Vector3 coinRestScale = Vector3.One;
    private Func<int>? displayedCoins;
    private Action<int>? showCoins;
    private Func<int>? displayedStars;
    private Action<int>? showStars;
    private Action? flashBack;

    /// <summary>Counts the coin counter from the number it shows to <paramref name="targetCoins"/>.</summary>
    public void UpdateUI(int targetCoins)
    {
        if (coinTween.IsActive)
        {
            coinTween.Kill();
        }

        coinTween = Count(displayedCoins ??= () => currentDisplayedCoins, showCoins ??= ShowCoins, targetCoins);
    }

    /// <summary>Counts the star counter from the number it shows to <paramref name="targetStars"/>.</summary>
    public void UpdateStarsUI(int targetStars)
    {
        if (starTween.IsActive)
        {
            starTween.Kill();
        }

        starTween = Count(displayedStars ??= () => currentDisplayStars, showStars ??= ShowStars, targetStars);
    }

    /// <summary>A refused coin spend: the warning, a jump of the coin counter and a red flash back to white.</summary>
    public void AnimateLowCurrencyFeedback()
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.warning);
        if (!coinText.Exists())
        {
            return;
        }

        var counter = coinText.Transform;
        Tween.Kill(counter);
        Tween.Kill(coinText);
        // A jump cut short leaves the counter scaled; each one starts from the counter's own size and ends there.
        counter.LocalScale = coinRestScale;
        var f = coinTweenDuration * 0.5f;
        counter.TweenPunchScale(PunchAmount, f, PUNCH_OSCILLATIONS, PUNCH_ELASTICITY);
        coinText.TweenColor(FlashColor, f * 0.5f).OnComplete(flashBack ??= FlashBack);
    }

    protected override void OnStart()
    {
        currencyData?.LoadCurrency();
        starsData?.LoadStars();
        if (coinText.Exists())
        {
            coinRestScale = coinText.Transform.LocalScale;
        }

        ShowCoins(currencyData?.Coins ?? 0);
        ShowStars(starsData?.Stars ?? 0);
        if (currencyData is not null)
        {
            currencyData.OnCurrencyChanged += UpdateUI;
            currencyData.OnLowCurrency += AnimateLowCurrencyFeedback;
        }

        if (starsData is not null)
        {
            starsData.onStarValueChanged += UpdateStarsUI;
        }
    }

    // With no duration the counter jumps straight to the balance.
    private TweenHandle Count(Func<int> shown, Action<int> show, int target)
    {
        if (coinTweenDuration <= 0f)
        {
            show(target);
            return default;
        }

        return Tween.To(shown, show, target, coinTweenDuration).SetEase(Ease.OutQuad);
    }

    private void ShowCoins(int coins)
    {
        currentDisplayedCoins = coins;
        if (coinText.Exists())
        {
            coinText.Text = NumberText.Of(coins);
        }
    }

    private void ShowStars(int stars)
    {
        currentDisplayStars = stars;
        if (starText.Exists())
        {
            starText.Text = NumberText.Of(stars);
        }
    }

    private void FlashBack()
    {
        if (coinText.Exists())
        {
            coinText.TweenColor(RestColor, coinTweenDuration * 0.25f);
        }
    }
}
