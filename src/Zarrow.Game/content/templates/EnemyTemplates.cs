using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The fifteen enemy templates, one per kind, each with the kind's name as its id. An enemy stands with its
/// root between its feet on the ground line and faces left: its body picture first (the one the spawner gives a
/// drawing order), its arms and weapons at their joints named after the role they play in the fight, the shield
/// bearer's shield pieces, a health bar over its head, sparks where the kind gives any off, a trigger area over
/// the body and a body for knockbacks that gravity does not pull.
/// </summary>
public static class EnemyTemplates
{
    public const string ENEMY_TAG = "Enemy";
    public const string BODY_NAME = "Body";
    public const string HEALTH_BAR_NAME = "Health Bar";
    public const string PARTICLES_NAME = "Particles";
    public const string AXE_BASE_NAME = "E- Axe Base";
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
    private const int HEALTH_BAR_WIDTH = 112;
    private const int HEALTH_BAR_HEIGHT = 22;
    private const int HEALTH_BAR_INSET = 5;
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
        var templates = new Template[EnemyProfiles.All.Count];
        for (var i = 0; i < templates.Length; i++)
        {
            var profile = EnemyProfiles.All[i];
            var look = looks[(int)profile.Kind];
            templates[i] = new Template(profile.Id, root => Build(root, profile, look));
        }

        return templates;
    }

    /// <summary>The object name of a kind's first arm: the role it plays in the kind's attack.</summary>
    public static string FirstArmName(EnemyName kind) => kind switch
    {
        EnemyName.Grunt => "gruntAxeArm",
        EnemyName.ShieldBearer => "shieldSwordArm",
        EnemyName.Raider => "raiderLeftArm",
        EnemyName.Assassin => "assassinDaggerArm",
        EnemyName.SpearThrower or EnemyName.FireBug or EnemyName.StormWisp => "firBugArm",
        EnemyName.Archer or EnemyName.FlameArcher => "bowArm",
        _ => "maleeWeapon",
    };

    private static void Build(SceneObject root, EnemyProfile profile, EnemyLook look)
    {
        root.Tag = ENEMY_TAG;
        var figure = new Figure(root);
        var bodyPicture = GamePictures.Get(look.Body);
        var body = figure.Add(BODY_NAME, root, bodyPicture, Vector2.Zero, 0);

        var enemy = new Enemy
        {
            maxHP = profile.MaxHP,
            coinsReward = profile.CoinsReward,
            baseEnemySprite = body.SceneObject,
            currencyData = CurrencyData.Shared,
        };
        AddParts(figure, profile, look, enemy);
        if (profile.IsRanged)
        {
            AddShootPoint(root, look, figure.FirstArm);
        }

        enemy.healthBarTemplate = AddHealthBar(root, profile.Tier, look.Height);
        if (profile.Emitter is not null)
        {
            enemy.particleEmitter = figure.AddEmitter(profile.Emitter);
        }

        var size = bodyPicture.WorldSize;
        var bodyCentreX = (0.5f - bodyPicture.Pivot.X) * size.X;
        var hitArea = root.AddComponent<BoxCollider2D>();
        hitArea.IsTrigger = true;
        hitArea.Size = new Vector2(size.X * HIT_AREA_WIDTH, look.Height * HIT_AREA_HEIGHT);
        hitArea.Offset = new Vector2(bodyCentreX, look.Height * HIT_AREA_HEIGHT * 0.5f);
        var rigidbody = root.AddComponent<Rigidbody2D>();
        rigidbody.GravityScale = 0f;

        var flash = root.AddComponent<SpriteFlash>();
        flash.spriteRenderers = figure.Sprites.ToArray();
        enemy.spriteFlash = flash;
        root.AddComponent<EnemyKnockback>().rb = rigidbody;
        root.AddComponent<EnemyMovement>().enemyName = profile.Kind;
        root.AddComponent<EnemyAttack>();
        root.AddComponent(enemy);
        figure.AddLayers();
    }

    private static void AddParts(Figure figure, EnemyProfile profile, EnemyLook look, Enemy enemy)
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
                    AddFirstArm(figure, profile.Kind, look, part, picture);
                    break;
                case RIGHT_ARM_PART:
                    figure.Add("raiderRightArm", figure.Root, picture, part.Offset, part.SortingOffset, part.RestAngle);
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
            figure.Add(PLACEHOLDER_NAME, arm.SceneObject, GamePictures.Get(look.HeldPicture), look.HandOffset, part.SortingOffset + 1);
        }
    }

    // Ranged kinds loose their shots from the hand that holds them, else from the front of the chest.
    private static void AddShootPoint(SceneObject root, EnemyLook look, SceneObject? firstArm)
    {
        var point = root.Scene.CreateObject(SHOOT_POINT_NAME, root.Transform);
        if (look.HeldPicture is not null && firstArm is not null)
        {
            var hand = firstArm.Transform.TransformPoint(new Vector3(look.HandOffset, 0f));
            point.Transform.LocalPosition = root.Transform.InverseTransformPoint(hand);
            return;
        }

        point.Transform.LocalPosition = new Vector3(-0.3f, look.Height * 0.6f, 0f);
    }

    private static SceneObject AddHealthBar(SceneObject root, EnemyTier tier, float height)
    {
        var bar = root.Scene.CreateObject(HEALTH_BAR_NAME, root.Transform);
        bar.Transform.LocalPosition = new Vector3(0f, height + HEALTH_BAR_GAP, 0f);
        var scale = tier switch
        {
            EnemyTier.Basic => 0.8f,
            EnemyTier.Mid => 0.9f,
            EnemyTier.Elite => 1.1f,
            _ => 1.6f,
        };
        bar.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var canvas = bar.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.ReferenceResolution = new Vector2(HEALTH_BAR_WIDTH, HEALTH_BAR_HEIGHT);

        var frame = root.Scene.CreateObject("Frame", bar.Transform).AddComponent<Image>();
        frame.Layout.StretchToParent();
        frame.Picture = GamePictures.Get("enemy.healthBar.frame");
        frame.RaycastTarget = false;

        var fill = root.Scene.CreateObject("Fill", bar.Transform).AddComponent<Image>();
        fill.Layout.AnchorMin = Vector2.Zero;
        fill.Layout.AnchorMax = Vector2.Zero;
        fill.Layout.Pivot = Vector2.Zero;
        fill.Layout.AnchoredPosition = new Vector2(HEALTH_BAR_INSET, HEALTH_BAR_INSET);
        fill.Layout.SizeDelta = new Vector2(HEALTH_BAR_WIDTH - 2 * HEALTH_BAR_INSET, HEALTH_BAR_HEIGHT - 2 * HEALTH_BAR_INSET);
        fill.Picture = GamePictures.Get("enemy.healthBar.fill");
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RaycastTarget = false;

        bar.AddComponent<HealthBarUI>().fillImage = fill;
        return bar;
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
