using System.Globalization;
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using static Zarrow.Game.Content.Scenes.GamePlaySceneInterface;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The level-fail window: a greyed heart over the message, RETRY and the paid SKIP side by side, and home below,
/// spread over the whole card; the window sits low enough that its grey ribbon leaves the top counters and the
/// experience bar in view.
/// </summary>
public static class LevelFailPanel
{
    public const string PANEL_NAME = "Level Fail Panel";

    private static readonly Vector2 WindowSize = new(880f, 580f);
    private static readonly Vector2 WindowOffset = new(0f, -80f);
    private static readonly Color RibbonTint = Tone.Hex("#9AA3B0");
    private static readonly Color FallenHeartTint = Tone.Hex("#8C8C96");
    private const float HEART_Y = 158f;
    private const float HEART_SIZE = 120f;
    private const float MESSAGE_Y = 60f;
    private const float CHOICES_Y = -52f;
    private const float CHOICES_SPACING = 195f;
    private const float HOME_Y = -188f;

    public static SceneObject Build(SceneObject screen, GameManager manager)
    {
        var panel = Fill(screen, PANEL_NAME);
        Veil(panel, "Veil", 1f);
        var window = Window(panel, WINDOW_NAME, "LEVEL FAILED", WindowSize, RibbonTint);
        window.GetComponent<Zarrow.Platform.UI.RectLayout>()!.AnchoredPosition = WindowOffset;
        Icon(window, "Fallen Heart", PictureNames.IconHeart, Centre, new Vector2(0f, HEART_Y), new Vector2(HEART_SIZE, HEART_SIZE)).Color = FallenHeartTint;
        Message(window, "The castle has fallen!", new Vector2(0f, MESSAGE_Y));
        Bind(Button(window, RETRY_NAME, PictureNames.UiButtonWide, Centre, new Vector2(-CHOICES_SPACING, CHOICES_Y), WideButtonSize, PictureNames.IconRetry, "RETRY"), manager.RetryLevel);
        var price = manager.skipLevelCost.ToString(CultureInfo.InvariantCulture);
        Bind(Button(window, SKIP_NAME, PictureNames.UiButtonWideYellow, Centre, new Vector2(CHOICES_SPACING, CHOICES_Y), WideButtonSize, PictureNames.IconCoin, $"SKIP {price}"), manager.SkipLevel);
        HomeButton(window, new Vector2(0f, HOME_Y), manager);
        panel.SetActive(false);
        return panel;
    }
}
