namespace Zarrow.Game.Content.Sounds;

/// <summary>Which band a <see cref="Filter"/> lets through.</summary>
public enum FilterMode
{
    LowPass,
    HighPass,
    BandPass,
}
