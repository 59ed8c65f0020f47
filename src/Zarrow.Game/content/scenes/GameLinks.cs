namespace Zarrow.Game.Content.Scenes;

/// <summary>The addresses the game opens in the browser; every scene that links to them reads them here.</summary>
public static class GameLinks
{
    /// <summary>The privacy-policy page, offered at the first start and linked from the menus.</summary>
    public const string PRIVACY_POLICY_URL = "https://zarrow.example.com/privacy-policy";
}
