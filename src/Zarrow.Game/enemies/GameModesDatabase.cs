/// <summary>The root of the catalogue file: every game mode.</summary>
public sealed class GameModesDatabase
{
    public GameMode[] allGameModes = [];
}
