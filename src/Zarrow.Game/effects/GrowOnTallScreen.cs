using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// Grows an element on a screen taller than the canvas's reference shape, as far as the extra height and the
/// canvas's width allow, so a row of buttons or a window laid out for 16:9 stays big enough to read and press on
/// a 4:3 or portrait window. Its offset from its anchor grows with it, so what hangs off its edge stays on screen.
/// Without a canvas set it uses the nearest one above it.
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
        for (var node = Transform.Parent; canvas is null && node is not null; node = node.Parent)
        {
            canvas = node.SceneObject.GetComponent<Canvas>();
        }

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
