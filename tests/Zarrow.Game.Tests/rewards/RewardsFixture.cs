/*
 * Gives reward tests both controllers with hand-made views, without loading the game's menu scene.
 * The constructor starts the runner, lets prepare write stored values, loads one wallet and only
 * then builds the two panels, which share that wallet and a canvas. Because the panels stay
 * inactive, a test can still swap a controller's reward table before OpenDaily or OpenWheel shows
 * it and steps a frame. Dispose ends the runner and with it the whole setup.
 */
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Services;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Rewards;

/// <summary>
/// A fresh runtime on a fake clock with an audio service and the two reward panels built bare (inactive until
/// opened): seven day tiles and the calendar's views, the wheel with its views and sound.
/// </summary>
internal sealed class RewardsFixture : IDisposable
{
    /// <summary>
    /// Tests work out stored claim dates from this moment, such as Start.AddDays(-2), which holds
    /// only when no other start time is passed in.
    /// </summary>
    public static readonly DateTime Start = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    public RewardsFixture(DateTime? startUtc = null, Action? prepare = null)
    {
        Runner = new HeadlessRunner(startUtc: startUtc ?? Start);
        // Runs before the wallet loads and the controllers exist, so stored values are in place
        // when they are first read.
        prepare?.Invoke();
        Audio = TestAudio.AddService(Runner.Scene);
        Audio.warning = TestAudio.Clip("warning");
        Audio.uiClickClip = TestAudio.Clip("click");
        Audio.coinTrail = TestAudio.Clip("coin trail");
        // A separate instance, not CurrencyData.Shared; both controllers are handed this one, so
        // payouts show up in Wallet.Coins.
        Wallet = new CurrencyData();
        Wallet.LoadCurrency();
        var canvas = Runner.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        Daily = BuildDaily(canvas);
        Wheel = BuildWheel(canvas);
    }

    public HeadlessRunner Runner { get; }

    public FakeClock Clock => Runner.Clock;

    public Scene Scene => Runner.Scene;

    public AudioManager Audio { get; }

    public CurrencyData Wallet { get; }

    public DailyRewardController Daily { get; }

    public SpinWheelController Wheel { get; }

    /// <summary>
    /// The sound controller sits on the turning wheel, not on the panel that holds the spin
    /// controller.
    /// </summary>
    public WheelSoundController Sound => Wheel.wheelTransform!.GetComponent<WheelSoundController>()!;

    /// <summary>
    /// Evaluated anew on each enumeration, so a test reads the tiles as they are at that moment,
    /// not as they were when it first asked.
    /// </summary>
    public IEnumerable<TileState> TileStates => Daily.dayTiles.Select(tile => tile.GetState());

    public IEnumerable<string> Warnings => Runner.Runtime.Log.Lines(Zarrow.Platform.Diagnostics.LogLevel.Warning);

    /// <summary>
    /// The order given is the order of days. Calling it with no entries makes an empty table, which
    /// the short-table test relies on.
    /// </summary>
    public static DailyRewardData DailyTable(params (string Name, int Amount)[] rewards) =>
        new() { rewards = rewards.Select(reward => new DailyReward { rewardName = reward.Name, rewardAmount = reward.Amount }).ToArray() };

    /// <summary>
    /// Names come from the position, and the weights are kept as given, without being scaled to add
    /// up to 1.
    /// </summary>
    public static SpinWheelRewardData WheelTable(params (RewardType Type, float Weight, int Amount)[] rewards) =>
        new()
        {
            rewards = rewards.Select((reward, i) => new WheelReward
            {
                rewardName = $"reward {i}", rewardType = reward.Type, probability = reward.Weight, rewardAmount = reward.Amount,
            }).ToArray(),
        };

    public void OpenDaily()
    {
        Daily.SceneObject.SetActive(true);
        Runner.Step(1);
    }

    public void CloseDaily() => Daily.SceneObject.SetActive(false);

    public void OpenWheel()
    {
        Wheel.SceneObject.SetActive(true);
        Runner.Step(1);
    }

    /// <summary>Moves the fake clock on and runs a second and a bit of frames, so the countdowns tick.</summary>
    public void Wait(TimeSpan span)
    {
        // The clock jumps first, so the frames that follow already see the new time.
        Clock.Advance(span);
        Runner.StepSeconds(1.05f);
    }

    public void Dispose() => Runner.Dispose();

    private DailyRewardController BuildDaily(SceneObject canvas)
    {
        var panel = Scene.CreateObject("Daily Reward", canvas.Transform);
        // Switched off before the controller is added at the end, so the controller has its views
        // set before it is ever active.
        panel.SetActive(false);
        var calendar = Node(panel, "Calendar");
        // Seven tiles match the seven rewards below; a table with fewer entries than tiles would
        // turn the claim off.
        var tiles = new DailyRewardTileHandler[7];
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = Node(calendar.SceneObject, $"Day {i + 1}").SceneObject;
            tiles[i] = tile.AddComponent(new DailyRewardTileHandler
            {
                lockedStateObj = Scene.CreateObject("Locked", tile.Transform),
                availableStateObj = Scene.CreateObject("Available", tile.Transform),
                claimedStateObj = Scene.CreateObject("Claimed", tile.Transform),
            });
        }

        // The message hangs from the panel, not the calendar, because the calendar is hidden while
        // the message shows.
        var message = Scene.CreateObject("Message", panel.Transform);
        message.SetActive(false);
        var vfx = Node(panel, "Coins");
        // Starts hidden so that a test can see a claim switch it on.
        vfx.SceneObject.SetActive(false);
        // The default amounts are what the payout tests expect: "Gem" pays no coins, while "Coin
        // Chest" pays its 250 because its name contains "coin".
        return panel.AddComponent(new DailyRewardController
        {
            dayTiles = tiles,
            rewardData = DailyTable(("Coins", 10), ("Coins", 20), ("Coins", 50), ("Gem", 1), ("Coins", 80), ("Coins", 100), ("Coin Chest", 250)),
            timeHolder = Node(calendar.SceneObject, "Time"),
            countdownText = Scene.CreateObject("Countdown", calendar.Transform).AddComponent<TextLabel>(),
            claimButton = Scene.CreateObject("Claim", calendar.Transform).AddComponent<Button>(),
            dailyRewardBase = calendar,
            rewardPanel = message,
            rewardMessageText = Scene.CreateObject("Text", message.Transform).AddComponent<TextLabel>(),
            currencyData = Wallet,
            coinCollectionVfx = vfx,
        });
    }

    private SpinWheelController BuildWheel(SceneObject canvas)
    {
        var panel = Scene.CreateObject("Spin Wheel", canvas.Transform);
        panel.SetActive(false);
        var wheelView = Node(panel, "Wheel View").SceneObject;
        var wheel = Node(wheelView, "Wheel");
        var audio = wheel.SceneObject.AddComponent<Zarrow.Platform.Audio.AudioSource>();
        audio.Clip = TestAudio.Clip("wheel loop");
        audio.Volume = 0.8f;
        // Goes on the same object as the audio source set up above, and takes that object's own
        // layout as the wheel.
        wheel.SceneObject.AddComponent(new WheelSoundController { wheelTransform = wheel });
        // A sibling of the wheel view, so either can be shown without the other.
        var rewardView = Node(panel, "Reward");
        rewardView.SceneObject.SetActive(false);
        var vfx = Node(panel, "Coins");
        vfx.SceneObject.SetActive(false);
        // The three weights add up to 1: 0.5 and 0.3 for coins, 0.2 for three free spins.
        return panel.AddComponent(new SpinWheelController
        {
            wheelTransform = wheel,
            wheelBase = wheelView,
            rewardData = WheelTable((RewardType.Coins, 0.5f, 100), (RewardType.Coins, 0.3f, 250), (RewardType.FreeSpin, 0.2f, 3)),
            currencyData = Wallet,
            rewardHolder = rewardView,
            timerHolder = Node(wheelView, "Timer"),
            coinCollectionVfx = vfx,
            speedCurve = Zarrow.Platform.Tweening.FloatCurve.Flat((0f, 0f), (1f, 1f)),
            spinButton = Scene.CreateObject("Spin", wheelView.Transform).AddComponent<Button>(),
            claimButton = Scene.CreateObject("Claim", rewardView.Transform).AddComponent<Button>(),
            rewardImageUI = Scene.CreateObject("Picture", rewardView.Transform).AddComponent<Image>(),
            rewardTextUI = Scene.CreateObject("Text", rewardView.Transform).AddComponent<TextLabel>(),
            tokenCountText = Scene.CreateObject("Count", wheelView.Transform).AddComponent<TextLabel>(),
            countdownText = Scene.CreateObject("Countdown", wheelView.Transform).AddComponent<TextLabel>(),
        });
    }

    /// <summary>
    /// Returns the layout rather than the object, since the controllers' fields take layouts;
    /// callers that need the object go through SceneObject.
    /// </summary>
    private RectLayout Node(SceneObject parent, string name) => Scene.CreateObject(name, parent.Transform).AddComponent<RectLayout>();
}
