/*
 * Drives the shop through a MenuRun, which holds a running main menu with a chosen number of coins
 * and stars. Tests click the side button, the tabs and the cards as a player would, then read the
 * panel, the cards and the wallet. OpenShop has to come before the other helpers are useful, and a
 * frame is stepped after opening or changing a tab so that the view can settle. Some tests call
 * ShopManager directly to change an item without touching its card.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Content.Shop;

public class ShopScreenTests
{
    private static SceneObject Panel(MenuRun run) => run.Screen.Transform.Find(ShopScreen.PANEL_NAME)!.SceneObject;

    /// <summary>
    /// Inactive objects are included so that the view is found even while the shop is closed.
    /// </summary>
    private static ShopUiView View(MenuRun run) => run.Scene.FindComponent<ShopUiView>(includeInactive: true)!;

    /// <summary>
    /// Searches hidden tabs too, and Single throws when no card or more than one has the id. The
    /// lookup goes by the current itemId, so a test that changes the id must keep the card it found
    /// before.
    /// </summary>
    private static ShopButton Card(MenuRun run, string id)
    {
        var cards = new List<ShopButton>();
        Panel(run).GetComponentsInChildren(cards, includeInactive: true);
        return cards.Single(card => card.itemId == id);
    }

    private static void OpenShop(MenuRun run)
    {
        run.ButtonAt(MainMenuScene.SIDE_BUTTONS_NAME + "/" + ShopScreen.SIDE_BUTTON_NAME).Click();
        run.Runner.Step(1);
    }

    /// <summary>
    /// Tab numbers follow the category order: 0 arrows, 1 stones, 2 catapults, 3 backgrounds.
    /// </summary>
    private static void OpenTab(MenuRun run, int tab)
    {
        var tabs = new[] { View(run).arrowButton, View(run).stoneButton, View(run).catapultButton, View(run).backgroundButton };
        tabs[tab]!.Click();
        run.Runner.Step(1);
    }

    [Fact]
    public void TheSideButtonOpensTheShopOnTheArrows_WithOneClick_AndEscapeClosesIt()
    {
        using var run = new MenuRun();
        // Drops what the menu played while starting, so that the list below holds the opening
        // click alone.
        run.ClearSounds();

        OpenShop(run);

        Assert.True(Panel(run).ActiveSelf);
        Assert.Equal(["uiClickClip"], run.Sounds);
        Assert.True(View(run).arrowPanel!.ActiveSelf);
        Assert.False(View(run).stonePanel!.ActiveSelf);
        var cards = new List<ShopButton>();
        Panel(run).GetComponentsInChildren(cards, includeInactive: true);
        // One card per catalogue item in catalogue order, counting the cards on hidden tabs.
        Assert.Equal(ShopCatalogue.FillShared().GetAllItems().Select(item => item.id), cards.Select(card => card.itemId));

        run.Panels.Escape();

        Assert.False(Panel(run).ActiveSelf);
    }

    [Fact]
    public void TheMenusCountersStepAsideWhileTheShopShowsItsOwn_AndFollowTheWalletMeanwhile()
    {
        using var run = new MenuRun(coins: 400);
        // The plates are the parents of the two counter texts; hiding a plate takes its text with
        // it.
        var plates = new[] { run.Menu.coinText!.Transform.Parent!.SceneObject, run.Menu.starsText!.Transform.Parent!.SceneObject };

        OpenShop(run);
        // Changes the wallet while the menu's counters are hidden, so the last assertion shows
        // that they caught up with it.
        ShopManager.Instance!.OnItemClick("Arrows1");
        run.Runner.Step(120);

        Assert.All(plates, plate => Assert.False(plate.ActiveSelf));

        run.Panels.Escape();
        run.Runner.Step(1);

        Assert.All(plates, plate => Assert.True(plate.ActiveSelf));
        Assert.Equal(NumberText.Of(CurrencyData.Shared.Coins), run.Menu.coinText.Text);
    }

    [Fact]
    public void TheSelectedTabIsLargerByTheBonus_AndOpeningItTwiceDoesNotAddUp()
    {
        using var run = new MenuRun();
        OpenShop(run);
        var view = View(run);
        var stones = view.buttonData[1];
        var arrows = view.buttonData[0];

        OpenTab(run, 1);
        // Opening the same tab again must not add the bonus a second time, which would make the
        // stones tab 30 larger on each axis instead of 15.
        OpenTab(run, 1);

        Assert.Equal(stones.originalSize + new Vector2(15f, 15f), stones.rect!.Size);
        // The arrows tab was selected when the shop opened, and its recorded size is 15 above what
        // it shows once another tab is chosen.
        Assert.Equal(arrows.originalSize - new Vector2(15f, 15f), arrows.rect!.Size);
        Assert.True(view.stonePanel!.ActiveSelf);
        Assert.False(view.arrowPanel!.ActiveSelf);
        Assert.Same(GamePictures.Get(PictureNames.UiTabSelected), view.stoneButton!.GetComponent<Image>()!.Picture);
        Assert.Same(GamePictures.Get(PictureNames.UiTab), view.arrowButton!.GetComponent<Image>()!.Picture);
    }

    [Fact]
    public void BuyingAStone_ChargesTheWallet_AndTurnsThePreviousStonesCardToOwnedAtOnce()
    {
        using var run = new MenuRun(coins: 1000);
        OpenShop(run);
        OpenTab(run, 1);
        // Stones0 is free from the start, so this click equips it without a charge and gives the
        // next purchase something to replace.
        Card(run, "Stones0").myButton!.Click();

        Card(run, "Stones1").myButton!.Click();

        // The whole drop of 300 is the price of Stones1. No frame is stepped after the click, so
        // the wallet and both cards must change within the click itself.
        Assert.Equal(700, CurrencyData.Shared.Coins);
        Assert.Equal(("Equipped", "Active"), (Card(run, "Stones1").statusText!.Text, Card(run, "Stones1").priceText!.Text));
        Assert.Equal(("Available", "Owned"), (Card(run, "Stones0").statusText!.Text, Card(run, "Stones0").priceText!.Text));
        Assert.Equal(Card(run, "Stones1").colorEquipped, Card(run, "Stones1").buttonBackground!.Color);
    }

    [Fact]
    public void APanelHiddenDuringAChange_ShowsTheCurrentStateWhenOpenedAgain()
    {
        using var run = new MenuRun(coins: 1000);
        OpenShop(run);
        OpenTab(run, 1);
        // Shows the stones once and hides them again, so their cards already hold an old state
        // when the change arrives.
        OpenTab(run, 0);

        // Goes through the manager because the card is on a hidden tab; opening that tab has to
        // refresh it.
        ShopManager.Instance!.OnItemClick("Stones2");
        OpenTab(run, 1);

        Assert.Equal("Equipped", Card(run, "Stones2").statusText!.Text);
    }

    [Fact]
    public void ALockedCard_ShowsItsPriceWithTheCurrency_AndAFreeItemByLevelItsModeAndLevel()
    {
        using var run = new MenuRun();
        OpenShop(run);
        OpenTab(run, 3);

        var bought = Card(run, "Backgrounds2");
        var byLevel = Card(run, "Backgrounds1");
        var starter = Card(run, "Backgrounds0");

        Assert.Equal(("Locked", "600"), (bought.statusText!.Text, bought.priceText!.Text));
        Assert.Same(GamePictures.Get(PictureNames.IconCoin), bought.unlockCurrencyImage!.Picture);
        Assert.Equal("Level 5", byLevel.priceText!.Text);
        // The starter is not owned until it is clicked, so with a fresh wallet it reads as locked
        // at level 0.
        Assert.Equal(("Locked", "Level 0"), (starter.statusText!.Text, starter.priceText!.Text));
        Assert.Same(GamePictures.Get(PictureNames.IconModeSeason), byLevel.unlockCurrencyImage!.Picture);
        Assert.True(byLevel.buttonMask!.Enabled);
        Assert.Equal(new Vector2(350f, 300f), byLevel.itemImage!.Layout.Size);
        Assert.Equal(byLevel.colorLocked, byLevel.buttonBackground!.Color);
    }

    /// <summary>
    /// Each row gives a wallet or progress that falls short of the item's condition. The level
    /// message is compared exactly, including its leading space.
    /// </summary>
    public static TheoryData<string, int, int, string> Refusals => new()
    {
        // item, coins, stars, toast
        { "Arrows1", 249, 0, "Not Enough Coins" },
        { "Arrows3", 0, 19, "Not Enough Stars" },
        { "Backgrounds1", 0, 0, " Complete Level 5" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedClick_ShowsWhyOnAToast_ForTwoSecondsAfterTheLastClick(string itemId, int coins, int stars, string message)
    {
        using var run = new MenuRun(coins, stars);
        OpenShop(run);
        // Turns the item's category into a tab number, which works only while ShopCards.Categories
        // keeps the same order as the array in OpenTab.
        OpenTab(run, ShopCards.Categories.ToList().IndexOf(ShopCatalogue.FillShared().GetAllItems().Single(item => item.id == itemId).category));
        var card = Card(run, itemId);

        card.myButton!.Click();
        run.Runner.StepSeconds(1.5f);
        // The second click restarts the two seconds. At 3.0 s the toast of the first click alone
        // would have gone at 2.0 s, but it now lasts until 3.5 s and is hidden by the check at 3.6
        // s.
        card.myButton.Click();
        run.Runner.StepSeconds(1.5f);

        Assert.True(card.toast!.ActiveSelf);
        Assert.Equal(message, card.toastText!.Text);
        run.Runner.StepSeconds(0.6f);
        Assert.False(card.toast.ActiveSelf);
    }

    [Fact]
    public void ACardForAnUnknownItem_KeepsItsLayoutAndShowsLockedInItsLockedTint()
    {
        using var run = new MenuRun();
        OpenShop(run);
        var card = Card(run, "Arrows1");
        var picture = card.itemImage!.Picture;
        // Points a finished card at an id the catalogue lacks; the refresh must leave title and
        // picture alone and fall back to the locked state.
        card.itemId = "Arrows99";

        card.RefreshUI();

        Assert.Equal("Fire Arrow", card.displayText!.Text);
        Assert.Same(picture, card.itemImage.Picture);
        Assert.Equal("Locked", card.statusText!.Text);
        Assert.Equal(card.colorLocked, card.buttonBackground!.Color);
    }

    [Fact]
    public void AChosenTabBounces_WithAClick_ButTheFirstOpeningDoesNot()
    {
        using var run = new MenuRun();
        OpenShop(run);
        var view = View(run);
        // Opening the shop selects the arrows without a tween, so only a tab chosen by the player
        // bounces.
        Assert.False(Zarrow.Platform.Tweening.Tween.IsTweening(view.arrowButton!.Transform));
        run.ClearSounds();

        view.catapultButton!.Click();
        run.Runner.Step(1);

        Assert.True(Zarrow.Platform.Tweening.Tween.IsTweening(view.catapultButton.Transform));
        Assert.Equal(["uiClickClip"], run.Sounds);
        // Waits slightly past the bounce, since the scale must end at exactly one and not merely
        // near it.
        run.Runner.StepSeconds(view.bounceDuration + 0.05f);
        Assert.Equal(Vector3.One, view.catapultButton.Transform.LocalScale);
    }
}
