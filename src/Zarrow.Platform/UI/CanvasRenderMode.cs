namespace Zarrow.Platform.UI;

public enum CanvasRenderMode
{
    /// <summary>Fitted into the screen over the world.</summary>
    Screen,

    /// <summary>Placed in the world by the canvas object's transform, like a sprite; drawn after the world's renderers and before screen canvases.</summary>
    World,
}
