namespace Zarrow.Game.Content.Templates;

/// <summary>How strong a kind is; sets the width of its health bar.</summary>
public enum EnemyTier
{
    Basic,
    Mid,
    Elite,
    Boss,
}
