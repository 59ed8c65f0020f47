using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Projectiles;

/// <summary>
/// The enemies' projectile templates, taken from the shared pools: each has its picture on a child that turns with
/// the flight, a small trigger circle, a body the launcher sets flying, a trail where it fits and its
/// <see cref="ProjectileEnemy"/>. The acid shows the castle's chemical splashes; the fireball splashes around where it
/// lands. None knocks back: a castle object with a body would drift away, nothing slowing it down again.
/// </summary>
public static class EnemyProjectiles
{
    /// <summary>Projectiles draw above the enemies' rows; their trails and embers just below them.</summary>
    public const int SORTING_ORDER = 60;

    private const float TRAIL_TIME = 0.25f;
    private const string EMBER_PICTURE = PictureNames.EffectParticle;
    private const string SPLASH_PICTURE = PictureNames.EffectAcidSplash;

    private static readonly Color Pale = Tone.Hex("#F4EBDC");
    private static readonly Color AcidGreen = Tone.Hex("#8CE04A");
    private static readonly Color StormCyan = Tone.Hex("#7FE8FF");
    private static readonly Color FlameOrange = Tone.Hex("#FF7A1A");

    public static Template Arrow { get; } = Create(new ProjectileLook("Enemy Arrow", PictureNames.ProjectileArrow, 0.12f, Pale.WithAlpha(0.6f), 0.06f));

    public static Template Spear { get; } = Create(new ProjectileLook("Enemy Spear", PictureNames.ProjectileSpear, 0.15f, Pale.WithAlpha(0.4f), 0.08f));

    public static Template Acid { get; } = Create(new ProjectileLook("Acid Blob", PictureNames.ProjectileAcid, 0.2f, AcidGreen.WithAlpha(0.7f), 0.16f, IsChemical: true));

    public static Template StormBolt { get; } = Create(new ProjectileLook("Storm Bolt", PictureNames.ProjectileStormBolt, 0.2f, StormCyan.WithAlpha(0.8f), 0.18f));

    public static Template FireArrow { get; } = Create(new ProjectileLook("Fire Arrow", PictureNames.ProjectileFireArrow, 0.12f, FlameOrange.WithAlpha(0.7f), 0.08f, Embers: FlameOrange));

    public static Template Fireball { get; } = Create(new ProjectileLook("Fireball", PictureNames.ProjectileFireball, 0.25f, FlameOrange.WithAlpha(0.8f), 0.24f, Embers: FlameOrange, HasSplash: true));

    /// <summary>The castle's chemical splash effect: a splash picture and a burst of drops, shown while it is active.</summary>
    public static Template ChemicalSplashes { get; } = new("Chemical Splashes", BuildChemicalSplashes);

    /// <summary>Every projectile template, in <see cref="EnemyProjectileKind"/> order.</summary>
    public static IReadOnlyList<Template> All { get; } = [Arrow, Spear, Acid, StormBolt, FireArrow, Fireball];

    /// <summary>The template of the kind; none for <see cref="EnemyProjectileKind.None"/> or an unknown kind.</summary>
    public static Template? For(EnemyProjectileKind kind)
    {
        var index = (int)kind - 1;
        return index >= 0 && index < All.Count ? All[index] : null;
    }

    /// <summary>Pools of <paramref name="size"/> instances of every projectile, for the pool manager to clone in advance.</summary>
    public static IEnumerable<Pool> Pools(int size) => All.Select(template => new Pool { template = template, size = size });

    /// <summary>
    /// Gives the castle its chemical splashes: an inactive instance of <see cref="ChemicalSplashes"/> under the castle
    /// at <paramref name="localOffset"/>, which its health system shows when acid hits.
    /// </summary>
    public static SceneObject AttachChemicalSplashes(HealthSystem castle, Vector3 localOffset)
    {
        var splashes = ChemicalSplashes.Instantiate(castle.SceneObject.Scene, castle.Transform);
        splashes.Transform.LocalPosition = localOffset;
        splashes.SetActive(false);
        castle.chemicalSplashes = splashes.Transform;
        return splashes;
    }

    private static Template Create(ProjectileLook look) => new(look.Name, root => Build(root, look));

    private static void Build(SceneObject root, ProjectileLook look)
    {
        var scene = root.Scene;
        var body = root.AddComponent<Rigidbody2D>();
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = look.HitRadius, Layer = CollisionLayers.ENEMY_PROJECTILE_LAYER });
        var sprite = scene.CreateObject("Sprite", root.Transform);
        sprite.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(look.Picture), SortingOrder = SORTING_ORDER });
        if (look.Trail is { } trailColor)
        {
            var trail = root.AddComponent(new TrailRenderer
            {
                Time = TRAIL_TIME,
                StartWidth = look.TrailWidth,
                EndWidth = 0f,
                ColorGradient = Gradient.Between(trailColor, trailColor.WithAlpha(0f)),
                SortingOrder = SORTING_ORDER - 1,
            });
            root.AddComponent(new TrailReset { trail = trail });
        }

        if (look.Embers is { } emberColor)
        {
            scene.CreateObject("Embers", root.Transform).AddComponent(new ParticleEffect
            {
                Picture = GamePictures.Get(EMBER_PICTURE),
                Looping = true,
                BurstCount = 0,
                EmissionRate = 40f,
                Duration = 1f,
                Lifetime = 0.35f,
                StartSpeedMin = 0.2f,
                StartSpeedMax = 0.8f,
                StartColor = emberColor,
                EndColor = emberColor.WithAlpha(0f),
                StartSize = 0.16f,
                EndSize = 0.03f,
                MaxParticles = 24,
                SortingOrder = SORTING_ORDER - 1,
            });
        }

        root.AddComponent(new ProjectileEnemy
        {
            projectileSprite = sprite,
            rb = body,
            isChemicalDamage = look.IsChemical,
            hasSplashDamage = look.HasSplash,
            splashRadius = look.SplashRadius,
            splashDamage = look.SplashDamage,
        });
    }

    private static void BuildChemicalSplashes(SceneObject root)
    {
        var scene = root.Scene;
        var splash = scene.CreateObject("Splash", root.Transform);
        splash.Transform.LocalScale = new Vector3(0.8f);
        splash.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(SPLASH_PICTURE), SortingOrder = SORTING_ORDER });
        scene.CreateObject("Drops", root.Transform).AddComponent(new ParticleEffect
        {
            Picture = GamePictures.Get(EMBER_PICTURE),
            PlayOnActivate = true,
            BurstCount = 14,
            Duration = 0.5f,
            Lifetime = 0.45f,
            StartSpeedMin = 1.5f,
            StartSpeedMax = 3.5f,
            Direction = 90f,
            SpreadAngle = 140f,
            Gravity = new Vector2(0f, -9f),
            StartColor = AcidGreen,
            EndColor = AcidGreen.WithAlpha(0f),
            StartSize = 0.16f,
            EndSize = 0.05f,
            MaxParticles = 16,
            SortingOrder = SORTING_ORDER + 1,
        });
    }
}
