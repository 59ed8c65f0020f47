/*
 * Tests the path from a kill to an upgrade. The spawner credits a kill, PlayerXP moves the bar and
 * the stored experience, and a full bar makes UpgradeManager deal cards and empties the bar. Bar
 * and store are separate values: after a full bar the first is 0 while the store keeps 100. Most
 * tests start through Battle and cause kills with RegisterWaveKill, so no enemy has to be fought.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Battle;

public sealed class ExperienceTests
{
    private static GamePlayRun Battle(int storedExperience, int coins = 0)
    {
        var run = new GamePlayRun(coins: coins);
        // Must come before the first step, because the bar takes its starting value from the store
        // when the battle starts.
        PlayerPrefManager.SetExperiencePoints(storedExperience);
        run.Step();
        return run;
    }

    private static PlayerXP Bar(GamePlayRun run) => run.Scene.FindComponent<PlayerXP>()!;

    private static UpgradeManager Deck(GamePlayRun run) => Bar(run).upgradeManager!;

    private static string[] DealtNames(GamePlayRun run) =>
        Deck(run).upgradeContainers.Where(card => card!.SceneObject.ActiveSelf).Select(card => card!.assignedUpgrade!.name).ToArray();

    private static void FillTheBar(GamePlayRun run)
    {
        var bar = Bar(run);
        // Credits exactly what is missing: at 60 of 100 the kill is worth 40.
        run.Spawner.RegisterWaveKill(bar.maxXP - bar.currentXP);
    }

    [Fact]
    public void AKillPastAFullBar_FillsItToTheTop_DealsTheCards_AndEmptiesIt_WhileTheStoreKeepsTheTop()
    {
        using var run = Battle(95);
        var before = TestAudio.Backend(run.Runner.Runtime).Played.Count;

        // 95 + 10 would be 105; the bar stops at 100, so the extra 5 are lost rather than carried
        // into the next bar.
        run.Spawner.RegisterWaveKill(10);

        Assert.True(Deck(run).upgradePanel!.ActiveSelf);
        Assert.Equal(0, Bar(run).currentXP);
        Assert.Equal(0f, Bar(run).xpBar!.Value);
        Assert.Equal(100, PlayerPrefManager.GetExperiencePoint());
        // Only sounds after the mark count, and a full bar plays the level-up clip twice.
        var sounds = TestAudio.Backend(run.Runner.Runtime).Played.Skip(before).Count(sound => sound.ClipName == "levelUpClip");
        Assert.Equal(2, sounds);
        // Dealing the cards does not set the manager's pause flag.
        Assert.False(run.Manager.isGamePaused);
    }

    [Fact]
    public void KillsWhileTheBarIsSwitchedOff_AreCountedButCreditNoExperience()
    {
        using var run = Battle(40);
        var bar = Bar(run);
        run.Spawner.RegisterWaveKill(5);

        bar.SceneObject.SetActive(false);
        // Adds to the wave's count but not to the bar: experience goes 45, 45, 50 over the three
        // kills while the count reaches 3.
        run.Spawner.RegisterWaveKill(5);
        Assert.Equal(45, bar.currentXP);

        bar.SceneObject.SetActive(true);
        run.Spawner.RegisterWaveKill(5);
        Assert.Equal(50, bar.currentXP);
        Assert.Equal(3, run.Spawner.enemiesKilledInWave);
    }

    [Fact]
    public void EachKill_RaisesTheStoredExperienceAsItHappens()
    {
        using var run = Battle(40);
        Assert.Equal(0.4f, Bar(run).xpBar!.Value, 3);

        var stored = new List<int>();
        for (var kill = 0; kill < 3; kill++)
        {
            run.Spawner.RegisterWaveKill(5);
            // Read straight after each kill, with no frame in between, so the store must be
            // written within the kill itself.
            stored.Add(PlayerPrefManager.GetExperiencePoint());
        }

        Assert.Equal([45, 50, 55], stored);
        Assert.Equal(0.55f, Bar(run).xpBar!.Value, 3);
    }

    [Fact]
    public void TheDeck_IsDealtInOrder_ThreeAFullBar_AndOnceSpentTheBarEmptiesWithNoCards()
    {
        using var run = Battle(0);
        var deck = Deck(run).allUpgrades.Select(upgrade => upgrade.name).ToArray();
        // Needs at least two full hands, or the order between hands would go untested.
        Assert.True(deck.Length >= 6);

        var dealt = new List<string>();
        // Runs once per hand, counting a last short one: 7 upgrades at three a hand give three
        // rounds, starting at 0, 3 and 6.
        for (var bar = 0; bar * UpgradePanel.CARD_COUNT < deck.Length; bar++)
        {
            FillTheBar(run);
            Assert.True(Deck(run).upgradePanel!.ActiveSelf);
            dealt.AddRange(DealtNames(run));
            // Closed without choosing, so the upgrades count as used up by being dealt, not by
            // being picked.
            Deck(run).ClosePanel();
        }

        // Comparing whole lists proves the order and also that nothing was dealt twice or left
        // out.
        Assert.Equal(deck, dealt);

        FillTheBar(run);
        Assert.False(Deck(run).upgradePanel!.ActiveSelf);
        Assert.Equal(0, Bar(run).currentXP);
    }

    [Fact]
    public void ChoosingACard_FiresOnlyItsUpgrade_AndClosesThePanel_ForGood()
    {
        using var run = Battle(0, coins: 10);
        var archer = run.Scene.FindComponent<PlayerCombat>()!;
        var castle = run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!;
        // Kept for the check below that the neighbouring Quick Draw card did not fire as well.
        var fireRate = archer.fireRate;
        FillTheBar(run);
        var cards = Deck(run).upgradeContainers;
        Assert.Equal("Stone Walls", cards[1]!.assignedUpgrade!.name);

        cards[1]!.upgradeButton!.Click();
        run.Step();

        Assert.False(Deck(run).upgradePanel!.ActiveSelf);
        Assert.Equal(GamePlaySceneSettings.CASTLE_MAX_HP + UpgradeDeck.STONE_WALLS_HIT_POINTS, castle.maxHP);
        Assert.Equal(fireRate, archer.fireRate);
        // The 10 starting coins are untouched: the card is free and grants no coins.
        Assert.Equal(10, CurrencyData.Shared.Coins);

        FillTheBar(run);
        // Quick Draw lay in the first hand unchosen, and the next hand must not offer it again.
        Assert.DoesNotContain("Quick Draw", DealtNames(run));
    }

    // What a player can feel of the battle: the archer's shooting, the catapult's, the castle's hit points and the coins.
    private static string Feel(GamePlayRun run)
    {
        var archer = run.Scene.FindComponent<PlayerCombat>()!;
        var castle = run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!;
        // Adds up the damage of both arrow pools, so a change to either kind of arrow alters the
        // text.
        var damage = archer.arrowPool.Sum(arrow => arrow.GetComponent<Projectile>()!.damage) + archer.ricochetArrowPool.Sum(arrow => arrow.GetComponent<RicochetArrow>()!.damage);
        var catapults = new List<CatapultCombat>();
        run.Scene.FindComponents(catapults);
        return $"{archer.fireRate} {archer.launchForce} {archer.useRicochetArrow} {damage} {castle.currentHP}/{castle.maxHP} {CurrencyData.Shared.Coins} {string.Join(",", catapults.Select(catapult => catapult.fireRate))}";
    }

    [Fact]
    public void EveryUpgradeOfTheDeck_ChangesTheBattleAtOnce()
    {
        using var run = Battle(0);
        var castle = run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!;
        // Leaves the castle hurt, so an upgrade that only heals has something to restore.
        castle.currentHP = 100;
        foreach (var upgrade in Deck(run).allUpgrades)
        {
            // Taken anew each round, because the upgrades pile up on the same battle and each must
            // differ from the state just before it.
            var before = Feel(run);
            upgrade.onUpgradeApplied.Invoke();
            Assert.True(before != Feel(run), $"{upgrade.name} changed nothing.");
            Assert.False(string.IsNullOrWhiteSpace(upgrade.description));
            Assert.NotNull(upgrade.icon);
            // The fallback picture would mean that the upgrade's own icon was not found.
            Assert.NotSame(PictureLibrary.Fallback, upgrade.icon);
        }
    }

    [Theory]
    [InlineData(20, -5, 15)]
    [InlineData(3, -5, 0)]
    [InlineData(90, int.MaxValue, 0)]
    public void AnAmount_MovesTheBarWithinEmptyAndFull(int start, int amount, int expected)
    {
        using var run = Battle(0);
        var bar = Bar(run);
        bar.currentXP = start;

        // 3 - 5 stops at 0 instead of going negative. 90 + int.MaxValue would overflow an int, yet
        // it must count as a full bar, which deals the cards and so ends at 0.
        bar.AddXP(amount);

        Assert.Equal(expected, bar.currentXP);
        Assert.InRange(bar.xpBar!.Value, 0f, 1f);
    }

    [Theory]
    [InlineData(250, 100)]
    [InlineData(100, 100)]
    public void StoredExperienceBeyondAFullBar_StartsTheBattleFull_WithOneWarning(int stored, int expected)
    {
        using var run = new GamePlayRun();
        // Written directly to the preferences, so that a value above the bar's 100 reaches the
        // battle as stored.
        Prefs.SetInt("xperiencePoints", stored);
        var warnings = run.Runner.Runtime.Log.WarningCount;
        run.Step();

        Assert.Equal(expected, Bar(run).currentXP);
        // Only 250 has to be cut down and warns; exactly 100 is a valid full bar and stays silent.
        Assert.Equal(stored > expected ? 1 : 0, run.Runner.Runtime.Log.WarningCount - warnings);
        // A bar that starts full deals nothing by itself; the next kill opens the cards.
        run.Spawner.RegisterWaveKill(5);
        Assert.True(Deck(run).upgradePanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("BaseEnemy", 5)]
    [InlineData("OtherEnemy", 10)]
    [InlineData("Boss", 100)]
    [InlineData("boss", 0)]
    [InlineData("", 0)]
    public void ANamedKill_AddsItsKindsExperience_AndAnyOtherNameNone(string kind, int stored)
    {
        using var run = Battle(0);

        // Names match by exact case, so "boss" earns nothing while "Boss" earns 100, enough to
        // fill the empty bar and open the cards.
        Bar(run).OnEnemyKilled(kind);

        Assert.Equal(stored, PlayerPrefManager.GetExperiencePoint());
        Assert.Equal(kind == "Boss", Deck(run).upgradePanel!.ActiveSelf);
    }

    [Fact]
    public void AnAbilityUpgradeButton_ClosesThePanel_AndEmptiesTheBar_WithoutTouchingTheStore()
    {
        using var run = Battle(60);
        var bar = Bar(run);
        FillTheBar(run);
        // Puts 30 back into the emptied bar, so that the button's emptying can be seen.
        bar.AddXP(30);
        var button = run.Scene.CreateObject("Ability Upgrade").AddComponent(new AbilityUpgrade { playerXP = bar });

        button.UpgradePlayerAbility("fireball");

        Assert.False(Deck(run).upgradePanel!.ActiveSelf);
        Assert.Equal(0, bar.currentXP);
        Assert.Equal(0f, bar.xpBar!.Value);
        // Still the 100 left by the full bar: neither AddXP nor the button wrote to the store.
        Assert.Equal(100, PlayerPrefManager.GetExperiencePoint());
    }

    [Fact]
    public void WhileTheCardsAreOpen_ThePauseButtonStillTakesAClick()
    {
        using var run = Battle(0);
        FillTheBar(run);
        var pause = GamePlayRun.ButtonAt(run.Scene.Find(GamePlaySceneInterface.SCREEN_NAME)!, GamePlaySceneInterface.PAUSE_BUTTON_NAME);
        var clicker = new Zarrow.Game.Autoplay.PointerClicker();
        clicker.Click(pause);
        // A click is spread over several frames, so the battle steps once for each input the
        // clicker feeds in.
        while (clicker.Step(run.Runner.Input))
        {
            run.Step();
        }

        run.Step();
        // Both panels are open together: pausing does not close the cards, and the cards do not
        // block the pause button.
        Assert.True(Deck(run).upgradePanel!.ActiveSelf);
        Assert.True(run.Manager.pausePanel!.ActiveSelf);
    }
}
