using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Puts the battle's figures into the run report: where the battle stands (mode, level, wave, enemies spawned
/// and killed, waves cleared), the castle's health, the coins and how the level ended. It reads them from the
/// battle's own components when the report is written, and once more when the battle scene goes, so a report
/// written later still holds the last battle.
/// </summary>
public sealed class BattleReport : Component
{
    public const string COMPLETE = "complete";
    public const string FAILED = "failed";
    public const string REVIVE_OFFERED = "reviveOffered";
    public const string RUNNING = "running";

    public EnemySpawner? spawner;
    public GameManager? gameManager;
    public HealthSystem?[] healthSystems = [];

    /// <summary>How the level stands: complete, failed, revive offered or still running, read from the open panel.</summary>
    public string LevelResult
    {
        get
        {
            if (gameManager is null)
            {
                return RUNNING;
            }

            if (gameManager.levelCompletePanel is { ActiveSelf: true })
            {
                return COMPLETE;
            }

            if (gameManager.levelFailPanel is { ActiveSelf: true })
            {
                return FAILED;
            }

            return gameManager.revivePanel is { ActiveSelf: true } ? REVIVE_OFFERED : RUNNING;
        }
    }

    /// <summary>Enemies the spawner has let out so far: every group of the waves behind it and of the current wave up to now.</summary>
    public int EnemiesSpawned
    {
        get
        {
            var waves = Waves;
            if (spawner is null || waves.Length == 0)
            {
                return 0;
            }

            var total = WholeWaves(waves, Math.Min(spawner.waveIndex, waves.Length));
            if (spawner.waveIndex < waves.Length && spawner.isWaveInitialized)
            {
                var groups = waves[spawner.waveIndex].enemyGroups;
                for (var g = 0; g < spawner.currentGroupIndex && g < groups.Length; g++)
                {
                    total += groups[g].count;
                }

                total += spawner.spawnedCount;
            }
            else if (spawner.waveIndex < waves.Length && spawner.waitingForNextWave)
            {
                total += spawner.GetTotalEnemiesInWave(waves[spawner.waveIndex]);
            }

            return total;
        }
    }

    /// <summary>Kills the spawner has counted: every enemy of the cleared waves and the current wave's kills.</summary>
    public int EnemiesKilled
    {
        get
        {
            var waves = Waves;
            if (spawner is null || waves.Length == 0)
            {
                return 0;
            }

            var behind = Math.Min(spawner.waveIndex, waves.Length);
            return WholeWaves(waves, behind) + (behind < waves.Length ? spawner.enemiesKilledInWave : 0);
        }
    }

    public int WavesCleared
    {
        get
        {
            var waves = Waves;
            if (spawner is null)
            {
                return 0;
            }

            var cleared = spawner.waveIndex + (spawner.waitingForNextWave ? 1 : 0);
            return Math.Min(cleared, waves.Length);
        }
    }

    private EnemyWave[] Waves => spawner?.currentChapter?.waves ?? [];

    /// <summary>Writes every figure into the report.</summary>
    public void Fill(RunReport report)
    {
        if (spawner is not null)
        {
            report.Set("mode", spawner.modeIndex);
            report.Set("level", spawner.chapterIndex);
            report.Set("wave", Math.Min(spawner.waveIndex + 1, Math.Max(1, Waves.Length)));
            report.Set("waves", Waves.Length);
            report.Set("enemiesSpawned", EnemiesSpawned);
            report.Set("wavesCleared", WavesCleared);
            report.Set("enemiesKilled", EnemiesKilled);
        }

        var health = new Dictionary<string, Dictionary<string, int>>();
        // The health systems of the castle in play (the mode's own catapult); read even from a torn-down scene,
        // whose objects keep their own active flags, so the report keeps the battle's last figures.
        foreach (var system in healthSystems)
        {
            if (system is not null && system.SceneObject.ActiveSelf)
            {
                health[system.SceneObject.Name] = new Dictionary<string, int>
                {
                    ["current"] = system.currentHP,
                    ["max"] = system.maxHP,
                };
            }
        }

        report.Set("castleHealth", health);
        report.Set("coins", CurrencyData.Shared.Coins);
        report.Set("levelResult", LevelResult);
    }

    protected override void OnCreate() => RunReport.Of(Runtime).Collecting.AddListener(Fill);

    protected override void OnDestroyed() => Fill(RunReport.Of(Runtime));

    private int WholeWaves(EnemyWave[] waves, int count)
    {
        var total = 0;
        for (var w = 0; w < count; w++)
        {
            total += spawner!.GetTotalEnemiesInWave(waves[w]);
        }

        return total;
    }
}
