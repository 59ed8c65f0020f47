/*
 * Drives a slider through a scripted pointer and checks both its value and the change events it
 * raises. Each test builds a slider centred on the canvas through CreateSlider, which records
 * notifications in the shared list, then presses, drags or assigns values. Pointer positions are
 * offsets from the canvas centre, so a 400-unit track runs from -200 to 200. xUnit constructs the
 * class anew for each test case, so the fixture and the list start fresh.
 */
using System.Numerics;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tests.UI;

public class SliderTests
{
    private readonly UIFixture ui = new();
    private readonly List<float> changes = new();

    /// <summary>
    /// The value is the pointer's share of the track along the slider's direction: x = -100 gives
    /// (-100 + 200) / 400 = 0.25, or 0.75 when reversed. Y grows upwards, so y = 100 is 0.75 from
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, -100f, 0f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, -100f, 0f, 0.75f)]
    [InlineData(SliderDirection.BottomToTop, 0f, 100f, 0.75f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 100f, 0.25f)]
    public void PressingTheTrack_JumpsTheValueToThePointer(SliderDirection direction, float x, float y, float expected)
    {
        var slider = CreateSlider(new Vector2(400f, 400f));
        slider.Direction = direction;

        ui.Press(new Vector2(x, y));

        Assert.Equal(expected, slider.Value, 0.001f);
        Assert.Equal([expected], changes);
    }

    [Fact]
    public void Dragging_FollowsThePointerWithinTheRangeAndStopsAtRelease()
    {
        var slider = CreateSlider(new Vector2(400f, 40f));
        slider.MaxValue = 10f;

        // Pressing the left end gives 0, which the slider already holds, so no change is recorded.
        ui.Press(new Vector2(-200f, 0f));
        // Only x counts on a horizontal slider, even with the pointer far above it: 300 / 400 * 10
        // = 7.5. The next drag overshoots and clamps to 10.
        ui.Drag(new Vector2(100f, 300f));
        ui.Drag(new Vector2(500f, 0f));
        ui.Release(new Vector2(500f, 0f));
        ui.Drag(new Vector2(-100f, 0f));

        Assert.Equal([7.5f, 10f], changes);
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void GrabbingTheHandle_KeepsWhereItWasHeld()
    {
        var slider = CreateSlider(new Vector2(400f, 40f));
        var area = ui.Element("handle area", Vector2.Zero, Vector2.Zero, slider.Transform);
        area.StretchToParent();
        var handle = ui.Image("handle", Vector2.Zero, new Vector2(40f, 40f), area.Transform);
        slider.HandleRect = handle.Layout;
        slider.SetValueWithoutNotify(0.5f);

        // At 0.5 the handle is centred on x = 0, so this press holds it 10 units right of its
        // middle and must not move it. The drag to 110 subtracts that offset: (100 + 200) / 400 =
        // 0.75, not 0.775.
        ui.Press(new Vector2(10f, 0f));
        Assert.Empty(changes);

        ui.Drag(new Vector2(110f, 0f));
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(new Vector2(0.75f, 0f), handle.Layout.AnchorMin);
    }

    [Fact]
    public void SettingTheValue_FiresOnlyOnAChange()
    {
        var slider = CreateSlider(new Vector2(400f, 40f));
        var fill = ui.Element("fill", Vector2.Zero, Vector2.Zero, slider.Transform);
        slider.FillRect = fill;

        slider.Value = 0.25f;
        slider.Value = 0.25f;
        slider.SetValueWithoutNotify(0.5f);
        // Clamped to the maximum of 1. The repeated 0.25 and the silent 0.5 leave no entry in the
        // list.
        slider.Value = 2f;

        Assert.Equal([0.25f, 1f], changes);
        Assert.Equal(new Vector2(0f, 0f), fill.AnchorMin);
        Assert.Equal(new Vector2(1f, 1f), fill.AnchorMax);
    }

    [Fact]
    public void WholeNumbers_RoundThePointersValue()
    {
        var slider = CreateSlider(new Vector2(400f, 40f));
        slider.MaxValue = 4f;
        slider.WholeNumbers = true;

        // 160 / 400 * 4 = 1.6, which rounds to 2.
        ui.Press(new Vector2(-40f, 0f));

        Assert.Equal(2f, slider.Value);
    }

    [Fact]
    public void ANonInteractableSlider_IgnoresThePointer()
    {
        var slider = CreateSlider(new Vector2(400f, 40f));
        slider.Interactable = false;

        ui.Press(new Vector2(100f, 0f));
        ui.Drag(new Vector2(150f, 0f));

        Assert.Equal(0f, slider.Value);
        Assert.Empty(changes);
    }

    private Slider CreateSlider(Vector2 size)
    {
        var track = ui.Image("slider", Vector2.Zero, size);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.OnValueChanged.AddListener(changes.Add);
        return slider;
    }
}
