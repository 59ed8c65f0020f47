/*
 * Tests the reward on the level-complete panel: how many stars a win earns, how they are revealed,
 * and when stars and coins are paid. LevelComplete opens the panel, and StarRewardSystem then
 * shows the stars one by one on real time while the battle is paused. The balances change once the
 * reveal ends, or when the player leaves the panel before that. Castle hit points and used boosts
 * decide the stars, so they must be set before LevelComplete is called. Most tests do this through
 * Complete and then step to chosen moments of the reveal.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;

namespace Zarrow.Game.Tests.Battle;

public sealed class StarRewardSystemTests
{
    // Long enough for three stars with the default delays (about 2.6 s), with a margin.
    private const float WHOLE_REVEAL = 3.2f;

    /// <summary>
    /// Returns with the panel just opened and no time stepped since, so callers measure the reveal
    /// from 0. They also own the run and must dispose it.
    /// </summary>
    private static (GamePlayRun Run, StarRewardSystem Award) Complete(int castleHitPoints, int coins = 40, int stars = 7, int usedBoosts = 0)
    {
        var run = new GamePlayRun(coins: coins);
        StarsData.Shared.SetStars(stars);
        run.Step();
        Castle(run).currentHP = castleHitPoints;
        var award = run.Manager.levelCompletePanel!.GetComponent<StarRewardSystem>()!;
        award.usedBoosts = usedBoosts;
        run.Manager.LevelComplete();
        return (run, award);
    }

    private static HealthSystem Castle(GamePlayRun run) => run.Scene.FindWithTag("Catapult")!.GetComponent<HealthSystem>()!;

    private static void Leave(GameManager manager, string button)
    {
        switch (button)
        {
            case nameof(GameManager.NextLevel):
                manager.NextLevel();
                break;
            case nameof(GameManager.ReplayLevel):
                manager.ReplayLevel();
                break;
            default:
                manager.GoToHome();
                break;
        }
    }

    /// <summary>
    /// Needs a full set of star images: a null entry would throw here.
    /// </summary>
    private static int ShownStars(StarRewardSystem award) => award.stars.Count(star => star!.SceneObject.ActiveSelf);

    /// <summary>
    /// With a maximum of 300 the castle star needs more than half: 153 earns it and exactly 150
    /// does not. Up to 2 used boosts keep the boost star, and 3 lose it. So 150 hit points with 3
    /// boosts leave only the star for winning.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 3)]
    [InlineData(153, 0, 3)]
    [InlineData(150, 0, 2)]
    [InlineData(-20, 0, 2)]
    [InlineData(300, 2, 3)]
    [InlineData(300, 3, 2)]
    [InlineData(150, 3, 1)]
    public void TheStars_AreOne_PlusOneAboveHalfTheCastle_PlusOneWithinTheBoostAllowance(int castleHitPoints, int usedBoosts, int expected)
    {
        var (run, award) = Complete(castleHitPoints, usedBoosts: usedBoosts);
        using (run)
        {
            run.StepSeconds(WHOLE_REVEAL);

            Assert.Equal(expected, award.StarsEarned);
            Assert.Equal(expected, PlayerPrefManager.GetLevelStars(0, 0));
            Assert.Equal(expected, ShownStars(award));
        }
    }

    [Fact]
    public void AWorseReplay_KeepsTheStoredBest_YetPaysItsStarsAndTheCoins()
    {
        using var run = new GamePlayRun(coins: 40);
        PlayerPrefManager.SetLevelStars(0, 0, 3);
        StarsData.Shared.SetStars(7);
        run.Step();
        // A third of the castle earns 2 stars, fewer than the 3 stored. The record stays, yet the
        // balance grows by the full 2 and the coins are paid.
        Castle(run).currentHP = 100;
        run.Manager.LevelComplete();

        run.StepSeconds(WHOLE_REVEAL);

        Assert.Equal(3, PlayerPrefManager.GetLevelStars(0, 0));
        Assert.Equal(7 + 2, StarsData.Shared.Stars);
        Assert.Equal(40 + StarRewardSystem.LEVEL_COINS_REWARD, CurrencyData.Shared.Coins);
    }

    [Fact]
    public void TheBalanceTexts_ShowTheOldBalancesDuringTheReveal_AndTheNewOnesAfterTheGrant()
    {
        var (run, award) = Complete(300, coins: 40, stars: 7);
        using (run)
        {
            // By now one or two stars are out but nothing is paid, so the texts and the wallet
            // must still hold the old values.
            run.StepSeconds(1.2f);
            Assert.Equal("40", award.coinText!.Text);
            Assert.Equal("7", award.starText!.Text);
            Assert.InRange(ShownStars(award), 1, 2);
            Assert.Equal(40, CurrencyData.Shared.Coins);

            run.StepSeconds(WHOLE_REVEAL - 1.2f);
            // 40 coins plus the reward of 15 make 55, and 7 stars plus 3 make 10.
            Assert.Equal("55", award.coinText.Text);
            Assert.Equal("10", award.starText.Text);
            Assert.True(award.coinCollectionVfx!.ActiveSelf || award.starCollectionVfx!.ActiveSelf);
        }
    }

    [Fact]
    public void EachStar_PopsInSpinningOnRealTime_AndSettlesUpright()
    {
        var (run, award) = Complete(300);
        using (run)
        {
            Assert.Equal(0f, run.Runner.Runtime.Time.TimeScale);
            // Lands 0.1 seconds into the first star's pop, where size and angle are both between
            // their start and end values.
            run.StepSeconds(award.starAnimationDelay + 0.1f);
            var first = award.stars[0]!.Transform;
            Assert.True(award.stars[0]!.SceneObject.ActiveSelf);
            Assert.InRange(first.LocalScale.X, 0.1f, 0.99f);
            Assert.InRange(first.LocalAngle, 1f, award.rotationAmount - 1f);
            Assert.False(award.stars[1]!.SceneObject.ActiveSelf);

            // The pop takes about 0.33 seconds, so half a second after its start the values must
            // be exact, with no remainder of the animation.
            run.StepSeconds(0.4f);
            Assert.Equal(1f, first.LocalScale.X);
            Assert.Equal(0f, first.LocalAngle);
        }
    }

    [Fact]
    public void AnUnassignedStarImage_IsSkippedWithItsWait_AndTheOthersAndTheGrantStillCome()
    {
        using var run = new GamePlayRun(coins: 40);
        StarsData.Shared.SetStars(7);
        run.Step();
        var award = run.Manager.levelCompletePanel!.GetComponent<StarRewardSystem>()!;
        // The copy keeps hold of the first image after the list is replaced, to check below that
        // it was left hidden.
        var images = award.stars.ToArray();
        award.stars = [null, images[1], images[2]];
        run.Manager.LevelComplete();

        // 0.4 s before the first star, 0.4 s for the missing one, then two stars of about 0.33 s and 0.4 s each.
        run.StepSeconds(1.9f);
        Assert.Equal(40, CurrencyData.Shared.Coins);

        // The reveal ends at about 2.26 seconds: 1.9 is still before the grant and 2.5 is after
        // it. The missing image does not lower the number of stars paid.
        run.StepSeconds(0.6f);
        Assert.Equal(40 + StarRewardSystem.LEVEL_COINS_REWARD, CurrencyData.Shared.Coins);
        Assert.Equal(7 + 3, StarsData.Shared.Stars);
        Assert.False(images[0]!.SceneObject.ActiveSelf);
        Assert.True(images[1]!.SceneObject.ActiveSelf && images[2]!.SceneObject.ActiveSelf);
        Assert.Equal(0, run.Runner.Runtime.Log.ErrorCount);
    }

    /// <summary>
    /// Leaving early must not lose the reward, and must not pay it twice. At 0.5 seconds only the
    /// first star has begun to appear.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameManager.NextLevel))]
    [InlineData(nameof(GameManager.ReplayLevel))]
    [InlineData(nameof(GameManager.GoToHome))]
    public void LeavingThePanelBeforeTheRevealEnds_PaysTheLevelsCoinsAndStarsOnce(string button)
    {
        var (run, _) = Complete(300, coins: 40, stars: 7);
        using (run)
        {
            run.StepSeconds(0.5f);
            Leave(run.Manager, button);
            // Runs through the scene load and beyond the time the reveal would have needed, so a
            // second payment would show in the balances.
            run.StepSeconds(GamePlaySceneSettings.LOADING_DURATION + 3f);

            Assert.Equal(40 + StarRewardSystem.LEVEL_COINS_REWARD, CurrencyData.Shared.Coins);
            Assert.Equal(7 + 3, StarsData.Shared.Stars);
        }
    }

    /// <summary>
    /// Payment is per win, not per level: two wins with 3 stars give 40 + 15 + 15 = 70 coins and 7
    /// + 3 + 3 = 13 stars. The balances carry over the reload.
    /// </summary>
    [Fact]
    public void AReplayAfterAWholeReveal_PaysAgain()
    {
        var (run, _) = Complete(300, coins: 40, stars: 7);
        using (run)
        {
            run.StepSeconds(WHOLE_REVEAL);
            run.Manager.ReplayLevel();
            run.StepSeconds(GamePlaySceneSettings.LOADING_DURATION + 1f);
            Assert.Equal(GamePlayScene.NAME, run.Scene.Name);
            Assert.Equal(55, CurrencyData.Shared.Coins);

            run.Step();
            Castle(run).currentHP = 300;
            run.Manager.LevelComplete();
            run.StepSeconds(WHOLE_REVEAL);

            Assert.Equal(70, CurrencyData.Shared.Coins);
            Assert.Equal(13, StarsData.Shared.Stars);
        }
    }

    [Fact]
    public void APanelClosedDuringItsBursts_PlaysThemAfreshAtItsNextOpening()
    {
        var (run, award) = Complete(300);
        using (run)
        {
            // Stops at 2.7 seconds, just after the grant, while the coin burst is still playing;
            // ResumeGame then closes the panel in the middle of it.
            run.StepSeconds(WHOLE_REVEAL - 0.5f);
            Assert.True(award.coinCollectionVfx!.ActiveSelf);
            run.Manager.ResumeGame();
            run.Step();

            run.Manager.LevelComplete();
            run.StepSeconds(1f);
            // One second into the new reveal the grant has not come, so a burst still active would
            // be left over from the first opening.
            Assert.False(award.coinCollectionVfx.ActiveSelf);
            Assert.False(award.starCollectionVfx!.ActiveSelf);

            // Brings the second reveal to 2.7 seconds as well, the moment at which the burst was
            // seen the first time.
            run.StepSeconds(WHOLE_REVEAL - 1f - 0.5f);
            Assert.True(award.coinCollectionVfx.ActiveSelf);
        }
    }
}
