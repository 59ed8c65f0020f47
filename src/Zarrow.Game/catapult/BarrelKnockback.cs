using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// On the rolling barrel: pushes each enemy it touches once per roll, away from the barrel. The set is emptied
/// each time the barrel comes out, since pooled enemies come back with the same colliders.
/// </summary>
public sealed class BarrelKnockback : Component, ITriggerListener
{
    /// <summary>The enemy colliders pushed in this roll.</summary>
    public HashSet<Collider2D> hitEnemies = new();

    public void OnTriggerBegin(Collider2D other)
    {
        if (!other.CompareTag(SceneTags.ENEMY) || !hitEnemies.Add(other))
        {
            return;
        }

        var position = Transform.Position;
        other.GetComponent<EnemyKnockback>()?.ApplyKnockback(new Vector2(position.X, position.Y));
    }

    protected override void OnActivate() => hitEnemies.Clear();
}
