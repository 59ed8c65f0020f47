/// <summary>
/// How one enemy kind walks and fights: the values its template gives its <see cref="EnemyMovement"/>,
/// <see cref="EnemyAttack"/> and <see cref="Enemy"/>. Each kind's values are in its own file with the content.
/// </summary>
public sealed record EnemyTuning
{
    public required EnemyName Kind { get; init; }

    /// <summary>Full hit points (shield bearers absorb two more hits with their shield).</summary>
    public required int MaxHP { get; init; }

    public required bool IsRanged { get; init; }

    /// <summary>Walking speed, units per second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>
    /// Horizontal distance a ranged kind stops at, before its row's extra of up to 6.5: at most 5.5, so the farthest
    /// row still stands on the screen (which ends some 13 units right of the castle), in reach of the bow.
    /// </summary>
    public float StopDistance { get; init; } = 5f;

    /// <summary>Horizontal distance a melee kind stops and attacks at.</summary>
    public float MeleeStopDistance { get; init; } = 1.5f;

    /// <summary>Seconds between melee attempts; a kind's swing may refuse an attempt while it cools down.</summary>
    public float MeleeRate { get; init; } = 2f;

    /// <summary>Damage of the kind's own swing (grunt, shield bearer, raider, assassin); the others' lunge deals none.</summary>
    public int SwingDamage { get; init; }

    /// <summary>How the attack component attacks; none for the kinds whose swing does all their damage.</summary>
    public EnemyAttack.AttackType? AttackType { get; init; }

    /// <summary>Damage of the attack component's melee hit or its projectile's direct hit.</summary>
    public int AttackDamage { get; init; }

    /// <summary>Seconds between the attack component's hits or shots.</summary>
    public float AttackCooldown { get; init; } = 2f;

    /// <summary>
    /// Straight-line distance to the castle at which the attack component hits (melee) or fires (ranged). It reaches
    /// the farthest stop of every row, the rows spreading up to 2.4 (melee) or 4.8 (ranged) units below the spawn
    /// point; a ranged kind's is <see cref="RANGED_REACH"/>, so it fires only once it is on the screen.
    /// </summary>
    public float AttackRange { get; init; }

    /// <summary>
    /// Where a ranged kind starts shooting: the farthest stop (5.5 + 6.5) with the rows' drop below the spawn
    /// point, and short of the screen's right edge, so nothing shoots at the castle from out of sight.
    /// </summary>
    public const float RANGED_REACH = 13f;

    public EnemyProjectileKind Projectile { get; init; }

    /// <summary>
    /// Gives the components this row's values: the kind, walking and stopping, the melee rate and the kind's swing
    /// damage, and the attack's type, damage, cooldown and range. The projectile template is the content's to set.
    /// </summary>
    public void ApplyTo(EnemyMovement movement, EnemyAttack? attack = null, Enemy? vitals = null)
    {
        movement.enemyName = Kind;
        movement.isRangedEnemy = IsRanged;
        movement.moveSpeed = MoveSpeed;
        movement.stopDistance = StopDistance;
        movement.meleeStopDistance = MeleeStopDistance;
        movement.meleeRate = MeleeRate;
        switch (Kind)
        {
            case EnemyName.Grunt:
                movement.gruntDamage = SwingDamage;
                break;
            case EnemyName.ShieldBearer:
                movement.shieldDamage = SwingDamage;
                break;
            case EnemyName.Raider:
                movement.raiderDamage = SwingDamage;
                break;
            case EnemyName.Assassin:
                movement.assassinDamage = SwingDamage;
                break;
        }

        if (attack is not null && AttackType is { } attackType)
        {
            attack.attackType = attackType;
            attack.damage = AttackDamage;
            attack.attackCooldown = AttackCooldown;
            if (attackType == EnemyAttack.AttackType.Melee)
            {
                attack.meleeRange = AttackRange;
            }
            else
            {
                attack.combatRange = AttackRange;
            }
        }

        if (vitals is not null)
        {
            vitals.maxHP = MaxHP;
        }
    }
}
