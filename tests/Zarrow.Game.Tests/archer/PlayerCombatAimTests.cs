/*
 * Covers aiming: how the pointer's height becomes an angle, how the angle becomes a launch
 * velocity, and how the predicted path, landing marker and colours follow. The velocity tests call
 * the static calculation directly. The others build an ArcherFixture, step once so that the
 * archer's start-up runs, set the pointer, and step again so that the archer reads it. Expected
 * path points are computed independently from the launch velocity.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Archer;

public class PlayerCombatAimTests
{
    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);

    private static Vector2 Aim(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

    /// <summary>
    /// A level aim leaves at 26.57 degrees, rising half as far as it runs. The lift shrinks as the
    /// aim steepens, from 55 to 62.45, and grows for a downward aim, from -55 to -24.88.
    /// </summary>
    [Theory]
    [InlineData(0f, 26.57f)]
    [InlineData(55f, 62.45f)]
    [InlineData(-55f, -24.88f)]
    [InlineData(30f, 45.54f)]
    public void TheLaunch_LeavesHigherThanTheAim_AtTheLaunchSpeed(float aimAngle, float launchAngle)
    {
        var velocity = PlayerCombat.CalculateArrowLaunchVelocity(Aim(aimAngle), 12f);

        Assert.Equal(launchAngle, AngleOf(velocity), 0.01f);
        Assert.Equal(12f, velocity.Length(), 4);
    }

    [Fact]
    public void AZeroAim_LaunchesStraightUp()
    {
        // A zero vector has no direction of its own, so only the upward lift is left, still at the
        // full speed of 12.
        var velocity = PlayerCombat.CalculateArrowLaunchVelocity(Vector2.Zero, 12f);

        Assert.Equal(0f, velocity.X, 5);
        Assert.Equal(12f, velocity.Y, 5);
    }

    /// <summary>
    /// Outside the dead zone the angle is pixels × 55 / 540, so 270 gives 27.5, and it stops at 55
    /// either way. At 21 pixels the formula would give about 2.1, but the dead zone makes it 0. At
    /// 27 the full 2.75 applies, with nothing taken off for the zone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(21f, 0f)]
    [InlineData(-21f, 0f)]
    [InlineData(27f, 2.75f)]
    [InlineData(-27f, -2.75f)]
    [InlineData(270f, 27.5f)]
    [InlineData(540f, 55f)]
    [InlineData(800f, 55f)]
    [InlineData(-540f, -55f)]
    public void ThePointersHeightAboveTheBow_SetsTheAimAngle_WithADeadZoneAroundTheBow(float pixelsAboveBow, float expectedAngle)
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();

        fixture.HoldPointer(fixture.FirePointScreenY(archer) + pixelsAboveBow);
        fixture.Step();

        Assert.True(archer.isManuallyAiming);
        Assert.Equal(expectedAngle, AngleOf(archer.aimDirection), 3);
        Assert.Equal(1f, archer.aimDirection.Length(), 5);
    }

    [Fact]
    public void ThePointerAtTheTopOfTheScreen_WithTheBowAtMidHeight_AimsFullyUp()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        // Centring the camera on the bow's height leaves half a screen between the bow and the top
        // edge, the distance that reaches the full angle.
        fixture.Camera.Transform.Position = new Vector3(0f, archer.firePoint!.Transform.Position.Y, -10f);

        fixture.HoldPointer(fixture.Runner.Runtime.Screen.Height);
        fixture.Step();

        Assert.Equal(55f, AngleOf(archer.aimDirection), 3);
    }

    [Fact]
    public void WhileAiming_ThePathRunsFromTheFirePoint_AndTheMarkerStandsOneStepBeyondItsEnd()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        fixture.HoldPointer(fixture.FirePointScreenY(archer));
        fixture.Step();

        var line = archer.aimLine!;
        var start = archer.firePoint!.Transform.Position;
        // A pointer at the bow's own height lies in the dead zone, so the aim is exactly level.
        var launch = PlayerCombat.CalculateArrowLaunchVelocity(new Vector2(1f, 0f), 12f);

        // Each step lowers the velocity by gravity first, then moves with it: after n steps the drop is
        // g·dt²·n(n+1)/2.
        Vector3 After(int steps) => new(
            start.X + launch.X * 0.1f * steps,
            start.Y + launch.Y * 0.1f * steps - 9.81f * 0.01f * steps * (steps + 1) / 2f,
            0f);

        // Points 0 to 29 cover the start and 29 steps, which leaves the thirtieth step to the
        // marker.
        Assert.Equal(30, line.PositionCount);
        Assert.Equal(new Vector3(start.X, start.Y, 0f), line.GetPosition(0));
        AssertNear(After(1), line.GetPosition(1));
        AssertNear(After(29), line.GetPosition(29));
        Assert.True(archer.landingMarkerInstance!.ActiveSelf);
        AssertNear(After(30), archer.landingMarkerInstance.Transform.Position);
    }

    [Fact]
    public void LiftingThePointer_ClearsThePath_AndHidesTheMarker()
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        fixture.HoldPointer(fixture.FirePointScreenY(archer));
        fixture.Step();

        fixture.ReleasePointer();
        // The archer notices the lifted pointer only when a frame runs.
        fixture.Step();

        Assert.False(archer.isManuallyAiming);
        Assert.Equal(0, archer.aimLine!.PositionCount);
        Assert.False(archer.landingMarkerInstance!.ActiveSelf);
    }

    /// <summary>
    /// Thirty of a hundred still counts as low and 31 does not. The distances lie either side of
    /// the 2.0 at which the collider and the search circle touch; beyond it even a badly hurt enemy
    /// changes nothing.
    /// </summary>
    public static TheoryData<int, int, float, string> EnemiesNearTheLandingPoint => new()
    {
        // hit points, of maximum, distance of the enemy's centre from the landing point, expected colour
        { 29, 100, 0f, "low" },
        { 30, 100, 0f, "low" },
        { 31, 100, 0f, "perfect" },
        { 100, 100, 1.9f, "perfect" },
        { 100, 100, 2.1f, "ready" },
        { 10, 100, 2.1f, "ready" },
    };

    [Theory]
    [MemberData(nameof(EnemiesNearTheLandingPoint))]
    public void ThePathAndMarkerColour_TellWhetherAndHowHurtAnEnemyStandsNearTheLandingPoint(int hitPoints, int maxHP, float distance, string expected)
    {
        using var fixture = new ArcherFixture();
        var archer = fixture.AddArcher();
        fixture.Step();
        fixture.HoldPointer(fixture.FirePointScreenY(archer));
        fixture.Step();
        // Read before the enemy is placed; the pointer stays held, so the landing point does not
        // move.
        var landing = archer.landingMarkerInstance!.Transform.Position;

        // The enemy's collider has a radius of 0.5, the search around the landing point one of 1.5.
        var enemy = fixture.AddEnemy(landing + new Vector3(distance, 0f, 0f), maxHP);
        fixture.Step();
        // Set once the enemy has had a frame, so that the next frame colours the path from this
        // value.
        enemy.CurrentHP = hitPoints;
        fixture.Step();

        var colour = expected switch
        {
            "low" => new Color(1f, 0f, 0f, 1f),
            "perfect" => new Color(1f, 0.92156863f, 0.015686275f, 1f),
            _ => Color.White,
        };
        var line = archer.aimLine!;
        // Alpha is evened out here because the line fades from opaque to clear along its length,
        // which is checked separately below.
        Assert.Equal(colour, line.GetColor(0f) with { A = 1f });
        Assert.Equal(colour, line.GetColor(1f) with { A = 1f });
        Assert.Equal(1f, line.GetColor(0f).A);
        Assert.Equal(0f, line.GetColor(1f).A);
        // The marker's sprite sits on its first child, not on the marker object itself.
        Assert.Equal(colour, archer.landingMarkerInstance.Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>()!.Color);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
