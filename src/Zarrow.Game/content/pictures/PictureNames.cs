/*
 * Ties the code that builds a picture to the code that shows it through one shared string key. A
 * builder passes a constant to PictureBuilder.Build, which hands it on unchanged as the name of
 * the new Picture; MenuPictures does so for the level tiles, the mode card and its shade. There is
 * no state or behaviour here. The values are public constants, which the C# compiler copies into
 * the code that uses them, so after changing one, rebuild the assemblies that refer to it.
 */
namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The names of the pictures the game looks up, one constant each, grouped by area. A new picture that other code
/// shows gets its constant here; the picture tests check that every constant is a registered picture. Families
/// of names built from a kind (enemy parts, backgrounds, castle bands, boost icons) come from their area's class.
/// </summary>
public static class PictureNames
{
    /// <summary>
    /// A complete key in its own right, not a prefix to be resolved to a colour. The colour keys
    /// add one more segment, and the round and wide families end in the same four: blue, gray, red
    /// and yellow.
    /// </summary>
    public const string UiButtonRound = "ui.button.round";
    public const string UiButtonRoundBlue = "ui.button.round.blue";
    public const string UiButtonRoundGray = "ui.button.round.gray";
    public const string UiButtonRoundRed = "ui.button.round.red";
    public const string UiButtonRoundYellow = "ui.button.round.yellow";
    public const string UiButtonWide = "ui.button.wide";
    public const string UiButtonWideBlue = "ui.button.wide.blue";
    public const string UiButtonWideGray = "ui.button.wide.gray";
    public const string UiButtonWideRed = "ui.button.wide.red";
    public const string UiButtonWideYellow = "ui.button.wide.yellow";
    public const string UiCard = "ui.card";
    /// <summary>
    /// Built at 380 x 500 with a 300 x 300 picture window whose bottom-left corner is at (40, 150).
    /// The window's centre is therefore (190, 300), 50 pixels above the card's centre at (190,
    /// 250), and art laid over the window needs that offset.
    /// </summary>
    public const string UiCardMode = "ui.card.mode";
    /// <summary>
    /// Must keep the size and the corner radius of 20 of the window in UiCardMode, or the dimming
    /// will not line up with it. Both pictures pivot at their centre with 100 pixels per unit, so
    /// at scale 1 the shade belongs 50 / 100 = 0.5 units above the card's pivot.
    /// </summary>
    public const string UiCardModeShade = "ui.card.mode.shade";
    public const string UiHealthBarFill = "ui.healthBar.fill";
    public const string UiHealthBarFrame = "ui.healthBar.frame";
    /// <summary>
    /// The tile's body fills only y = 6 to 164 of the 184 pixels, outline aside, so its middle is
    /// at 85 while the pivot is at 92. Content centred on the body sits 7 pixels below the pivot.
    /// </summary>
    public const string UiLevel = "ui.level";
    /// <summary>
    /// Comes from the same LevelTile method as UiLevel, with equal size, body and pivot, so
    /// swapping the two keys does not shift the tile. The crown overlaps the body from y = 150 and
    /// peaks at 182, in the space UiLevel leaves empty.
    /// </summary>
    public const string UiLevelBoss = "ui.level.boss";
    public const string UiOverlay = "ui.overlay";
    public const string UiPanel = "ui.panel";
    public const string UiPanelBar = "ui.panel.bar";
    public const string UiPanelInset = "ui.panel.inset";
    public const string UiRibbon = "ui.ribbon";
    /// <summary>
    /// The identifier does not show where the dots go: this is one camel-case segment, "shopCard",
    /// whereas UiCardMode is split into "card.mode". Refer to the constant instead of retyping the
    /// key.
    /// </summary>
    public const string UiShopCard = "ui.shopCard";
    public const string UiSliderKnob = "ui.slider.knob";
    public const string UiSliderTrack = "ui.slider.track";
    public const string UiSlot = "ui.slot";
    public const string UiTab = "ui.tab";
    public const string UiTabSelected = "ui.tab.selected";
    public const string UiToast = "ui.toast";

    public const string IconClose = "icon.close";
    public const string IconCoin = "icon.coin";
    public const string IconHeart = "icon.heart";
    public const string IconHome = "icon.home";
    public const string IconLock = "icon.lock";
    public const string IconModeEra = "icon.mode.era";
    public const string IconModeSeason = "icon.mode.season";
    public const string IconModeSpace = "icon.mode.space";
    public const string IconMusic = "icon.music";
    public const string IconNext = "icon.next";
    public const string IconPause = "icon.pause";
    public const string IconPlay = "icon.play";
    public const string IconRetry = "icon.retry";
    public const string IconSettings = "icon.settings";
    public const string IconShop = "icon.shop";
    public const string IconSound = "icon.sound";
    public const string IconStar = "icon.star";
    /// <summary>
    /// Begins with the whole of IconStar's key, so a prefix search for "icon.star" would match
    /// both; compare complete keys.
    /// </summary>
    public const string IconStarEmpty = "icon.star.empty";
    public const string IconGift = "icon.gift";
    public const string IconWheel = "icon.wheel";

    /// <summary>
    /// The last segment of the three tile keys carries the state, so showing another state means
    /// switching to another key.
    /// </summary>
    public const string RewardTileLocked = "reward.tile.locked";
    public const string RewardTileAvailable = "reward.tile.available";
    public const string RewardTileClaimed = "reward.tile.claimed";
    public const string RewardTick = "reward.tick";
    public const string RewardWheel = "reward.wheel";
    public const string RewardWheelPointer = "reward.wheel.pointer";
    public const string RewardWheelHub = "reward.wheel.hub";
    public const string RewardCoins = "reward.coins";
    public const string RewardChest = "reward.chest";
    public const string RewardFreeSpin = "reward.freeSpin";
    public const string RewardClock = "reward.clock";
    public const string RewardBadge = "reward.badge";

    public const string EffectAcidSplash = "effect.acidSplash";
    public const string EffectExplosion = "effect.explosion";
    public const string EffectFlame = "effect.flame";
    public const string EffectHeal = "effect.heal";
    public const string EffectLeaf = "effect.leaf";
    public const string EffectLightning = "effect.lightning";
    public const string EffectParticle = "effect.particle";
    public const string EffectShadow = "effect.shadow";
    public const string EffectShine = "effect.shine";
    public const string EffectSpark = "effect.spark";
    public const string EffectStormCast = "effect.stormCast";
    public const string EffectWarp = "effect.warp";
    public const string EffectSmoke = "effect.smoke";

    public const string PlatformDeck = "platform.deck";
    public const string PlatformTower = "platform.tower";
    public const string PlatformWheel = "platform.wheel";

    public const string ArcherBody = "archer.body";
    public const string ArcherBow = "archer.bow";
    public const string ArcherLandingMarker = "archer.landingMarker";

    public const string ArrowFire = "arrow.fire";
    public const string ArrowGolden = "arrow.golden";
    public const string ArrowIce = "arrow.ice";
    public const string ArrowPlain = "arrow.plain";
    public const string ArrowPoison = "arrow.poison";
    public const string ArrowRicochet = "arrow.ricochet";

    public const string ProjectileAcid = "projectile.acid";
    public const string ProjectileArrow = "projectile.arrow";
    /// <summary>
    /// Distinct from ArrowFire, "arrow.fire": the area and the word order both differ, so one key
    /// cannot be derived from the other by swapping the prefix.
    /// </summary>
    public const string ProjectileFireArrow = "projectile.fireArrow";
    public const string ProjectileFireball = "projectile.fireball";
    public const string ProjectileSpear = "projectile.spear";
    public const string ProjectileStormBolt = "projectile.stormBolt";

    public const string StoneIce = "stone.ice";
    public const string StoneLava = "stone.lava";
    public const string StoneMossy = "stone.mossy";
    public const string StoneRock = "stone.rock";
    public const string StoneSand = "stone.sand";

    public const string CatapultClassicIcon = "catapult.classic.icon";
    public const string CatapultForestIcon = "catapult.forest.icon";
    /// <summary>
    /// The digit belongs to the last segment with no dot before it: "snack0", not "snack.0".
    /// </summary>
    public const string CatapultForestSnack0 = "catapult.forest.snack0";
    public const string CatapultSpaceCircuit = "catapult.space.circuit";
    public const string CatapultSpaceIcon = "catapult.space.icon";
    public const string CatapultSpacePlasma = "catapult.space.plasma";

    public const string AbilityBarrel = "ability.barrel";
    public const string AbilityBarrelFront = "ability.barrel.front";
    public const string AbilityFireball = "ability.fireball";
    public const string AbilityFlamethrower = "ability.flamethrower";
    public const string AbilityHealthBoost = "ability.healthBoost";
    public const string AbilityIronBlade = "ability.ironBlade";
    public const string AbilityThrowBlade = "ability.throwBlade";

    /// <summary>
    /// Shares its ending with UiHealthBarFill; only the area segment keeps the two keys apart.
    /// </summary>
    public const string EnemyHealthBarFill = "enemy.healthBar.fill";
    public const string EnemyHealthBarFrame = "enemy.healthBar.frame";

    public const string BackgroundAutumn = "background.autumn";
    public const string BackgroundCherryBlossom = "background.cherryBlossom";
    public const string BackgroundDesert = "background.desert";
    public const string BackgroundEgypt = "background.egypt";
    public const string BackgroundFantasy = "background.fantasy";
    public const string BackgroundForest = "background.forest";
    public const string BackgroundMedieval = "background.medieval";
    /// <summary>
    /// The spelling "sifi" is part of the key, so a name put together from text must match it
    /// letter for letter.
    /// </summary>
    public const string BackgroundSifi = "background.sifi";
    public const string BackgroundSnow = "background.snow";
    public const string BackgroundSpace = "background.space";
    public const string BackgroundVolcano = "background.volcano";
}
