/*
 * Exercises the boost row in full battles, from the number keys through the buttons to the
 * catapult that spends the coins. The tests read the effect in three places: the coin balance, the
 * catapult's use counts, and the look of each BoostButtonView. The last test leaves the key
 * presses to the autoplay bot and checks its spending against the catapult's prices.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;
using Zarrow.Platform.Input;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Battle;

public class BoostRowTests
{
    private static CatapultCombat Catapult(GamePlayRun run)
    {
        // Single also checks that the battle holds exactly one catapult, whichever variant the
        // mode picks.
        var catapults = new List<CatapultCombat>();
        run.Scene.FindComponents(catapults);
        return Assert.Single(catapults);
    }

    private static List<BoostButtonView> ShownViews(GamePlayRun run)
    {
        var views = new List<BoostButtonView>();
        run.Scene.FindComponents(views);
        return views;
    }

    [Theory]
    [InlineData(0, typeof(ClassicCatapult))]
    [InlineData(1, typeof(ForestCatapult))]
    [InlineData(2, typeof(SpaceCatapult))]
    public void EachMode_PlaysItsOwnVariant_AndAKeyPressesItsBoost_ChargingTheCatapultsPrice(int mode, Type variant)
    {
        using var run = new GamePlayRun(mode: mode, level: 3, coins: 500, classicChapterIndex: 14);
        run.Step(2);
        var catapult = Catapult(run);
        Assert.IsType(variant, catapult);

        run.Runner.Input.PressKey(Key.Digit2);
        run.Step();

        // The price is read from the catapult itself, so the check holds for each variant's own
        // cost.
        Assert.Equal(500 - catapult.fireballCost, CurrencyData.Shared.Coins);
        Assert.Equal(1, catapult.UsesOf(CatapultAbility.Fireball));
        Assert.False(catapult.fireballUIButton!.Interactable);
        // The view on screen and the catapult must share one button, or the key would act on
        // something the player does not see.
        Assert.Same(catapult.fireballUIButton, ShownViews(run).Single(view => view.ability == CatapultAbility.Fireball).GetComponent<Button>());
    }

    [Fact]
    public void AKeyPressOnACoolingBoost_CostsNothing_AndALockedBoostTakesNoKey()
    {
        // At this progress the first boost is open and the second still locked, so one run covers
        // both refusals.
        using var run = new GamePlayRun(mode: 0, level: 2, coins: 500, chapterIndex: 2);
        run.Step(2);
        var catapult = Catapult(run);

        run.Runner.Input.PressKey(Key.Digit1);
        run.Step();
        // Comes a frame after the first press, while the blade is still cooling.
        run.Runner.Input.PressKey(Key.Digit1);
        run.Step();
        run.Runner.Input.PressKey(Key.Digit2);
        run.Step();

        // One price gone after three presses: neither the repeated key nor the locked one was
        // charged.
        Assert.Equal(500 - catapult.throwBladeCost, CurrencyData.Shared.Coins);
        Assert.Equal(1, catapult.UsesOf(CatapultAbility.ThrowBlade));
        Assert.Equal(0, catapult.UsesOf(CatapultAbility.Fireball));
    }

    [Fact]
    public void NoKey_ActsWhileTheBattleIsPaused()
    {
        using var run = new GamePlayRun(mode: 0, level: 2, coins: 500, chapterIndex: 14);
        run.Step(2);
        run.Manager.ShowPauseMenu();

        run.Runner.Input.PressKey(Key.Digit1);
        run.Step();

        // The coins are ample and the boosts open, so only the pause can have stopped the key.
        Assert.Equal(500, CurrencyData.Shared.Coins);
    }

    [Fact]
    public void TheButton_ShowsItsPriceAndKey_SweepsWhileCooling_AndGreysWhenUnaffordable()
    {
        // 40 coins cover the price of 35, so the button starts out ready.
        using var run = new GamePlayRun(mode: 0, level: 2, coins: 40, chapterIndex: 14);
        run.Step(2);
        var catapult = Catapult(run);
        var view = ShownViews(run).Single(v => v.ability == CatapultAbility.ThrowBlade);
        var slot = view.SceneObject;
        Assert.Equal("35", slot.Transform.Find($"{GamePlaySceneBoosts.PRICE_NAME}/Value")!.SceneObject.GetComponent<TextLabel>()!.Text);
        Assert.Equal("1", slot.Transform.Find($"{GamePlaySceneBoosts.KEY_NAME}/Value")!.SceneObject.GetComponent<TextLabel>()!.Text);
        Assert.True(view.LooksReady);

        catapult.ActivateThrowBlade();
        run.Step();
        Assert.False(view.LooksReady);
        Assert.InRange(view.cooldownFill!.FillAmount, 0.9f, 1f);
        // Counts 60 frames as a second. About half the sweep is left after three seconds and none
        // after seven.
        run.Step(60 * 3);
        Assert.InRange(view.cooldownFill.FillAmount, 0.4f, 0.6f);
        run.Step(60 * 4);
        Assert.Equal(0f, view.cooldownFill.FillAmount);
        // Cooling is over by now, so price alone decides: 34 coins are one short of 35, and 35 are
        // just enough.
        CurrencyData.Shared.SetCoins(34);
        run.Step();
        Assert.False(view.LooksReady);
        CurrencyData.Shared.SetCoins(35);
        run.Step();
        Assert.True(view.LooksReady);
    }

    [Fact]
    public void ALockedBoost_NamesTheLevelThatOpensIt()
    {
        using var run = new GamePlayRun(mode: 0, level: 0);
        run.Step(2);
        var covers = run.Manager.bottomBoosts!;

        // A locked boost shows its opening level in the label that otherwise holds the price.
        var levels = covers.Select(cover => cover!.SceneObject.Transform.Find($"{GamePlaySceneBoosts.PRICE_NAME}/Value")!.SceneObject.GetComponent<TextLabel>()!.Text);

        Assert.Equal(["LV 3", "LV 5", "LV 7", "LV 9", "LV 11", "LV 13"], levels);
    }

    [Fact]
    public void TheBot_BuysBoostsThroughTheKeys_WhenItHasTheCoinsAndTheFieldCallsForThem()
    {
        using var run = new GamePlayRun(mode: 1, level: 2, coins: 2000, classicChapterIndex: 15);
        run.Step();
        // Joins after the first step, once the battle's archer can be found.
        AutoplayBot.JoinIfThereIsAnArcher(run.Scene);
        run.Step(60 * 40);

        var catapult = Catapult(run);
        var used = CatapultAbilities.All.Sum(catapult.UsesOf);
        Assert.True(used >= 3, $"The bot used {used} boosts.");
        // Uses times price must equal the coins spent, so no boost was free or charged twice, and
        // the bot bought nothing else.
        Assert.Equal(CatapultAbilities.All.Sum(ability => catapult.UsesOf(ability) * catapult.CostOf(ability)), CurrencyData.Shared.CoinsSpent);
        Assert.Equal(0, run.Runner.Runtime.Log.ErrorCount);
    }
}
