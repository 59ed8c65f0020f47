/*
 * Checks the hit points of a castle: damage, healing, the bar that shows them, the hit sounds and
 * the end of the battle at zero. Each test puts a castle into a CastleFixture and steps once,
 * because the first activation fills the hit points, before it hits or heals. Running out of hit
 * points starts a one-second delay that ends in the revive offer or the fail panel. That delay
 * stops with a paused battle, while the chemical splashes run on real time.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Catapult;

public class HealthSystemTests
{
    private static readonly Color Green = new(0.254f, 0.537f, 0.145f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Rows hold the hits, the hit points left, the bar's fill, its label and its colour, for a
    /// maximum of 300. The label is a percentage rounded up: 260 / 300 is 86.7 and shows 87, and 1
    /// / 300 still shows 1. Below zero the fill stays at 0 and the label turns to "00". In the last
    /// row plain int arithmetic would wrap round to +302 and revive the castle, so the subtraction
    /// has to stop at int.MinValue.
    /// </summary>
    public static TheoryData<int[], int, float, string, Color> Hits => new()
    {
        { [40], 260, 260f / 300, "87", Green },
        { [100, 100, 99], 1, 1f / 300, "1", Red },
        { [300], 0, 0f, "0", Red },
        { [400], -100, 0f, "00", Red },
        { [int.MaxValue, int.MaxValue], int.MinValue, 0f, "00", Red },
    };

    /// <summary>
    /// The maximum of 250 differs from 100 so that the label proves to be a percentage, not the hit
    /// points.
    /// </summary>
    [Fact]
    public void FirstActivation_FillsTheHitPointsAndShowsThemOnTheBar()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(maxHP: 250);

        battle.Step();

        Assert.Equal(250, castle.currentHP);
        Assert.Same(castle.Transform, castle.healthBarUI!.followTarget);
        Assert.Equal(1f, castle.healthBarUI.fillImage!.FillAmount);
        Assert.Equal("100", castle.healthBarUI.healthText!.Text);
    }

    [Theory]
    [MemberData(nameof(Hits))]
    public void Damage_LowersTheHitPointsWithoutALowerLimit_AndRefreshesTheBar(int[] hits, int hitPoints, float fill, string label, Color color)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();

        foreach (var hit in hits)
        {
            castle.TakeDamage(hit);
        }

        Assert.Equal(hitPoints, castle.currentHP);
        // Compared to five decimals, as the fill comes from a float division.
        Assert.Equal(fill, castle.healthBarUI!.fillImage!.FillAmount, 5);
        Assert.Equal(color, castle.healthBarUI.fillImage.Color);
        Assert.Equal(label, castle.healthBarUI.healthText!.Text);
    }

    /// <summary>
    /// The first wait stops one frame short of a second, and the single step after it completes the
    /// second. This pins the delay to the frame, and 400 damage shows that overshooting zero ends
    /// the battle too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtZero_TheReviveOfferForThePlayer_OrTheFailForAnyOther_ComesOneSecondLater(bool isPlayer)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(isPlayer ? "Player" : "Catapult", isPlayer: isPlayer);
        battle.Step();

        castle.TakeDamage(400);
        battle.StepSeconds(1f - CastleFixture.FrameDelta);
        Assert.False(battle.GameManager.isGamePaused);
        Assert.False(battle.RevivePanel.ActiveSelf);
        Assert.False(battle.LevelFailPanel.ActiveSelf);

        battle.Step();

        Assert.True(battle.GameManager.isGamePaused);
        Assert.Equal(isPlayer, battle.RevivePanel.ActiveSelf);
        Assert.Equal(!isPlayer, battle.LevelFailPanel.ActiveSelf);
    }

    /// <summary>
    /// Half a second passes before the pause and half after it. If the delay ran on real time, the
    /// panel would already show during the three paused seconds.
    /// </summary>
    [Fact]
    public void AFailStillPending_WaitsWhileTheBattleIsPaused()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();
        castle.TakeDamage(300);
        battle.StepSeconds(0.5f);

        battle.GameManager.PauseGame();
        battle.StepSeconds(3f);
        Assert.False(battle.LevelFailPanel.ActiveSelf);
        battle.GameManager.ResumeGame();
        battle.StepSeconds(0.5f);

        Assert.True(battle.LevelFailPanel.ActiveSelf);
    }

    [Fact]
    public void WithoutAGameManager_TheEndOfTheBattleIsLoggedAsAnError()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();
        // Removed before the hit, so the delayed end of the battle finds no manager and has to log
        // instead of failing the level.
        SceneObject.Destroy(battle.GameManager.SceneObject);
        battle.Step();

        castle.TakeDamage(300);
        battle.StepSeconds(1f);

        Assert.Contains(battle.Runner.Runtime.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("no game manager"));
    }

    /// <summary>
    /// The hits at frames 0, 2, 19 and 20 give two sounds: the middle two fall inside the lock and
    /// are dropped without being queued. Twenty frames are 1.25 s, the first frame end past 1.2 s.
    /// </summary>
    [Fact]
    public void TheCatapultsHitSound_IsLockedUntilItsClipAndAFifthOfASecondHavePassed()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();

        castle.TakeDamage(1);
        battle.Step(2);
        castle.TakeDamage(1);
        Assert.Equal(1, battle.TimesPlayed(CastleFixture.CatapultHit));
        Assert.True(castle.isPlayingSound);

        // The lock lasts 1.2 s: 19 frames of a sixteenth fall short of it, the 20th passes it.
        battle.Step(17);
        castle.TakeDamage(1);
        Assert.Equal(1, battle.TimesPlayed(CastleFixture.CatapultHit));
        battle.Step();
        Assert.False(castle.isPlayingSound);
        castle.TakeDamage(1);

        Assert.Equal(2, battle.TimesPlayed(CastleFixture.CatapultHit));
        Assert.Equal(0, battle.TimesPlayed(CastleFixture.PlayerHit));
    }

    /// <summary>
    /// Two frames apart, the same gap at which the catapult's second sound is swallowed, both hits
    /// are heard here. The player's sound neither sets nor heeds isPlayingSound.
    /// </summary>
    [Fact]
    public void ThePlayersHitSound_PlaysOnEveryHit()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle("Player", isPlayer: true);
        battle.Step();

        castle.TakeDamage(1);
        battle.Step(2);
        castle.TakeDamage(1);

        Assert.Equal(2, battle.TimesPlayed(CastleFixture.PlayerHit));
        Assert.False(castle.isPlayingSound);
    }

    /// <summary>
    /// The sound depends on the bar being there, but the countdown to the fail panel must not.
    /// </summary>
    [Fact]
    public void WithoutABar_HitsPlayNoSoundButStillEndTheBattle()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(withBar: false);
        battle.Step();

        castle.TakeDamage(300);
        battle.StepSeconds(1f);

        Assert.Equal(0, castle.currentHP);
        Assert.Equal(0, battle.TimesPlayed(CastleFixture.CatapultHit));
        Assert.True(battle.LevelFailPanel.ActiveSelf);
    }

    [Fact]
    public void WhileHealing_DamageIsLost()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();
        castle.isHealing = true;

        castle.TakeDamage(500);
        // Two seconds are twice the delay before a fail, so a countdown wrongly started by the
        // lost hit would show itself.
        battle.StepSeconds(2f);
        castle.isHealing = false;

        Assert.Equal(300, castle.currentHP);
        Assert.Equal(0, battle.TimesPlayed(CastleFixture.CatapultHit));
        Assert.False(battle.LevelFailPanel.ActiveSelf);
    }

    /// <summary>
    /// Healing counts up from a negative value, not from zero: -20 + 300 gives 280. In the last row
    /// 299 + int.MaxValue would overflow to a negative number in plain int arithmetic, yet the
    /// result has to be the cap of 300.
    /// </summary>
    [Theory]
    [InlineData(280, 50, 300)]
    [InlineData(-20, 300, 280)]
    [InlineData(100, 0, 100)]
    [InlineData(299, int.MaxValue, 300)]
    public void Healing_IsCappedAtTheMaximum(int start, int amount, int expected)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();
        // Setting the field directly leaves the bar at full, so the fill checked below proves that
        // Heal refreshes it, even for an amount of 0.
        castle.currentHP = start;

        castle.Heal(amount);

        Assert.Equal(expected, castle.currentHP);
        Assert.Equal(expected / 300f, castle.healthBarUI!.fillImage!.FillAmount, 5);
        Assert.Equal(0, battle.TimesPlayed(CastleFixture.CatapultHit));
    }

    /// <summary>
    /// Unlike the bar's fill, the share isn't held at zero: -30 / 300 gives -0.1. Callers have to
    /// expect negative values after an overkill.
    /// </summary>
    [Theory]
    [InlineData(300, 1f)]
    [InlineData(150, 0.5f)]
    [InlineData(-30, -0.1f)]
    public void TheShareLeft_IsAFractionOfTheMaximum(int hitPoints, float expected)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        battle.Step();
        castle.currentHP = hitPoints;

        Assert.Equal(expected, castle.GetHpPercentage(), 5);
    }

    [Fact]
    public void ChemicalSplashes_ShowForHalfASecondOfRealTime_EvenWhilePaused()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        var splashes = battle.Scene.CreateObject("splashes");
        splashes.SetActive(false);
        castle.chemicalSplashes = splashes.Transform;
        battle.Step();
        // Pausing before the splashes start makes the test fail if their half second is counted in
        // game time.
        battle.GameManager.PauseGame();

        castle.PlayChemicalSplashes();
        Assert.True(splashes.ActiveSelf);
        battle.StepSeconds(0.5f - CastleFixture.FrameDelta);
        Assert.True(splashes.ActiveSelf);
        battle.Step();

        Assert.False(splashes.ActiveSelf);
    }
}
