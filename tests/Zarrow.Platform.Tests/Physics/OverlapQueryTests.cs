/*
 * Checks the world's overlap queries: which colliders a circle or point finds, in what order, and
 * which are left out. The queries run straight after the scene is set up and mostly without a
 * step, so they have to read current transforms and states. Results go into a list that the caller
 * supplies, and creation order decides both the order of that list and which collider a
 * first-overlap query returns.
 */
using System.Numerics;
using Zarrow.Platform.Physics;

namespace Zarrow.Platform.Tests.Physics;

public class OverlapQueryTests
{
    private readonly PhysicsScene scene = new();
    private readonly List<Collider2D> found = new();

    [Fact]
    public void ACircleQuery_FindsEveryOverlappingColliderInCreationOrder()
    {
        var east = scene.Circle("east", 250f, 0f, radius: 10f, trigger: false);
        var far = scene.Box("far", 1000f, 0f);
        var west = scene.Box("west", -200f, 0f, width: 50f, height: 50f);
        var twinA = scene.Circle("twin a", 0f, 0f);
        var twinB = scene.Box("twin b", 0f, 0f);
        twinB.Transform.LocalAngle = 30f;
        var twinC = scene.Circle("twin c", 0f, 0f, trigger: false);

        var count = scene.World.OverlapCircle(Vector2.Zero, 300f, found);

        Assert.Equal(5, count);
        // Distance and trigger flag play no part: the east circle is 250 away and not a trigger,
        // yet it comes first because it was created first.
        Assert.Equal<Collider2D>([east, west, twinA, twinB, twinC], found);
        Assert.DoesNotContain(far, found);
    }

    [Fact]
    public void AColliderComingBackFromThePool_KeepsItsPlaceInTheOrder()
    {
        var first = scene.Circle("first", 0f, 0f);
        var second = scene.Circle("second", 0f, 0f);
        scene.Frames(1);

        first.SceneObject.SetActive(false);
        scene.Frames(1);
        // No step follows the return, so the query must see the collider at once, and ahead of the
        // second one although it rejoined later.
        first.SceneObject.SetActive(true);
        scene.World.OverlapCircle(Vector2.Zero, 1f, found);

        Assert.Equal<Collider2D>([first, second], found);
    }

    [Fact]
    public void AFirstOverlapQuery_GivesTheEarliestCreatedOverlappingColliderWithTheTag()
    {
        var untagged = scene.Circle("untagged", 0f, 0f);
        var farTagged = scene.Circle("far tagged", 1000f, 0f);
        var first = scene.Circle("first", 5f, 0f);
        var second = scene.Box("second", 0f, 0f);
        foreach (var collider in new Collider2D[] { farTagged, first, second })
        {
            collider.SceneObject.Tag = "Enemy";
        }

        // Both tagged shapes are in reach and the second is nearer, but the first was created
        // earlier. The untagged circle and the distant tagged one are older still and must be
        // passed over.
        Assert.Same(first, scene.World.FirstOverlapCircle(Vector2.Zero, 10f, "Enemy"));
        // The first circle starts at 5 - 0.5 = 4.5, out of reach of radius 1, so the next match in
        // creation order is returned.
        Assert.Same(second, scene.World.FirstOverlapCircle(Vector2.Zero, 1f, "Enemy"));
        Assert.Null(scene.World.FirstOverlapCircle(new Vector2(-500f, 0f), 10f, "Enemy"));
        Assert.Same(untagged, scene.World.FirstOverlapCircle(Vector2.Zero, 1f, untagged.SceneObject.Tag));
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(1.99f, false)]
    public void Touching_CountsAsOverlapping(float queryRadius, bool touches)
    {
        var circle = scene.Circle("circle", 3f, 0f, radius: 1f);
        var box = scene.Box("box", -3f, 0f, width: 2f, height: 2f);

        // The circle's near edge is at 3 - 1 = 2 and the box's at -3 + 1 = -2, so radius 2 just
        // touches both and 1.99 reaches neither.
        scene.World.OverlapCircle(Vector2.Zero, queryRadius, found);

        Assert.Equal(touches, found.Contains(circle));
        Assert.Equal(touches, found.Contains(box));
    }

    [Fact]
    public void Queries_SeeObjectsWhereTheyStandNowWithoutWaitingForAStep()
    {
        var enemy = scene.Box("enemy", 0f, 0f);

        enemy.Transform.Position = new Vector3(500f, 20f, 0f);

        Assert.Equal(1, scene.World.OverlapCircle(new Vector2(500f, 0f), 30f, found));
        // A query that finds nothing must also clear what the previous one left in the list.
        Assert.Equal(0, scene.World.OverlapCircle(Vector2.Zero, 30f, found));
        Assert.Empty(found);
    }

    [Fact]
    public void CollidersOutOfTheWorld_AreNotFound()
    {
        var switchedOff = scene.Circle("switched off", 0f, 0f);
        switchedOff.Enabled = false;
        scene.Circle("inactive", 0f, 0f).SceneObject.SetActive(false);
        // Switching off simulation on the body takes its collider out of queries, although the
        // collider and its object stay enabled.
        PhysicsScene.Drift(scene.Circle("dying", 0f, 0f)).Simulated = false;
        var alive = scene.Circle("alive", 0f, 0f);

        scene.World.OverlapCircle(Vector2.Zero, 1f, found);

        Assert.Equal<Collider2D>([alive], found);
    }

    [Fact]
    public void APointQuery_FindsTheShapesThatContainThePointInCreationOrder()
    {
        var ramp = scene.Box("ramp", 0f, 0f, width: 4f, height: 0.5f);
        ramp.Transform.LocalAngle = 45f;
        var disc = scene.Circle("disc", 1f, 1f, radius: 0.5f);
        var flat = scene.Box("flat", 0f, 0f, width: 4f, height: 0.5f);

        scene.World.OverlapPoint(new Vector2(1.2f, 1.2f), found);

        // The point is 1.70 from the origin along the ramp's 45 degree axis, within its half
        // length of 2, and 0.28 from the disc's centre, within 0.5.
        Assert.Equal<Collider2D>([ramp, disc], found);
        // The same box unturned reaches only 0.25 up, so it is the angle that lets the ramp match.
        Assert.False(flat.OverlapPoint(new Vector2(1.2f, 1.2f)));
    }
}
