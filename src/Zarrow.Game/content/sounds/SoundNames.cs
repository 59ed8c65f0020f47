/*
 * Supplies the sound library's clip keys as compile-time constants, so a recipe and the code that
 * asks for its clip can share one spelling. Names that match fields of AudioManager are taken from
 * them with nameof, and the rest are plain literals. The library compares keys ordinally and also
 * derives each clip's synthesis seed from its name, so changing a value here changes both the
 * lookup and the seed.
 */
namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// The name of every clip in the sound library. A clip is named after the field that receives it, so the
/// effects take the audio service's field names; a new sound adds its name here and its recipe uses it.
/// </summary>
public static class SoundNames
{
    public const string ShootClip = nameof(AudioManager.shootClip);
    public const string HitClip = nameof(AudioManager.hitClip);
    public const string EnemyDieClip = nameof(AudioManager.enemyDieClip);
    public const string LevelUpClip = nameof(AudioManager.levelUpClip);
    public const string UiClickClip = nameof(AudioManager.uiClickClip);
    public const string CatapultHitClip = nameof(AudioManager.catapultHitClip);
    public const string PlayerHitClip = nameof(AudioManager.playerHitClip);
    public const string EnemyArrowClip = nameof(AudioManager.enemyArrowClip);
    /// <summary>
    /// Takes over the field's capital A; lookup is case-sensitive, so "arrowLoadClip" would be a
    /// different key.
    /// </summary>
    public const string ArrowLoadClip = nameof(AudioManager.ArrowLoadClip);
    public const string StoneThrow = nameof(AudioManager.stoneThrow);
    public const string AcidThrow = nameof(AudioManager.acidThrow);
    public const string Storm = nameof(AudioManager.storm);
    public const string StormMage = nameof(AudioManager.stormMage);
    public const string CoinTrail = nameof(AudioManager.coinTrail);
    public const string Warning = nameof(AudioManager.warning);
    public const string EnemyArrowLoad = nameof(AudioManager.enemyArrowLoad);
    public const string LevelComplete = nameof(AudioManager.levelComplete);
    public const string LevelFailClip = nameof(AudioManager.levelFailClip);
    public const string ExplodeClip = nameof(AudioManager.explodeClip);
    public const string CollectCoinClip = nameof(AudioManager.collectCoinClip);
    public const string SpendCoinClip = nameof(AudioManager.spendCoinClip);
    public const string RollBarrelClip = nameof(AudioManager.rollBarrelClip);

    /// <summary>
    /// From here on no compiler check ties the text to a field: renaming the receiving field leaves
    /// the literal unchanged, and a name the library lacks makes Get log an error and return null.
    /// </summary>
    public const string ThrowBladeLaunch = "throwBladeLaunchSFX";
    public const string ThrowBladeHit = "throwBladeHitSFX";
    public const string ThrowBladeReturn = "throwBladeReturnSFX";
    public const string FireballLaunch = "fireballLaunchSFX";
    public const string FireballExplosion = "fireballExplosionSFX";
    /// <summary>
    /// The key is the text, not the constant's name: "bladeAudioSource" here.
    /// </summary>
    public const string IronBladeLoop = "bladeAudioSource";
    public const string FlameLoop = "flameClip";
    public const string HealthBoost = "healthBoostSFX";
    public const string LaserCharge = "laserChargeSFX";
    public const string Warp = "warpSFX";

    public const string WheelLoop = "wheelAudio";

    public const string BattleMusic = "battleMusic";
    public const string MenuMusic = "menuMusic";
}
