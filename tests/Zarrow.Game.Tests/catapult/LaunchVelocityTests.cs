using System.Numerics;

namespace Zarrow.Game.Tests.Catapult;

public class LaunchVelocityTests
{
    public static TheoryData<Vector2, Vector2, float, float, Vector2> WorkedThrows => new()
    {
        // Straight up, equal heights: the peak stands 0.3 above; no horizontal speed.
        { new Vector2(0f, 0f), new Vector2(0f, 0f), -9.81f, 1f, new Vector2(0f, 2.42611f) },
        // Straight up to a higher point: 0.3 above the higher one.
        { new Vector2(2f, 4f), new Vector2(2f, 0f), -9.81f, 1f, new Vector2(0f, 2.42611f) },
        { new Vector2(0f, 0f), new Vector2(0f, 3f), -9.81f, 1f, new Vector2(0f, 8.04649f) },
        // Level throws: the peak rises 0.22 per unit of distance up to 2.5 from 10 units on.
        { new Vector2(0f, 0f), new Vector2(5f, 0f), -9.81f, 1f, new Vector2(4.67946f, 5.24099f) },
        { new Vector2(0f, 0f), new Vector2(10f, 0f), -9.81f, 1f, new Vector2(7.00357f, 7.00357f) },
        { new Vector2(0f, 0f), new Vector2(20f, 0f), -9.81f, 1f, new Vector2(14.00714f, 7.00357f) },
        // Uphill to the right and downhill to the left.
        { new Vector2(0f, 0f), new Vector2(6f, 2f), -9.81f, 1f, new Vector2(4.18475f, 8.42760f) },
        { new Vector2(0f, 1f), new Vector2(-8f, -1f), -9.81f, 1f, new Vector2(-5.13527f, 6.35745f) },
        // The gravity's size counts, not its sign, and the scale multiplies it.
        { new Vector2(0f, 0f), new Vector2(10f, 0f), -20f, 1f, new Vector2(10f, 10f) },
        { new Vector2(0f, 0f), new Vector2(10f, 0f), 20f, 1f, new Vector2(10f, 10f) },
        { new Vector2(0f, 0f), new Vector2(10f, 0f), -9.81f, 2f, new Vector2(9.90454f, 9.90454f) },
    };

    public static TheoryData<Vector2, Vector2, float> Arcs => new()
    {
        { new Vector2(0f, 1f), new Vector2(12f, 0f), 3.5f },
        { new Vector2(0f, 1f), new Vector2(4f, 1f), 1f + 0.88f + 0.3f },
        { new Vector2(3f, 0f), new Vector2(-3f, 2.5f), 2.5f + 1.32f + 0.3f },
        { new Vector2(0f, 0f), new Vector2(0f, -2f), 0.3f },
    };

    [Theory]
    [MemberData(nameof(WorkedThrows))]
    public void TheLaunchVelocity_MatchesTheWorkedNumbers(Vector2 from, Vector2 to, float gravity, float gravityScale, Vector2 expected)
    {
        using var fixture = new CatapultFixture();
        fixture.Runner.Runtime.Physics.Gravity = new Vector2(0f, gravity);
        var catapult = fixture.AddCatapult();

        var velocity = catapult.CalculateLaunchVelocity(from, to, gravityScale);

        Assert.Equal(expected.X, velocity.X, 0.0002f);
        Assert.Equal(expected.Y, velocity.Y, 0.0002f);
    }

    [Theory]
    [MemberData(nameof(Arcs))]
    public void TheArc_PeaksAtItsHeight_AndPassesThroughTheTarget(Vector2 from, Vector2 to, float peak)
    {
        using var fixture = new CatapultFixture();
        var catapult = fixture.AddCatapult();
        const float g = 9.81f;

        var velocity = catapult.CalculateLaunchVelocity(from, to, 1f);

        Assert.Equal(peak, from.Y + velocity.Y * velocity.Y / (2f * g), 3);
        // The time of the fall from the peak to the target's height, after the rise.
        var flightTime = velocity.Y / g + MathF.Sqrt(2f * (peak - to.Y) / g);
        Assert.Equal(to.X, from.X + velocity.X * flightTime, 3);
    }

    [Fact]
    public void WithoutVerticalGravity_TheThrowIsDropped_WithAnError()
    {
        using var fixture = new CatapultFixture();
        fixture.Runner.Runtime.Physics.Gravity = new Vector2(-3f, 0f);
        var catapult = fixture.AddCatapult();

        var velocity = catapult.CalculateLaunchVelocity(Vector2.Zero, new Vector2(10f, 0f), 1f);

        Assert.Equal(Vector2.Zero, velocity);
        Assert.Equal(1, fixture.Log.ErrorCount);
    }
}
