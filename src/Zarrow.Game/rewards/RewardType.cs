/// <summary>What claiming a wheel reward applies.</summary>
public enum RewardType
{
    Coins = 0,
    FreeSpin = 1,
    GoldChest = 2,
    VIPPass = 3,
}
