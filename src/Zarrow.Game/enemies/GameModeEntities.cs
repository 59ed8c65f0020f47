using Zarrow.Platform.SceneGraph;

/// <summary>The scene objects that belong to one game mode, inactive until the battle plays that mode.</summary>
public struct GameModeEntities
{
    /// <summary>Label for designers; nothing in the game reads it.</summary>
    public string? modeName;

    /// <summary>Root of the catapult used in the mode.</summary>
    public SceneObject? modeCatapult;

    /// <summary>Root of the mode's row of boost buttons.</summary>
    public SceneObject? modeBoosts;
}
