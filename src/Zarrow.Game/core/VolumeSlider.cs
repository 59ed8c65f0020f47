using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>A volume slider bound to its setting: it shows the volume, then reports each change.</summary>
public static class VolumeSlider
{
    /// <summary>
    /// Sets a present slider to <paramref name="volume"/>, then adds <paramref name="onChange"/>; in that order, so
    /// starting up does not call back.
    /// </summary>
    public static void Bind(Slider? slider, float volume, Action<float> onChange)
    {
        if (slider.Exists())
        {
            slider.Value = volume;
            slider.OnValueChanged.AddListener(onChange);
        }
    }
}
