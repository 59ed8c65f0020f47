/*
 * Checks the life of a trigger contact: when a pair forms, which calls its listeners get, in what
 * order, and how the contact ends. Recorders on the objects log the kind, the other collider and
 * the frame of each call while the tests step the scene. A pair needs an overlap, at least one
 * trigger and a listener on either side. It gives one begin, then a stay on each later step, and
 * one end when it breaks up.
 */
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Tests.Physics;

public class TriggerContactTests
{
    private readonly PhysicsScene scene = new();

    /// <summary>
    /// The ways a collider can drop out of the world while still overlapping; the first and last
    /// leave its object active.
    /// </summary>
    public enum Departure
    {
        DisableCollider,
        DeactivateObject,
        DestroyObject,
        StopSimulating,
    }

    [Fact]
    public void ACircleCrossingABox_BeginsOnceStaysEachStepAndEndsOnce()
    {
        // Radius 0.5 against a 2 x 2 box: they overlap while the circle's centre is within 1.5 of the box's.
        var circle = scene.Circle("ball", -3f, 0f, radius: 0.5f);
        PhysicsScene.Drift(circle, vx: 10f);
        var box = scene.Box("wall", 0f, 0f, width: 2f, height: 2f, trigger: false);
        var ball = PhysicsScene.Listen(circle);
        var wall = PhysicsScene.Listen(box);

        // Runs well past the step of parting, so a repeated end or a stray stay would show up in
        // the lists.
        scene.Frames(30);

        // 0.2 per step: x = -1.4 on step 8 (first overlap) and 1.6 on step 23 (first step apart).
        var expected = new List<(string, long)> { ("begin", 8) };
        for (var frame = 9; frame <= 22; frame++)
        {
            expected.Add(("stay", frame));
        }

        expected.Add(("end", 23));
        // A begin on frame 8 means that contacts are found after the body has moved in that step:
        // x is still -1.6 on step 7. One fixed step per frame lets frame numbers stand for steps.
        Assert.Equal(expected, ball.Calls.Select(call => (call.Kind, call.Frame)));
        Assert.Equal(expected, wall.Calls.Select(call => (call.Kind, call.Frame)));
        Assert.All(ball.Calls, call => Assert.Same(box, call.Other));
        Assert.All(wall.Calls, call => Assert.Same(circle, call.Other));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void APair_ContactsWhenAtLeastOneIsATrigger(bool firstIsTrigger, bool secondIsTrigger, bool contacts)
    {
        // Only one side listens, which is enough for the pair to form.
        var recorder = PhysicsScene.Listen(scene.Circle("a", 0f, 0f, trigger: firstIsTrigger));
        scene.Box("b", 0.5f, 0f, trigger: secondIsTrigger);

        scene.Frames(3);

        Assert.Equal(contacts ? new[] { "begin", "stay", "stay" } : [], recorder.Kinds);
    }

    [Fact]
    public void CollidersOfOneObjectOrOneBody_NeverContactEachOther()
    {
        var enemy = scene.Circle("enemy", 0f, 0f);
        // A second collider on the same object, overlapping the first, covers the one-object case.
        enemy.SceneObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        PhysicsScene.Drift(enemy);
        var axe = scene.Box("axe", 0f, 0f);
        // The axe has no body of its own, so under the enemy it belongs to the enemy's body, which
        // covers the one-body case.
        axe.Transform.SetParent(enemy.Transform, keepWorld: false);
        var enemyRecorder = PhysicsScene.Listen(enemy);
        var axeRecorder = PhysicsScene.Listen(axe);

        scene.Frames(3);

        Assert.Empty(enemyRecorder.Calls);
        Assert.Empty(axeRecorder.Calls);
    }

    [Fact]
    public void APairThatNoListenerOnEitherObjectCouldHear_IsNeverFormedAndBeginsOnceOneIsAdded()
    {
        scene.Box("enemy", 0f, 0f);
        var castle = scene.Box("castle", 0.5f, 0f, trigger: false);
        scene.Frames(2);
        // The shapes overlap and one is a trigger, so only the missing listener keeps the pair
        // from forming.
        Assert.Equal(0, scene.World.ContactCount);

        var recorder = PhysicsScene.Listen(castle);
        scene.Frames(2);

        // The overlap is older than the listener, yet it hears a begin first and not a stay.
        Assert.Equal(["begin", "stay"], recorder.Kinds);
    }

    [Theory]
    [InlineData(Departure.DisableCollider, true)]
    [InlineData(Departure.DeactivateObject, false)]
    [InlineData(Departure.DestroyObject, false)]
    [InlineData(Departure.StopSimulating, true)]
    public void LeavingTheWorld_EndsTheContactOnBothSidesThatAreStillActive(Departure departure, bool leaverHearsTheEnd)
    {
        var arrow = scene.Circle("arrow", 0f, 0f);
        // The body has zero velocity and no gravity, so the shapes stay overlapped and only the
        // departure can end the contact.
        var body = PhysicsScene.Drift(arrow);
        var leaver = PhysicsScene.Listen(arrow);
        var target = PhysicsScene.Listen(scene.Box("target", 0f, 0f));
        scene.Frames(1);

        switch (departure)
        {
            case Departure.DisableCollider:
                arrow.Enabled = false;
                break;
            case Departure.DeactivateObject:
                arrow.SceneObject.SetActive(false);
                break;
            case Departure.DestroyObject:
                SceneObject.Destroy(arrow.SceneObject);
                break;
            case Departure.StopSimulating:
                body.Simulated = false;
                break;
        }

        // Several steps run so that a second end, or a new begin for the departed collider, would
        // be counted.
        scene.Frames(4);

        Assert.Equal("end", target.Calls[^1].Kind);
        Assert.Same(arrow, target.Calls[^1].Other);
        Assert.Equal(1, target.Count("end"));
        Assert.Equal(1, target.Count("begin"));
        // A disabled collider or a stopped body leaves the object active and its listener hears
        // the end. A deactivated or destroyed object hears nothing.
        Assert.Equal(leaverHearsTheEnd ? 1 : 0, leaver.Count("end"));
        Assert.Equal(0, scene.World.ContactCount);
    }

    [Fact]
    public void SwitchingAColliderOffAndOnBetweenSteps_EndsTheContactAndBeginsANewOne()
    {
        var recorder = PhysicsScene.Listen(scene.Circle("a", 0f, 0f));
        var other = scene.Box("b", 0f, 0f);
        scene.Frames(1);

        other.Enabled = false;
        other.Enabled = true;
        // The collider is back before this step, which must still report both an end and a begin
        // instead of a stay.
        scene.Frames(1);

        Assert.Equal(["begin", "end", "begin"], recorder.Kinds);
    }

    [Fact]
    public void AnIgnoredPair_NeverContactsAndIgnoringItMidContactEndsIt()
    {
        var arrow = scene.Circle("arrow", 0f, 0f);
        Collider2D first = scene.Box("first", 0f, 0f);
        Collider2D second = scene.Box("second", 0f, 0f);
        var recorder = PhysicsScene.Listen(arrow);
        // The pair is named in the opposite order from the later calls with the arrow first; the
        // order of the two must not matter.
        scene.World.IgnoreCollision(first, arrow);
        scene.Frames(2);

        scene.World.IgnoreCollision(arrow, second);
        scene.Frames(2);

        // All three calls concern the second box: two steps in contact, then the end on the step
        // after it is ignored, and silence after that.
        Assert.Equal(["begin", "stay", "end"], recorder.Kinds);
        Assert.All(recorder.Calls, call => Assert.Same(second, call.Other));
        Assert.True(scene.World.IsCollisionIgnored(second, arrow));

        scene.World.IgnoreCollision(arrow, first, ignore: false);
        scene.Frames(1);

        // The overlap never stopped, so allowing the pair again is enough to start a contact on
        // the next step.
        Assert.Equal(("begin", first), (recorder.Calls[^1].Kind, recorder.Calls[^1].Other));
        Assert.False(scene.World.IsCollisionIgnored(first, arrow));
    }

    [Fact]
    public void AListenerThatDeactivatesItsObject_HearsNoFurtherContactsOfThatStep()
    {
        var arrow = scene.Circle("arrow", 0f, 0f);
        // The two enemies overlap each other but are not triggers, so the only pairs are those
        // with the arrow.
        var first = PhysicsScene.Listen(scene.Box("first enemy", 0.2f, 0f, trigger: false));
        var second = PhysicsScene.Listen(scene.Box("second enemy", -0.2f, 0f, trigger: false));
        var arrowRecorder = PhysicsScene.Listen(arrow);
        arrowRecorder.OnBegin = _ => arrow.SceneObject.SetActive(false);

        scene.Frames(3);

        Assert.Equal(["begin"], arrowRecorder.Kinds);
        // The first enemy still gets the begin of the pair being reported, and its end on the
        // following step.
        Assert.Equal(["begin", "end"], first.Kinds);
        // The second pair's begin is dropped for both sides once the arrow's object is inactive,
        // so no end follows either.
        Assert.Empty(second.Calls);
    }

    [Fact]
    public void AThrowingListener_IsLoggedWithItsObjectAndTheOthersStillHear()
    {
        var fire = scene.Circle("flame", 0f, 0f);
        // Added ahead of the recorder on the same object, so the recorder hearing its begin shows
        // that the exception does not cut the calls short.
        fire.SceneObject.AddComponent<ThrowingListener>();
        var flameRecorder = PhysicsScene.Listen(fire);
        var enemy = PhysicsScene.Listen(scene.Box("enemy", 0f, 0f));

        scene.Frames(1);

        Assert.Equal(["begin"], flameRecorder.Kinds);
        Assert.Equal(["begin"], enemy.Kinds);
        Assert.Equal(1, scene.Runtime.Log.ErrorCount);
        Assert.Contains("'flame'", scene.Runtime.Log.Entries[0].Message);
        // The log entry has to name the component type as well as the object, because one object
        // can carry several listeners.
        Assert.Contains(nameof(ThrowingListener), scene.Runtime.Log.Entries[0].Message);
    }

    [Fact]
    public void OnlyEnabledListenersOnActiveObjects_AreCalled()
    {
        var blade = scene.Box("blade", 0f, 0f);
        var asleep = PhysicsScene.Listen(blade);
        // Being disabled silences this recorder alone; the other one on the same object keeps the
        // pair alive and hears it.
        asleep.Enabled = false;
        var awake = PhysicsScene.Listen(blade);
        scene.Circle("enemy", 0f, 0f);

        scene.Frames(2);

        Assert.Empty(asleep.Calls);
        Assert.Equal(["begin", "stay"], awake.Kinds);
    }

    [Fact]
    public void EachStep_ReportsEndsThenBeginsThenStaysEachInCreationOrder()
    {
        var centre = scene.Circle("centre", 0f, 0f, radius: 1f);
        Collider2D right = scene.Box("right", 0.5f, 0f);
        Collider2D left = scene.Box("left", -0.5f, 0f);
        var recorder = PhysicsScene.Listen(centre);
        scene.Frames(1);

        left.Transform.Position = new Vector3(-50f, 0f, 0f);
        Collider2D late = scene.Box("late", -0.8f, 0f);
        scene.Frames(1);

        Assert.Equal(
            [("begin", right), ("begin", left), ("end", left), ("begin", late), ("stay", right)],
            recorder.Calls.Select(call => (call.Kind, call.Other)));
    }

    [Theory]
    [InlineData(0.1f, 1f, 1, 5)]
    [InlineData(1f / 60f, 1f, 60, 50)]
    [InlineData(0.02f, 0f, 10, 0)]
    public void Contacts_AreReportedOncePerFixedStep(float frameLength, float timeScale, int frames, int steps)
    {
        var recorder = PhysicsScene.Listen(scene.Circle("a", 0f, 0f));
        scene.Box("b", 0f, 0f);
        scene.Runtime.Time.TimeScale = timeScale;

        scene.Frames(frames, frameLength);

        // The first step gives the begin and the others give stays, so a single frame of 0.1
        // seconds holds one begin and four stays. With the time scale at zero no step runs and
        // both counts are 0.
        Assert.Equal(Math.Min(steps, 1), recorder.Count("begin"));
        Assert.Equal(Math.Max(steps - 1, 0), recorder.Count("stay"));
    }

    /// <summary>
    /// Fails only on begin, so a single step with one contact logs exactly one error.
    /// </summary>
    private sealed class ThrowingListener : Component, ITriggerListener
    {
        public void OnTriggerBegin(Collider2D other) => throw new InvalidOperationException("burnt");
    }
}
