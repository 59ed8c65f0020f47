namespace Zarrow.Game.Content.Sounds;

/// <summary>The spin wheel's loop.</summary>
internal static class RewardRecipes
{
    private const float WheelLoopLength = 0.5f;

    private const int WheelTicksPerLoop = 6;

    public static IEnumerable<SoundRecipe> All =>
    [
        new(SoundNames.WheelLoop, WheelLoopLength, WheelTicks, Loudness: 0.45f, Loops: true),
    ];

    /// <summary>The wheel's pegs ticking past the pointer, evenly spaced so the loop can run at any pitch.</summary>
    private static void WheelTicks(SoundCanvas canvas)
    {
        for (var i = 0; i < WheelTicksPerLoop; i++)
        {
            var at = i * WheelLoopLength / WheelTicksPerLoop;
            canvas.Add(at, 0.001, new SynthNote { Frequency = 2200, Gain = 0.5f, Envelope = Envelope.Strike(0.012, 0.0005) });
            canvas.Add(at, 0.001, new SynthNote { Frequency = 600, Gain = 0.3f, Envelope = Envelope.Strike(0.02, 0.0005) });
            canvas.Add(at, 0.001, new NoiseBand { Gain = 0.4f, Envelope = Envelope.Strike(0.006, 0.0005), HighPassHz = 2000 });
        }
    }
}
