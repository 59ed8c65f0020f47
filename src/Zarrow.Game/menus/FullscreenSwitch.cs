using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>A button that turns full screen on and off, its caption showing "ON" or "OFF"; F11 does the same.</summary>
public sealed class FullscreenSwitch : Component
{
    public Button? button;
    public TextLabel? caption;

    private bool shown;

    public void Toggle()
    {
        AudioManager.PlayClick();
        Runtime.App.Fullscreen = !Runtime.App.Fullscreen;
    }

    protected override void OnStart()
    {
        button?.OnClick.AddListener(Toggle);
        Show();
    }

    protected override void OnLateUpdate()
    {
        if (shown != Runtime.App.Fullscreen)
        {
            Show();
        }
    }

    private void Show()
    {
        shown = Runtime.App.Fullscreen;
        if (caption.Exists())
        {
            caption.Text = shown ? "ON" : "OFF";
        }
    }
}
