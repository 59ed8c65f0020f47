/*
 * Loads the gallery scene in a headless runner and inspects the components it builds. Start
 * prepares the runner, optionally with a picture library of the test's own, and steps one frame.
 * Pager, ShownPictures and Components then read the live scene, so they have to be called again
 * after each page turn. Key presses take effect only on the next Step. The caller owns the runner
 * that Start returns and disposes it.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Input;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Tests.Scenes;

public class GallerySceneTests
{
    private const int PerPage = GalleryScene.Columns * GalleryScene.Rows;

    [Fact]
    public void TheGamesPictures_AreShownByDefault()
    {
        using var runner = Start(library: null);

        var names = runner.Runtime.Assets.Get<GamePictures>()!.Names;
        // Division rounded up: exactly PerPage names give one page, and one name more gives two.
        Assert.Equal((names.Count + PerPage - 1) / PerPage, Pager(runner).PageCount);
        Assert.Equal(names.Take(PerPage), ShownPictures(runner).Select(picture => picture.Name));
    }

    [Fact]
    public void AnEmptyLibrary_ShowsThePlaceholderOnASinglePage()
    {
        using var runner = Start(new PictureLibrary());

        Assert.Equal(1, Pager(runner).PageCount);
        // An empty library still fills one slot, with the fallback picture, so the page is never
        // blank.
        Assert.Equal([PictureLibrary.Fallback], ShownPictures(runner));
    }

    [Fact]
    public void TheLibrary_IsShownInNameOrderOnePageAtATimeAndTheArrowKeysTurnPages()
    {
        var library = new PictureLibrary();
        // Two full pages and three pictures over make three pages. Registering them in reverse
        // shows that the gallery sorts by name and does not keep the order of registration.
        foreach (var index in Enumerable.Range(0, PerPage * 2 + 3).Reverse())
        {
            // The two-digit padding makes text order agree with number order, as "picture 2" would
            // otherwise sort after "picture 10".
            library.Register(new Picture($"picture {index:00}", 32, 32, PictureRecipe.Empty));
        }

        using var runner = Start(library);
        var pager = Pager(runner);
        Assert.Equal(3, pager.PageCount);
        Assert.Equal("picture 00", ShownPictures(runner)[0].Name);

        runner.Input.PressKey(Key.Right);
        runner.Step(1);
        Assert.Equal($"picture {PerPage:00}", ShownPictures(runner)[0].Name);

        // The first press goes back from page 1 to page 0, and the second wraps round to page 2,
        // the last, which holds the three left over.
        runner.Input.PressKey(Key.Left);
        runner.Step(1);
        runner.Input.PressKey(Key.Left);
        runner.Step(1);
        Assert.Equal(2, pager.Page);
        Assert.Equal(3, ShownPictures(runner).Count);
    }

    [Fact]
    public void EveryControl_IsShownInEachState()
    {
        using var runner = Start(library: null);
        var scene = runner.Scene;

        var buttons = Components<Button>(runner);
        Assert.Contains(buttons, button => button.State == ControlState.Disabled);
        Assert.Contains(buttons, button => button.NormalColor == GalleryWidgets.ButtonHover);
        Assert.Contains(buttons, button => button.NormalColor == GalleryWidgets.ButtonPressed);
        Assert.Contains(Components<Slider>(runner), slider => !slider.Interactable);
        var images = Components<Image>(runner);
        // Each fill method needs an image that is only partly filled, because a full one would
        // look the same under all methods.
        Assert.All(Enum.GetValues<FillMethod>(), method => Assert.Contains(images, image => image.FillMethod == method && image.FillAmount < 1f));
        Assert.NotEmpty(Components<Mask>(runner));
        Assert.Contains(Components<CanvasGroup>(runner), group => group.Alpha < 0.5f);
        Assert.Contains(Components<TextLabel>(runner), label => label.Runs.Count > 3);
        Assert.NotNull(scene.FindComponent<ParticleEffect>());
        Assert.NotNull(scene.FindComponent<TrailRenderer>());
        Assert.NotNull(scene.FindComponent<LineRenderer>());
    }

    [Fact]
    public void Escape_QuitsTheGallery()
    {
        using var runner = Start(library: null);

        runner.Input.PressKey(Key.Escape);
        runner.Step(1);

        Assert.True(runner.Host.QuitRequested);
    }

    private static HeadlessRunner Start(PictureLibrary? library)
    {
        var runner = new HeadlessRunner();
        // The library has to be in the assets before the scene loads. With null nothing is set,
        // and the gallery shows the game's own pictures.
        if (library is not null)
        {
            runner.Runtime.Assets.Set(library);
        }

        GameScenes.RegisterAll(runner.Runtime);
        // Checked here so that a failed load is reported as such and not as a missing component
        // later.
        Assert.True(runner.LoadScene(GalleryScene.Name));
        runner.Step(1);
        return runner;
    }

    private static GalleryPager Pager(HeadlessRunner runner) => runner.Scene.FindComponent<GalleryPager>()!;

    /// <summary>
    /// Images also serve the other controls, so the object's name picks out the picture slots;
    /// inactive slots and those without a picture are left out.
    /// </summary>
    private static List<Picture> ShownPictures(HeadlessRunner runner) =>
        Components<Image>(runner)
            .Where(image => image.SceneObject.Name == "Picture" && image.SceneObject.ActiveInHierarchy && image.Picture is not null)
            .Select(image => image.Picture!)
            .ToList();

    private static List<T> Components<T>(HeadlessRunner runner) where T : class
    {
        var found = new List<T>();
        runner.Scene.FindComponents(found);
        return found;
    }
}
