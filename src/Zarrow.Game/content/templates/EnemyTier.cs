namespace Zarrow.Game.Content.Templates;

/// <summary>How strong a kind is; sets the width of its health bar and how many the battle makes up front.</summary>
public enum EnemyTier
{
    Basic,
    Mid,
    Elite,
    Boss,
}
