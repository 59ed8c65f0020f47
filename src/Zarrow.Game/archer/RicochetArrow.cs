using System.Collections;
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>
/// An arrow that damages the first enemy it touches, pauses, then jumps to the nearest other enemy to its
/// right (along an arc, or straight for a piercing arrow) and flies on. No enemy is hit twice in one flight:
/// each hit pair of colliders is excluded from further contact.
/// </summary>
public sealed class RicochetArrow : Component, ITriggerListener
{
    private const float MANUAL_TURN_RATE = 15f;
    private const float JUMP_DISTANCE_DIVISOR = 10f;
    private const float MIN_JUMP_SPEED_FACTOR = 0.8f;
    private const float MAX_JUMP_SPEED_FACTOR = 2f;
    private const float SPEED_GAIN_PER_RICOCHET = 0.2f;
    private const float MIN_JUMP_DURATION = 0.2f;
    private const float MIN_FACING_DISTANCE = 1e-5f;

    private readonly List<SceneObject> enemyBuffer = new();
    private readonly List<Collider2D> excludedColliders = new();
    private Collider2D? ownCollider;

    public ArrowType arrowType = ArrowType.Ricochet;

    /// <summary>Base speed of a ricochet jump, in world units per second.</summary>
    public float speed = 10f;

    /// <summary>Hit points taken from each enemy hit.</summary>
    public int damage = 20;

    /// <summary>The ricochet budget: the first hit jumps while ricochets are left; a later hit at the budget ends the flight.</summary>
    public int maxRicochets = 2;

    /// <summary>Seconds of game time between a hit and the jump.</summary>
    public float ricochetPauseTime = 0.2f;

    /// <summary>Height of a jump's arc above the straight line, in world units.</summary>
    public float arcHeight = 1.5f;

    /// <summary>Ricochets begun in this flight.</summary>
    public int ricochetCount;

    /// <summary>The arrow's body, found on its own object on creation.</summary>
    public Rigidbody2D? rb;

    /// <summary>Whether the arrow can hit: false before launch and once spent.</summary>
    public bool isActive;

    /// <summary>Added to a target enemy's y, so the jump aims at its upper body.</summary>
    public float headOffsetY = 1f;

    public bool hasHitOnce;

    /// <summary>Set for a hand-launched flight; the arrow turns into its flight only while it is set.</summary>
    public bool isManualAiming;

    /// <summary>
    /// Starts a new hand-launched flight; enemies hit in the previous flight can be hit again. The direction
    /// is not used; no sound.
    /// </summary>
    public void ManualInitialize(Vector2 direction)
    {
        LiftExclusions();
        ricochetCount = 0;
        isActive = true;
        hasHitOnce = false;
        isManualAiming = true;
    }

    void ITriggerListener.OnTriggerBegin(Collider2D other)
    {
        var target = other.SceneObject;
        if (!isActive || !target.CompareTag(SceneTags.ENEMY))
        {
            return;
        }

        var enemy = target.GetComponent<Enemy>();
        if (enemy.Exists())
        {
            enemy.TakeDamage(damage);
        }

        hasHitOnce = true;

        if (ownCollider.Exists())
        {
            Runtime.Physics.IgnoreCollision(ownCollider, other);
            excludedColliders.Add(other);
        }

        if (ricochetCount == 0)
        {
            TryRicochet(target);
        }
        else if (ricochetCount == maxRicochets)
        {
            DisableArrow();
        }
    }

    /// <summary>Counts a ricochet and, while the budget lasts and an enemy is ahead, jumps to it after the pause; otherwise the arrow is spent.</summary>
    public void TryRicochet(SceneObject? exclude)
    {
        ricochetCount++;
        if (ricochetCount <= maxRicochets)
        {
            var next = FindClosestEnemy(exclude);
            if (next.Exists())
            {
                // The aim point is taken now: the jump does not follow the enemy if it moves.
                StartRoutine(PauseThenRicochet(next.Transform.Position + new Vector3(0f, headOffsetY, 0f)));
                return;
            }
        }

        DisableArrow();
    }

    /// <summary>The active enemy strictly to the right of the arrow nearest to it in x and y, other than <paramref name="exclude"/>; the first found wins a tie.</summary>
    public SceneObject? FindClosestEnemy(SceneObject? exclude)
    {
        enemyBuffer.Clear();
        SceneObject.Scene.FindAllWithTag(SceneTags.ENEMY, enemyBuffer);
        var from = Transform.Position;
        var origin = new Vector2(from.X, from.Y);
        SceneObject? closest = null;
        var closestDistance = float.PositiveInfinity;
        foreach (var candidate in enemyBuffer)
        {
            if (candidate == exclude)
            {
                continue;
            }

            var position = candidate.Transform.Position;
            if (position.X <= from.X)
            {
                continue;
            }

            var distance = Vector2.Distance(origin, new Vector2(position.X, position.Y));
            if (distance < closestDistance)
            {
                closest = candidate;
                closestDistance = distance;
            }
        }

        enemyBuffer.Clear();
        return closest;
    }

    /// <summary>Stops the arrow's routines and jumps to the point.</summary>
    public void MoveToTarget(Vector3 target)
    {
        StopAllRoutines();
        StartRoutine(MoveAlongArc(target));
    }

    /// <summary>Spends the arrow: it can no longer hit, stops and deactivates.</summary>
    public void DisableArrow()
    {
        isActive = false;
        if (rb.Exists())
        {
            rb.Velocity = Vector2.Zero;
        }

        SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        rb = GetComponent<Rigidbody2D>();
        ownCollider = GetComponent<Collider2D>();
    }

    protected override void OnUpdate()
    {
        if (rb.Exists() && isManualAiming)
        {
            FlightTurning.TurnTowardVelocity(Transform, rb.Velocity, MANUAL_TURN_RATE * Runtime.Time.DeltaTime);
        }
    }

    private void LiftExclusions()
    {
        if (ownCollider.Exists())
        {
            foreach (var collider in excludedColliders)
            {
                if (collider.Exists())
                {
                    Runtime.Physics.IgnoreCollision(ownCollider, collider, ignore: false);
                }
            }
        }

        excludedColliders.Clear();
    }

    /// <summary>Waits the ricochet pause, then jumps to the point unless the budget is spent.</summary>
    public IEnumerator PauseThenRicochet(Vector3 target)
    {
        yield return Wait.Seconds(ricochetPauseTime);
        if (ricochetCount > maxRicochets)
        {
            DisableArrow();
        }
        else
        {
            MoveToTarget(target);
        }
    }

    /// <summary>
    /// The ricochet jump to the point. It sets position and rotation directly each frame; the body keeps its own
    /// velocity, which carries the arrow on from the target point once the jump ends.
    /// </summary>
    public IEnumerator MoveAlongArc(Vector3 target)
    {
        var start = Transform.Position;
        var distance = Vector3.Distance(start, target);
        var jumpSpeed = JumpSpeed(distance);
        var height = arrowType == ArrowType.Piercing && hasHitOnce ? 0f : arcHeight;
        var duration = MathF.Max(distance / jumpSpeed, MIN_JUMP_DURATION);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            var u = elapsed / duration;
            Transform.Position = start + (target - start) * Math.Clamp(u, 0f, 1f) + new Vector3(0f, 4f * height * u * (1f - u), 0f);
            var facing = new Vector2(target.X - start.X, target.Y - start.Y + (1f - 2f * u) * 4f * height);
            Transform.Angle = FlightTurning.AngleOf(facing);
            elapsed += Runtime.Time.DeltaTime;
            yield return null;
        }

        Transform.Position = target;
        var straight = new Vector2(target.X - start.X, target.Y - start.Y);
        Transform.Angle = straight.Length() < MIN_FACING_DISTANCE ? 0f : FlightTurning.AngleOf(straight);
    }

    /// <summary>Speed of a jump over the distance: faster for longer jumps (within limits) and with each ricochet.</summary>
    public float JumpSpeed(float distance) =>
        Math.Clamp(distance / JUMP_DISTANCE_DIVISOR, MIN_JUMP_SPEED_FACTOR, MAX_JUMP_SPEED_FACTOR) * speed * (1f + SPEED_GAIN_PER_RICOCHET * ricochetCount);
}
