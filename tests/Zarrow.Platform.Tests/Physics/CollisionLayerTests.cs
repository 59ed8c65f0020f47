/*
 * Checks which collider pairs the layer matrix allows to form contacts, and that the search for
 * pairs misses none and reports none twice. Each test places overlapping shapes, attaches
 * recorders before stepping, runs frames of one fixed step and compares what the recorders heard
 * with the world's contact count. Layer 0 is left free to meet the others, while the constructor
 * closes two entries of the matrix.
 */
using Zarrow.Platform.Physics;

namespace Zarrow.Platform.Tests.Physics;

public class CollisionLayerTests
{
    private const int Crowd = 1;
    private const int Bolts = 2;

    private readonly PhysicsScene scene = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so these matrix entries are set on a fresh
    /// world and changes made by one test never reach another.
    /// </summary>
    public CollisionLayerTests()
    {
        scene.World.IgnoreLayerCollision(Crowd, Crowd);
        // Set in one order only; the cases below try both orders, so the matrix has to be
        // symmetric.
        scene.World.IgnoreLayerCollision(Bolts, Crowd);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(Crowd, 0, true)]
    [InlineData(0, Crowd, true)]
    [InlineData(Crowd, Crowd, false)]
    [InlineData(Bolts, Crowd, false)]
    [InlineData(Crowd, Bolts, false)]
    [InlineData(Bolts, Bolts, true)]
    [InlineData(31, Crowd, true)]
    public void APair_FormsOnlyWhenTheMatrixLetsItsLayersMeet(int firstLayer, int secondLayer, bool contacts)
    {
        var first = scene.Circle("first", 0f, 0f);
        first.Layer = firstLayer;
        var second = scene.Box("second", 0.5f, 0f);
        second.Layer = secondLayer;
        // Recorders go on before the first step because a pair that nobody listens to is not
        // formed.
        var firstHears = PhysicsScene.Listen(first);
        var secondHears = PhysicsScene.Listen(second);

        scene.Frames(2);

        // Two steps over a lasting overlap give one begin and one stay; a forbidden pair gives no
        // calls at all.
        string[] expected = contacts ? ["begin", "stay"] : [];
        Assert.Equal(expected, firstHears.Kinds);
        Assert.Equal(expected, secondHears.Kinds);
        Assert.Equal(contacts ? 1 : 0, scene.World.ContactCount);
        Assert.Equal(!contacts, scene.World.IsLayerCollisionIgnored(firstLayer, secondLayer));
        Assert.Equal(!contacts, scene.World.IsLayerCollisionIgnored(secondLayer, firstLayer));
    }

    [Fact]
    public void ACrowdOnALayerThatDoesNotMeetItself_FormsNoContactsWhileAnArrowThroughItHearsEachInOrder()
    {
        var members = new List<Collider2D>();
        for (var i = 0; i < 40; i++)
        {
            var member = scene.Box($"enemy {i}", 0f, 0f, width: 1f, height: 2f);
            member.Layer = Crowd;
            members.Add(member);
        }

        var arrow = PhysicsScene.Listen(scene.Circle("arrow", 0f, 0f, radius: 0.2f));
        var frontHears = PhysicsScene.Listen(members[0]);

        scene.Frames(2);

        // The 40 members overlap one another as well, which would add 780 pairs if their layer met
        // itself. Only the arrow, on layer 0, pairs with them, which leaves 40.
        Assert.Equal(members.Count, scene.World.ContactCount);
        // Comparing whole sequences checks the order too: the arrow hears the members in the order
        // they were created.
        Assert.Equal(members, arrow.Calls.Where(call => call.Kind == "begin").Select(call => call.Other));
        Assert.Equal(members, arrow.Calls.Where(call => call.Kind == "stay").Select(call => call.Other));
        Assert.Equal(["begin", "stay"], frontHears.Kinds);
        Assert.All(frontHears.Calls, call => Assert.Equal("arrow", call.Other.Name));
    }

    [Fact]
    public void IgnoringLayersMidContact_EndsThePairOnBothSidesAndAllowingThemAgainBeginsANewOne()
    {
        var bolt = scene.Circle("bolt", 0f, 0f);
        bolt.Layer = Bolts;
        var boltHears = PhysicsScene.Listen(bolt);
        var wallHears = PhysicsScene.Listen(scene.Box("wall", 0f, 0f));
        scene.Frames(2);

        scene.World.IgnoreLayerCollision(Bolts, 0);
        scene.Frames(2);
        // The layers are named in the opposite order from the call that closed them, and must
        // still reopen the same entry.
        scene.World.IgnoreLayerCollision(0, Bolts, ignore: false);
        scene.Frames(1);

        // The second step after closing adds nothing, so the end comes once; reopening starts with
        // a begin, not a stay.
        string[] expected = ["begin", "stay", "end", "begin"];
        Assert.Equal(expected, boltHears.Kinds);
        Assert.Equal(expected, wallHears.Kinds);
    }

    [Fact]
    public void MovingAColliderToALayerThatDoesNotMeetTheOther_EndsTheContactOnTheNextStep()
    {
        var enemy = scene.Box("enemy", 0f, 0f);
        var arrow = scene.Circle("arrow", 0f, 0f);
        arrow.Layer = Crowd;
        var enemyHears = PhysicsScene.Listen(enemy);
        scene.Frames(1);

        enemy.Layer = Crowd;
        scene.Frames(2);

        Assert.Equal(["begin", "end"], enemyHears.Kinds);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void ALayerOutsideTheThirtyTwo_IsRefused(int layer)
    {
        var collider = scene.Circle("ball", 0f, 0f);

        Assert.Throws<ArgumentOutOfRangeException>(() => collider.Layer = layer);
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.World.IgnoreLayerCollision(layer, 0));
        // The refused value must leave the layer as it was.
        Assert.Equal(0, collider.Layer);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGrid_FindsExactlyThePairsThatOverlapAmongShapesOfEverySize(int seed)
    {
        // Shapes from arrow tips to a blast wider than the field, turned boxes among them, either side of zero,
        // on layers that do and do not meet: every overlapping pair that may meet contacts once, no other.
        var random = new Random(seed);
        var colliders = new List<Collider2D>();
        for (var i = 0; i < 160; i++)
        {
            var x = (random.NextSingle() - 0.5f) * 60f;
            var y = (random.NextSingle() - 0.5f) * 12f;
            // One shape in ten is 40 to 240 across, two in ten are 0.05 to 0.25, and the rest are
            // 0.3 to 3.3. The fixed seeds make a failing layout repeatable.
            var size = random.Next(10) switch
            {
                0 => 40f + random.NextSingle() * 200f,
                < 3 => 0.05f + random.NextSingle() * 0.2f,
                _ => 0.3f + random.NextSingle() * 3f,
            };
            Collider2D collider = random.Next(2) == 0
                ? scene.Circle($"circle {i}", x, y, radius: size * 0.5f)
                : scene.Box($"box {i}", x, y, width: size, height: size * (0.3f + random.NextSingle()));
            collider.Transform.LocalAngle = random.Next(3) == 0 ? random.NextSingle() * 360f : 0f;
            collider.Layer = random.Next(3) switch { 0 => 0, 1 => Crowd, _ => Bolts };
            // Every collider needs its own recorder, both so that its pairs form and so that each
            // pair can be checked from either side.
            PhysicsScene.Listen(collider);
            colliders.Add(collider);
        }

        scene.Frames(1);

        foreach (var collider in colliders)
        {
            // Compares each collider with all the others by the exact shape test, which needs no
            // grid. The list keeps creation order, so the calls must match in order as well as in
            // content. Nothing here has a body, so the poses are still those of the step.
            var expected = colliders
                .Where(other => other != collider && !scene.World.IsLayerCollisionIgnored(collider.Layer, other.Layer) &&
                    ShapePose.Overlap(collider.ComputePose(), other.ComputePose()))
                .ToList();
            var heard = collider.SceneObject.GetComponent<TriggerRecorder>()!.Calls;
            Assert.All(heard, call => Assert.Equal("begin", call.Kind));
            Assert.Equal(expected, heard.Select(call => call.Other));
        }
    }

    [Fact]
    public void TwoBigShapesSharingManyCells_ContactOnce()
    {
        var blast = PhysicsScene.Listen(scene.Circle("blast", 0f, 0f, radius: 30f));
        var flame = PhysicsScene.Listen(scene.Box("flame", 3.5f, -2.5f, width: 7f, height: 5f));
        var wall = PhysicsScene.Listen(scene.Box("wall", 6f, -1f, width: 6f, height: 4f));

        scene.Frames(1);

        // The flame covers x 0 to 7 and y -5 to 0, the wall x 3 to 9 and y -3 to 1, and the blast
        // reaches both. That makes three pairs, with each shape in two of them.
        Assert.Equal(3, scene.World.ContactCount);
        Assert.Equal(["begin", "begin"], blast.Kinds);
        Assert.Equal(["begin", "begin"], flame.Kinds);
        Assert.Equal(["begin", "begin"], wall.Kinds);
    }
}
