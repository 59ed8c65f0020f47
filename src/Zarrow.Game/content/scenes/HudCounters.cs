using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The battle's coin and star counters on plates at the top right, left of the pause button, each with its icon
/// and its number, and the component that keeps them counting to the wallets' balances.
/// </summary>
public static class HudCounters
{
    public const string COIN_COUNTER_NAME = "Coin Counter";
    public const string STAR_COUNTER_NAME = "Star Counter";

    /// <summary>Seconds of game time a counter takes to count to a new balance.</summary>
    public const float COUNT_DURATION = 0.6f;

    private static readonly Vector2 PlateSize = new(280f, 96f);

    public static UiManager Build(SceneObject screen)
    {
        var coins = Plate(screen, COIN_COUNTER_NAME, PictureNames.IconCoin, new Vector2(-184f, -30f));
        var stars = Plate(screen, STAR_COUNTER_NAME, PictureNames.IconStar, new Vector2(-484f, -30f));
        return screen.AddComponent(new UiManager
        {
            currencyData = CurrencyData.Shared,
            starsData = StarsData.Shared,
            coinText = coins,
            starText = stars,
            coinTweenDuration = COUNT_DURATION,
        });
    }

    // White numbers, the colour the refused-spend flash returns to.
    private static TextLabel Plate(SceneObject screen, string name, string icon, Vector2 offset)
    {
        var plate = Picture(screen, name, PictureNames.UiPanelBar, TopRight, offset, PlateSize).SceneObject;
        Icon(plate, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(20f, 2f), new Vector2(70f, 70f));
        // Right of the icon; a long balance shrinks to fit rather than run under it.
        var value = Label(plate, "Value", "0", 52f, new Vector2(1f, 0.5f), new Vector2(-26f, 2f), new Vector2(PlateSize.X - 126f, 80f), TextAlignment.Right, Color.White);
        value.Layout.Pivot = new Vector2(1f, 0.5f);
        value.AutoSize = true;
        value.MinFontSize = 30f;
        return value;
    }
}
