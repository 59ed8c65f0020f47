using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// One item's button in the shop: its picture, name, price or level requirement and status, tinted by status.
/// A click goes to the shop manager; a refused one shows a toast for two seconds. The button follows the shop's
/// announcements while it is shown, and catches up each time it is shown again.
/// </summary>
public sealed class ShopButton : Component
{
    private const float TOAST_SECONDS = 2f;

    private static readonly Vector2 ArrowPictureSize = new(170f, 170f);
    private static readonly Vector2 StonePictureSize = new(100f, 100f);
    private static readonly Vector2 BackgroundPictureSize = new(350f, 300f);
    private static readonly Vector2 BackgroundPicturePosition = new(58f, 25f);

    public string itemId = string.Empty;
    public TextLabel? statusText;
    public TextLabel? displayText;
    public TextLabel? priceText;

    /// <summary>Clips the item's picture to the button's shape; turned on for backgrounds.</summary>
    public Mask? buttonMask;
    public Image? itemImage;
    public Image? buttonBackground;

    /// <summary>The coin, star or mode picture next to the price.</summary>
    public Image? unlockCurrencyImage;
    public Button? myButton;

    /// <summary>Hidden until a click is refused.</summary>
    public SceneObject? toast;
    public TextLabel? toastText;
    public Color colorLocked = new(0.5f, 0.5f, 0.5f, 1f);
    public Color colorAvailable = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color colorEquipped = new(0f, 1f, 0f, 1f);
    public Picture? coinSprite;
    public Picture? starSprite;
    public Picture? seasonModeSprite;
    public Picture? eraModeSprite;
    public Picture? spaceModeSprite;

    private bool started;

    /// <summary>Shows the item and its status as the shop manager has them now; the listener of the shop's announcements.</summary>
    public void RefreshUI()
    {
        var shop = ShopManager.Instance;
        if (shop is null)
        {
            return;
        }

        var item = FindItem(shop);
        if (item is not null)
        {
            ShowItem(item);
        }

        ShowStatus(shop.GetItemStatus(itemId));
    }

    /// <summary>Passes the click to the shop manager and says why when it is refused.</summary>
    public void OnClick()
    {
        var shop = ShopManager.Instance;
        if (shop is null)
        {
            return;
        }

        var message = shop.OnItemClick(itemId) switch
        {
            PurchaseResult.Success => null,
            PurchaseResult.InsufficientCoins => "Not Enough Coins",
            PurchaseResult.InsufficientStars => "Not Enough Stars",
            PurchaseResult.LevelLocked => FindItem(shop) is { } item ? $" Complete Level {item.requiredLevel}" : "Level Locked",
            PurchaseResult.ItemNotFound => "Item Error",
            _ => string.Empty,
        };

        if (message is not null)
        {
            ShowToast(message);
        }
    }

    /// <summary>Shows the toast with the message for two seconds of game time; a second toast restarts the two seconds.</summary>
    public void ShowToast(string message)
    {
        if (!toast.Exists() || !toastText.Exists())
        {
            return;
        }

        CancelInvoke(nameof(HideToast));
        toastText.Text = message;
        toast.SetActive(true);
        Invoke(nameof(HideToast), TOAST_SECONDS);
    }

    public void HideToast()
    {
        if (toast.Exists())
        {
            toast.SetActive(false);
        }
    }

    protected override void OnActivate()
    {
        ShopManager.onShopChanged += RefreshUI;
        // What changed while the panel was hidden went unheard: catch up now.
        if (started)
        {
            RefreshUI();
        }
    }

    protected override void OnStart()
    {
        started = true;
        myButton?.OnClick.AddListener(OnClick);
        RefreshUI();
    }

    protected override void OnDeactivate() => ShopManager.onShopChanged -= RefreshUI;

    private ShopItemData? FindItem(ShopManager shop)
    {
        if (shop.shopDatabase is null)
        {
            return null;
        }

        foreach (var item in shop.shopDatabase.GetAllItems())
        {
            if (item is not null && item.id == itemId)
            {
                return item;
            }
        }

        return null;
    }

    private void ShowItem(ShopItemData item)
    {
        if (displayText.Exists())
        {
            displayText.Text = item.displayName;
        }

        if (itemImage.Exists())
        {
            itemImage.Picture = item.icon;
            LayOutPicture(itemImage, item.category);
        }

        switch (item.purchaseCurrency)
        {
            case PurchaseCurrency.Coins:
                ShowPrice(coinSprite, NumberText.Of(item.price));
                break;
            case PurchaseCurrency.Stars:
                ShowPrice(starSprite, NumberText.Of(item.price));
                break;
            case PurchaseCurrency.None:
                ShowPrice(ModeSprite(item.unlockMode), "Level " + NumberText.Of(item.requiredLevel));
                break;
        }
    }

    private void LayOutPicture(Image image, ItemCategory category)
    {
        switch (category)
        {
            case ItemCategory.Arrows:
                image.Layout.Size = ArrowPictureSize;
                break;
            case ItemCategory.Stones:
                image.Layout.Size = StonePictureSize;
                break;
            case ItemCategory.Catapults:
                image.Transform.LocalAngle = 0f;
                break;
            case ItemCategory.Backgrounds:
                if (buttonMask.Exists())
                {
                    buttonMask.Enabled = true;
                }

                image.Transform.LocalAngle = 0f;
                image.Layout.Size = BackgroundPictureSize;
                image.Layout.AnchoredPosition = BackgroundPicturePosition;
                break;
        }
    }

    private Picture? ModeSprite(ShopUnlockMode mode) => mode switch
    {
        ShopUnlockMode.Classic => seasonModeSprite,
        ShopUnlockMode.Space => eraModeSprite,
        ShopUnlockMode.Forest => spaceModeSprite,
        _ => null,
    };

    private void ShowPrice(Picture? currency, string price)
    {
        if (currency is not null && unlockCurrencyImage.Exists())
        {
            unlockCurrencyImage.Picture = currency;
        }

        if (priceText.Exists())
        {
            priceText.Text = price;
        }
    }

    private void ShowStatus(ItemStatus status)
    {
        var (tint, word) = status switch
        {
            ItemStatus.Available => (colorAvailable, "Available"),
            ItemStatus.Equipped => (colorEquipped, "Equipped"),
            _ => (colorLocked, "Locked"),
        };

        if (buttonBackground.Exists())
        {
            buttonBackground.Color = tint;
        }

        if (statusText.Exists())
        {
            statusText.Text = word;
        }

        // Once the item is the player's, the price line no longer shows what it cost.
        if (unlockCurrencyImage.Exists())
        {
            unlockCurrencyImage.Enabled = status == ItemStatus.Locked;
        }

        if (priceText.Exists() && status != ItemStatus.Locked)
        {
            priceText.Text = status == ItemStatus.Equipped ? "Active" : "Owned";
        }
    }
}
