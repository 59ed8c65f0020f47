using System.Collections;
using System.Globalization;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The spin wheel: a free spin token turns a wheel of equal segments, one per reward. The reward is drawn first by
/// weight, the wheel then turns <see cref="fullRotations"/> times and comes to rest with it under the pointer, and
/// after a second the reward shows until the claim applies it. A fresh install has one token; one more comes when
/// an hour has passed since the last grant, tested on opening and every second while open.
/// </summary>
public sealed class SpinWheelController : Component
{
    public const string TOKEN_KEY = "FreeSpinTokens";
    public const string LAST_SPIN_TIME_KEY = "LastFreeSpinTime";
    public const int TOKEN_INTERVAL_HOURS = 1;

    /// <summary>Most tokens a stored count may hold: more than a year of hourly grants.</summary>
    public const int MAX_STORED_TOKENS = 9999;

    public const string NO_TOKENS_LINE = "No free spin tokens available!";

    private static readonly TimeSpan Interval = TimeSpan.FromHours(TOKEN_INTERVAL_HOURS);

    public RectLayout? wheelTransform;
    public SceneObject? wheelBase;
    public SpinWheelRewardData? rewardData;
    public CurrencyData? currencyData;
    public RectLayout? rewardHolder;
    public RectLayout? timerHolder;
    public RectLayout? coinCollectionVfx;
    public float spinDuration = 6f;
    public int fullRotations = 6;

    /// <summary>Not read by the wheel.</summary>
    public float maxSpeed = 800f;

    /// <summary>Normalised spin time to the fraction of the whole turn done.</summary>
    public FloatCurve? speedCurve;

    public Button? spinButton;
    public Button? claimButton;
    public Image? rewardImageUI;
    public TextLabel? rewardTextUI;
    public TextLabel? tokenCountText;
    public TextLabel? countdownText;
    public bool isSpinning;
    public float[] cumulativeProbabilities = [];
    public WheelReward? spinReward;

    private bool buttonsBound;
    private bool tableChecked;

    /// <summary>The curve used when the editor gives none: out to the full turn at 40 % and back by the end.</summary>
    public static FloatCurve FallbackCurve() => FloatCurve.Flat((0f, 0f), (0.15f, 0.5f), (0.4f, 1f), (0.7f, 0.5f), (1f, 0f));

    /// <summary>
    /// The tokens the wheel holds when it is next opened, without granting or reporting anything: those stored, a
    /// fresh install's first, and the hourly one that has come due since the last grant.
    /// </summary>
    public static int TokensOwned()
    {
        if (!Prefs.HasKey(TOKEN_KEY))
        {
            return 1;
        }

        var stored = Math.Clamp(Prefs.GetInt(TOKEN_KEY), 0, MAX_STORED_TOKENS);
        return IsGrantDue() ? Math.Min(stored + 1, MAX_STORED_TOKENS) : stored;
    }

    /// <summary>The spin button: spends a token and turns the wheel, or sounds the warning without one.</summary>
    public void Spin()
    {
        if (isSpinning || rewardData is null || rewardData.rewards.Length == 0)
        {
            return;
        }

        var audio = AudioManager.Instance;
        var tokens = StoredTokens();
        if (tokens <= 0)
        {
            audio?.PlaySFX(audio.warning);
            Runtime.Log.Info(NO_TOKENS_LINE);
            return;
        }

        // A table given after the panel opened gets its sums now, so the draw always lands on one of its segments.
        if (cumulativeProbabilities.Length != rewardData.rewards.Length)
        {
            CalculateCumulativeProbabilities();
        }

        AudioManager.PlayClick();
        Prefs.SetInt(TOKEN_KEY, tokens - 1);
        Prefs.Save();
        StartRoutine(SpinRoutine());
    }

    /// <summary>The claim button: applies the reward on show, once.</summary>
    public void ClainReward()
    {
        // A second press before the view changes finds nothing left to pay.
        if (spinReward is not { } reward)
        {
            return;
        }

        spinReward = null;
        var audio = AudioManager.Instance;
        switch (reward.rewardType)
        {
            case RewardType.FreeSpin:
                AudioManager.PlayClick();
                StoreOneTokenMore();
                Prefs.Save();
                UpdateTokenUI();
                break;
            case RewardType.Coins:
                if (coinCollectionVfx.Exists())
                {
                    coinCollectionVfx.SceneObject.SetActive(true);
                }

                audio?.PlaySFX(audio.coinTrail);
                currencyData?.AddCoins(reward.rewardAmount);
                break;
        }

        RewardLedger.Shared.Record("wheel", reward.rewardAmount, reward.rewardName);
        if (wheelBase.Exists())
        {
            wheelBase.SetActive(true);
        }

        if (rewardHolder.Exists())
        {
            rewardHolder.SceneObject.SetActive(false);
        }
    }

    /// <summary>On first use one token and the grant time; afterwards the hourly grant. Then the view.</summary>
    public void InitializeTokenSystem()
    {
        if (!Prefs.HasKey(TOKEN_KEY))
        {
            Prefs.SetInt(TOKEN_KEY, 1);
            RewardTime.StoreNow(LAST_SPIN_TIME_KEY);
        }
        else
        {
            CheckAndGrantDailyToken();
        }

        UpdateTokenUI();
    }

    /// <summary>Grants one token when an hour or more has passed since the last grant, however long ago that was.</summary>
    public void CheckAndGrantDailyToken()
    {
        if (Clock.UtcNow - LastGrant() < Interval)
        {
            return;
        }

        StoreOneTokenMore();
        RewardTime.StoreNow(LAST_SPIN_TIME_KEY);
    }

    /// <summary>The count label, and the spin button or the countdown by whether a token is owned.</summary>
    public void UpdateTokenUI()
    {
        var tokens = StoredTokens();
        if (tokenCountText.Exists())
        {
            tokenCountText.Text = string.Create(CultureInfo.InvariantCulture, $"Count: {tokens}");
        }

        if (spinButton.Exists())
        {
            spinButton.Interactable = tokens > 0 && !isSpinning;
            spinButton.SceneObject.SetActive(tokens > 0);
        }

        if (timerHolder.Exists())
        {
            timerHolder.SceneObject.SetActive(tokens == 0);
        }
    }

    /// <summary>Running sums of the weights; scaled so the last is 1 when they add up to less than 1, kept as they are otherwise.</summary>
    public void CalculateCumulativeProbabilities()
    {
        var rewards = rewardData?.rewards ?? [];
        cumulativeProbabilities = new float[rewards.Length];
        var total = 0f;
        for (var i = 0; i < rewards.Length; i++)
        {
            total += rewards[i].probability;
            cumulativeProbabilities[i] = total;
        }

        if (total < 1f && total > 0f)
        {
            for (var i = 0; i < cumulativeProbabilities.Length; i++)
            {
                cumulativeProbabilities[i] /= total;
            }
        }
    }

    /// <summary>The first segment whose running sum reaches a uniform draw in [0, 1]; the last when none does.</summary>
    public int GetWeightedRandomIndex() => IndexFor(GameRandom.Value);

    /// <summary>The first segment whose running sum is at least <paramref name="draw"/>; the last when none is.</summary>
    public int IndexFor(float draw)
    {
        for (var i = 0; i < cumulativeProbabilities.Length; i++)
        {
            if (cumulativeProbabilities[i] >= draw)
            {
                return i;
            }
        }

        return cumulativeProbabilities.Length - 1;
    }

    /// <summary>Shows the reward with its message and keeps it for the claim.</summary>
    public void ApplyRewardToUI(WheelReward reward)
    {
        if (rewardHolder.Exists())
        {
            rewardHolder.SceneObject.SetActive(true);
        }

        if (rewardImageUI.Exists())
        {
            rewardImageUI.Picture = reward.rewardSprite;
        }

        if (rewardTextUI.Exists())
        {
            rewardTextUI.Text = "<size=130%><b><color=#FFD700> Congratulations! </color></b></size> "
                + string.Format(CultureInfo.InvariantCulture, "\n<size=90%><color=#FFFFFF>You have been granted</color></size> <size=100%><b><color=#00FFAA>{0} {1}</color></b></size>", reward.rewardAmount, reward.rewardName);
        }

        spinReward = reward;
    }

    /// <summary>The spin: draw, turn along the curve for <see cref="spinDuration"/> seconds of game time, rest on the segment, show the reward a second later.</summary>
    public IEnumerator SpinRoutine()
    {
        isSpinning = true;
        if (spinButton.Exists())
        {
            spinButton.Interactable = false;
        }

        var rewards = rewardData!.rewards;
        var index = GetWeightedRandomIndex();
        var segment = 360f / rewards.Length;
        var targetAngle = (segment * index) + (segment * 0.5f);
        var totalTargetRotation = (fullRotations * 360f) + targetAngle;
        var curve = speedCurve ?? FallbackCurve();
        var previousRotation = 0f;
        for (var elapsed = 0f; elapsed < spinDuration;)
        {
            elapsed += Runtime.Time.DeltaTime;
            var t = Math.Clamp(elapsed / spinDuration, 0f, 1f);
            var rotation = Math.Clamp(curve.Evaluate(t), 0f, 1f) * totalTargetRotation;
            if (wheelTransform.Exists())
            {
                wheelTransform.Transform.LocalAngle -= rotation - previousRotation;
            }

            previousRotation = rotation;
            yield return null;
        }

        if (wheelTransform.Exists())
        {
            wheelTransform.Transform.LocalAngle = -targetAngle;
        }

        yield return Wait.Seconds(1f);
        ApplyRewardToUI(rewards[index]);
        if (wheelBase.Exists())
        {
            wheelBase.SetActive(false);
            if (spinButton.Exists())
            {
                spinButton.Interactable = true;
            }

            if (wheelTransform.Exists())
            {
                wheelTransform.Transform.LocalAngle = 0f;
            }
        }

        isSpinning = false;
        UpdateTokenUI();
    }

    /// <summary>While the panel is open, once a second of game time: the time to the next token, granting it when due.</summary>
    public IEnumerator UpdateCountdown()
    {
        while (true)
        {
            var remaining = RewardTime.Remaining(LastGrant(), Interval);
            if (remaining <= TimeSpan.Zero)
            {
                CheckAndGrantDailyToken();
                remaining = TimeSpan.Zero;
            }

            if (countdownText.Exists())
            {
                countdownText.Text = RewardTime.Countdown(remaining);
            }

            UpdateTokenUI();
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnActivate()
    {
        var hasRewards = rewardData is not null && rewardData.rewards.Length > 0;
        if (hasRewards)
        {
            CalculateCumulativeProbabilities();
        }
        else if (!tableChecked)
        {
            Runtime.Log.Warning($"{Name} has no rewards; the wheel cannot be spun.");
        }

        tableChecked = true;
        if (speedCurve is null || speedCurve.KeyCount == 0)
        {
            speedCurve = FallbackCurve();
        }

        if (!buttonsBound)
        {
            buttonsBound = true;
            spinButton?.OnClick.AddListener(Spin);
            claimButton?.OnClick.AddListener(ClainReward);
        }

        InitializeTokenSystem();
        StartRoutine(UpdateCountdown());
    }

    // A stored count no play makes (negative, past the cap, not a whole number) is reported and clamped.
    private static int StoredTokens() => StoredValueReader.ReadInt(TOKEN_KEY, 0, 0, MAX_STORED_TOKENS);

    // An hour or more since the stored grant; a missing or unreadable time counts as a grant made now, as opening
    // the wheel takes it.
    private static bool IsGrantDue() =>
        DateText.TryParse(Prefs.GetString(LAST_SPIN_TIME_KEY), out var last) && Clock.UtcNow - last >= Interval;

    // One token more, never past the cap; the caller saves.
    private static void StoreOneTokenMore() => Prefs.SetInt(TOKEN_KEY, Math.Min(StoredTokens() + 1, MAX_STORED_TOKENS));

    // The last grant; when it is missing or cannot be read it counts as made now, and is stored so, so the hourly
    // grant goes on from here.
    private static DateTime LastGrant() =>
        RewardTime.ReadStored(LAST_SPIN_TIME_KEY, "a grant made now") ?? RewardTime.StoreNow(LAST_SPIN_TIME_KEY);
}
