/*
 * Checks that RandomSource repeats its numbers for a given seed, keeps to the limits of its
 * integer and float ranges, and feeds the GameRandom facade of the current runtime. Seeds are
 * fixed, so the tests over many draws give the same result on every run of the same generator.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Services;

namespace Zarrow.Platform.Tests.Services;

public class RandomSourceTests
{
    /// <summary>
    /// Large enough to meet every value of the small integer ranges and to come close to both ends
    /// of the float ranges. The chance that 5,000 even draws all miss the lowest hundredth is 0.99
    /// to the power of 5,000, practically zero.
    /// </summary>
    private const int Draws = 5_000;

    [Fact]
    public void TheSameSeed_GivesTheSameNumbersAndReseedStartsOver()
    {
        var first = new RandomSource(7);
        var second = new RandomSource(7);
        // ToArray fixes the numbers now; a lazy query would draw new ones each time it is read.
        var firstRun = Enumerable.Range(0, 50).Select(_ => first.Range(0f, 10f)).ToArray();

        Assert.Equal(firstRun, Enumerable.Range(0, 50).Select(_ => second.Range(0f, 10f)));

        first.Reseed(7);
        Assert.Equal(firstRun, Enumerable.Range(0, 50).Select(_ => first.Range(0f, 10f)));
    }

    [Fact]
    public void DifferentSeeds_GiveDifferentNumbers()
    {
        var first = new RandomSource(1);
        var second = new RandomSource(2);

        Assert.NotEqual(
            Enumerable.Range(0, 20).Select(_ => first.Range(0, 1_000_000)),
            Enumerable.Range(0, 20).Select(_ => second.Range(0, 1_000_000)));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void IntegerRanges_IncludeTheMinimumAndExcludeTheMaximum(int min, int max)
    {
        var random = new RandomSource(3);
        var seen = new HashSet<int>();

        for (var i = 0; i < Draws; i++)
        {
            seen.Add(random.Range(min, max));
        }

        // The sorted set must match exactly: for -2 and 2 that is -2, -1, 0, 1, so neither a gap
        // nor the maximum passes.
        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    /// <summary>
    /// A maximum equal to or below the minimum is accepted: 4 and 1 give 4 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 1)]
    public void AnEmptyIntegerRange_GivesTheMinimum(int min, int max)
    {
        var random = new RandomSource(3);

        Assert.Equal(min, random.Range(min, max));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-5f, 5f)]
    [InlineData(1.8f, 2.8f)]
    public void FloatRanges_StayInsideTheClosedRangeAndSpreadOverIt(float min, float max)
    {
        var random = new RandomSource(5);
        var lowest = float.MaxValue;
        var highest = float.MinValue;

        for (var i = 0; i < Draws; i++)
        {
            var value = random.Range(min, max);
            Assert.InRange(value, min, max);
            lowest = MathF.Min(lowest, value);
            highest = MathF.Max(highest, value);
        }

        var width = max - min;
        // For -5 to 5 the width is 10, so the lowest draw must fall between -5 and -4.9 and the
        // highest between 4.9 and 5.
        Assert.InRange(lowest, min, min + width * 0.01f);
        Assert.InRange(highest, max - width * 0.01f, max);
    }

    [Fact]
    public void AFloatRangeOfOneValue_GivesThatValue()
    {
        var random = new RandomSource(5);

        Assert.Equal(2.5f, random.Range(2.5f, 2.5f));
    }

    [Fact]
    public void Value_StaysInTheUnitRange()
    {
        var random = new RandomSource(9);

        for (var i = 0; i < Draws; i++)
        {
            Assert.InRange(random.Value(), 0f, 1f);
        }
    }

    [Fact]
    public void TheFacade_DrawsFromTheCurrentRuntimesSeededSource()
    {
        var expected = new RandomSource(11);
        using var runner = new HeadlessRunner(seed: 11);

        // Each draw moves the sequence on, so both sides must make the same calls in the same
        // order to stay in step.
        Assert.Equal(expected.Range(0, 100), GameRandom.Range(0, 100));
        Assert.Equal(expected.Range(1f, 2f), GameRandom.Range(1f, 2f));
        Assert.Equal(expected.Value(), GameRandom.Value);
    }
}
