using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The level-complete window: three empty star slots with the earned stars that pop into them, the line of
/// praise, the player's coins and stars on a plate with the level's reward beside them, the bursts of coins and
/// stars the award sets off, and the replay, next and home buttons (next only while the mode has a level after
/// this one). The window's result component reveals the stars and pays the reward each time the panel opens. The
/// window sits low enough that its ribbon leaves the top counters and the experience bar in view, and high enough
/// to stay clear of the boost row.
/// </summary>
public static class LevelCompletePanel
{
    public const string PANEL_NAME = "Level Complete Panel";
    public const string STARS_NAME = "Stars";
    public const string BALANCES_NAME = "Balances";
    public const string COIN_BALANCE_NAME = "Coin Balance";
    public const string STAR_BALANCE_NAME = "Star Balance";
    public const string COIN_BURST_NAME = "Coin Burst";
    public const string STAR_BURST_NAME = "Star Burst";

    private const int BURST_PIECES = 8;
    private static readonly Vector2 WindowSize = new(820f, 600f);
    private static readonly Vector2 WindowOffset = new(0f, -90f);
    private static readonly Vector2[] StarPositions = [new(-165f, 140f), new(0f, 175f), new(165f, 140f)];
    private static readonly float[] StarSizes = [130f, 165f, 130f];
    private static readonly Vector2 BalancePlateSize = new(250f, 92f);

    // The balance icon's place on its plate, as an anchor: near the left end, halfway up.
    private static readonly Vector2 BalanceIconPosition = new(0.2f, 0.5f);

    /// <summary>Builds the hidden panel under the screen; its buttons call the controller's operations.</summary>
    public static StarRewardSystem Build(SceneObject screen, GameManager manager)
    {
        var panel = Fill(screen, PANEL_NAME);
        Veil(panel, "Veil", 1f);
        var window = Window(panel, GamePlaySceneInterface.WINDOW_NAME, "LEVEL COMPLETE!", WindowSize, Color.White);
        window.GetComponent<RectLayout>()!.AnchoredPosition = WindowOffset;
        var stars = StarRow(window);
        GamePlaySceneInterface.Message(window, "The road ahead is clear!", new Vector2(0f, 40f));

        var balances = Box(window, BALANCES_NAME, Centre, new Vector2(0f, -70f), new Vector2(560f, BalancePlateSize.Y));
        var coinPlate = BalancePlate(balances, COIN_BALANCE_NAME, PictureNames.IconCoin, new Vector2(-140f, 0f));
        var starPlate = BalancePlate(balances, STAR_BALANCE_NAME, PictureNames.IconStar, new Vector2(140f, 0f));
        var coinBurst = Burst(coinPlate.Plate, COIN_BURST_NAME, PictureNames.IconCoin, BalanceIconPosition, 150f);
        var starBurst = Burst(stars.Middle, STAR_BURST_NAME, PictureNames.IconStar, Centre, 230f);

        GamePlaySceneInterface.Bind(Button(window, GamePlaySceneInterface.REPLAY_NAME, PictureNames.UiButtonRoundBlue, Centre, new Vector2(-270f, -195f), GamePlaySceneInterface.RoundButtonSize, PictureNames.IconRetry), manager.ReplayLevel);
        var next = Button(window, GamePlaySceneInterface.NEXT_NAME, PictureNames.UiButtonWide, Centre, new Vector2(0f, -195f), GamePlaySceneInterface.WideButtonSize, PictureNames.IconNext, "NEXT");
        GamePlaySceneInterface.Bind(next, manager.NextLevel);
        GamePlaySceneInterface.HomeButton(window, new Vector2(270f, -195f), manager);
        panel.AddComponent(new NextLevelButton { nextButton = next });
        panel.SetActive(false);
        return panel.AddComponent(new StarRewardSystem
        {
            stars = stars.Earned,
            starText = starPlate.Value,
            coinText = coinPlate.Value,
            currencyData = CurrencyData.Shared,
            starsData = StarsData.Shared,
            coinCollectionVfx = coinBurst,
            starCollectionVfx = starBurst,
        });
    }

    // Each slot is a dark empty star; the earned star, hidden until its turn, sits over it. The middle slot is
    // where the star burst goes off.
    private static (Image[] Earned, SceneObject Middle) StarRow(SceneObject window)
    {
        var row = Box(window, STARS_NAME, Centre, Vector2.Zero, Vector2.Zero);
        var earned = new Image[StarPositions.Length];
        var slots = new SceneObject[StarPositions.Length];
        for (var i = 0; i < StarPositions.Length; i++)
        {
            var size = new Vector2(StarSizes[i], StarSizes[i]);
            slots[i] = Icon(row, $"Slot {i + 1}", PictureNames.IconStarEmpty, Centre, StarPositions[i], size).SceneObject;
            var star = Icon(slots[i], "Star", PictureNames.IconStar, Centre, Vector2.Zero, size);
            star.SceneObject.SetActive(false);
            earned[i] = star;
        }

        return (earned, slots[StarPositions.Length / 2]);
    }

    private static (TextLabel Value, SceneObject Plate) BalancePlate(SceneObject parent, string name, string icon, Vector2 offset)
    {
        var plate = Picture(parent, name, PictureNames.UiPanelInset, Centre, offset, BalancePlateSize).SceneObject;
        Icon(plate, "Icon", icon, BalanceIconPosition, Vector2.Zero, new Vector2(66f, 66f));
        var value = Label(plate, "Value", "0", 50f, new Vector2(1f, 0.5f), new Vector2(-26f, 2f), new Vector2(150f, 70f), TextAlignment.Right);
        value.Layout.Pivot = new Vector2(1f, 0.5f);
        return (value, plate);
    }

    // A hidden burst of small copies of a picture at a point of what it celebrates, drawn over everything in it.
    private static SceneObject Burst(SceneObject parent, string name, string picture, Vector2 anchor, float spread)
    {
        var burst = Box(parent, name, anchor, Vector2.Zero, Vector2.Zero);
        var pieces = new Image[BURST_PIECES];
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = Icon(burst, $"Piece {i + 1}", picture, Centre, Vector2.Zero, new Vector2(44f, 44f));
        }

        burst.AddComponent(new RewardBurst { pieces = pieces, spread = spread });
        burst.SetActive(false);
        return burst;
    }
}
