/// <summary>The names scenes are registered and loaded by; every scene name in the game comes from here.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string MainMenu = "Main Menu";
    public const string GamePlay = "Zarrow GamePlay";

    /// <summary>Every picture and widget of the game on pages, for looking at them.</summary>
    public const string Gallery = "Gallery";
}
