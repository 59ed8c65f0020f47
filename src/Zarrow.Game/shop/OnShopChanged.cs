/// <summary>A listener of <see cref="ShopManager.onShopChanged"/>.</summary>
public delegate void OnShopChanged();
