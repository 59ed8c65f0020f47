/*
 * Builds the daily reward panel from the shared reward table and joins its parts to a
 * DailyRewardController. One calendar card is made for each reward in the table, then the
 * countdown, the claim button and the reward message, and the controller receives them all in one
 * initializer. The code after that needs the controller or the panel to exist: the message icon,
 * the collect button's listeners and the side button that opens the panel. Nothing here decides
 * which day is due or which look a card shows; the parts are only built and passed on.
 */
using System.Globalization;
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Rewards;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The main menu's daily reward: a side button that opens its panel, and on it the calendar of seven day cards
/// (each with its day, reward picture and amount, in the look of its state), the countdown or the available text,
/// the claim button, the reward message with its collect button, and a burst of coins on a claim.
/// </summary>
public static class DailyRewardPanel
{
    public const string PANEL_NAME = "Daily Reward Panel";
    public const string SIDE_BUTTON_NAME = "Daily Reward";
    public const string CLAIM_NAME = "Claim";
    public const string COLLECT_NAME = "Collect";
    public const string CALENDAR_NAME = "Calendar";
    public const string MESSAGE_NAME = "Reward Message";
    public const string WINDOW_NAME = GamePlaySceneInterface.WINDOW_NAME;

    /// <summary>
    /// Distance between the centres of neighbouring cards, not the gap between their edges, so it
    /// has to stay above the card width to keep them apart.
    /// </summary>
    private const float TILE_STEP = 204f;
    private const float TILE_Y = 100f;

    /// <summary>
    /// The window, the calendar box and the reward view share this size, and the calendar is
    /// centred in the window, so offsets inside it count from the window's middle.
    /// </summary>
    private static readonly Vector2 WindowSize = new(1560f, 780f);
    private static readonly Vector2 TileSize = new(RewardPictures.TileWidth, RewardPictures.TileHeight);
    private static readonly Color InkText = Tone.Hex("#5A3A22");
    private static readonly Color RibbonTint = Tone.Hex("#5DBB3F");

    /// <summary>Builds the panel and its side button into the menu; returns the calendar's controller.</summary>
    public static DailyRewardController Build(MainMenuFrame frame)
    {
        var rewards = DailyRewardTable.Shared;
        var (panel, window) = frame.AddWindowPanel(PANEL_NAME, "DAILY REWARD", WindowSize, RibbonTint, 120f);

        var calendar = Box(window, CALENDAR_NAME, Centre, Vector2.Zero, WindowSize);
        // The array follows the table's length and order, so the tile at an index belongs to the
        // reward at the same index; the controller gets both.
        var tiles = new DailyRewardTileHandler[rewards.rewards.Length];
        for (var day = 0; day < tiles.Length; day++)
        {
            // Centres the row for any number of cards. With seven, day 0 lies at (0 - 3) * 204 =
            // -612, day 3 at 0 and day 6 at 612; dividing by 2f keeps the half step that an even
            // count needs.
            tiles[day] = DayTile(calendar, day, rewards.rewards[day], new Vector2((day - (tiles.Length - 1) / 2f) * TILE_STEP, TILE_Y));
        }

        // The hours and the day in this text are fixed words, not read from the reward table, so a
        // change to the table does not reach them.
        var hint = Label(calendar, "Hint", "A new reward every 24 hours. Day 7 holds the chest!", 34f, Centre, new Vector2(0f, -72f), new Vector2(1300f, 50f), color: InkText);
        hint.OutlineWidth = 0f;
        var timeHolder = Box(calendar, "Time", Centre, new Vector2(0f, -140f), new Vector2(600f, 56f));
        Icon(timeHolder, "Clock", PictureNames.RewardClock, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(56f, 56f));
        var caption = Label(timeHolder, "Caption", "NEXT REWARD IN", 36f, Centre, new Vector2(30f, 0f), new Vector2(460f, 56f), color: InkText);
        caption.OutlineWidth = 0f;
        var countdown = Label(calendar, "Countdown", DailyRewardController.AVAILABLE_TEXT, 62f, Centre, new Vector2(0f, -198f), new Vector2(700f, 80f));
        var claim = Button(calendar, CLAIM_NAME, PictureNames.UiButtonWideYellow, Centre, new Vector2(0f, -300f), new Vector2(400f, 124f), PictureNames.IconGift, "CLAIM");
        Juice(claim);

        var (message, messageIcon, text, collect) = RewardView(window, MESSAGE_NAME, WindowSize, COLLECT_NAME, null, "COLLECT");

        // The claim button gets no listener in this method; it is handed to the controller, unlike
        // the collect button, which is wired below.
        var controller = panel.AddComponent(new DailyRewardController
        {
            dayTiles = tiles,
            rewardData = rewards,
            timeHolder = timeHolder.GetComponent<RectLayout>(),
            countdownText = countdown,
            claimButton = claim,
            dailyRewardBase = calendar.GetComponent<RectLayout>(),
            rewardPanel = message,
            rewardMessageText = text,
            currencyData = CurrencyData.Shared,
            coinCollectionVfx = CoinBurst(window, new Vector2(0f, -60f)),
        });
        // Added after the controller because it keeps a reference to it, next to the picture it is
        // to fill.
        message.AddComponent(new DailyRewardMessageIcon { calendar = controller, icon = messageIcon });
        // Confirming the claim is registered before the click sound, and both hang on the same
        // button.
        collect.OnClick.AddListener(controller.ConfirmRewardClaim);
        collect.OnClick.AddListener(AudioManager.PlayClick);

        var open = frame.AddOpenButton(panel, SIDE_BUTTON_NAME, PictureNames.UiButtonRoundBlue, PictureNames.IconGift, "DAILY");
        RewardBadges.Add(open, forFreeSpins: false);
        return controller;
    }

    // A day card: its three looks stacked, each the card, the reward and its amount, with a lock or a tick; the day on top.
    private static DailyRewardTileHandler DayTile(SceneObject calendar, int day, DailyReward reward, Vector2 offset)
    {
        var tile = Box(calendar, $"Day {day + 1}", Centre, offset, TileSize);
        // The three looks are stacked at the same place and size and none is switched off here;
        // the handler holds all three so that one can be shown at a time.
        var locked = TileLook(tile, "Locked", PictureNames.RewardTileLocked, reward, 0.55f);
        Icon(locked, "Lock", PictureNames.IconLock, Centre, new Vector2(58f, -8f), new Vector2(64f, 64f));
        var available = TileLook(tile, "Available", PictureNames.RewardTileAvailable, reward, 1f);
        var claimed = TileLook(tile, "Claimed", PictureNames.RewardTileClaimed, reward, 0.6f);
        Icon(claimed, "Tick", PictureNames.RewardTick, Centre, new Vector2(0f, 4f), new Vector2(104f, 104f));
        // Added to the card itself, after the looks, so one day label serves every state. Days
        // count from 0 in code and from 1 in names and text.
        Label(tile, "Day", $"DAY {day + 1}", 36f, Top, new Vector2(0f, -26f), new Vector2(180f, 48f));
        return tile.AddComponent(new DailyRewardTileHandler { lockedStateObj = locked, availableStateObj = available, claimedStateObj = claimed });
    }

    private static SceneObject TileLook(SceneObject tile, string name, string card, DailyReward reward, float rewardAlpha)
    {
        var look = Picture(tile, name, card, Centre, Vector2.Zero, TileSize).SceneObject;
        var icon = Box(look, "Reward", Centre, new Vector2(0f, 4f), new Vector2(112f, 112f)).AddComponent<Image>();
        icon.Picture = reward.rewardIcon;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Only the reward's picture fades with the given alpha; the card and the amount keep their
        // full strength.
        icon.Color = Color.White.WithAlpha(rewardAlpha);
        Label(look, "Amount", reward.rewardAmount.ToString(CultureInfo.InvariantCulture), 44f, Bottom, new Vector2(0f, 34f), new Vector2(170f, 56f));
        return look;
    }
}
