/// <summary>The outcome of an attempt to buy or unlock a shop item.</summary>
public enum PurchaseResult
{
    Success = 0,
    InsufficientCoins = 1,
    InsufficientStars = 2,
    LevelLocked = 3,
    ItemNotFound = 4,
}
