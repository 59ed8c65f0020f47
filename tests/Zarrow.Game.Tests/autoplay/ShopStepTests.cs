/*
 * Covers the bot's shopping at two levels: one test lets a MenuBot play the live shop screen until
 * its purchases are made, the other asks ShopStep directly for a pick and expects null.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Tests.Menus;

namespace Zarrow.Game.Tests.Autoplay;

public class ShopStepTests
{
    [Fact]
    public void WithCoinsAndStarsToSpend_TheBotBuysTheBestArrowAndStoneItCan_ThroughTheShopScreen_AndClosesIt()
    {
        using var run = new MenuRun(coins: 1000, stars: 20, prepare: Rewards.RewardsTaken.Now);
        run.Scene.CreateObject("Menu Bot").AddComponent<MenuBot>();
        var panel = run.Screen.Transform.Find(ShopScreen.PANEL_NAME)!.SceneObject;
        var shop = ShopManager.Instance!;

        var seconds = 0;
        // Ends when Stones2 is equipped and the panel is shut, or after 15 one-second steps; a
        // timeout shows up in the assertions below.
        while (seconds++ < 15 && (shop.GetItemStatus("Stones2") != ItemStatus.Equipped || panel.ActiveSelf))
        {
            run.Runner.StepSeconds(1f);
        }

        Assert.Equal(ItemStatus.Equipped, shop.GetItemStatus("Arrows3"));
        Assert.Equal(ItemStatus.Equipped, shop.GetItemStatus("Stones2"));
        // The purchases cost 700 of the 1000 coins and all 20 stars.
        Assert.Equal((300, 0), (CurrencyData.Shared.Coins, StarsData.Shared.Stars));
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void WithNothingAffordable_TheBotLeavesTheShopShut()
    {
        using var run = new MenuRun(coins: 100);
        var step = new ShopStep();

        Assert.Null(step.Pick(run.Scene));
    }
}
