/// <summary>One playable level: its waves in the order they are fought.</summary>
public sealed class Chapter
{
    /// <summary>Label for designers; nothing in the game reads it.</summary>
    public string chapterName = string.Empty;

    /// <summary>The level is won when the last of these is cleared.</summary>
    public EnemyWave[] waves = [];
}
