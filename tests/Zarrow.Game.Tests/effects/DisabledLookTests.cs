/*
 * Checks that DisabledLook swaps a button's face between two pictures as the button's Interactable
 * flag changes, in both directions.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Effects;

public sealed class DisabledLookTests
{
    [Fact]
    public void TheFace_IsGreyWhileTheButtonCannotBePressed_AndItsOwnAgainAfter()
    {
        using var runner = new HeadlessRunner();
        var root = runner.Scene.CreateObject("Spin");
        var face = root.AddComponent<Image>();
        var button = root.AddComponent<Button>();
        var yellow = new Picture("yellow", 8, 8, PictureRecipe.Empty);
        var grey = new Picture("grey", 8, 8, PictureRecipe.Empty);
        face.Picture = yellow;
        root.AddComponent(new DisabledLook { button = button, face = face, enabledPicture = yellow, disabledPicture = grey });

        button.Interactable = false;
        // The face is read after a frame has run, not straight after the flag is set, so the swap
        // may wait for the next step.
        runner.Step(1);
        Assert.Same(grey, face.Picture);

        button.Interactable = true;
        runner.Step(1);
        Assert.Same(yellow, face.Picture);
    }
}
