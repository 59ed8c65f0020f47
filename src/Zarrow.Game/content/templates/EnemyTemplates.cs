using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Templates.Projectiles;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The fifteen enemy templates, one per kind, each with the kind's name as its id. An enemy stands with its
/// root between its feet on the ground line and faces left: its body picture first (the one the spawner gives a
/// drawing order), its arms and weapons at their joints named after the role they play in the fight, the shield
/// bearer's shield pieces, a health bar over its head, sparks where the kind gives any off, a trigger area over
/// the body and a body for knockbacks that gravity does not pull. It walks, swings, shoots and takes hits as the
/// game's tuning of its kind says, throwing the kind's pooled projectile from its hand.
/// </summary>
public static class EnemyTemplates
{
    public const string BODY_NAME = "Body";
    public const string HEALTH_BAR_NAME = "Health Bar";
    public const string PARTICLES_NAME = "Particles";
    public const string AXE_BASE_NAME = "E- Axe Base";
    public const string GRUNT_ARM_NAME = "gruntAxeArm";
    public const string RIGHT_ARM_NAME = "raiderRightArm";
    public const string THROWING_ARM_NAME = "firBugArm";
    public const string LUNGE_WEAPON_NAME = "maleeWeapon";
    public const string PLACEHOLDER_NAME = "projectilePlaceholder";
    public const string SHOOT_POINT_NAME = "shootPoint";
    public const string FULL_SHIELD_NAME = "fullShield";
    public const string CRACKED_SHIELD_NAME = "crackedShield";
    public const string CHUNKS_NAME = "brokenShieldChunks";

    private const string FIRST_ARM_PART = "arm";
    private const string RIGHT_ARM_PART = "rightArm";
    private const string SHIELD_PART = "shield";
    private const string CRACKED_SHIELD_PART = "shieldCracked";
    private const string CHUNK_PART = "chunk";

    private const float HEALTH_BAR_GAP = 0.28f;
    private const float HEALTH_BAR_INSET = 5f;
    private const float HIT_AREA_WIDTH = 0.72f;
    private const float HIT_AREA_HEIGHT = 0.94f;
    private const int EMITTER_FRONT_OFFSET = 3;
    private const int EMITTER_BACK_OFFSET = -1;

    /// <summary>
    /// The run's registry, holding one entry per kind: filled the first time it is asked for and kept as it is
    /// afterwards, so every scene of the run spawns from the same templates and pools key on them.
    /// </summary>
    public static EnemyTemplateRegistry FillShared()
    {
        var registry = EnemyTemplateRegistry.Shared;
        if (registry.enemies.Count > 0)
        {
            return registry;
        }

        foreach (var template in Create())
        {
            registry.enemies.Add(new EnemyTemplateRegistry.EnemyEntry { enemyId = template.Name, template = template });
        }

        return registry;
    }

    /// <summary>Fresh templates of the fifteen kinds, in the order of their kind numbers.</summary>
    public static IReadOnlyList<Template> Create()
    {
        var looks = EnemyPictures.CreateLooks();
        var templates = new Template[EnemyKinds.All.Count];
        for (var i = 0; i < templates.Length; i++)
        {
            var enemyKind = EnemyKinds.All[i];
            var look = looks[(int)enemyKind.Kind];
            templates[i] = new Template(enemyKind.Id, root => Build(root, enemyKind, look));
        }

        return templates;
    }

    /// <summary>
    /// The object name of a kind's first arm, the role it plays in the kind's attack: the four swings of their
    /// own, the throwing arm that winds up, the bow that shoots at once, or the weapon of the generic lunge.
    /// </summary>
    public static string FirstArmName(EnemyName kind) => kind switch
    {
        EnemyName.Grunt => GRUNT_ARM_NAME,
        EnemyName.ShieldBearer => "shieldSwordArm",
        EnemyName.Raider => "raiderLeftArm",
        EnemyName.Assassin => "assassinDaggerArm",
        _ => EnemyKinds.TuningOf(kind).AttackType switch
        {
            EnemyAttack.AttackType.Projectile => "bowArm",
            EnemyAttack.AttackType.firebug or EnemyAttack.AttackType.SpearThrower or EnemyAttack.AttackType.StormWisp => THROWING_ARM_NAME,
            _ => LUNGE_WEAPON_NAME,
        },
    };

    private static void Build(SceneObject root, EnemyKind enemyKind, EnemyLook look)
    {
        root.Tag = SceneTags.ENEMY;
        var tuning = enemyKind.Tuning;
        var figure = new Figure(root);
        var bodyPicture = GamePictures.Get(look.Body);
        var body = figure.Add(BODY_NAME, root, bodyPicture, Vector2.Zero, 0);

        var enemy = new Enemy
        {
            coinsReward = enemyKind.CoinsReward,
            baseEnemySprite = body.SceneObject,
            currencyData = CurrencyData.Shared,
        };
        AddParts(figure, enemyKind, look, enemy);
        var firstArm = figure.FirstArm;
        var movement = new EnemyMovement { raiderRightArm = figure.RightArm };
        var attack = new EnemyAttack
        {
            projectileTemplate = EnemyProjectiles.For(tuning.Projectile),
            projectilePlaceholder = figure.Placeholder,
        };
        switch (firstArm?.Name)
        {
            case GRUNT_ARM_NAME:
                movement.gruntAxeArm = firstArm;
                break;
            case "shieldSwordArm":
                movement.shieldSwordArm = firstArm;
                break;
            case "raiderLeftArm":
                movement.raiderLeftArm = firstArm;
                break;
            case "assassinDaggerArm":
                movement.assassinDaggerArm = firstArm;
                break;
            case THROWING_ARM_NAME:
                attack.firBugArm = firstArm;
                break;
            case LUNGE_WEAPON_NAME:
                movement.maleeWeapon = firstArm;
                break;
        }

        if (tuning.Projectile != EnemyProjectileKind.None && firstArm is not null)
        {
            attack.shootPoint = AddShootPoint(firstArm, look);
        }

        tuning.ApplyTo(movement, attack, enemy);
        enemy.healthBarTemplate = AddHealthBar(root, enemyKind.Tier, look.Height);
        var specialSprites = SpecialEnemyParts.Attach(root, enemyKind.Kind, movement, enemy, body, firstArm, look.Height);
        if (enemyKind.Emitter is not null)
        {
            enemy.particleEmitter = figure.AddEmitter(enemyKind.Emitter);
        }

        var size = bodyPicture.WorldSize;
        var bodyCentreX = (0.5f - bodyPicture.Pivot.X) * size.X;
        var hitArea = root.AddComponent<BoxCollider2D>();
        hitArea.IsTrigger = true;
        hitArea.Layer = CollisionLayers.ENEMY_LAYER;
        hitArea.Size = new Vector2(size.X * HIT_AREA_WIDTH, look.Height * HIT_AREA_HEIGHT);
        hitArea.Offset = new Vector2(bodyCentreX, look.Height * HIT_AREA_HEIGHT * 0.5f);
        var rigidbody = root.AddComponent<Rigidbody2D>();
        rigidbody.GravityScale = 0f;

        var flash = root.AddComponent<SpriteFlash>();
        flash.spriteRenderers = [.. figure.Sprites, .. specialSprites];
        enemy.spriteFlash = flash;
        root.AddComponent<EnemyKnockback>().rb = rigidbody;
        root.AddComponent(movement);
        root.AddComponent<CrowdVariation>();
        root.AddComponent(attack);
        root.AddComponent(enemy);
        figure.AddLayers();
    }

    private static void AddParts(Figure figure, EnemyKind enemyKind, EnemyLook look, Enemy enemy)
    {
        var chunks = new List<SceneObject>();
        SceneObject? chunkGroup = null;
        foreach (var part in look.Parts)
        {
            var role = part.Picture[(part.Picture.LastIndexOf('.') + 1)..];
            var picture = GamePictures.Get(part.Picture);
            switch (role)
            {
                case FIRST_ARM_PART:
                    AddFirstArm(figure, enemyKind.Kind, look, part, picture);
                    break;
                case RIGHT_ARM_PART:
                    figure.RightArm = figure.Add(RIGHT_ARM_NAME, figure.Root, picture, part.Offset, part.SortingOffset, part.RestAngle).SceneObject;
                    break;
                case SHIELD_PART:
                    enemy.enemyType = EnemyType.ShieldBearer;
                    enemy.fullShieldGO = figure.Add(FULL_SHIELD_NAME, figure.Root, picture, part.Offset, part.SortingOffset).SceneObject;
                    break;
                case CRACKED_SHIELD_PART:
                    enemy.crackedShieldGO = figure.Add(CRACKED_SHIELD_NAME, figure.Root, picture, part.Offset, part.SortingOffset).SceneObject;
                    break;
                default:
                    if (role.StartsWith(CHUNK_PART, StringComparison.Ordinal))
                    {
                        chunkGroup ??= figure.Root.Scene.CreateObject(CHUNKS_NAME, figure.Root.Transform);
                        chunks.Add(figure.Add(role, chunkGroup, picture, part.Offset, part.SortingOffset).SceneObject);
                    }

                    break;
            }
        }

        enemy.brokenShieldChunksGroup = chunkGroup;
        enemy.brokenShieldChunks = chunks.ToArray();
    }

    private static void AddFirstArm(Figure figure, EnemyName kind, EnemyLook look, EnemyPart part, Picture picture)
    {
        var root = figure.Root;
        var holder = root;
        var offset = part.Offset;
        if (kind == EnemyName.Grunt)
        {
            // The grunt's axe hangs from a base of its own that the vitals drop when it dies.
            holder = root.Scene.CreateObject(AXE_BASE_NAME, root.Transform);
            holder.Transform.LocalPosition = new Vector3(part.Offset, 0f);
            offset = Vector2.Zero;
        }

        var arm = figure.Add(FirstArmName(kind), holder, picture, offset, part.SortingOffset, part.RestAngle);
        figure.FirstArm = arm.SceneObject;
        if (look.HeldPicture is not null)
        {
            figure.Placeholder = figure.Add(PLACEHOLDER_NAME, arm.SceneObject, GamePictures.Get(look.HeldPicture), look.HandOffset, part.SortingOffset + 1).SceneObject;
        }
    }

    // Shots leave from the hand that holds them, else from the far end of the weapon, and follow the arm's wind-up.
    private static SceneObject AddShootPoint(SceneObject arm, EnemyLook look)
    {
        var point = arm.Scene.CreateObject(SHOOT_POINT_NAME, arm.Transform);
        if (look.HeldPicture is not null)
        {
            point.Transform.LocalPosition = new Vector3(look.HandOffset, 0f);
        }
        else if (arm.GetComponent<SpriteRenderer>()?.Picture is { } weapon)
        {
            point.Transform.LocalPosition = new Vector3(0f, weapon.WorldSize.Y * (1f - weapon.Pivot.Y) * 0.9f, 0f);
        }

        return point;
    }

    private static SceneObject AddHealthBar(SceneObject root, EnemyTier tier, float height)
    {
        var scale = tier switch
        {
            EnemyTier.Basic => 0.8f,
            EnemyTier.Mid => 0.9f,
            EnemyTier.Elite => 1.1f,
            _ => 1.6f,
        };
        var position = new Vector3(0f, height + HEALTH_BAR_GAP, 0f);
        return WorldHealthBar.Build(root, HEALTH_BAR_NAME, position, scale, PictureNames.EnemyHealthBarFrame, PictureNames.EnemyHealthBarFill, new Vector2(HEALTH_BAR_INSET)).SceneObject;
    }

    /// <summary>The pictures of one enemy as they are added: every sprite flashes, every picture but the body follows its drawing order.</summary>
    private sealed class Figure(SceneObject root)
    {
        private readonly List<Renderer> layers = [];
        private readonly List<int> offsets = [];
        private SpriteRenderer? body;

        public SceneObject Root { get; } = root;

        public List<SpriteRenderer> Sprites { get; } = [];

        public SceneObject? FirstArm { get; set; }

        public SceneObject? RightArm { get; set; }

        /// <summary>The projectile picture held in the hand while the kind reloads.</summary>
        public SceneObject? Placeholder { get; set; }

        public SpriteRenderer Add(string name, SceneObject parent, Picture picture, Vector2 offset, int sortingOffset, float angle = 0f)
        {
            var part = Root.Scene.CreateObject(name, parent.Transform);
            part.Transform.LocalPosition = new Vector3(offset, 0f);
            part.Transform.LocalAngle = angle;
            var sprite = part.AddComponent<SpriteRenderer>();
            sprite.Picture = picture;
            sprite.SortingOrder = sortingOffset;
            Sprites.Add(sprite);
            if (body is null)
            {
                body = sprite;
            }
            else
            {
                layers.Add(sprite);
                offsets.Add(sortingOffset);
            }

            return sprite;
        }

        public SceneObject AddEmitter(EmitterStyle style)
        {
            var emitter = Root.Scene.CreateObject(PARTICLES_NAME, Root.Transform);
            emitter.Transform.LocalPosition = new Vector3(style.Offset, 0f);
            var particles = emitter.AddComponent<ParticleEffect>();
            particles.Looping = true;
            particles.BurstCount = 0;
            particles.EmissionRate = style.Rate;
            particles.Lifetime = style.Lifetime;
            particles.StartSpeedMin = style.SpeedMin;
            particles.StartSpeedMax = style.SpeedMax;
            particles.Direction = style.Direction;
            particles.SpreadAngle = style.Spread;
            particles.EmitRadius = style.Radius;
            particles.Gravity = style.Gravity;
            particles.StartColor = style.StartColor;
            particles.EndColor = style.EndColor;
            particles.StartSize = style.StartSize;
            particles.EndSize = style.EndSize;
            particles.MaxParticles = (int)MathF.Ceiling(style.Rate * style.Lifetime) + 8;
            var sortingOffset = style.InFront ? EMITTER_FRONT_OFFSET : EMITTER_BACK_OFFSET;
            particles.SortingOrder = sortingOffset;
            layers.Add(particles);
            offsets.Add(sortingOffset);
            return emitter;
        }

        public void AddLayers()
        {
            var figureLayers = Root.AddComponent<FigureLayers>();
            figureLayers.main = body;
            figureLayers.layers = layers.ToArray();
            figureLayers.offsets = offsets.ToArray();
        }
    }
}
