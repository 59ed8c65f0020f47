/*
 * Checks two components that choose pictures from a list: SpriteReplacer, which cycles a sprite
 * through them over time, and RandomBackgroundSelector, which draws one for an image. The cycling
 * tests share Make, which builds a replacer that changes its picture once a frame, and Shown,
 * which turns the pictures seen into list indexes. The remaining tests build their own scenes and
 * also look for the messages that the components log.
 */
using Quorrel.Utility;
using Tamberly.UI;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Effects;

public class SpriteReplacerTests
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so frame times add up without rounding and each
    /// change falls on a known frame.
    /// </summary>
    private const float Step = 1f / 16;

    private static Picture P(string name) => new(name, 8, 8, PictureRecipe.Empty);

    /// <summary>
    /// Builds a running replacer over count pictures named p0, p1 and so on. The caller owns the
    /// runner and must dispose of it, which is why the tests wrap it in a using block.
    /// </summary>
    private static (HeadlessRunner Runner, SpriteReplacer Replacer, SpriteRenderer Sprite, Picture[] Pictures) Make(ReplacementMode mode, int count)
    {
        var runner = new HeadlessRunner();
        var pictures = Enumerable.Range(0, count).Select(i => P($"p{i}")).ToArray();
        var root = runner.Scene.CreateObject("Snack");
        var sprite = root.AddComponent<SpriteRenderer>();
        // Equal minimum and maximum durations take the chance out of the timing, so one step of
        // that length brings one change.
        var replacer = root.AddComponent(new SpriteReplacer { sprites = pictures.ToList(), mode = mode, minDuration = Step, maxDuration = Step });
        return (runner, replacer, sprite, pictures);
    }

    /// <summary>
    /// Returns one index per picture seen, with the first read before any frame has run; six
    /// entries therefore take five frames. A picture that is not in the array shows up as -1.
    /// </summary>
    private static List<int> Shown(HeadlessRunner runner, SpriteRenderer sprite, Picture[] pictures, int steps)
    {
        var shown = new List<int> { Array.IndexOf(pictures, sprite.Picture) };
        for (var i = 1; i < steps; i++)
        {
            runner.Step(1, Step);
            shown.Add(Array.IndexOf(pictures, sprite.Picture));
        }

        return shown;
    }

    /// <summary>
    /// Ping-pong turns at the ends without showing them twice: three pictures give 0, 1, 2, 1, 0,
    /// 1. With a single picture even the mode without repeats has to show it again.
    /// </summary>
    [Theory]
    [InlineData(ReplacementMode.Sequential, 3, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(ReplacementMode.PingPong, 2, new[] { 0, 1, 0, 1, 0, 1 })]
    [InlineData(ReplacementMode.PingPong, 3, new[] { 0, 1, 2, 1, 0, 1 })]
    [InlineData(ReplacementMode.Random, 1, new[] { 0, 0, 0, 0 })]
    [InlineData(ReplacementMode.RandomNoImmediateRepeat, 1, new[] { 0, 0, 0 })]
    public void ThePictures_FollowTheirMode_FromCreation(ReplacementMode mode, int count, int[] expected)
    {
        var (runner, _, sprite, pictures) = Make(mode, count);
        using (runner)
        {
            Assert.Equal(expected, Shown(runner, sprite, pictures, expected.Length));
        }
    }

    [Fact]
    public void AStopShowsTheFirstPicture_AndTheNextStartGoesOnWhereTheSequenceStopped()
    {
        var (runner, replacer, sprite, pictures) = Make(ReplacementMode.Sequential, 3);
        using (runner)
        {
            runner.Step(1, Step);
            Assert.Same(pictures[1], sprite.Picture);

            // Stopping puts the first picture back at once but keeps the place in the sequence.
            // Pictures 0 and 1 have been shown, so the restart goes on with 2, without waiting for
            // a frame.
            replacer.StopReplacement();
            Assert.Same(pictures[0], sprite.Picture);
            runner.Step(3, Step);
            Assert.Same(pictures[0], sprite.Picture);

            replacer.StartReplacement();
            Assert.Same(pictures[2], sprite.Picture);
        }
    }

    [Fact]
    public void RandomNoImmediateRepeat_NeverShowsAPictureTwiceInARow()
    {
        var (runner, _, sprite, pictures) = Make(ReplacementMode.RandomNoImmediateRepeat, 3);
        using (runner)
        {
            // With three pictures and 200 entries a repeat would be very likely to show if the
            // mode allowed it. The count of distinct pictures rules out a mere swing between two
            // of them.
            var shown = Shown(runner, sprite, pictures, 200);
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.Equal(3, shown.Distinct().Count());
        }
    }

    [Fact]
    public void NoPictures_IsReportedOnce_AndNothingCycles()
    {
        using var runner = new HeadlessRunner();
        var root = runner.Scene.CreateObject("Bare");
        root.AddComponent<SpriteRenderer>();
        var replacer = root.AddComponent(new SpriteReplacer());

        // A null routine is the sign that no cycle was started for the empty list.
        Assert.Null(replacer.replacementRoutine);
        Assert.Contains(runner.Runtime.Log.Entries, entry => entry.Message == "[SpriteReplacer] No sprites assigned on Bare.");
    }

    [Fact]
    public void ARandomBackground_IsOneOfTheList_AndAnEmptyListLeavesTheImageAlone()
    {
        using var runner = new HeadlessRunner();
        var pictures = new[] { P("a"), P("b"), P("c") };
        var image = runner.Scene.CreateObject("Image").AddComponent<Image>();
        runner.Scene.CreateObject("Picker").AddComponent(new RandomBackgroundSelector { backgroundImage = image, backgroundSprites = pictures });
        var keep = P("kept");
        var other = runner.Scene.CreateObject("Other Image").AddComponent(new Image { Picture = keep });
        runner.Scene.CreateObject("Empty Picker").AddComponent(new RandomBackgroundSelector { backgroundImage = other, backgroundSprites = [] });

        // One frame is enough for both pickers to have done their work.
        runner.Step(1);

        Assert.Contains(image.Picture!, pictures);
        Assert.Same(keep, other.Picture);
        Assert.Contains(runner.Runtime.Log.Entries, entry => entry.Message == "[RandomBackgroundSelector] No sprites assigned in the array on Empty Picker.");
        // Only the start of the message is compared, letter for letter, because the drawn picture
        // differs from run to run.
        Assert.Contains(runner.Runtime.Log.Entries, entry => entry.Message.StartsWith("[RandomBackgroundSelector] Radomly selected background: ", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEmptyEntryDrawnFromTheList_LeavesTheImageAlone_WithAWarning()
    {
        using var runner = new HeadlessRunner();
        var keep = P("kept");
        var image = runner.Scene.CreateObject("Image").AddComponent(new Image { Picture = keep });
        // A list holding nothing but null makes the draw of an empty entry certain.
        runner.Scene.CreateObject("Gappy Picker").AddComponent(new RandomBackgroundSelector { backgroundImage = image, backgroundSprites = [null] });

        runner.Step(1);

        Assert.Same(keep, image.Picture);
        Assert.Contains(runner.Runtime.Log.Entries, entry => entry.Message == "[RandomBackgroundSelector] An empty entry of the array was drawn on Gappy Picker; the image keeps its picture.");
    }
}
