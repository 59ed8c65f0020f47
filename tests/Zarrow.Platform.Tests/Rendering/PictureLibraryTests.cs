/*
 * Checks how pictures are registered and looked up by name, and what a lookup gives when the name
 * is unknown. Tests register pictures built by Arrow, then compare references to see which
 * instance comes back. Those that count warnings enter the runtime first, since the library holds
 * no runtime itself and its warnings are read from that runtime's log.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class PictureLibraryTests
{
    private readonly Runtime runtime = new(new RuntimeOptions { RandomSeed = 1 });
    private readonly PictureLibrary library = new();

    [Fact]
    public void ARegisteredPicture_IsFoundByName()
    {
        var arrow = Arrow("arrow");
        library.Register(arrow);

        Assert.Same(arrow, library.Get("arrow"));
        Assert.True(library.TryGet("arrow", out var found));
        Assert.Same(arrow, found);
        Assert.Empty(runtime.Log.Entries);
    }

    [Fact]
    public void AMissingPicture_GivesTheFallbackAndOneWarningPerName()
    {
        using var scope = runtime.Enter();
        // The second lookup of "stone" gives the fallback again but no new warning, so drawing a
        // missing picture repeatedly doesn't flood the log.
        var first = library.Get("stone");
        var again = library.Get("stone");
        library.Get("shield");

        Assert.Same(PictureLibrary.Fallback, first);
        Assert.Same(PictureLibrary.Fallback, again);
        Assert.Equal(
            ["Picture 'stone' is missing; a placeholder is drawn instead.", "Picture 'shield' is missing; a placeholder is drawn instead."],
            runtime.Log.Lines(LogLevel.Warning));
        Assert.Equal(["stone", "shield"], library.MissedNames);
        // Handing out the fallback doesn't register it under the missing name.
        Assert.False(library.TryGet("stone", out _));
    }

    [Fact]
    public void TheFallback_HasSomethingToDraw()
    {
        Assert.NotEmpty(PictureLibrary.Fallback.Recipe.Shapes);
    }

    [Fact]
    public void RegisteringANameTwice_KeepsTheLaterPictureWithAWarning()
    {
        using var scope = runtime.Enter();
        library.Register(Arrow("arrow"));
        var later = Arrow("arrow");
        library.Register(later);

        // Both pictures have equal contents, so only a reference check can tell the later one from
        // the first.
        Assert.Same(later, library.Get("arrow"));
        Assert.Equal(1, library.Count);
        Assert.Single(runtime.Log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void WorldSize_FollowsPixelsPerUnit()
    {
        var picture = new Picture("wide", 200, 50, PictureRecipe.Empty) { PixelsPerUnit = 100f };

        // 200 / 100 = 2 units wide and 50 / 100 = 0.5 high.
        Assert.Equal(new Vector2(2f, 0.5f), picture.WorldSize);
    }

    private static Picture Arrow(string name) =>
        new(name, 64, 16, new PictureRecipe([new RoundedRectShape(Vector2.Zero, new Vector2(64f, 16f), 4f) { Fill = new SolidFill(Color.White) }]));
}
