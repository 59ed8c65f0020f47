using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// A health bar: a fill image coloured green, orange or red by the share of hit points left, and an optional
/// label with the percentage. Used by the castle and by every enemy.
/// </summary>
public sealed class HealthBarUI : Component
{
    private static readonly Color HealthyColor = new(0.254f, 0.537f, 0.145f, 1f);
    private static readonly Color WoundedColor = new(1f, 0.647f, 0f, 1f);
    private static readonly Color CriticalColor = new(1f, 0f, 0f, 1f);

    /// <summary>The bar; required.</summary>
    public Image? fillImage;

    /// <summary>Shows the remaining percentage, without a percent sign.</summary>
    public TextLabel? healthText;

    /// <summary>The object the bar belongs to; set by its owner. The bar stores it and does not move with it.</summary>
    public Transform? followTarget;

    public Vector3 offset = new(0f, 1.5f, 0f);

    /// <summary>The scene's main camera, taken on first activation.</summary>
    public Camera? cam;

    /// <summary>
    /// Shows <paramref name="current"/> / <paramref name="max"/>: the fill clamped to 0..1 and its colour, and
    /// the unclamped percentage rounded up ("00" when negative).
    /// </summary>
    public void SetHealth(float current, float max)
    {
        var ratio = max > 0f ? current / max : 0f;
        var fill = Math.Clamp(ratio, 0f, 1f);
        if (fillImage.Exists())
        {
            fillImage.FillAmount = fill;
            fillImage.Color = fill > 0.5f ? HealthyColor : fill > 0.25f ? WoundedColor : CriticalColor;
        }

        if (healthText.Exists())
        {
            // Scaled before dividing, so whole shares such as 90 of 300 stay whole and do not round up past them.
            var percent = max > 0f ? current * 100f / max : 0f;
            healthText.Text = percent < 0f
                ? "00"
                : NumberText.Of((int)MathF.Ceiling(percent));
        }
    }

    protected override void OnStart()
    {
        cam = Camera.Main;
        if (!fillImage.Exists())
        {
            Runtime.Log.Error($"The health bar '{Name}' has no fill image.");
        }
    }
}
