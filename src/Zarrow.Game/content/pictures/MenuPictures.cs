using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The menus' own art at interface scale: the level buttons "ui.level" (a blue shield-shaped tile for ordinary
/// levels) and "ui.level.boss" (a red one with a golden crown for every fifth level), the mode card "ui.card.mode"
/// with its picture window, and "ui.card.mode.shade", the window's shape in white for dimming a locked card's picture.
/// </summary>
public static class MenuPictures
{
    public const int LevelWidth = 170;
    public const int LevelHeight = 184;

    public static IReadOnlyList<Picture> Create() =>
    [
        LevelTile(PictureNames.UiLevel, "#3A8FE0", crown: false),
        LevelTile(PictureNames.UiLevelBoss, "#E2483A", crown: true),
        ModeCard(),
        ModeCardShade(),
    ];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Picture LevelTile(string name, string hex, bool crown)
    {
        var b = new PictureBuilder(LevelWidth, LevelHeight) { OutlineWidth = 5f };
        var color = C(hex);
        const float top = 160f;
        b.Rect(8f, 6f, 154f, top - 6f, Paint.Solid(Tone.Darker(color, 0.45f)), 30f);
        b.Rect(8f, 16f, 154f, top - 12f, Paint.Vertical(Tone.Lighter(color, 0.28f), Tone.Darker(color, 0.15f)), 30f);
        b.Rect(22f, 30f, 126f, top - 48f, Paint.Solid(Tone.Darker(color, 0.25f).WithAlpha(0.45f)).Outline(Tone.Darker(color, 0.5f), 3f), 20f);
        b.Rect(26f, top - 30f, 118f, 16f, Paint.Solid(Color.White.WithAlpha(0.45f)).NoOutline(), 8f);
        if (crown)
        {
            var gold = Paint.Vertical(C("#FFE27A"), C("#E09A1E"));
            b.Polygon(gold, 50f, 150f, 120f, 150f, 128f, 180f, 106f, 164f, 85f, 182f, 64f, 164f, 42f, 180f);
            b.Circle(85f, 170f, 5f, Paint.Ball(C("#5FD3F0")).Outline(2f));
        }

        return b.Build(name);
    }

    private static Picture ModeCard()
    {
        var b = new PictureBuilder(380, 500) { OutlineWidth = 6f };
        b.Rect(6f, 6f, 368f, 488f, Paint.Linear(new Vector2(0f, 1f), new Vector2(1f, 0f), new GradientStop(0f, C("#C98E50")), new GradientStop(0.5f, C("#A8743E")), new GradientStop(1f, C("#7A4E26"))), 34f);
        b.Rect(22f, 22f, 336f, 456f, Paint.Vertical(C("#FFF4DC"), C("#EBD3A0")).Outline(C("#6B4222"), 4f), 24f);
        b.Rect(40f, 150f, 300f, 300f, Paint.Vertical(C("#8FD0FF"), C("#3A7BC8")).Outline(C("#6B4222"), 4f), 20f);
        b.Circle(190f, 300f, 130f, Paint.Glow(C("#FFF6C8").WithAlpha(0.7f), C("#FFF6C8").WithAlpha(0f)));
        b.Rect(52f, 420f, 276f, 16f, Paint.Solid(Color.White.WithAlpha(0.4f)).NoOutline(), 8f);
        return b.Build(PictureNames.UiCardMode);
    }

    // The card's picture window (300 x 300, corners of 20) as a plain white shape.
    private static Picture ModeCardShade()
    {
        var b = new PictureBuilder(300, 300);
        b.Rect(0f, 0f, 300f, 300f, Paint.Solid(Color.White).NoOutline(), 20f);
        return b.Build(PictureNames.UiCardModeShade);
    }
}
