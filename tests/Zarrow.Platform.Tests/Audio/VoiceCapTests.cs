/*
 * Runs the same overload of one clip on the mixing and the headless backend and expects the same
 * voices to survive on both. The voices are started straight on the backend, with no source or
 * runtime between.
 */
using Zarrow.Platform.Audio;

namespace Zarrow.Platform.Tests.Audio;

/// <summary>A run without a device gives up the same voices as the mixer a player hears.</summary>
public class VoiceCapTests
{
    public static TheoryData<string> Backends() => ["mixer", "headless"];

    [Theory]
    [MemberData(nameof(Backends))]
    public void ASixthOneShotOfAClip_TakesTheOldestsPlaceButNeverALoops(string kind)
    {
        IAudioBackend backend = kind == "mixer" ? new MixingAudioBackend([]) : new HeadlessAudioBackend(recordsPlays: false);
        var clip = new AudioClip("die", new float[48_000], 48_000);
        backend.LoadClip(clip);
        backend.StartVoice(1, clip, new VoiceSettings(1f, 1f, true), oneShot: false);
        for (var id = 2; id <= 7; id++)
        {
            backend.StartVoice(id, clip, new VoiceSettings(1f, 1f, false), oneShot: true);
        }

        backend.Update(0.01f);

        // The clip lasts a second and only 0.01 s has passed, so no voice ended by itself. The
        // one-shots 2, 3 and 4 gave way to newer ones, while loop 1 stays although it is the
        // oldest.
        Assert.Equal([true, false, false, false, true, true, true], Enumerable.Range(1, 7).Select(backend.IsVoicePlaying));
    }
}
