/// <summary>The catapult's six coin-bought abilities, in the order of the boost row and of their keys 1 to 6.</summary>
public enum CatapultAbility
{
    ThrowBlade,
    Fireball,
    IronBlade,
    Flamethrower,
    Barrel,
    HealthBoost,
}
