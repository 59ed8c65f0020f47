/*
 * Checks what PictureBuilder records: the shapes in a picture's Recipe, with their fills and
 * outlines, and the pivot and world size worked out at build time. A test chains drawing calls,
 * ends the chain with one of the build methods, then reads the shapes back by index in the order
 * they were drawn. Nothing is rendered, so the numbers compared are plain geometry. Y grows upward
 * throughout, which is why "top" means the larger Y. The tests share just the Green colour and the
 * AssertNear tolerance check.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Content.Pictures;

public class PictureBuilderTests
{
    private static readonly Color Green = new(0.2f, 0.8f, 0.2f);

    [Fact]
    public void ShadedFills_RunFromTheTopLeftOfEachShape()
    {
        // Rect takes a corner and a size, so this box spans X 10 to 50 and Y 20 to 80, the ranges
        // checked below.
        var picture = new PictureBuilder(100, 100).Rect(10f, 20f, 40f, 60f, Paint.Shaded(Green)).Build("box");

        var fill = Assert.IsType<LinearGradientFill>(picture.Recipe.Shapes[0].Fill);
        Assert.True(fill.Start.X < fill.End.X && fill.Start.Y > fill.End.Y, "light at the top left, shadow at the bottom right");
        Assert.InRange(fill.Start.X, 10f, 50f);
        Assert.InRange(fill.Start.Y, 20f, 80f);
        Assert.True(fill.Stops[0].Color.G > fill.Stops[^1].Color.G, "the lit end is the brighter");
    }

    [Fact]
    public void AMirroredCopy_KeepsTheLightOnItsTopLeft()
    {
        // Mirroring about X 50 maps x to 100 - x, so the corners 10, 30, 20 become 90, 70, 80 in
        // the same order. The copy's gradient must be laid afresh over its own span of 70 to 90;
        // reflecting it with the points would put the light on the right.
        var picture = new PictureBuilder(100, 100)
            .Mirrored(50f, b => b.Polygon(Paint.Shaded(Green), 10f, 10f, 30f, 10f, 20f, 40f))
            .Build("pair");

        var original = Assert.IsType<PolygonShape>(picture.Recipe.Shapes[0]);
        var copy = Assert.IsType<PolygonShape>(picture.Recipe.Shapes[1]);
        Assert.Equal(original.Points.Select(p => new Vector2(100f - p.X, p.Y)), copy.Points);
        var fill = Assert.IsType<LinearGradientFill>(copy.Fill);
        Assert.True(fill.Start.X < fill.End.X, "the copy's light still comes from the left");
        Assert.InRange(fill.Start.X, 70f, 90f);
    }

    [Fact]
    public void ATurnedGroup_MovesPointsAboutItsPivotAndTurnsRectanglesAboutTheirCentres()
    {
        // The group turns about the pivot, then the pivot lands on moveTo. For (60, 50) the offset
        // from the pivot is (10, 0), a 90 degree turn makes it (0, 10), and adding (20, 20) gives
        // (20, 30).
        var picture = new PictureBuilder(100, 100)
            .Group(
                b =>
                {
                    b.Polygon(Paint.Solid(Green), 60f, 50f, 70f, 50f, 60f, 60f);
                    b.Box(60f, 50f, 10f, 4f, Paint.Solid(Green));
                },
                angle: 90f,
                pivot: new Vector2(50f, 50f),
                moveTo: new Vector2(20f, 20f))
            .Build("turned");

        var polygon = Assert.IsType<PolygonShape>(picture.Recipe.Shapes[0]);
        AssertNear(new Vector2(20f, 30f), polygon.Points[0]);
        AssertNear(new Vector2(20f, 40f), polygon.Points[1]);
        // A rectangle can't hold a turn in its Min and Size, so only its centre is moved there and
        // the angle goes into its Transform, with that centre as origin.
        var rect = Assert.IsType<RoundedRectShape>(picture.Recipe.Shapes[1]);
        AssertNear(new Vector2(20f, 30f), rect.Min + rect.Size * 0.5f);
        Assert.Equal(90f, rect.Transform.Angle, 3);
        AssertNear(new Vector2(20f, 30f), rect.Transform.Origin);
    }

    [Fact]
    public void AScaledGroup_KeepsItsOutlineWidth()
    {
        // The centre goes from (10, 10) to (20, 20) and then by moveTo to (70, 70), and the radius
        // doubles to 20. The outline stays 4 wide, not 8, so scaled parts match their neighbours.
        var picture = new PictureBuilder(100, 100) { OutlineWidth = 4f }
            .Group(b => b.Circle(10f, 10f, 10f, Paint.Solid(Green)), scale: 2f, pivot: Vector2.Zero, moveTo: new Vector2(50f, 50f))
            .Build("scaled");

        var circle = Assert.IsType<CircleShape>(picture.Recipe.Shapes[0]);
        Assert.Equal(20f, circle.Radius);
        AssertNear(new Vector2(70f, 70f), circle.Center);
        Assert.Equal(4f, circle.Outline!.Width);
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(4, 8)]
    public void AStar_AlternatesTipsAndNotches(int points, int corners)
    {
        // Each point gives a tip at radius 40 and a notch at radius 15, hence twice as many
        // corners as points. The first tip is straight up, at Y 50 + 40 = 90.
        var picture = new PictureBuilder(100, 100).Star(50f, 50f, 40f, 15f, points, Paint.Solid(Green)).Build("star");

        var star = Assert.IsType<PolygonShape>(picture.Recipe.Shapes[0]);
        Assert.Equal(corners, star.Points.Count);
        AssertNear(new Vector2(50f, 90f), star.Points[0]);
        Assert.Equal(15f, Vector2.Distance(new Vector2(50f, 50f), star.Points[1]), 3);
    }

    [Fact]
    public void ARing_IsTwoFiguresWoundOppositeWaysSoItsMiddleStaysEmpty()
    {
        var picture = new PictureBuilder(100, 100).Ring(50f, 50f, 40f, 20f, Paint.Solid(Green)).Build("ring");

        var path = Assert.IsType<PathShape>(picture.Recipe.Shapes[0]);
        var figures = path.Commands.OfType<PathMoveTo>().ToArray();
        Assert.Equal(2, figures.Length);
        // Height alone tells the direction here only because a figure is taken to start at the
        // right of the centre: ending higher then means counter-clockwise. Opposite turns make the
        // winding count in the middle 1 - 1 = 0.
        var firstCurve = path.Commands.OfType<PathCubicTo>().First();
        var holeCurve = path.Commands.SkipWhile(c => c != figures[1]).OfType<PathCubicTo>().First();
        Assert.True(firstCurve.End.Y > 50f, "the outer figure turns counter-clockwise");
        Assert.True(holeCurve.End.Y < 50f, "the hole turns clockwise");
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(-1f, 2f, 0f, 1f)]
    public void Pivots_AreKeptInsideThePicture(float x, float y, float expectedX, float expectedY)
    {
        // Each pivot fraction is clamped on its own, so -1 becomes 0 and 2 becomes 1.
        var picture = new PictureBuilder(10, 10).Circle(5f, 5f, 4f, Paint.Solid(Green)).BuildPivot("dot", x, y);

        Assert.Equal(new Vector2(expectedX, expectedY), picture.Pivot);
    }

    [Fact]
    public void APixelPivot_BecomesAFractionOfTheSize()
    {
        // The pixel pivot is divided by the size, 50 / 200 and 40 / 50. The last argument is
        // pixels per world unit, so 200 x 50 pixels measure 4 x 1.
        var picture = new PictureBuilder(200, 50).Circle(5f, 5f, 4f, Paint.Solid(Green)).BuildAt("arm", 50f, 40f, 50f);

        Assert.Equal(new Vector2(0.25f, 0.8f), picture.Pivot);
        Assert.Equal(new Vector2(4f, 1f), picture.WorldSize);
    }

    [Fact]
    public void StrokePaints_DrawOnlyAnEdgeAndNoOutlinePaintsOnlyAFill()
    {
        var picture = new PictureBuilder(100, 100)
            .Line(Paint.Stroke(Green, 3f), 0f, 0f, 50f, 50f)
            .Circle(50f, 50f, 10f, Paint.Solid(Green).NoOutline())
            .Build("strokes");

        Assert.Null(picture.Recipe.Shapes[0].Fill);
        Assert.Equal(new ShapeOutline(Green, 3f), picture.Recipe.Shapes[0].Outline);
        Assert.Null(picture.Recipe.Shapes[1].Outline);
        Assert.Equal(new SolidFill(Green), picture.Recipe.Shapes[1].Fill);
    }

    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f)]
    [InlineData("not a colour", 1f, 0f, 1f)]
    public void HexColours_ReadOrShowUpMagenta(string hex, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b), Tone.Hex(hex));
    }

    /// <summary>
    /// Turning points goes through sines and cosines, so results are compared by distance, not for
    /// exact equality.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
