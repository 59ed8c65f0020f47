/*
 * Checks the plain arrow in flight: whom it hurts, what it flies through and how it turns.
 * LaunchPlainArrow puts a gravity-free arrow's tip at a chosen point, and stepping the fixture
 * then lets physics and the arrow's own update act on it. Enemies are added and stepped once
 * before the launch, so they are in place when the arrow appears.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates.Archer;
using Zarrow.Platform.Physics;

namespace Zarrow.Game.Tests.Archer;

public class ProjectileTests
{
    // The arrow's trigger sits 0.42 units ahead of its centre.
    private static readonly Vector3 TipOffset = new(0.42f, 0f, 0f);

    /// <summary>
    /// Callers give the place of the tip, and the offset is taken off to get the centre: a tip at x
    /// = 2 puts the centre at 1.58. With gravity off, the given velocity is not bent by a fall, so
    /// angles and distances can be worked out beforehand.
    /// </summary>
    private static Projectile LaunchPlainArrow(ArcherFixture fixture, Vector3 tipAt, Vector2 velocity)
    {
        var arrow = ArcherTemplates.PlainArrow(ArcherFixture.Placeholder).Instantiate(fixture.Scene, tipAt - TipOffset, 0f);
        var body = arrow.GetComponent<Rigidbody2D>()!;
        body.GravityScale = 0f;
        body.Velocity = velocity;
        return arrow.GetComponent<Projectile>()!;
    }

    [Fact]
    public void APlainArrow_HurtsOneEnemyOnce_EvenWhenTwoOverlapItsTipInTheSameStep()
    {
        using var fixture = new ArcherFixture();
        var first = fixture.AddEnemy(new Vector3(2f, 0f, 0f));
        var second = fixture.AddEnemy(new Vector3(2.1f, 0f, 0f));
        fixture.Step();

        var arrow = LaunchPlainArrow(fixture, new Vector3(2f, 0f, 0f), Vector2.Zero);
        fixture.Step(8);

        // Sorting the hit points lets either enemy be the one hit. One hit takes 25 of 100, so
        // [75, 100] rules out both a second victim and a second hit in the eight steps.
        Assert.Equal([75, 100], new[] { first.CurrentHP, second.CurrentHP }.Order().ToArray());
        Assert.False(arrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TwoPlainArrowHits_KillABasicEnemyOfFiftyHitPoints()
    {
        using var fixture = new ArcherFixture();
        var enemy = fixture.AddEnemy(new Vector3(2f, 0f, 0f), maxHP: 50);
        fixture.Step();

        LaunchPlainArrow(fixture, new Vector3(2f, 0f, 0f), Vector2.Zero);
        fixture.Step();
        Assert.Equal(25, enemy.CurrentHP);

        // The second hit needs a new arrow because the first is spent on its enemy; 50 goes to 25,
        // then to 0.
        LaunchPlainArrow(fixture, new Vector3(2f, 0f, 0f), Vector2.Zero);
        fixture.Step();
        Assert.Equal(0, enemy.CurrentHP);
    }

    [Fact]
    public void APlainArrow_PassesThroughWhatIsNotAnEnemy()
    {
        using var fixture = new ArcherFixture();
        var post = fixture.Scene.CreateObject("post");
        post.Transform.Position = new Vector3(2f, 0f, 0f);
        post.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.5f });

        var arrow = LaunchPlainArrow(fixture, new Vector3(2f, 0f, 0f), new Vector2(4f, 0f));
        fixture.Step(16);

        Assert.True(arrow.SceneObject.ActiveSelf);
        Assert.True(arrow.Transform.Position.X > 4f);
    }

    /// <summary>
    /// The second row flies straight down and gives -90. The third flies left and barely upwards,
    /// 180 less about 0.14 degrees. The last is too slow to steer the arrow, which keeps its
    /// starting angle of 0.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 45f)]
    [InlineData(0f, -5f, -90f)]
    [InlineData(-4f, 0.01f, 179.86f)]
    [InlineData(0.05f, 0.05f, 0f)]
    public void APlainArrow_TurnsItsNoseIntoItsFlight_UnlessItBarelyMoves(float vx, float vy, float expectedAngle)
    {
        using var fixture = new ArcherFixture();
        var arrow = LaunchPlainArrow(fixture, new Vector3(0f, 5f, 0f), new Vector2(vx, vy));

        fixture.Step(16);

        Assert.Equal(expectedAngle, Normalized(arrow.Transform.Angle), 0.05f);
    }

    [Fact]
    public void ATurningStep_MovesAFractionOfTheWay_SetByTheSmoothnessAndTheFrame()
    {
        using var fixture = new ArcherFixture();
        var arrow = LaunchPlainArrow(fixture, new Vector3(0f, 5f, 0f), new Vector2(0f, 2f));
        arrow.rotationSmoothness = 4f;

        fixture.Step();

        // A quarter of the way from 0 to 90 degrees by normalised interpolation of the two rotations.
        var halfTurn = MathF.PI / 4f;
        // A rotation stores half its angle, hence sine and cosine of 45 degrees and the doubling
        // at the end. The blend is 0.177 over 0.927, whose arctangent is about 10.8 degrees, so
        // the arrow should stand at about 21.6, a little short of the 22.5 of an even turn.
        var expected = MathF.Atan2(0.25f * MathF.Sin(halfTurn), 0.75f + 0.25f * MathF.Cos(halfTurn)) * 2f * (180f / MathF.PI);
        Assert.Equal(expected, arrow.Transform.Angle, 0.01f);
    }

    /// <summary>
    /// Brings angles above 180 into the signed form the expected values use: 270 becomes -90.
    /// </summary>
    private static float Normalized(float angle) => angle > 180f ? angle - 360f : angle;
}
