/*
 * Checks how a trail records the path of a moving object and lets old points go. Move sets a
 * position and steps the runtime once per value, so a trail gets at most one new point per frame
 * of 0.1 s. Xs reads the points back oldest first, which is the order the tests compare.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class TrailRendererTests
{
    private const float Frame = 0.1f;

    private readonly Runtime runtime = new(new RuntimeOptions { RandomSeed = 1 });

    [Fact]
    public void Points_FollowTheObjectOldestFirstAndExpireAfterTheTrailTime()
    {
        var trail = CreateTrail(time: 0.25f);

        for (var i = 1; i <= 5; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            runtime.Step(Frame);
        }

        // After the fifth step the points at 5, 4, 3 and 2 are 0, 0.1, 0.2 and 0.3 s old, so with
        // a trail time of 0.25 s the one at 2 is gone. The oldest left has an age fraction of 0.2
        // / 0.25 = 0.8.
        Assert.Equal([3f, 4f, 5f], Xs(trail));
        Assert.Equal(0f, trail.GetAgeFraction(2), 0.001f);
        Assert.Equal(0.8f, trail.GetAgeFraction(0), 0.001f);
    }

    [Fact]
    public void NoPoint_IsAddedUntilTheObjectHasMovedFarEnough()
    {
        var trail = CreateTrail(time: 10f);
        trail.MinVertexDistance = 0.5f;

        foreach (var x in new[] { 0f, 0.2f, 0.4f, 0.6f, 0.7f })
        {
            trail.Transform.Position = new Vector3(x, 0f, 0f);
            runtime.Step(Frame);
        }

        // Distance is measured from the last recorded point, not the last frame: 0.4 is too close
        // to 0, 0.6 is far enough, and 0.7 is only 0.1 from 0.6.
        Assert.Equal([0f, 0.6f], Xs(trail));
    }

    [Fact]
    public void Clear_ForgetsEveryPointAndTheTrailStartsAgainWhereTheObjectIs()
    {
        var trail = CreateTrail(time: 10f);
        Move(trail, 0f, 1f, 2f);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);

        Move(trail, 50f, 51f);
        Assert.Equal([50f, 51f], Xs(trail));
    }

    [Fact]
    public void AStoppedTrail_AddsNothingButItsPointsStillAgeAway()
    {
        var trail = CreateTrail(time: 0.25f);
        Move(trail, 0f, 1f);

        trail.Emitting = false;
        Move(trail, 2f, 3f);
        // After two more frames the point at 0 is 0.3 s old and gone, while the one at 1 is 0.2 s
        // old. One more frame takes that too.
        Assert.Equal([1f], Xs(trail));

        Move(trail, 4f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void TheOldestPoints_GoWhenTheBufferIsFull()
    {
        var sceneObject = runtime.ActiveScene.CreateObject("trail");
        var trail = sceneObject.AddComponent(new TrailRenderer(capacity: 3));
        // The long trail time makes sure that points go for lack of room, not for age.
        trail.Time = 10f;

        Move(trail, 1f, 2f, 3f, 4f, 5f);

        Assert.Equal([3f, 4f, 5f], Xs(trail));
    }

    [Fact]
    public void Width_RunsFromStartAtTheNewestPointToEndAtTheOldest()
    {
        var trail = CreateTrail(time: 1f);
        trail.StartWidth = 0.4f;
        trail.EndWidth = 0f;

        Assert.Equal(0.4f, trail.GetWidth(0f));
        // A fraction of 0 is the newest point: 0.4 * (1 - 0.75) = 0.1.
        Assert.Equal(0.1f, trail.GetWidth(0.75f), 0.0001f);
    }

    private TrailRenderer CreateTrail(float time)
    {
        var trail = runtime.ActiveScene.CreateObject("trail").AddComponent<TrailRenderer>();
        trail.Time = time;
        return trail;
    }

    private void Move(TrailRenderer trail, params float[] xs)
    {
        foreach (var x in xs)
        {
            trail.Transform.Position = new Vector3(x, 0f, 0f);
            runtime.Step(Frame);
        }
    }

    private static float[] Xs(TrailRenderer trail) =>
        Enumerable.Range(0, trail.PointCount).Select(i => trail.GetPoint(i).Position.X).ToArray();
}
