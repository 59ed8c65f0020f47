using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Shop;

/// <summary>
/// The shop's item cards: per category a panel laid out as a grid with one card per catalogue item. A card shows
/// the item's name, its picture in a frame (which clips a backdrop to a window), its status and its price line,
/// and a toast over the picture for a refused click.
/// </summary>
public static class ShopCards
{
    public const string FRAME_NAME = "Picture Frame";
    public const string PICTURE_NAME = "Item Picture";
    public const string TOAST_NAME = "Toast";

    /// <summary>The categories in tab order.</summary>
    public static IReadOnlyList<ItemCategory> Categories { get; } = [ItemCategory.Arrows, ItemCategory.Stones, ItemCategory.Catapults, ItemCategory.Backgrounds];

    private const float SPACING = 18f;
    private const int WIDE_COLUMNS = 6;
    private const float SMALL_CARD_TYPE = 0.8f;

    private static readonly Vector2 CardSize = new(290f, 430f);
    private static readonly Vector2 SmallCardSize = new(240f, 272f);

    // Tints of the greys of the card: slate when locked, gold when owned, green when in use.
    private static readonly Color LockedTint = Tone.Hex("#9AA3B5");
    private static readonly Color OwnedTint = Tone.Hex("#FFD35C");
    private static readonly Color EquippedTint = Tone.Hex("#7EE07A");

    /// <summary>The grid of the category's cards inside the shop window, below the tabs; hidden until its tab is chosen.</summary>
    public static RectLayout BuildPanel(SceneObject window, string name, ItemCategory category, List<ShopItemData> items, Vector2 size)
    {
        var panel = Box(window, name, Top, new Vector2(0f, -146f), size, new Vector2(0.5f, 1f));
        var wide = category == ItemCategory.Backgrounds;
        panel.AddComponent(new GridLayout
        {
            CellSize = wide ? SmallCardSize : CardSize,
            Spacing = new Vector2(SPACING, SPACING),
            Columns = wide ? WIDE_COLUMNS : 0,
            Alignment = new Vector2(0.5f, 0.5f),
        });
        foreach (var item in items)
        {
            if (item is not null)
            {
                Card(panel, item, wide);
            }
        }

        panel.SetActive(false);
        return panel.GetComponent<RectLayout>()!;
    }

    private static ShopButton Card(SceneObject panel, ShopItemData item, bool small)
    {
        var size = small ? SmallCardSize : CardSize;
        var card = Button(panel, item.id, PictureNames.UiShopCard, Centre, Vector2.Zero, size);
        card.Transition = ControlTransition.Scale;
        card.HoverScale = 1.04f;
        var scale = size.Y / CardSize.Y;
        // A small card's type shrinks less than the card, so it stays readable at 1280 x 720.
        var type = small ? SMALL_CARD_TYPE : 1f;

        var name = Label(card.SceneObject, "Name", item.displayName, 32f * type, Top, new Vector2(0f, -18f * scale), new Vector2(size.X - 24f, 48f * type));
        name.Layout.Pivot = new Vector2(0.5f, 1f);
        name.AutoSize = true;
        name.MinFontSize = 16f;

        // A backdrop is shown at its own shape, larger than the frame, which clips it to a window of the same shape.
        var frameSize = small ? new Vector2(224f, 94f) : new Vector2(236f, 196f);
        var frame = Picture(card.SceneObject, FRAME_NAME, PictureNames.UiSlot, Centre, new Vector2(0f, small ? 20f : 34f), frameSize);
        var mask = frame.SceneObject.AddComponent<Mask>();
        mask.Enabled = false;
        var picture = Box(frame.SceneObject, PICTURE_NAME, Centre, Vector2.Zero, frameSize - new Vector2(36f, 36f)).AddComponent<Image>();
        picture.Picture = item.icon;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        if (item.category == ItemCategory.Arrows)
        {
            picture.Transform.LocalAngle = 40f;
        }

        var status = Label(card.SceneObject, "Status", "Locked", 26f * type, Bottom, new Vector2(0f, small ? 68f : 100f), new Vector2(size.X - 24f, 34f * type));
        status.Color = Tone.Hex("#FFF6E0");
        // The currency picture keeps clear of the price, which may be as long as "Level 14".
        var currency = Box(card.SceneObject, "Currency", Bottom, new Vector2(-size.X * 0.34f, small ? 30f : 54f), new Vector2(56f, 56f) * scale).AddComponent<Image>();
        currency.Picture = GamePictures.Get(PictureNames.IconCoin);
        currency.PreserveAspect = true;
        currency.RaycastTarget = false;
        var price = Label(card.SceneObject, "Price", string.Empty, 38f * type, Bottom, new Vector2(12f * scale, small ? 24f : 54f), new Vector2(size.X * 0.5f, 56f * type));
        price.AutoSize = true;
        price.MinFontSize = 16f;

        var toast = Picture(card.SceneObject, TOAST_NAME, PictureNames.UiToast, Centre, new Vector2(0f, small ? 20f : 34f), new Vector2(size.X + 10f, 84f * scale));
        var toastText = Label(toast.SceneObject, "Message", string.Empty, 28f * type, Centre, new Vector2(0f, 2f), new Vector2(size.X - 10f, 70f * scale));
        toastText.AutoSize = true;
        toastText.MinFontSize = 14f;
        toast.SceneObject.SetActive(false);

        return card.SceneObject.AddComponent(new ShopButton
        {
            itemId = item.id,
            statusText = status,
            displayText = name,
            priceText = price,
            buttonMask = mask,
            itemImage = picture,
            buttonBackground = card.SceneObject.GetComponent<Image>(),
            unlockCurrencyImage = currency,
            myButton = card,
            toast = toast.SceneObject,
            toastText = toastText,
            colorLocked = LockedTint,
            colorAvailable = OwnedTint,
            colorEquipped = EquippedTint,
            coinSprite = GamePictures.Get(PictureNames.IconCoin),
            starSprite = GamePictures.Get(PictureNames.IconStar),
            seasonModeSprite = GamePictures.Get(PictureNames.IconModeSeason),
            eraModeSprite = GamePictures.Get(PictureNames.IconModeEra),
            spaceModeSprite = GamePictures.Get(PictureNames.IconModeSpace),
        });
    }
}
