/*
 * Checks the drawing of picture recipes into RGBA pixels through Skia. Each test builds a small 64
 * by 64 picture, rasterizes it and samples a few pixels whose result can be worked out by hand.
 * Recipes count Y upwards while raster rows count downwards, so a recipe's y lands near row 64 -
 * y.
 */
using System.Numerics;
using Zarrow.Desktop.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Tests.Pictures;

public class SkiaPictureRasterizerTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    [Fact]
    public void ACircle_IsOpaqueInsideClearOutsideAndSoftOnItsEdge()
    {
        var picture = Make(new CircleShape(new Vector2(32f, 32f), 24f) { Fill = new SolidFill(Red) });

        var raster = SkiaPictureRasterizer.Rasterize(picture, 64, 64, new List<string>());

        Assert.Equal((255, 0, 0, 255), Rgba(raster, 32, 32));
        Assert.Equal(0, raster.PixelAt(2, 2).A);
        // Scans the whole row through the centre, so the test need not know which pixel the soft
        // edge falls on.
        var edge = Enumerable.Range(0, 64).Select(x => raster.PixelAt(x, 32).A).ToArray();
        Assert.Contains(edge, alpha => alpha is > 0 and < 255);
    }

    [Fact]
    public void Recipes_AreYUpSoTheBottomOfThePictureIsItsLastRow()
    {
        var picture = Make(new RoundedRectShape(Vector2.Zero, new Vector2(64f, 16f)) { Fill = new SolidFill(Red) });

        var raster = SkiaPictureRasterizer.Rasterize(picture, 64, 64, new List<string>());

        // The rectangle covers recipe y 0 to 16, which is rows 48 to 63: row 60 is inside and row
        // 4 is far above.
        Assert.Equal(255, raster.PixelAt(32, 60).A);
        Assert.Equal(0, raster.PixelAt(32, 4).A);
    }

    [Fact]
    public void Pixels_AreStraightAlphaSoATranslucentFillKeepsItsColour()
    {
        var picture = Make(new RoundedRectShape(Vector2.Zero, new Vector2(64f, 64f)) { Fill = new SolidFill(new Color(0.2f, 0.6f, 1f, 0.5f)) });

        var (r, g, b, a) = SkiaPictureRasterizer.Rasterize(picture, 64, 64, new List<string>()).PixelAt(10, 10);

        // Straight alpha keeps red at 0.2 * 255 = 51 and green at 153; premultiplied pixels would
        // hold about half of that. The ranges leave room for rounding.
        Assert.InRange(a, 126, 129);
        Assert.InRange(r, 49, 53);
        Assert.InRange(g, 151, 155);
        Assert.InRange(b, 252, 255);
    }

    [Fact]
    public void AShapeTransform_MovesTheShapeAndAGradientRunsAlongItsLine()
    {
        // The line is given in the shape's own coordinates, so the move must carry it along to x
        // 32 to 64. Pixel 34 is then about 8 percent along and pixel 62 about 95.
        var gradient = new LinearGradientFill(Vector2.Zero, new Vector2(32f, 0f), [new GradientStop(0f, Color.Black), new GradientStop(1f, Color.White)]);
        var picture = Make(new RoundedRectShape(Vector2.Zero, new Vector2(32f, 64f))
        {
            Fill = gradient,
            Transform = ShapeTransform.Move(new Vector2(32f, 0f)),
        });

        var raster = SkiaPictureRasterizer.Rasterize(picture, 64, 64, new List<string>());

        Assert.Equal(0, raster.PixelAt(16, 32).A);
        Assert.True(raster.PixelAt(34, 32).R < 40, "the gradient starts dark at the shape's own left edge");
        Assert.True(raster.PixelAt(62, 32).R > 215, "and ends light at its right edge");
    }

    [Fact]
    public void APictureDrawnAtAnotherSize_IsScaledToFit()
    {
        var picture = Make(new CircleShape(new Vector2(32f, 32f), 32f) { Fill = new SolidFill(Red) });

        var raster = SkiaPictureRasterizer.Rasterize(picture, 16, 16, new List<string>());

        Assert.Equal((16, 16), (raster.Width, raster.Height));
        Assert.Equal(255, raster.PixelAt(8, 8).A);
        // Scaled to 16 pixels, the circle has radius 8 around (8, 8), and the corner pixel lies
        // over 10 away.
        Assert.True(raster.PixelAt(0, 0).A < 64);
    }

    [Fact]
    public void PolygonsPathsAndOutlines_AllPaint()
    {
        var picture = Make(
            new PolygonShape([new Vector2(0f, 0f), new Vector2(20f, 0f), new Vector2(0f, 20f)]) { Fill = new SolidFill(Red) },
            new PathShape([new PathMoveTo(new Vector2(44f, 44f)), new PathQuadTo(new Vector2(64f, 64f), new Vector2(64f, 44f)), new PathClose()])
            {
                Fill = new SolidFill(Red),
            },
            new CircleShape(new Vector2(32f, 32f), 8f) { Outline = new ShapeOutline(Color.White, 3f) });

        var raster = SkiaPictureRasterizer.Rasterize(picture, 64, 64, new List<string>());

        // Column 3, row 60 is about (3.5, 3.5) in the recipe, well inside the triangle at the
        // bottom left.
        Assert.Equal(255, raster.PixelAt(3, 60).A);
        Assert.True(raster.PixelAt(60, 16).A > 0, "the curve's figure is filled");
        // The circle has an outline but no fill: a pixel about 8 from the centre is on the ring,
        // while the centre itself stays clear.
        Assert.Equal(255, raster.PixelAt(40, 32).A);
        Assert.Equal(0, raster.PixelAt(32, 32).A);
    }

    /// <summary>
    /// The picture's size equals the usual raster size, so recipe units and pixels match one to
    /// one.
    /// </summary>
    private static Picture Make(params PictureShape[] shapes) => new("test", 64, 64, new PictureRecipe(shapes));

    /// <summary>
    /// Widens the channels to int, so the tuple has the same type as one written with plain number
    /// literals.
    /// </summary>
    private static (int R, int G, int B, int A) Rgba(RasterPicture raster, int x, int y)
    {
        var (r, g, b, a) = raster.PixelAt(x, y);
        return (r, g, b, a);
    }
}
