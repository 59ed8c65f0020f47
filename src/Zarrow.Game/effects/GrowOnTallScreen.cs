using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// Grows a bottom-anchored row of controls on a screen taller than the canvas's reference shape, as far as the
/// extra height and the canvas's width allow, so buttons laid out for 16:9 stay big enough to press on a 4:3 or
/// portrait window. Its distance from the bottom edge grows with it, so what hangs below it stays on screen.
/// </summary>
public sealed class GrowOnTallScreen : Component
{
    public Canvas? canvas;

    /// <summary>The most of the canvas's width the grown row may take.</summary>
    public float widthShare = 0.85f;

    public float maxScale = 2f;

    private RectLayout? layout;
    private Vector2 baseOffset;

    /// <summary>The row's scale on a canvas of the given size in canvas units, for a row of the given width.</summary>
    public static float ScaleFor(Vector2 canvasSize, Vector2 reference, float rowWidth, float widthShare, float maxScale)
    {
        if (reference.Y <= 0f || rowWidth <= 0f)
        {
            return 1f;
        }

        var byHeight = canvasSize.Y / reference.Y;
        var byWidth = canvasSize.X * widthShare / rowWidth;
        return MathF.Max(1f, MathF.Min(MathF.Min(byHeight, byWidth), maxScale));
    }

    protected override void OnStart()
    {
        layout = SceneObject.GetComponent<RectLayout>();
        baseOffset = layout?.AnchoredPosition ?? Vector2.Zero;
        Grow();
    }

    protected override void OnLateUpdate() => Grow();

    private void Grow()
    {
        if (layout is null || !canvas.Exists())
        {
            return;
        }

        var rect = canvas.Rect;
        var scale = ScaleFor(new Vector2(rect.Width, rect.Height), canvas.ReferenceResolution, layout.SizeDelta.X, widthShare, maxScale);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        layout.AnchoredPosition = baseOffset * scale;
    }
}
