using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;

namespace Zarrow.Desktop.Running;

/// <summary>Runs frames without a window at a fixed step of 1/60 s; nothing is drawn and no picture is rasterised.</summary>
public static class HeadlessLoop
{
    public const float FrameStep = 1f / 60f;

    /// <returns>How many frames ran: <paramref name="frames"/>, or fewer when the game quit.</returns>
    public static int Run(Runtime runtime, int frames)
    {
        runtime.Audio.UseBackend(new HeadlessAudioBackend(recordsPlays: false));
        var ran = 0;
        while (ran < frames && !runtime.App.QuitRequested)
        {
            runtime.Step(FrameStep);
            ran++;
        }

        return ran;
    }
}
