using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// Makes each enemy of a kind a little its own, so a crowd reads as many: every time it comes out of the pool it
/// draws a walking speed, a bob length (and so a step out of phase with its neighbours) and, for melee kinds, a
/// stopping point a little short of the castle, each spread round the kind's designed value. The designed values
/// are taken once, when the enemy is made.
/// </summary>
public sealed class CrowdVariation : Component
{
    /// <summary>Largest share by which the walking speed differs from the kind's, either way.</summary>
    public float speedSpread = 0.08f;

    /// <summary>Largest share by which one bob differs in length from the kind's, either way.</summary>
    public float bobSpread = 0.18f;

    /// <summary>Largest extra distance, in world units, at which a melee enemy stops short of the castle.</summary>
    public float meleeStopSpread = 0.7f;

    private EnemyMovement? movement;
    private float designedSpeed;
    private float designedBob;
    private float designedMeleeStop;

    protected override void OnCreate()
    {
        movement = GetComponent<EnemyMovement>();
        if (movement is null)
        {
            return;
        }

        designedSpeed = movement.moveSpeed;
        designedBob = movement.duration;
        designedMeleeStop = movement.meleeStopDistance;
    }

    protected override void OnActivate()
    {
        if (movement is null)
        {
            return;
        }

        var random = Runtime.Random;
        movement.moveSpeed = designedSpeed * (1f + random.Range(-speedSpread, speedSpread));
        movement.duration = designedBob * (1f + random.Range(-bobSpread, bobSpread));
        movement.meleeStopDistance = designedMeleeStop + random.Range(0f, meleeStopSpread);
    }
}
