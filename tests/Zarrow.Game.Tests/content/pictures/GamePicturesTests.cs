/*
 * Checks the game's pictures as drawable data and as names that other code looks up, and checks
 * how long the shared GamePictures lives. The pictures are created once into All, and the theory
 * cases come from it and from the game's own lists of kinds, themes and names, so a new entry
 * there is tested without a change here. Lookups go to a newly created library instead. Only the
 * tests that use the current instance start a HeadlessRunner, since each run has its own.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Content.Pictures;

public class GamePicturesTests
{
    /// <summary>
    /// Static because the theory data is read from it before a test instance exists.
    /// </summary>
    private static readonly IReadOnlyList<Picture> All = GamePictures.CreateAll();

    /// <summary>
    /// Passes names and not pictures, so each case is a plain string, and the test finds its
    /// picture again by that name.
    /// </summary>
    public static TheoryData<string> PictureNames() => [.. All.Select(picture => picture.Name)];

    public static TheoryData<string> EnemyKinds() => [.. EnemyPictures.Kinds];

    public static TheoryData<string> BackgroundThemes() => [.. BackgroundPictures.Themes];

    /// <summary>Names other parts of the game look up: every named picture, and the families built from kinds.</summary>
    public static TheoryData<string> NamesTheGameUses()
    {
        // A set, so that a name found both among the constants and in a family makes one case and
        // not two.
        var names = new SortedSet<string>(ConstantNames.Of(typeof(PictureNames)), StringComparer.Ordinal);
        names.UnionWith(ProjectilePictures.Arrows.Concat(ProjectilePictures.Stones));
        for (var band = 0; band < CastlePictures.Bands; band++)
        {
            names.Add(CastlePictures.Name(band));
        }

        foreach (var variant in CatapultPictures.Variants)
        {
            names.UnionWith([CatapultPictures.BodyName(variant), CatapultPictures.ArmName(variant), CatapultPictures.IconName(variant)]);
        }

        names.UnionWith(CatapultAbilities.All.Select(IconPictures.BoostIcon));
        return [.. names];
    }

    [Fact]
    public void EveryPicture_HasItsOwnName()
    {
        // Keeps the names that occur more than once, so a failure lists the ones that clash.
        var duplicates = All.GroupBy(picture => picture.Name).Where(group => group.Count() > 1).Select(group => group.Key);

        Assert.Empty(duplicates);
    }

    [Fact]
    public void Names_AreEveryPictureInOrdinalOrder()
    {
        var pictures = GamePictures.Create();

        // Both the order and the content must match. The comparer is given because the default
        // string order depends on the culture.
        Assert.Equal(All.Select(picture => picture.Name).Order(StringComparer.Ordinal), pictures.Names);
        Assert.All(pictures.Names, name => Assert.True(pictures.Library.Contains(name)));
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void EveryPicture_IsADrawableRecipe(string name)
    {
        // Single also fails when two pictures share the name.
        var picture = All.Single(candidate => candidate.Name == name);

        Assert.True(picture.PixelWidth > 0 && picture.PixelHeight > 0);
        Assert.True(picture.PixelsPerUnit > 0f);
        // The pivot is a fraction of the picture's size, so 0 and 1 are its edges.
        Assert.InRange(picture.Pivot.X, 0f, 1f);
        Assert.InRange(picture.Pivot.Y, 0f, 1f);
        Assert.NotEmpty(picture.Recipe.Shapes);
        Assert.All(picture.Recipe.Shapes, AssertDrawable);
    }

    [Theory]
    [MemberData(nameof(EnemyKinds))]
    public void EveryEnemyKind_HasABodyAndAnArm(string kind)
    {
        var library = GamePictures.Create().Library;

        Assert.True(library.Contains(EnemyPictures.BodyName(kind)));
        Assert.True(library.Contains(EnemyPictures.ArmName(kind)));
    }

    [Fact]
    public void EveryEnemyLook_IsMadeOfRegisteredPicturesWithTheArmFirst()
    {
        var library = GamePictures.Create().Library;
        var looks = EnemyPictures.CreateLooks();

        // One look for each kind, in the same order as Kinds.
        Assert.Equal(EnemyPictures.Kinds, looks.Select(look => look.Kind));
        Assert.All(looks, look =>
        {
            Assert.Equal(EnemyPictures.BodyName(look.Kind), look.Body);
            // The arm must be the first part; the body is held apart from the parts.
            Assert.Equal(EnemyPictures.ArmName(look.Kind), look.Parts[0].Picture);
            Assert.All(look.Parts, part => Assert.True(library.Contains(part.Picture), part.Picture));
            Assert.True(look.Height is > 0.8f and < 3.5f, $"{look.Kind} is {look.Height} units tall");
            if (look.HeldPicture is not null)
            {
                Assert.True(library.Contains(look.HeldPicture), look.HeldPicture);
            }
        });
    }

    [Fact]
    public void TheShieldBearer_HasAnIntactAndACrackedShieldAndThreeChunks()
    {
        // Picture kinds start with a small letter, unlike the catalogue's enemy ids such as
        // "ShieldBearer".
        var look = EnemyPictures.CreateLooks().Single(candidate => candidate.Kind == "shieldBearer");
        var parts = look.Parts.Select(part => part.Picture).ToArray();

        Assert.Equal(
            ["enemy.shieldBearer.arm", "enemy.shieldBearer.shield", "enemy.shieldBearer.shieldCracked", "enemy.shieldBearer.chunk0", "enemy.shieldBearer.chunk1", "enemy.shieldBearer.chunk2"],
            parts);
    }

    [Theory]
    [MemberData(nameof(BackgroundThemes))]
    public void EveryBackgroundTheme_IsAWideBackdropStandingOnItsBottomEdge(string theme)
    {
        var picture = All.Single(candidate => candidate.Name == BackgroundPictures.Name(theme));

        Assert.True(picture.WorldSize.X > 17.8f, "wider than the camera's view");
        Assert.True(picture.WorldSize.Y >= 10f, "taller than the camera's view");
        // The middle of the bottom edge, so the picture's position is the ground point it stands
        // on.
        Assert.Equal(new Vector2(0.5f, 0f), picture.Pivot);
    }

    [Theory]
    [MemberData(nameof(NamesTheGameUses))]
    public void NamesTheGameLooksUp_AreRegistered(string name)
    {
        Assert.True(GamePictures.Create().Library.Contains(name));
    }

    [Fact]
    public void TheLibrary_IsBuiltOncePerRun()
    {
        GamePictures pictures;
        using (var first = new HeadlessRunner())
        {
            // Kept outside the block so that the first run's instance can be compared after that
            // run is disposed.
            pictures = GamePictures.Current;
            Assert.Same(pictures, GamePictures.Current);
            Assert.Same(pictures, first.Runtime.Assets.Get<GamePictures>());
        }

        using var second = new HeadlessRunner();
        // A new run must build its own instance and not hand on the one from the run that ended.
        Assert.NotSame(pictures, GamePictures.Current);
        Assert.Same(second.Runtime.Assets.Get<GamePictures>(), GamePictures.Current);
    }

    [Fact]
    public void ANameThatWasNeverRegistered_DrawsThePlaceholder()
    {
        using var runner = new HeadlessRunner();

        // An unknown name gives the shared fallback picture, neither null nor an exception.
        Assert.Same(PictureLibrary.Fallback, GamePictures.Get("enemy.dragon.body"));
    }

    private static void AssertDrawable(PictureShape shape)
    {
        foreach (var value in Numbers(shape))
        {
            Assert.True(float.IsFinite(value), $"{shape.GetType().Name} holds {value}");
        }

        Assert.True(shape.Fill is not null || shape.Outline is not null, "a shape paints something");
        if (shape.Outline is not null)
        {
            Assert.True(shape.Outline.Width > 0f);
        }

        // A solid fill or no fill at all has no stops, so the two checks below pass on an empty
        // list.
        var stops = shape.Fill switch
        {
            LinearGradientFill linear => linear.Stops,
            RadialGradientFill radial => radial.Stops,
            _ => [],
        };
        Assert.All(stops, stop => Assert.InRange(stop.Offset, 0f, 1f));
        // Compares the offsets with a sorted copy: 0, 0.6, 0.4 fails, while two equal neighbours
        // pass.
        Assert.Equal(stops.Select(stop => stop.Offset).Order(), stops.Select(stop => stop.Offset));
    }

    /// <summary>
    /// Collects the numbers of a shape's geometry, transform and gradient as points, then splits
    /// them into single floats, so that one loop can look for NaN and infinity.
    /// </summary>
    private static IEnumerable<float> Numbers(PictureShape shape)
    {
        IEnumerable<Vector2> points = shape switch
        {
            CircleShape circle => [circle.Center, new Vector2(circle.Radius)],
            EllipseShape ellipse => [ellipse.Center, ellipse.Radii],
            RoundedRectShape rect => [rect.Min, rect.Size, new Vector2(rect.CornerRadius)],
            PolygonShape polygon => polygon.Points,
            PathShape path => path.Commands.SelectMany(PointsOf),
            _ => [],
        };
        var transform = shape.Transform;
        // Added for each shape, so a kind not matched above still has its transform checked.
        points = points.Concat([transform.Translation, transform.Scale, transform.Origin, new Vector2(transform.Angle)]);
        points = shape.Fill switch
        {
            LinearGradientFill linear => points.Concat([linear.Start, linear.End]),
            RadialGradientFill radial => points.Concat([radial.Center, new Vector2(radial.Radius)]),
            _ => points,
        };
        return points.SelectMany(point => new[] { point.X, point.Y });
    }

    /// <summary>
    /// Control points count as well as end points, since a bad one spoils the curve just the same.
    /// A command not listed here adds no points.
    /// </summary>
    private static IEnumerable<Vector2> PointsOf(PathCommand command) => command switch
    {
        PathMoveTo move => [move.Point],
        PathLineTo line => [line.Point],
        PathQuadTo quad => [quad.Control, quad.End],
        PathCubicTo cubic => [cubic.Control1, cubic.Control2, cubic.End],
        _ => [],
    };
}
