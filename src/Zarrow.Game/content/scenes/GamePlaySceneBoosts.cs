using System.Globalization;
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The dress of the boost buttons: on each a cooldown sweep, its price on a coin plate under it and its key in a
/// badge at its corner, with a tip naming it on hover; on each lock the level that opens it. Once the scene has
/// its catapults, each row is wired to its own: clicks start the abilities, the catapult hands the buttons back
/// as their cooldowns run out, and the keys 1 to 6 press them.
/// </summary>
public static class GamePlaySceneBoosts
{
    public const string COOLDOWN_NAME = "Cooldown";
    public const string PRICE_NAME = "Price";
    public const string KEY_NAME = "Key";
    public const string TIP_NAME = "Tip";
    public const string ICON_NAME = "Icon";

    private static readonly Color SweepColor = new(0.05f, 0.03f, 0.08f, 0.62f);
    private static readonly Vector2 PlateSize = new(96f, 38f);
    private static readonly Vector2 BadgeSize = new(38f, 38f);
    private static readonly Vector2 TipSize = new(330f, 96f);
    private static readonly Vector2 TipPivot = new(0.5f, 0f);
    private static readonly Color TipDetailColor = Tone.Hex("#FFD66B");

    /// <summary>The names the player reads, in boost-row order.</summary>
    public static string DisplayName(CatapultAbility ability) => ability switch
    {
        CatapultAbility.ThrowBlade => "Throw Blade",
        CatapultAbility.Fireball => "Fireball",
        CatapultAbility.IronBlade => "Iron Blade",
        CatapultAbility.Flamethrower => "Flamethrower",
        CatapultAbility.Barrel => "Explosive Barrel",
        _ => "Health Boost",
    };

    /// <summary>Dresses a boost button of the row; its price is filled in when it is wired.</summary>
    public static void Dress(Button button, string buttonPicture, CatapultAbility ability)
    {
        var root = button.SceneObject;
        var sweep = Picture(root, COOLDOWN_NAME, buttonPicture, Centre, Vector2.Zero, root.GetComponent<RectLayout>()!.SizeDelta);
        sweep.Color = SweepColor;
        sweep.FillMethod = FillMethod.Radial;
        sweep.FillOrigin = FillOrigin.Top;
        sweep.FillAmount = 0f;

        var plate = Picture(root, PRICE_NAME, PictureNames.UiToast, Bottom, new Vector2(0f, -16f), PlateSize).SceneObject;
        Icon(plate, "Coin", PictureNames.IconCoin, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(28f, 28f));
        Label(plate, "Value", "", 26f, Centre, new Vector2(12f, 1f), new Vector2(60f, 34f));

        Badge(root, KeyOf(ability));

        var tip = Picture(root, TIP_NAME, PictureNames.UiToast, Top, new Vector2(0f, 28f), TipSize, TipPivot).SceneObject;
        Label(tip, "Name", DisplayName(ability), 34f, Centre, new Vector2(0f, 18f), new Vector2(TipSize.X - 30f, 44f));
        Label(tip, "Detail", "", 24f, Centre, new Vector2(0f, -20f), new Vector2(TipSize.X - 30f, 32f), color: TipDetailColor);
        tip.SetActive(false);
        root.AddComponent(new ControlTooltip { control = button, tip = tip });
    }

    /// <summary>Dresses a lock over a boost: the level that opens it under the padlock, and a tip saying so on hover.</summary>
    public static void DressLock(Button cover, CatapultAbility ability, int opensAtLevel)
    {
        var root = cover.SceneObject;
        var level = opensAtLevel.ToString(CultureInfo.InvariantCulture);
        var plate = Picture(root, PRICE_NAME, PictureNames.UiToast, Bottom, new Vector2(0f, -16f), PlateSize).SceneObject;
        Label(plate, "Value", $"LV {level}", 24f, Centre, new Vector2(0f, 1f), new Vector2(PlateSize.X - 8f, 34f));
        var tip = Picture(root, TIP_NAME, PictureNames.UiToast, Top, new Vector2(0f, 28f), TipSize, TipPivot).SceneObject;
        Label(tip, "Name", DisplayName(ability), 34f, Centre, new Vector2(0f, 18f), new Vector2(TipSize.X - 30f, 44f));
        Label(tip, "Detail", $"Locked: opens at level {level}", 24f, Centre, new Vector2(0f, -20f), new Vector2(TipSize.X - 30f, 32f), color: TipDetailColor);
        tip.SetActive(false);
        root.AddComponent(new ControlTooltip { control = cover, tip = tip });
    }

    /// <summary>
    /// Wires a mode's row to its catapult: each button's click starts its ability, the catapult takes the button
    /// for its cooldown, the price plate and tip show the catapult's price, and the look follows its cooldown and
    /// the wallet. Returns the buttons in ability order, for the keys.
    /// </summary>
    public static Button[] Wire(CatapultCombat catapult, SceneObject row)
    {
        var buttons = new Button[CatapultAbilities.All.Count];
        foreach (var ability in CatapultAbilities.All)
        {
            var slot = row.Transform.Find(CatapultAbilities.Key(ability))!.SceneObject;
            var button = slot.GetComponent<Button>()!;
            buttons[(int)ability] = button;
            button.OnClick.AddListener(() => catapult.Activate(ability));
            GiveButton(catapult, ability, button);
            var price = catapult.CostOf(ability).ToString(CultureInfo.InvariantCulture);
            slot.Transform.Find($"{PRICE_NAME}/Value")!.SceneObject.GetComponent<TextLabel>()!.Text = price;
            slot.Transform.Find($"{TIP_NAME}/Detail")!.SceneObject.GetComponent<TextLabel>()!.Text = $"{price} coins  ·  key {KeyOf(ability)}";
            slot.AddComponent(new BoostButtonView
            {
                catapult = catapult,
                ability = ability,
                currencyData = catapult.currencyData,
                cooldownFill = slot.Transform.Find(COOLDOWN_NAME)!.SceneObject.GetComponent<Image>(),
                face = slot.GetComponent<Image>(),
                icon = slot.Transform.Find(ICON_NAME)?.SceneObject.GetComponent<Image>(),
            });
        }

        return buttons;
    }

    private static string KeyOf(CatapultAbility ability) => ((int)ability + 1).ToString(CultureInfo.InvariantCulture);

    private static void Badge(SceneObject root, string key)
    {
        var badge = Picture(root, KEY_NAME, PictureNames.UiButtonRoundGray, new Vector2(0f, 1f), new Vector2(-6f, 6f), BadgeSize).SceneObject;
        Label(badge, "Value", key, 26f, Centre, new Vector2(0f, 2f), BadgeSize);
    }

    private static void GiveButton(CatapultCombat catapult, CatapultAbility ability, Button button)
    {
        switch (ability)
        {
            case CatapultAbility.ThrowBlade:
                catapult.throwBladeUIButton = button;
                break;
            case CatapultAbility.Fireball:
                catapult.fireballUIButton = button;
                break;
            case CatapultAbility.IronBlade:
                catapult.bladeUIButton = button;
                break;
            case CatapultAbility.Flamethrower:
                catapult.flameUIButton = button;
                break;
            case CatapultAbility.Barrel:
                catapult.barrelUIButton = button;
                break;
            default:
                catapult.healthBoostUIButton = button;
                break;
        }
    }
}
