/*
 * Plays a battle with the autoplay bot joined, opens the upgrade cards with one kill, and works
 * out which card the bot clicked from what changed in the battle.
 */
using Zarrow.Game.Autoplay;
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Autoplay;

public sealed class UpgradeCardChooserTests
{
    [Theory]
    [InlineData(300, "Quick Draw")]
    [InlineData(120, "Stone Walls")]
    public void WhenTheCardsOpen_TheBotClicksOneThroughThePointer_ADefenceCardWhileTheCastleIsLow(int castleHitPoints, string chosen)
    {
        using var run = new GamePlayRun();
        run.Step();
        AutoplayBot.JoinIfThereIsAnArcher(run.Scene);
        run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!.currentHP = castleHitPoints;
        var bar = run.Scene.FindComponent<PlayerXP>()!;
        var castle = run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!;
        var fireRate = run.Scene.FindComponent<PlayerCombat>()!.fireRate;
        // A kill worth the whole bar fills it at once, which opens the cards without a real fight.
        run.Spawner.RegisterWaveKill(bar.maxXP);
        Assert.True(bar.upgradeManager!.upgradePanel!.ActiveSelf);

        run.Step(UpgradeCardChooser.READING_FRAMES + 5);

        // Quick Draw lowers fireRate and Stone Walls lifts maxHP above 300, so each case also
        // proves the other card was not taken.
        Assert.False(bar.upgradeManager.upgradePanel.ActiveSelf);
        var quickDrawTaken = run.Scene.FindComponent<PlayerCombat>()!.fireRate < fireRate;
        Assert.Equal(chosen == "Quick Draw", quickDrawTaken);
        Assert.Equal(chosen == "Stone Walls", castle.maxHP > 300);
    }
}
