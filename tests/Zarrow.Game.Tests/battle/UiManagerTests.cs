/*
 * Runs a cut-down battle and checks that the coin and star counters follow the stored balances.
 * Battle builds the run and hands back its UiManager; each test then changes CurrencyData.Shared
 * or StarsData.Shared, steps the run and reads the text, colour or scale of the counters. The
 * balances live in shared objects outside the run, so a test must go through Battle to begin from
 * known numbers. How far the run is stepped matters: a fraction of coinTweenDuration looks into a
 * running count or flash, while more than the whole duration looks at the end state.
 */
using System.Numerics;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Battle;

public sealed class UiManagerTests
{
    /// <summary>
    /// The stars are stored before the first step, so the counters already find both balances when
    /// they start. The caller owns the returned run and has to dispose it.
    /// </summary>
    private static (GamePlayRun Run, UiManager Counters) Battle(int coins, int stars = 0)
    {
        var run = new GamePlayRun(coins: coins);
        StarsData.Shared.SetStars(stars);
        run.Step();
        return (run, run.Scene.FindComponent<UiManager>()!);
    }

    [Fact]
    public void OnStart_TheCountersShowTheStoredBalances()
    {
        var (run, counters) = Battle(320, 12);
        using (run)
        {
            Assert.Equal("320", counters.coinText!.Text);
            Assert.Equal("12", counters.starText!.Text);
            Assert.Equal(320, counters.currentDisplayedCoins);
        }
    }

    [Fact]
    public void ChangesInQuickSuccession_EachCountOnFromTheNumberShown_AndEndAtTheLastBalance()
    {
        var (run, counters) = Battle(100, 5);
        using (run)
        {
            CurrencyData.Shared.AddCoins(100);
            // Half the duration puts the count from 100 to 200 strictly between its ends, hence
            // the range 101 to 199.
            run.StepSeconds(counters.coinTweenDuration * 0.5f);
            var midway = counters.currentDisplayedCoins;
            Assert.InRange(midway, 101, 199);

            CurrencyData.Shared.SpendCoins(150);
            run.Step();
            // The balance is now 200 - 150 = 50, and the count turns back from the number shown. A
            // count restarted from 200 would show more than midway and fail here.
            Assert.InRange(counters.currentDisplayedCoins, 50, midway);

            CurrencyData.Shared.AddCoins(7);
            StarsData.Shared.AddStars(3);
            // The extra 0.1 s carries both counts past their end: 50 + 7 = 57 coins and 5 + 3 = 8
            // stars.
            run.StepSeconds(counters.coinTweenDuration + 0.1f);

            Assert.Equal("57", counters.coinText!.Text);
            Assert.Equal("8", counters.starText!.Text);
        }
    }

    [Fact]
    public void ARefusedSpend_WarnsAndMakesTheCounterJumpAndFlashRed_ThenWhite_WithTheBalanceUnchanged()
    {
        var (run, counters) = Battle(30);
        using (run)
        {
            // Sounds played up to here are skipped below, so only a warning caused by the refused
            // spend counts.
            var before = TestAudio.Backend(run.Runner.Runtime).Played.Count;
            CurrencyData.Shared.SpendCoins(500);
            // A tenth of the duration catches the jump and the flash while they still run; one
            // more full duration below brings both to rest.
            run.StepSeconds(counters.coinTweenDuration * 0.1f);

            Assert.Contains(TestAudio.Backend(run.Runner.Runtime).Played.Skip(before), sound => sound.ClipName == "warning");
            // White has a green part of 1, so a value under 0.9 shows that the text has left
            // white.
            Assert.True(counters.coinText!.Color.G < 0.9f, "The counter does not flash red.");
            Assert.NotEqual(Vector3.One, counters.coinText.Transform.LocalScale);

            run.StepSeconds(counters.coinTweenDuration);
            Assert.Equal(Color.White, counters.coinText.Color);
            Assert.Equal(Vector3.One, counters.coinText.Transform.LocalScale);
            Assert.Equal("30", counters.coinText.Text);
        }
    }

    [Theory]
    [InlineData(CatapultAbility.ThrowBlade)]
    [InlineData(CatapultAbility.HealthBoost)]
    public void ARefusedAbilityPurchase_MakesTheCounterFlashRed_AndLeavesTheBalanceShown(CatapultAbility ability)
    {
        var (run, counters) = Battle(3);
        using (run)
        {
            var catapult = run.Scene.FindComponent<CatapultCombat>()!;
            // Makes sure that 3 coins really are too few, or the press would be a purchase instead
            // of a refusal.
            Assert.True(catapult.CostOf(ability) > 3);
            var before = TestAudio.Backend(run.Runner.Runtime).Played.Count;

            catapult.Activate(ability);
            run.Step();

            Assert.Contains(TestAudio.Backend(run.Runner.Runtime).Played.Skip(before), sound => sound.ClipName == "warning");
            Assert.True(counters.coinText!.Color.G < 0.9f, "The counter does not flash red.");
            Assert.Equal(0, catapult.UsesOf(ability));
            Assert.Equal("3", counters.coinText.Text);
        }
    }

    [Fact]
    public void TwoRefusedSpendsInQuickSuccession_LeaveTheCounterAtItsOwnSize()
    {
        var (run, counters) = Battle(30);
        using (run)
        {
            CurrencyData.Shared.SpendCoins(500);
            // Each new refusal arrives at 0.12 of the duration, while the last jump still runs. If
            // a jump took the scale it found as its resting size, the counter would end up off its
            // own size.
            run.StepSeconds(counters.coinTweenDuration * 0.12f);
            CurrencyData.Shared.SpendCoins(500);
            run.StepSeconds(counters.coinTweenDuration * 0.12f);
            CurrencyData.Shared.SpendCoins(500);
            run.StepSeconds(counters.coinTweenDuration * 2f);

            Assert.Equal(Vector3.One, counters.coinText!.Transform.LocalScale);
            Assert.Equal(Color.White, counters.coinText.Color);
        }
    }

    [Fact]
    public void WithNoDuration_TheCountersJumpStraightToTheBalance()
    {
        var (run, counters) = Battle(100);
        using (run)
        {
            // No step follows the changes, so the text has to be written within the calls that
            // change the balances. The star counter obeys the same duration field.
            counters.coinTweenDuration = 0f;
            CurrencyData.Shared.AddCoins(55);
            StarsData.Shared.AddStars(2);

            Assert.Equal("155", counters.coinText!.Text);
            Assert.Equal("2", counters.starText!.Text);
        }
    }

    [Fact]
    public void AChangeWhileThePauseHolds_IsCountedOnlyWhenGameTimeRunsAgain()
    {
        var (run, counters) = Battle(100);
        using (run)
        {
            run.Manager.PauseGame();
            CurrencyData.Shared.AddCoins(50);
            // Two seconds would be ample for the count if it ran on unpaused time; the text must
            // still read 100.
            run.StepSeconds(2f);
            Assert.Equal("100", counters.coinText!.Text);

            run.Manager.ResumeGame();
            run.StepSeconds(HudCounters.COUNT_DURATION + 0.1f);
            Assert.Equal("150", counters.coinText.Text);
        }
    }
}
