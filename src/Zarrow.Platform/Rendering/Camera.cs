using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// An orthographic camera looking along +z from its object's position, filling the whole screen. It does not
/// turn. Screen positions are pixels from the bottom-left corner, y up, like pointer positions.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private float orthographicSize = 5f;

    /// <summary>The main camera of the current runtime: tagged "MainCamera", else the first live camera; none if there is none.</summary>
    public static Camera? Main => Runtime.CurrentOrNone is { } runtime ? RenderSystem.Of(runtime).MainCamera : null;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value > 0f ? value : orthographicSize;
    }

    /// <summary>The colour the screen is cleared to before the world is drawn.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public Vector3 Position => Transform.Position;

    /// <summary>Screen pixels per world unit at the current screen height.</summary>
    public float PixelsPerUnit => Runtime.Screen.Height / (2f * orthographicSize);

    /// <summary>Width and height of the view in world units.</summary>
    public Vector2 ViewSize
    {
        get
        {
            var screen = Runtime.Screen;
            var height = 2f * orthographicSize;
            return new Vector2(screen.Height > 0 ? height * screen.Width / screen.Height : 0f, height);
        }
    }

    /// <summary>The screen pixel a world point is drawn at (z is ignored).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var screen = Runtime.Screen;
        var scale = PixelsPerUnit;
        var position = Position;
        return new Vector2(
            (world.X - position.X) * scale + screen.Width * 0.5f,
            (world.Y - position.Y) * scale + screen.Height * 0.5f);
    }

    /// <summary>The world point under a screen pixel, at z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        var screen = Runtime.Screen;
        var scale = PixelsPerUnit;
        var position = Position;
        if (scale <= 0f)
        {
            return position with { Z = 0f };
        }

        return new Vector3(
            (screenPoint.X - screen.Width * 0.5f) / scale + position.X,
            (screenPoint.Y - screen.Height * 0.5f) / scale + position.Y,
            0f);
    }

    protected internal override void OnActivate() => RenderSystem.Of(Runtime).Add(this);

    protected internal override void OnDeactivate() => RenderSystem.Of(Runtime).Remove(this);
}
