/// <summary>The tags scene objects are labelled with: enemies, the archer and the catapult that enemies go for.</summary>
public static class SceneTags
{
    public const string ENEMY = "Enemy";
    public const string PLAYER = "Player";
    public const string CATAPULT = "Catapult";
}
