/// <summary>The kind of an enemy template; it picks the enemy's melee swing and its specials.</summary>
public enum EnemyName
{
    Grunt = 0,
    SpearThrower = 1,
    ShieldBearer = 2,
    FireBug = 3,
    Archer = 4,
    Raider = 5,
    StormWisp = 6,
    StormMage = 7,
    FlameArcher = 8,
    Assassin = 9,
    ThunderboundSentinel = 10,
    BlademasterSpecter = 11,
    EmberGolem = 12,
    ArcTitan = 13,
    AshMonarch = 14,
}
