using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// An interface element that takes the pointer: buttons and sliders. The pointer reaches a control through a
/// raycast-target graphic on its object or below it. The runtime's pointer dispatch tells it about hovering,
/// presses, drags and releases.
/// </summary>
public abstract class Control : UIElement
{
    private Graphic? targetGraphic;
    private bool targetChosen;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable here and under every canvas group above, and enabled on an active object.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled)
            {
                return false;
            }

            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    public ControlState State
    {
        get
        {
            if (!IsInteractable)
            {
                return ControlState.Disabled;
            }

            if (IsPointerOver)
            {
                return IsPressed ? ControlState.Pressed : ControlState.Hover;
            }

            return ControlState.Normal;
        }
    }

    /// <summary>True while the pointer is over the control (and nothing hides it).</summary>
    public bool IsPointerOver { get; internal set; }

    /// <summary>True from a press on the control until the pointer is released.</summary>
    public bool IsPressed { get; internal set; }

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    /// <summary>The graphic the colour tint applies to; unless one is set, the first graphic on the control's object.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (!targetChosen && !targetGraphic.Exists())
            {
                SetTarget(SceneObject.GetComponent<Graphic>());
            }

            return targetGraphic;
        }
        set
        {
            targetChosen = true;
            SetTarget(value);
        }
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color HoverColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public float HoverScale { get; set; } = 1.05f;

    public float PressedScale { get; set; } = 0.95f;

    public float DisabledScale { get; set; } = 1f;

    /// <summary>The colour the target graphic is multiplied by in the current state.</summary>
    public Color StateTint => Transition != ControlTransition.ColorTint ? Color.White : State switch
    {
        ControlState.Hover => HoverColor,
        ControlState.Pressed => PressedColor,
        ControlState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    /// <summary>The scale the control is drawn at in the current state.</summary>
    public float StateScale => Transition != ControlTransition.Scale || !Enabled ? 1f : State switch
    {
        ControlState.Hover => HoverScale,
        ControlState.Pressed => PressedScale,
        ControlState.Disabled => DisabledScale,
        _ => 1f,
    };

    /// <summary>The pointer went down on this control.</summary>
    internal virtual void PointerDown(Vector2 screenPosition)
    {
    }

    /// <summary>The pointer is held after going down on this control; called every frame it stays held.</summary>
    internal virtual void PointerDrag(Vector2 screenPosition)
    {
    }

    /// <summary>The pointer was released after going down on this control, over it or not.</summary>
    internal virtual void PointerUp()
    {
    }

    /// <summary>The pointer was released over this control after going down on it.</summary>
    internal virtual void PointerClick()
    {
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        _ = TargetGraphic;
    }

    protected internal override void OnDeactivate()
    {
        IsPointerOver = false;
        IsPressed = false;
    }

    /// <summary>The point of this control's canvas under a screen pixel.</summary>
    internal bool TryScreenToCanvas(Vector2 screenPoint, out Vector2 canvasPoint)
    {
        if (Canvas is { } canvas)
        {
            return canvas.TryScreenToCanvas(screenPoint, out canvasPoint);
        }

        var scaler = CanvasScaler.Fit(Runtime.Screen.Width, Runtime.Screen.Height, CanvasScaler.DefaultReferenceResolution);
        canvasPoint = scaler.ScreenToCanvas(screenPoint);
        return true;
    }

    private void SetTarget(Graphic? graphic)
    {
        if (targetGraphic is not null && targetGraphic.TintSource == this)
        {
            targetGraphic.TintSource = null;
        }

        targetGraphic = graphic;
        if (graphic is not null)
        {
            graphic.TintSource = this;
        }
    }
}
