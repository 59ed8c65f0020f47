/*
 * Checks how pointer and key events that arrive between frames become the state a frame sees.
 * SetPointer, MovePointer and PressKey only collect changes; Latch, called once per frame,
 * publishes them and drops the down and up marks of the frame before. Most tests call Latch by
 * hand, and the last one lets a runner's frames do it.
 */
using System.Numerics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Input;

namespace Zarrow.Platform.Tests.Input;

public class InputStateTests
{
    private static readonly Vector2 Somewhere = new(640f, 360f);

    [Fact]
    public void APressAndReleaseBetweenTwoFrames_CountsAsAPressAndARelease()
    {
        var input = new InputState();

        input.SetPointer(true, Somewhere);
        input.SetPointer(false, Somewhere);
        // Down and up are remembered as events, while held is the state at the moment of the
        // latch. A quick tap therefore shows both events though the pointer is no longer held.
        input.Latch();

        Assert.True(input.PointerDown);
        Assert.True(input.PointerUp);
        Assert.False(input.PointerHeld);
        Assert.Equal(Somewhere, input.PointerPosition);

        input.Latch();
        Assert.False(input.PointerDown);
        Assert.False(input.PointerUp);
    }

    [Fact]
    public void AHeldPointer_GoesDownInOneFrameAndUpInTheFrameAfterTheRelease()
    {
        var input = new InputState();
        var frames = new List<(bool Down, bool Held, bool Up)>();

        // Stands for one game frame: latches, then notes what the game would see in it.
        void Frame()
        {
            input.Latch();
            frames.Add((input.PointerDown, input.PointerHeld, input.PointerUp));
        }

        input.SetPointer(true, Somewhere);
        Frame();
        Frame();
        input.SetPointer(false, Somewhere);
        Frame();
        Frame();

        // Down and up each last one frame. Held covers the first two frames and is already false
        // in the frame that reports up.
        Assert.Equal(
            new[] { (true, true, false), (false, true, false), (false, false, true), (false, false, false) },
            frames);
    }

    [Fact]
    public void AReleaseAndPressBetweenFrames_CountsAsBoth()
    {
        var input = new InputState();
        input.SetPointer(true, Somewhere);
        input.Latch();

        // The pointer is held before and after, so comparing the two states alone would miss this
        // release and press.
        input.SetPointer(false, Somewhere);
        input.SetPointer(true, Somewhere);
        input.Latch();

        Assert.True(input.PointerDown);
        Assert.True(input.PointerUp);
        Assert.True(input.PointerHeld);
    }

    [Fact]
    public void ThePointerPosition_ChangesOnlyAtTheNextLatch()
    {
        var input = new InputState();
        input.SetPointer(true, Somewhere);
        input.Latch();

        input.MovePointer(new Vector2(10f, 20f));
        Assert.Equal(Somewhere, input.PointerPosition);

        input.Latch();
        Assert.Equal(new Vector2(10f, 20f), input.PointerPosition);
        Assert.True(input.PointerHeld);
        Assert.False(input.PointerDown);
    }

    [Fact]
    public void AKey_IsDownForExactlyOneFrame()
    {
        var input = new InputState();

        input.PressKey(Key.Tab);
        // Two presses before one latch still make a single frame of down; the second isn't saved
        // for a later frame.
        input.PressKey(Key.Tab);
        Assert.False(input.KeyDown(Key.Tab));

        input.Latch();
        Assert.True(input.KeyDown(Key.Tab));
        Assert.False(input.KeyDown(Key.Escape));

        input.Latch();
        Assert.False(input.KeyDown(Key.Tab));
    }

    [Fact]
    public void ScriptedInput_IsSeenByTheGameInTheNextFrame()
    {
        using var runner = new HeadlessRunner();
        var seen = new List<string>();
        // The reader goes through the static GameInput, which works here because the action runs
        // within the runner's frame.
        runner.Scene.CreateObject("Reader").AddComponent(new Tests.SceneGraph.FrameAction(() =>
            seen.Add($"{GameInput.PointerDown} {GameInput.PointerHeld} {GameInput.KeyDown(Key.Space)} {GameInput.PointerPosition}")));

        runner.Input.SetPointer(true, Somewhere);
        runner.Input.PressKey(Key.Space);
        runner.Step(2);

        // Down and the key show in the first frame only, while held and the position last into the
        // second, as no release was sent.
        Assert.Equal(new[] { "True True True <640, 360>", "False True False <640, 360>" }, seen);
    }
}
