using System.Numerics;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

/// <summary>
/// Makes a scene object an enemy: its hit points, the hit reactions (punch, sound, flash, health bar), the
/// shield bearer's three-stage shield, and death: the kill is reported, coins are paid, the death animation
/// plays and the enemy goes back to its pool. Reused enemies come back whole.
/// </summary>
public sealed class Enemy : Component
{
    private const string AXE_BASE_CHILD_NAME = "E- Axe Base";
    private const float HIT_PUNCH = 0.2f;
    private const float HIT_PUNCH_DURATION = 0.08f;
    private const int HIT_PUNCH_OSCILLATIONS = 2;
    private const float CHUNK_FLIGHT_DISTANCE = 1.2f;
    private const float CHUNK_FLIGHT_DURATION = 0.5f;
    private const float DEATH_JUMP_HEIGHT = 0.7f;
    private const float DEATH_JUMP_DURATION = 0.4f;
    private const float DEATH_ANGLE = -85f;
    private const float DEATH_SCALE = 0.6f;
    private const float DEATH_SCALE_DELAY = 0.1f;
    private const float DEATH_SCALE_DURATION = 0.7f;
    private const float DEATH_SETTLE_DURATION = 0.3f;
    private const float DEATH_FADE_DURATION = 1.2f;
    private const int SHIELD_INTACT_HITS = 2;
    private const int SHIELD_CRACKED_HITS = 1;

    // Flight directions of the three shield chunks.
    private static readonly Vector3[] ChunkDirections =
    [
        new(-0.5f, 0.4f, 0f),
        new(0.348f, 0.2f, 0f),
        new(-0.3186667f, -0.4666667f, 0f),
    ];

    public EnemyType enemyType = EnemyType.Default;

    /// <summary>Full hit points.</summary>
    public int maxHP = 100;

    /// <summary>Hit points left, 0..<see cref="maxHP"/>; 0 means dead or dying.</summary>
    public int CurrentHP { get; set; }

    /// <summary>The body picture that is punched on a hit.</summary>
    public SceneObject? baseEnemySprite;

    /// <summary>The enemy's own health bar object, carrying a <see cref="HealthBarUI"/>; activated, never cloned.</summary>
    public SceneObject? healthBarTemplate;

    public SpriteFlash? spriteFlash;

    /// <summary>Optional effect object, off while the enemy is dead.</summary>
    public SceneObject? particleEmitter;

    /// <summary>Experience for this kill; set by the spawner from the enemy's group.</summary>
    public int xpReward = 5;

    /// <summary>Coins paid at death.</summary>
    public int coinsReward = 5;

    /// <summary>The coin wallet; no coins are paid without it.</summary>
    public CurrencyData? currencyData;

    /// <summary>The template this instance was cloned from; set by the spawner.</summary>
    public Template? templateReference;

    /// <summary>The bar found on <see cref="healthBarTemplate"/> at first activation.</summary>
    public HealthBarUI? healthBarUI;

    /// <summary>A hit punch is running; hits meanwhile get neither punch nor sound.</summary>
    public bool isAnimating;

    /// <summary>Where kills are reported.</summary>
    public EnemySpawner? spawner;

    public SceneObject? fullShieldGO;
    public SceneObject? crackedShieldGO;

    /// <summary>Parent of the flying chunks of a broken shield.</summary>
    public SceneObject? brokenShieldChunksGroup;

    /// <summary>The chunks of a broken shield, at most three.</summary>
    public SceneObject[] brokenShieldChunks = [];

    /// <summary>Hits the shield still absorbs; back to the authored count each time the enemy is activated.</summary>
    public int shieldHitsRemaining = SHIELD_INTACT_HITS;

    private int authoredShieldHits;
    private Action? endHitPunch;
    private Action? deactivateChunks;
    private Action? returnToPool;

    /// <summary>Applies one hit: punch and sound unless a punch is running, a flash, then a shield hit or damage.</summary>
    public void TakeDamage(int amount)
    {
        // A dying enemy has been killed and paid for already.
        if (CurrentHP <= 0)
        {
            return;
        }

        if (!isAnimating)
        {
            isAnimating = true;
            endHitPunch ??= EndHitPunch;
            if (baseEnemySprite.Exists())
            {
                baseEnemySprite.Transform
                    .TweenPunchScale(new Vector3(HIT_PUNCH), HIT_PUNCH_DURATION, HIT_PUNCH_OSCILLATIONS, 1f)
                    .OnKill(endHitPunch);
            }
            else
            {
                // Without a body to punch, the punch's length still spaces the hit sounds.
                Tween.DelayedCall(HIT_PUNCH_DURATION, endHitPunch);
            }

            PlaySound(static audio => audio.hitClip);
        }

        if (spriteFlash.Exists())
        {
            spriteFlash.Flash();
        }

        if (enemyType == EnemyType.ShieldBearer && shieldHitsRemaining > 0)
        {
            HandleShieldHit();
            return;
        }

        CurrentHP = (int)Math.Clamp((long)CurrentHP - amount, 0, maxHP);
        if (healthBarUI.Exists())
        {
            healthBarUI.SetHealth(CurrentHP, maxHP);
        }

        if (CurrentHP <= 0)
        {
            Die();
        }
    }

    public int GetHP() => CurrentHP;

    public void AssignTemplate(Template? template) => templateReference = template;

    public void AssignSpawner(EnemySpawner? spawnerRef) => spawner = spawnerRef;

    public void SetXPReward(int xp) => xpReward = xp;

    protected override void OnCreate() => authoredShieldHits = shieldHitsRemaining;

    protected override void OnActivate()
    {
        SetParts(enabled: true);
        Transform.LocalScale = Vector3.One;
        if (healthBarUI.Exists())
        {
            healthBarUI.SceneObject.SetActive(true);
        }

        if (enemyType == EnemyType.ShieldBearer)
        {
            ShowIntactShield();
            shieldHitsRemaining = authoredShieldHits;
        }

        if (spriteFlash.Exists())
        {
            spriteFlash.SetUpMaterials();
            spriteFlash.FadeIn();
        }

        SetActive(healthBarTemplate, true);
        CurrentHP = maxHP;
        if (healthBarUI.Exists())
        {
            healthBarUI.SetHealth(CurrentHP, maxHP);
        }
    }

    // Hit points were filled on activation; filling them again here would undo a hit that landed before the
    // first frame, even a fatal one.
    protected override void OnStart()
    {
        spawner = SceneObject.Scene.FindComponent<EnemySpawner>() ?? spawner;
        if (healthBarTemplate.Exists())
        {
            healthBarUI = healthBarTemplate.GetComponent<HealthBarUI>();
            if (healthBarUI.Exists())
            {
                healthBarUI.followTarget = Transform;
                healthBarUI.SetHealth(CurrentHP, maxHP);
            }
        }

        if (enemyType == EnemyType.ShieldBearer)
        {
            ShowIntactShield();
        }
    }

    private void HandleShieldHit()
    {
        var remaining = shieldHitsRemaining;
        shieldHitsRemaining--;
        if (remaining == SHIELD_INTACT_HITS)
        {
            SetActive(fullShieldGO, false);
            SetActive(crackedShieldGO, true);
        }
        else if (remaining == SHIELD_CRACKED_HITS)
        {
            SetActive(crackedShieldGO, false);
            SetActive(brokenShieldChunksGroup, true);
            AnimateBrokenShieldChunks();
        }
    }

    private void AnimateBrokenShieldChunks()
    {
        var count = Math.Min(brokenShieldChunks.Length, ChunkDirections.Length);
        for (var i = 0; i < count; i++)
        {
            var chunk = brokenShieldChunks[i];
            if (!chunk.Exists())
            {
                continue;
            }

            var picture = chunk.GetComponent<SpriteRenderer>();
            if (picture is not null)
            {
                picture.Color = Color.White;
            }

            var start = chunk.Transform.LocalPosition;
            chunk.Transform.TweenLocalMove(start + ChunkDirections[i] * CHUNK_FLIGHT_DISTANCE, CHUNK_FLIGHT_DURATION).SetEase(Ease.InExpo);
            picture?.TweenFade(0f, CHUNK_FLIGHT_DURATION).SetEase(Ease.InQuad);
        }

        Tween.DelayedCall(CHUNK_FLIGHT_DURATION, deactivateChunks ??= DeactivateChunks, realTime: true);
    }

    private void Die()
    {
        if (spawner.Exists())
        {
            spawner.RegisterWaveKill(xpReward);
        }

        PlayDeathAnimation();
    }

    private void PlayDeathAnimation()
    {
        PlaySound(static audio => audio.enemyDieClip);
        currencyData?.AddCoins(coinsReward);
        SetParts(enabled: false);
        if (healthBarUI.Exists())
        {
            healthBarUI.SceneObject.SetActive(false);
        }

        var position = Transform.Position;
        Tween.Sequence()
            .Append(Transform.TweenJump(position, DEATH_JUMP_HEIGHT, 1, DEATH_JUMP_DURATION).SetEase(Ease.OutQuad))
            .Join(Transform.TweenRotate(new Vector3(0f, 0f, DEATH_ANGLE), DEATH_JUMP_DURATION).SetEase(Ease.OutQuad))
            .Join(Transform.TweenScale(DEATH_SCALE, DEATH_SCALE_DURATION).SetDelay(DEATH_SCALE_DELAY).SetEase(Ease.OutQuad))
            .Append(Transform.TweenMove(position, DEATH_SETTLE_DURATION).SetEase(Ease.InSine))
            .OnComplete(returnToPool ??= ReturnToPool);
        if (spriteFlash.Exists())
        {
            spriteFlash.FadeOut(DEATH_FADE_DURATION);
        }
    }

    private void ReturnToPool()
    {
        SceneObject.SetActive(false);
        var pools = PoolManager.Instance;
        if (pools is not null)
        {
            pools.DespawnToPool(SceneObject);
        }
    }

    // The collider, movement, attack, effect, body and axe are on while alive and off while dying.
    private void SetParts(bool enabled)
    {
        SetEnabled(GetComponent<Collider2D>(), enabled);
        SetEnabled(GetComponent<EnemyMovement>(), enabled);
        SetEnabled(GetComponent<EnemyAttack>(), enabled);
        SetActive(particleEmitter, enabled);
        var body = GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            body.Simulated = enabled;
        }

        SetActive(Transform.Find(AXE_BASE_CHILD_NAME)?.SceneObject, enabled);
    }

    private void ShowIntactShield()
    {
        SetActive(fullShieldGO, true);
        SetActive(crackedShieldGO, false);
        SetActive(brokenShieldChunksGroup, false);
    }

    private void EndHitPunch() => isAnimating = false;

    private void DeactivateChunks() => SetActive(brokenShieldChunksGroup, false);

    private static void PlaySound(Func<AudioManager, AudioClip?> pickClip)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(pickClip(audio));
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null)
        {
            component.Enabled = enabled;
        }
    }

    private static void SetActive(SceneObject? sceneObject, bool active)
    {
        if (sceneObject.Exists())
        {
            sceneObject.SetActive(active);
        }
    }
}
