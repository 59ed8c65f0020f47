/*
 * Checks that NumberText.Of writes integers as plain digits, without group separators, and reuses
 * the string of a small number.
 */
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class NumberTextTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1001")]
    [InlineData(-3, "-3")]
    [InlineData(int.MaxValue, "2147483647")]
    public void WholeNumbers_ReadAsDigits(int value, string expected) => Assert.Equal(expected, NumberText.Of(value));

    /// <summary>
    /// Assert.Same compares references, so an equal but newly built string would fail.
    /// </summary>
    [Fact]
    public void SmallNumbers_AreTheSameTextEveryTime() => Assert.Same(NumberText.Of(42), NumberText.Of(42));
}
