using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The shop screen's four tabs (arrows, stones, catapults, backgrounds): a tab's click shows its panel of item
/// buttons and hides the others, with the selected tab enlarged and bouncing and the others shrunk. The shop
/// opens on the arrows.
/// </summary>
public sealed class ShopUiView : Component
{
    private const int BOUNCE_OSCILLATIONS = 10;
    private const float BOUNCE_ELASTICITY = 1f;

    public Button? arrowButton;
    public Button? stoneButton;
    public Button? catapultButton;
    public Button? backgroundButton;
    public SceneObject? arrowPanel;
    public SceneObject? stonePanel;
    public SceneObject? catapultPanel;
    public SceneObject? backgroundPanel;

    /// <summary>Layout units the selected tab grows by, and the others shrink by, in each direction.</summary>
    public float sizeBonus = 15f;

    /// <summary>Strength of the selected tab's bounce.</summary>
    public float bounceScale = 0.1f;

    /// <summary>Seconds of the selected tab's bounce.</summary>
    public float bounceDuration = 0.3f;

    public ButtonSizeData[] buttonData = [];

    /// <summary>Shows <paramref name="targetPanel"/> alone and marks <paramref name="selectedButton"/> as the selected tab, with the click sound.</summary>
    public void OpenPanel(SceneObject? targetPanel, Button? selectedButton, bool animate)
    {
        AudioManager.PlayClick();

        SetShown(arrowPanel, false);
        SetShown(stonePanel, false);
        SetShown(catapultPanel, false);
        SetShown(backgroundPanel, false);

        var selectedRect = selectedButton.Exists() ? selectedButton.Layout : null;
        foreach (var entry in buttonData)
        {
            if (entry.rect is not { } rect || !rect.Exists())
            {
                continue;
            }

            var transform = rect.Transform;
            if (rect == selectedRect)
            {
                rect.Size = entry.originalSize + new Vector2(sizeBonus, sizeBonus);
                if (animate)
                {
                    Tween.Kill(transform);
                    transform.LocalScale = Vector3.One;
                    transform.TweenPunchScale(new Vector3(bounceScale, bounceScale, 0f), bounceDuration, BOUNCE_OSCILLATIONS, BOUNCE_ELASTICITY);
                }
            }
            else
            {
                rect.Size = entry.originalSize - new Vector2(sizeBonus, sizeBonus);
                transform.LocalScale = Vector3.One;
            }
        }

        SetShown(targetPanel, true);
    }

    protected override void OnStart()
    {
        buttonData = [SizeOf(arrowButton), SizeOf(stoneButton), SizeOf(catapultButton), SizeOf(backgroundButton)];
        Bind(arrowButton, arrowPanel);
        Bind(stoneButton, stonePanel);
        Bind(catapultButton, catapultPanel);
        Bind(backgroundButton, backgroundPanel);
        OpenPanel(arrowPanel, arrowButton, false);
    }

    private static ButtonSizeData SizeOf(Button? tab)
    {
        var rect = tab.Exists() ? tab.Layout : null;
        return new ButtonSizeData { rect = rect, originalSize = rect?.Size ?? Vector2.Zero };
    }

    private static void SetShown(SceneObject? panel, bool shown)
    {
        if (panel.Exists())
        {
            panel.SetActive(shown);
        }
    }

    private void Bind(Button? tab, SceneObject? panel)
    {
        if (tab.Exists())
        {
            tab.OnClick.AddListener(() => OpenPanel(panel, tab, true));
        }
    }
}
