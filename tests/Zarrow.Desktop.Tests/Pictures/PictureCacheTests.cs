/*
 * Checks the disk cache of baked pictures: what is read back equals what was drawn, and a damaged
 * file costs a redraw but never a wrong picture. The tests bake through the baker with a cache
 * opened on a temporary folder, then look at the result's flags and at the files on disk. Order
 * matters within a test, since the first bake fills the cache for the next.
 */
using System.Numerics;
using Zarrow.Desktop.Pictures;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Tests.Pictures;

public sealed class PictureCacheTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets its own folder and parallel runs
    /// cannot meet.
    /// </summary>
    private readonly string root = Path.Join(Path.GetTempPath(), "zarrow-picture-cache-tests-" + Guid.NewGuid().ToString("N"));

    public enum Damage
    {
        Truncated,
        Garbage,
        OtherPicture,
        Empty,
    }

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void ABakedPicture_IsReadBackFromTheCacheWithTheSamePixels()
    {
        var cache = PictureCache.Open(root);
        var picture = Dot(Color.Red);

        var drawn = PictureBaker.BakeOne(picture, 1024, 2, cache);
        var read = PictureBaker.BakeOne(picture, 1024, 2, cache);

        Assert.False(drawn.FromCache);
        Assert.True(read.FromCache);
        Assert.Equal(drawn.Block.Pixels, read.Block.Pixels);
        Assert.Equal((drawn.Width, drawn.Height), (read.Width, read.Height));
        // Same name and size, other colour: the cache must tell pictures apart by what they draw.
        Assert.False(PictureBaker.BakeOne(Dot(Color.Blue), 1024, 2, cache).FromCache);
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.OtherPicture)]
    [InlineData(Damage.Empty)]
    public void ABrokenFile_IsIgnoredThePictureDrawnAgainAndTheFileMended(Damage damage)
    {
        var cache = PictureCache.Open(root);
        var picture = Dot(Color.Red);
        var good = PictureBaker.BakeOne(picture, 1024, 2, cache);
        // One baked picture makes exactly one file, which the cases below can then damage.
        var file = Assert.Single(Directory.GetFiles(cache.Folder));
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.Truncated:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Garbage:
                // The first 24 bytes stay intact, so the file still begins like a good one and the
                // damage has to be noticed further in.
                new Random(1).NextBytes(bytes.AsSpan(24));
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.OtherPicture:
                // Puts a well-formed file of another picture under this picture's name, so a check
                // of the format alone would accept it.
                PictureBaker.BakeOne(Dot(Color.Blue), 1024, 2, cache);
                var other = Directory.GetFiles(cache.Folder).Single(path => path != file);
                File.Copy(other, file, overwrite: true);
                break;
            case Damage.Empty:
                File.WriteAllBytes(file, []);
                break;
        }

        var again = PictureBaker.BakeOne(picture, 1024, 2, cache);

        Assert.False(again.FromCache);
        // Tells a damaged entry from one that was simply absent.
        Assert.True(again.CacheBroken);
        Assert.Equal(good.Block.Pixels, again.Block.Pixels);
        // The redraw must also have replaced the bad file, or each later bake would draw again.
        Assert.True(PictureBaker.BakeOne(picture, 1024, 2, cache).FromCache);
    }

    [Fact]
    public void ABlockOfAnotherSize_IsDrawnAgainNotStretched()
    {
        var cache = PictureCache.Open(root);
        PictureBaker.BakeOne(Dot(Color.Red), 1024, 2, cache);

        var padded = PictureBaker.BakeOne(Dot(Color.Red), 1024, 4, cache);

        Assert.False(padded.FromCache);
        // A different border is an ordinary miss, not damage. The width is 32 + 2 * 4 = 40.
        Assert.False(padded.CacheBroken);
        Assert.Equal(40, padded.Block.Width);
    }

    [Fact]
    public void OpeningTheCache_RemovesWhatOtherBuildsLeftButNothingElse()
    {
        // Shares the cache's folder naming but not the current name, so opening removes it; the
        // saves folder beside it must survive.
        var stale = Directory.CreateDirectory(Path.Join(root, "pictures-0123456789abcdef")).FullName;
        File.WriteAllText(Path.Join(stale, "old.pic"), "old");
        var unrelated = Directory.CreateDirectory(Path.Join(root, "saves")).FullName;

        var cache = PictureCache.Open(root);
        PictureBaker.BakeOne(Dot(Color.Red), 1024, 2, cache);

        Assert.False(Directory.Exists(stale));
        Assert.True(Directory.Exists(unrelated));
        Assert.Single(Directory.GetFiles(cache.Folder));
    }

    private static Picture Dot(Color color) =>
        new("dot", 32, 32, new PictureRecipe([new CircleShape(new Vector2(16f), 12f) { Fill = new SolidFill(color) }]));
}
