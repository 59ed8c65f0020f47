namespace Zarrow.Platform.Audio;

/// <summary>
/// The one rule for how many voices sound at once, shared by the mixer and the headless stand-in so that a run
/// without a device hears what a player would: at most <see cref="PerClip"/> voices of one clip and
/// <see cref="InAll"/> in all. A new voice beyond either takes the place of the oldest one-shot (of that clip,
/// or of any clip); a loop or a source's own clip is never taken.
/// </summary>
internal static class VoiceCap
{
    public const int PerClip = 4;
    public const int InAll = 32;

    /// <summary>Where the voice to give up before <paramref name="clip"/> starts another is; -1 when there is room.</summary>
    public static int IndexToStealFor<T>(List<T> voices, AudioClip clip)
        where T : IVoice
    {
        var ofClip = 0;
        var live = 0;
        foreach (var voice in voices)
        {
            if (voice.IsLive)
            {
                live++;
                ofClip += ReferenceEquals(voice.Clip, clip) ? 1 : 0;
            }
        }

        if (ofClip >= PerClip)
        {
            return Oldest(voices, clip);
        }

        return live >= InAll ? Oldest(voices, null) : -1;
    }

    private static int Oldest<T>(List<T> voices, AudioClip? clip)
        where T : IVoice
    {
        var oldest = -1;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (voice.IsLive && voice.IsOneShot && (clip is null || ReferenceEquals(voice.Clip, clip)) &&
                (oldest < 0 || voice.Order < voices[oldest].Order))
            {
                oldest = i;
            }
        }

        return oldest;
    }
}
