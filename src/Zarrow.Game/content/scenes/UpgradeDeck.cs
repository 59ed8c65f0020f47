using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The battle's upgrade deck in dealing order, three to a full bar: each upgrade works at once and lasts for the
/// battle, on the archer, the catapults, the castle or the wallet. The ids are those of <see cref="UpgradePictures.Ids"/>.
/// </summary>
public static class UpgradeDeck
{
    public const float QUICK_DRAW_INTERVAL_FACTOR = 0.75f;
    public const int STONE_WALLS_HIT_POINTS = 100;
    public const int WAR_CHEST_COINS = 100;
    public const float BROADHEAD_DAMAGE_FACTOR = 1.5f;
    public const float FIELD_REPAIRS_SHARE = 0.5f;
    public const float EAGLE_EYE_FORCE_FACTOR = 1.15f;
    public const int IRON_BANDS_HIT_POINTS = 150;
    public const float GREASED_WINCH_INTERVAL_FACTOR = 0.75f;

    /// <summary>The deck for a battle with this archer, the modes' catapults, the castle and the wallet.</summary>
    public static List<Upgrade> Build(PlayerCombat archer, IReadOnlyList<CatapultCombat> catapults, HealthSystem castle, CurrencyData wallet) =>
    [
        Make("quickDraw", "Quick Draw", "The archer shoots a third more often.", UpgradeType.Attack, () => archer.fireRate *= QUICK_DRAW_INTERVAL_FACTOR),
        Make("stoneWalls", "Stone Walls", $"The castle gains {STONE_WALLS_HIT_POINTS} hit points.", UpgradeType.Defense, () => Strengthen(castle, STONE_WALLS_HIT_POINTS)),
        Make("warChest", "War Chest", $"Take {WAR_CHEST_COINS} coins for the boosts now.", UpgradeType.Utility, () => wallet.AddCoins(WAR_CHEST_COINS)),
        Make("broadheads", "Broadheads", "Arrows hit 50% harder.", UpgradeType.Attack, () => SharpenArrows(archer)),
        Make("fieldRepairs", "Field Repairs", "Repair half of the castle.", UpgradeType.Defense, () => castle.Heal((int)(castle.maxHP * FIELD_REPAIRS_SHARE))),
        Make("greasedWinch", "Greased Winch", "The catapult throws a third more often.", UpgradeType.Attack, () => SpeedUp(catapults)),
        Make("ricochet", "Ricochet", "Arrows leap on to the next enemy.", UpgradeType.Attack, () => archer.useRicochetArrow = true),
        Make("ironBands", "Iron Bands", $"The castle gains {IRON_BANDS_HIT_POINTS} hit points.", UpgradeType.Defense, () => Strengthen(castle, IRON_BANDS_HIT_POINTS)),
        Make("eagleEye", "Eagle Eye", "Arrows fly faster and farther.", UpgradeType.Attack, () => archer.launchForce *= EAGLE_EYE_FORCE_FACTOR),
    ];

    private static Upgrade Make(string id, string name, string description, UpgradeType type, Action effect)
    {
        var upgrade = new Upgrade { name = name, description = description, type = type, icon = GamePictures.Get(UpgradePictures.Name(id)) };
        upgrade.onUpgradeApplied.AddListener(effect);
        return upgrade;
    }

    // Every mode's catapult, so the one in play throws sooner whichever it is.
    private static void SpeedUp(IReadOnlyList<CatapultCombat> catapults)
    {
        foreach (var catapult in catapults)
        {
            catapult.fireRate *= GREASED_WINCH_INTERVAL_FACTOR;
        }
    }

    // A higher maximum, and the new hit points filled at once.
    private static void Strengthen(HealthSystem castle, int hitPoints)
    {
        castle.maxHP += hitPoints;
        castle.Heal(hitPoints);
    }

    // Every arrow the archer owns, those in flight included: the pools keep each arrow while it flies.
    private static void SharpenArrows(PlayerCombat archer)
    {
        foreach (var arrow in archer.arrowPool)
        {
            if (arrow.GetComponent<Projectile>() is { } projectile)
            {
                projectile.damage = (int)MathF.Ceiling(projectile.damage * BROADHEAD_DAMAGE_FACTOR);
            }
        }

        foreach (var arrow in archer.ricochetArrowPool)
        {
            if (arrow.GetComponent<RicochetArrow>() is { } ricochet)
            {
                ricochet.damage = (int)MathF.Ceiling(ricochet.damage * BROADHEAD_DAMAGE_FACTOR);
            }
        }
    }
}
