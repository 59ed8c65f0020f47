using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Grows a backdrop that stands on the view's bottom edge until it covers the camera's view from side to side,
/// so a window wider than the picture shows no bare edges; it never shrinks below its own size.
/// </summary>
public sealed class BackdropCover : Component
{
    public Camera? view;

    /// <summary>The backdrop's width in world units at scale 1.</summary>
    public float width = 1f;

    private float coveredWidth;

    protected override void OnLateUpdate()
    {
        if (!view.Exists())
        {
            return;
        }

        var viewWidth = view.ViewSize.X;
        if (viewWidth == coveredWidth)
        {
            return;
        }

        coveredWidth = viewWidth;
        var scale = MathF.Max(1f, viewWidth / width);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
