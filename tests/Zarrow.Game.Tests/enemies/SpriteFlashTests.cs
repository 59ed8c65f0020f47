/*
 * Checks how SpriteFlash gives pictures their own materials and drives the white flash and the
 * fade through them. AddFlash builds two pictures on one shared material; the tests then call the
 * flash or fade methods, step the runner by fixed frames and read the values back from the
 * renderers. Creation sets up the materials at once, so no step is needed before the first check.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Enemies;

public class SpriteFlashTests
{
    /// <summary>
    /// A sixteenth is exact in binary floating point, so the fade values can be compared without a
    /// tolerance.
    /// </summary>
    private const float Frame = 1f / 16;

    /// <summary>
    /// The pictures start on one shared material so that a missing private copy would show. They
    /// are built first because SpriteFlash needs its renderers when it is added.
    /// </summary>
    private static (SpriteFlash Flash, SpriteRenderer[] Renderers) AddFlash(HeadlessRunner runner)
    {
        var shared = new Material();
        var renderers = Enumerable.Range(0, 2)
            .Select(i => runner.Scene.CreateObject($"part {i}").AddComponent(new SpriteRenderer { Picture = TestEnemies.Placeholder("part"), Material = shared }))
            .ToArray();
        var flash = runner.Scene.CreateObject("enemy").AddComponent(new SpriteFlash { spriteRenderers = renderers });
        return (flash, renderers);
    }

    [Fact]
    public void OnCreation_EachPictureGetsAPrivateMaterial_ShownNormally()
    {
        using var runner = new HeadlessRunner();
        var (flash, renderers) = AddFlash(runner);

        Assert.Equal(renderers.Select(renderer => renderer.Material), flash.materialInstances);
        Assert.NotSame(renderers[0].Material, renderers[1].Material);
        Assert.All(flash.materialInstances, material =>
        {
            Assert.Equal(0f, material.Get(Material.FlashAmount));
            Assert.Equal(1f, material.Get(Material.Fade));
        });
    }

    // A pooled enemy runs the creation step on every activation; whatever material a picture was given in
    // between (shared by many), it ends up with a private copy of it, and the shared one is never written.
    [Fact]
    public void RunningTheCreationStepAgain_CopiesEachPicturesCurrentMaterial_AndLeavesSharedOnesAlone()
    {
        using var runner = new HeadlessRunner();
        var (flash, renderers) = AddFlash(runner);
        // Leaves the pictures white, so the repeated setup also has to clear a flash in progress.
        flash.Flash();
        var lit = new Material("Sprite Lit");
        lit.Set(Material.Fade, 0.25f);
        renderers[1].Material = lit;

        flash.SetUpMaterials();
        // The second run starts from the private copies made by the first and must end in the same
        // state.
        flash.SetUpMaterials();

        Assert.Equal(renderers.Select(renderer => renderer.Material), flash.materialInstances);
        Assert.NotSame(lit, renderers[1].Material);
        Assert.Equal("Sprite Lit", renderers[1].Material.Name);
        Assert.Equal(0.25f, lit.Get(Material.Fade));
        // The reset values went only to the copy: the shared material keeps its fade of 0.25 and
        // never gains a flash amount.
        Assert.False(lit.Has(Material.FlashAmount));
        Assert.All(renderers, renderer =>
        {
            Assert.Equal(0f, renderer.FlashAmount);
            Assert.Equal(1f, renderer.Material.Get(Material.Fade));
        });
    }

    [Fact]
    public void AFlashDuringAFlash_KeepsThePicturesWhiteUntilAFlashDurationAfterTheSecond()
    {
        using var runner = new HeadlessRunner();
        var (flash, renderers) = AddFlash(runner);

        flash.Flash();
        runner.Step(1, Frame);
        flash.Flash();
        // This is two frames after the first flash, when its own switch-off would be due, and one
        // after the second. White here means the second flash replaced that switch-off.
        runner.Step(1, Frame);
        Assert.All(renderers, renderer => Assert.Equal(1f, renderer.FlashAmount));
        runner.Step(1, Frame);

        Assert.All(renderers, renderer => Assert.Equal(0f, renderer.FlashAmount));
    }

    [Fact]
    public void FadeOut_ThinsThePicturesOverItsDuration_AndFadeInShowsThemAgain()
    {
        using var runner = new HeadlessRunner();
        var (flash, renderers) = AddFlash(runner);
        runner.Step(1, Frame);

        // The first step runs at once, with the delta of the frame that just ran.
        flash.FadeOut(1f);
        Assert.Equal(1f - Frame, renderers[0].Material.Get(Material.Fade));
        // Seven steps plus the one made by the call are 8 of 16 parts, which leaves 0.5.
        runner.Step(7, Frame);
        Assert.Equal(0.5f, renderers[1].Material.Get(Material.Fade));
        // One step more than the 16 the fade needs, so that the routine has also ended.
        runner.Step(9, Frame);
        Assert.Equal(0f, renderers[1].Material.Get(Material.Fade));
        Assert.False(flash.fadeRoutine.IsRunning);

        // Starts a flash so that FadeIn must clear the white as well as restore the fade, both
        // without a step.
        flash.Flash();
        flash.FadeIn();

        Assert.All(renderers, renderer =>
        {
            Assert.Equal(1f, renderer.Material.Get(Material.Fade));
            Assert.Equal(0f, renderer.FlashAmount);
        });
    }

    [Fact]
    public void ANewFadeOut_ReplacesTheRunningOne()
    {
        using var runner = new HeadlessRunner();
        var (flash, renderers) = AddFlash(runner);
        flash.FadeOut(1f);
        runner.Step(3, Frame);
        // Kept because the next call puts a new routine in this field.
        var first = flash.fadeRoutine;

        flash.FadeOut(2f);
        runner.Step(1, Frame);

        Assert.False(first.IsRunning);
        // The new fade starts from full again: two updates of 1/16 s over 2 s leave 0.9375.
        Assert.Equal(1f - 2 * Frame / 2f, renderers[0].Material.Get(Material.Fade));
    }

    [Fact]
    public void Deactivation_StopsTheFadeOut()
    {
        using var runner = new HeadlessRunner();
        var (flash, renderers) = AddFlash(runner);
        runner.Step(1, Frame);
        flash.FadeOut(1f);

        flash.SceneObject.SetActive(false);
        // Longer than the whole fade, so a routine still running would have reached zero.
        runner.Step(20, Frame);

        Assert.Equal(1f - Frame, renderers[0].Material.Get(Material.Fade));
    }
}
