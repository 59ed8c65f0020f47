/*
 * Assembles the moving scenery in its constructor and exposes each piece, so that a test can
 * change a setting before the first step and read positions afterwards. The wheel and bodies are
 * children of the platform, so they travel with it while their local values show only their own
 * motion.
 */
using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Battle;

/// <summary>The rolling platform with one wheel and two catapult bodies, its wave pacing and a following camera.</summary>
internal sealed class Backdrop
{
    public Backdrop(Scene scene, bool withBodies = true)
    {
        var platform = scene.CreateObject("platform");
        Platform = platform.Transform;
        Wheel = scene.CreateObject("wheel", Platform);
        Bodies = withBodies
            ? [scene.CreateObject("body0", Platform), scene.CreateObject("body1", Platform)]
            : [];
        if (withBodies)
        {
            // The two starts differ on each axis, so a test can tell whose position AutoScroll
            // uses.
            Bodies[0].Transform.LocalPosition = new Vector3(1f, 2f, 0.5f);
            Bodies[1].Transform.LocalPosition = new Vector3(4f, 5f, 0f);
        }

        // Without bodies the component gets null, while the Bodies property stays an empty array.
        Scroll = platform.AddComponent(new AutoScroll { wheels = [Wheel], allCatapultsBody = withBodies ? Bodies : null });
        Waves = scene.CreateObject("waves").AddComponent(new WaveManager { autoScroller = Scroll });
        var camera = scene.CreateObject("camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent(new CameraFollow { target = platform });
    }

    public Transform Platform { get; }

    public SceneObject Wheel { get; }

    public SceneObject[] Bodies { get; }

    public AutoScroll Scroll { get; }

    public WaveManager Waves { get; }

    public CameraFollow Camera { get; }
}
