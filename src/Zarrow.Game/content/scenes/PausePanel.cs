using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneInterface;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The pause window: RESUME across the top, the music and effect volumes, retry and home side by side (retry
/// alone, centred, when there is no home to go to) and the privacy policy link along the bottom edge. The window
/// sits low enough that its ribbon leaves the top counters and the experience bar in view.
/// </summary>
public static class PausePanel
{
    public const string PANEL_NAME = "Pause Panel";
    public const string MUSIC_NAME = "Music Volume";
    public const string EFFECTS_NAME = "Effects Volume";

    private static readonly Vector2 WindowSize = new(860f, 600f);
    private static readonly Vector2 WindowOffset = new(0f, -85f);
    private const float RESUME_Y = 200f;
    private const float MUSIC_Y = 80f;
    private const float EFFECTS_Y = -20f;
    private const float ACTIONS_Y = -140f;
    private const float ACTIONS_SPACING = 90f;
    private const float LINK_MARGIN = 24f;

    /// <summary>Builds the hidden panel; its sliders drive <paramref name="audio"/>'s volumes when there is one.</summary>
    public static SceneObject Build(SceneObject screen, GameManager manager, AudioManager? audio)
    {
        var panel = Fill(screen, PANEL_NAME);
        Veil(panel, "Veil", 1f);
        var window = Window(panel, WINDOW_NAME, "PAUSED", WindowSize, Color.White);
        window.GetComponent<RectLayout>()!.AnchoredPosition = WindowOffset;
        Bind(Button(window, RESUME_NAME, PictureNames.UiButtonWide, Centre, new Vector2(0f, RESUME_Y), WideButtonSize, PictureNames.IconPlay, "RESUME"), manager.ResumeGame);

        var music = MainMenuWindows.VolumeRow(window, MUSIC_NAME, PictureNames.IconMusic, "MUSIC", MUSIC_Y);
        var effects = MainMenuWindows.VolumeRow(window, EFFECTS_NAME, PictureNames.IconSound, "EFFECTS", EFFECTS_Y);
        if (audio is not null)
        {
            audio.musicSlider = music;
            audio.sfxSlider = effects;
        }

        var hasHome = screen.Scene.Runtime.Scenes.Has(MAIN_MENU_SCENE);
        var retryX = hasHome ? -ACTIONS_SPACING : 0f;
        Bind(Button(window, RETRY_NAME, PictureNames.UiButtonRoundBlue, Centre, new Vector2(retryX, ACTIONS_Y), RoundButtonSize, PictureNames.IconRetry), manager.RetryLevel);
        HomeButton(window, new Vector2(ACTIONS_SPACING, ACTIONS_Y), manager);
        Bind(Link(window, PRIVACY_NAME, "Privacy Policy", Bottom, new Vector2(0f, LINK_MARGIN)), manager.ShowPrivacyPolicy);
        panel.SetActive(false);
        return panel;
    }
}
