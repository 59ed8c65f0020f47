/*
 * Checks the mapping between world and screen points and the choice of the main camera. Tests
 * build cameras through CreateCamera in the active scene of one runtime, whose screen size feeds
 * the projection. xUnit makes a new instance of the class per test, so cameras and screen changes
 * don't leak between tests.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class CameraTests
{
    private readonly Runtime runtime = new(new RuntimeOptions { RandomSeed = 1 });

    /// <summary>
    /// The expected values put the screen centre at (960, 540) and one world unit at 108 pixels,
    /// with Y growing upwards: y = 5 gives 540 + 5 * 108 = 1080. The point's depth plays no part in
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 960f, 540f)]
    [InlineData(3f, 1f, 960f + 3f * 108f, 540f + 108f)]
    [InlineData(-2f, 5f, 960f - 2f * 108f, 1080f)]
    public void WorldPoints_ProjectRelativeToTheCamera(float x, float y, float screenX, float screenY)
    {
        var camera = CreateCamera("camera", new Vector3(0f, 0f, -10f));

        var screen = camera.WorldToScreen(new Vector3(x, y, 4f));

        Assert.Equal(screenX, screen.X, 0.01f);
        Assert.Equal(screenY, screen.Y, 0.01f);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(800, 1400)]
    public void ScreenToWorld_UndoesWorldToScreen(int width, int height)
    {
        runtime.Screen.Width = width;
        runtime.Screen.Height = height;
        var camera = CreateCamera("camera", new Vector3(12.5f, -3f, -10f));
        camera.OrthographicSize = 7f;
        var world = new Vector3(15.25f, 1.5f, 0f);

        var back = camera.ScreenToWorld(camera.WorldToScreen(world));

        Assert.Equal(world.X, back.X, 0.001f);
        Assert.Equal(world.Y, back.Y, 0.001f);
    }

    [Fact]
    public void TheMainCamera_IsTheTaggedOneElseTheFirst()
    {
        // Camera.Main is static, so the runtime has to be entered first for it to look in this
        // scene.
        using var scope = runtime.Enter();
        var first = CreateCamera("first", Vector3.Zero);
        Assert.Same(first, Camera.Main);

        var tagged = CreateCamera("tagged", Vector3.Zero);
        tagged.SceneObject.Tag = Camera.MainCameraTag;
        Assert.Same(tagged, Camera.Main);

        // An inactive camera doesn't count, even with the tag, so the choice falls back to the
        // first.
        tagged.SceneObject.SetActive(false);
        Assert.Same(first, Camera.Main);
    }

    private Camera CreateCamera(string name, Vector3 position)
    {
        var sceneObject = runtime.ActiveScene.CreateObject(name);
        sceneObject.Transform.Position = position;
        return sceneObject.AddComponent<Camera>();
    }
}
