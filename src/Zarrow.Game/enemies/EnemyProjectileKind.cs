/// <summary>Which projectile an enemy kind throws or shoots; <see cref="None"/> for kinds that only fight in melee.</summary>
public enum EnemyProjectileKind
{
    None = 0,
    Arrow = 1,
    Spear = 2,
    Acid = 3,
    StormBolt = 4,
    FireArrow = 5,
    Fireball = 6,
}
