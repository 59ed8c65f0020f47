using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by the pointer: a press on the track
/// jumps the value to the pointer, a press on the handle grabs it where it was held, and dragging follows the
/// pointer until release. The track is the handle's parent rectangle, else the fill's parent, else the slider's
/// own. The slider keeps the fill stretched from the start to the value and the handle's anchors at the value.
/// </summary>
public sealed class Slider : Control
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private float grabOffset;
    private RectLayout? fillRect;
    private RectLayout? handleRect;
    private SliderDirection direction = SliderDirection.LeftToRight;

    /// <summary>Fired with the new value whenever the value changes, whether set by code or by the pointer.</summary>
    public GameEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            SetValue(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            SetValue(this.value, notify: true);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            SetValue(this.value, notify: true);
        }
    }

    /// <summary>The value, clamped to the range; setting a different value fires <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    /// <summary>The rectangle stretched from the start of the track to the value.</summary>
    public RectLayout? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The rectangle anchored at the value.</summary>
    public RectLayout? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Sets the value without firing <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, notify: false);

    internal override void PointerDown(Vector2 screenPosition)
    {
        grabOffset = 0f;
        if (handleRect.Exists() && handleRect.SceneObject.ActiveInHierarchy)
        {
            if (TryScreenToCanvas(screenPosition, out var canvasPoint)
                && handleRect.ContainsCanvasPoint(canvasPoint)
                && TrackPosition(screenPosition, out var pressed))
            {
                grabOffset = pressed - NormalizedValue;
            }
        }

        PointerDrag(screenPosition);
    }

    internal override void PointerDrag(Vector2 screenPosition)
    {
        if (IsInteractable && TrackPosition(screenPosition, out var position))
        {
            NormalizedValue = position - grabOffset;
        }
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        UpdateVisuals();
    }

    // The pointer's position along the track as a fraction of it, in the slider's direction, unclamped.
    private bool TrackPosition(Vector2 screenPosition, out float position)
    {
        position = 0f;
        var track = handleRect.Exists() ? handleRect.Transform.Parent
            : fillRect.Exists() ? fillRect.Transform.Parent
            : null;
        var node = LayoutMath.Compute(track ?? Transform, includeStateScale: false);
        if (!Matrix3x2.Invert(node.ToCanvas, out var toLayout) || !TryScreenToCanvas(screenPosition, out var canvasPoint))
        {
            return false;
        }

        var local = Vector2.Transform(canvasPoint, toLayout);
        var rect = node.Rect;
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var length = horizontal ? rect.Width : rect.Height;
        if (length <= 0f)
        {
            return false;
        }

        var along = horizontal ? (local.X - rect.X) / length : (local.Y - rect.Y) / length;
        position = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom ? 1f - along : along;
        return true;
    }

    private void SetValue(float newValue, bool notify)
    {
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var clamped = float.IsNaN(newValue) ? low : Math.Clamp(newValue, low, high);
        if (wholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }

        if (clamped == value)
        {
            UpdateVisuals();
            return;
        }

        value = clamped;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        var fraction = Math.Clamp(NormalizedValue, 0f, 1f);
        var reversed = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var start = reversed ? 1f - fraction : 0f;
        var end = reversed ? 1f : fraction;
        var at = reversed ? 1f - fraction : fraction;

        if (fillRect.Exists())
        {
            fillRect.AnchorMin = horizontal ? new Vector2(start, 0f) : new Vector2(0f, start);
            fillRect.AnchorMax = horizontal ? new Vector2(end, 1f) : new Vector2(1f, end);
        }

        if (handleRect.Exists())
        {
            handleRect.AnchorMin = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            handleRect.AnchorMax = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }
}
