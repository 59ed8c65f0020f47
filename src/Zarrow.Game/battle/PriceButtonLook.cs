using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// Greys a priced button while the coins do not cover its price, each time it is shown and whenever the balance
/// changes. The button stays clickable, so a press still gets its own "not enough coins" answer.
/// </summary>
public sealed class PriceButtonLook : Component
{
    public Image? face;
    public Picture? affordablePicture;
    public Picture? unaffordablePicture;

    public int price;
    public CurrencyData? currencyData;

    private bool listening;

    protected override void OnActivate()
    {
        if (!listening && currencyData is not null)
        {
            listening = true;
            currencyData.OnCurrencyChanged += Refresh;
        }

        Refresh(currencyData?.Coins ?? 0);
    }

    private void Refresh(int coins)
    {
        if (face.Exists())
        {
            face.Picture = coins >= price ? affordablePicture : unaffordablePicture;
        }
    }
}
