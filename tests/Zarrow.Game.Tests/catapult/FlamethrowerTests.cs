/*
 * Runs the catapult's flamethrower from activation to cooldown and checks its damage, its sound
 * and its button. Each test builds its own AbilityFixture, calls ActivateFlamethrower and then
 * moves time on with Step, whose frames last a sixteenth of a second. The flame burns for two
 * seconds, so 33 frames end just after it.
 */
namespace Zarrow.Game.Tests.Catapult;

public class FlamethrowerTests
{
    [Fact]
    public void AnEnemyInTheFlame_Takes15OnEachPhysicsStepOfItsTwoSeconds_AndOneBesideItNothing()
    {
        using var fixture = new AbilityFixture();
        fixture.AddFlameTrigger();
        // With 100000 hit points the enemy outlives the roughly 1500 damage, so its death can't
        // cut the count of steps short.
        var inFlame = fixture.Base.AddEnemy(3f, 0f, maxHP: 100000);
        var beside = fixture.Base.AddEnemy(3f, 5f, maxHP: 100000);
        fixture.Step();

        fixture.Catapult.ActivateFlamethrower();
        Assert.True(fixture.Catapult.flameCollider!.Enabled);
        fixture.Step(16 * 3);

        // 2 s of steps of 0.02 s: about 100 steps of 15.
        Assert.InRange(100000 - inFlame.CurrentHP, 95 * 15, 101 * 15);
        Assert.Equal(100000, beside.CurrentHP);
        Assert.False(fixture.Catapult.isFlameActive);
        Assert.False(fixture.Catapult.flameCollider.Enabled);
    }

    [Fact]
    public void TheFlameSound_RampsUpToItsBurningPitchAndVolume_AndStopsWithTheFlame()
    {
        using var fixture = new AbilityFixture();
        fixture.Step();
        var audio = fixture.Catapult.flameAudio!;
        Assert.Equal(0.8f, audio.Pitch);
        Assert.Equal(0.3f, audio.Volume);
        Assert.True(audio.Loop);

        fixture.Catapult.ActivateFlamethrower();
        // Four frames are 0.25 s. Volume climbs 2 a second, from 0.3 to 0.8; two more frames would
        // make 1.05, so it stops at 1.
        fixture.Step(4);
        Assert.Equal(1.3f, audio.Pitch, 0.0001f);
        Assert.InRange(audio.Volume, 0.79f, 0.81f);
        Assert.True(audio.IsPlaying);
        fixture.Step(2);
        Assert.Equal(1f, audio.Volume, 0.0001f);

        fixture.Step(16 * 2);
        Assert.False(audio.IsPlaying);
        Assert.True(audio.Pitch < 1.3f);
    }

    [Fact]
    public void TheFlameButton_ComesBackThreeSecondsAfterTheFlameGoesOut()
    {
        using var fixture = new AbilityFixture();
        fixture.Catapult.ActivateFlamethrower();
        fixture.Step(16 * 2 + 1);
        Assert.False(fixture.Catapult.isFlameActive);
        Assert.False(fixture.Catapult.flameUIButton!.Interactable);
        // These 48 frames end at about 5.06 s, just past two seconds of flame and three of
        // cooldown.
        fixture.Step(16 * 3);
        Assert.True(fixture.Catapult.flameUIButton.Interactable);
    }
}
