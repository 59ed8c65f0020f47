namespace Zarrow.Platform.UI;

/// <summary>What a control shows: the backend draws the state through the control's transition.</summary>
public enum ControlState
{
    Normal,

    /// <summary>The pointer is over the control.</summary>
    Hover,

    /// <summary>The pointer went down on the control and is still over it.</summary>
    Pressed,

    /// <summary>The control, or a canvas group above it, is not interactable.</summary>
    Disabled,
}
