namespace Zarrow.Game.Content.Scenes;

/// <summary>The designer values of the battle scene that are not positions.</summary>
public static class GamePlaySceneSettings
{
    /// <summary>Seconds of real time the loading bar takes before the next scene loads.</summary>
    public const float LOADING_DURATION = 1.2f;

    /// <summary>Coins a lost level costs to skip.</summary>
    public const int SKIP_LEVEL_COST = 200;

    /// <summary>The chapter index from which the boosts become available, one every two chapters.</summary>
    public const int START_CHAPTER_INDEX = 2;

    /// <summary>Seconds of real time the "not enough coins" toast stays up.</summary>
    public const float SKIP_TOAST_DURATION = 2.2f;

    /// <summary>
    /// Seconds between arming a wave and its start, when the platform stops. Longer than
    /// <see cref="DELAY_BEFORE_NEXT_WAVE"/>, so the platform rolls on for the difference between waves and is
    /// standing when the next wave comes; a resume falling inside a wave would roll the castle past its attackers.
    /// </summary>
    public const float WAVE_START_DELAY = 2.5f;

    /// <summary>Seconds between moving past a cleared wave and the platform rolling on.</summary>
    public const float DELAY_BEFORE_NEXT_WAVE = 0.5f;

    /// <summary>Seconds between the archer's shots while the pointer is held: quick enough to hold the first levels alone.</summary>
    public const float ARCHER_FIRE_INTERVAL = 1f;

    /// <summary>Steepest aim of the archer, up or down: steep enough to reach enemies swinging at the deck's front.</summary>
    public const float ARCHER_AIM_CLAMP_ANGLE = 75f;

    /// <summary>Hit points of the castle, the player's counter that the enemies wear down and the revive offer restores.</summary>
    public const int CASTLE_MAX_HP = 300;

    /// <summary>Seconds of real time the revive offer waits for an answer.</summary>
    public const float REVIVE_DURATION = 5f;

    /// <summary>Coins a revive costs.</summary>
    public const int REVIVE_COST = 500;

    /// <summary>Seconds of real time the "not enough coins" toast of the revive offer stays up.</summary>
    public const float REVIVE_TOAST_DURATION = 1.6f;
}
