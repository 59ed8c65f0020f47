using System.Diagnostics.CodeAnalysis;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised. Each clip is named after the field that receives it: the audio
/// service's effect fields (shootClip, hitClip, …), the catapult's ability clip fields, and for looping sounds
/// the audio source fields that play them (bladeAudioSource, healthBoostSFX, wheelAudio); the two music loops
/// are battleMusic and menuMusic. Clips are made as generators, so a run that never reads samples (headless)
/// never synthesises anything, and a clip is synthesised once, the first time it is read.
/// </summary>
public sealed class SoundLibrary
{
    public const int SampleRate = 22050;

    /// <summary>
    /// The mix gain the clips are made for (+8 dB): music at its default volume then sits near -17 LUFS, and a
    /// battle's effects reach the mixer's limiter only at their peaks.
    /// </summary>
    public const float MixGain = 2.5f;

    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> loops = new(StringComparer.Ordinal);
    private readonly List<string> names = new();

    public SoundLibrary()
    {
        foreach (var recipe in EffectRecipes.All.Concat(AbilityRecipes.All).Concat(RewardRecipes.All).Concat(MusicRecipes.All))
        {
            clips[recipe.Name] = AudioClip.FromGenerator(recipe.Name, recipe.Length, SampleRate, samples => Synthesise(recipe, samples));
            names.Add(recipe.Name);
            if (recipe.Loops)
            {
                loops.Add(recipe.Name);
            }
        }
    }

    /// <summary>The library of the current run, made on first use and shared by every scene.</summary>
    public static SoundLibrary Current => Runtime.Current.Assets.GetOrAdd(() => new SoundLibrary());

    /// <summary>Every clip name, effects first in the audio service's field order, then abilities, loops and music.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>The clip named <paramref name="name"/>, or none (logged as an error) for a name the library does not have.</summary>
    public AudioClip? Get(string name)
    {
        if (TryGet(name, out var clip))
        {
            return clip;
        }

        Runtime.CurrentOrNone?.Log.Error($"No sound named '{name}'; that clip stays empty.");
        return null;
    }

    public bool TryGet(string name, [NotNullWhen(true)] out AudioClip? clip) => clips.TryGetValue(name, out clip);

    /// <summary>True for clips made to repeat seamlessly (music and the flame, blade and wheel loops).</summary>
    public bool IsLoop(string name) => loops.Contains(name);

    private static void Synthesise(SoundRecipe recipe, float[] samples)
    {
        var canvas = new SoundCanvas(samples, SampleRate, recipe.Loops, Seed(recipe.Name));
        recipe.Draw(canvas);
        canvas.Finish(recipe.Loudness);
    }

    /// <summary>A seed fixed by the name (FNV-1a), so each clip sounds the same on every run.</summary>
    private static uint Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var character in name)
        {
            hash = (hash ^ character) * 16777619u;
        }

        return hash;
    }
}
