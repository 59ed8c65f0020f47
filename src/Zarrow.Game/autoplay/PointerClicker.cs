using System.Numerics;
using Zarrow.Platform.Input;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// Clicks a control the way a finger does, one step a frame: lift over it, press on it, lift again. It finds the
/// control's middle on the screen from its place on its canvas, so it clicks what the screen shows there.
/// </summary>
public sealed class PointerClicker
{
    private Control? target;
    private int step;

    /// <summary>Starts clicking <paramref name="control"/> from the next frame, dropping any click under way.</summary>
    public void Click(Control control)
    {
        target = control;
        step = 0;
    }

    /// <summary>Sets the pointer for the next frame's step; false once the click is done or its control is gone.</summary>
    public bool Step(InputState input)
    {
        if (target is null)
        {
            return false;
        }

        if (!target.IsActiveAndEnabled || ScreenMiddle(target) is not { } middle)
        {
            target = null;
            return false;
        }

        input.SetPointer(step == 1, middle);
        step++;
        if (step > 2)
        {
            target = null;
        }

        return true;
    }

    private static Vector2? ScreenMiddle(Control control)
    {
        var canvas = control.Canvas;
        if (canvas is null || canvas.RenderMode != CanvasRenderMode.Screen)
        {
            return null;
        }

        var layout = control.Layout;
        return canvas.Scaler.CanvasToScreen(Vector2.Transform(layout.Rect.Center, layout.LocalToCanvas));
    }
}
