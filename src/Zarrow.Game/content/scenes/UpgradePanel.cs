using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The experience bar under the wave counter and the upgrade panel it opens: a light veil that takes no clicks,
/// since the battle goes on, a ribbon over a row of three cards, each with the upgrade's name on its band, its icon in the glow and
/// its text on the plate. The deck and its manager sit on the bar, which is always shown.
/// </summary>
public static class UpgradePanel
{
    public const string BAR_NAME = "Experience Bar";
    public const string PANEL_NAME = "Upgrade Panel";
    public const string CARDS_NAME = "Cards";
    public const int CARD_COUNT = 3;

    private const float CARD_SPACING = 380f;
    private static readonly Vector2 CardSize = new(340f, 456f);
    private static readonly Vector2 BarSize = new(520f, 50f);
    private static readonly Color BarFillColor = Tone.Hex("#8A5CD6");
    private static readonly Color CardTextColor = Tone.Hex("#5A3A22");

    /// <summary>Builds the bar on the screen and the hidden panel over it; returns the bar, whose manager holds the cards.</summary>
    public static PlayerXP Build(SceneObject screen)
    {
        var bar = Bar(screen);
        var panel = Fill(screen, PANEL_NAME);
        // The battle goes on under the cards, so the veil lets the pointer through to the pause and boost buttons.
        Veil(panel, "Veil", 0.45f).RaycastTarget = false;
        // The ribbon sits under the experience bar, whose filling is what dealt the cards.
        var ribbon = Picture(panel, "Ribbon", PictureNames.UiRibbon, Centre, new Vector2(0f, 272f), new Vector2(760f, 150f));
        Label(ribbon.SceneObject, "Title", "CHOOSE AN UPGRADE", 56f, Centre, new Vector2(0f, 12f), new Vector2(700f, 100f));
        var row = Box(panel, CARDS_NAME, Centre, new Vector2(0f, -88f), new Vector2(CARD_SPACING * CARD_COUNT, CardSize.Y));
        var cards = new UpgradeUIContainer[CARD_COUNT];
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = Card(row, i);
        }

        panel.SetActive(false);
        var manager = bar.SceneObject.AddComponent(new UpgradeManager { upgradePanel = panel, upgradeContainers = cards });
        bar.upgradeManager = manager;
        return bar;
    }

    /// <summary>Hides the open cards while one of <paramref name="windows"/> is shown over them.</summary>
    public static void StepAsideFor(PlayerXP bar, List<SceneObject?> windows)
    {
        if (bar.upgradeManager?.upgradePanel is not { } panel)
        {
            return;
        }

        var parts = new List<SceneObject>();
        for (var i = 0; i < panel.Transform.ChildCount; i++)
        {
            parts.Add(panel.Transform.GetChild(i).SceneObject);
        }

        panel.AddComponent(new HideWhileAnyShown { parts = parts, covers = windows });
    }

    // The bar: a frame with a purple fill that the slider stretches to the experience, and a star at its left end.
    private static PlayerXP Bar(SceneObject screen)
    {
        var root = Box(screen, BAR_NAME, Top, new Vector2(0f, -138f), BarSize);
        var frame = root.AddComponent<Image>();
        frame.Picture = GamePictures.Get(PictureNames.UiHealthBarFrame);
        frame.RaycastTarget = false;
        var track = Box(root, "Track", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(BarSize.X - 32f, BarSize.Y - 22f), new Vector2(0f, 0.5f));
        var fill = Picture(track, "Fill", PictureNames.UiHealthBarFill, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        fill.Color = BarFillColor;
        var slider = root.AddComponent<Slider>();
        slider.Interactable = false;
        slider.Transition = ControlTransition.None;
        slider.FillRect = fill.Layout;
        slider.SetValueWithoutNotify(0f);
        Icon(root, "Icon", PictureNames.IconStar, new Vector2(0f, 0.5f), new Vector2(-26f, 0f), new Vector2(70f, 70f));
        return root.AddComponent(new PlayerXP { xpBar = slider });
    }

    private static UpgradeUIContainer Card(SceneObject row, int index)
    {
        var anchor = new Vector2((index + 0.5f) / CARD_COUNT, 0.5f);
        var button = Button(row, $"Card {index + 1}", PictureNames.UiCard, anchor, Vector2.Zero, CardSize);
        var card = button.SceneObject;
        button.Layout.Pivot = Centre;
        var name = Label(card, "Name", string.Empty, 40f, Top, new Vector2(0f, -12f), new Vector2(CardSize.X - 30f, 84f));
        name.Layout.Pivot = new Vector2(0.5f, 1f);
        var icon = Icon(card, "Icon", PictureNames.IconStar, Centre, new Vector2(0f, 6f), new Vector2(150f, 150f));
        var description = Label(card, "Description", string.Empty, 27f, Bottom, new Vector2(0f, 22f), new Vector2(CardSize.X - 52f, 66f), color: CardTextColor);
        description.Layout.Pivot = new Vector2(0.5f, 0f);
        description.OutlineWidth = 0f;
        description.WordWrap = true;
        description.AutoSize = true;
        description.MinFontSize = 18f;
        return card.AddComponent(new UpgradeUIContainer
        {
            upgradeButton = button,
            upgradeNameText = name,
            descriptionText = description,
            iconImage = icon,
        });
    }
}
