/// <summary>Whether an enemy carries the three-stage shield.</summary>
public enum EnemyType
{
    Default = 0,
    ShieldBearer = 1,
}
