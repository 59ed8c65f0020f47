using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>Builders the menu scenes share on top of the battle screen's widgets, in 1920 x 1080 canvas units.</summary>
public static class MenuWidgets
{
    public const string CLOSE_NAME = "Close";

    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);

    private static readonly Vector2 CloseSize = new(104f, 107f);
    private static readonly Vector2 RoundSize = new(132f, 136f);

    /// <summary>A full-screen panel with a veil that keeps the pointer off what lies under it; hidden until opened.</summary>
    public static SceneObject Panel(SceneObject parent, string name)
    {
        var panel = Fill(parent, name);
        Veil(panel, "Veil", 1f);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The red round close button on a window's top right corner.</summary>
    public static Button CloseButton(SceneObject window, Action close)
    {
        var button = Button(window, CLOSE_NAME, PictureNames.UiButtonRoundRed, new Vector2(1f, 1f), new Vector2(-6f, -6f), CloseSize, PictureNames.IconClose);
        button.Layout.Pivot = new Vector2(0.5f, 0.5f);
        button.OnClick.AddListener(close);
        return button;
    }

    /// <summary>A round button with its name printed under it, bouncing when pressed.</summary>
    public static Button CaptionedButton(SceneObject parent, string name, string picture, string icon, string caption, Vector2 anchor, Vector2 offset)
    {
        var button = Button(parent, name, picture, anchor, offset, RoundSize, icon);
        Label(button.SceneObject, "Caption", caption, 30f, Bottom, new Vector2(0f, -40f), new Vector2(260f, 44f));
        Juice(button);
        return button;
    }

    /// <summary>Twelve coins flying out over a window from <paramref name="offset"/> off its centre; hidden until a claim shows it.</summary>
    public static RectLayout CoinBurst(SceneObject window, Vector2 offset)
    {
        var burst = Box(window, "Coin Burst", Centre, offset, Vector2.Zero);
        var pieces = new Image[12];
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = Icon(burst, $"Coin {i + 1}", PictureNames.IconCoin, Centre, Vector2.Zero, new Vector2(60f, 60f));
        }

        burst.AddComponent(new RewardBurst { pieces = pieces, spread = 360f, duration = 1.1f });
        burst.SetActive(false);
        return burst.GetComponent<RectLayout>()!;
    }

    /// <summary>
    /// The view of a won reward over a window: a turning shine behind the reward's picture, the reward's text and the
    /// button that takes it; hidden until a reward is shown.
    /// </summary>
    public static (SceneObject View, Image Picture, TextLabel Text, Button Button) RewardView(
        SceneObject window, string name, Vector2 size, string buttonName, string? buttonIcon, string caption)
    {
        var view = Box(window, name, Centre, Vector2.Zero, size);
        var shine = Picture(view, "Shine", PictureNames.EffectShine, Centre, new Vector2(0f, 120f), new Vector2(540f, 540f));
        shine.Color = Tone.Hex("#FFE9A8").WithAlpha(0.6f);
        view.AddComponent(new RotateShine { target = shine.SceneObject, rotationSpeed = 20f });
        var picture = Icon(view, "Reward", PictureNames.RewardCoins, Centre, new Vector2(0f, 120f), new Vector2(250f, 250f));
        var text = Label(view, "Text", string.Empty, 58f, Centre, new Vector2(0f, -100f), new Vector2(1300f, 200f));
        text.WordWrap = true;
        var button = Button(view, buttonName, PictureNames.UiButtonWideYellow, Centre, new Vector2(0f, -300f), new Vector2(400f, 124f), buttonIcon, caption);
        Juice(button);
        view.SetActive(false);
        return (view, picture, text, button);
    }

    /// <summary>Adds the springy bounce that every menu button gives when clicked.</summary>
    public static void Juice(Button button) =>
        button.SceneObject.AddComponent(new ButtonJuice { button = button, rect = button.Layout });

    /// <summary>Lets a menu window grow on a window taller than 16:9, within the screen's width.</summary>
    public static void GrowOnTallScreens(SceneObject window) => window.AddComponent(new GrowOnTallScreen());

    /// <summary>Gives a wide button the grey wide face while it cannot be pressed.</summary>
    public static void GreyWhileDisabled(Button button, string picture) =>
        button.SceneObject.AddComponent(new DisabledLook
        {
            button = button,
            face = button.SceneObject.GetComponent<Image>(),
            enabledPicture = GamePictures.Get(picture),
            disabledPicture = GamePictures.Get(PictureNames.UiButtonWideGray),
        });

    /// <summary>A counter plate: the icon at its left and the number right-aligned; returns the number's label.</summary>
    public static TextLabel CounterPlate(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 offset)
    {
        var size = new Vector2(300f, 92f);
        var plate = Picture(parent, name, PictureNames.UiPanelBar, anchor, offset, size).SceneObject;
        Icon(plate, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(12f, 4f), new Vector2(92f, 92f)).Layout.Pivot = new Vector2(0f, 0.5f);
        // Right of the icon; a long balance shrinks to fit rather than run under it.
        var value = Label(plate, "Value", "0", 52f, new Vector2(1f, 0.5f), new Vector2(-30f, 2f), new Vector2(size.X - 146f, 80f), TextAlignment.Right);
        value.Layout.Pivot = new Vector2(1f, 0.5f);
        value.AutoSize = true;
        value.MinFontSize = 30f;
        return value;
    }
}
