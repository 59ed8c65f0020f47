using Zarrow.Platform.SceneGraph;

/// <summary>
/// Stops the platform's rolling while a wave is fought and switches it back on a fixed game-time delay after
/// the wave is done. Called by the enemy spawner's wave hooks.
/// </summary>
public sealed class WaveManager : Component
{
    /// <summary>The enemy spawner that calls the wave hooks; kept for the scene's wiring, not used here.</summary>
    public EnemySpawner? spawner;

    public AutoScroll? autoScroller;

    /// <summary>Seconds of game time between a wave's completion and the rolling going on again.</summary>
    public float delayBeforeNextWave = 1f;

    /// <summary>True from a wave's start to its completion.</summary>
    public bool waveActive;

    /// <summary>Called when a wave's spawning begins: the rolling stops at once.</summary>
    public void OnWaveStarted()
    {
        waveActive = true;
        if (!autoScroller.Exists())
        {
            Runtime.Log.Error($"{SceneObject.Name} has no auto scroller to stop.");
            return;
        }

        autoScroller.Enabled = false;
    }

    /// <summary>
    /// Called when the spawner moves past a cleared wave: schedules the rolling to resume. A completion without a
    /// start since the last one schedules nothing; a scheduled resume is never cancelled.
    /// </summary>
    public void OnWaveComplete()
    {
        if (!waveActive)
        {
            return;
        }

        waveActive = false;
        Invoke(nameof(ResumeScroll), delayBeforeNextWave);
    }

    private void ResumeScroll()
    {
        if (!autoScroller.Exists())
        {
            Runtime.Log.Error($"{SceneObject.Name} has no auto scroller to resume.");
            return;
        }

        autoScroller.Enabled = true;
    }
}
