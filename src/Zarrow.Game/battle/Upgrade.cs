using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

/// <summary>One upgrade of the deck: what its card shows and the effect that choosing it fires.</summary>
public sealed class Upgrade
{
    public string name = string.Empty;
    public string description = string.Empty;
    public UpgradeType type;
    public Picture? icon;

    /// <summary>The upgrade's effect: listeners attached by the designer.</summary>
    public GameEvent onUpgradeApplied = new("an upgrade's effect");
}
