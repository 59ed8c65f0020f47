using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Sounds;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// The run's sound mixed into the sinks it has (the speakers, a recording): started on the runtime, and at the end
/// its figures put in the run report and the runtime left on silence, so the sinks can close.
/// </summary>
public static class SinkMix
{
    /// <summary>Sends the runtime's sound to the sinks that are there; with none, null and the sound left as it is.</summary>
    public static MixingAudioBackend? Start(Runtime runtime, params IAudioSink?[] sinks)
    {
        var present = sinks.OfType<IAudioSink>().ToArray();
        if (present.Length == 0)
        {
            return null;
        }

        var mix = new MixingAudioBackend(present, SoundLibrary.MixGain);
        runtime.Audio.UseBackend(mix);
        return mix;
    }

    /// <summary>Reports the mix's figures and leaves the runtime on silence; nothing without a mix.</summary>
    public static void Stop(Runtime runtime, RunReport report, MixingAudioBackend? mix)
    {
        if (mix is null)
        {
            return;
        }

        AudioReport.Set(report, mix.Statistics);
        runtime.Audio.UseBackend(new HeadlessAudioBackend(recordsPlays: false));
    }
}
