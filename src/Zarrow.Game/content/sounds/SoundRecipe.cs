namespace Zarrow.Game.Content.Sounds;

/// <summary>How one clip is made: its name, length, whether it loops, its loudness against the others and what to draw.</summary>
internal sealed record SoundRecipe(string Name, float Length, Action<SoundCanvas> Draw, float Loudness = 1f, bool Loops = false);
