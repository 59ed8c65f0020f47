/*
 * Checks the health boost, which heals a castle by 50 hit points, one a frame, and shields it from
 * damage meanwhile. Each test adds a castle to an AbilityFixture, starts the boost through the
 * catapult and watches the castle's hit points and its isHealing flag as frames pass.
 */
namespace Zarrow.Game.Tests.Catapult;

public class HealthBoostTests
{
    [Fact]
    public void ABoostAt290Of300_HealsTo300InTenSteps_AndKeepsTheCastleImmuneForAllFifty()
    {
        using var fixture = new AbilityFixture();
        var health = fixture.AddCastle(currentHP: 290);

        fixture.Catapult.ActivateHealthBoost();
        Assert.True(health.isHealing);
        var immuneFrames = 0;
        var highest = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // The hit comes before the step, so frame 0 tests the state right after activation.
            // Frames 0 to 49 are immune; the ten hits after them take 300 down to 250.
            health.TakeDamage(5);
            if (health.isHealing)
            {
                immuneFrames++;
            }

            highest = Math.Max(highest, health.currentHP);
            fixture.Step();
        }

        // One heal a frame, the first at activation: the castle is at its maximum after ten and immune for fifty.
        Assert.Equal(300, highest);
        Assert.Equal(50, immuneFrames);
        Assert.False(health.isHealing);
        Assert.True(health.currentHP < 300);
        Assert.False(fixture.Catapult.isHealthBoostActive);
    }

    [Fact]
    public void TheHeal_SpreadsOneHitPointAFrame_AndDamageDuringItIsLost()
    {
        using var fixture = new AbilityFixture();
        var health = fixture.AddCastle(currentHP: 100);

        fixture.Catapult.ActivateHealthBoost();
        // The heal at activation and nine more give 100 + 10 = 110, and the 40 damage must leave
        // that untouched.
        fixture.Step(9);
        health.TakeDamage(40);
        Assert.Equal(110, health.currentHP);
        fixture.Step(50);
        Assert.Equal(150, health.currentHP);
    }

    [Fact]
    public void ThePausedBattle_HoldsTheHeal()
    {
        using var fixture = new AbilityFixture();
        var health = fixture.AddCastle(currentHP: 100);
        fixture.Catapult.ActivateHealthBoost();
        fixture.Step(5);
        var healed = health.currentHP;

        fixture.Pause();
        fixture.Step(30);

        Assert.Equal(healed, health.currentHP);
        Assert.True(health.isHealing);
        fixture.Resume();
        // Ending at exactly 150 shows that the pause neither used up heals nor added any.
        fixture.Step(60);
        Assert.Equal(150, health.currentHP);
    }
}
