using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The revive offer's window: the draining bar with the seconds left over it, the revive button with its price
/// on a tag of its own (greyed while the coins fall short, yet still answering a press), the red way out, and the
/// toast for too few coins. The offer starts its countdown each time the panel opens. The window sits low enough
/// that its ribbon leaves the top counters and the experience bar in view.
/// </summary>
public static class RevivePanel
{
    public const string PANEL_NAME = "Revive Panel";
    public const string COUNTDOWN_BAR_NAME = "Countdown Bar";
    public const string PRICE_NAME = "Price";

    private static readonly Vector2 WindowSize = new(820f, 540f);
    private static readonly Vector2 WindowOffset = new(0f, -60f);
    private static readonly Vector2 ChoiceButtonSize = new(360f, 124f);
    private static readonly Color BarColor = Tone.Hex("#F5B82E");
    private static readonly Color PriceTagColor = new(0f, 0f, 0f, 0.28f);

    /// <summary>Builds the hidden panel under the screen; the scene fills in the player's castle.</summary>
    public static ReviveController Build(SceneObject screen, GameManager manager)
    {
        var panel = Fill(screen, PANEL_NAME);
        Veil(panel, "Veil", 1f);
        var window = Window(panel, GamePlaySceneInterface.WINDOW_NAME, "REVIVE?", WindowSize, Color.White);
        window.GetComponent<RectLayout>()!.AnchoredPosition = WindowOffset;
        GamePlaySceneInterface.Message(window, "Rebuild the castle and fight on!", new Vector2(0f, 115f));
        var frame = Picture(window, COUNTDOWN_BAR_NAME, PictureNames.UiHealthBarFrame, Centre, new Vector2(0f, 20f), new Vector2(600f, 88f)).SceneObject;
        var fill = Picture(frame, "Fill", PictureNames.UiHealthBarFill, new Vector2(0f, 0.5f), new Vector2(19f, 0f), new Vector2(562f, 55f), new Vector2(0f, 0.5f));
        fill.Color = BarColor;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        var countdown = Label(frame, GamePlaySceneInterface.COUNTDOWN_NAME, "5", 64f, Centre, new Vector2(0f, 2f), new Vector2(120f, 88f));

        var revive = ReviveButton(window, manager.currencyData);
        var giveUp = Button(window, GamePlaySceneInterface.GIVE_UP_NAME, PictureNames.UiButtonWideRed, Centre, new Vector2(195f, -135f), ChoiceButtonSize, caption: "GIVE UP");
        var toast = GamePlaySceneInterface.Toast(panel, GamePlaySceneInterface.REVIVE_TOAST_NAME, "Not enough coins to revive!", GamePlaySceneSettings.REVIVE_TOAST_DURATION);
        panel.SetActive(false);
        return panel.AddComponent(new ReviveController
        {
            reviveFillImage = fill,
            countdownText = countdown,
            reviveButton = revive,
            cancelButton = giveUp,
            revivePanel = panel,
            toastContainer = toast,
            reviveDuration = GamePlaySceneSettings.REVIVE_DURATION,
            reviveCost = GamePlaySceneSettings.REVIVE_COST,
            gameManager = manager,
            currencyData = manager.currencyData,
        });
    }

    // "REVIVE" on the left; on the right a dark tag with the coin and, clear of it, the price.
    private static Button ReviveButton(SceneObject window, CurrencyData? wallet)
    {
        var button = Button(window, GamePlaySceneInterface.REVIVE_NAME, PictureNames.UiButtonWideYellow, Centre, new Vector2(-195f, -135f), ChoiceButtonSize);
        var root = button.SceneObject;
        Label(root, "Caption", "REVIVE", 40f, new Vector2(0f, 0.5f), new Vector2(26f, 4f), new Vector2(160f, 80f), TextAlignment.Left)
            .Layout.Pivot = new Vector2(0f, 0.5f);
        var tag = Picture(root, PRICE_NAME, PictureNames.UiPanelInset, new Vector2(1f, 0.5f), new Vector2(-18f, 3f), new Vector2(164f, 70f), new Vector2(1f, 0.5f));
        tag.Color = PriceTagColor;
        Icon(tag.SceneObject, "Coin", PictureNames.IconCoin, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(42f, 42f));
        var price = Label(tag.SceneObject, "Value", NumberText.Of(GamePlaySceneSettings.REVIVE_COST), 36f, new Vector2(1f, 0.5f), new Vector2(-14f, 2f), new Vector2(90f, 60f), TextAlignment.Right);
        price.Layout.Pivot = new Vector2(1f, 0.5f);
        root.AddComponent(new PriceButtonLook
        {
            face = root.GetComponent<Image>(),
            affordablePicture = GamePictures.Get(PictureNames.UiButtonWideYellow),
            unaffordablePicture = GamePictures.Get(PictureNames.UiButtonWideGray),
            price = GamePlaySceneSettings.REVIVE_COST,
            currencyData = wallet,
        });
        return button;
    }
}
