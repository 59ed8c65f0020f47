using System.Numerics;
using System.Runtime.CompilerServices;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// The user interface of one runtime: its live canvases, the graphics they draw in order, and the pointer.
/// World canvases draw first, then screen canvases, each kind by sort order, then creation order; within a canvas an object's graphics come before its
/// children's, children in order, so later graphics lie on top. Every frame, after the fixed physics steps and
/// before start-up hooks and updates, the topmost raycast-target graphic under the pointer is found and the
/// nearest enabled control at or above it gets the hover, press, drag and release. The pointer is not taken
/// away from the game: <see cref="IsPointerOverUI"/> says whether it lies on the interface this frame.
/// </summary>
public sealed class UISystem
{
    private static readonly ConditionalWeakTable<Runtime, UISystem> Systems = new();

    private readonly List<Canvas> canvases = new();
    private readonly List<UIDrawItem> drawItems = new();
    private readonly List<UIDrawItem> pointerItems = new();
    private readonly HashSet<Graphic> pointerTargets = new();
    private readonly HashSet<Transform> pointerPaths = new();
    private readonly List<Canvas> pointerCanvases = new();
    private Control? hovered;
    private Control? pressed;

    private UISystem(Runtime runtime)
    {
        Runtime = runtime;
    }

    public static UISystem Current => Of(Runtime.Current);

    public Runtime Runtime { get; }

    /// <summary>Live canvases, in draw order as of the last collection of draw items.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>True when the pointer lies on a raycast-target graphic this frame.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The topmost raycast-target graphic under the pointer this frame; none when the pointer is off the interface.</summary>
    public Graphic? PointerTarget { get; private set; }

    /// <summary>The control the pointer is over this frame.</summary>
    public Control? HoveredControl => hovered;

    /// <summary>
    /// True from a press that began on a raycast-target graphic (a control, or a veil that guards a panel) until
    /// the pointer is released: that press belongs to the interface, not to the world beneath it.
    /// </summary>
    public bool PressBelongsToInterface { get; private set; }

    public static UISystem Of(Runtime runtime) => Systems.GetValue(runtime, static r => new UISystem(r));

    /// <summary>
    /// Fills and returns a reused list of the graphics to draw, bottom first, with their final colours and clips.
    /// Fully transparent graphics are left out. The list is valid until the next call.
    /// </summary>
    public IReadOnlyList<UIDrawItem> CollectDrawItems()
    {
        Collect(drawItems, forPointer: false);
        return drawItems;
    }

    /// <summary>
    /// The topmost raycast-target graphic at a screen position, none if the position is off the interface. Only
    /// the branches that lead to a live raycast target are laid out: canvases of pictures alone, such as health
    /// bars, cost nothing here.
    /// </summary>
    public Graphic? Raycast(Vector2 screenPosition)
    {
        MarkPointerPaths();
        Collect(pointerItems, forPointer: true);
        Canvas? canvas = null;
        var onCanvas = false;
        var canvasPoint = Vector2.Zero;
        for (var i = pointerItems.Count - 1; i >= 0; i--)
        {
            var item = pointerItems[i];
            if (item.Canvas != canvas)
            {
                canvas = item.Canvas;
                onCanvas = canvas.TryScreenToCanvas(screenPosition, out canvasPoint);
            }

            if (onCanvas && item.Contains(canvasPoint))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    internal static void DispatchPointer(Runtime runtime)
    {
        if (Systems.TryGetValue(runtime, out var system))
        {
            system.DispatchPointer();
        }
    }

    // The list is put in draw order before each walk, so a removal may fill its gap with the last canvas.
    internal void Add(Canvas canvas)
    {
        if (canvas.ListIndex < 0)
        {
            canvas.ListIndex = canvases.Count;
            canvases.Add(canvas);
        }
    }

    internal void Remove(Canvas canvas)
    {
        var index = canvas.ListIndex;
        if (index < 0)
        {
            return;
        }

        canvases.RemoveBySwap(index).ListIndex = index;
        canvas.ListIndex = -1;
    }

    internal void SetPointerTarget(Graphic graphic, bool isTarget)
    {
        if (isTarget)
        {
            pointerTargets.Add(graphic);
        }
        else
        {
            pointerTargets.Remove(graphic);
        }
    }

    // Every node from a live raycast target up to the root, and the live canvases among them in draw order, so
    // the pointer's visit can leave out the rest.
    private void MarkPointerPaths()
    {
        pointerPaths.Clear();
        pointerCanvases.Clear();
        foreach (var target in pointerTargets)
        {
            var node = target.Transform;
            while (node is not null && pointerPaths.Add(node))
            {
                if (node.SceneObject.GetComponent<Canvas>() is { ListIndex: >= 0 } canvas)
                {
                    pointerCanvases.Add(canvas);
                }

                node = node.Parent;
            }
        }

        SortByDrawOrder(pointerCanvases);
    }

    private void DispatchPointer()
    {
        var input = Runtime.Input;
        var position = input.PointerPosition;
        var target = canvases.Count > 0 ? Raycast(position) : null;
        PointerTarget = target;
        IsPointerOverUI = target is not null;
        var control = target is null ? null : ControlOf(target);
        if (!input.PointerHeld && !input.PointerDown)
        {
            PressBelongsToInterface = false;
        }

        if (hovered != control && hovered.Exists())
        {
            hovered.IsPointerOver = false;
        }

        hovered = control;
        if (control is not null)
        {
            control.IsPointerOver = true;
        }

        if (input.PointerDown)
        {
            PressBelongsToInterface = target is not null;
            SetPressed(control is { IsInteractable: true } ? control : null);
            pressed?.PointerDown(position);
        }

        if (pressed is null)
        {
            return;
        }

        if (!pressed.IsActiveAndEnabled)
        {
            SetPressed(null);
        }
        else if (input.PointerHeld)
        {
            pressed.PointerDrag(position);
        }
        else
        {
            // Released this frame, or pressed and released between two frames.
            var released = pressed;
            var clicked = control == released && released.IsInteractable;
            SetPressed(null);
            released.PointerUp();
            if (clicked)
            {
                released.PointerClick();
            }
        }
    }

    private void SetPressed(Control? control)
    {
        if (pressed.Exists())
        {
            pressed.IsPressed = false;
        }

        pressed = control;
        if (control is not null)
        {
            control.IsPressed = true;
        }
    }

    // The nearest enabled control at or above a graphic, within its canvas.
    private static Control? ControlOf(Graphic graphic)
    {
        for (var node = graphic.Transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.ComponentList;
            Canvas? canvas = null;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Control { Enabled: true, IsDestroyed: false } control:
                        return control;
                    case Canvas found:
                        canvas = found;
                        break;
                }
            }

            if (canvas is not null)
            {
                return null;
            }
        }

        return null;
    }

    private void Collect(List<UIDrawItem> items, bool forPointer)
    {
        items.Clear();
        if (!forPointer)
        {
            SortByDrawOrder(canvases);
            for (var i = 0; i < canvases.Count; i++)
            {
                canvases[i].ListIndex = i;
            }
        }

        foreach (var canvas in forPointer ? pointerCanvases : canvases)
        {
            var context = new VisitContext(canvas, canvas.Scaler, canvas.CanvasToWorld, items, forPointer);
            var inherited = new Inherited(1f, BlocksRaycasts: true, IsClipped: false, Clip: default);
            Visit(canvas.Transform, LayoutNode.Root(canvas.Rect), inherited, context);
        }
    }

    private void Visit(Transform node, in LayoutNode layout, Inherited inherited, in VisitContext context)
    {
        var components = node.SceneObject.ComponentList;
        var state = inherited;
        var masks = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true, IsDestroyed: false } group:
                    state = state with
                    {
                        Alpha = state.Alpha * group.Alpha,
                        BlocksRaycasts = state.BlocksRaycasts && group.BlocksRaycasts,
                    };
                    break;
                case Mask { Enabled: true, IsDestroyed: false }:
                    masks = true;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                AddGraphic(graphic, layout, state, context);
            }
        }

        if (masks)
        {
            var clip = layout.Rect.Bounds(layout.ToCanvas);
            state = state with { IsClipped = true, Clip = state.IsClipped ? state.Clip.Intersect(clip) : clip };
        }

        var grid = LayoutMath.EnabledGrid(node.SceneObject);
        var cells = 0;
        if (grid is not null)
        {
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (LayoutMath.TakesGridCell(node.GetChild(i)))
                {
                    cells++;
                }
            }
        }

        var nextCell = 0;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            var slot = grid is not null && LayoutMath.TakesGridCell(child) ? nextCell++ : -1;
            var childObject = child.SceneObject;
            if (!childObject.ActiveInHierarchy || childObject.IsDestroyed || childObject.GetComponent<Canvas>() is not null ||
                (context.ForPointer && !pointerPaths.Contains(child)))
            {
                continue;
            }

            var childLayout = LayoutMath.Child(layout, child, grid, slot, cells, includeStateScale: !context.ForPointer);
            Visit(child, childLayout, state, context);
        }
    }

    private static void AddGraphic(Graphic graphic, in LayoutNode layout, in Inherited state, in VisitContext context)
    {
        if (context.ForPointer && (!graphic.RaycastTarget || !state.BlocksRaycasts))
        {
            return;
        }

        var color = graphic.Color;
        if (TintingControl(graphic) is { Enabled: true } control)
        {
            color *= control.StateTint;
        }

        color = color with { A = color.A * state.Alpha };
        if (!context.ForPointer && color.A <= 0f)
        {
            return;
        }

        context.Items.Add(new UIDrawItem
        {
            Graphic = graphic,
            Canvas = context.Canvas,
            Rect = layout.Rect,
            ToCanvas = layout.ToCanvas,
            Color = color,
            IsClipped = state.IsClipped,
            Clip = state.Clip,
            Scaler = context.Scaler,
            CanvasToWorld = context.CanvasToWorld,
        });
    }

    // The control whose state tints a graphic: one that took it as its target, else one on its own object.
    private static Control? TintingControl(Graphic graphic)
    {
        if (graphic.TintSource is { } source && source.Exists() && source.TargetGraphic == graphic)
        {
            return source;
        }

        var own = graphic.SceneObject.GetComponent<Control>();
        return own is not null && own.TargetGraphic == graphic ? own : null;
    }

    // The lists come nearly sorted: an insertion sort keeps them in order without allocating.
    private static void SortByDrawOrder(List<Canvas> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var canvas = list[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(list[j], canvas))
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = canvas;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b)
    {
        if (a.RenderMode != b.RenderMode)
        {
            return a.RenderMode == CanvasRenderMode.Screen;
        }

        return a.SortOrder != b.SortOrder ? a.SortOrder > b.SortOrder : a.Sequence > b.Sequence;
    }

    private readonly record struct Inherited(float Alpha, bool BlocksRaycasts, bool IsClipped, UIRect Clip);

    private readonly record struct VisitContext(
        Canvas Canvas,
        CanvasScaler Scaler,
        Matrix3x2 CanvasToWorld,
        List<UIDrawItem> Items,
        bool ForPointer);
}
