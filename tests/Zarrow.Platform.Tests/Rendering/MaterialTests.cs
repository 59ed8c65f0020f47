/*
 * Checks that materials keep their own parameter values and that sprites draw with them. The first
 * tests work on bare materials, through Clone, TryCopyFrom and Get with a fallback. The later ones
 * create sprites in a runtime and change a sprite's material to see the effect on its drawn
 * colour.
 */
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void AClonedMaterial_ChangesWithoutTouchingTheOriginalOrItsSiblings()
    {
        var shared = new Material("Enemy");
        shared.Set(Material.FlashAmount, 0f);
        var first = shared.Clone();
        var second = shared.Clone();

        // The clones are changed after both exist, so shared storage would show up in the original
        // or in the second clone.
        first.Set(Material.FlashAmount, 1f);
        first.Set(Material.Fade, 0.25f);

        Assert.Equal(0f, shared.Get(Material.FlashAmount));
        Assert.Equal(0f, second.Get(Material.FlashAmount));
        Assert.False(second.Has(Material.Fade));
        Assert.Equal(1f, first.Get(Material.FlashAmount));
        Assert.Equal("Enemy", first.Name);
    }

    [Fact]
    public void CopyingFromAMaterialOfTheSameName_TakesExactlyItsValues_AndOneOfAnotherNameIsRefused()
    {
        var source = new Material("Enemy");
        source.Set(Material.Fade, 0.5f);
        var copy = new Material("Enemy");
        copy.Set(Material.FlashAmount, 1f);
        var other = new Material("Sprite Lit");

        Assert.True(copy.TryCopyFrom(source));
        Assert.Equal(0.5f, copy.Get(Material.Fade));
        // Copying replaces the whole set of values rather than merging, so a parameter the source
        // lacks is gone afterwards.
        Assert.False(copy.Has(Material.FlashAmount));

        // The write after the copy shows that the two don't share storage.
        copy.Set(Material.Fade, 0f);
        Assert.Equal(0.5f, source.Get(Material.Fade));
        Assert.False(copy.TryCopyFrom(other));
        Assert.Equal(0f, copy.Get(Material.Fade));
    }

    [Fact]
    public void AnUnsetParameter_GivesTheFallback()
    {
        var material = new Material();

        Assert.False(material.Has(Material.Fade));
        Assert.Equal(1f, material.Get(Material.Fade, 1f));
        // Without an explicit fallback, an unset parameter reads as 0.
        Assert.Equal(0f, material.Get("_Missing"));
    }

    [Fact]
    public void EachSprite_StartsWithAMaterialOfItsOwn()
    {
        var runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        var first = runtime.ActiveScene.CreateObject("a").AddComponent<SpriteRenderer>();
        var second = runtime.ActiveScene.CreateObject("b").AddComponent<SpriteRenderer>();

        first.Material.Set(Material.FlashAmount, 1f);

        Assert.NotSame(first.Material, second.Material);
        Assert.Equal(0f, second.FlashAmount);
    }

    /// <summary>
    /// Fade multiplies the colour's alpha and is capped at 1: 0.5 * 0.8 = 0.4, but a fade of 3
    /// leaves 0.8. Red stays at 1, so the colour itself isn't darkened.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.8f, 0.8f)]
    [InlineData(0.5f, 0.8f, 0.4f)]
    [InlineData(0f, 0.8f, 0f)]
    [InlineData(3f, 0.8f, 0.8f)]
    public void Fade_ScalesTheDrawnAlpha(float fade, float colorAlpha, float expectedAlpha)
    {
        var runtime = new Runtime(new RuntimeOptions { RandomSeed = 1 });
        var sprite = runtime.ActiveScene.CreateObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Color = Color.Red.WithAlpha(colorAlpha);
        sprite.Material.Set(Material.Fade, fade);

        Assert.Equal(expectedAlpha, sprite.DrawColor.A, 0.0001f);
        Assert.Equal(1f, sprite.DrawColor.R);
    }
}
