using System.Collections;
using System.Globalization;
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Services;
using Zarrow.Platform.Storage;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The daily reward calendar: seven day tiles, one claim every 24 hours counted from the last claim in UTC, each
/// claim taking the next day's reward and moving the calendar on, day 1 again after day 7. Between claims a
/// countdown shows the time left. Its two values live in the preference store under its own keys.
/// </summary>
public sealed class DailyRewardController : Component
{
    public const string LAST_CLAIM_DATE_KEY = "LastDailyRewardDate";
    public const string CURRENT_DAY_INDEX_KEY = "CurrentDayIndex";
    public const int REWARD_INTERVAL_HOURS = 24;

    /// <summary>Seconds of game time between a claim and its message.</summary>
    public const float MESSAGE_DELAY = 0.95f;

    public const string AVAILABLE_TEXT = "<color=#00FF00>Available Now!</color>";

    private const float PULSE_SCALE = 1.1f;
    private const float PULSE_SECONDS = 0.7f;

    // Day index 7 means every tile claimed; anything past it or below 0 no play stores.
    private const int DAYS_IN_CALENDAR = 7;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(REWARD_INTERVAL_HOURS);

    public DailyRewardTileHandler[] dayTiles = [];
    public DailyRewardData? rewardData;
    public RectLayout? timeHolder;
    public TextLabel? countdownText;
    public Button? claimButton;
    public RectLayout? dailyRewardBase;
    public SceneObject? rewardPanel;
    public TextLabel? rewardMessageText;
    public CurrencyData? currencyData;
    public RectLayout? coinCollectionVfx;
    public bool rewardAvailable;
    public int currentDayIndex;

    private bool claimBound;
    private bool tableChecked;
    private RoutineHandle countdown;

    /// <summary>Whether a claim is due by the stored claim time, without mending or reporting anything: never claimed, or a day ago.</summary>
    public static bool IsRewardDue()
    {
        if (!DateText.TryParse(Prefs.GetString(LAST_CLAIM_DATE_KEY), out var last))
        {
            return true;
        }

        return Clock.UtcNow - last >= Interval;
    }

    /// <summary>
    /// Reads the calendar from the store, wraps it to day 1 after day 7, and sees whether a reward is due. A stored
    /// day index no play makes is clamped with a warning; a claim date that cannot be read counts as never claimed,
    /// and one later than now (the clock was set back) as made now, each with a warning.
    /// </summary>
    public void InitializeDailyRewards()
    {
        currentDayIndex = StoredValueReader.ReadInt(CURRENT_DAY_INDEX_KEY, 0, 0, DAYS_IN_CALENDAR);
        var last = LastClaim();
        if (currentDayIndex > 6)
        {
            currentDayIndex = 0;
            Prefs.SetInt(CURRENT_DAY_INDEX_KEY, 0);
            Prefs.Save();
        }

        rewardAvailable = last == DateTime.MinValue || Clock.UtcNow - last >= Interval;
        if (!claimBound && claimButton.Exists())
        {
            claimBound = true;
            claimButton.OnClick.AddListener(ClaimReward);
        }

        UpdateTileStates();
    }

    /// <summary>Claimed days before the current one, the current one pulsing when it can be claimed, locked days after.</summary>
    public void UpdateTileStates()
    {
        for (var i = 0; i < dayTiles.Length; i++)
        {
            var tile = dayTiles[i];
            if (!tile.Exists())
            {
                continue;
            }

            var transform = tile.Transform;
            Tween.Kill(transform);
            transform.LocalScale = Vector3.One;
            if (i < currentDayIndex)
            {
                tile.SetState(TileState.Claimed);
            }
            else if (i == currentDayIndex && rewardAvailable)
            {
                tile.SetState(TileState.Available);
                transform.TweenScale(PULSE_SCALE, PULSE_SECONDS).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                tile.SetState(TileState.Locked);
            }
        }
    }

    /// <summary>The claim button: pays the day's reward (coins for a name with "coin"), stores the claim and moves the calendar on.</summary>
    public void ClaimReward()
    {
        if (!rewardAvailable || currentDayIndex >= dayTiles.Length || !TableCoversTiles)
        {
            return;
        }

        var tile = dayTiles[currentDayIndex];
        if (tile.Exists())
        {
            Tween.Kill(tile.Transform);
            tile.Transform.LocalScale = Vector3.One;
        }

        if (claimButton.Exists())
        {
            claimButton.Interactable = false;
        }

        if (coinCollectionVfx.Exists())
        {
            coinCollectionVfx.SceneObject.SetActive(true);
        }

        var reward = rewardData!.rewards[currentDayIndex];
        if (reward.rewardName.ToLowerInvariant().Contains("coin", StringComparison.Ordinal) && currencyData is not null)
        {
            currencyData.AddCoins(reward.rewardAmount);
        }

        RewardTime.StoreNow(LAST_CLAIM_DATE_KEY);
        RewardLedger.Shared.Record($"day {currentDayIndex + 1}", reward.rewardAmount, reward.rewardName);
        currentDayIndex++;
        Prefs.SetInt(CURRENT_DAY_INDEX_KEY, currentDayIndex);
        Prefs.Save();

        rewardAvailable = false;
        UpdateTileStates();

        // The countdown starts again at once, so the claim button gives way to the time left without a second's lag.
        StopRoutine(countdown);
        countdown = StartRoutine(UpdateCountdown());
        StartRoutine(ShowRewardMessage(reward));
    }

    /// <summary>The message panel's close button: back to the calendar.</summary>
    public void ConfirmRewardClaim()
    {
        if (dailyRewardBase.Exists())
        {
            dailyRewardBase.SceneObject.SetActive(true);
        }

        if (rewardPanel.Exists())
        {
            rewardPanel.SetActive(false);
        }
    }

    /// <summary>Shows the reward's message <see cref="MESSAGE_DELAY"/> seconds of game time after the claim.</summary>
    public IEnumerator ShowRewardMessage(DailyReward reward)
    {
        yield return Wait.Seconds(MESSAGE_DELAY);
        if (!rewardPanel.Exists())
        {
            yield break;
        }

        if (dailyRewardBase.Exists())
        {
            dailyRewardBase.SceneObject.SetActive(false);
        }

        rewardPanel.SetActive(true);
        if (rewardMessageText.Exists())
        {
            rewardMessageText.Text = "<size=130%><b><color=#FFD700> Congratulations! </color></b></size>\n"
                + string.Format(CultureInfo.InvariantCulture, "<b><color=#00FFAA>{0} {1}</color></b></size>", reward.rewardAmount, reward.rewardName)
                + "<size=100%><color=#FFFFFF> Has been added </color>";
        }
    }

    /// <summary>While the panel is open, once a second of game time: the claim button when a reward is due, else the time left.</summary>
    public IEnumerator UpdateCountdown()
    {
        while (true)
        {
            if (rewardAvailable)
            {
                ShowClaim(true);
                if (countdownText.Exists())
                {
                    countdownText.Text = AVAILABLE_TEXT;
                }
            }
            else
            {
                ShowClaim(false);
                var remaining = RewardTime.Remaining(LastClaim(), Interval);
                if (remaining <= TimeSpan.Zero)
                {
                    rewardAvailable = true;
                    UpdateTileStates();
                }

                if (countdownText.Exists())
                {
                    countdownText.Text = RewardTime.Countdown(remaining);
                }
            }

            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnActivate()
    {
        InitializeDailyRewards();
        if (!tableChecked)
        {
            tableChecked = true;
            if (!TableCoversTiles)
            {
                Runtime.Log.Warning($"{Name} has {rewardData?.rewards.Length ?? 0} rewards for {dayTiles.Length} days; rewards cannot be claimed.");
            }
        }

        countdown = StartRoutine(UpdateCountdown());
    }

    // The stored claim time; the minimum date (never claimed) when none is stored or it cannot be read.
    private static DateTime LastClaim() => RewardTime.ReadStored(LAST_CLAIM_DATE_KEY, "never claimed") ?? DateTime.MinValue;

    // Every tile needs its reward; a table that falls short turns the claim off altogether.
    private bool TableCoversTiles => rewardData is not null && rewardData.rewards.Length >= dayTiles.Length && Array.IndexOf(rewardData.rewards, null) < 0;

    private void ShowClaim(bool shown)
    {
        if (claimButton.Exists())
        {
            claimButton.Interactable = shown && TableCoversTiles;
            claimButton.SceneObject.SetActive(shown);
        }

        if (timeHolder.Exists())
        {
            timeHolder.SceneObject.SetActive(!shown);
        }
    }
}
