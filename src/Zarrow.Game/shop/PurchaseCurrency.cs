/// <summary>How an item is obtained: bought with coins or stars, or granted free once a level is reached.</summary>
public enum PurchaseCurrency
{
    None = 0,
    Coins = 1,
    Stars = 2,
}
