/*
 * Opens the daily reward and the spin wheel panel from the menu's side buttons and checks that
 * neither the window nor its ribbon covers the star and coin counters.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Content.Scenes;

public class RewardPanelsLayoutTests
{
    [Theory]
    [InlineData(DailyRewardPanel.SIDE_BUTTON_NAME, DailyRewardPanel.PANEL_NAME)]
    [InlineData(SpinWheelPanel.SIDE_BUTTON_NAME, SpinWheelPanel.PANEL_NAME)]
    public void AnOpenRewardPanel_LeavesTheBalanceCountersInSight(string sideButton, string panelName)
    {
        using var run = new MenuRun();
        run.ButtonAt($"{MainMenuScene.SIDE_BUTTONS_NAME}/{sideButton}").Click();
        run.Runner.Step(1);

        // The wheel panel's window name is used for both panels, so the two have to keep the same
        // name.
        var window = run.Screen.Transform.Find(panelName)!.Find(SpinWheelPanel.WINDOW_NAME)!;
        var ribbon = window.Find("Ribbon")!.SceneObject.GetComponent<RectLayout>()!.Rect;
        var frame = window.SceneObject.GetComponent<RectLayout>()!.Rect;
        foreach (var counter in new[] { "Star Counter", "Coin Counter" })
        {
            var plate = run.Screen.Transform.Find(counter)!.SceneObject.GetComponent<RectLayout>()!.Rect;
            Assert.False(Overlap(ribbon, plate), $"{panelName}'s ribbon covers the {counter}.");
            Assert.False(Overlap(frame, plate), $"{panelName}'s window covers the {counter}.");
        }
    }

    /// <summary>
    /// Edges that merely touch do not count: spans 0 to 10 and 10 to 20 fail the test 10 &lt; 10.
    /// </summary>
    private static bool Overlap(UIRect a, UIRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
