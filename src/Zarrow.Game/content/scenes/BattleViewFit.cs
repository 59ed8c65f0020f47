using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Fits the battle camera to the window so the whole field always shows: the field is a rectangle of
/// <see cref="fieldSize"/> world units whose centre sits <see cref="fieldCentre"/> from the followed platform.
/// A window wider than the field shows more ground behind the castle and, up to <see cref="rightLead"/>, a little
/// beyond its right edge, where enemies walk in; a taller one shows more sky above and a strip of ground below,
/// <see cref="groundShare"/> of the extra height. The camera is never closer than the field.
/// Runs before the camera follows, every frame, so a resized window is fitted at once.
/// </summary>
public sealed class BattleViewFit : Component
{
    public Camera? view;

    public CameraFollow? follow;

    public Vector2 fieldSize = new(17.78f, 10f);

    /// <summary>The field's centre relative to the platform the camera follows.</summary>
    public Vector3 fieldCentre;

    /// <summary>How far a wide window may show past the field's right edge: short of where enemies appear.</summary>
    public float rightLead;

    /// <summary>The share of a tall window's extra height shown as ground below the field; the rest is sky.</summary>
    public float groundShare = 0.5f;

    /// <summary>
    /// Where the view's centre sits from the field's centre for a view of the given half size: the extra width
    /// goes half to each side as far as <paramref name="rightLead"/> allows, the rest behind the castle; the extra
    /// height goes <paramref name="groundShare"/> below, the rest above.
    /// </summary>
    public static Vector2 ViewShift(Vector2 field, Vector2 halfView, float rightLead, float groundShare)
    {
        var extraWidth = MathF.Max(0f, halfView.X * 2f - field.X);
        var extraHeight = MathF.Max(0f, halfView.Y * 2f - field.Y);
        var right = MathF.Min(extraWidth * 0.5f, MathF.Max(0f, rightLead));
        var below = extraHeight * Math.Clamp(groundShare, 0f, 1f);
        return new Vector2(right - extraWidth * 0.5f, extraHeight * 0.5f - below);
    }

    /// <summary>The camera's half height in world units for a screen of the given shape.</summary>
    public static float HalfHeightFor(Vector2 field, float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0f || screenHeight <= 0f)
        {
            return field.Y * 0.5f;
        }

        var aspect = screenWidth / screenHeight;
        return MathF.Max(field.Y * 0.5f, field.X * 0.5f / aspect);
    }

    /// <summary>The world x of the field's right edge, where enemies walk into view; the same in every window.</summary>
    public float FieldRight => follow?.target is { } target ? target.Transform.Position.X + fieldCentre.X + fieldSize.X * 0.5f : float.PositiveInfinity;

    protected override void OnStart()
    {
        Fit();
        if (view.Exists() && follow?.target is { } target)
        {
            var start = target.Transform.Position + follow.offset;
            view.Transform.Position = new Vector3(start.X, start.Y, view.Transform.Position.Z);
        }
    }

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        if (!view.Exists() || follow is null)
        {
            return;
        }

        var screen = Runtime.Screen;
        var halfHeight = HalfHeightFor(fieldSize, screen.Width, screen.Height);
        view.OrthographicSize = halfHeight;
        var halfWidth = screen.Height > 0 ? halfHeight * screen.Width / screen.Height : fieldSize.X * 0.5f;
        var shift = ViewShift(fieldSize, new Vector2(halfWidth, halfHeight), rightLead, groundShare);
        follow.offset = fieldCentre + new Vector3(shift, 0f);
    }
}
