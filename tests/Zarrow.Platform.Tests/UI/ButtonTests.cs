/*
 * Exercises how pointer input becomes button clicks, states and tints. A typical test builds
 * buttons through the fixture, takes a counter from CountClicks, plays pointer actions and then
 * reads the counter and the button's State. Positions are offsets from the centre of the canvas,
 * so Vector2.Zero is the middle of a centred button. The later tests cover which graphic receives
 * the pointer when canvases, images, labels and canvas groups overlap.
 */
using System.Numerics;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// A button of this size reaches 100 units left and right and 50 up and down from its position;
    /// the pointer coordinates below are chosen against those edges.
    /// </summary>
    private static readonly Vector2 Size = new(200f, 100f);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no scene or pointer state
    /// carries over between tests.
    /// </summary>
    private readonly UIFixture ui = new();

    /// <summary>
    /// The press and the release land near opposite corners, 180 units apart but both inside, so
    /// travelling within the button must not cancel the click.
    /// </summary>
    [Fact]
    public void PressAndReleaseInside_ClicksOnceOnTheRelease()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);

        ui.Press(new Vector2(90f, 40f));
        Assert.Equal(0, clicks());
        Assert.True(button.IsPressed);
        Assert.Equal(ControlState.Pressed, button.State);

        ui.Release(new Vector2(-90f, -40f));
        Assert.Equal(1, clicks());
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ReleasingOutside_DoesNotClick()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);

        ui.Press(Vector2.Zero);
        // 300 is past the right edge at 100. The state falls back to Normal while the pointer is
        // still held, before the release is judged.
        ui.Drag(new Vector2(300f, 0f));
        Assert.Equal(ControlState.Normal, button.State);
        ui.Release(new Vector2(300f, 0f));

        Assert.Equal(0, clicks());
    }

    /// <summary>
    /// The buttons span -300 to -100 and 100 to 300. A click needs the press and the release on the
    /// same button, so neither half counts alone.
    /// </summary>
    [Fact]
    public void ReleasingOverAnotherButton_ClicksNeither()
    {
        var left = ui.Button("left", new Vector2(-200f, 0f), Size);
        var right = ui.Button("right", new Vector2(200f, 0f), Size);
        var leftClicks = UIFixture.CountClicks(left);
        var rightClicks = UIFixture.CountClicks(right);

        ui.Press(new Vector2(-200f, 0f));
        ui.Release(new Vector2(200f, 0f));

        Assert.Equal(0, leftClicks());
        Assert.Equal(0, rightClicks());
    }

    [Fact]
    public void APressThatComesAndGoesBetweenFrames_StillClicks()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);

        // Both changes are set directly on the input before a single Step, so the pointer is
        // already up when the frame runs. Code that only looked at the current pointer position
        // and state would miss this tap.
        ui.Runtime.Input.SetPointer(true, ui.Screen(Vector2.Zero));
        ui.Runtime.Input.SetPointer(false, ui.Screen(Vector2.Zero));
        ui.Runtime.Step(1f / 60);

        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The first case disables the button before the press, the second between press and release;
    /// either moment is enough to stop the click.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ANonInteractableButton_DoesNotClick(bool disableBeforePress, bool disableBeforeRelease)
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);

        if (disableBeforePress)
        {
            button.Interactable = false;
        }

        ui.Press(Vector2.Zero);
        if (disableBeforeRelease)
        {
            button.Interactable = false;
        }

        ui.Release(Vector2.Zero);

        Assert.Equal(0, clicks());
        Assert.Equal(ControlState.Disabled, button.State);
    }

    [Fact]
    public void AButtonWhoseObjectWentInactiveDuringThePress_DoesNotClick()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);

        ui.Press(Vector2.Zero);
        // The release arrives while the object is inactive. Reactivating it and clicking elsewhere
        // then shows that the old press was dropped and does not turn into a late click.
        button.SceneObject.SetActive(false);
        ui.Release(Vector2.Zero);
        button.SceneObject.SetActive(true);
        ui.Click(new Vector2(300f, 0f));

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void TheTopmostGraphic_TakesTheClick()
    {
        var below = ui.Button("below", Vector2.Zero, Size);
        // Created second, so it lies on top. It spans -50 to 150 and overlaps the other button,
        // which spans -100 to 100: x = 20 is inside both, x = -90 only inside the lower one.
        var above = ui.Button("above", new Vector2(50f, 0f), Size);
        var belowClicks = UIFixture.CountClicks(below);
        var aboveClicks = UIFixture.CountClicks(above);

        ui.Click(new Vector2(20f, 0f));
        ui.Click(new Vector2(-90f, 0f));

        Assert.Equal(1, aboveClicks());
        Assert.Equal(1, belowClicks());
    }

    [Fact]
    public void AHigherCanvas_IsOnTopWhateverItsCreationOrder()
    {
        var low = ui.Button("low", Vector2.Zero, Size);
        var overlay = ui.Runtime.ActiveScene.CreateObject("Overlay").AddComponent<Canvas>();
        var high = ui.Button("high", Vector2.Zero, Size, overlay.Transform);
        var lowClicks = UIFixture.CountClicks(low);
        var highClicks = UIFixture.CountClicks(high);

        // With -1 the overlay drops behind the first canvas although it was created later, so the
        // first click goes to low; with 1 the second goes to high.
        overlay.SortOrder = -1;
        ui.Click(Vector2.Zero);
        overlay.SortOrder = 1;
        ui.Click(Vector2.Zero);

        Assert.Equal(1, lowClicks());
        Assert.Equal(1, highClicks());
    }

    [Fact]
    public void APanelImageAbove_HidesTheButtonBelowIt()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);
        var panel = ui.Image("panel", Vector2.Zero, new Vector2(600f, 600f));

        ui.Click(Vector2.Zero);
        Assert.Equal(0, clicks());
        // The panel has no control of its own, yet it is the pointer target and so keeps the click
        // from the button.
        Assert.Same(panel, ui.UI.PointerTarget);

        panel.RaycastTarget = false;
        ui.Click(Vector2.Zero);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The label covers the whole button but is not a raycast target unless asked to be, so the hit
    /// falls to the button's own graphic.
    /// </summary>
    [Fact]
    public void ALabelOnTopOfAButton_LetsTheClickThroughToIt()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var label = ui.Element("label", Vector2.Zero, Size, button.Transform).SceneObject.AddComponent<TextLabel>();
        label.Text = "Play";
        var clicks = UIFixture.CountClicks(button);

        ui.Click(Vector2.Zero);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void AChildImageOfAButton_ClicksTheButton()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        // The icon spans 110 to 190, outside the button's right edge at 100. The click at 170 can
        // therefore reach the button only through its child.
        ui.Image("icon", new Vector2(150f, 0f), new Vector2(80f, 80f), button.Transform);
        var clicks = UIFixture.CountClicks(button);

        ui.Click(new Vector2(170f, 0f));

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void ACanvasGroupThatIsNotInteractable_DisablesTheButtonsBelowIt()
    {
        var panel = ui.Element("panel", Vector2.Zero, new Vector2(600f, 600f));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var button = ui.Button("play", Vector2.Zero, Size, panel.Transform);
        var clicks = UIFixture.CountClicks(button);

        group.Interactable = false;
        ui.Click(Vector2.Zero);
        Assert.Equal(0, clicks());
        Assert.Equal(ControlState.Disabled, button.State);
        // A group that is not interactable still catches the pointer: the button is disabled, but
        // the interface is reported under the pointer.
        Assert.True(ui.UI.IsPointerOverUI);

        group.Interactable = true;
        ui.Click(Vector2.Zero);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void ACanvasGroupThatDoesNotBlockRaycasts_LetsThePointerThroughToWhatIsBelow()
    {
        var below = ui.Button("below", Vector2.Zero, Size);
        var panel = ui.Element("panel", Vector2.Zero, new Vector2(600f, 600f));
        panel.SceneObject.AddComponent<Image>();
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var above = ui.Button("above", Vector2.Zero, Size, panel.Transform);
        var belowClicks = UIFixture.CountClicks(below);
        var aboveClicks = UIFixture.CountClicks(above);

        ui.Click(Vector2.Zero);
        // This takes the panel's image and the button inside it out of the hit test together, so
        // the second click reaches the button underneath.
        group.BlocksRaycasts = false;
        ui.Click(Vector2.Zero);

        Assert.Equal(1, aboveClicks());
        Assert.Equal(1, belowClicks());
    }

    /// <summary>
    /// Both covers are created after the button and would hide it if they counted; one is off
    /// through its object, the other through its component.
    /// </summary>
    [Fact]
    public void InactiveObjectsAndDisabledGraphics_AreNotHit()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var hiddenCover = ui.Image("hidden cover", Vector2.Zero, Size);
        hiddenCover.SceneObject.SetActive(false);
        var disabledCover = ui.Image("disabled cover", Vector2.Zero, Size);
        disabledCover.Enabled = false;
        var clicks = UIFixture.CountClicks(button);

        ui.Click(Vector2.Zero);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void PointerOverUI_IsReportedWithoutTakingThePressFromTheGame()
    {
        ui.Button("play", Vector2.Zero, Size);

        ui.Press(Vector2.Zero);
        Assert.True(ui.UI.IsPointerOverUI);
        // The game still sees the pointer down, so game code has to check IsPointerOverUI itself
        // if it wants to ignore presses on the interface.
        Assert.True(ui.Runtime.Input.PointerDown);

        ui.Release(Vector2.Zero);
        ui.Hover(new Vector2(500f, 0f));
        Assert.False(ui.UI.IsPointerOverUI);
        Assert.Null(ui.UI.PointerTarget);
    }

    [Fact]
    public void Hover_ShowsInTheStateAndTheTint()
    {
        var button = ui.Button("play", Vector2.Zero, Size);

        ui.Hover(Vector2.Zero);
        Assert.Equal(ControlState.Hover, button.State);
        Assert.Equal(button.HoverColor, button.StateTint);

        ui.Hover(new Vector2(500f, 0f));
        Assert.Equal(ControlState.Normal, button.State);
        Assert.Equal(button.NormalColor, button.StateTint);
    }

    [Fact]
    public void ClickByCode_HonoursInteractable()
    {
        var button = ui.Button("play", Vector2.Zero, Size);
        var clicks = UIFixture.CountClicks(button);

        // Only this call counts; the second comes after Interactable is cleared and is ignored.
        button.Click();
        button.Interactable = false;
        button.Click();

        Assert.Equal(1, clicks());
    }
}
