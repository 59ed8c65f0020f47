/*
 * Paints a picture's shapes into a byte array of the requested size. Rasterize sets a canvas
 * transform from the recipe's y-up units to pixel rows counted from the top, then passes the
 * shapes in recipe order to DrawShape, so later shapes cover earlier ones. DrawShape takes the
 * outline geometry from BuildPath and the fill's colour or gradient from CreatePaint. The class
 * holds no fields, so calls share only what the caller passes in, such as the problems collection,
 * which is added to without a lock.
 */
using System.Numerics;
using SkiaSharp;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Pictures;

/// <summary>Turns picture recipes into anti-aliased straight-alpha RGBA pixels with Skia.</summary>
public static class SkiaPictureRasterizer
{
    /// <summary>
    /// Paints <paramref name="picture"/>'s recipe stretched to <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/>.
    /// Recipes are in picture pixels with y up; the result's first row is the picture's top. A shape Skia cannot
    /// paint is skipped and a line saying so added to <paramref name="problems"/>, so a bad recipe still gives a
    /// picture. Safe to call on several threads at once.
    /// </summary>
    public static RasterPicture Rasterize(Picture picture, int pixelWidth, int pixelHeight, ICollection<string> problems)
    {
        // A requested size of zero or less becomes one pixel, so the bitmap and the result have at
        // least one pixel each way.
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        // Skia blends into premultiplied pixels, so drawing uses this layout and the
        // straight-alpha form is made only at the end.
        var premultiplied = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premultiplied);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Canvas calls apply to a point in reverse order: flip y, move up by the picture's
            // height, then scale. With a picture 100 high painted 50 high, y = 100 becomes -100,
            // then 0, then row 0, while y = 0 becomes 100, then 50, the bottom edge. Reordering
            // these three calls would move the picture off the bitmap.
            canvas.Scale(pixelWidth / (float)picture.PixelWidth, pixelHeight / (float)picture.PixelHeight);
            canvas.Translate(0f, picture.PixelHeight);
            canvas.Scale(1f, -1f);
            foreach (var shape in picture.Recipe.Shapes)
            {
                try
                {
                    DrawShape(canvas, shape);
                }
                catch (Exception exception)
                {
                    problems.Add($"Picture '{picture.Name}' has a shape that cannot be drawn ({exception.Message}); it is left out.");
                }
            }
        }

        var pixels = new byte[pixelWidth * pixelHeight * 4];
        // ReadPixels divides the colour by alpha while copying: a stored (128, 0, 0, 128) comes
        // out as (255, 0, 0, 128). RowBytes is width times 4 with no padding, which matches the
        // array's length and the offsets RasterPicture.PixelAt computes.
        var straight = premultiplied.WithAlphaType(SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* destination = pixels)
            {
                bitmap.PeekPixels().ReadPixels(straight, (IntPtr)destination, straight.RowBytes, 0, 0);
            }
        }

        return new RasterPicture(pixelWidth, pixelHeight, pixels);
    }

    private static void DrawShape(SKCanvas canvas, PictureShape shape)
    {
        using var path = BuildPath(shape);
        if (path is null)
        {
            // A shape without a path is passed over quietly; only an exception adds a line to the
            // problems.
            return;
        }

        canvas.Save();
        var matrix = shape.Transform.ToMatrix();
        // System.Numerics keeps the translation in M31 and M32 and multiplies row vectors, while
        // SKMatrix takes its values row by row for column vectors, so M21 and M12 trade places
        // here. Passing them in their own order would turn rotations the other way.
        var skia = new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0f, 0f, 1f);
        canvas.Concat(in skia);
        if (shape.Fill is not null)
        {
            using var fill = CreatePaint(shape.Fill, SKPaintStyle.Fill);
            canvas.DrawPath(path, fill);
        }

        // Skia draws a stroke of width 0 as a hairline, so an outline without a positive width has
        // to be skipped here. The stroke is centred on the path and drawn after the fill, so its
        // inner half covers the fill's edge; its width scales with the shape's transform.
        if (shape.Outline is { Width: > 0f } outline)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                Color = ToSkia(outline.Color),
                StrokeWidth = outline.Width,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
            };
            canvas.DrawPath(path, stroke);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Returns a path the caller must dispose, or null for a shape kind not listed or a polygon of
    /// fewer than two points. With winding fill, overlapping contours in the same direction stay
    /// solid, and an inner contour running the opposite way cuts a hole.
    /// </summary>
    private static SKPath? BuildPath(PictureShape shape)
    {
        var path = new SKPath { FillType = SKPathFillType.Winding };
        switch (shape)
        {
            case CircleShape circle:
                path.AddCircle(circle.Center.X, circle.Center.Y, MathF.Max(circle.Radius, 0f));
                break;
            case EllipseShape ellipse:
                // The box runs from centre minus radii to centre plus radii: centre (10, 10) with
                // radii (4, 2) gives a box at (6, 8), 8 wide and 4 high.
                path.AddOval(SKRect.Create(ellipse.Center.X - ellipse.Radii.X, ellipse.Center.Y - ellipse.Radii.Y,
                    ellipse.Radii.X * 2f, ellipse.Radii.Y * 2f));
                break;
            case RoundedRectShape rect:
                path.AddRoundRect(SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y), rect.CornerRadius, rect.CornerRadius);
                break;
            case PolygonShape polygon when polygon.Points.Count >= 2:
                path.MoveTo(polygon.Points[0].X, polygon.Points[0].Y);
                for (var i = 1; i < polygon.Points.Count; i++)
                {
                    path.LineTo(polygon.Points[i].X, polygon.Points[i].Y);
                }

                path.Close();
                break;
            case PathShape commands:
                AppendCommands(path, commands.Commands);
                break;
            default:
                path.Dispose();
                return null;
        }

        return path;
    }

    /// <summary>
    /// Order matters, since a line or curve starts where the previous command ended. A command of
    /// another kind adds nothing and is not reported.
    /// </summary>
    private static void AppendCommands(SKPath path, IReadOnlyList<PathCommand> commands)
    {
        foreach (var command in commands)
        {
            switch (command)
            {
                case PathMoveTo move:
                    path.MoveTo(move.Point.X, move.Point.Y);
                    break;
                case PathLineTo line:
                    path.LineTo(line.Point.X, line.Point.Y);
                    break;
                case PathQuadTo quad:
                    path.QuadTo(quad.Control.X, quad.Control.Y, quad.End.X, quad.End.Y);
                    break;
                case PathCubicTo cubic:
                    path.CubicTo(cubic.Control1.X, cubic.Control1.Y, cubic.Control2.X, cubic.Control2.Y, cubic.End.X, cubic.End.Y);
                    break;
                case PathClose:
                    path.Close();
                    break;
            }
        }
    }

    private static SKPaint CreatePaint(PictureFill fill, SKPaintStyle style)
    {
        // Opaque white leaves a shader's colours unchanged, since the paint's alpha multiplies
        // them. It is also what shows for a gradient without stops or a fill kind not listed.
        var paint = new SKPaint { IsAntialias = true, Style = style, Color = SKColors.White };
        switch (fill)
        {
            case SolidFill solid:
                paint.Color = ToSkia(solid.Color);
                break;
            case LinearGradientFill { Stops.Count: > 0 } linear:
                paint.Shader = SKShader.CreateLinearGradient(ToPoint(linear.Start), ToPoint(linear.End),
                    Colors(linear.Stops), Offsets(linear.Stops), SKShaderTileMode.Clamp);
                break;
            case RadialGradientFill { Stops.Count: > 0 } radial:
                // The radius is kept at 0.001 or more, so a zero or negative one still gives a
                // gradient; beyond it, Clamp extends the last stop's colour.
                paint.Shader = SKShader.CreateRadialGradient(ToPoint(radial.Center), MathF.Max(radial.Radius, 0.001f),
                    Colors(radial.Stops), Offsets(radial.Stops), SKShaderTileMode.Clamp);
                break;
        }

        return paint;
    }

    private static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamping comes before the cast so that out-of-range channels saturate: 1.2 gives 306, then
    /// 255, and 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);

    private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);

    private static SKColor[] Colors(IReadOnlyList<GradientStop> stops)
    {
        var colors = new SKColor[stops.Count];
        for (var i = 0; i < stops.Count; i++)
        {
            colors[i] = ToSkia(stops[i].Color);
        }

        return colors;
    }

    /// <summary>
    /// Entries pair by index with those from Colors. Offsets are limited to 0..1 but not sorted, so
    /// the stops' own order is what Skia receives.
    /// </summary>
    private static float[] Offsets(IReadOnlyList<GradientStop> stops)
    {
        var offsets = new float[stops.Count];
        for (var i = 0; i < stops.Count; i++)
        {
            offsets[i] = Math.Clamp(stops[i].Offset, 0f, 1f);
        }

        return offsets;
    }
}
