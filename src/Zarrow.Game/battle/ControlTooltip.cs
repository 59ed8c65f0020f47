using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>Shows a tip over a control while the pointer rests on it, and hides it otherwise.</summary>
public sealed class ControlTooltip : Component
{
    public Control? control;
    public SceneObject? tip;

    protected override void OnUpdate()
    {
        if (control is null || tip is null)
        {
            return;
        }

        var show = control.IsPointerOver;
        if (tip.ActiveSelf != show)
        {
            tip.SetActive(show);
        }
    }

    protected override void OnDeactivate()
    {
        if (tip is not null && tip.ActiveSelf)
        {
            tip.SetActive(false);
        }
    }
}
