using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;
using static Zarrow.Game.Content.Scenes.MenuWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The main menu: a stormy castle backdrop in the world behind one 1920 x 1080 canvas with the title and its
/// turning shine, the coin and star counters at the top right, the big play button, the options, credits and
/// exit buttons along the bottom, the privacy link, the side column for the shop and rewards, and the panels
/// over everything (mode and level selection, options, credits, exit), each registered for Escape.
/// </summary>
public static class MainMenuScene
{
    public const string NAME = SceneNames.MainMenu;
    public const string SCREEN_NAME = "Menu Screen";
    public const string PLAY_NAME = "Play";
    public const string OPTIONS_NAME = "Options";
    public const string CREDITS_NAME = "Credits";
    public const string EXIT_NAME = "Exit";
    public const string PRIVACY_NAME = "Privacy Policy";
    public const string SIDE_BUTTONS_NAME = "Side Buttons";
    public const string TITLE_NAME = "Title";

    /// <summary>Seconds the coin and star counters take to count to a new balance.</summary>
    public const float COUNTER_DURATION = 1f;

    private const string BACKDROP_THEME = "medieval";
    private const float LIGHTNING_INTERVAL = 0.9f;

    // Dims the sunny backdrop to a storm's evening light, so the lightning shows.
    private static readonly Color StormTint = Tone.Hex("#8E98C4");

    public static void Register(Runtime runtime) => runtime.Scenes.Register(NAME, Build);

    public static void Build(Scene scene)
    {
        BuildBackdrop(scene);
        var audio = SceneAudio.Build(scene, SoundNames.MenuMusic);

        var screen = scene.CreateObject(SCREEN_NAME);
        var canvas = screen.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.Screen;
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.ScaleMode = CanvasScaleMode.Expand;

        var menu = new MenuController
        {
            coinTweenDuration = COUNTER_DURATION,
            currencyData = CurrencyData.Shared,
            starsData = StarsData.Shared,
            privacyPolicyURL = GameLinks.PRIVACY_POLICY_URL,
        };
        var title = BuildTitle(screen);
        menu.starsText = CounterPlate(screen, "Star Counter", PictureNames.IconStar, TopRight, new Vector2(-360f, -30f));
        menu.coinText = CounterPlate(screen, "Coin Counter", PictureNames.IconCoin, TopRight, new Vector2(-36f, -30f));
        menu.levelSelectionButton = PlayButton(screen);
        menu.optionsButton = CaptionedButton(screen, OPTIONS_NAME, PictureNames.UiButtonRoundBlue, PictureNames.IconSettings, "OPTIONS", BottomLeft, new Vector2(70f, 80f));
        menu.creditsButton = CaptionedButton(screen, CREDITS_NAME, PictureNames.UiButtonRoundBlue, PictureNames.IconHeart, "CREDITS", BottomLeft, new Vector2(260f, 80f));
        menu.exitButton = CaptionedButton(screen, EXIT_NAME, PictureNames.UiButtonRoundRed, PictureNames.IconClose, "EXIT", BottomRight, new Vector2(-70f, 80f));
        menu.privacyPolicyButton = Link(screen, PRIVACY_NAME, "Privacy Policy", Bottom, new Vector2(0f, 28f));
        var sideColumn = Fill(screen, SIDE_BUTTONS_NAME);

        var panels = screen.AddComponent(new MenuPanels { menuController = menu });
        panels.HideWhileAnyOpen(title);
        var frame = new MainMenuFrame(scene, screen, sideColumn, menu, panels);
        ModeSelectionPanel.Build(frame);
        MainMenuWindows.BuildOptions(frame);

        // The options' sliders also set the playing music and effects at once.
        audio.sfxSlider = menu.sfxSlider;
        audio.musicSlider = menu.musicSlider;
        MainMenuWindows.BuildCredits(frame);
        MainMenuWindows.BuildExit(frame);
        ShopScreen.Build(frame);
        DailyRewardPanel.Build(frame);
        SpinWheelPanel.Build(frame);
        MenuShowcase.Build(frame);
        scene.CreateObject("Menu Controller").AddComponent(menu);
    }

    // The castle under a stormy evening sky, with lightning flickering far off behind it.
    private static void BuildBackdrop(Scene scene)
    {
        MenuBackdrop.Build(scene, BACKDROP_THEME, StormTint);

        var lightning = scene.CreateObject("Lightning");
        var bolts = new List<SpriteRenderer?>();
        foreach (var (x, y, scale) in new[] { (-6.5f, 2.6f, 1.3f), (-2.2f, 3.2f, 0.9f), (5.8f, 2.8f, 1.1f), (8.2f, 3.4f, 0.8f) })
        {
            var bolt = scene.CreateObject("Bolt", lightning.Transform);
            bolt.Transform.LocalPosition = new Vector3(x, y, 0f);
            bolt.Transform.LocalScale = new Vector3(scale, scale, 1f);
            var sprite = bolt.AddComponent<SpriteRenderer>();
            sprite.Picture = GamePictures.Get(PictureNames.EffectLightning);
            sprite.SortingOrder = -999;
            bolts.Add(sprite);
        }

        lightning.AddComponent(new LightningEffectController { lightningSprites = bolts, flickerInterval = LIGHTNING_INTERVAL });
    }

    private static SceneObject BuildTitle(SceneObject screen)
    {
        var title = Box(screen, TITLE_NAME, Top, new Vector2(0f, -104f), new Vector2(1100f, 250f));
        var shine = Picture(title, "Shine", PictureNames.EffectShine, Centre, Vector2.Zero, new Vector2(620f, 620f));
        shine.Color = Tone.Hex("#FFE9A8").WithAlpha(0.45f);
        title.AddComponent(new RotateShine { target = shine.SceneObject, rotationSpeed = 12f });
        var name = Label(title, "Name", "ZARROW", 176f, Centre, new Vector2(0f, 20f), new Vector2(1100f, 220f), color: CaptionColor);
        name.OutlineWidth = 9f;
        Label(title, "Tagline", "HOLD THE CASTLE", 46f, Bottom, new Vector2(0f, -34f), new Vector2(900f, 60f));
        return title;
    }

    private static Button PlayButton(SceneObject screen)
    {
        var play = Button(screen, PLAY_NAME, PictureNames.UiButtonWideYellow, Bottom, new Vector2(0f, 150f), new Vector2(500f, 172f), PictureNames.IconPlay, "PLAY");
        Juice(play);
        return play;
    }

    // A line of text that takes clicks.
    private static Button Link(SceneObject parent, string name, string text, Vector2 anchor, Vector2 offset)
    {
        var label = Label(parent, name, text, 32f, anchor, offset, new Vector2(320f, 46f), color: Tone.Hex("#BFE3FF"));
        label.OutlineWidth = 3f;
        label.RaycastTarget = true;
        label.Layout.Pivot = new Vector2(0.5f, 0f);
        return label.SceneObject.AddComponent<Button>();
    }
}
