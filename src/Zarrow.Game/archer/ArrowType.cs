/// <summary>How a ricochet arrow jumps after a hit: along an arc, or straight through.</summary>
public enum ArrowType
{
    Ricochet = 0,
    Piercing = 1,
}
