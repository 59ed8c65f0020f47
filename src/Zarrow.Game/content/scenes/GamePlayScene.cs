/*
 * Puts the battle together from parts built elsewhere and wires them to each other. Build goes by
 * need: the platform first, then the camera that follows it, the backdrop that follows the camera,
 * the pools, the interface, and last the components that refer to all of these. Catapults, modes
 * and boost rows are matched by index throughout, so the order of Modes governs them. The castle's
 * HealthSystem is shared by the catapults, revive offer, star reward, upgrades and battle report.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Content.Sounds;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Content.Templates.Archer;
using Zarrow.Game.Content.Templates.Catapult;
using Zarrow.Game.Content.Templates.Projectiles;
using Zarrow.Platform.Core;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneLayout;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The battle scene. The platform stands on the ground line at the left with its wheels, the archer on its tower
/// and one catapult per mode with its abilities' parts (the spawner switches on the one played, with its boost row
/// wired to it), carries the castle the enemies walk to, with the player's hit points, and the spawn points off
/// the right edge so they keep ahead of it as it rolls. The camera follows it and the backdrop slides slowly behind; the
/// services (pools, shadows, sounds), the battle screen and the three battle components (controller, wave
/// pacing, spawner) complete it.
/// </summary>
public static class GamePlayScene
{
    public const string NAME = SceneNames.GamePlay;
    public const string PLATFORM_NAME = "Platform";
    public const string CASTLE_NAME = "Castle";

    private const int BACKDROP_ORDER = -1000;

    // Four tiles cover a view three tiles wide: windows up to about 7:1.
    private const int BACKDROP_TILES = 4;
    /// <summary>
    /// The wheels are drawn one step in front of the deck.
    /// </summary>
    private const int DECK_ORDER = 60;
    private const int WHEEL_ORDER = 61;

    // In front of the archer's feet on its top floor, behind the catapult's arm swinging over it.
    private const int TOWER_ORDER = CatapultRig.BodySortingOrder - 4;

    /// <summary>
    /// Passed to EnemyProjectiles.Pools when the pools are filled; the enemies' own pool sizes
    /// depend on their tier instead.
    /// </summary>
    private const int PROJECTILE_POOL_SIZE = 4;
    private const float CASTLE_BAR_SCALE = 0.6f;
    private const float CASTLE_BAR_FONT = 52f;
    private const float CASTLE_BAR_HEART_SIZE = 92f;

    // The number ends a little right of the bar's middle so that number and unit together sit centred.
    private const float CASTLE_BAR_NUMBER_SHIFT = 22f;
    private static readonly Vector2 CastleBarInset = new(14f, 12f);

    /// <summary>The three modes in catalogue order: classic, forest and space.</summary>
    public static IReadOnlyList<GamePlaySceneMode> Modes { get; } =
    [
        new("Classic", "classic", PictureNames.UiButtonRoundYellow, BoostIcons()),
        new("Forest", "forest", PictureNames.UiButtonRound, BoostIcons(ironBlade: PictureNames.CatapultForestSnack0)),
        new("Space", "space", PictureNames.UiButtonRoundBlue, BoostIcons(ironBlade: PictureNames.CatapultSpacePlasma)),
    ];

    public static void Register(Runtime runtime) => runtime.Scenes.Register(NAME, Build);

    public static void Build(Scene scene)
    {
        CollisionLayers.Configure(scene.Runtime.Physics);
        // The same registry goes to the pools and to the spawner, so both work with the same enemy
        // templates.
        var registry = EnemyTemplates.FillShared();
        var shop = ShopCatalogue.FillShared();
        var platform = BuildPlatform(scene);
        var camera = BuildCamera(scene, platform.Root);
        var backdrop = BuildBackdrop(scene, camera);
        scene.CreateObject("Shadow Pool").AddComponent(new ShadowPool { shadowTemplate = ShadowTemplate.Create() });
        BuildPools(scene, registry);
        var audio = SceneAudio.Build(scene, SoundNames.BattleMusic);

        // Made here but attached only near the end: the interface builder needs the reference, and
        // the manager joins the scene once the wiring is done.
        var manager = new GameManager
        {
            loadingDuration = GamePlaySceneSettings.LOADING_DURATION,
            privacyPolicyUrl = GameLinks.PRIVACY_POLICY_URL,
            startChapterIndex = GamePlaySceneSettings.START_CHAPTER_INDEX,
            currencyData = CurrencyData.Shared,
            skipLevelCost = GamePlaySceneSettings.SKIP_LEVEL_COST,
        };
        var screen = GamePlaySceneInterface.Build(scene, manager, Modes, audio);
        // Revive offer and star reward watch the castle's hit points, the same object the enemies
        // wear down.
        screen.Revive.playerHealth = platform.Castle;
        screen.StarReward.playerHealth = platform.Castle;
        // The interface builder has to have set the upgrade manager by now; without it the next
        // line would fail.
        var upgrades = screen.Experience.upgradeManager!;
        // The deck is given the combat component of every mode's catapult, not just the one
        // played, since the spawner picks the mode later.
        upgrades.allUpgrades = UpgradeDeck.Build(platform.Archer, platform.Catapults.Select(catapult => catapult.GetComponent<CatapultCombat>()!).ToArray(), platform.Castle, CurrencyData.Shared);
        // Pairs catapult i with boost row i, so the interface must return its rows in the order of
        // Modes and hold at least as many.
        var boostRows = platform.Catapults
            .Select((catapult, i) => GamePlaySceneBoosts.Wire(catapult.GetComponent<CatapultCombat>()!, screen.ModeBoosts[i]))
            .ToArray();
        // The covers are read from the manager after the interface has been built with it; if
        // there are none, an empty list is passed instead of null.
        scene.CreateObject("Boost Keys").AddComponent(new BoostKeys { rows = boostRows, covers = manager.bottomBoosts ?? [] });
        var waveManager = new WaveManager
        {
            autoScroller = platform.Scroll,
            delayBeforeNextWave = GamePlaySceneSettings.DELAY_BEFORE_NEXT_WAVE,
        };
        // Receives the finished parts of the scene: registry, labels, backdrop, a picture per
        // theme, the modes with their catapults and boosts, and the spawn points. It is filled
        // completely here before it is attached below.
        var spawner = new EnemySpawner
        {
            enemyRegistry = registry,
            waveText = screen.WaveText,
            chapterText = screen.ChapterText,
            shopDatabase = shop,
            backgroundImage = backdrop,
            desertSprite = Background("desert"),
            forestSprite = Background("forest"),
            autumnSprite = Background("autumn"),
            snowSprite = Background("snow"),
            volcanoSprite = Background("volcano"),
            cherryBlossomSprite = Background("cherryBlossom"),
            egyptSprite = Background("egypt"),
            medievalSprite = Background("medieval"),
            fantasySprite = Background("fantasy"),
            sifiSprite = Background("sifi"),
            spaceSprite = Background("space"),
            AllGameModes = GameModesCatalogue.LoadForBattle(),
            allGameModeEntities = Modes
                .Select((mode, i) => new GameModeEntities { modeName = mode.Name, modeCatapult = platform.Catapults[i], modeBoosts = screen.ModeBoosts[i] })
                .ToArray(),
            rangedSpawnPoint = platform.RangedSpawnPoint,
            meleeSpawnPoint = platform.MeleeSpawnPoint,
            castleSpawnPoint = platform.CastleSpawnPoint,
            castleTemplate = CastleTemplates.Create(GROUND_Y),
            waveManager = waveManager,
            waveStartDelay = GamePlaySceneSettings.WAVE_START_DELAY,
            ySpacing1 = RangedRowSpacings.X,
            ySpacing2 = RangedRowSpacings.Y,
            ySpacing3 = RangedRowSpacings.Z,
            meleeYSpacing1 = MeleeRowSpacings.X,
            meleeYSpacing2 = MeleeRowSpacings.Y,
            meleeYSpacing3 = MeleeRowSpacings.Z,
        };
        // Wave manager and spawner refer to each other, so this half of the link has to wait until
        // the spawner exists. Both are attached only after it is set.
        waveManager.spawner = spawner;
        var controller = scene.CreateObject("Game Manager");
        controller.AddComponent(manager);
        controller.AddComponent(new PauseKey { gameManager = manager });
        scene.CreateObject("Wave Manager").AddComponent(waveManager);
        scene.CreateObject("Enemy Spawner").AddComponent(spawner);
        // Gets the catapults of all modes, in the order of Modes, whichever of them is switched
        // on.
        scene.CreateObject("Ability Report").AddComponent(new AbilityReport
        {
            catapults = platform.Catapults.Select(catapult => catapult.GetComponent<CatapultCombat>()).ToArray(),
        });
        scene.CreateObject("Battle Report").AddComponent(new BattleReport
        {
            spawner = spawner,
            gameManager = manager,
            healthSystems = [platform.Castle],
        });
        var result = scene.CreateObject("Battle Result Report").AddComponent(new BattleResultReport
        {
            spawner = spawner,
            starReward = screen.StarReward,
            revive = screen.Revive,
            experience = screen.Experience,
        });
        // Runs after the deck is built and the result report exists, as it joins the two.
        foreach (var upgrade in upgrades.allUpgrades)
        {
            // The loop variable is new in each round, so each listener adds the name of its own
            // upgrade; one applied twice is listed twice.
            upgrade.onUpgradeApplied.AddListener(() => result.upgradesChosen.Add(upgrade.name));
        }
    }

    /// <summary>
    /// Returns one picture name per ability, in the order of CatapultAbilities.All. Only the iron
    /// blade's icon can be replaced: forest and space pass their own, while classic passes nothing
    /// and keeps the usual one.
    /// </summary>
    private static IReadOnlyList<string> BoostIcons(string? ironBlade = null) =>
        CatapultAbilities.All.Select(ability => ability == CatapultAbility.IronBlade && ironBlade is not null ? ironBlade : IconPictures.BoostIcon(ability)).ToArray();

    private static Picture Background(string theme) => GamePictures.Get(BackgroundPictures.Name(theme));

    // The fill of the theme whose backdrop is shown; a picture from elsewhere (a shop item's icon) has none.
    private static Picture? EdgeFill(Picture backdrop, Func<string, string> fillName)
    {
        // Finds the theme by comparing picture names, then asks fillName for that theme's edge:
        // with SkyName and the forest backdrop showing, the result is the forest's sky picture.
        foreach (var theme in BackgroundPictures.Themes)
        {
            if (backdrop.Name == BackgroundPictures.Name(theme))
            {
                return GamePictures.Get(fillName(theme));
            }
        }

        return null;
    }

    /// <summary>
    /// Builds the platform as one tree under a root standing on the ground line, so a local height
    /// of 0 is the ground and moving the root takes along the tower, catapults, castle and spawn
    /// points. The castle has to come after the catapults' array is filled, as it is then handed to
    /// each of them.
    /// </summary>
    private static PlatformParts BuildPlatform(Scene scene)
    {
        var root = scene.CreateObject(PLATFORM_NAME);
        root.Transform.Position = new Vector3(PLATFORM_START_X, GROUND_Y, 0f);
        Sprite(root, "Deck", PictureNames.PlatformDeck, new Vector2(0f, AXLE_HEIGHT), DECK_ORDER);
        var wheels = PlatformPictures.WheelOffsets
            .Select((offset, i) => Sprite(root, $"Wheel {i + 1}", PictureNames.PlatformWheel, new Vector2(offset.X, AXLE_HEIGHT + offset.Y), WHEEL_ORDER).SceneObject)
            .ToArray();
        Sprite(root, "Archer Tower", PictureNames.PlatformTower, TowerPosition, TOWER_ORDER);
        // The archer hangs from a point at the tower's top rather than from the root, so its own
        // origin can stay at its feet.
        var towerTop = Point(root, "Tower Top", TowerPosition + new Vector2(0f, PlatformPictures.TowerTop));
        var archer = ArcherRig.Build(scene, towerTop.Transform);
        archer.SceneObject.Tag = SceneTags.PLAYER;
        archer.fireRate = GamePlaySceneSettings.ARCHER_FIRE_INTERVAL;
        archer.aimClampAngle = GamePlaySceneSettings.ARCHER_AIM_CLAMP_ANGLE;
        archer.landingHeight = LANDING_HEIGHT;

        // Filled in the order of Modes; Build relies on this when it pairs the entries with modes
        // and boost rows.
        var catapults = new SceneObject[Modes.Count];
        for (var i = 0; i < Modes.Count; i++)
        {
            var catapult = CatapultRig.Build(scene, root.Transform, Modes[i].CatapultVariant).SceneObject;
            catapult.Transform.LocalPosition = new Vector3(CatapultPosition, 0f);
            // The castle point carries the catapult tag instead, so a search by that tag leads to
            // the hit points and not to one of the machines.
            catapult.Tag = SceneObject.Untagged;
            // All start switched off, since they stand on the same spot; the spawner switches on
            // the one of the mode played.
            catapult.SetActive(false);
            catapults[i] = catapult;
        }

        // A point of its own at the catapults' place, so the castle stays active and keeps its hit
        // points whichever catapult is shown.
        var castle = BuildCastle(Point(root, CASTLE_NAME, CatapultPosition));
        foreach (var catapult in catapults)
        {
            // All modes share one HealthSystem, so it does not matter to the rest of the battle
            // which catapult is in play.
            catapult.GetComponent<CatapultCombat>()!.healthSystem = castle;
        }

        var scroll = root.AddComponent<AutoScroll>();
        scroll.wheels = wheels;
        scroll.wheelRadius = PlatformPictures.WheelRadius;
        // Includes the catapults that are switched off, because the mode is not known yet at this
        // point.
        scroll.allCatapultsBody = catapults;
        return new PlatformParts(
            root,
            scroll,
            catapults,
            castle,
            archer,
            Point(root, "Ranged Spawn Point", RangedSpawnPoint),
            Point(root, "Melee Spawn Point", MeleeSpawnPoint),
            Point(root, "Castle Spawn Point", new Vector2(CASTLE_SPAWN_X, 0f)));
    }

    // The castle the enemies walk to, strike and shoot at, where the mode's catapult stands: the hit area round
    // the deck with everything on it, the player's hit points with their bar over the catapult, and the splashes
    // acid leaves on it. It is the one counter of the battle: its fall opens the revive offer, and the stars of a
    // won level are read from what is left of it.
    private static HealthSystem BuildCastle(SceneObject castle)
    {
        castle.Tag = SceneTags.CATAPULT;
        var hitArea = castle.AddComponent<BoxCollider2D>();
        hitArea.Size = CastleSize;
        // The offset counts from the castle point, not from the platform's root. Taking
        // CatapultPosition away moves the box back to the root's middle, and half its height added
        // puts its lower edge on the ground line.
        hitArea.Offset = new Vector2(-CatapultPosition.X, CastleSize.Y * 0.5f - CatapultPosition.Y);
        var bar = WorldHealthBar.Build(castle, "Health Bar", new Vector3(CastleBarPosition, 0f), CASTLE_BAR_SCALE, PictureNames.UiHealthBarFrame, PictureNames.UiHealthBarFill, CastleBarInset);
        // The label is set on the bar before the bar is handed to the HealthSystem as its
        // template.
        bar.healthText = CastleBarLabels(bar);
        // The values are given in the initializer, so hit points and bar are in place when the
        // component joins the object.
        var health = castle.AddComponent(new HealthSystem { maxHP = GamePlaySceneSettings.CASTLE_MAX_HP, isPlayer = true, healthBarTemplate = bar.SceneObject });
        EnemyProjectiles.AttachChemicalSplashes(health, new Vector3(0f, CastleSize.Y * 0.4f, 0f));
        return health;
    }

    // The percentage in large outlined type with its unit beside it, and a heart at the bar's left end, so the
    // bar reads at a glance as the castle's health.
    private static TextLabel CastleBarLabels(HealthBarUI bar)
    {
        var scene = bar.SceneObject.Scene;
        var heart = scene.CreateObject("Heart", bar.Transform).AddComponent<Image>();
        heart.Picture = GamePictures.Get(PictureNames.IconHeart);
        heart.PreserveAspect = true;
        heart.RaycastTarget = false;
        // Both anchors lie at the middle of the bar's left edge, so the heart stays at that end if
        // the bar's width changes; the next line moves it 92 * 0.2 = 18.4 to the right.
        heart.Layout.AnchorMin = heart.Layout.AnchorMax = new Vector2(0f, 0.5f);
        heart.Layout.AnchoredPosition = new Vector2(CASTLE_BAR_HEART_SIZE * 0.2f, 0f);
        heart.Layout.SizeDelta = new Vector2(CASTLE_BAR_HEART_SIZE, CASTLE_BAR_HEART_SIZE);

        // The number hangs from its right edge at 22 and so grows to the left, while the unit
        // hangs from its left edge at 26. The gap of 4 between them stays the same for 5 as for
        // 100.
        var percentage = CastleBarText(bar, "Percentage", TextAlignment.Right, new Vector2(1f, 0.5f), new Vector2(CASTLE_BAR_NUMBER_SHIFT, 0f));
        var unit = CastleBarText(bar, "Unit", TextAlignment.Left, new Vector2(0f, 0.5f), new Vector2(CASTLE_BAR_NUMBER_SHIFT + 4f, -3f));
        unit.Text = "%";
        unit.FontSize = CASTLE_BAR_FONT * 0.7f;
        // Only the number's label is returned and becomes the bar's health text; the percent sign
        // is a label of its own and is not rewritten with it.
        return percentage;
    }

    /// <summary>
    /// Shared look of the two labels. The pivot decides which edge of the 200 wide box sits at the
    /// offset, so it has to agree with the alignment.
    /// </summary>
    private static TextLabel CastleBarText(HealthBarUI bar, string name, TextAlignment alignment, Vector2 pivot, Vector2 offset)
    {
        var label = bar.SceneObject.Scene.CreateObject(name, bar.Transform).AddComponent<TextLabel>();
        label.Layout.Pivot = pivot;
        label.Layout.AnchoredPosition = offset;
        label.Layout.SizeDelta = new Vector2(200f, 64f);
        label.FontSize = CASTLE_BAR_FONT;
        label.Bold = true;
        label.Alignment = alignment;
        label.WordWrap = false;
        label.Color = GamePlaySceneWidgets.TextColor;
        label.OutlineWidth = 5f;
        label.OutlineColor = GamePlaySceneWidgets.OutlineColor;
        label.RaycastTarget = false;
        return label;
    }

    private static SceneObject BuildCamera(Scene scene, SceneObject platform)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        // Uses the same offset as the follow component below, so the camera starts where following
        // would put it and need not travel there first. The depth is set separately.
        var start = platform.Transform.Position + CameraOffset;
        camera.Transform.Position = new Vector3(start.X, start.Y, CAMERA_DEPTH);
        camera.AddComponent<Camera>().OrthographicSize = CAMERA_SIZE;
        var fit = camera.AddComponent<BattleViewFit>();
        var follow = camera.AddComponent<CameraFollow>();
        follow.target = platform;
        follow.offset = CameraOffset;
        follow.bumpAmplitude = CAMERA_SWAY;
        // Filled in only now, because the fit needs both the camera's view and the follow
        // component, which is added after it.
        fit.view = camera.GetComponent<Camera>();
        fit.follow = follow;
        fit.fieldSize = FieldSize;
        fit.fieldCentre = CameraOffset;
        fit.rightLead = VIEW_RIGHT_LEAD;
        fit.groundShare = VIEW_GROUND_SHARE;
        return camera;
    }

    // Two tiles side by side, scaled about their bottom so the picture's ground line meets the world's.
    private static SpriteRenderer BuildBackdrop(Scene scene, SceneObject camera)
    {
        var backdrop = scene.CreateObject("Backdrop");
        // GroundLine times the height gives the ground's distance from the picture's lower edge in
        // pixels; dividing by the pixels per unit and scaling turns it into world units. If that
        // comes to 2 and the ground lies at -3, the tile's bottom is placed at -5.
        var bottom = GROUND_Y - BackgroundPictures.GroundLine * BackgroundPictures.Height / BackgroundPictures.PixelsPerUnit * BACKDROP_SCALE;
        // The width after scaling, so that tiles placed at multiples of it meet edge to edge; the
        // scale set on each tile below must be the same one.
        var tileWidth = BackgroundPictures.Width / BackgroundPictures.PixelsPerUnit * BACKDROP_SCALE;
        var tiles = new SpriteRenderer[BACKDROP_TILES];
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = Sprite(backdrop, $"Tile {i + 1}", BackgroundPictures.Name("desert"), new Vector2(i * tileWidth, bottom), BACKDROP_ORDER);
            tile.Transform.LocalScale = new Vector3(BACKDROP_SCALE, BACKDROP_SCALE, 1f);
            tiles[i] = tile;
        }

        var scroller = backdrop.AddComponent<BackdropScroller>();
        scroller.view = camera.Transform;
        scroller.tiles = tiles;
        scroller.followFactor = BACKDROP_FOLLOW;
        // The fills start with the desert's pictures to match the tiles; the two functions below
        // find the right ones for another backdrop.
        scroller.skyFill = Sprite(backdrop, "Sky Fill", BackgroundPictures.SkyName("desert"), Vector2.Zero, BACKDROP_ORDER);
        scroller.groundFill = Sprite(backdrop, "Ground Fill", BackgroundPictures.GroundName("desert"), Vector2.Zero, BACKDROP_ORDER);
        scroller.skyFor = backdropPicture => EdgeFill(backdropPicture, BackgroundPictures.SkyName);
        scroller.groundFor = backdropPicture => EdgeFill(backdropPicture, BackgroundPictures.GroundName);
        // The first tile stands for the whole backdrop: the spawner receives it as its background
        // image.
        return tiles[0];
    }

    // A few of each kind and of each enemy projectile made up front, fewer of the strong kinds; the pools
    // grow as a level needs.
    private static void BuildPools(Scene scene, EnemyTemplateRegistry registry)
    {
        var pools = new PoolManager();
        foreach (var enemyKind in EnemyKinds.All)
        {
            // Three for basic kinds, two for middle ones, and one for any other tier, so a tier
            // added later still gets a pool.
            var size = enemyKind.Tier switch
            {
                EnemyTier.Basic => 3,
                EnemyTier.Mid => 2,
                _ => 1,
            };
            pools.pools.Add(new Pool { template = registry.GetTemplate(enemyKind.Id), size = size });
        }

        pools.pools.AddRange(EnemyProjectiles.Pools(PROJECTILE_POOL_SIZE));

        // Attached after the list is complete, so the pool manager joins the scene knowing all its
        // pools.
        scene.CreateObject("Pools").AddComponent(pools);
    }

    /// <summary>
    /// Looks the picture up by name and places it relative to the parent; the size is left alone,
    /// so callers that need a scale set it themselves.
    /// </summary>
    private static SpriteRenderer Sprite(SceneObject parent, string name, string picture, Vector2 position, int order)
    {
        var sprite = Point(parent, name, position).AddComponent<SpriteRenderer>();
        sprite.Picture = GamePictures.Get(picture);
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>
    /// An empty child at depth 0 relative to its parent. It moves with the parent, which is how the
    /// spawn points keep their distance from the rolling platform.
    /// </summary>
    private static SceneObject Point(SceneObject parent, string name, Vector2 position)
    {
        var point = parent.Scene.CreateObject(name, parent.Transform);
        point.Transform.LocalPosition = new Vector3(position, 0f);
        return point;
    }

    /// <summary>
    /// Carries what Build needs from the platform to wire the rest; Catapults is in the order of
    /// Modes.
    /// </summary>
    private sealed record PlatformParts(
        SceneObject Root,
        AutoScroll Scroll,
        SceneObject[] Catapults,
        HealthSystem Castle,
        PlayerCombat Archer,
        SceneObject RangedSpawnPoint,
        SceneObject MeleeSpawnPoint,
        SceneObject CastleSpawnPoint);
}
