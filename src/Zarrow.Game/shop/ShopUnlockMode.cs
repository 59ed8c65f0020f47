/// <summary>The game mode whose progress unlocks a free item; its value is the mode index.</summary>
public enum ShopUnlockMode
{
    Classic = 0,
    Space = 1,
    Forest = 2,
}
