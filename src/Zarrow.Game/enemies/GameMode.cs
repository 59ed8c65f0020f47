/// <summary>One game mode of the catalogue: its levels in play order.</summary>
public sealed class GameMode
{
    /// <summary>Label for designers; nothing in the game reads it.</summary>
    public string modeName = string.Empty;

    /// <summary>The mode's levels; a chapter's index is the level index kept in the preference store.</summary>
    public Chapter[] AllChapters = [];
}
