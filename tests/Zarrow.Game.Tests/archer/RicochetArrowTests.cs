/*
 * Checks the ricochet arrow from its first hit through the pause and the jump to the next enemy,
 * up to the hit that spends it. ArrowInFirstEnemy sets a still arrow with its tip in an enemy at
 * the origin, so the first step after launch brings the first hit, worth 20 hit points. A second
 * enemy to the right then gives the arrow somewhere to jump, and the tests follow its position,
 * counters and active state over further steps. Settings are changed through the configure
 * callback, which runs before the flight begins.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates.Archer;
using Zarrow.Platform.Physics;

namespace Zarrow.Game.Tests.Archer;

public class RicochetArrowTests
{
    private static readonly Vector3 TipOffset = new(0.42f, 0f, 0f);

    /// <summary>A still ricochet arrow with its tip in the enemy at the origin, its flight begun when asked.</summary>
    private static RicochetArrow ArrowInFirstEnemy(ArcherFixture fixture, bool launched = true, Action<RicochetArrow>? configure = null)
    {
        // Placing the centre at minus the offset puts the tip exactly on the origin.
        var arrow = ArcherTemplates.RicochetArrow(ArcherFixture.Placeholder).Instantiate(fixture.Scene, -TipOffset, 0f).GetComponent<RicochetArrow>()!;
        arrow.rb!.GravityScale = 0f;
        // Runs before ManualInitialize, so the flight begins with the changed settings already in
        // place.
        configure?.Invoke(arrow);
        if (launched)
        {
            arrow.ManualInitialize(Vector2.UnitX);
        }

        return arrow;
    }

    [Fact]
    public void AnArrowNotLaunched_HurtsNobody()
    {
        // The tip overlaps the enemy from the start, so only the missing ManualInitialize call
        // keeps the arrow from doing harm.
        using var fixture = new ArcherFixture();
        var enemy = fixture.AddEnemy(Vector3.Zero);
        fixture.Step();

        var arrow = ArrowInFirstEnemy(fixture, launched: false);
        fixture.Step(4);

        Assert.Equal(100, enemy.CurrentHP);
        Assert.True(arrow.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The third row is the edge case: that enemy has the same x as the arrow's centre, so it is
    /// not strictly to the right and the arrow gets no target.
    /// </summary>
    public static TheoryData<Vector3?, bool> OtherEnemies => new()
    {
        // where a second enemy stands (none: no second enemy), whether the arrow is still out after its hit;
        // the arrow's centre, which the search measures from, is at x = -0.42
        { null, false },
        { new Vector3(-3f, 0f, 0f), false },
        { new Vector3(-0.42f, 3f, 0f), false },
        { new Vector3(3f, 0f, 0f), true },
    };

    [Theory]
    [MemberData(nameof(OtherEnemies))]
    public void AFirstHitWithNoOtherEnemyStrictlyToTheRight_SpendsTheArrowAtOnce(Vector3? otherEnemy, bool stillOut)
    {
        using var fixture = new ArcherFixture();
        var first = fixture.AddEnemy(Vector3.Zero);
        if (otherEnemy is { } position)
        {
            fixture.AddEnemy(position);
        }

        fixture.Step();

        var arrow = ArrowInFirstEnemy(fixture);
        fixture.Step();

        Assert.Equal(80, first.CurrentHP);
        // The hit is recorded in every row, including those where the arrow is spent at once.
        Assert.True(arrow.hasHitOnce);
        Assert.Equal(stillOut, arrow.SceneObject.ActiveSelf);
        Assert.Equal(stillOut, arrow.isActive);
    }

    [Theory]
    [InlineData(ArrowType.Ricochet, 1.5f)]
    [InlineData(ArrowType.Piercing, 0f)]
    public void TheJump_ArcsAboveTheStraightLine_UnlessTheArrowPierces(ArrowType type, float peak)
    {
        using var fixture = new ArcherFixture();
        fixture.AddEnemy(Vector3.Zero);
        fixture.AddEnemy(new Vector3(5f, -2f, 0f) - TipOffset);
        fixture.Step();

        // The jump aims two units above the second enemy: level with the start, five units away.
        var arrow = ArrowInFirstEnemy(fixture, configure: a =>
        {
            a.arrowType = type;
            a.headOffsetY = 2f;
        });
        var start = arrow.Transform.Position;
        var highest = float.NegativeInfinity;
        // The steps run on well past the landing, so the loop catches the top of the arc and the
        // checks below see the arrow at rest.
        for (var i = 0; i < 32; i++)
        {
            fixture.Step();
            highest = MathF.Max(highest, arrow.Transform.Position.Y - start.Y);
        }

        Assert.Equal(peak, highest, 0.01f);
        Assert.Equal(new Vector3(5f, 0f, 0f) - TipOffset, arrow.Transform.Position);
        Assert.Equal(0f, arrow.Transform.Angle, 0.001f);
    }

    /// <summary>
    /// Distances 1 and 5 give the same 9.6, the lower limit, and 30 gives the upper limit of 24; 15
    /// lies between them with 18.
    /// </summary>
    [Theory]
    [InlineData(5f, 9.6f)]
    [InlineData(15f, 18f)]
    [InlineData(30f, 24f)]
    [InlineData(1f, 9.6f)]
    public void AfterTheFirstHit_TheJumpSpeed_GrowsWithDistanceWithinLimits(float distance, float speed)
    {
        using var fixture = new ArcherFixture();
        var arrow = ArrowInFirstEnemy(fixture, launched: false);
        // Sets the state that follows a first hit directly, so the speed can be asked for without
        // flying a jump.
        arrow.ricochetCount = 1;

        Assert.Equal(speed, arrow.JumpSpeed(distance), 0.0001f);
    }

    /// <summary>
    /// The duration is distance over jump speed: 5 / 9.6 is 0.52, 15 / 18 is 0.83 and 30 / 24 is
    /// 1.25. One unit would take 1 / 9.6, about 0.1, but the jump lasts at least 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.52f)]
    [InlineData(15f, 0.83f)]
    [InlineData(30f, 1.25f)]
    [InlineData(1f, 0.2f)]
    public void TheArrowLandsOnItsTarget_AfterThePauseAndTheJumpsDuration(float distance, float jumpDuration)
    {
        using var fixture = new ArcherFixture();
        var first = fixture.AddEnemy(Vector3.Zero);
        // The arrow's centre starts at x = -0.42, so taking the same offset off the target makes
        // the jump exactly as long as the given distance. The enemy stands two units lower because
        // headOffsetY lifts the aim by two.
        var target = new Vector3(distance, 0f, 0f) - TipOffset;
        fixture.AddEnemy(target - new Vector3(0f, 2f, 0f));
        fixture.Step();
        var arrow = ArrowInFirstEnemy(fixture, configure: a => a.headOffsetY = 2f);

        fixture.Step();
        Assert.Equal(80, first.CurrentHP);
        var hitAt = fixture.Runner.Runtime.Time.GameTime;
        // Waits for exact equality, so the jump has to end on the target itself and not merely
        // near it. The three-second limit stops the loop if it never does; the longest row needs
        // about 1.45 seconds.
        while (arrow.Transform.Position != target && fixture.Runner.Runtime.Time.GameTime < hitAt + 3)
        {
            fixture.Step();
        }

        var landedAfter = (float)(fixture.Runner.Runtime.Time.GameTime - hitAt);
        // 0.2 is the pause before the jump. Landing is only seen at whole steps, so the range
        // allows one frame early and two late.
        Assert.InRange(landedAfter, 0.2f + jumpDuration - ArcherFixture.FrameDelta, 0.2f + jumpDuration + 2 * ArcherFixture.FrameDelta);
    }

    [Fact]
    public void TheJump_GoesWhereTheEnemyStoodAtTheHit_NotWhereItMovesAfterwards()
    {
        using var fixture = new ArcherFixture();
        fixture.AddEnemy(Vector3.Zero);
        var second = fixture.AddEnemy(new Vector3(5f, -2f, 0f));
        fixture.Step();
        var arrow = ArrowInFirstEnemy(fixture, configure: a => a.headOffsetY = 2f);
        fixture.Step();

        // The enemy moves after the hit but while the arrow is still pausing, so a target read at
        // the start of the jump would give x = 8 instead of 5.
        second.Transform.Position = new Vector3(8f, -2f, 0f);
        fixture.Step(24);

        Assert.Equal(new Vector3(5f, 0f, 0f), arrow.Transform.Position);
    }

    [Fact]
    public void ARicochetArrow_NeverHurtsTheSameEnemyTwiceInAFlight_EvenFlyingBackThroughIt()
    {
        using var fixture = new ArcherFixture();
        var first = fixture.AddEnemy(Vector3.Zero);
        var second = fixture.AddEnemy(new Vector3(4f, 0f, 0f));
        fixture.Step();

        // The jump lands in the second enemy; then the arrow is sent back left through both.
        var arrow = ArrowInFirstEnemy(fixture, configure: a => a.headOffsetY = 0f);
        fixture.Step(16);
        Assert.Equal([80, 80], new[] { first.CurrentHP, second.CurrentHP });
        // With headOffsetY at 0 the jump ended inside the second enemy. This velocity carries the
        // tip back through both of them, and hit points still at 80 show that neither is hurt
        // again.
        arrow.rb!.Velocity = new Vector2(-8f, 0f);
        fixture.Step(16);

        Assert.True(arrow.Transform.Position.X < -1f);
        Assert.Equal([80, 80], new[] { first.CurrentHP, second.CurrentHP });
        Assert.True(arrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ANewFlight_MayHitTheEnemiesOfThePreviousFlightAgain()
    {
        using var fixture = new ArcherFixture();
        var first = fixture.AddEnemy(Vector3.Zero);
        fixture.Step();
        var arrow = ArrowInFirstEnemy(fixture);
        fixture.Step();
        Assert.Equal(80, first.CurrentHP);

        // Reuses the spent arrow: it is put back and activated, then launched again.
        // ManualInitialize begins a new flight in which the same enemy counts as not yet hit, so
        // 80 falls to 60.
        arrow.Transform.Position = -TipOffset;
        arrow.SceneObject.SetActive(true);
        arrow.ManualInitialize(Vector2.UnitX);
        fixture.Step();

        Assert.Equal(60, first.CurrentHP);
    }

    /// <summary>
    /// The jump to the second enemy uses one ricochet. A budget of 1 is then used up and the second
    /// hit spends the arrow; a budget of 2 leaves one over and the arrow stays out.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheSecondHit_SpendsTheArrowOnlyWhenItIsTheLastOfTheBudget(int maxRicochets, bool fliesOn)
    {
        using var fixture = new ArcherFixture();
        fixture.AddEnemy(Vector3.Zero);
        var second = fixture.AddEnemy(new Vector3(4f, 0f, 0f));
        fixture.Step();

        var arrow = ArrowInFirstEnemy(fixture, configure: a =>
        {
            a.headOffsetY = 0f;
            a.maxRicochets = maxRicochets;
        });
        fixture.Step(16);

        Assert.Equal(80, second.CurrentHP);
        // The count stays at 1 in both rows because no enemy stands to the right of the second.
        // Unlike a first hit without a target, this does not spend an arrow that has budget left.
        Assert.Equal(1, arrow.ricochetCount);
        Assert.Equal(fliesOn, arrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void APause_HoldsTheRicochetPause()
    {
        using var fixture = new ArcherFixture();
        fixture.AddEnemy(Vector3.Zero);
        fixture.AddEnemy(new Vector3(5f, -2f, 0f));
        fixture.Step();
        var arrow = ArrowInFirstEnemy(fixture, configure: a => a.headOffsetY = 2f);
        fixture.Step();
        var atHit = arrow.Transform.Position;

        // The game is paused one step after the hit, before the ricochet pause has run out. The 32
        // steps would be ample for pause and jump in a running game, so an unmoved arrow shows
        // that the wait stands still too.
        fixture.GameManager.PauseGame();
        fixture.Step(32);

        Assert.Equal(atHit, arrow.Transform.Position);
    }
}
