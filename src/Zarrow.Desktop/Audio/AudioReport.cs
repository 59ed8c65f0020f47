using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Audio;

namespace Zarrow.Desktop.Audio;

/// <summary>The run report's "audio" figures: the mix's length, peak, loudness and voices (silence has no peak or loudness).</summary>
public static class AudioReport
{
    public const string KEY = "audio";

    public static void Set(RunReport report, MixStatistics statistics) => report.Set(KEY, new Dictionary<string, object?>
    {
        ["seconds"] = Math.Round(statistics.Seconds, 3),
        ["peakDbfs"] = Finite(statistics.PeakDbfs),
        ["loudnessLufs"] = Finite(statistics.LoudnessLufs),
        ["voicesStarted"] = statistics.VoicesStarted,
        ["voicesDropped"] = statistics.VoicesDropped,
        ["mostVoices"] = statistics.MostVoices,
    });

    private static double? Finite(double value) => double.IsFinite(value) ? Math.Round(value, 2) : null;
}
