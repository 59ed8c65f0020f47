using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// Plays the screens around the battle as a new player would, through the pointer only: every so often it asks
/// its steps which button to press on what the screen shows, moves the pointer onto it, presses and lets go.
/// It waits a moment of real time between presses, as a person reads the screen.
/// </summary>
public sealed class MenuBot : Component
{
    /// <summary>Seconds of real time between one press and looking for the next.</summary>
    public float thinkingTime = 0.6f;

    private enum Phase
    {
        Thinking,
        Pointing,
        Pressing,
    }

    private Phase phase;
    private float waited;
    private Button? target;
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
                if (waited < thinkingTime || !TryChoose())
                {
                    return;
                }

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
                target = null;
                return;
        }
    }

    private bool TryChoose()
    {
        foreach (var step in Steps)
        {
            var button = step.Pick(SceneObject.Scene);
            if (CanPress(button) && TryScreenPoint(button!, out pointAt))
            {
                target = button;
                return true;
            }
        }

        return false;
    }
}
