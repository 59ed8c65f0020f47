/// <summary>The shop's four item lists; the name starts every item id.</summary>
public enum ItemCategory
{
    Arrows = 0,
    Stones = 1,
    Catapults = 2,
    Backgrounds = 3,
}
