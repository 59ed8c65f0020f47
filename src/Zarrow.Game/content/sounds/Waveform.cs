namespace Zarrow.Game.Content.Sounds;

/// <summary>The basic shapes an oscillator can make.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
