using System.Globalization;
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Rewards;
using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The main menu's spin wheel: a side button that opens its panel, and on it the wheel (one segment per reward,
/// each with its picture and amount, turning under a fixed pointer, with its ticking sound), the token count, the
/// spin button or the countdown to the next free spin, and the reward view with its claim button. The panel
/// stays open while the wheel turns; closing it over a shown reward claims that reward first.
/// </summary>
public static class SpinWheelPanel
{
    public const string PANEL_NAME = "Spin Wheel Panel";
    public const string SIDE_BUTTON_NAME = "Spin Wheel";
    public const string SPIN_NAME = "Spin";
    public const string CLAIM_NAME = "Claim";
    public const string WHEEL_VIEW_NAME = "Wheel View";
    public const string REWARD_VIEW_NAME = "Reward View";
    public const string WINDOW_NAME = GamePlaySceneInterface.WINDOW_NAME;

    /// <summary>Seconds of the spin; the wheel's curve eases it out to rest.</summary>
    public const float SPIN_SECONDS = 6f;

    private const float WHEEL_SIZE = 600f;
    private const float LABEL_RADIUS = 178f;
    private const float WHEEL_VOLUME = 0.8f;

    private static readonly Vector2 WindowSize = new(1500f, 780f);
    private static readonly Vector2 WheelCentre = new(-300f, -40f);
    private static readonly Color InkText = Tone.Hex("#5A3A22");
    private static readonly Color RibbonTint = Tone.Hex("#9B59D0");

    /// <summary>The turn's progress over the spin: a quick start that slows smoothly into the final segment.</summary>
    public static FloatCurve SpinCurve() => new(new CurveKey(0f, 0f, 0f, 2.6f), new CurveKey(0.35f, 0.72f, 1.1f, 1.1f), new CurveKey(1f, 1f, 0f, 0f));

    /// <summary>Builds the panel and its side button into the menu; returns the wheel's controller.</summary>
    public static SpinWheelController Build(MainMenuFrame frame)
    {
        var rewards = WheelRewardTable.Shared;
        SpinWheelController controller = null!;
        var (panel, window) = frame.AddWindowPanel(PANEL_NAME, "SPIN WHEEL", WindowSize, RibbonTint, 120f, () => MayClose(controller));

        var wheelView = Box(window, WHEEL_VIEW_NAME, Centre, Vector2.Zero, WindowSize);
        var wheel = Wheel(wheelView, rewards);
        Picture(wheelView, "Hub", PictureNames.RewardWheelHub, Centre, WheelCentre, new Vector2(150f, 150f));
        Picture(wheelView, "Pointer", PictureNames.RewardWheelPointer, Centre, WheelCentre + new Vector2(0f, WHEEL_SIZE / 2f - 10f), new Vector2(104f, 136f));

        Icon(wheelView, "Token", PictureNames.RewardFreeSpin, Centre, new Vector2(250f, 190f), new Vector2(96f, 96f));
        var count = Label(wheelView, "Count", "Count: 0", 56f, Centre, new Vector2(310f, 190f), new Vector2(300f, 80f), TextAlignment.Left);
        count.Layout.Pivot = new Vector2(0f, 0.5f);
        var spin = Button(wheelView, SPIN_NAME, PictureNames.UiButtonWideYellow, Centre, new Vector2(380f, 10f), new Vector2(420f, 140f), PictureNames.IconWheel, "SPIN");
        Juice(spin);
        GreyWhileDisabled(spin, PictureNames.UiButtonWideYellow);
        var timer = Box(wheelView, "Timer", Centre, new Vector2(380f, 10f), new Vector2(520f, 180f));
        var caption = Label(timer, "Caption", "NEXT FREE SPIN IN", 36f, Top, new Vector2(0f, -24f), new Vector2(520f, 50f), color: InkText);
        caption.OutlineWidth = 0f;
        Icon(timer, "Clock", PictureNames.RewardClock, Centre, new Vector2(-170f, -30f), new Vector2(70f, 70f));
        var countdown = Label(timer, "Countdown", "01:00:00", 66f, Centre, new Vector2(40f, -30f), new Vector2(380f, 90f));
        var hint = Label(wheelView, "Hint", "A free spin every hour", 34f, Centre, new Vector2(380f, -180f), new Vector2(520f, 50f), color: InkText);
        hint.OutlineWidth = 0f;

        var (rewardView, picture, text, claim) = RewardView(window, REWARD_VIEW_NAME, WindowSize, CLAIM_NAME, PictureNames.IconCoin, "CLAIM");

        controller = panel.AddComponent(new SpinWheelController
        {
            wheelTransform = wheel,
            wheelBase = wheelView,
            rewardData = rewards,
            currencyData = CurrencyData.Shared,
            rewardHolder = rewardView.GetComponent<RectLayout>(),
            timerHolder = timer.GetComponent<RectLayout>(),
            coinCollectionVfx = CoinBurst(window, new Vector2(0f, 60f)),
            spinDuration = SPIN_SECONDS,
            speedCurve = SpinCurve(),
            spinButton = spin,
            claimButton = claim,
            rewardImageUI = picture,
            rewardTextUI = text,
            tokenCountText = count,
            countdownText = countdown,
        });

        var open = frame.AddOpenButton(panel, SIDE_BUTTON_NAME, PictureNames.UiButtonRoundRed, PictureNames.IconWheel, "SPIN");
        RewardBadges.Add(open, forFreeSpins: true);
        return controller;
    }

    // The turning wheel: its art, and on each segment the reward's picture and amount, reading outward.
    private static RectLayout Wheel(SceneObject wheelView, SpinWheelRewardData rewards)
    {
        var wheel = Picture(wheelView, "Wheel", PictureNames.RewardWheel, Centre, WheelCentre, new Vector2(WHEEL_SIZE, WHEEL_SIZE));
        var count = rewards.rewards.Length;
        for (var i = 0; i < count; i++)
        {
            var reward = rewards.rewards[i];
            var angle = 90f + (i + 0.5f) * 360f / count;
            var radians = angle * MathF.PI / 180f;
            var slot = Box(wheel.SceneObject, $"Segment {i + 1}", Centre, new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * LABEL_RADIUS, new Vector2(150f, 190f));
            slot.Transform.LocalAngle = angle - 90f;
            var icon = Box(slot, "Picture", Centre, new Vector2(0f, 40f), new Vector2(88f, 88f)).AddComponent<Image>();
            icon.Picture = reward.rewardSprite;
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var amount = reward.rewardType == RewardType.FreeSpin ? "FREE" : reward.rewardAmount.ToString(CultureInfo.InvariantCulture);
            Label(slot, "Amount", amount, 40f, Centre, new Vector2(0f, -36f), new Vector2(150f, 52f));
        }

        var audio = wheel.SceneObject.AddComponent<AudioSource>();
        audio.Clip = SoundLibrary.Current.Get(SoundNames.WheelLoop);
        audio.Volume = PlayerPrefManager.GetSFXVolume() * WHEEL_VOLUME;
        wheel.SceneObject.AddComponent(new WheelSoundController { wheelTransform = wheel.Layout, wheelAudio = audio });
        return wheel.Layout;
    }

    // The wheel keeps the panel while it turns; a reward on show is claimed before the panel shuts.
    private static bool MayClose(SpinWheelController wheel)
    {
        if (wheel.isSpinning)
        {
            return false;
        }

        if (wheel.spinReward is not null)
        {
            wheel.ClainReward();
        }

        return true;
    }
}
