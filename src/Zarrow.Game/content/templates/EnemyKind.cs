using Zarrow.Game.Content.Pictures;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// Everything that makes one enemy kind, kept in the kind's own file: its tier, the coins it pays, how it walks
/// and fights, the particles it gives off (none for plain fighters) and how its pictures are drawn.
/// </summary>
public sealed record EnemyKind
{
    public const int BASIC_COINS = 5;
    public const int MID_COINS = 8;
    public const int ELITE_COINS = 15;

    public required EnemyName Kind { get; init; }

    public required EnemyTier Tier { get; init; }

    public required int CoinsReward { get; init; }

    public required EnemyTuning Tuning { get; init; }

    public EmitterStyle? Emitter { get; init; }

    /// <summary>Draws the kind's pictures on its rig and says how they are assembled.</summary>
    internal Func<EnemyRig, EnemyLook> Look { get; init; } = null!;

    /// <summary>Outline width of the kind's pictures, in picture pixels; the big kinds draw bolder.</summary>
    public float OutlineWidth { get; init; } = EnemyRig.DefaultOutlineWidth;

    /// <summary>The kind's id in the enemy registry and the catalogue: its name ("Grunt").</summary>
    public string Id => Kind.ToString();

    /// <summary>The kind's part of its picture names ("enemy.grunt.body"): its name starting in lower case.</summary>
    public string PictureKind => char.ToLowerInvariant(Id[0]) + Id[1..];
}
