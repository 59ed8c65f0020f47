using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// Plays the screens around the battle as a new player would, through the pointer only: every so often it asks
/// its steps which button to press on what the screen shows, moves the pointer onto it, presses and lets go.
/// It waits a moment of real time between presses, as a person reads the screen; it presses only what lies on top,
/// and a panel left open that none of its steps knows is closed with Escape after a few idle looks.
/// </summary>
public sealed class MenuBot : Component
{
    /// <summary>Seconds of real time between one press and looking for the next.</summary>
    public float thinkingTime = 0.6f;

    /// <summary>Looks in a row with nothing to press while a menu panel is open, after which Escape closes it.</summary>
    public int idleLooksBeforeEscape = 5;

    private enum Phase
    {
        Thinking,
        Pointing,
        Pressing,
    }

    private Phase phase;
    private float waited;
    private int idleLooks;
    private Vector2 pointAt;

    /// <summary>What the bot knows to do, asked in this order; a new step goes where it should come first.</summary>
    public static IReadOnlyList<IMenuBotStep> Steps { get; } =
    [
        new AcceptPolicyStep(),
        new BattleResultStep(),
        new ClaimDailyRewardStep(),
        new SpendFreeSpinsStep(),
        new PlayLevelStep(),
        new PickModeStep(),
        new ShopStep(),
        new OpenModesStep(),
    ];

    /// <summary>Joins every scene the runtime activates from now on.</summary>
    public static void PlayTheMenus(Runtime runtime) =>
        runtime.Scenes.Activated.AddListener(scene => scene.CreateObject("Menu Bot").AddComponent<MenuBot>());

    /// <summary>The screen point at the middle of a control as drawn, if it is on a screen canvas.</summary>
    public static bool TryScreenPoint(UIElement element, out Vector2 screenPoint)
    {
        screenPoint = default;
        if (element.Canvas is not { RenderMode: CanvasRenderMode.Screen } canvas)
        {
            return false;
        }

        var layout = element.Layout;
        var centre = Vector2.Transform(layout.Rect.Center, layout.LocalToCanvas);
        screenPoint = canvas.Scaler.CanvasToScreen(centre);
        return true;
    }

    /// <summary>Whether a button can be pressed now: shown, interactable and on screen.</summary>
    public static bool CanPress(Button? button) =>
        button.Exists() && button.SceneObject.ActiveInHierarchy && button.IsInteractable;

    protected override void OnLateUpdate()
    {
        var input = Runtime.Input;
        switch (phase)
        {
            case Phase.Thinking:
                waited += Runtime.Time.UnscaledDeltaTime;
                if (waited < thinkingTime)
                {
                    return;
                }

                if (!TryChoose())
                {
                    waited = 0f;
                    EscapeAPanelLeftOpen(input);
                    return;
                }

                idleLooks = 0;
                input.SetPointer(false, pointAt);
                phase = Phase.Pointing;
                return;
            case Phase.Pointing:
                input.SetPointer(true, pointAt);
                phase = Phase.Pressing;
                return;
            default:
                input.SetPointer(false, pointAt);
                phase = Phase.Thinking;
                waited = 0f;
                return;
        }
    }

    private bool TryChoose()
    {
        foreach (var step in Steps)
        {
            var button = step.Pick(SceneObject.Scene);
            if (CanPress(button) && TryScreenPoint(button!, out pointAt) && IsOnTop(button!, pointAt))
            {
                return true;
            }
        }

        return false;
    }

    // A button under a panel is not pressed: what the pointer would hit there must be the button or a part of it.
    private bool IsOnTop(Button button, Vector2 screenPoint) =>
        UISystem.Of(Runtime).Raycast(screenPoint) is { } hit && hit.SceneObject.GetComponentInParent<Button>() == button;

    // A panel that no step knows (a reward popping up, say) is closed as a person would: with Escape.
    private void EscapeAPanelLeftOpen(InputState input)
    {
        if (SceneObject.Scene.FindComponent<MenuPanels>() is not { AnyOpen: true })
        {
            idleLooks = 0;
            return;
        }

        if (++idleLooks >= idleLooksBeforeEscape)
        {
            idleLooks = 0;
            input.PressKey(Key.Escape);
        }
    }
}
