/*
 * Checks that gallery captions break into two lines at a dot where that balances well, at a
 * capital where dots would be too lopsided (25 against 3 letters for the specter's arm), and stay
 * whole otherwise.
 */
using Zarrow.Game.Content.Scenes;

namespace Zarrow.Game.Tests.Content.Scenes;

public sealed class GalleryCellTests
{
    [Theory]
    [InlineData("arrow.plain", "arrow.plain")]
    [InlineData("ability.healthBoost", "ability.\nhealthBoost")]
    [InlineData("enemy.ashMonarch.body", "enemy.\nashMonarch.body")]
    [InlineData("enemy.blademasterSpecter.arm", "enemy.blademaster\nSpecter.arm")]
    [InlineData("background.cherryBlossom.ground", "background.\ncherryBlossom.ground")]
    [InlineData("averyveryverylongname", "averyveryverylongname")]
    public void ALongCaptionGoesOnTwoBalancedLines_PreferablyAfterADot(string name, string caption)
    {
        Assert.Equal(caption, GalleryCell.Caption(name));
        // Removing the break must restore the name.
        Assert.Equal(name, caption.Replace("\n", string.Empty, StringComparison.Ordinal));
    }
}
