/*
 * Checks how HealthBarUI turns a health reading into fill, colour and label, and which camera and
 * offset it ends up with when none are assigned.
 */
using Zarrow.Platform.Headless;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Core;

public class HealthBarUITests
{
    private static readonly Color Green = new(0.254f, 0.537f, 0.145f, 1f);
    private static readonly Color Orange = new(1f, 0.647f, 0f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Green needs more than half and orange more than a quarter, so exactly 0.5 is orange and
    /// exactly 0.25 is red. The label rounds the percentage up: 151 of 300 is 50.33 and shows 51.
    /// Fill stays within 0 to 1, but the label isn't capped at the top: 400 of 300 fills the bar
    /// and shows 134.
    /// </summary>
    public static TheoryData<float, float, float, Color, string> Readings => new()
    {
        { 300f, 300f, 1f, Green, "100" },
        { 299f, 300f, 299f / 300f, Green, "100" },
        { 151f, 300f, 151f / 300f, Green, "51" },
        { 180f, 300f, 0.6f, Green, "60" },
        { 150f, 300f, 0.5f, Orange, "50" },
        { 90f, 300f, 0.3f, Orange, "30" },
        { 45f, 300f, 0.15f, Red, "15" },
        { 76f, 300f, 76f / 300f, Orange, "26" },
        { 75f, 300f, 0.25f, Red, "25" },
        { 1f, 300f, 1f / 300f, Red, "1" },
        { 0f, 300f, 0f, Red, "0" },
        { -100f, 300f, 0f, Red, "00" },
        { 400f, 300f, 1f, Green, "134" },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void SetHealth_ShowsTheShareLeft(float current, float max, float fill, Color color, string label)
    {
        using var runner = new HeadlessRunner();
        var bar = runner.Scene.CreateObject("bar").AddComponent(new HealthBarUI
        {
            fillImage = runner.Scene.CreateObject("fill").AddComponent<Image>(),
            healthText = runner.Scene.CreateObject("label").AddComponent<TextLabel>(),
        });

        bar.SetHealth(current, max);

        // Compared to five decimals because shares such as 299/300 have no exact float value.
        Assert.Equal(fill, bar.fillImage!.FillAmount, 5);
        Assert.Equal(color, bar.fillImage.Color);
        Assert.Equal(label, bar.healthText!.Text);
    }

    [Fact]
    public void TheMainCamera_IsTakenOnFirstActivation()
    {
        using var runner = new HeadlessRunner();
        var cameraObject = runner.Scene.CreateObject("camera");
        // The tag marks this camera as the main one; the bar gets no camera from the test and has
        // to find it during the step.
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        var bar = runner.Scene.CreateObject("bar").AddComponent(new HealthBarUI { fillImage = runner.Scene.CreateObject("fill").AddComponent<Image>() });

        runner.Step(1);

        Assert.Same(camera, bar.cam);
        Assert.Equal(new System.Numerics.Vector3(0f, 1.5f, 0f), bar.offset);
    }
}
