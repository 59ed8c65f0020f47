using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Tests.Audio;

/// <summary>A fresh runtime on its recording headless backend, stepped at 60 frames a second.</summary>
internal sealed class AudioFixture
{
    public const float Frame = 1f / 60;

    public Runtime Runtime { get; } = new(new RuntimeOptions { RandomSeed = 1 });

    public HeadlessAudioBackend Backend => (HeadlessAudioBackend)Runtime.Audio.Backend;

    /// <summary>A silent clip of the given length at 1000 samples a second.</summary>
    public static AudioClip Clip(string name, float seconds) => new(name, new float[(int)MathF.Round(seconds * 1000)], 1000);

    public AudioSource AddSource(string name = "speaker") => Runtime.ActiveScene.CreateObject(name).AddComponent<AudioSource>();

    /// <summary>Runs whole frames covering <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }
}
