using System.Collections;
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.UI;

/// <summary>
/// The level-complete panel's result: each time the panel opens it counts the stars the level earned (one, one
/// more above half the castle's health, one more within the boost allowance), stores them as the level's best,
/// shows the balances before the award, reveals the stars one by one with a spinning pop-in on real time and
/// then pays <see cref="LEVEL_COINS_REWARD"/> coins and the stars. A panel closed before the reveal ends pays
/// at once what the reveal would have paid, so leaving early loses nothing.
/// </summary>
public sealed class StarRewardSystem : Component
{
    /// <summary>Coins every completed level pays, replays included.</summary>
    public const int LEVEL_COINS_REWARD = 15;

    private const float STAR_POP_SPEED = 3f;

    /// <summary>The star images in reveal order; at least three.</summary>
    public Image?[] stars = [];

    /// <summary>Seconds of real time before the first star and after each star.</summary>
    public float starAnimationDelay = 0.4f;

    /// <summary>Degrees about z from which each star spins into place.</summary>
    public float rotationAmount = 180f;

    public TextLabel? starText;
    public TextLabel? coinText;
    public CurrencyData? currencyData;
    public StarsData? starsData;

    /// <summary>Switched on when the coins are paid.</summary>
    public SceneObject? coinCollectionVfx;

    /// <summary>Switched on after the last star.</summary>
    public SceneObject? starCollectionVfx;

    /// <summary>Boosts counted against <see cref="maxAllowedBoosts"/>; a designer value.</summary>
    public int usedBoosts;

    public HealthSystem? playerHealth;

    /// <summary>The third star needs <see cref="usedBoosts"/> at most this.</summary>
    public int maxAllowedBoosts = 2;

    private int starsEarned;

    // Set when the panel opens and cleared by the grant, so each opening pays exactly once.
    private bool rewardPending;

    /// <summary>Stars the last opening earned, 1 to 3.</summary>
    public int StarsEarned => starsEarned;

    /// <summary>1 at 1 and beyond, else 1 − 2^(−10x).</summary>
    public static float EaseOutExpo(float x) => x >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * x);

    protected override void OnActivate()
    {
        foreach (var star in stars)
        {
            if (star.Exists())
            {
                star.SceneObject.SetActive(false);
            }
        }

        // An effect cut short by an earlier closing is still switched on; off, it can play again.
        SetActive(coinCollectionVfx, false);
        SetActive(starCollectionVfx, false);
        CalculateStars();
        rewardPending = true;
        StartRoutine(AnimateStars());
    }

    // Leaving the panel (next, replay, home) before the reveal ends: the reveal stops with it, its pay does not.
    protected override void OnDeactivate()
    {
        if (rewardPending)
        {
            GrantLevelCoinsReward();
        }
    }

    private void CalculateStars()
    {
        starsEarned = 1;
        if (playerHealth.Exists() && playerHealth.GetHpPercentage() > 0.5f)
        {
            starsEarned++;
        }

        if (maxAllowedBoosts >= usedBoosts)
        {
            starsEarned++;
        }

        ShowBalances();
        PlayerPrefManager.SetLevelStars(PlayerPrefManager.GetSelectedModeIndex(), PlayerPrefManager.GetSelectedLevelIndex(), starsEarned);
    }

    private IEnumerator AnimateStars()
    {
        yield return Wait.RealSeconds(starAnimationDelay);
        for (var i = 0; i < starsEarned; i++)
        {
            var star = i < stars.Length ? stars[i] : null;
            if (!star.Exists())
            {
                yield return Wait.RealSeconds(starAnimationDelay);
                continue;
            }

            var transform = star.Transform;
            star.SceneObject.SetActive(true);
            transform.LocalScale = Vector3.Zero;
            transform.LocalAngle = rotationAmount;
            var audio = AudioManager.Instance;
            audio?.PlaySFX(audio.levelUpClip);
            var t = 0f;
            do
            {
                t += Runtime.Time.UnscaledDeltaTime * STAR_POP_SPEED;
                var e = Math.Clamp(EaseOutExpo(t), 0f, 1f);
                transform.LocalScale = new Vector3(e, e, e);
                transform.LocalAngle = rotationAmount * (1f - e);
                yield return null;
            }
            while (t < 1f);

            transform.LocalScale = Vector3.One;
            transform.LocalAngle = 0f;
            yield return Wait.RealSeconds(starAnimationDelay);
        }

        SetActive(starCollectionVfx, true);
        GrantLevelCoinsReward();
    }

    private void GrantLevelCoinsReward()
    {
        rewardPending = false;
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.coinTrail);
        SetActive(coinCollectionVfx, true);
        currencyData?.AddCoins(LEVEL_COINS_REWARD);
        starsData?.AddStars(starsEarned);
        ShowBalances();
    }

    private void ShowBalances()
    {
        if (starText.Exists() && starsData is not null)
        {
            starText.Text = NumberText.Of(starsData.Stars);
        }

        if (coinText.Exists() && currencyData is not null)
        {
            coinText.Text = NumberText.Of(currencyData.Coins);
        }
    }

    private static void SetActive(SceneObject? sceneObject, bool active)
    {
        if (sceneObject.Exists())
        {
            sceneObject.SetActive(active);
        }
    }
}
