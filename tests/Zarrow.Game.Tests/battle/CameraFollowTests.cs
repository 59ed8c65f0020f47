/*
 * Checks CameraFollow against a target that never moves, so that each change in position comes
 * from the camera itself. Smoothing works per frame and goes on during a pause, while the sway
 * runs on game time and stops with it. FollowingCamera switches the sway off by default, which
 * keeps the smoothing figures exact.
 */
using System.Numerics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Battle;

public class CameraFollowTests
{
    [Theory]
    [InlineData(0.5f, 5f, 7.5f)]
    [InlineData(0.125f, 1.25f, 2.34375f)]
    [InlineData(2f, 10f, 10f)]
    [InlineData(-1f, 0f, 0f)]
    public void Smoothing_CoversAFractionOfTheRemainingDistanceEachFrame(float smoothSpeed, float xAfterOne, float xAfterTwo)
    {
        // With 0.125 the camera goes from 0 to 1.25, then covers an eighth of the remaining 8.75
        // to reach 2.34375. Speeds outside 0 to 1 are clamped: 2 arrives at once and -1 never
        // leaves.
        using var runner = new HeadlessRunner();
        var camera = FollowingCamera(runner.Scene, new Vector3(10f, 4f, 3f), smoothSpeed);
        // The height goal is 4 + 1 = 5, half the X goal of 10, hence the halved value expected for
        // Y.
        camera.offset = new Vector3(0f, 1f, 7f);

        runner.Step(1);
        Assert.Equal(xAfterOne, camera.Transform.Position.X, 1e-5f);
        Assert.Equal(xAfterOne / 2f, camera.Transform.Position.Y, 1e-5f);

        runner.Step(1);
        Assert.Equal(xAfterTwo, camera.Transform.Position.X, 1e-5f);
        // Neither the target's Z of 3 nor the offset's 7 counts; the camera keeps its own depth.
        Assert.Equal(-10f, camera.Transform.Position.Z);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Sway_RunsOnGameTimeWhileTheTargetStandsStill(int frames)
    {
        using var runner = new HeadlessRunner();
        // A smoothing of 1 reaches the goal each frame, so Y is exactly the target's height plus
        // the sway.
        var camera = FollowingCamera(runner.Scene, new Vector3(3f, 1f, 0f), smoothSpeed: 1f);
        camera.bumpAmplitude = 0.3f;

        runner.Step(frames);

        // The sway's phase grows by 2 radians per second of game time.
        var phase = frames * HeadlessRunner.DefaultFrameDelta * 2f;
        Assert.Equal(phase, camera.bumpTimer, 1e-4f);
        Assert.Equal(3f, camera.Transform.Position.X);
        Assert.Equal(1f + MathF.Sin(camera.bumpTimer) * 0.3f, camera.Transform.Position.Y, 1e-6f);
    }

    [Fact]
    public void PerFrameSmoothing_GoesOnDuringAPauseTowardAFrozenPoint()
    {
        using var runner = new HeadlessRunner();
        var camera = FollowingCamera(runner.Scene, new Vector3(8f, 0f, 0f), smoothSpeed: 0.5f);
        runner.Scene.CreateObject("game manager").AddComponent<GameManager>().PauseGame();

        runner.Step(2);

        // Two paused frames still halve the distance twice: 0 to 4, then 4 to 6.
        Assert.Equal(6f, camera.Transform.Position.X, 1e-5f);
        // A timer at zero shows that no game time passed.
        Assert.Equal(0f, camera.bumpTimer);
    }

    [Fact]
    public void WithoutATarget_TheCameraStaysAndTheSwayWaits()
    {
        using var runner = new HeadlessRunner();
        var camera = runner.Scene.CreateObject("camera").AddComponent<CameraFollow>();
        camera.Transform.Position = new Vector3(1f, 2f, -10f);

        runner.Step(30);

        Assert.Equal(new Vector3(1f, 2f, -10f), camera.Transform.Position);
        // The timer waits too, so the sway would start from its beginning once a target is set.
        Assert.Equal(0f, camera.bumpTimer);
    }

    /// <summary>A camera at (0, 0, −10) following a still target, without sway unless told.</summary>
    private static CameraFollow FollowingCamera(Scene scene, Vector3 targetPosition, float smoothSpeed)
    {
        var target = scene.CreateObject("target");
        target.Transform.Position = targetPosition;
        var cameraObject = scene.CreateObject("camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        return cameraObject.AddComponent(new CameraFollow { target = target, smoothSpeed = smoothSpeed, bumpAmplitude = 0f });
    }
}
