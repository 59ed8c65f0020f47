using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// The root of a user interface: a rectangle of <see cref="ReferenceResolution"/> canvas units (origin bottom
/// left, y up). A screen canvas is fitted into the screen by <see cref="Scaler"/> and its own transform is not
/// used. A world canvas hangs in the world with its centre at its object's position, turned and scaled with the
/// object, <see cref="WorldScale"/> world units to a canvas unit, and follows the object as it moves. World
/// canvases draw before screen canvases; each kind draws lower <see cref="SortOrder"/> first, then in creation
/// order. A canvas below another canvas is drawn as a canvas of its own, not as part of the one above it.
/// </summary>
public sealed class Canvas : Component
{
    private static long nextSequence;

    public Canvas()
    {
        Sequence = Interlocked.Increment(ref nextSequence);
    }

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.Screen;

    public Vector2 ReferenceResolution { get; set; } = CanvasScaler.DefaultReferenceResolution;

    /// <summary>Canvases with higher orders are drawn on top and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>World units per canvas unit on a world canvas.</summary>
    public float WorldScale { get; set; } = 0.01f;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Fit;

    /// <summary>
    /// The whole canvas in canvas units: the reference rectangle, or on an expanding screen canvas the whole
    /// screen at the fitted scale (never smaller than the reference on either axis).
    /// </summary>
    public UIRect Rect
    {
        get
        {
            if (!Expands)
            {
                return new UIRect(0f, 0f, ReferenceResolution.X, ReferenceResolution.Y);
            }

            var screen = Runtime.Screen;
            var scale = CanvasScaler.Fit(screen.Width, screen.Height, ReferenceResolution).Scale;
            return new UIRect(0f, 0f, MathF.Max(ReferenceResolution.X, screen.Width / scale), MathF.Max(ReferenceResolution.Y, screen.Height / scale));
        }
    }

    /// <summary>The fit of a screen canvas into the current screen size.</summary>
    public CanvasScaler Scaler
    {
        get
        {
            var fit = CanvasScaler.Fit(Runtime.Screen.Width, Runtime.Screen.Height, ReferenceResolution);
            return Expands ? fit with { Offset = Vector2.Zero } : fit;
        }
    }

    private bool Expands => ScaleMode == CanvasScaleMode.Expand && RenderMode == CanvasRenderMode.Screen;

    /// <summary>Canvas units to world x and y on a world canvas; identity on a screen canvas.</summary>
    public Matrix3x2 CanvasToWorld
    {
        get
        {
            if (RenderMode != CanvasRenderMode.World)
            {
                return Matrix3x2.Identity;
            }

            var origin = Transform.TransformPoint(Vector3.Zero);
            var right = Transform.TransformPoint(Vector3.UnitX) - origin;
            var up = Transform.TransformPoint(Vector3.UnitY) - origin;
            var objectToWorld = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
            return Matrix3x2.CreateTranslation(-Rect.Center) * Matrix3x2.CreateScale(WorldScale) * objectToWorld;
        }
    }

    internal long Sequence { get; }

    /// <summary>Where the canvas sits in its interface's list of live canvases; -1 when it is not live.</summary>
    internal int ListIndex { get; set; } = -1;

    /// <summary>The canvas point under a screen pixel; a world canvas needs a main camera for this.</summary>
    public bool TryScreenToCanvas(Vector2 screenPoint, out Vector2 canvasPoint)
    {
        if (RenderMode == CanvasRenderMode.Screen)
        {
            canvasPoint = Scaler.ScreenToCanvas(screenPoint);
            return true;
        }

        canvasPoint = default;
        if (RenderSystem.Of(Runtime).MainCamera is not { } camera || !Matrix3x2.Invert(CanvasToWorld, out var worldToCanvas))
        {
            return false;
        }

        var world = camera.ScreenToWorld(screenPoint);
        canvasPoint = Vector2.Transform(new Vector2(world.X, world.Y), worldToCanvas);
        return true;
    }

    protected internal override void OnActivate() => UISystem.Of(Runtime).Add(this);

    protected internal override void OnDeactivate() => UISystem.Of(Runtime).Remove(this);
}
