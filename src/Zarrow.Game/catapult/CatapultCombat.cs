using System.Collections;
using System.Globalization;
using System.Numerics;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Input;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Storage;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The player's catapult. Once the first level of the first mode has been won, it picks the enemy with the most
/// hit points every <see cref="fireRate"/> seconds, swings its arm down, releases a pooled stone on a ballistic
/// arc that comes down on that enemy, and swings the arm back up. Each game mode's catapult is a subclass that
/// may change the swing.
/// </summary>
public abstract partial class CatapultCombat : Component, ITriggerListener
{
    private const float BASE_THROW_START_ANGLE = 90f;
    private const float MIN_HORIZONTAL_SPREAD = 0.8f;
    private const float MAX_HORIZONTAL_SPREAD = 0.85f;
    private const float LAUNCH_BOOST = 1.1f;
    private const float RETURN_DELAY_DIVISOR = 1.4f;
    private const int STONE_ENEMY_PROJECTILE_DAMAGE = 50;
    private const float PEAK_RISE_DISTANCE = 10f;
    private const float PEAK_RISE = 2.2f;
    private const float PEAK_CLEARANCE = 0.3f;

    /// <summary>The coin wallet charged by the abilities.</summary>
    public CurrencyData? currencyData;

    /// <summary>Its stone list supplies the equipped stone.</summary>
    public ShopDatabase? shopDatabase;

    /// <summary>The throwing arm; its local angle about z is the swing angle.</summary>
    public Transform? stoneThrowerArm;

    /// <summary>The stone resting in the arm between throws; shows the equipped stone's icon.</summary>
    public SceneObject? placeholderStone;

    /// <summary>Smallest launch-to-target distance, in world units, at which a stone shows its trail.</summary>
    public float trailEnableDistance = 9f;

    /// <summary>A throw angle setting, in degrees; the throw does not use it.</summary>
    public float throwAngle = 45f;

    /// <summary>The arm's swing speed in degrees per second.</summary>
    public float rotationSpeed = 200f;

    /// <summary>Stones made at start-up; the pool never holds more.</summary>
    public int stonePoolSize = 15;

    /// <summary>The idle stones, oldest first.</summary>
    public Queue<SceneObject> stonePool = new();

    /// <summary>The stone to clone; at start-up the equipped stone's template replaces it.</summary>
    public Template? stoneTemplate;

    /// <summary>Where stones appear and from where their launch velocity is aimed.</summary>
    public Transform? launchPoint;

    /// <summary>Seconds of game time between automatic throws; a stone stays out for fireRate / 1.4.</summary>
    public float fireRate = 5f;

    /// <summary>True from the start of an arm swing to its end.</summary>
    public bool isThrowing;

    /// <summary>Seconds of game time left before the next automatic throw; keeps falling while there is no target.</summary>
    public float fireCooldown;

    public int throwBladeCost = 35;
    public Button? throwBladeUIButton;

    /// <summary>The blade to clone; may carry a trail.</summary>
    public Template? throwBladeTemplate;

    /// <summary>Where the blade starts, hovers and comes back to.</summary>
    public Transform? throwBladeLaunchPoint;

    /// <summary>The blade resting on the catapult, hidden while one flies.</summary>
    public SceneObject? throwBladePlaceholder;

    public float throwBladeCooldownTime = 6f;

    /// <summary>A speed setting; the flight does not use it.</summary>
    public float throwBladeSpeed = 18f;

    /// <summary>Damage to each enemy near the blade on every frame of its flight.</summary>
    public float throwBladeDamage = 80f;

    /// <summary>The blade's spin in degrees per second.</summary>
    public float throwBladeRotationSpeed = 900f;

    /// <summary>How far out the blade flies, in world units.</summary>
    public float throwBladeForwardDistance = 8f;

    /// <summary>Spin factor on the way back.</summary>
    public float throwBladeReturnSpeedMultiplier = 1.3f;

    public float throwBladeHitRadius = 1.4f;

    /// <summary>Seconds out and back together; each half takes half of it.</summary>
    public float throwBladeFlightDuration = 2.2f;

    public ParticleEffect? throwBladeHitVFX;
    public AudioClip? throwBladeLaunchSFX;
    public AudioClip? throwBladeHitSFX;
    public AudioClip? throwBladeReturnSFX;

    /// <summary>True from activation until the blade has come home.</summary>
    public bool isThrowBladeActive;

    public float throwBladeCooldown;
    public Queue<SceneObject> throwBladePool = new();
    public int throwBladePoolSize = 5;

    public int fireballCost = 25;
    public Button? fireballUIButton;

    /// <summary>The fireball to clone; carries a body under gravity.</summary>
    public Template? fireballTemplate;

    public Transform? fireballLaunchPoint;

    /// <summary>Where the fireball is aimed when there is no enemy.</summary>
    public Transform? fireballLandingPoint;

    public float fireballCooldownTime = 6f;

    /// <summary>Damage to each enemy in the blast.</summary>
    public float fireballDamage = 60f;

    public float fireballExplosionRadius = 2.5f;
    public ParticleEffect? fireballExplosionVFX;
    public AudioClip? fireballLaunchSFX;
    public AudioClip? fireballExplosionSFX;

    /// <summary>True from activation until the blast.</summary>
    public bool isFireballActive;

    public float fireballCooldown;
    public Queue<SceneObject> fireballPool = new();
    public int fireballPoolSize = 5;

    public int ironBladeCost = 10;
    public Button? bladeUIButton;

    /// <summary>The part of the catapult that shakes while the blade spins.</summary>
    public Transform? weaponHolder;

    /// <summary>The blade turned by the base visual step.</summary>
    public Transform? ironBlade;

    /// <summary>The blade's contact damage.</summary>
    public BladeDamage? bladeDamage;

    /// <summary>Seconds the ability runs.</summary>
    public float bladeDuration = 2.5f;

    public float bladeCooldownTime = 6f;

    /// <summary>Full spin in degrees per second.</summary>
    public float maxBladeSpeed = 720f;

    /// <summary>Spin-up in degrees per second per second.</summary>
    public float acceleration = 300f;

    /// <summary>Spin-down in degrees per second per second.</summary>
    public float deceleration = 200f;

    /// <summary>Shake amplitude at full spin, in degrees.</summary>
    public float maxVibrationAngle = 2f;

    /// <summary>Shake phase rate at full spin, in radians per second.</summary>
    public float vibrationSpeed = 15f;

    public AudioSource? bladeAudioSource;
    public float minPitch = 0.5f;
    public float maxPitch = 1.5f;

    /// <summary>True while the ability runs; the blade spins down after it.</summary>
    public bool isBladeActive;

    public Quaternion originalWeaponHolderRotation = Quaternion.Identity;
    public float bladeTimer;
    public float bladeCooldown;
    public float vibrationTimer;
    public float currentBladeSpeed;

    public int flameThrowerCost = 40;
    public Button? flameUIButton;

    /// <summary>A keyboard key setting; the boost keys are read by the battle screen.</summary>
    public Key flameKey = Key.Q;

    public ParticleEffect? flameVFX;

    /// <summary>The trigger on the catapult's object, enabled only while the flame burns.</summary>
    public Collider2D? flameCollider;

    public float flameDuration = 2f;
    public float flameCooldownTime = 5f;

    /// <summary>Damage per physics step of contact with the flame.</summary>
    public float flameDamagePerSecond = 15f;

    public AudioSource? flameAudio;
    public AudioClip? flameClip;
    public float minFlamePitch = 0.8f;
    public float maxFlamePitch = 1.3f;
    public float flamePitchRampSpeed = 2f;
    public float minFlameVolume = 0.3f;
    public float maxFlameVolume = 1f;
    public float flameVolumeRampSpeed = 2f;
    public bool isFlameActive;
    public float flameCooldown;
    public float flameTimer;

    public int explosiveBarrelCost = 30;
    public Button? barrelUIButton;
    public ParticleEffect? barrelExplosionVFX;

    /// <summary>The single barrel, inactive between uses.</summary>
    public SceneObject? barrelObject;

    public Transform? barrelSpawnPoint;

    /// <summary>Its x is where the barrel rolls to.</summary>
    public Transform? barrelTargetPoint;

    public float barrelCooldownTime = 8f;

    /// <summary>The barrel's turning face.</summary>
    public Transform? barrelFront;

    public float barrelMoveDuration = 2f;
    public Ease barrelEase = Ease.OutExpo;

    /// <summary>Degrees the face turns per world unit rolled.</summary>
    public float rotationSpeedMultiplier = 360f;

    public TweenHandle moveTween;
    public TweenHandle rotationTween;

    /// <summary>True from activation until the barrel is put away.</summary>
    public bool isBarrelActive;

    public float totalRotation;
    public float barrelCooldown;

    /// <summary>The castle health that the boost heals.</summary>
    public HealthSystem? healthSystem;

    public int healthBoostCost = 20;
    public Button? healthBoostUIButton;
    public ParticleEffect? healthBoostVFX;

    /// <summary>Hit points healed per use.</summary>
    public float healthBoostAmount = 50f;

    public float healthBoostCooldownTime = 10f;

    /// <summary>Seconds the heal is spread over and the effect shows.</summary>
    public float healthBoostEffectDuration = 0.5f;

    public AudioSource? healthBoostSFX;
    public float healthBoostCooldown;

    /// <summary>True from activation until the effect ends.</summary>
    public bool isHealthBoostActive;

    /// <summary>The side of the last throw blade's return curve; flips at each return.</summary>
    public bool lastCurveWasRight;

    private readonly List<SceneObject> taggedEnemies = new();
    private readonly List<Collider2D> bladeHits = new();
    private readonly List<Enemy> bladeVictims = new();
    private readonly List<Collider2D> blastHits = new();
    private readonly int[] abilityUses = new int[CatapultAbilities.All.Count];
    private readonly bool[] missingPartReported = new bool[CatapultAbilities.All.Count];

    // The automatic throw's gate, read again only when the preference store has changed.
    private bool firstLevelWon;
    private int firstLevelWonVersion = -1;

    /// <summary>
    /// Takes the stone equipped in the shop save file, with its icon on the placeholder. A missing or broken file
    /// counts as index 0; a negative or too large index, or an entry without template, keeps the editor's stone.
    /// </summary>
    public void InitializeSelectedStone()
    {
        if (shopDatabase is null)
        {
            return;
        }

        var save = PlayerSaveData.TryReadFile(out var error);
        var index = 0;
        if (save is null)
        {
            // A file holding no record means the first stone without a word; only a failed read is reported.
            if (error.Length > 0)
            {
                Runtime.Log.Warning("Failed to load shop save for stone index: " + error);
            }
        }
        else
        {
            index = save.selectedStoneIndex;
        }

        if (index < 0 || index >= shopDatabase.stoneItems.Count)
        {
            // -1 is what the shop stores for an item outside its list, 0 the first of a shop without stones: the
            // editor's stone stays without a word.
            if (index is < -1 or > 0)
            {
                StoredValueReport.NotTakenFromFile(PlayerSaveData.FILE_NAME, nameof(PlayerSaveData.selectedStoneIndex), index.ToString(CultureInfo.InvariantCulture), $"the stone set in the scene ({shopDatabase.stoneItems.Count} stones are in the shop)");
            }

            return;
        }

        var entry = shopDatabase.stoneItems[index];
        if (entry?.template is null)
        {
            return;
        }

        stoneTemplate = entry.template;
        var placeholderSprite = placeholderStone.Exists() ? placeholderStone.GetComponent<SpriteRenderer>() : null;
        if (placeholderSprite is not null)
        {
            placeholderSprite.Picture = entry.icon;
        }

        Runtime.Log.Info($"Initialized stone template to: {stoneTemplate.Name} (Index: {index})");
    }

    /// <summary>
    /// The active "Enemy"-tagged object with the most hit points right now; on equal hit points the one the tag
    /// lookup lists first. Objects without an <see cref="Enemy"/> are passed over. None when there is no enemy.
    /// </summary>
    public SceneObject? FindHighestHPEnemy()
    {
        taggedEnemies.Clear();
        SceneObject.Scene.FindAllWithTag(SceneTags.ENEMY, taggedEnemies);
        SceneObject? strongest = null;
        var highestHP = int.MinValue;
        foreach (var candidate in taggedEnemies)
        {
            var enemy = candidate.GetComponent<Enemy>();
            // Strictly greater, so the earliest of equals stays chosen.
            if (enemy is not null && (strongest is null || enemy.CurrentHP > highestHP))
            {
                strongest = candidate;
                highestHP = enemy.CurrentHP;
            }
        }

        taggedEnemies.Clear();
        return strongest;
    }

    /// <summary>
    /// One throw, a step per frame: the arm swings from the start angle down to 0, the stone is released at
    /// <paramref name="target"/>, and the arm swings back up. Runs on game time, so a pause freezes it.
    /// </summary>
    public IEnumerator RotateAndThrow(SceneObject target)
    {
        isThrowing = true;
        var startAngle = GetStoneThrowStartAngle();
        var speed = GetStoneArmRotationSpeed();
        var angle = startAngle;
        SetArmAngle(startAngle);
        SetPlaceholderVisible(true);

        while (angle > 0f)
        {
            angle -= speed * Runtime.Time.DeltaTime;
            SetArmAngle(Math.Max(angle, 0f));
            yield return null;
        }

        SetPlaceholderVisible(false);
        FireStoneAt(target);

        while (angle < startAngle)
        {
            angle += speed * Runtime.Time.DeltaTime;
            SetArmAngle(Math.Min(angle, startAngle));
            yield return null;
        }

        SetPlaceholderVisible(true);
        SetArmAngle(startAngle);
        isThrowing = false;
    }

    /// <summary>
    /// Releases the oldest idle stone from the launch point on an arc toward where the target stands now, with
    /// the throw sound. Nothing happens with an empty pool or a destroyed target; an inactive target is still
    /// aimed at.
    /// </summary>
    public void FireStoneAt(SceneObject? target)
    {
        if (!launchPoint.Exists() || !target.Exists())
        {
            return;
        }

        var stone = TakeStone();
        if (stone is null)
        {
            return;
        }

        var from = launchPoint.Position;
        var to = target.Transform.Position;
        stone.Transform.Position = from;
        stone.Transform.Angle = 0f;
        stone.SetActive(true);
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.stoneThrow);

        var body = stone.GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            var velocity = CalculateLaunchVelocity(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), 1f);
            // A slightly short horizontal speed against the boosted vertical one spreads landings around the target.
            var spread = Runtime.Random.Range(MIN_HORIZONTAL_SPREAD, MAX_HORIZONTAL_SPREAD);
            body.GravityScale = 1f;
            body.Velocity = new Vector2(velocity.X * spread * LAUNCH_BOOST, velocity.Y * LAUNCH_BOOST);
        }

        stone.GetComponent<ProjectileEnemy>()?.SetDamage(STONE_ENEMY_PROJECTILE_DAMAGE);

        var projectile = stone.GetComponent<Projectile>();
        var trail = projectile?.trailRenderer;
        if (trail is not null)
        {
            var distance = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
            // Forget the last flight, so the trail does not streak back from where that stone came down.
            trail.Clear();
            trail.Enabled = distance >= trailEnableDistance;
        }

        StartRoutine(ReturnStoneToPool(stone, fireRate / RETURN_DELAY_DIVISOR));
    }

    /// <summary>
    /// The launch velocity of an arc from <paramref name="from"/> to <paramref name="to"/> under the world gravity
    /// times <paramref name="gravityScale"/>. Its peak stands 0.3 above the higher point for a vertical throw and
    /// rises with the horizontal distance to 2.5 above it from 10 units on.
    /// </summary>
    public Vector2 CalculateLaunchVelocity(Vector2 from, Vector2 to, float gravityScale)
    {
        var gravity = MathF.Abs(Runtime.Physics.Gravity.Y * gravityScale);
        if (gravity <= 0f)
        {
            Runtime.Log.Error($"{Name} cannot aim a throw without vertical gravity; the stone is dropped.");
            return Vector2.Zero;
        }

        var distance = MathF.Abs(to.X - from.X);
        var peak = MathF.Max(from.Y, to.Y) + MathF.Min(distance / PEAK_RISE_DISTANCE, 1f) * PEAK_RISE + PEAK_CLEARANCE;
        var verticalSpeed = MathF.Sqrt(2f * gravity * (peak - from.Y));
        var flightTime = verticalSpeed / gravity + MathF.Sqrt(2f * (peak - to.Y) / gravity);
        var horizontalSpeed = distance / flightTime;
        return new Vector2(to.X - from.X < 0f ? -horizontalSpeed : horizontalSpeed, verticalSpeed);
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then puts the stone away at the tail of the pool.</summary>
    public IEnumerator ReturnStoneToPool(SceneObject stone, float delay)
    {
        yield return Wait.Seconds(delay);
        if (stone.Exists())
        {
            stone.SetActive(false);
            stonePool.Enqueue(stone);
        }
    }

    /// <summary>
    /// Every frame on game time, unless the battle is paused: counts the abilities' cooldowns down and gives their
    /// buttons back, runs the automatic throw, the iron blade's run, spin and shake, the flame's burn and its
    /// sound's ramp.
    /// </summary>
    protected override void OnUpdate()
    {
        if (GameManager.IsBattlePaused)
        {
            return;
        }

        var deltaTime = Runtime.Time.DeltaTime;
        fireballCooldown -= deltaTime;
        if (fireballCooldown <= 0f)
        {
            SetInteractable(fireballUIButton);
        }

        throwBladeCooldown -= deltaTime;
        if (throwBladeCooldown <= 0f)
        {
            SetInteractable(throwBladeUIButton);
        }

        if (IsFirstLevelWon())
        {
            UpdateAutomaticThrow(deltaTime);
        }

        UpdateIronBladeRun(deltaTime);
        UpdateIronBladeRotation();
        UpdateWeaponHolderVibration();
        UpdateFlamethrower(deltaTime);
        UpdateFlameAudio(deltaTime);

        barrelCooldown -= deltaTime;
        if (barrelCooldown <= 0f)
        {
            SetInteractable(barrelUIButton);
            isBarrelActive = false;
        }

        healthBoostCooldown -= deltaTime;
        if (healthBoostCooldown <= 0f)
        {
            SetInteractable(healthBoostUIButton);
        }
    }

    /// <summary>No automatic throwing until the first level of the stored mode has been won.</summary>
    private bool IsFirstLevelWon()
    {
        var version = Prefs.Version;
        if (version != firstLevelWonVersion)
        {
            firstLevelWonVersion = version;
            firstLevelWon = PlayerPrefManager.GetChapterIndex(PlayerPrefManager.GetModeIndex()) >= 1;
        }

        return firstLevelWon;
    }

    private void UpdateAutomaticThrow(float deltaTime)
    {
        fireCooldown -= deltaTime;
        if (fireCooldown > 0f)
        {
            return;
        }

        var target = FindHighestHPEnemy();
        if (target is not null)
        {
            StartRoutine(RotateAndThrow(target));
            fireCooldown = fireRate;
        }
    }

    private void FillPool(Queue<SceneObject> pool, Template? template, Transform? at, int size)
    {
        if (template is null || !at.Exists())
        {
            return;
        }

        for (var i = 0; i < size; i++)
        {
            var instance = template.Instantiate(SceneObject.Scene, at.Position, 0f);
            instance.SetActive(false);
            pool.Enqueue(instance);
        }
    }

    // An empty pool makes a new instance, which joins the pool when it is put back.
    private SceneObject? TakeFromPool(Queue<SceneObject> pool, Template? template, Transform at)
    {
        while (pool.TryDequeue(out var pooled))
        {
            if (pooled.Exists())
            {
                return pooled;
            }
        }

        return template?.Instantiate(SceneObject.Scene, at.Position, 0f);
    }

    private void FillStonePool()
    {
        if (stoneTemplate is null || !launchPoint.Exists())
        {
            return;
        }

        for (var i = 0; i < stonePoolSize; i++)
        {
            var stone = stoneTemplate.Instantiate(SceneObject.Scene, launchPoint.Position, 0f);
            stone.SetActive(false);
            stonePool.Enqueue(stone);
        }
    }

    private void ReportMissingParts()
    {
        if (stoneTemplate is null)
        {
            Runtime.Log.Error($"The catapult '{Name}' has no stone template; it throws no stones.");
        }

        if (!launchPoint.Exists())
        {
            Runtime.Log.Error($"The catapult '{Name}' has no launch point; it throws no stones.");
        }

        if (!stoneThrowerArm.Exists())
        {
            Runtime.Log.Error($"The catapult '{Name}' has no throwing arm; its throws show no swing.");
        }
    }

    // Stones destroyed while they waited (with their scene, or by other code) are dropped.
    private SceneObject? TakeStone()
    {
        while (stonePool.TryDequeue(out var stone))
        {
            if (stone.Exists())
            {
                return stone;
            }
        }

        return null;
    }

    private void SetArmAngle(float angle)
    {
        if (stoneThrowerArm.Exists())
        {
            stoneThrowerArm.LocalAngle = angle;
        }
    }

    private void SetPlaceholderVisible(bool visible)
    {
        if (placeholderStone.Exists())
        {
            placeholderStone.SetActive(visible);
        }
    }
}
