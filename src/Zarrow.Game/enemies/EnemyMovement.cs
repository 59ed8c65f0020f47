using System.Collections;
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;

/// <summary>
/// Walks an enemy toward its target (the object tagged "Catapult") with a bobbing step and a ground shadow,
/// stops at its distance and, for melee enemies, swings at the target on a cooldown with its kind's swing. Three
/// kinds have specials of their own while they have a target: the storm wisp's cast, the storm mage's cast effect
/// and the assassin's vanishing on its approach. The vitals switch the component off at death and on again when
/// the enemy is reused.
/// </summary>
public sealed class EnemyMovement : Component
{
    private const float MIN_MOVE_DISTANCE = 0.00001f;
    private const float RAIDER_RIGHT_ARM_DELAY = 0.05f;
    private const float LUNGE_PAUSE = 0.2f;
    private const float LUNGE_RETURN_HEIGHT_DIVISOR = 1.5f;

    public EnemyName enemyName;

    /// <summary>The shadow borrowed from the shadow pool; given back on each deactivation.</summary>
    public SceneObject? shadowInstance;

    /// <summary>Walking speed, units per second.</summary>
    public float moveSpeed = 2f;

    /// <summary>A ranged enemy stops at this horizontal distance from its target, plus <see cref="additionalStopDistance"/>.</summary>
    public float stopDistance = 5f;

    /// <summary>Set by the spawner for the enemy's row: a random value in [-0.5, 0.5] plus 0, 3 or 6.</summary>
    public float additionalStopDistance;

    /// <summary>A melee enemy stops and attacks at this horizontal distance from its target.</summary>
    public float meleeStopDistance = 1f;

    /// <summary>Height of the walking bob.</summary>
    public float bounceHeight = 0.15f;

    /// <summary>Seconds of one bob, up and down.</summary>
    public float duration = 0.5f;

    public bool isRangedEnemy;

    /// <summary>What the enemy walks to and strikes; the object tagged "Catapult" when not set.</summary>
    public SceneObject? target;

    /// <summary>A swing is running.</summary>
    public bool isAttacking;

    /// <summary>Seconds of game time to the next melee attempt.</summary>
    public float meleeCooldown;

    /// <summary>Seconds between melee attempts.</summary>
    public float meleeRate = 2f;

    /// <summary>The weapon that lunges for kinds without a swing of their own.</summary>
    public SceneObject? maleeWeapon;

    public float attackJumpHeight = 0.5f;
    public float attackJumpDistance = 0.5f;
    public float attackDuration = 0.5f;
    public float attackRotationAngle = 30f;

    public SceneObject? gruntAxeArm;
    public float swingAngle = 100f;
    public float swingDuration = 0.4f;
    public float swingCooldown = 2f;
    public float swingCooldownTimer;
    public int gruntDamage = 25;

    public SceneObject? shieldSwordArm;
    public float shieldSwingAngle = 120f;
    public float shieldSwingDuration = 0.35f;
    public float shieldSwingCooldown = 2.5f;
    public float shieldSwingCooldownTimer;
    public int shieldDamage = 30;

    public SceneObject? raiderLeftArm;
    public SceneObject? raiderRightArm;
    public float raiderSwingAngleLeft = 110f;
    public float raiderSwingAngleRight = 140f;
    public float raiderSwingDuration = 0.4f;
    public float raiderSwingCooldown = 2.5f;
    public float raiderSwingCooldownTimer;
    public int raiderDamage = 35;

    public SceneObject? assassinDaggerArm;
    public float assassinSwingAngle = 95f;
    public float assassinSwingDuration = 0.25f;
    public float assassinSwingCooldown = 1.8f;
    public float assassinSwingCooldownTimer;
    public int assassinDamage = 20;

    /// <summary>Seconds between the storm wisp's casts.</summary>
    public float stormWispCooldown = 2f;

    public float stormWispCooldownTimer;

    /// <summary>The first entry is cloned for each cast; the clone flies and removes itself.</summary>
    public Template?[] projectiles = [];

    /// <summary>Where a cast starts; it flies against this point's local x axis.</summary>
    public SceneObject? spawnPosition;

    /// <summary>The force given to a cast's 3D body.</summary>
    public float speed = 500f;

    /// <summary>The storm mage's cast effect, normally inactive.</summary>
    public SceneObject? stormMageVfx;

    /// <summary>Seconds between the storm mage's casts.</summary>
    public float StormMageeCooldown = 2f;

    public float StormMageCooldownTimer;

    /// <summary>The assassin's own vitals, switched off while it is vanished.</summary>
    public Enemy? enemyHealthScript;

    /// <summary>The assassin's health bar object, hidden while it is vanished.</summary>
    public SceneObject? healthBarUI;

    /// <summary>The assassin's look while vanishing.</summary>
    public Material? litMaterial;

    /// <summary>The assassin's look after reappearing, the one its hit flashes work on.</summary>
    public Material? flashMaterial;

    public SpriteRenderer? assassinBody;
    public SpriteRenderer? assassinArm;
    public float vanishInterval = 3f;
    public float vanishDuration = 1.5f;
    public float vanishTimer;
    public bool isVanishing;

    private Vector3 lungeStartPosition;
    private Quaternion lungeStartRotation;
    private Action? endAttack;
    private Action? gruntStrike;
    private Action? shieldStrike;
    private Action? raiderRightSwing;
    private Action? raiderStrike;
    private Action? assassinStrike;
    private Action? pauseLunge;
    private Action? returnLunge;
    private Action? hideVitals;
    private VanishRoutine? vanish;
    private Action? showVitals;

    private const float STORM_MAGE_EFFECT_DURATION = 2.5f;
    private const float VANISH_FADE_DURATION = 0.3f;

    /// <summary>
    /// Steps horizontally toward the target's x at <see cref="moveSpeed"/> for this frame, and starts a bob unless a
    /// tween is already running on the enemy.
    /// </summary>
    public void MoveTowardsTarget()
    {
        if (!target.Exists())
        {
            return;
        }

        var position = Transform.Position;
        var offset = new Vector3(target.Transform.Position.X - position.X, 0f, 0f);
        var distance = offset.Length();
        if (distance >= MIN_MOVE_DISTANCE)
        {
            Transform.Position = position + offset / distance * (moveSpeed * Time.DeltaTime);
        }

        if (!Tween.IsTweening(Transform))
        {
            StartBob();
        }
    }

    /// <summary>Starts the kind's swing unless one is running or the melee cooldown has not run out.</summary>
    public void DoMeleeAttack()
    {
        if (isAttacking || meleeCooldown > 0f)
        {
            return;
        }

        isAttacking = true;
        meleeCooldown = meleeRate;
        switch (enemyName)
        {
            case EnemyName.Grunt:
                DoGruntSwing();
                break;
            case EnemyName.ShieldBearer:
                DoShieldBearerAttack();
                break;
            case EnemyName.Raider:
                DoRaiderDualSwing();
                break;
            case EnemyName.Assassin:
                DoAssassinSwing();
                break;
            default:
                DoWeaponLunge();
                break;
        }
    }

    /// <summary>The sword swing: up, the hit at its top, then a slower return. Refused while the sword cools down.</summary>
    public void DoShieldBearerAttack()
    {
        if (shieldSwingCooldownTimer > 0f)
        {
            isAttacking = false;
            return;
        }

        shieldSwingCooldownTimer = shieldSwingCooldown;
        TurnArm(shieldSwordArm, shieldSwingAngle, shieldSwingDuration * 0.5f, Ease.OutCubic, shieldStrike ??= ShieldStrike);
    }

    /// <summary>
    /// Both arms swing, the right one 0.05 s of real time after the left; the hit lands half a swing (real time)
    /// after the start and both arms return. Refused while the arms cool down.
    /// </summary>
    public void DoRaiderDualSwing()
    {
        if (raiderSwingCooldownTimer > 0f)
        {
            isAttacking = false;
            return;
        }

        raiderSwingCooldownTimer = raiderSwingCooldown;
        TurnArm(raiderLeftArm, -raiderSwingAngleLeft, raiderSwingDuration * 0.5f, Ease.OutCubic, null);
        Tween.DelayedCall(RAIDER_RIGHT_ARM_DELAY, raiderRightSwing ??= RaiderRightSwing, realTime: true);
        Tween.DelayedCall(raiderSwingDuration * 0.5f, raiderStrike ??= RaiderStrike, realTime: true);
    }

    /// <summary>The quick dagger stab: the hit at the end of the stab, then the return. Refused while the dagger cools down.</summary>
    public void DoAssassinSwing()
    {
        if (assassinSwingCooldownTimer > 0f)
        {
            isAttacking = false;
            return;
        }

        assassinSwingCooldownTimer = assassinSwingCooldown;
        TurnArm(assassinDaggerArm, -assassinSwingAngle, assassinSwingDuration * 0.5f, Ease.OutCubic, assassinStrike ??= AssassinStrike);
    }

    /// <summary>Clones the first cast template at the cast point and pushes it once, away along the point's local x axis.</summary>
    public void FireStormWispProjectile()
    {
        if (stormWispCooldownTimer > 0f)
        {
            return;
        }

        isAttacking = true;
        stormWispCooldownTimer = stormWispCooldown;
        var origin = spawnPosition.Exists() ? spawnPosition.Transform.Position : Transform.Position;
        var axis = spawnPosition.Exists() ? spawnPosition.Transform.Right : Transform.Right;
        if (projectiles.Length == 0 || projectiles[0] is not { } template)
        {
            return;
        }

        var cast = template.Instantiate(SceneObject.Scene, origin, 0f);
        var forward = axis.LengthSquared() > 0f ? Vector3.Normalize(-axis) : -Vector3.UnitX;
        var body = cast.GetComponent<Rigidbody3D>();
        if (body is not null)
        {
            body.AddForce(forward * speed);
        }
    }

    /// <summary>Switches the cast effect on with its sound; it goes off again 2.5 s of game time later.</summary>
    public void FireStormMage()
    {
        if (StormMageCooldownTimer > 0f)
        {
            return;
        }

        isAttacking = true;
        StormMageCooldownTimer = StormMageeCooldown;
        if (stormMageVfx.Exists())
        {
            stormMageVfx.SetActive(true);
        }

        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.stormMage);
        Invoke(nameof(DeactivateStormMage), STORM_MAGE_EFFECT_DURATION);
    }

    public void DeactivateStormMage()
    {
        if (stormMageVfx.Exists())
        {
            stormMageVfx.SetActive(false);
        }
    }

    /// <summary>While it approaches, the assassin starts a vanish every <see cref="vanishInterval"/> + <see cref="vanishDuration"/> seconds.</summary>
    public void HandleAssassinStealth()
    {
        if (!target.Exists() || MathF.Abs(Transform.Position.X - target.Transform.Position.X) <= meleeStopDistance)
        {
            return;
        }

        vanishTimer -= Time.DeltaTime;
        if (!isVanishing && vanishTimer <= 0f)
        {
            StartRoutine(Vanish());
            vanishTimer = vanishInterval + vanishDuration;
        }
    }

    protected override void OnActivate()
    {
        if (!shadowInstance.Exists())
        {
            BorrowShadow();
        }
    }

    protected override void OnStart()
    {
        if (!target.Exists())
        {
            target = SceneObject.Scene.FindWithTag(SceneTags.CATAPULT);
        }

        if (!shadowInstance.Exists())
        {
            BorrowShadow();
        }
        else
        {
            // A pool's fresh clone borrowed its shadow on creation, before it was placed on its row.
            shadowInstance.Transform.Position = Transform.Position;
        }
    }

    protected override void OnUpdate()
    {
        if (!target.Exists())
        {
            return;
        }

        var distance = MathF.Abs(Transform.Position.X - target.Transform.Position.X);
        if (isRangedEnemy)
        {
            if (distance > stopDistance + additionalStopDistance)
            {
                MoveTowardsTarget();
            }
        }
        else if (distance > meleeStopDistance)
        {
            MoveTowardsTarget();
        }
        else
        {
            DoMeleeAttack();
        }

        var delta = Time.DeltaTime;
        meleeCooldown -= delta;
        RunKindTimers(delta);
    }

    // The shadow stays on its own ground line while the enemy bobs above it.
    protected override void OnLateUpdate()
    {
        if (!shadowInstance.Exists())
        {
            return;
        }

        var position = Transform.Position;
        var shadow = shadowInstance.Transform;
        shadow.Position = new Vector3(position.X, shadow.Position.Y, position.Z);
    }

    protected override void OnDeactivate()
    {
        if (shadowInstance.Exists())
        {
            ShadowPool.Instance?.ReturnShadow(shadowInstance);
        }

        shadowInstance = null;
    }

    private void BorrowShadow()
    {
        var shadow = ShadowPool.Instance?.GetShadow();
        if (shadow is null)
        {
            return;
        }

        shadow.Transform.Position = Transform.Position;
        shadowInstance = shadow;
    }

    private void RunKindTimers(float delta)
    {
        switch (enemyName)
        {
            case EnemyName.Grunt:
                swingCooldownTimer -= delta;
                break;
            case EnemyName.ShieldBearer:
                shieldSwingCooldownTimer -= delta;
                break;
            case EnemyName.Raider:
                raiderSwingCooldownTimer -= delta;
                break;
            case EnemyName.Assassin:
                assassinSwingCooldownTimer -= delta;
                HandleAssassinStealth();
                break;
            case EnemyName.StormWisp:
                stormWispCooldownTimer -= delta;
                if (stormWispCooldownTimer <= 0f)
                {
                    FireStormWispProjectile();
                }

                break;
            case EnemyName.StormMage:
                StormMageCooldownTimer -= delta;
                if (StormMageCooldownTimer <= 0f)
                {
                    FireStormMage();
                }

                break;
        }
    }

    // Fades out and switches the vitals off, stays gone, then fades back in and switches them on again, which
    // gives full hit points. One that died while gone stays as its death leaves it.
    private IEnumerator Vanish() => (vanish ??= new VanishRoutine(this)).Restart();

    private void BeginVanish()
    {
        isVanishing = true;
        if (assassinBody.Exists())
        {
            SetHealthBarShown(false);
            FadeParts(litMaterial, 0f, hideVitals ??= HideVitals);
        }
    }

    private void EndVanish()
    {
        if (assassinBody.Exists() && IsAlive())
        {
            SetHealthBarShown(true);
            FadeParts(flashMaterial, 1f, showVitals ??= ShowVitals);
        }

        isVanishing = false;
    }

    private bool IsAlive() => !enemyHealthScript.Exists() || enemyHealthScript.CurrentHP > 0;

    private void FadeParts(Material? material, float alpha, Action onArmFaded)
    {
        if (material is not null)
        {
            assassinBody!.Material = material;
        }

        assassinBody!.TweenFade(alpha, VANISH_FADE_DURATION);
        if (!assassinArm.Exists())
        {
            Tween.DelayedCall(VANISH_FADE_DURATION, onArmFaded);
            return;
        }

        if (material is not null)
        {
            assassinArm.Material = material;
        }

        assassinArm.TweenFade(alpha, VANISH_FADE_DURATION).OnComplete(onArmFaded);
    }

    private void HideVitals() => SetVitalsEnabled(false);

    // A death during the fade-in leaves the vitals as the death left them.
    private void ShowVitals()
    {
        if (IsAlive())
        {
            SetVitalsEnabled(true);
        }
    }

    private void SetVitalsEnabled(bool enabled)
    {
        if (enemyHealthScript.Exists())
        {
            enemyHealthScript.Enabled = enabled;
        }
    }

    private void SetHealthBarShown(bool shown)
    {
        if (healthBarUI.Exists())
        {
            healthBarUI.SetActive(shown);
        }
    }

    private void StartBob()
    {
        var groundY = Transform.Position.Y;
        var half = duration * 0.5f;
        Tween.Sequence()
            .Append(Transform.TweenMoveY(groundY + bounceHeight, half).SetEase(Ease.OutQuad))
            .Append(Transform.TweenMoveY(groundY, half).SetEase(Ease.InQuad));
    }

    private void DoGruntSwing()
    {
        if (swingCooldownTimer > 0f)
        {
            isAttacking = false;
            return;
        }

        swingCooldownTimer = swingCooldown;
        TurnArm(gruntAxeArm, -swingAngle, swingDuration * 0.5f, Ease.OutQuad, gruntStrike ??= GruntStrike);
    }

    private void GruntStrike()
    {
        Strike(gruntDamage);
        TurnArm(gruntAxeArm, swingAngle, swingDuration * 0.5f, Ease.InQuad, endAttack ??= EndAttack);
    }

    private void ShieldStrike()
    {
        Strike(shieldDamage);
        TurnArm(shieldSwordArm, -shieldSwingAngle, shieldSwingDuration, Ease.OutExpo, endAttack ??= EndAttack);
    }

    private void RaiderRightSwing() =>
        TurnArm(raiderRightArm, -raiderSwingAngleRight, raiderSwingDuration * 0.5f, Ease.OutCubic, null);

    private void RaiderStrike()
    {
        Strike(raiderDamage);
        var half = raiderSwingDuration * 0.5f;
        TurnArm(raiderLeftArm, raiderSwingAngleLeft, half, Ease.OutExpo, null);
        TurnArm(raiderRightArm, raiderSwingAngleRight, half, Ease.OutExpo, endAttack ??= EndAttack);
    }

    private void AssassinStrike()
    {
        Strike(assassinDamage);
        TurnArm(assassinDaggerArm, assassinSwingAngle, assassinSwingDuration * 0.5f, Ease.OutExpo, endAttack ??= EndAttack);
    }

    // The weapon hops forward and up while it tilts, rests a moment, then hops back to where it was; no damage.
    private void DoWeaponLunge()
    {
        if (!maleeWeapon.Exists())
        {
            isAttacking = false;
            return;
        }

        var weapon = maleeWeapon.Transform;
        lungeStartPosition = weapon.Position;
        lungeStartRotation = weapon.Rotation;
        var half = attackDuration * 0.5f;
        var peak = new Vector3(lungeStartPosition.X - attackJumpDistance, lungeStartPosition.Y + attackJumpHeight, lungeStartPosition.Z);
        weapon.TweenRotate(new Vector3(0f, 0f, attackRotationAngle), half).SetEase(Ease.OutQuad);
        weapon.TweenJump(peak, attackJumpHeight, 1, half).SetEase(Ease.OutQuad).OnComplete(pauseLunge ??= PauseLunge);
    }

    private void PauseLunge() => Tween.DelayedCall(LUNGE_PAUSE, returnLunge ??= ReturnLunge, realTime: true);

    private void ReturnLunge()
    {
        if (!maleeWeapon.Exists())
        {
            isAttacking = false;
            return;
        }

        var weapon = maleeWeapon.Transform;
        var quarter = attackDuration * 0.25f;
        weapon.TweenJump(lungeStartPosition, attackJumpHeight / LUNGE_RETURN_HEIGHT_DIVISOR, 1, quarter).SetEase(Ease.InQuad);
        weapon.TweenRotate(lungeStartRotation, quarter).SetEase(Ease.InQuad).OnComplete(endAttack ??= EndAttack);
    }

    private void EndAttack() => isAttacking = false;

    // The target's health is looked up as each hit lands; a target without one is swung at harmlessly.
    private void Strike(int damage)
    {
        if (!target.Exists())
        {
            return;
        }

        var health = target.GetComponent<HealthSystem>();
        if (health.Exists())
        {
            health.TakeDamage(damage);
        }
    }

    // Adds the angle to the arm's local rotation; without the arm the swing keeps its timing all the same.
    private static void TurnArm(SceneObject? arm, float degrees, float seconds, Ease ease, Action? onComplete)
    {
        if (arm.Exists())
        {
            arm.Transform.TweenLocalRotateBy(degrees, seconds).SetEase(ease).OnComplete(onComplete);
        }
        else if (onComplete is not null)
        {
            Tween.DelayedCall(seconds, onComplete);
        }
    }

    /// <summary>The vanish routine: begin, wait <see cref="vanishDuration"/>, end. One per assassin, restarted for every vanish.</summary>
    private sealed class VanishRoutine(EnemyMovement movement) : IEnumerator
    {
        private int step;

        public object? Current { get; private set; }

        public VanishRoutine Restart()
        {
            step = 0;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    movement.BeginVanish();
                    Current = Wait.Seconds(movement.vanishDuration);
                    return true;
                case 1:
                    movement.EndVanish();
                    Current = null;
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => Restart();
    }
}
