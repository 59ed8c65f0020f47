/*
 * Tests one throw of the catapult arm: down from its start angle, the stone's release at the
 * bottom, and the way back up. Each test builds a CatapultFixture, adds a catapult and an enemy to
 * aim at, then steps whole frames of 1/16 s and reads the arm angle, the stones in flight and
 * isThrowing. The first step both starts the catapult up and moves the arm, so frame counts run
 * from that step. The length of BaseSwingAngles also serves as the duration of a base swing in the
 * pause and lost-target tests.
 */
namespace Zarrow.Game.Tests.Catapult;

public class ArmSwingTests
{
    // Frame by frame at 200 degrees a second and 1/16 s a frame: 12.5 degrees down from 90, the release in
    // the ninth frame, 12.5 degrees back up, and the swing ends in the seventeenth.
    private static readonly float[] BaseSwingAngles =
        [77.5f, 65f, 52.5f, 40f, 27.5f, 15f, 2.5f, 0f, 2.5f, 15f, 27.5f, 40f, 52.5f, 65f, 77.5f, 90f, 90f];

    [Fact]
    public void TheArm_SwingsDownFromNinety_ReleasesAtZero_AndSwingsBack()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        fixture.AddEnemy(10f);

        var angles = new List<float>();
        var stonesOut = new List<int>();
        var placeholderShown = new List<bool>();
        for (var frame = 0; frame < BaseSwingAngles.Length; frame++)
        {
            fixture.Step();
            angles.Add(catapult.stoneThrowerArm!.LocalAngle);
            stonesOut.Add(fixture.StonesInFlight(fixture.EditorStone).Count);
            placeholderShown.Add(catapult.placeholderStone!.ActiveSelf);
        }

        // The 2.5 right after the 0 fits an overshoot that is carried over: 2.5 - 12.5 = -10 shows
        // as 0, and -10 + 12.5 = 2.5.
        Assert.Equal(BaseSwingAngles, angles);
        // Frames count from one but the lists from zero, so the ninth frame is index 8. The
        // placeholder vanishes in the frame the stone appears and returns only once the swing has
        // ended.
        var release = CatapultFixture.FramesToRelease - 1;
        Assert.Equal(Enumerable.Range(0, angles.Count).Select(i => i < release ? 0 : 1), stonesOut);
        Assert.Equal(Enumerable.Range(0, angles.Count).Select(i => i < release || i == angles.Count - 1), placeholderShown);
        Assert.False(catapult.isThrowing);
    }

    /// <summary>
    /// The frames follow from start angle / (speed / 16), rounded up. For 120 and 150 that is 120 /
    /// 9.375 = 12.8, so 13 frames down, release in frame 14 and the end in frame 2 * 13 + 1 = 27.
    /// </summary>
    [Theory]
    [InlineData(90f, 200f, 9, 17)]
    [InlineData(120f, 150f, 14, 27)]
    [InlineData(45f, 300f, 4, 7)]
    public void TheSwing_TakesItsStartAngleAndSpeedFromTheOverridableSlots(float startAngle, float speed, int releaseFrame, int endFrame)
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult(new TiltedCatapult(startAngle), c => c.rotationSpeed = speed);
        fixture.AddEnemy(10f);

        var firstFrameOut = 0;
        var lastFrameThrowing = 0;
        var highest = 0f;
        // Runs one frame past the end, so a swing that lasted too long would push
        // lastFrameThrowing beyond endFrame - 1.
        for (var frame = 1; frame <= endFrame + 1; frame++)
        {
            fixture.Step();
            highest = Math.Max(highest, catapult.stoneThrowerArm!.LocalAngle);
            if (firstFrameOut == 0 && fixture.StonesInFlight(fixture.EditorStone).Count > 0)
            {
                firstFrameOut = frame;
            }

            if (catapult.isThrowing)
            {
                lastFrameThrowing = frame;
            }
        }

        Assert.Equal(releaseFrame, firstFrameOut);
        Assert.Equal(endFrame - 1, lastFrameThrowing);
        Assert.Equal(startAngle, highest);
        Assert.Equal(startAngle, catapult.stoneThrowerArm!.LocalAngle);
    }

    [Fact]
    public void APauseMidSwing_FreezesTheArm_AndTheSwingCompletesAfterResuming()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        fixture.AddEnemy(10f);
        fixture.Step(3);
        Assert.Equal(52.5f, catapult.stoneThrowerArm!.LocalAngle);

        fixture.GameManager.PauseGame();
        // Forty frames outlast a whole swing of 17, so an arm that ignored the pause could not
        // still stand at 52.5.
        fixture.Step(40);

        Assert.Equal(52.5f, catapult.stoneThrowerArm.LocalAngle);
        Assert.Empty(fixture.StonesInFlight(fixture.EditorStone));
        Assert.True(catapult.isThrowing);

        fixture.GameManager.ResumeGame();
        fixture.Step();
        Assert.Equal(40f, catapult.stoneThrowerArm.LocalAngle);
        fixture.Step(BaseSwingAngles.Length - 4);
        Assert.Single(fixture.StonesInFlight(fixture.EditorStone));
        Assert.False(catapult.isThrowing);
    }

    [Fact]
    public void ATargetDestroyedBeforeTheRelease_GetsNoStone_AndTheSwingCompletes()
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        var enemy = fixture.AddEnemy(10f);
        fixture.Step(4);

        Zarrow.Platform.SceneGraph.SceneObject.Destroy(enemy.SceneObject);
        fixture.Step(BaseSwingAngles.Length - 4);

        Assert.Empty(fixture.StonesInFlight(fixture.EditorStone));
        // All three stones of the pool are still there, so the cancelled release has not used one
        // up.
        Assert.Equal(3, catapult.stonePool.Count);
        Assert.Equal(0, fixture.ThrowSounds);
        Assert.False(catapult.isThrowing);
        Assert.Equal(90f, catapult.stoneThrowerArm!.LocalAngle);
    }

    private sealed class TiltedCatapult(float startAngle) : CatapultCombat
    {
        protected override float GetStoneThrowStartAngle() => startAngle;
    }
}
