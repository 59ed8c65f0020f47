/*
 * Checks when the catapult throws by itself: stored progress must open the gate, fireCooldown must
 * run out and an enemy must be there. Each test sets up a CatapultFixture and steps frames of a
 * sixteenth of a second, so 16 steps take 1 s off the timer. The value of fireCooldown shows which
 * condition holds a throw back: it stands still behind a closed gate or in a pause, and falls
 * below zero when only the enemy is missing.
 */
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Catapult;

public class ThrowGateTests
{
    /// <summary>
    /// Progress as stored: the "modeIndex" key (absent when negative), the chapter index of mode 0 and of
    /// mode 1 (absent when negative) and the selected mode.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -1, 0, false)]
    [InlineData(-1, 0, -1, 0, false)]
    [InlineData(-1, 1, -1, 0, true)]
    [InlineData(-1, 7, -1, 0, true)]
    // The selected mode does not open the gate: the stored mode index does, and nothing writes it.
    [InlineData(-1, 0, 4, 1, false)]
    [InlineData(1, 0, 4, 1, true)]
    [InlineData(1, 3, 0, 0, false)]
    public void AutomaticThrowing_WaitsForProgressInTheStoredMode(int modeIndex, int mode0Chapter, int mode1Chapter, int selectedMode, bool throws)
    {
        // Starts without the first win, so that the progress written below decides alone whether
        // the gate opens.
        using var fixture = new CatapultFixture(firstLevelWon: false);
        SetIfPresent("modeIndex", modeIndex);
        SetIfPresent("Mode0chapterIndex", mode0Chapter);
        SetIfPresent("Mode1chapterIndex", mode1Chapter);
        PlayerPrefManager.SetSelectedModeIndex(selectedMode);
        var catapult = fixture.AddCatapult();
        fixture.AddEnemy(10f);

        fixture.Step(CatapultFixture.FramesToRelease);

        Assert.Equal(throws, catapult.isThrowing);
        Assert.Equal(throws ? 1 : 0, fixture.ThrowSounds);
        // A throw takes one stone out of the pool of three; a closed gate leaves all three there.
        Assert.Equal(throws ? 2 : 3, catapult.stonePool.Count);
    }

    [Fact]
    public void BeforeTheFirstWin_TheTimerDoesNotRun_SoTheFirstThrowComesAtOnceAfterIt()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult(c => c.fireCooldown = 2f);
        fixture.AddEnemy(10f);
        // Four seconds, twice the cooldown, would be enough for a throw if the timer ran.
        fixture.Step(64);
        Assert.Equal(2f, catapult.fireCooldown);

        PlayerPrefManager.SetChapterIndex(0, 1);
        // The countdown goes on from 2 s, and 32 frames use it up exactly: the throw starts in the
        // last one, and the timer is set to 5 with nothing yet taken off.
        fixture.Step(32);

        Assert.True(catapult.isThrowing);
        Assert.Equal(5f, catapult.fireCooldown);
    }

    [Fact]
    public void TheGateFollowsTheStoredProgress_HoweverItIsWritten()
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        var catapult = fixture.AddCatapult(c => c.fireCooldown = 2f);
        fixture.AddEnemy(10f);
        fixture.Step(16);
        Assert.Equal(2f, catapult.fireCooldown);

        // Written past PlayerPrefManager and with no notice to the catapult, which must still see
        // it and count 16 frames, from 2 to 1.
        Prefs.SetInt("Mode0chapterIndex", 1);
        fixture.Step(16);
        Assert.Equal(1f, catapult.fireCooldown, 3);

        // Losing the key closes the gate again; the timer keeps the 1 s it had reached and is not
        // reset.
        Prefs.DeleteKey("Mode0chapterIndex");
        fixture.Step(16);
        Assert.Equal(1f, catapult.fireCooldown, 3);
    }

    [Fact]
    public void WithNoEnemy_TheTimerKeepsFalling_AndTheFirstEnemyIsThrownAtInTheFrameItIsFound()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        fixture.Step(32);
        // The timer starts at 0 here, so two seconds without a target bring it to -2.
        Assert.Equal(-2f, catapult.fireCooldown);
        Assert.False(catapult.isThrowing);

        fixture.AddEnemy(10f);
        fixture.Step();

        Assert.True(catapult.isThrowing);
        Assert.Equal(5f, catapult.fireCooldown);
    }

    [Fact]
    public void WhileTheBattleIsPaused_TheCatapultDoesNothing_EvenIfTimeStillRuns()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult(c => c.fireCooldown = 1f);
        fixture.AddEnemy(10f);
        fixture.GameManager.isGamePaused = true;

        // Three seconds, well past the 1 s cooldown, and the frames still advance because only the
        // flag is set.
        fixture.Step(48);

        Assert.Equal(1f, catapult.fireCooldown);
        Assert.False(catapult.isThrowing);
        Assert.Equal(0, fixture.ThrowSounds);

        fixture.GameManager.isGamePaused = false;
        fixture.Step(16);
        Assert.True(catapult.isThrowing);
    }

    [Fact]
    public void ThrowsFollowEachOther_AtTheFireRate()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult(c => c.fireRate = 2f);
        fixture.AddEnemy(30f, maxHP: 100_000);

        // Throws start in frames 1, 33 and 65; each releases eight frames later.
        fixture.Step(72);
        // The releases fall in frames 9, 41 and 73, so 72 frames hold two sounds and the next one
        // brings the third.
        Assert.Equal(2, fixture.ThrowSounds);
        fixture.Step();
        Assert.Equal(3, fixture.ThrowSounds);
        // The timer was set to 2 in frame 65 and has lost eight frames since: 2 - 0.5 = 1.5.
        Assert.Equal(2f - 8f / 16, catapult.fireCooldown);
    }

    /// <summary>
    /// A negative value writes nothing, so the game meets a missing key, which is a different case
    /// from a stored 0.
    /// </summary>
    private static void SetIfPresent(string key, int value)
    {
        if (value >= 0)
        {
            Prefs.SetInt(key, value);
        }
    }
}
