using System.Globalization;
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Storage;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// Drives a battle: on first activation it sets up the selected mode and level, then every frame it runs the
/// level's waves one after another (arm, start delay, spawn the groups in rows, wait for every kill, next-wave
/// delay). After the last wave it places the end-of-level castle and completes the level 4 s of real time later.
/// </summary>
public sealed class EnemySpawner : Component
{
    public const string GAME_MODES_FILE_NAME = "GameModesData.json";

    private const float FIRST_SPAWN_DELAY = 0.5f;
    private const float LEVEL_COMPLETE_DELAY = 4f;
    private const int SORT_ORDER_STEP = 10;
    private const int PATTERN_ROWS = 3;
    private const float STOP_DISTANCE_JITTER = 0.5f;
    private const float STOP_DISTANCE_PER_PATTERN_ROW = 3f;
    private const int LEVELS_PER_CASTLE = 5;
    private const int CASTLE_BANDS = 4;

    public EnemyTemplateRegistry? enemyRegistry;

    /// <summary>The wave counter: "wave/waves", both 1-based.</summary>
    public TextLabel? waveText;

    /// <summary>The 1-based level number.</summary>
    public TextLabel? chapterText;

    /// <summary>Where the equipped background's picture is looked up.</summary>
    public ShopDatabase? shopDatabase;

    public SpriteRenderer? backgroundImage;
    public Picture? desertSprite;
    public Picture? forestSprite;
    public Picture? autumnSprite;
    public Picture? snowSprite;
    public Picture? volcanoSprite;
    public Picture? cherryBlossomSprite;
    public Picture? egyptSprite;
    public Picture? medievalSprite;
    public Picture? fantasySprite;
    public Picture? sifiSprite;
    public Picture? spaceSprite;

    public GameMode[] AllGameModes = [];

    /// <summary>Each mode's catapult and boost row, at the mode's index.</summary>
    public GameModeEntities[] allGameModeEntities = [];

    public SceneObject? rangedSpawnPoint;
    public SceneObject? meleeSpawnPoint;

    /// <summary>Gives the x of the end-of-level castle.</summary>
    public SceneObject? castleSpawnPoint;

    /// <summary>End-of-level castles, one per band of five levels.</summary>
    public Template?[]? castleTemplate;

    public WaveManager? waveManager;

    /// <summary>Seconds of game time between arming a wave and its start.</summary>
    public float waveStartDelay;

    /// <summary>Seconds of game time between clearing a wave and moving to the next.</summary>
    public float nextWaveDelay = 2f;

    /// <summary>Enemies per row.</summary>
    public int groupSize = 4;

    public float ySpacing1 = 0.8f;
    public float ySpacing2 = 1.2f;
    public float ySpacing3 = 1.6f;
    public float meleeYSpacing1 = 0.4f;
    public float meleeYSpacing2 = 0.6f;
    public float meleeYSpacing3 = 0.8f;

    /// <summary>The current wave's planned total, set when the wave is armed.</summary>
    public int enemiesSpawnedInWave;

    /// <summary>Kills reported since the current wave was armed.</summary>
    public int enemiesKilledInWave;

    public int modeIndex;

    /// <summary>The level played, clamped to the mode's chapters after the background is chosen.</summary>
    public int chapterIndex;

    /// <summary>Whether the mode played has a level after this one.</summary>
    public bool HasLevelAfterThisOne =>
        modeIndex >= 0 && modeIndex < AllGameModes.Length && chapterIndex + 1 < AllGameModes[modeIndex].AllChapters.Length;

    public int waveIndex;

    /// <summary>Enemies placed in the current row.</summary>
    public int groupCounter;

    /// <summary>How far below the spawn point the next enemy of the row stands.</summary>
    public float currentYOffset;

    /// <summary>Pattern row 0, 1 or 2: picks the row spacing and the extra stopping distance.</summary>
    public int groupPatternCounter;

    /// <summary>Drawing order of the next enemy of the row, in steps of 10.</summary>
    public int currentSortOrder;

    /// <summary>Added to the drawing order; equals the pattern row.</summary>
    public int baseSortOrder;

    public bool isWaitingForWave;
    public float waveDelayTimer;

    /// <summary>The wave has started and is spawning.</summary>
    public bool isWaveInitialized;

    public float spawnTimer;

    /// <summary>Enemies spawned from the current group, skipped spawns included.</summary>
    public int spawnedCount;

    public int currentGroupIndex;
    public EnemyGroup? currentGroup;
    public EnemyWave? currentWave;

    /// <summary>The chapter being played; none while the spawner is idle for want of a catalogue.</summary>
    public Chapter? currentChapter;

    /// <summary>The wave is cleared and the next-wave delay is running.</summary>
    public bool waitingForNextWave;

    public float nextWaveTimer;

    // The scene's experience bar, found on the first kill and searched for again only once it has gone.
    private PlayerXP? experienceBar;

    /// <summary>Where <see cref="Export"/> writes and <see cref="Import"/> reads the catalogue: the app data folder's "GameModesData.json".</summary>
    public string FilePath => Runtime.Folders.AppDataPath + "/" + GAME_MODES_FILE_NAME;

    /// <summary>Writes <see cref="AllGameModes"/> to <see cref="FilePath"/> as indented JSON, replacing the file.</summary>
    public void Export()
    {
        var database = new GameModesDatabase { allGameModes = AllGameModes };
        if (Runtime.AppDataFiles.WriteAllText(GAME_MODES_FILE_NAME, Json.Serialize(database, pretty: true)))
        {
            Runtime.Log.Info("Game modes exported to JSON" + Runtime.Folders.AppDataPath);
        }
    }

    /// <summary>Replaces <see cref="AllGameModes"/> with the catalogue at <see cref="FilePath"/>; a missing or unreadable file changes nothing.</summary>
    public void Import()
    {
        if (!Runtime.AppDataFiles.Exists(GAME_MODES_FILE_NAME))
        {
            Runtime.Log.Error("JSON file not found");
            return;
        }

        var text = Runtime.AppDataFiles.ReadAllText(GAME_MODES_FILE_NAME);
        if (text is null)
        {
            return;
        }

        if (!GameModesCatalogue.TryParse(text, out var modes, out var error))
        {
            Runtime.Log.Error($"Could not import game modes from {FilePath}: {error}. The game modes are unchanged.");
            return;
        }

        AllGameModes = modes;
        Runtime.Log.Info("Game modes imported from JSON");
    }

    /// <summary>Spawns one enemy of the group from its pool, in the current row's place and drawing order.</summary>
    public void SpawnEnemy(EnemyGroup group)
    {
        var spawnPoint = group.isMelee ? meleeSpawnPoint : rangedSpawnPoint;
        if (!spawnPoint.Exists())
        {
            Runtime.Log.Error($"{Name} has no {(group.isMelee ? nameof(meleeSpawnPoint) : nameof(rangedSpawnPoint))}; the enemy \"{group.enemyId}\" is not spawned.");
            return;
        }

        if (enemyRegistry is null)
        {
            Runtime.Log.Error($"{Name} has no enemy registry; the enemy \"{group.enemyId}\" is not spawned.");
            return;
        }

        var template = enemyRegistry.GetTemplate(group.enemyId);
        if (template is null)
        {
            return;
        }

        var pools = PoolManager.Instance;
        if (pools is null)
        {
            Runtime.Log.Error($"There is no pool manager to spawn the enemy \"{group.enemyId}\" from.");
            return;
        }

        var point = spawnPoint.Transform.Position;
        var instance = pools.SpawnFromPool(template, new Vector3(point.X, point.Y - currentYOffset, point.Z), 0f);
        if (instance is null)
        {
            return;
        }

        var renderer = instance.GetComponentInChildren<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.SortingOrder = currentSortOrder + baseSortOrder;
        }

        var movement = instance.GetComponent<EnemyMovement>();
        if (movement is not null)
        {
            movement.additionalStopDistance = Runtime.Random.Range(-STOP_DISTANCE_JITTER, STOP_DISTANCE_JITTER)
                + groupPatternCounter * STOP_DISTANCE_PER_PATTERN_ROW;
        }

        var enemy = instance.GetComponent<Enemy>();
        if (enemy is not null)
        {
            enemy.AssignTemplate(template);
            enemy.AssignSpawner(this);
            enemy.SetXPReward(group.xpReward);
        }
    }

    /// <summary>Moves the next enemy of the row down by the spacing of the current pattern row.</summary>
    public void AddGroupSpacing(bool isMelee)
    {
        currentYOffset += groupPatternCounter switch
        {
            0 => isMelee ? meleeYSpacing1 : ySpacing1,
            1 => isMelee ? meleeYSpacing2 : ySpacing2,
            2 => isMelee ? meleeYSpacing3 : ySpacing3,
            _ => 0f,
        };
    }

    /// <summary>Counts a kill toward the current wave and credits its experience to the scene's bar; called by a dying enemy.</summary>
    public void RegisterWaveKill(int xpReward)
    {
        enemiesKilledInWave++;
        if (!experienceBar.Exists() || !experienceBar.SceneObject.ActiveInHierarchy)
        {
            experienceBar = SceneObject.Scene.FindComponent<PlayerXP>();
        }

        experienceBar?.AddXP(xpReward);
    }

    /// <summary>The wave's planned total: the sum of its groups' counts.</summary>
    public int GetTotalEnemiesInWave(EnemyWave? wave)
    {
        var total = 0;
        if (wave is not null)
        {
            foreach (var group in wave.enemyGroups)
            {
                total += group.count;
            }
        }

        return total;
    }

    /// <summary>Picks the background (the equipped shop background, else by mode and level) and activates the mode's entities.</summary>
    public void SetUpLevel()
    {
        var background = EquippedBackground() ?? BackgroundFor(modeIndex, chapterIndex);
        if (background is not null && backgroundImage.Exists())
        {
            backgroundImage.Picture = background;
        }

        ApplyModeEntities();
    }

    /// <summary>Activates the selected mode's catapult and boost row; the other modes' are left as they are.</summary>
    public void ApplyModeEntities()
    {
        if (modeIndex < 0 || modeIndex >= allGameModeEntities.Length)
        {
            Runtime.Log.Warning($"{Name} has no catapult and boosts for game mode {modeIndex}.");
            return;
        }

        var entities = allGameModeEntities[modeIndex];
        if (entities.modeCatapult.Exists())
        {
            entities.modeCatapult.SetActive(true);
        }

        if (entities.modeBoosts.Exists())
        {
            entities.modeBoosts.SetActive(true);
        }
    }

    /// <summary>
    /// Places the end-of-level castle of the selected level's band of five levels (a random one from level 20
    /// on) at the castle spawn point's x and the template's own y.
    /// </summary>
    public void SpawnCastleIfNeeded()
    {
        if (castleTemplate is null || castleTemplate.Length == 0)
        {
            return;
        }

        var level = PlayerPrefManager.GetSelectedLevelIndex();
        var band = level >= LEVELS_PER_CASTLE * CASTLE_BANDS
            ? Runtime.Random.Range(0, castleTemplate.Length)
            : Math.Max(0, level) / LEVELS_PER_CASTLE;
        if (band >= castleTemplate.Length)
        {
            Runtime.Log.Warning($"{Name} has no castle for level {level + 1}; the last castle is placed.");
            band = castleTemplate.Length - 1;
        }

        var template = castleTemplate[band];
        if (template is null || !castleSpawnPoint.Exists())
        {
            Runtime.Log.Error($"{Name} cannot place the end-of-level castle: {(template is null ? $"castle {band} is missing" : $"it has no {nameof(castleSpawnPoint)}")}.");
            return;
        }

        var position = new Vector3(castleSpawnPoint.Transform.Position.X, template.Position.Y, 0f);
        template.Instantiate(SceneObject.Scene, position, 0f);
    }

    protected override void OnStart()
    {
        if (AllGameModes.Length == 0 || AllGameModes[0].AllChapters.Length == 0)
        {
            return;
        }

        modeIndex = PlayerPrefManager.GetSelectedModeIndex();
        chapterIndex = PlayerPrefManager.GetSelectedLevelIndex();
        if (modeIndex >= AllGameModes.Length)
        {
            StoredValueReport.NotTaken(PlayerPrefManager.SELECTED_MODE_INDEX_KEY, Text(modeIndex), $"mode 0 (the catalogue has {AllGameModes.Length} modes)");
            modeIndex = 0;
        }

        SetUpLevel();
        var chapters = AllGameModes[modeIndex].AllChapters;
        if (chapters.Length == 0)
        {
            Runtime.Log.Error($"Game mode {modeIndex} has no chapters; no enemies come.");
            return;
        }

        if (chapterIndex >= chapters.Length)
        {
            // Winning the last level selects the one after it; anything beyond that no play stores.
            if (chapterIndex > chapters.Length)
            {
                StoredValueReport.NotTaken(PlayerPrefManager.SELECTED_LEVEL_INDEX_KEY, Text(chapterIndex), $"the mode's last level, {Text(chapters.Length - 1)}");
            }

            chapterIndex = chapters.Length - 1;
        }

        currentChapter = chapters[chapterIndex];
        currentWave = WaveAt(currentChapter, 0);
        currentGroup = FirstGroupOf(currentWave);
        ShowWaveNumber();
        if (chapterText.Exists())
        {
            chapterText.Text = (chapterIndex + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnUpdate()
    {
        if (currentChapter is null || GameManager.IsBattlePaused)
        {
            return;
        }

        if (waveIndex >= currentChapter.waves.Length || currentWave is null)
        {
            return;
        }

        var deltaTime = Time.DeltaTime;
        if (waitingForNextWave)
        {
            RunNextWaveDelay(currentChapter, deltaTime);
            return;
        }

        if (!isWaveInitialized && !isWaitingForWave)
        {
            ArmWave(currentWave);
            return;
        }

        if (isWaitingForWave)
        {
            RunWaveStartDelay(deltaTime);
            return;
        }

        RunSpawning(currentChapter, currentWave, deltaTime);
    }

    private void ArmWave(EnemyWave wave)
    {
        enemiesKilledInWave = 0;
        enemiesSpawnedInWave = GetTotalEnemiesInWave(wave);
        isWaitingForWave = true;
        waveDelayTimer = waveStartDelay;
    }

    private void RunWaveStartDelay(float deltaTime)
    {
        waveDelayTimer -= deltaTime;
        if (waveDelayTimer > 0f)
        {
            return;
        }

        isWaitingForWave = false;
        isWaveInitialized = true;
        if (waveManager.Exists())
        {
            waveManager.OnWaveStarted();
        }

        spawnTimer = FIRST_SPAWN_DELAY;
    }

    private void RunSpawning(Chapter chapter, EnemyWave wave, float deltaTime)
    {
        if (currentGroup is not null && spawnedCount < currentGroup.count)
        {
            spawnTimer -= deltaTime;
            if (spawnTimer <= 0f)
            {
                SpawnNextOfGroup(currentGroup);
            }
        }
        else if (currentGroupIndex < wave.enemyGroups.Length - 1)
        {
            currentGroupIndex++;
            currentGroup = wave.enemyGroups[currentGroupIndex];
            spawnedCount = 0;
            groupCounter = 0;
            currentYOffset = 0f;
            currentSortOrder = 0;
        }
        else if (enemiesKilledInWave >= enemiesSpawnedInWave)
        {
            isWaveInitialized = false;
            waitingForNextWave = true;
            nextWaveTimer = nextWaveDelay;
            currentGroupIndex = 0;
            groupCounter = 0;
            currentYOffset = 0f;
            groupPatternCounter = 0;
            currentSortOrder = 0;
            baseSortOrder = 0;

            // The next-wave delay already counts this frame.
            RunNextWaveDelay(chapter, deltaTime);
        }
    }

    private void SpawnNextOfGroup(EnemyGroup group)
    {
        SpawnEnemy(group);
        spawnedCount++;
        groupCounter++;
        currentSortOrder += SORT_ORDER_STEP;
        spawnTimer = group.spawnInterval;
        if (groupCounter < groupSize)
        {
            AddGroupSpacing(group.isMelee);
            return;
        }

        groupCounter = 0;
        currentYOffset = 0f;
        currentSortOrder = 0;
        groupPatternCounter = (groupPatternCounter + 1) % PATTERN_ROWS;
        baseSortOrder = groupPatternCounter;
    }

    private void RunNextWaveDelay(Chapter chapter, float deltaTime)
    {
        nextWaveTimer -= deltaTime;
        if (nextWaveTimer > 0f)
        {
            return;
        }

        if (waveManager.Exists())
        {
            waveManager.OnWaveComplete();
        }

        spawnTimer = 0f;
        spawnedCount = 0;
        groupCounter = 0;
        currentYOffset = 0f;
        groupPatternCounter = 0;
        currentSortOrder = 0;
        waveIndex++;
        waitingForNextWave = false;
        isWaveInitialized = false;
        if (waveIndex >= chapter.waves.Length)
        {
            SpawnCastleIfNeeded();
            // Bound to this spawner, so it lapses when the battle is left first instead of completing the next one.
            Tween.DelayedCall(LEVEL_COMPLETE_DELAY, CompleteLevel, realTime: true);
            return;
        }

        currentWave = chapter.waves[waveIndex];
        currentGroup = FirstGroupOf(currentWave);
        spawnedCount = 0;
        ShowWaveNumber();
    }

    private void CompleteLevel()
    {
        var gameManager = GameManager.Instance;
        if (gameManager is null)
        {
            Runtime.Log.Error("The level is complete but there is no game manager to end it.");
            return;
        }

        gameManager.LevelComplete();
    }

    private void ShowWaveNumber()
    {
        if (waveText.Exists() && currentChapter is not null)
        {
            waveText.Text = $"{waveIndex + 1}/{currentChapter.waves.Length}";
        }
    }

    private Picture? EquippedBackground()
    {
        var equippedId = PlayerPrefManager.GetEquippedBackgroundId();
        if (string.IsNullOrEmpty(equippedId) || shopDatabase is null)
        {
            return null;
        }

        foreach (var item in shopDatabase.GetAllItems())
        {
            if (item.id == equippedId)
            {
                return item.icon;
            }
        }

        StoredValueReport.NotTaken(PlayerPrefManager.EQUIPPED_BACKGROUND_KEY, $"\"{equippedId}\" (no shop item has that id)", "the level's own background");
        return null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Levels are 0-based; a mode outside the three leaves the background as it is.
    private Picture? BackgroundFor(int mode, int level) => mode switch
    {
        0 => level switch
        {
            <= 2 => desertSprite,
            <= 6 => cherryBlossomSprite,
            <= 10 => snowSprite,
            <= 14 => autumnSprite,
            _ => desertSprite,
        },
        1 => level switch
        {
            <= 3 => egyptSprite,
            <= 6 => forestSprite,
            <= 10 => medievalSprite,
            <= 14 => volcanoSprite,
            _ => egyptSprite,
        },
        2 => level switch
        {
            <= 3 => spaceSprite,
            <= 8 => sifiSprite,
            _ => fantasySprite,
        },
        _ => null,
    };

    private static EnemyWave? WaveAt(Chapter chapter, int index) => index < chapter.waves.Length ? chapter.waves[index] : null;

    private static EnemyGroup? FirstGroupOf(EnemyWave? wave) => wave is { enemyGroups.Length: > 0 } ? wave.enemyGroups[0] : null;
}
