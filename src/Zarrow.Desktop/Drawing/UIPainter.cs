/*
 * Turns the interface items collected for a frame into quads and text in window pixels. Draw walks
 * the list in order and builds a UIProjection for each item. It then brings the scissor into line
 * with the item's clip through SetClip, and hands the item to DrawImage or DrawLabel. Images go
 * into the shared QuadBatch, while text goes through the FontSet, so the batch has to be flushed
 * before text and before a scissor change. The scissor state lives in two fields carried from item
 * to item, and Draw closes it at the end.
 */
using System.Numerics;
using Raylib_cs;
using Zarrow.Desktop.Pictures;
using Zarrow.Desktop.Text;
using Zarrow.Platform.UI;
using Image = Zarrow.Platform.UI.Image;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Draws the interface's graphics bottom first: images (picture or plain colour, horizontal, vertical and radial
/// fills) and text labels, each clipped by the masks above it. Colours arrive with control tints and canvas
/// group alpha already applied.
/// </summary>
public sealed class UIPainter(PictureAtlas atlas, QuadBatch batch, FontSet fonts)
{
    /// <summary>
    /// Eight directions of length 1, so an outline reaches equally far on the diagonals: 0.7071
    /// squared twice sums to about 1.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private readonly TextLayoutCache layouts = new(fonts);
    /// <summary>
    /// Scratch space for one radial image. Each build overwrites it from the start, so only the
    /// entries below the returned count belong to the current image.
    /// </summary>
    private readonly Vector2[] fan = new Vector2[RadialFill.MaxPoints];
    /// <summary>
    /// The rounded rectangle last given to raylib, meaningful only while clipping is true.
    /// </summary>
    private Rectangle scissor;
    private bool clipping;

    /// <summary>Draws every item; <paramref name="camera"/> carries the screen size and, with a camera, the world view.</summary>
    public void Draw(IReadOnlyList<UIDrawItem> items, ScreenProjection camera, bool hasCamera)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // An invisible item is skipped before SetClip, so it cannot cause a flush or a scissor
            // change.
            var projection = new UIProjection(item, camera, hasCamera);
            if (!projection.IsVisible)
            {
                continue;
            }

            SetClip(item, projection);
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, item, projection);
                    break;
                case TextLabel label:
                    DrawLabel(label, item, projection);
                    break;
            }
        }

        // A clipped last item leaves the scissor on. It must end here, or it would also cut
        // whatever is drawn next.
        if (clipping)
        {
            batch.Flush();
            Raylib.EndScissorMode();
            batch.Counter.Flush();
            clipping = false;
        }
    }

    /// <summary>
    /// Compares the wanted scissor with the active one and changes it only when they differ, so
    /// neighbours under one mask keep sharing a batch. In each change the batch closes its quads
    /// first, while the old scissor still applies to them, and the counter then records the flush
    /// that the switch brings.
    /// </summary>
    private void SetClip(in UIDrawItem item, in UIProjection projection)
    {
        if (!item.IsClipped)
        {
            if (clipping)
            {
                batch.Flush();
                Raylib.EndScissorMode();
                batch.Counter.Flush();
                clipping = false;
            }

            return;
        }

        var a = projection.CanvasToWindow(item.Clip.Min);
        var b = projection.CanvasToWindow(item.Clip.Max);
        // The y flip makes the clip's lower corner the larger window y, so the corners are sorted
        // again. On a screen canvas scaled one to one, 600 pixels high, clip y 100 to 300 becomes
        // window y 500 and 300, giving a top of 300 and a height of 200.
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var rect = new Rectangle(MathF.Round(min.X), MathF.Round(min.Y), MathF.Round(max.X - min.X), MathF.Round(max.Y - min.Y));
        if (clipping && rect.X == scissor.X && rect.Y == scissor.Y && rect.Width == scissor.Width && rect.Height == scissor.Height)
        {
            return;
        }

        batch.Flush();
        Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, Math.Max(0, (int)rect.Width), Math.Max(0, (int)rect.Height));
        batch.Counter.Flush();
        scissor = rect;
        clipping = true;
    }

    private void DrawImage(Image image, in UIDrawItem item, in UIProjection projection)
    {
        if (image.FillAmount <= 0f)
        {
            return;
        }

        var region = image.Picture is null ? atlas.White : atlas.Get(image.Picture);
        var rect = image.ContentRect(item.Rect);
        var color = QuadBatch.ToBytes(item.Color);
        // Only a partial radial fill needs the fan; a full one falls through to the single quad
        // below.
        if (image.FillMethod == FillMethod.Radial && image.FillAmount < 1f)
        {
            DrawRadial(image, rect, region, color, projection);
            return;
        }

        // The same fractions choose both the corners and the texture coordinates, so a partial
        // fill crops the picture instead of squeezing it. With X 0 and Width 0.25, the left
        // quarter of the rectangle shows the left quarter of the picture.
        var fill = image.FillRegion;
        var x0 = fill.X;
        var y0 = fill.Y;
        var x1 = fill.X + fill.Width;
        var y1 = fill.Y + fill.Height;
        batch.Quad(region.TextureId, 0f, color,
            projection.LayoutToWindow(rect.PointAt(new Vector2(x0, y1))),
            projection.LayoutToWindow(rect.PointAt(new Vector2(x0, y0))),
            projection.LayoutToWindow(rect.PointAt(new Vector2(x1, y0))),
            projection.LayoutToWindow(rect.PointAt(new Vector2(x1, y1))),
            region.UvAt(x0, y1), region.UvAt(x0, y0), region.UvAt(x1, y0), region.UvAt(x1, y1));
    }

    /// <summary>
    /// Draws the wedge as triangles that share the centre. DrawImage has already turned away
    /// amounts of zero or less, so the fan holds at least a centre and two edge points. A quarter
    /// fill clockwise from 90 degrees gives (0.5, 0.5), (0.5, 1), (1, 1) and (1, 0.5), hence two
    /// triangles.
    /// </summary>
    private void DrawRadial(Image image, UIRect rect, in AtlasRegion region, Raylib_cs.Color color, in UIProjection projection)
    {
        var count = RadialFill.Build(image.RadialStartAngle, image.FillClockwise, image.FillAmount, fan);
        var center = fan[0];
        var centerWindow = projection.LayoutToWindow(rect.PointAt(center));
        var centerUv = region.UvAt(center.X, center.Y);
        for (var i = 1; i + 1 < count; i++)
        {
            var a = fan[i];
            var b = fan[i + 1];
            var aWindow = projection.LayoutToWindow(rect.PointAt(a));
            var bWindow = projection.LayoutToWindow(rect.PointAt(b));
            var aUv = region.UvAt(a.X, a.Y);
            var bUv = region.UvAt(b.X, b.Y);
            batch.Quad(region.TextureId, 0f, color, centerWindow, aWindow, bWindow, bWindow, centerUv, aUv, bUv, bUv);
        }
    }

    private void DrawLabel(TextLabel label, in UIDrawItem item, in UIProjection projection)
    {
        var rect = item.Rect;
        var block = layouts.Get(label, rect.Width, rect.Height);
        if (block.Lines.Count == 0)
        {
            return;
        }

        // Text is drawn outside the batch, so open quads must end first. The flush also puts the
        // normal's flash amount back to zero, which the sprite shader would otherwise apply to the
        // letters.
        batch.Flush();
        var origin = projection.LayoutToWindow(rect.Min);
        // Projecting a step of one layout unit along x yields scale and rotation together. A step
        // that lands at (0, 2) means 2 pixels per unit and 90 degrees, measured with y down.
        var across = projection.LayoutToWindow(rect.Min + Vector2.UnitX) - origin;
        var pixelsPerUnit = across.Length();
        var rotation = MathF.Atan2(across.Y, across.X) * (180f / MathF.PI);

        var top = VerticalStart(label.Alignment, rect, block.Height);
        // The outline fades with its label: an outline alpha of 0.5 under an item alpha of 0.5
        // gives 0.25.
        var outlineColor = label.OutlineColor with { A = label.OutlineColor.A * item.Color.A };
        for (var l = 0; l < block.Lines.Count; l++)
        {
            var line = block.Lines[l];
            var left = HorizontalStart(label.Alignment, rect, line.Width);
            for (var p = 0; p < line.Pieces.Count; p++)
            {
                var piece = line.Pieces[p];
                // A piece with its own colour ignores the item's tint but still takes its alpha,
                // so it fades along with the rest.
                var color = piece.Color is { } own ? own with { A = own.A * item.Color.A } : item.Color;
                var corner = new Vector2(left + piece.X, top - piece.Top);
                if (label.OutlineWidth > 0f && outlineColor.A > 0f)
                {
                    var outline = QuadBatch.ToBytes(outlineColor);
                    // The offset copies go down before the piece itself, which then covers their
                    // middle. Offsets are in layout units, so the outline scales with the text.
                    foreach (var direction in OutlineDirections)
                    {
                        DrawPiece(piece, corner + direction * label.OutlineWidth, projection, rotation, pixelsPerUnit, outline);
                    }
                }

                DrawPiece(piece, corner, projection, rotation, pixelsPerUnit, QuadBatch.ToBytes(color));
            }

            top -= line.Height;
        }
    }

    private void DrawPiece(TextPiece piece, Vector2 layoutCorner, in UIProjection projection, float rotation, float pixelsPerUnit,
        Raylib_cs.Color color)
    {
        fonts.Draw(piece.Text, piece.Bold, projection.LayoutToWindow(layoutCorner), rotation, piece.Size * pixelsPerUnit, color);
        // Text bypasses QuadBatch, so it is reported by hand, one quad per char. An outlined piece
        // of 5 characters counts 9 * 5 = 45.
        batch.Counter.Primitive(fonts.Face(piece.Bold).Font.Texture.Id, DrawMode.Quads, piece.Text.Length);
    }

    // The top of the first line, in layout units (y up).
    private static float VerticalStart(TextAlignment alignment, UIRect rect, float height) => alignment switch
    {
        TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => rect.Y + rect.Height,
        TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => rect.Y + height,
        _ => rect.Y + (rect.Height + height) * 0.5f,
    };

    /// <summary>
    /// Works per line, so lines of different widths align separately. In a rectangle at x 0 and 200
    /// wide, a line of 50 starts at 0, 150 or 75 for left, right or centred.
    /// </summary>
    private static float HorizontalStart(TextAlignment alignment, UIRect rect, float width) => alignment switch
    {
        TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => rect.X,
        TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => rect.X + rect.Width - width,
        _ => rect.X + (rect.Width - width) * 0.5f,
    };
}
