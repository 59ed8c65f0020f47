/*
 * Checks that a picture's fingerprint depends on what is drawn and on nothing else. A helper
 * builds the same badge on each call unless told to vary one detail; the tests compare the plain
 * badge with a second copy and with each variant.
 */
using System.Numerics;
using Zarrow.Desktop.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Tests.Pictures;

public class PictureFingerprintTests
{
    /// <summary>
    /// Each row moves a single argument off its default, so a failure names the one detail the
    /// fingerprint overlooks.
    /// </summary>
    public static TheoryData<string, Picture> Changes() => new()
    {
        { "a colour", Badge(fill: new Color(0.2f, 0.4f, 0.6f)) },
        { "a gradient stop", Badge(stop: 0.6f) },
        { "a point of a path", Badge(peak: new Vector2(16f, 31f)) },
        { "an outline's width", Badge(outline: 3f) },
        { "a shape's place", Badge(move: new Vector2(1f, 0f)) },
        { "the kind of a shape", Badge(ellipse: true) },
        { "the size in pixels", Badge(width: 33) },
    };

    [Fact]
    public void ThePictureBuiltAgain_HasTheSameFingerprintWhateverItsName()
    {
        // Name and pivot differ while recipe and size stay, so neither may enter the fingerprint.
        var again = new Picture("another name", 32, 32, Badge().Recipe) { Pivot = new Vector2(0.1f, 0.9f) };

        // Two separately built objects, so the result must come from their contents and not from
        // object identity.
        Assert.Equal(PictureFingerprint.Of(Badge()), PictureFingerprint.Of(Badge()));
        Assert.Equal(PictureFingerprint.Of(Badge()), PictureFingerprint.Of(again));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToWhatIsDrawn_ChangesTheFingerprint(string change, Picture changed)
    {
        Assert.True(PictureFingerprint.Of(Badge()) != PictureFingerprint.Of(changed), $"changing {change} kept the fingerprint");
    }

    private static Picture Badge(
        Color? fill = null, float stop = 0.5f, Vector2? peak = null, float outline = 2f, Vector2 move = default, bool ellipse = false, int width = 32)
    {
        // An ellipse with both radii 12 covers the same area as the circle, leaving the shape's
        // type as the only difference.
        PictureShape body = ellipse
            ? new EllipseShape(new Vector2(16f), new Vector2(12f))
            : new CircleShape(new Vector2(16f), 12f);
        body = body with
        {
            Fill = new LinearGradientFill(Vector2.Zero, new Vector2(0f, 32f), [new GradientStop(0f, fill ?? Color.Red), new GradientStop(stop, Color.White)]),
            Outline = new ShapeOutline(Color.Black, outline),
            Transform = ShapeTransform.Move(move),
        };
        var flag = new PathShape([new PathMoveTo(new Vector2(16f, 16f)), new PathLineTo(peak ?? new Vector2(16f, 30f)), new PathClose()])
        {
            Fill = new SolidFill(Color.Blue),
        };
        // Width belongs to the picture, not the recipe, so the size row proves that more than the
        // recipe is hashed.
        return new Picture("badge", width, 32, new PictureRecipe([body, flag]));
    }
}
