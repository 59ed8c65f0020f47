namespace Zarrow.Platform.UI;

/// <summary>How a control shows its state.</summary>
public enum ControlTransition
{
    None,

    /// <summary>Its target graphic's colour is multiplied by the state's colour.</summary>
    ColorTint,

    /// <summary>It is drawn scaled about its pivot by the state's scale, children included; hit-testing ignores this scale.</summary>
    Scale,
}
