/*
 * Drives the pointer through the battle scene to check who owns a press. xUnit creates a new
 * instance for each test, so each has its own run, already stepped past start-up. Press and
 * Release set the pointer and advance one frame, and points come either from a control's centre or
 * from a free spot in the field.
 */
using System.Numerics;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneInterface;

namespace Zarrow.Game.Tests.Content.Scenes;

/// <summary>A press that begins on the battle screen's interface belongs to it: the archer never aims from it.</summary>
public sealed class BattlePointerTests : IDisposable
{
    private readonly GamePlayRun run = new();
    private readonly PlayerCombat archer;
    private readonly SceneObject screen;

    public BattlePointerTests()
    {
        // The scene starts up on the first step, so the archer and screen are looked up only
        // afterwards.
        run.Step(10);
        archer = run.Scene.FindComponent<PlayerCombat>()!;
        screen = run.Scene.Find(SCREEN_NAME)!;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void PressingPauseThenResume_NeitherAimsNorShoots()
    {
        var pause = GamePlayRun.ButtonAt(screen, PAUSE_BUTTON_NAME);

        Press(At(pause));
        AssertNotAiming();
        Release(At(pause));
        Assert.True(run.Manager.isGamePaused);

        var resume = GamePlayRun.ButtonAt(run.Manager.pausePanel!, $"{WINDOW_NAME}/{RESUME_NAME}");
        Press(At(resume));
        // The button acts on release, not on press, so the game is still paused here.
        Assert.True(run.Manager.isGamePaused);
        Release(At(resume));
        Assert.False(run.Manager.isGamePaused);
        // Thirty more frames give a wrongly kept press time to show up as an aim or a shot.
        run.Step(30);

        AssertNotAiming();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnALockedBoostNeverAims_EvenDraggedIntoTheField(bool dragged)
    {
        // The cover can't be clicked, yet it must still take the press. Dragging off it changes
        // nothing, because ownership is settled where the press begins.
        var cover = run.Manager.bottomBoosts![0]!;
        Assert.False(cover.Interactable);

        Press(At(cover));
        if (dragged)
        {
            run.Runner.Input.MovePointer(FieldPoint());
        }

        run.Step(30);

        AssertNotAiming();
    }

    [Fact]
    public void APressInTheField_AimsAndShootsAtOnce()
    {
        Press(FieldPoint());

        Assert.True(archer.isManuallyAiming);
        Assert.Contains(archer.arrowPool, arrow => arrow.ActiveSelf);
        Assert.True(archer.aimLine!.PositionCount > 1);
    }

    [Fact]
    public void APanelOpenedOverTheField_TakesTheNextPress()
    {
        run.Manager.ShowPauseMenu();
        run.Step();
        run.Manager.ResumeGame();
        run.Manager.LevelFail();
        run.Step();

        Press(FieldPoint());
        // The pointer is still held down when the panel goes away, and the held press must not
        // pass to the archer.
        run.Manager.levelFailPanel!.SetActive(false);
        run.Manager.ResumeGame();
        run.Step(10);

        AssertNotAiming();
    }

    private void AssertNotAiming()
    {
        // Three signs have to agree: the aiming flag is off, no pooled arrow is in flight and the
        // aim line has no points.
        Assert.False(archer.isManuallyAiming);
        Assert.DoesNotContain(archer.arrowPool, arrow => arrow.ActiveSelf);
        Assert.Equal(0, archer.aimLine!.PositionCount);
    }

    private Vector2 At(Control control)
    {
        // Layout rectangles are in canvas units while the pointer works in screen pixels, so the
        // centre is converted.
        var canvas = screen.GetComponent<Canvas>()!;
        return canvas.Scaler.CanvasToScreen(control.GetComponent<RectLayout>()!.Rect.Center);
    }

    // Right of the boost row, at the bow's height: nothing of the interface is there.
    private Vector2 FieldPoint() => new(run.Runner.Runtime.Screen.Width * 0.8f, run.Runner.Runtime.Screen.Height * 0.55f);

    private void Press(Vector2 point)
    {
        // Input is only seen by a frame, hence the step after setting it.
        run.Runner.Input.SetPointer(true, point);
        run.Step();
    }

    private void Release(Vector2 point)
    {
        run.Runner.Input.SetPointer(false, point);
        run.Step();
    }
}
